namespace Brixo.Station.Vehicles;

/// <summary>A fork: vehicles that carry its argument take the next node, all others the alternative.</summary>
public sealed class Intersection : Road
{
    public Road? Alternative { get; set; }
    public string Argument { get; set; } = "";

    public override Road? GetNextWaypoint(VehicleAI vehicle) => vehicle.Argument == Argument ? Next : Alternative;
}
