namespace Brixo.Scenes.Features;

/// <summary>The parts of the station's view that the interface points into.</summary>
public sealed class StationView
{
    public required EffectsManager Effects { get; init; }

    public required SelectionHighlight Highlight { get; init; }

    public required IncidentTutorials IncidentTutorials { get; init; }

    public required FieldItemManager FieldItems { get; init; }

    public required QTEManager Incidents { get; init; }

    public required NightController Night { get; init; }

    /// <summary>Null until the station is built, and after a failed build.</summary>
    public CameraTargetController? Camera { get; set; }
}
