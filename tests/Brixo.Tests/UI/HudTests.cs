/*
 * Checks what the screen shows over a running station: the money counter, hourly and arrival
 * notices, side buttons, badges, offers, and taps on the station's zones. Each test starts its own
 * game from a save, changes the static player data or raises a game event, then lets time pass and
 * reads the texts. Most waits are chosen just short of or just past a delay, so changing one means
 * working out the sum of the waits before it.
 */
using static Brixo.Tests.StationPlay;

namespace Brixo.Tests;

public sealed class HudTests
{
    private static GameplayHUD Hud => Stage.Find<GameplayHUD>()!;

    /// <summary>
    /// Each step covers about 26.6 percent of what is left: 266 of 1,000, then 195 of the remaining
    /// 734, which makes 461. A change of 3 goes faster than that share and is complete in two
    /// steps.
    /// </summary>
    [Theory]
    [InlineData(1_000, 266, 461)]
    [InlineData(-1_000, -266, -461)]
    [InlineData(3, 2, 3)]
    public void The_money_counter_rolls_to_the_balance(int change, int first, int second)
    {
        using var game = Start(SaveKind.HalfBuilt);
        game.Step(2);
        var money = Money;
        PlayerData.General.SetMoney(Currency.Money, money + change);

        foreach (var (steps, shown) in new[] { (1, first), (1, second), (60, change) })
        {
            game.Step(steps);
            Assert.Equal((money + shown).Format(), game.Reads(GameplayHUD.Names.MoneyCounter));
        }
    }

    [Fact]
    public void The_hourly_notices_tell_what_was_paid_and_leave_again()
    {
        using var game = Start(SaveKind.HalfBuilt);
        // Stops at 23 so that the hour under test is midnight, which the clock must show as 00:00
        // and not as 24:00.
        while (ScheduleManager.GameTimeHour != 23)
            ScheduleManager.NextHour();
        // Lets the notices of the hours just skipped leave the screen, so that those read below
        // belong to the next hour.
        game.Run(5);
        BoardingZone.BoardedPassengers[0] = 7;
        var (money, subsidy) = (Money, EconomyData.GetStationSubsidy());

        ScheduleManager.NextHour();

        Assert.Equal(
            $"+ <sprite=\"money\" index=0> {subsidy.Format()} / State Subsidy",
            game.TextOf("Panel - Subsidy/Text")
        );
        // The subsidy comes in at the same moment, so it is taken off to leave what the platform
        // earned. Platform 0 is the panel called Platform 1.
        Assert.Equal($"+  {(Money - money - subsidy).Format()} /  7", game.Reads("Panel - Platform 1/Text"));
        Assert.False(game.IsShown("Panel - Platform 4"));
        Assert.Equal("00:00", game.Reads("Counter - Clock"));
        game.Run(4.1);
        Assert.False(game.IsShown("Panel - Subsidy"));
    }

    [Fact]
    public void Arriving_buses_are_announced_in_turn_and_a_tap_looks_at_the_platforms()
    {
        const string Notice = ArrivingBus.Names.ArrivingBusButton;
        using var game = Start(SaveKind.HalfBuilt);
        var pictures = CardsData.Cards.Values.First().Previews;
        StationZone? shown = null;
        GameEvents.Instance.OnStationZoneCenter.Add(zone => shown = zone);
        GameEvents.Instance.BusArrives(pictures[0]);
        GameEvents.Instance.BusArrives(pictures[1]);

        game.Run(9.9);
        Assert.False(game.IsShown(Notice));
        // The later of the two arrivals comes first: after 11.4 seconds the second picture is up,
        // and after 12.9 the first.
        foreach (var picture in new[] { pictures[1], pictures[0] })
        {
            game.Run(1.5);
            Assert.Equal(picture, game.Find(Notice).Find<Image>()!.Sprite);
        }

        game.Tap(Notice);
        // The tap sends the view to the boarding area and also takes the notice away.
        Assert.Equal((StationZone.BoardingArea, false), (shown, game.IsShown(Notice)));
    }

    [Fact]
    public void Side_buttons_come_after_their_delays_and_wait_for_an_open_sheet()
    {
        using var game = Start(SaveKind.HalfBuilt);
        var side = Stage.Find<MonetizationHUD>()!;
        (bool, bool, bool) Shown() =>
            (side.Loan.Button.Active, side.FastLine.Button.Active, side.CityBus.Button.Active);

        game.Run(59);
        Assert.Equal((false, false, false), Shown());
        game.Tap("Button - Power");
        // Makes 91 seconds in all. By now two buttons are due, but the open sheet holds them back
        // until it is closed.
        game.Run(32);
        Assert.Equal((false, false, false), Shown());
        game.PressBack();
        Assert.Equal((true, true, false), Shown());

        side.RestartLoan();
        // The loan's delay began anew and 30 seconds are not enough for it. The city bus, counted
        // from the start, has come due at about 121.
        game.Run(30);
        Assert.Equal((false, true, true), Shown());
    }

    [Fact]
    public void Badges_follow_keys_and_unlockable_cities()
    {
        using var game = Start(SaveKind.TutorialComplete, () => PlayerData.General.SetMoney(Currency.Keys1, 0));
        game.Step();
        Assert.False(Hud.Cities.Badge.Active || Hud.Depot.Badge.Active);
        // The depot's badge answers to a kind of key other than the one cleared at the start, and
        // goes out with the last key.
        PlayerData.General.IncreaseMoney(Currency.Keys3, 1);
        Assert.True(Hud.Depot.Badge.Active);
        PlayerData.General.DecreaseMoney(Currency.Keys3, 1);
        Assert.False(Hud.Depot.Badge.Active);

        // The levels are written straight to the player data to raise the station's rating; the
        // badge is read only after the upgrade event raised by hand below.
        foreach (var instance in EconomyData.Instances)
            PlayerData.Upgrade.SetLevel(instance.Element, instance.Index, 3);
        GameEvents.Instance.ZoneElementUpgraded(ZoneElement.BusStop, 0);
        Assert.True(Hud.Cities.Badge.Active);
    }

    [Fact]
    public void Offers_count_down_and_go_when_bought_or_over()
    {
        using var game = Start(
            SaveKind.HalfBuilt,
            () =>
            {
                var (iap, now) = (PlayerData.IAP, PlayerData.GetCurrentDateTime());
                iap.SpecialOfferEligible = iap.SpecialOfferActivated = iap.X3PromoActivated = true;
                (iap.SpecialOfferDeadline, iap.X3PromoDeadline) = (now + new TimeSpan(30, 5, 40), now.AddSeconds(40));
            }
        );
        var packs = Stage.Find<PackButtons>()!;
        var special = (SideButton)packs.SpecialOffer.Button;
        Assert.Equal("<sprite=\"time\" index=0> 30h 05m", special.Tag.Text);
        // The last digit is left open because a second or more may have passed since the deadline
        // was set.
        Assert.StartsWith("00:00:3", game.Reads("Button - Promotion"));

        // One second past the promotion's deadline. The special offer still has 30 hours, so only
        // the purchase can end it, and asking to show it again must not bring it back.
        game.Run(41);
        IAPManager.OnProductPurchased.Raise("pack_special");
        packs.ShowSpecialOfferIfActive();

        Assert.False(special.Active || game.IsShown("Button - Promotion"));
    }

    /// <summary>
    /// A movement of 10 pixels still counts as a tap and 11 is a drag. A zone that is not active
    /// stays shut even without movement.
    /// </summary>
    [Theory]
    [InlineData(10, true, true)]
    [InlineData(11, true, false)]
    [InlineData(0, false, false)]
    public void Only_a_short_tap_on_an_active_zone_opens_it(int pixels, bool isActive, bool opens)
    {
        using var game = Start(SaveKind.TutorialComplete);
        game.TapZone(StationZone.SecurityCheckpoint);
        game.PressBack();
        game.Run(1);
        StationLoader.Station!.Zone(StationZone.SecurityCheckpoint)!.IsActive = isActive;
        // The point is worked out after a second of rest, since a camera still moving would carry
        // the zone away from it.
        Stage.Find<CameraTargetController>()!.TryGetZonePoint(ZoneElement.SecurityCheckpoint, out var middle);
        var point = Vector2.Round(Camera.Main!.WorldToScreen(middle));

        game.Drag(point, point + new Vector2(pixels, 0f), steps: 1);

        Assert.Equal(opens, UIManager.Find()!.HasActiveUI);
    }

    [Fact]
    public void The_click_that_dismisses_a_sheet_does_not_open_the_zone_behind_it()
    {
        using var game = Start(SaveKind.TutorialComplete);
        game.TapZone(StationZone.SecurityCheckpoint);
        var floor = new Vector2(540f, 1350f);

        // The first tap closes the sheet, and the second follows with no time between, as in a
        // double click. After 0.2 seconds the same point opens the zone, which proves that the
        // second tap was held back and had not missed.
        game.Tap(floor);
        game.Tap(floor);
        Assert.False(UIManager.Find()!.HasActiveUI);

        game.Run(0.2);
        game.Tap(floor);
        Assert.True(UIManager.Find()!.HasActiveUI);
    }
}
