namespace Brixo.Station.Vehicles;

/// <summary>A bus of the timetable.</summary>
public sealed class BusAI(Sidewalk doorPoint) : VehicleAI
{
    /// <summary>Where riders step off and passengers get on.</summary>
    public Sidewalk DoorPoint { get; } = doorPoint;
}
