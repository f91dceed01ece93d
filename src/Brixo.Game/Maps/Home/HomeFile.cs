using System.Text.Json.Serialization;

namespace Brixo.Maps.Home;

/// <summary>"home.json": what a home station has beyond any other map.</summary>
/// <param name="SlotRingZones">The zones whose visitors show a ring while they stay.</param>
/// <param name="InitialPassengerZones">The zones that have visitors from the start.</param>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
internal sealed record HomeFile(
    PlacedModel[] Architectures,
    PoolSizes Pool,
    StationZone[] SlotRingZones,
    StationZone[] InitialPassengerZones,
    HomeFile.TutorialEntry Tutorial,
    HomeFile.CameraEntry Camera,
    Vector3[] PlatformBubbles,
    HomeFile.LightEntry[] LightPools
)
{
    internal sealed record TutorialEntry(
        StationZone[] ClickableZones,
        string TicketQueue,
        string SecurityQueue,
        Dictionary<string, Vector3> Points
    );

    /// <param name="Frame">Ground points, as (x, z), that the opening and the widest view show whole.</param>
    /// <param name="AreaSize">Half the extent in which the camera may pan.</param>
    internal sealed record CameraEntry(
        Vector3 Offset,
        Vector2[] Frame,
        Vector2 ZoomLimit,
        Vector2 AreaCenter,
        Vector2 AreaSize
    );

    internal sealed record LightEntry(Vector3 Position, Vector2 Size, string Color, StationZone Zone);
}
