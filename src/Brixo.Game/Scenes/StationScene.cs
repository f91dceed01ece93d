namespace Brixo.Scenes;

/// <summary>Assembles every station scene. Objects wake in the order they are added here.</summary>
public static class StationScene
{
    public static void Build(Scene scene, Location location)
    {
        AddState(scene, location);
        scene.Add("Schedule Manager", new ScheduleManager());
        scene.Add("Game Manager", new GameManager());
        var missions = scene.Add("Missions Manager", new Missions.Manager(location.Tasks));
        var view = StationViewSetup.Add(scene);
        var loader = scene.Add("Station Loader", new StationLoader(location.Station));
        loader.Load();
        view.Camera = loader.Camera;
        StationInterface.Build(scene, location, missions, view);
    }

    /// <summary>The hub, the tables and the save check: awake on return, since all else is built from them.</summary>
    public static void AddState(Scene scene, Location location)
    {
        scene.Add("Game Events", new GameEvents());
        scene.Add("Game Data", new GameData());
        scene.Add("Economy Data", new EconomyData(location.Economy));
        scene.Add("Cards Data", new CardsData(location.Cards));
        scene.Add("Sticker Album Data", new StickerAlbumData(StickerAlbum.Read()));
        scene.Add("Player Data", new PlayerData());
        scene.WakeAdded();
    }
}
