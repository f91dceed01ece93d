using System.Text.Json;

namespace Brixo.Maps.Format;

/// <summary>One instance of an element: its models by level, its queues and its service places.</summary>
/// <param name="Default">The model shown until it is built.</param>
/// <param name="Fitting">Comes with every level, outside its footprint: the lane of a line.</param>
/// <param name="StopGap">Fills the fitting's floor until then.</param>
internal sealed record ElementFile(
    string Id,
    int Index,
    Placement Transform,
    ElementFile.LevelEntry[] Levels,
    string? LevelMode = null,
    PlacedModel? Default = null,
    ElementFile.NavigationEntry? Navigation = null,
    ElementFile.CameraEntry? Camera = null,
    PlacedModel? Fitting = null,
    PlacedModel? StopGap = null
)
{
    /// <summary>All that is asked of an element whose kind the game does not know.</summary>
    internal sealed record Heading(string Id, int Index, string? ZoneElement = null);

    internal sealed record LevelEntry(float? Level = null, string? Model = null, Placement? Transform = null);

    internal sealed record NavigationEntry(Queue[]? Queues = null, Group[]? Groups = null);

    /// <param name="Waypoints">The places of the line, front first.</param>
    internal sealed record Queue(
        string Id,
        Placement? Transform = null,
        Vector3? LocalPosition = null,
        string? StationZone = null,
        NodeReference[]? Waypoints = null,
        string? Exit = null,
        string? Controller = null,
        JsonElement Links = default
    );

    internal sealed record Group(string? Name = null, NodeReference? Enter = null, NodeReference?[]? Slots = null);

    /// <param name="LocalPosition">Relative to the element.</param>
    internal sealed record NodeReference(string Id, Vector3? LocalPosition = null);

    internal sealed record CameraEntry(Vector3 Position = default, float? Zoom = null);
}
