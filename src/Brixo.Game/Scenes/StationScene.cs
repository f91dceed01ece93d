namespace Brixo.Scenes;

/// <summary>Assembles every station scene. Objects wake in the order they are added here.</summary>
public static class StationScene
{
    public static void Build(Scene scene, Location location)
    {
        StationContent.Begin();

        // A home station plays on the home save.
        PrefWrapper.DeactivateDynamicProfile();
        var hub = AddState(scene, location);
        Assemble(scene, hub, eventMap: null, location);
    }

    /// <summary>
    /// "Game - Dynamic": an event's station, built from its map folder by the same code as a home station, on the
    /// map's own profile and on the economy and missions that the balancer made for it.
    /// </summary>
    public static void BuildEvent(Scene scene)
    {
        StationContent.Begin();
        var reference = Location.All[0];
        var loader = new MapLoader { LoadOnStart = true };
        var hub = AddState(scene, reference, loader);
        if (loader.Balance is not { } balance)
        {
            Log.Error($"[MapLoader] the event station '{loader.MapName}' cannot be opened: going home");
            Runtime.Current.Post(SceneRouter.GoHome);
            return;
        }

        Assemble(
            scene,
            hub,
            loader,
            reference with
            {
                Scene = BakedStation.DynamicSceneName,
                Station = loader.MapName,
                Economy = new EconomyTable(balance.Zones, reference.Economy.Cities),
                Tasks = balance.Tasks,
            }
        );
    }

    private static void Assemble(Scene scene, GameEvents hub, MapLoader? eventMap, Location location)
    {
        var save = PlayerSave.Current;
        scene.Add("Schedule Manager", new ScheduleManager(hub, save));
        var payouts = scene.Add("Game Manager", new GameManager(hub, save));
        var missions = scene.Add("Missions Manager", new Missions.Manager(location.Tasks, hub));
        var view = StationViewSetup.Add(scene, hub, save);
        var loader = scene.Add(
            "Station Loader",
            new StationLoader(location.Station, hub, save, payouts, view.Night, view.Incidents, eventMap)
        );
        loader.Load();
        view.Camera = view.Highlight.Camera = loader.Camera;
        StationInterface.Build(scene, hub, location, missions, view);
        StationContent.ReleaseUnused();
    }

    /// <summary>The hub, the tables and the save check: awake on return, since all else is built from them.</summary>
    /// <param name="loader">An event map's: it opens the map's profile after the tables wake and before the save is read.</param>
    /// <returns>The scene's hub.</returns>
    public static GameEvents AddState(Scene scene, Location location, MapLoader? loader = null)
    {
        var hub = scene.Add("Game Events", new GameEvents());
        scene.Add("Game Data", new GameData());
        scene.Add("Economy Data", new EconomyData(location.Economy));
        scene.Add("Cards Data", new CardsData(location.Cards));
        if (loader is not null)
            scene.Add("Map Loader", loader);
        scene.Add("Sticker Album Data", new StickerAlbumData(StickerAlbum.Read()));
        scene.Add("Player Data", new PlayerData());
        scene.WakeAdded();
        return hub;
    }
}
