namespace Brixo.Station.Paths;

/// <summary>Hands arriving passengers to a zone. Without one it is a plain node.</summary>
public sealed class Controller : Sidewalk
{
    public ZoneController? ZoneController { get; set; }

    public override Sidewalk? GetNextWaypoint(Passenger passenger) =>
        ZoneController is null ? PickNext() : ZoneController.OnPassengerEnter(passenger);
}
