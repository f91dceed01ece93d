namespace Brixo.Station.Paths;

/// <summary>Where passengers leave the scene: the end of a street, or a bus door.</summary>
public sealed class Kill : Sidewalk
{
    public override Sidewalk? GetNextWaypoint(Passenger passenger)
    {
        passenger.Owner.Destroy();
        return null;
    }
}
