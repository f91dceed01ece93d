/*
 * Checks what goes wrong in the station: cashiers who fall asleep and items that break. Most tests
 * start a half-built home scene, cause incidents through the QTEManager, and compare its counts
 * with the broken flags in the player's data and the money that arrives. Incidents last beyond the
 * running scene, because the flags are saved and restored from there. Rules are replaced by
 * changed copies where a test needs a certain chance or limit.
 */
namespace Brixo.Tests;

public sealed class IncidentTests
{
    private const ZoneElement Cashier = ZoneElement.SupermarketCashier;
    private const ZoneElement Racks = ZoneElement.SnackRacks;

    /// <summary>
    /// Looked up anew on each use, because a restart within a test puts another manager in place.
    /// </summary>
    private static QTEManager Incidents => QTEManager.Instance!;

    private static PopupSleep Sleeper => Incidents.GetSleepPopup(Cashier, 0)!;

    [Fact]
    public void A_broken_item_survives_a_restart_and_pays_when_tapped_back_into_service()
    {
        using var game = Start();
        var raised = 0;
        GameEvents.Instance.OnZoneElementBroken.Add((_, _) => raised++);
        Incidents.Break(Racks, 0);
        // Breaking an item that is already broken raises no second event.
        Incidents.Break(Racks, 0);
        Assert.Equal(1, raised);

        game.RestartHome();
        game.Step();
        // Closes whatever screens the restart opened, so that the taps below reach the broken
        // item.
        UIManager.Find()?.CloseAllUIs();
        var paid = Earnings.Watch();
        Incidents.CenterElem(0);
        game.Run(1);
        // How many taps a repair takes is left open. The loop ends with the last broken item, and
        // the bound of 21 turns a repair that never ends into a failed assertion.
        for (var taps = 0; taps < 21 && Incidents.GetBrokenCount > 0; taps++)
            game.Tap("Broken Item/Incident Button");
        game.Step();

        Assert.False(PlayerData.Upgrade.IsBroken(Racks, 0));
        Assert.Null(Incidents.GetSleepPopup(Racks, 0));
        Assert.Equal(EconomyData.GetRevenueCurrent(StationZone.Supermarket, Racks, 0), paid.Total);
    }

    /// <summary>
    /// The second tap comes too early at 2.0 seconds, in time at 3.5 and too late at 4.7.
    /// </summary>
    [Theory]
    [InlineData(2.0, false)]
    [InlineData(3.5, true)]
    [InlineData(4.7, false)]
    public void Only_a_second_tap_inside_the_window_serves_coffee(double secondsBetweenTaps, bool isBuffed)
    {
        using var game = Start();
        var buffs = 0;
        GameEvents.Instance.OnCashierCoffeeBuffed.Add((_, _) => buffs++);
        Sleeper.StartSleep();
        Sleeper.OnClick();
        game.Run(secondsBetweenTaps);
        Sleeper.OnClick();
        game.Step();

        Assert.Equal((isBuffed ? 1 : 0, !isBuffed), (buffs, Sleeper.IsSleeping));
        // Fills up to 5.05 seconds after the first tap, for example 3.05 more after a wait of 2.0.
        // By then the cashier is awake whether or not coffee was served.
        game.Run(5.05 - secondsBetweenTaps);
        Assert.False(PlayerData.Upgrade.IsBroken(Cashier, 0));
    }

    /// <summary>
    /// An absence of 29 minutes causes nothing even with the tutorials done, and a long one causes
    /// nothing without them. The tips tutorial opens the way to sleepers, the sleep tutorial to a
    /// single broken item, and the broken tutorial to as many as the limit of 4.
    /// </summary>
    [Theory]
    [InlineData(29, "TipsTutorial SleepTutorial BrokenTutorial", 0, 0)]
    [InlineData(60_000, "", 0, 0)]
    [InlineData(60_000, "TipsTutorial", 3, 0)]
    [InlineData(60_000, "TipsTutorial SleepTutorial", 3, 1)]
    [InlineData(60_000, "TipsTutorial SleepTutorial BrokenTutorial", 3, 4)]
    public void An_absence_causes_what_the_tutorials_have_unlocked(int minutes, string shown, int sleeping, int broken)
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt, Saves.ForgetIncidentTutorials);
        foreach (var tutorial in shown.Split(' '))
            PrefWrapper.SetInt("qte_tutorial_" + tutorial, 1);
        Incidents.Rules = Incidents.Rules with { MaxBrokenElements = 4 };

        GameEvents.Instance.OfflineEnter(minutes);

        Assert.Equal(sleeping, Incidents.GetSleepingCount);
        // The number of broken items varies, so a range is checked. Integer division gives (4 + 1)
        // / 2 = 2 up to 4, exactly 1 for 1 and exactly 0 for 0.
        Assert.InRange(Incidents.GetBrokenCount, (broken + 1) / 2, broken);
    }

    [Fact]
    public void The_cashier_of_a_shop_built_during_play_can_fall_asleep_and_starts_the_shared_cooldown()
    {
        // The level is taken back before the scene starts, so the manager first meets the
        // cafeteria unbuilt.
        using var game = Start(() => PlayerData.Upgrade.SetLevel(ZoneElement.Cafeteria, 0, 0));
        Incidents.Rules = Incidents.Rules with { SleepChance = 1f };
        var chef = Incidents.GetSleepPopup(ZoneElement.CafeteriaCashier, 0)!;
        Assert.True(Incidents.ShouldSleep());

        // Even a request for 50 sleepers must pass over the cashier of an unbuilt shop.
        Incidents.SleepRandomItems(50);
        Assert.False(chef.IsSleeping);
        PlayerData.Upgrade.SetLevel(ZoneElement.Cafeteria, 0, 1);
        GameEvents.Instance.ZoneElementBuildingFinish(ZoneElement.Cafeteria, 0);
        // The earlier request has already put the others to sleep, so asking for one more has to
        // reach the chef.
        Incidents.SleepRandomItems(1);
        Assert.True(chef.IsSleeping);

        // The cooldown begun by the last sleeper still holds after 28 seconds and is over after
        // 31.
        game.Run(28);
        Assert.False(Incidents.ShouldSleep());
        game.Run(3);
        Assert.True(Incidents.ShouldSleep());
    }

    [Fact]
    public void The_badge_alternates_and_forgets_what_building_work_ended_unpaid()
    {
        using var game = Start();
        Stage.Active.Add(new Canvas("Test")).AddChild(SleepingStuffNotification.Create(GameEvents.Instance, Incidents));
        Sleeper.StartSleep();
        Incidents.Break(Racks, 0);
        Incidents.Break(ZoneElement.BreadRacks, 0);
        // One cashier sleeps and two items are broken. The badge shows the sleeper first and
        // changes to the two broken items after about five seconds.
        Assert.Equal("x1", game.TextOf("Test/Incident Count"));
        game.Run(5.1);
        Assert.Equal("x2", game.TextOf("Test/Incident Count"));

        var paid = Earnings.Watch();
        Incidents.FixItemsInZone(StationZone.Supermarket);
        Assert.False(game.IsShown("Test/Incident Count"));
        // The money for the incidents cleared this way waits above the cashier to be collected and
        // is not yet in the balance.
        Assert.NotNull(Sleeper.Owner.Parent!.FindNamed("Revenue Canvas"));

        Sleeper.StartSleep();
        GameEvents.Instance.OnZoneElementRepaired.Add((_, _) => Assert.Fail("A kick-out is no repair."));
        GameEvents.Instance.ZoneElementBuildingBegin(ZoneElement.Supermarket, 0);
        Assert.False(game.IsShown("Test/Incident Count"));
        // Covers both ways of clearing. Reading the total first lands money still in flight, so a
        // zero cannot come from looking too early.
        Assert.Equal(0, paid.Total);
    }

    [Fact]
    public void A_popup_falls_back_on_the_last_model_and_an_item_without_any_does_not_break()
    {
        using var game = Start();
        var station = StationController.Current!;
        var racks = station.GetStationElement(Racks)!;
        // Cuts the racks down to their first model, so a higher level in the save finds none of
        // its own.
        racks.Models[0] = racks.Models[0] with { Levels = racks.Models[0].Levels[..1] };
        // With the racks as the only element left, the frozen foods have no model at all.
        station.StationElements = [racks];

        Incidents.Break(Racks, 0);
        Incidents.Break(ZoneElement.FrozenFoods, 0);

        Assert.Equal(
            racks.Models[0].Levels[0]!.Position + Vector3.UnitY,
            Incidents.GetSleepPopup(Racks, 0)!.Owner.Position
        );
        Assert.False(PlayerData.Upgrade.IsBroken(ZoneElement.FrozenFoods, 0));
    }

    [Fact]
    public void Restoring_waits_for_the_station_and_clears_what_has_no_model_or_passes_the_limit()
    {
        // Begins without a home scene, so that the flags can be set and the managers added before
        // there is a station.
        using var game = HeadlessGame.StartState(SaveKind.HalfBuilt);
        ZoneElement[] items = [ZoneElement.FrozenFoods, Racks, ZoneElement.BreadRacks];
        foreach (var item in items)
            PlayerData.Upgrade.SetBroken(item, 0, true);
        StationViewSetup.Add(Stage.Active, GameEvents.Instance, PlayerSave.Current);
        Incidents.Rules = Incidents.Rules with { MaxBrokenElements = 1 };
        // A second without a station must leave the flags alone; clearing them here for want of
        // models would lose the incidents.
        game.Run(1);

        // The first item is left out and so stays without a model.
        var models = items[1..]
            .Select(item => new StationElement("", item, item, [new(0, null, false, [new SceneObject()])]));
        Stage.Active.Add(
            "Station",
            new StationController(GameEvents.Instance, PlayerSave.Current) { StationElements = [.. models] }
        );
        game.Run(0.6);

        // The frozen foods are cleared for lack of a model, the racks take the single place
        // allowed, and the bread racks are over the limit.
        Assert.Equal([false, true, false], items.Select(item => PlayerData.Upgrade.IsBroken(item, 0)));
        Assert.Equal(1, Incidents.GetBrokenCount);
    }

    [Fact]
    public void The_cheat_keys_do_nothing_for_a_player()
    {
        using var game = Start();
        var (hour, paid) = (ScheduleManager.GameTimeHour, Earnings.Watch());
        foreach (var key in new[] { Key.B, Key.S, Key.P })
            game.Press(key);

        Assert.Equal((0, hour, 0), (Incidents.GetBrokenCount, ScheduleManager.GameTimeHour, paid.Total));
    }

    private static HeadlessGame Start(Action? adjust = null) => HeadlessGame.StartHome(SaveKind.HalfBuilt, adjust);
}
