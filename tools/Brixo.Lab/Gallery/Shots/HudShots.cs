/*
 * Lists gallery shots of the heads-up display, the return after time away and the popup for
 * building and upgrading rooms. A shot pairs a name and a kind of save with a function that drives
 * a headless game to the scene; where the save alone is not enough, an Adjust function edits it.
 * Zone and Element make the popup shots: both bring the clock to ten and click a zone through the
 * hub, and Element then taps one item in the Upgrade view. Helpers taking a PlayerSave only
 * prepare data, while those taking a HeadlessGame play the game.
 */
using Brixo.Headless;
using Brixo.UI.Popups;
using static Brixo.Core.StationZone;

namespace Brixo.Lab.Gallery.Shots;

internal sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("hud_new", SaveKind.TutorialComplete, AwaitDaylight),
            new("hud_busy", SaveKind.Complete, ShowEverything) { Adjust = HoldEverything },
            new("offline", SaveKind.HalfBuilt, game => game.Minimise(TimeSpan.FromHours(3))),
            new("offline_largest", SaveKind.Complete, game => game.Minimise(TimeSpan.FromHours(9_023)))
            {
                Adjust = save => save.IAP.Manager03 = save.IAP.Manager02 = true,
            },
            Zone("build", SaveKind.Rich, Restroom) with
            {
                Adjust = MeetAllRequirements,
            },
            Zone("build_refused", SaveKind.TutorialComplete, PremiumLounge),
            Zone("build_under_way", SaveKind.HalfBuilt, Cafeteria) with
            {
                Adjust = save => Construct(save, ZoneElement.Cafeteria),
            },
            Zone("upgrade_room", SaveKind.HalfBuilt, TicketCenter),
            Element("upgrade", SaveKind.HalfBuilt, ZoneElement.TicketMachine, 2),
            Element("upgrade_unlock", SaveKind.Rich, ZoneElement.WaitingChairs, 2),
            Element("upgrade_top", SaveKind.Complete, ZoneElement.Platform02),
            Element("upgrade_largest", SaveKind.Complete, ZoneElement.LoungeCashier) with
            {
                Adjust = save => save.Upgrade.SetLevel(ZoneElement.LoungeCashier, 0, 4),
            },
            Element("upgrade_requirement", SaveKind.TutorialComplete, ZoneElement.MetalDetector, 1) with
            {
                Adjust = save => save.Upgrade.SetLevel(ZoneElement.MetalDetector, 1, 4),
            },
            Element("upgrade_no_power", SaveKind.HalfBuilt, ZoneElement.VendingMachine, 1) with
            {
                Adjust = CutPower,
            },
            Element("upgrade_broken", SaveKind.HalfBuilt, ZoneElement.VendingMachine, 2) with
            {
                Adjust = save => save.Upgrade.SetBroken(ZoneElement.VendingMachine, 2, true),
            },
            Element("upgrade_asleep", SaveKind.HalfBuilt, ZoneElement.SupermarketCashier) with
            {
                Adjust = save => save.Upgrade.SetBroken(ZoneElement.SupermarketCashier, 0, true),
            },
        ];

    /// <summary>
    /// Callers add an Adjust by copying the result with a with expression, which leaves the reach
    /// built here as it was.
    /// </summary>
    private static Shot Zone(string name, SaveKind save, StationZone zone) =>
        new(
            name,
            save,
            game =>
            {
                // The eight seconds of play inside this call pass before the click, so the popup
                // opens on a station already in daylight.
                AwaitDaylight(game);
                game.Station.Hub.StationZoneClicked(zone);
            }
        );

    private static void AwaitDaylight(HeadlessGame game)
    {
        // Testing for inequality leaves a clock already at 10 alone and takes a later one round
        // through midnight, one hour at a time.
        while (ScheduleManager.GameTimeHour != 10)
            ScheduleManager.NextHour();
        game.Run(8);
    }

    /// <summary>
    /// The index must agree with the one that an Adjust passes to SetLevel or SetBroken:
    /// upgrade_broken breaks VendingMachine 2 and taps item 2. Leaving it out means item 0.
    /// </summary>
    private static Shot Element(string name, SaveKind save, ZoneElement element, int index = 0) =>
        new(
            name,
            save,
            game =>
            {
                AwaitDaylight(game);
                // The zone is looked up from the element, so a caller cannot pair an element with
                // the wrong room. The click precedes the tap because GetItem looks for the item in
                // the view that shows the zone.
                game.Station.Hub.StationZoneClicked(EconomyData.FindStationZone(element));
                game.Tap(game.View<Upgrade>().GetItem(element, index));
            }
        );

    private static void HoldEverything(PlayerSave save)
    {
        var iap = save.IAP;
        // Ten digits are more than an int can hold, so the literal is a long and the amount must
        // travel through a wider type than int.
        save.General.SetMoney(Currency.Money, 8_888_888_888);
        save.General.SetMoney(Currency.Diamonds, 888_888);
        save.General.SetMoney(Currency.Keys1, 1);
        save.Upgrade.SetBroken(ZoneElement.SupermarketCashier, 0, true);
        iap.ActivateX3Promo();
        iap.SpecialOfferEligible = iap.SpecialOfferActivated = true;
        // Counting from the save's own clock leaves thirty hours to run whatever day the gallery
        // is made.
        iap.SpecialOfferDeadline = save.Now.AddHours(30);
    }

    /// <summary>Waits for the side buttons and a bus, and then for the hour.</summary>
    private static void ShowEverything(HeadlessGame game)
    {
        AwaitDaylight(game);
        game.Run(120);
        // The button depends on a bus coming, so after the fixed 120 seconds this waits on the
        // condition, within a limit of 60.
        game.RunUntil(() => game.IsShown(ArrivingBus.Names.ArrivingBusButton), within: 60);
        ScheduleManager.NextHour();
    }

    private static void MeetAllRequirements(PlayerSave save)
    {
        foreach (var instance in EconomyData.Instances)
        {
            // Generator room instances pass whatever their level; others pass only with a level
            // above 0 and an element that is itself a zone. A chair outside the generator room is
            // therefore left alone. The test reads EconomyData, while the change goes to the save.
            if (instance.Zone == GeneratorRoom || (instance.Level > 0 && GameData.IsZone(instance.Element)))
                save.Upgrade.SetLevel(instance.Element, instance.Index, 3);
        }
    }

    /// <summary>
    /// Starts building with two thirds of the step's time. Multiplying first matters if the time is
    /// a whole number: 100 gives 66, whereas 2 / 3 worked out first would give 0.
    /// </summary>
    private static void Construct(PlayerSave save, ZoneElement root) =>
        save.Upgrade.Build(
            root,
            EconomyData.GetUpgradeTimePrevious(EconomyData.FindStationZone(root), root, 0) * 2 / 3
        );

    private static void CutPower(PlayerSave save)
    {
        // Only index 0 of each generator room element is set to level 1; other indices keep the
        // level that the save gave them.
        foreach (var record in EconomyData.Zones[GeneratorRoom].Elements)
            save.Upgrade.SetLevel(record.Element, 0, 1);
    }
}
