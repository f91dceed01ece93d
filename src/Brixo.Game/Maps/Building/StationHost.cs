namespace Brixo.Maps.Building;

/// <summary>
/// What the scene that a station is built into already holds, handed to the steps that complete it, so that no step
/// searches the scene. What is left out, the build makes for itself, as a bare test scene needs.
/// </summary>
/// <param name="hub">The scene's; the station's parts keep it, since they go with the scene.</param>
/// <param name="save">What the station's parts read and write.</param>
public sealed class StationHost(Scene scene, GameEvents hub, PlayerSave save)
{
    private readonly Scene scene = scene;

    public GameEvents Hub { get; } = hub;

    public PlayerSave Save { get; } = save;

    /// <summary>Takes the cashiers' queues. A bare scene may add it after its loader, and hand it on then.</summary>
    public GameManager? Payouts { get; set; }

    /// <summary>Takes the map's night overlay; without one, the station gets its own.</summary>
    public NightController? Night { get; init; }

    /// <summary>Fitted to the station; without one, the station gets its own.</summary>
    public CameraController? Rig { get; init; }

    /// <summary>Decides when the cashiers fall asleep; a bare scene has none, and its cashiers never do.</summary>
    public QTEManager? Incidents { get; init; }

    /// <summary>An event's station, whose camera centres everything in the free area.</summary>
    public bool IsGenerated { get; init; }

    /// <summary>At the top of the scene, where what the station spawns is kept; it outlasts a map that is unloaded.</summary>
    public SceneObject Containers => field ??= scene.Add(new SceneObject("Containers"));
}
