using System.Text.Json;

namespace Brixo.Maps.Home;

/// <summary>Holds a home scene's station, which is built from the map folder of its key.</summary>
/// <param name="hub">The scene's, which the station's parts keep.</param>
/// <param name="save">What the station's parts read and write.</param>
/// <param name="payouts">The scene's, which takes the cashiers' queues; null in a scene that only checks the build.</param>
/// <param name="night">The scene's, which takes the map's night overlay; without one the station brings its own.</param>
/// <param name="incidents">The scene's, whose cashiers may fall asleep; null in a scene that only checks the build.</param>
/// <param name="eventMap">In an event's scene, the loader that opened its map and adopts the station.</param>
public sealed class StationLoader(
    string stationKey,
    GameEvents hub,
    PlayerSave save,
    GameManager? payouts,
    NightController? night,
    QTEManager? incidents,
    MapLoader? eventMap
) : Component
{
    private readonly string stationKey = stationKey;
    private readonly GameEvents hub = hub;
    private readonly PlayerSave save = save;
    private readonly GameManager? payouts = payouts;
    private readonly NightController? night = night;
    private readonly QTEManager? incidents = incidents;
    private readonly MapLoader? eventMap = eventMap;

    /// <summary>The home station of the scene; null in other scenes, and after a failed build.</summary>
    public static BuiltStation? Station => Singleton<StationLoader>.Instance?.station;

    private BuiltStation? station;

    /// <summary>The camera's controller once <see cref="Load"/> has built the station; null if it failed.</summary>
    public CameraTargetController? Camera { get; private set; }

    /// <summary>
    /// Builds the station and its camera. Call it while the scene is put together: after its tables have woken and its
    /// managers have been added, so that the managers are wired before they wake, and wake before the station does.
    /// </summary>
    public void Load()
    {
        Singleton<StationLoader>.Instance = this;
        var camera = CameraRig.Create();
        var target = camera.Owner.Add(new CameraTargetController(hub, save.Upgrade));
        if (!StationAsset.Exists(stationKey))
        {
            Log.Error($"Failed to load station asset: {stationKey}");
            return;
        }

        try
        {
            station = Build(camera);
            Owner.AddChild(station.Root);
            Camera = target;
        }
        catch (Exception failure) when (eventMap is not null)
        {
            // An event's map is a guest: the player goes home rather than to an empty world.
            Log.Error($"[MapLoader] failed to load map '{stationKey}': {failure.Message}");
            Runtime.Current.Post(SceneRouter.GoHome);
        }
        catch (Exception failure)
        {
            // As a content fault it makes the desktop stop and say why, instead of showing an empty world.
            Log.Exception(
                failure is JsonException or IOException or InvalidDataException
                    ? new ContentException(StationAsset.FolderOf(stationKey), failure.Message, failure)
                    : failure
            );
            Log.Error($"Failed to load station: {stationKey}. {failure.Message}");
        }
    }

    private BuiltStation Build(CameraController camera)
    {
        var home = new MapFolder(new MapAssetSource(), stationKey).Read<HomeFile>("home.json");
        var settings = new BuildSettings { PreviewLevel = 0, Pool = home.Pool };
        var host = new StationHost(Stage.Active, hub, save)
        {
            Payouts = payouts,
            Night = night,
            Incidents = incidents,
            Rig = camera,
            IsGenerated = eventMap is not null,
        };
        var build = StationBuilder.Build(stationKey, settings, host, wired => new HomeFurnishing(wired, home).Run());
        build.LogSummary();
        var station = new HomeFurnishing(build, home).Finish(camera);
        eventMap?.Adopt(build, station);
        return station;
    }
}
