using System.Text.Json;

namespace Brixo.Maps.Format;

/// <summary>One zone. Its navigation and element files lie beside it.</summary>
internal sealed record ZoneFile(
    string Id,
    ZoneFile.ElementEntry[] Elements,
    string? Name = null,
    string? SceneObject = null,
    string? Zone = null,
    BoxEntry? Bounds = null,
    RectEntry[]? Rects = null,
    RectEntry? MainRect = null,
    ZoneFile.ControllerEntry? Controller = null,
    string? Navigation = null,
    ZoneFile.Anchor[]? UiAnchors = null,
    ZoneFile.RoomEntry? Room = null,
    ZoneFile.GeneratedEntry? Generated = null
)
{
    /// <summary>The floor that stands for the zone on screen: what is highlighted, and what the camera aims at.</summary>
    public FloorRect? SelectorFloor() =>
        MainRect?.ToRect()
        ?? Rects?.MaxBy(rect => (rect.X1 - rect.X0) * (rect.Z1 - rect.Z0))?.ToRect()
        ?? Bounds?.ToRect();

    internal sealed record ElementEntry(string File);

    internal sealed record ControllerEntry(
        string? Type = null,
        Seconds? OperatingTime = null,
        JsonElement Links = default
    );

    internal sealed record Seconds(int Min, int Max);

    internal sealed record Anchor(string? Kind = null, Vector3 Position = default);

    /// <param name="Default">The shell that covers the room until it is built.</param>
    internal sealed record RoomEntry(PlacedModel? Default = null);

    internal sealed record GeneratedEntry(JsonElement Front = default);

    /// <summary>The street in front of the zone.</summary>
    internal sealed record Front(
        JsonElement Road = default,
        JsonElement Crossings = default,
        JsonElement Crossing = default
    );
}
