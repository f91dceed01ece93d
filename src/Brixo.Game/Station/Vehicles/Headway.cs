namespace Brixo.Station.Vehicles;

/// <summary>Keeps a leaving bus out of the one ahead. Each is taken as the line along its middle.</summary>
internal static class Headway
{
    // Metres, line to line. Buses in neighbouring lanes are further apart than both.
    private const float Standstill = 3.3f;
    private const float FreeRoad = 3.8f;

    /// <summary>Metres from either end of that line to the bumper.</summary>
    private const float Overhang = 0.8f;

    /// <summary>The share of its speed, from 0 to 1, at which the vehicle may drive now.</summary>
    public static float Pace(VehicleAI vehicle, VehicleAI?[] others)
    {
        var pace = 1f;
        foreach (var other in others)
        {
            if (other is { IsRunning: true } && vehicle.Owner.ToLocal(other.Owner.Position).Z > 0f)
                pace = Math.Min(pace, (Gap(vehicle, other) - Standstill) / (FreeRoad - Standstill));
        }

        return Math.Max(pace, 0f);
    }

    private static float Gap(VehicleAI behind, VehicleAI ahead)
    {
        var nose = ahead.Owner.ToLocal(behind.Owner.ToWorld(Vector3.UnitZ * HalfLine(behind)));
        var reach = HalfLine(ahead);
        return Vector3.Distance(nose, Vector3.UnitZ * Math.Clamp(nose.Z, -reach, reach));
    }

    private static float HalfLine(VehicleAI vehicle) =>
        vehicle.BodyMesh?.Mesh.Bounds.Extents is { } half ? Math.Max(half.Z - Overhang, 0f) : 0f;
}
