namespace Brixo.Station.Vehicles;

/// <summary>A node of the road graph. Vehicles drive straight from one to the next, and stop where none follows.</summary>
public class Road : Component
{
    public Road? Next { get; set; }

    public virtual Vector3 GetPosition() => Owner.Position;

    public virtual Road? GetNextWaypoint(VehicleAI vehicle) => Next;
}
