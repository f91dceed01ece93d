using Brixo.Engine.Storage;

namespace Brixo.Maps;

// Going from one map to another, or to the same one again, without the loading page between.
public sealed partial class MapLoader
{
    /// <summary>The loader of the open scene; a destroyed one is gone, since the instance is never cleared.</summary>
    internal static MapLoader? Live => Instance is { IsDestroyed: false } loader ? loader : null;

    /// <summary>
    /// Plays another map. An event station switches scenes itself, keeping the home values noted when the player left
    /// home; a home station leaves by the loading page, as the world map does. A map that is not there is logged and
    /// changes nothing.
    /// </summary>
    public static void SelectMap(string map)
    {
        if (!StationAsset.Exists(map))
        {
            Log.Error($"[MapLoader] there is no map '{map}' to switch to");
            return;
        }

        if (Live is { } loader)
            loader.Run(loader.Switch(map));
        else
            SceneRouter.GoToDynamicMap(map);
    }

    /// <summary>Builds the open scene again from what is stored; an event station comes back on the same map.</summary>
    public static void ReloadScene()
    {
        if (Live is { MapName.Length: > 0 } loader)
            Store.Prefs.SetString(MapStart.SelectedMapPref, loader.MapName);
        SceneRouter.Depart();
        Stage.Load(Stage.Active.Name);
    }

    /// <summary>Loads the scene that plays the map, replacing every open scene.</summary>
    public static void LoadStationScene(string map)
    {
        var scene = EventData.ResolveScene(map, out var dynamic);
        Log.Info($"[MapLoader] loading '{map}' in {(dynamic ? "the dynamic scene" : "its own scene")} ({scene})");
        Stage.Load(scene);
    }

    /// <summary>Starts this map again from a new profile with the balance's start state; the home save is kept.</summary>
    public void ResetStationProgress()
    {
        if (MapName.Length == 0)
            return;

        Shared<Switching>.Value.PendingReset = MapName;
        SelectMap(MapName);
    }

    /// <summary>Whether the map's progress is to be wiped as it opens; any other map's pending wipe is dropped.</summary>
    private static bool TakeProgressReset(string map)
    {
        var pending = Shared<Switching>.Value.PendingReset;
        Shared<Switching>.Value.PendingReset = null;
        return pending == map;
    }

    /// <summary>
    /// Decodes the map's models while this station plays on, then leaves it as the router does. The profile stays
    /// open until this station is gone, and the next scene's loader closes it before it opens the new one.
    /// </summary>
    private IEnumerator<Wait> Switch(string map)
    {
        EventData.ResolveScene(map, out var dynamic);
        if (dynamic)
        {
            yield return Wait.On(MapPreloader.Preload(map));
            if (StationAsset.Load(map) is { } models)
            {
                while (!models.IsDone)
                    yield return Wait.Tick;
            }
        }

        MapPreloader.PreparedMap = dynamic ? map : null;
        SceneRouter.Depart();
        LoadStationScene(map);
    }

    private sealed class Switching
    {
        public string? PendingReset { get; set; }
    }
}
