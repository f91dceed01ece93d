namespace Brixo.Station.Vehicles;

/// <summary>Where vehicles leave the scene.</summary>
public sealed class Finish : Road
{
    public override Road? GetNextWaypoint(VehicleAI vehicle)
    {
        vehicle.Owner.Destroy();
        return null;
    }
}
