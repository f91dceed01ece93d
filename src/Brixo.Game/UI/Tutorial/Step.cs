namespace Brixo.Tutorial;

/// <summary>One step of the tutorial: a row of tables/tutorial.json, bound to the things in the scene.</summary>
/// <param name="Id">What <see cref="Logic"/> and the resume point know it by.</param>
public sealed record Step(int Id, StepType Type)
{
    /// <summary>Shown while this is the current step.</summary>
    public IReadOnlyList<SceneObject> ObjectsToEnable { get; init; } = [];

    /// <summary>Hidden while this is the current step.</summary>
    public IReadOnlyList<SceneObject> ObjectsToDisable { get; init; } = [];

    /// <summary>What the player is to tap, if anything.</summary>
    public ITarget? Target { get; init; }

    public IReadOnlyList<Button> InteractableButtons => Target?.Button is { } button ? [button] : [];

    /// <summary>Stores a resume point when it is shown.</summary>
    public bool QuickSave { get; init; }

    /// <summary>The id of the step to resume at; 0 for this one.</summary>
    public int SaveId { get; init; }

    /// <summary>Its name in analytics; empty for no report.</summary>
    public string EventName { get; init; } = "";

    /// <summary>Reports when it is shown, rather than when it is left.</summary>
    public bool SendInstantly { get; init; }

    /// <summary>A voice line.</summary>
    public AudioClip? Clip { get; init; }

    /// <summary>A voice line to load when it is needed, if there is no <see cref="Clip"/>.</summary>
    public string AssetKey { get; init; } = "";

    public float Volume { get; init; } = 1f;
}
