namespace Brixo.Maps.Building;

/// <summary>
/// What the scene that a station is built into already holds, handed to the steps that complete it, so that no step
/// searches the scene. What is left out, the build makes for itself, as a bare test scene needs.
/// </summary>
public sealed class StationHost(Scene scene)
{
    private readonly Scene scene = scene;

    /// <summary>Takes the cashiers' queues. A bare scene may add it after its loader, and hand it on then.</summary>
    public GameManager? Payouts { get; set; }

    /// <summary>Takes the map's night overlay; without one, the station gets its own.</summary>
    public NightController? Night { get; init; }

    /// <summary>Fitted to the station; without one, the station gets its own.</summary>
    public CameraController? Rig { get; init; }

    /// <summary>An event's station, whose camera centres everything in the free area.</summary>
    public bool IsGenerated { get; init; }

    /// <summary>At the top of the scene, where what the station spawns is kept; it outlasts a map that is unloaded.</summary>
    public SceneObject Containers => field ??= scene.Add(new SceneObject("Containers"));
}
