using Brixo.DevTools;
using Brixo.Headless;

namespace Brixo.Lab.Gallery.Shots;

internal sealed class EventShots : IShotList
{
    private const string Map = "halloween";

    /// <summary>Real seconds for the first waves of passengers to spread through the station.</summary>
    private const double FillingUp = 106;

    public IEnumerable<Shot> Shots =>
        [
            new("event_button", SaveKind.Complete, game => game.Run(3)),
            new("event_station", SaveKind.Complete, game => Live(game, hour: 10)),
            new("event_station_night", SaveKind.Complete, game => Live(game, hour: 19)),
            new("event_station_complete", SaveKind.Complete, game => Live(game, hour: 10, built: true)),
            new("event_station_complete_night", SaveKind.Complete, game => Live(game, hour: 19, built: true)),
            new("event_station_wide", SaveKind.Complete, game => FromAfar(game)),
            new("event_station_close_market", SaveKind.Complete, game => AtMarket(game, hour: 10)),
            new("event_station_close_market_night", SaveKind.Complete, game => AtMarket(game, hour: 19)),
            new("event_tutorial", SaveKind.Complete, game => Visit(game)) { Settle = 4 },
            new("event_unlock", SaveKind.Complete, game => Popups()[1].ShowUnlock(EventData.Get(Map))) { Settle = 6 },
            new("event_reward", SaveKind.Complete, game => Reward(game)) { Settle = 4 },
        ];

    private static void Visit(HeadlessGame game)
    {
        SceneRouter.GoToDynamicMap(Map);
        game.RunUntilEventStation(within: 60);
        game.Run(3);
    }

    /// <param name="built">Every element at its top level but one, as the station stands near the event's end.</param>
    private static void Live(HeadlessGame game, int hour, bool built = false)
    {
        Visit(game);
        CloseTutorial();
        if (built)
            BuildAll(game);
        while (ScheduleManager.GameTimeHour != hour)
            ScheduleManager.NextHour();
        game.Run(FillingUp);
    }

    /// <summary>The complete station from as far out as the player may zoom.</summary>
    private static void FromAfar(HeadlessGame game)
    {
        Live(game, hour: 12, built: true);
        var rig = game.CameraRig;
        rig.SetPosition(new Vector3(rig.AreaOffset.X, 0f, rig.AreaOffset.Y));
        rig.Camera.Size = rig.ZoomLimit.Y;
    }

    /// <summary>Close up on the booths of the square in front, where the lanes meet.</summary>
    private static void AtMarket(HeadlessGame game, int hour)
    {
        Live(game, hour, built: true);
        var camera = game.CameraRig;
        camera.SetPosition(StationLoader.Station!.Zone(StationZone.Entrance)!.Owner.Position);
        camera.Camera.Size = 12f;
    }

    private static void BuildAll(HeadlessGame game)
    {
        StationLevels.AllButLastToTop(game.Save.Upgrade);
        game.Run(1);
        game.RunUntilEventStation(within: 60);
        game.Run(3);
        CloseTutorial();
    }

    private static void Reward(HeadlessGame game)
    {
        Visit(game);
        CloseTutorial();
        game.Feature<EventsFeature>().Reward!.Show(EventData.Get(Map)!);
    }

    private static void CloseTutorial() =>
        Popups().Where(popup => popup.IsDisplayed()).ToList().ForEach(popup => popup.Close());

    /// <summary>The event's lesson and its unlock, of which the feature hands out only the lesson.</summary>
    private static List<EventTutorialPopup> Popups() => Stage.FindAll<EventTutorialPopup>(includeInactive: true);
}
