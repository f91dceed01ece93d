namespace Brixo.Maps.Building;

// What the steps of a build hand on to each other: each thing made, with the data that it was made from.

/// <param name="StationZone">None for a zone that is only scenery.</param>
internal sealed record ZoneBuild(
    ZoneFile File,
    SceneObject ZoneObject,
    StationZone? StationZone,
    ZoneController? Controller
)
{
    public string Id => File.Id;

    /// <summary>Holds the zone object, and by convention the zone's nodes and queues.</summary>
    public SceneObject Folder => ZoneObject.Parent ?? ZoneObject;

    public ZoneElement? RootElement => StationZone is { } zone ? EconomyData.FindZoneElement(zone) : null;
}

/// <param name="Levels">The model of each level, from level 1.</param>
/// <param name="Placeholder">The model shown until the element is built.</param>
internal sealed record ElementBuild(
    ElementFile File,
    ZoneBuild Zone,
    ZoneElement ZoneElement,
    SceneObject Container,
    IReadOnlyList<SceneObject> Levels,
    SceneObject? Placeholder
)
{
    public string Id => File.Id;

    public int Index => File.Index;

    public Placement Placement => File.Transform;

    /// <summary>Each level adds to the models of the levels below instead of replacing them.</summary>
    public bool IsAdditive => File.LevelMode == "additive";

    /// <summary>The zone's own furnishings, which grow with the zone's level.</summary>
    public bool IsZoneRoot => ZoneElement == Zone.RootElement;
}

internal sealed record WaypointBuild(Sidewalk Node, NavigationFile.Node Entry);

internal sealed record QueueBuild(QueueController Controller, ElementFile.Queue Entry, ElementBuild Element);
