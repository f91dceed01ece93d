/*
 * Stages what appears over the station while it runs: sleeping cashiers, broken equipment,
 * bubbles, flying rewards, build markers and highlights. Scenes holds the list and Shots puts a
 * skip to noon in front of each reach, so a scene's own function can count on the hour. Scenes act
 * on the managers of the running game, through the Incidents, Emojis and Cashier properties, or
 * raise events on the station's hub. Lesson builds the tutorial scenes, which start an incident
 * and then wait for the guide.
 */
using Brixo.Headless;
using static Brixo.Station.Incidents.QTEManager;

namespace Brixo.Lab.Gallery.Shots;

/// <summary>What floats over the station: incidents and their lessons, bubbles, rewards, markers and highlights.</summary>
public sealed class IncidentShots : IShotList
{
    /// <summary>
    /// Adding delegates runs them in order, so the clock moves first and the scene's own reach
    /// follows. The with expression copies the shot and keeps its name, save, Adjust and Settle.
    /// </summary>
    public IEnumerable<Shot> Shots => Scenes.Select(shot => shot with { Reach = SkipToNoon + shot.Reach });

    /// <summary>
    /// Read these through Shots, since a reach taken from here has no skip to noon.
    /// </summary>
    private static IEnumerable<Shot> Scenes =>
        [
            new("incidents", SaveKind.HalfBuilt, CauseIncidents),
            new("incidents_waking", SaveKind.HalfBuilt, WakeAndRepair) { Settle = 0.3 },
            new("bubbles", SaveKind.HalfBuilt, ShowBubbles),
            new("rewards_flying", SaveKind.HalfBuilt, _ => ShowRewards()) { Settle = 0.6 },
            Lesson("lesson_sleep", _ => Cashier.StartSleep()),
            Lesson("lesson_coffee", ReachCoffee),
            Lesson("lesson_broken", _ => Incidents.Break(ZoneElement.VendingMachine, 1)),
            Lesson("lesson_tip", game => Emojis.ShowQTEEmoji(PassengersInView(game)[0])),
            new("build_markers", SaveKind.TutorialComplete, game => BeginBuild(game, ZoneElement.Cafeteria)),
            new("highlight_built", SaveKind.HalfBuilt, game => Select(game, ZoneElement.TicketMachine, 2)),
            new("highlight_preview", SaveKind.TutorialComplete, game => Select(game, ZoneElement.WaitingChairs, 2)),
            new("highlight_zone", SaveKind.TutorialComplete, game => Select(game, StationZone.TicketCenter)),
            new("highlight_zone_unbuilt", SaveKind.TutorialComplete, game => Select(game, StationZone.Cafeteria)),
        ];

    /// <summary>
    /// A property looks the manager up at each use, so every shot gets the one of its own game; a
    /// static field would hold on to whatever was there when the class was first used.
    /// </summary>
    private static QTEManager Incidents => Instance!;

    private static EmojiManager Emojis => Stage.Find<EmojiManager>()!;

    /// <summary>
    /// Needs a save in which the supermarket cashier at index 0 has a sleep popup, as the scenes
    /// here take from HalfBuilt.
    /// </summary>
    private static PopupSleep Cashier => Incidents.GetSleepPopup(ZoneElement.SupermarketCashier, 0)!;

    /// <summary>Waits for the guide to finish speaking.</summary>
    private static Shot Lesson(string name, Action<HeadlessGame> reach) =>
        new(name, SaveKind.HalfBuilt, reach + (game => game.RunUntil(Incidents.IsTutorialInProgress)))
        {
            // The lessons must be forgotten for the incident to start one, which the reach waits
            // for. The save argument is ignored because the call works through Saves.
            Adjust = _ => Saves.ForgetIncidentTutorials(),
            Interruptions = LetThrough.Only(IncidentTutorials.IncidentLesson, IncidentTutorials.TipsLesson),
            Settle = 5,
        };

    private static void SkipToNoon(HeadlessGame game)
    {
        // Only the clock moves here and no play is run, so a scene that needs passengers has to
        // run the game itself, as PassengersInView does.
        while (ScheduleManager.GameTimeHour != 12)
            ScheduleManager.NextHour();
    }

    private static void CauseIncidents(HeadlessGame game)
    {
        Cashier.StartSleep();
        Incidents.GetSleepPopup(ZoneElement.CafeteriaCashier, 0)!.StartSleep();
        Incidents.Break(ZoneElement.SnackRacks, 0);
        Incidents.Break(ZoneElement.WaitingChairs, 1);
        // Centres on the supermarket last, once all four incidents have begun.
        game.Station.Hub.StationZoneCenter(StationZone.Supermarket);
    }

    private static void WakeAndRepair(HeadlessGame game)
    {
        CauseIncidents(game);
        // The first cashier is clicked two seconds ahead of the rest, so the incidents are caught
        // at different stages of waking.
        Cashier.OnClick();
        game.Run(2);
        // Clicks whatever is still listed as asleep at this moment, which may include the first
        // cashier again.
        Incidents.GetActiveSleeps().ForEach(incident => incident.OnClick());
        game.Run(1);
    }

    private static void ReachCoffee(HeadlessGame game)
    {
        Cashier.StartSleep();
        game.RunUntil(Incidents.IsTutorialInProgress);
        // The step can be advanced only once the lesson is running, hence the wait before it. The
        // wait that Lesson adds afterwards passes at once if the lesson is still in progress.
        Incidents.NextStep();
    }

    private static void ShowBubbles(HeadlessGame game)
    {
        var passengers = PassengersInView(game);
        // Skipping the first passenger keeps that one free for the QTE emoji below. Zip stops at
        // the shorter list, so four passengers show three bubbles at most, however many entries
        // the table has.
        foreach (var (passenger, entry) in passengers.Skip(1).Zip(Emojis.Table.EmojiEvents))
            Emojis.ShowEmoji(entry, passenger);
        game.Station.View.FieldItems.Rubies.Drop(game.CameraRig.Owner.Position - 4f * Vector3.UnitZ);
        Emojis.ShowQTEEmoji(passengers[0]);
    }

    /// <summary>
    /// Gives passengers sorted by distance from the camera rig, keeping positions 2, 5, 8 and so
    /// on: ten passengers yield three. The first in the list is thus the third nearest. With fewer
    /// than three in the station the list is empty, and callers that take element 0 would throw.
    /// </summary>
    private static List<Passenger> PassengersInView(HeadlessGame game)
    {
        // Gives passengers 25 seconds to walk in before they are counted.
        game.Run(25);
        var centre = game.CameraRig.Owner.Position;
        return
        [
            .. Stage
                .FindAll<Passenger>()
                .OrderBy(p => Vector3.Distance(p.Owner.Position, centre))
                .Where((_, i) => i % 3 == 2),
        ];
    }

    private static void ShowRewards()
    {
        // Positions are fractions of the screen, multiplied part by part: on a screen of 1000 by
        // 2000 this one starts at 300, 800.
        EffectsManager.Play(Screen.Size * new Vector2(0.3f, 0.4f), Currency.Money, 12_000);
        EffectsManager.Play(Screen.Size * new Vector2(0.7f, 0.3f), Currency.Diamonds, 6);
        EffectsManager.Play(Screen.Size * new Vector2(0.6f, 0.6f), Currency.Keys2, 3);
    }

    private static void BeginBuild(HeadlessGame game, ZoneElement root)
    {
        var zone = EconomyData.FindStationZone(root);
        // Read before the level is raised below, so the time belongs to the step about to be
        // built.
        var seconds = EconomyData.GetUpgradeTime(zone, root, 0);
        var upgrade = game.Save.Upgrade;
        upgrade.IncreaseLevel(root, 0);
        upgrade.Build(root, seconds * 2 / 3);
        // Raised after the save has changed, so listeners that read the save find the build
        // already in it.
        game.Station.Hub.ZoneElementBuildingBegin(root, 0);
        var rig = game.CameraRig;
        // The offset's Y becomes the world's Z, since the ground lies in X and Z; the view then
        // sits 6 units further along Z.
        rig.SetPosition(new Vector3(rig.AreaOffset.X, 0f, rig.AreaOffset.Y + 6f));
        rig.Zoom(rig.WidestZoom, 0f);
    }

    private static void Select(HeadlessGame game, ZoneElement element, int index)
    {
        game.Station.Hub.ZoneElementSelected(element, index);
        // The highlight is told directly in addition to the hub's event.
        game.Station.View.Highlight.OnSelected(element, index);
    }

    private static void Select(HeadlessGame game, StationZone zone)
    {
        game.Station.Hub.StationZoneCenter(zone);
        // The hub call here only centres the zone, so the highlight needs a call of its own.
        game.Station.View.Highlight.OnSelectedZone(zone);
    }
}
