/*
 * Plays through the Build and Upgrade sheets as a player would, with taps, double clicks and the
 * back key, and checks money, levels, texts and which sheet is open. Most tests start a save, open
 * a zone, note the figures, act, and then compare the balance with the price. PowerUp and CutPower
 * are start-up actions that set whether power stands in the way of a purchase. Double clicks are
 * used on purpose where the first click swaps the button or sheet under the pointer, so that the
 * second must not charge again.
 */
using Brixo.UI.Popups;
using static Brixo.Tests.StationPlay;

namespace Brixo.Tests;

public sealed class BuildingTests
{
    private static void PowerUp() => PlayerData.Upgrade.SetLevel(ZoneElement.Generator01, 0, 6);

    /// <summary>Far more is used than the generator room makes.</summary>
    private static void CutPower()
    {
        // One generator is left at level 0 so that there is still one to unlock. The room's own
        // level is set after the loop, so the loop cannot overwrite it.
        foreach (var record in EconomyData.Zones[StationZone.GeneratorRoom].Elements)
            PlayerData.Upgrade.SetLevel(record.Element, 0, record.Element == ZoneElement.Generator03 ? 0 : 2);
        PlayerData.Upgrade.SetLevel(ZoneElement.GeneratorRoom, 0, 4);
        // Raising the hall's elements to their top levels drives consumption above what the weak
        // generators make.
        foreach (var instance in EconomyData.Instances)
        {
            if (instance.Zone == StationZone.StationHall)
                PlayerData.Upgrade.SetLevel(instance.Element, instance.Index, instance.Record.MaxLevel);
        }
    }

    /// <summary>
    /// Starts the build before the click, so the sheet opens on the countdown. The caller owns the
    /// returned game and must dispose it.
    /// </summary>
    private static HeadlessGame WithCafeteriaUnderWay(int seconds)
    {
        var game = Start(SaveKind.HalfBuilt);
        PlayerData.Upgrade.Build(ZoneElement.Cafeteria, seconds);
        GameEvents.Instance.StationZoneClicked(StationZone.Cafeteria);
        return game;
    }

    [Fact]
    public void A_room_is_built_and_finished_with_diamonds_and_double_clicks_charge_once()
    {
        using var game = Start(SaveKind.Rich, PowerUp);
        var restroom = new NextLevel(StationZone.Restroom, ZoneElement.Restroom, 0);
        // Price and time are read before the purchase, because they describe the next level and
        // would change with it.
        var (money, diamonds, price, seconds) = (Money, Diamonds, restroom.Price, restroom.BuildSeconds);
        var (build, events) = (game.View<Build>(), new List<string>());
        build.OnBuildBegin.Add(_ => events.Add("begin"));
        build.OnBoost.Add(() => events.Add("boost"));
        build.OnBuildFinish.Add(_ => events.Add("finish"));
        GameEvents.Instance.OnZoneElementBuildingFinish.Add((_, _) => events.Add("built"));

        game.TapZone(StationZone.Restroom);
        Assert.False(game.IsShown(GameplayHUD.Names.NavigationGroup));
        game.DoubleClick(Build.Names.BuildButton);

        // One price is gone and no diamonds, although the second click came when the sheet had
        // already turned to the countdown.
        Assert.Equal((money - price, diamonds), (Money, Diamonds));
        Assert.Equal("Construction in progress", game.Reads(Build.Names.RequirementText));
        // Worked out here and not taken from Build.BoostPrice, so that the text on the button is
        // checked independently.
        var boost = seconds / 60 * 2 + 2;
        Assert.Equal($"Finish for <sprite=\"diamond\" index=0> {boost}", game.TextOf(Build.Names.FinishButton));

        game.DoubleClick(Build.Names.FinishButton);
        game.Run(3);

        Assert.Equal((money - price, diamonds - boost), (Money, Diamonds));
        // Paying with diamonds raises OnBoost and not OnBuildFinish, and the room is built before
        // the boost is announced. Each event comes once despite the double clicks.
        Assert.Equal(["begin", "built", "boost"], events);
        Assert.Equal("Restroom | LVL 1", game.Reads(Upgrade.Names.ElementText));
        game.PressBack();
        Assert.True(game.IsShown(GameplayHUD.Names.NavigationGroup));
    }

    /// <summary>
    /// Whole minutes times 2, plus 2: 59 seconds give 0 * 2 + 2 = 2, 60 give 4, 3599 give 59 * 2 +
    /// 2 = 120 and 3600 give 122. An exact minute thus already costs the next step.
    /// </summary>
    [Theory]
    [InlineData(59, 2)]
    [InlineData(60, 4)]
    [InlineData(3599, 120)]
    [InlineData(3600, 122)]
    public void Finishing_costs_two_diamonds_for_every_minute_begun(int seconds, int diamonds) =>
        Assert.Equal(diamonds, Build.BoostPrice(seconds));

    [Fact]
    public void A_build_that_runs_out_leads_on_to_the_upgrades_unless_the_sheet_was_closed()
    {
        using var game = WithCafeteriaUnderWay(3);
        var finished = 0;
        game.View<Build>().OnBuildFinish.Add(_ => finished++);
        game.RunUntil(() => game.IsShown(Upgrade.Names.Popup), within: 5);
        game.PressBack();

        PlayerData.Upgrade.Build(ZoneElement.Cafeteria, 3);
        GameEvents.Instance.StationZoneClicked(StationZone.Cafeteria);
        // Closes the sheet a tenth of a second before the end. The build then runs out unseen, so
        // the count stays at 1 and no sheet may open by itself.
        game.Run(2.9);
        game.PressBack();
        game.Run(3);

        Assert.Equal(1, finished);
        Assert.False(UIManager.Find()!.HasActiveUI);
    }

    [Fact]
    public void A_redraw_just_after_the_build_has_ended_does_not_offer_the_next_level()
    {
        using var game = WithCafeteriaUnderWay(60);
        // Ends the build in the data before the sheet has noticed, which is the moment in which a
        // redraw could take the room for one that is ready to be bought.
        PlayerData.Upgrade.Build(ZoneElement.Cafeteria, 0);

        game.View<Build>().ForceUpdate();

        Assert.False(game.IsShown("Panel - Build"));
        game.RunUntil(() => game.IsShown(Upgrade.Names.Popup), within: 2);
    }

    [Fact]
    public void A_room_with_no_build_time_is_finished_at_once()
    {
        using var game = Start(SaveKind.Rich, PowerUp);
        Economy.SetBuildTime(ZoneElement.Restroom, 0, 0);
        var finished = 0;
        game.View<Build>().OnBuildFinish.Add(_ => finished++);

        game.TapZone(StationZone.Restroom);
        game.DoubleClick(Build.Names.BuildButton);

        // With no time to wait the finish is reported at once, and the second click must not raise
        // the level to 2.
        Assert.Equal((1, 1), (finished, PlayerData.Upgrade.GetLevel(ZoneElement.Restroom, 0)));
        Assert.IsType<Upgrade>(UIManager.Find()!.GetTopPopup());
    }

    [Fact]
    public void Each_coupon_takes_half_an_hour_off_and_a_double_click_spends_one()
    {
        using var game = WithCafeteriaUnderWay(45 * 60);
        PlayerData.General.SetMoney(Currency.Coupons, 5);
        // The short run also brings the rest below 45:00, on which the price of 30 below depends.
        game.Run(0.6);

        game.DoubleClick(Build.Names.ShortenButton);
        Assert.InRange(PlayerData.Upgrade.GetBuildTime(ZoneElement.Cafeteria, 0), 14 * 60, 15 * 60);
        // Just under 15 minutes remain after one coupon, so 14 * 2 + 2 = 30; at exactly 15:00 it
        // would be 32.
        Assert.Equal(30, game.View<Build>().BoostButton.Purchaser.Amount);

        // The second coupon is worth more than the time left, so the room is finished on the spot.
        // Two of the five coupons are spent.
        game.Tap(Build.Names.ShortenButton);
        Assert.True(StationZone.Cafeteria.IsBuilt());
        Assert.Equal(3, PlayerData.General.GetMoney(Currency.Coupons));
    }

    [Fact]
    public void An_ad_that_outlasts_the_build_does_not_finish_it_again()
    {
        using var game = WithCafeteriaUnderWay(3);
        var boosts = 0;
        game.View<Build>().OnBoost.Add(() => boosts++);

        game.Tap(Build.Names.ShortenButton);
        // The build of 3 seconds ends by itself while the ad is still running, so the reward finds
        // nothing to shorten and must not count as a boost.
        game.Run(12);

        Assert.Equal(0, boosts);
        Assert.IsType<Upgrade>(UIManager.Find()!.GetTopPopup());
    }

    [Fact]
    public void Go_walks_down_the_chain_of_rooms_that_are_required()
    {
        using var game = Start(SaveKind.Rich, PowerUp);
        var required = new NextLevel(StationZone.Cafeteria, ZoneElement.Cafeteria, 0).RequiredZone;
        game.TapZone(StationZone.Cafeteria);
        Assert.StartsWith(
            "<sprite=\"caution\" index=0> <color=#DA1F52>Requires: ",
            game.TextOf(Build.Names.RequirementText)
        );
        Assert.False(game.IsShown(Build.Names.BuildButton));
        var money = Money;

        game.DoubleClick("Button - Go");

        // The second click falls after Go has opened the required room, where it must not buy
        // anything.
        Assert.Equal((required, money), (game.View<Build>().StationZone, Money));
        Assert.True(game.IsShown(Build.Names.BuildButton));
    }

    [Fact]
    public void The_service_time_is_the_bare_figure_and_its_gain_as_no_language_writes_units_alike()
    {
        using var game = Start(SaveKind.Rich, PowerUp);
        game.TapZone(StationZone.TicketCenter);
        game.Pick(ZoneElement.TicketMachine, 1);
        var (now, next) = (
            EconomyData.GetTimeCurrent(StationZone.TicketCenter, ZoneElement.TicketMachine, 1),
            EconomyData.GetTimeNext(StationZone.TicketCenter, ZoneElement.TicketMachine, 1)
        );

        // Makes sure that there is a gain to show, for the text below assumes that next is
        // smaller: 5 now and 4 next are shown as 5 with a gain of 1.
        Assert.True(now > next && next > 0f);
        Assert.Equal(
            $"<sprite=\"time\" index=0> {now.Format()} <color=#54D256>- {(now - next).Format()}</color>",
            game.TextOf("Figure - Service/Value")
        );
    }

    [Fact]
    public void An_upgrade_takes_its_price_and_shows_on_the_sheet_and_the_hud()
    {
        using var game = Start(SaveKind.Rich, PowerUp);
        game.TapZone(StationZone.StationHall);
        game.Pick(ZoneElement.VendingMachine, 2);
        var machine = new NextLevel(StationZone.StationHall, ZoneElement.VendingMachine, 2);
        // Taken before the tap, as each of these figures moves with the purchase.
        var (left, rank, used) = (
            Money - machine.Price,
            PlayerData.General.GetStationRank(),
            EconomyData.GetEnergyConsumed() + machine.Energy
        );
        Assert.Equal("UNLOCK", game.Reads(Upgrade.Names.UpgradeButton));
        Assert.Equal(
            $"<sprite=\"energy\" index=0> 0 <color=#DA1F52>+ {machine.Energy}</color>",
            game.TextOf("Figure - Energy/Value")
        );

        game.Tap(Upgrade.Names.UpgradeButton);
        game.Run(1);

        Assert.Equal(left, Money);
        Assert.Equal("Vending Machine #2 | LVL 1", game.Reads(Upgrade.Names.ElementText));
        // The neighbour with the lower index must stay locked, which shows that the upgrade went
        // to the one picked.
        Assert.Equal(0, PlayerData.Upgrade.GetLevel(ZoneElement.VendingMachine, 1));
        Assert.Equal(left.Format(), game.Reads(GameplayHUD.Names.MoneyCounter));
        Assert.Equal($"{rank + 2}", game.Reads("Text - Rating"));
        Assert.Equal($"{used}/{EconomyData.GetEnergyGenerated()}", game.Reads("Counter - Power"));
    }

    [Fact]
    public void Neither_holding_the_button_nor_a_late_ad_goes_past_the_top_level()
    {
        using var game = Start(SaveKind.Complete, () => PlayerData.Upgrade.SetLevel(ZoneElement.Toilet, 1, 0));
        var record = EconomyData.Zones[StationZone.Restroom].GetElement(ZoneElement.Toilet);
        // Enough money for every level, so that only the top level can stop the held button.
        PlayerData.General.SetMoney(Currency.Money, 1_000_000_000);
        game.TapZone(StationZone.Restroom);
        game.Pick(ZoneElement.Toilet, 1);
        game.Run(0.5);

        // The pointer goes down and is not lifted, so the button repeats for the whole 3 seconds.
        game.Runtime.Input.Down(game.Find(Upgrade.Names.UpgradeButton).ScreenCenter);
        game.Run(3);
        // Calls the upgrade directly at the top level, as the reward of an ad that ends late
        // would.
        game.View<Upgrade>().UpgradeZone();

        Assert.Equal(record.MaxLevel, PlayerData.Upgrade.GetLevel(ZoneElement.Toilet, 1));
        // The sum of all the level prices shows that each level was charged once and the extra
        // call cost nothing.
        Assert.Equal(1_000_000_000 - record.Levels.Sum(level => level.UpgradePrice), Money);
        Assert.True(game.IsShown("Panel - Limit"));
    }

    [Fact]
    public void An_ad_pays_for_the_first_two_levels_only()
    {
        using var game = Start(SaveKind.Rich, PowerUp);
        game.TapZone(StationZone.StationHall);
        game.Pick(ZoneElement.WaitingChairs, 1);
        var money = Money;

        game.DoubleClick(Upgrade.Names.FreeButton);
        // Gives the ad time to end. The level must then be 2 with no money spent, and the free
        // offer gone.
        game.Run(15);

        Assert.Equal((2, money), (PlayerData.Upgrade.GetLevel(ZoneElement.WaitingChairs, 1), Money));
        Assert.False(game.IsShown(Upgrade.Names.FreeButton));
    }

    [Fact]
    public void A_timed_upgrade_leads_to_its_countdown_and_repairs_the_zone()
    {
        using var game = Start(SaveKind.HalfBuilt, PowerUp);
        PlayerData.General.SetMoney(Currency.Money, 1_000_000_000);
        // Breaks an element inside the hall and not the hall itself, since upgrading the zone has
        // to repair what it contains.
        QTEManager.Instance!.Break(ZoneElement.VendingMachine, 1);
        game.TapZone(StationZone.StationHall);
        var hall = new NextLevel(StationZone.StationHall, ZoneElement.StationHall, 0);
        // CurrentLevel is read live from the save, so the old level has to be kept here for the
        // comparison after the upgrade.
        var (left, diamonds, level) = (Money - hall.Price, Diamonds, hall.CurrentLevel);

        game.DoubleClick(Upgrade.Names.UpgradeButton);
        game.Minimise(TimeSpan.FromSeconds(2));
        game.Run(1);

        // One price, one level and no diamonds: the second click must not land on the offer to
        // finish the build.
        Assert.Equal((left, diamonds, level + 1), (Money, Diamonds, hall.CurrentLevel));
        Assert.True(game.IsShown("Bar - Countdown"));
        Assert.False(game.IsShown(GameplayHUD.Names.NavigationGroup));
        Assert.False(PlayerData.Upgrade.IsBroken(ZoneElement.VendingMachine, 1));
    }

    [Fact]
    public void Without_power_go_leads_to_the_cheapest_generator()
    {
        using var game = Start(SaveKind.HalfBuilt, CutPower);
        game.TapZone(StationZone.Restroom);
        Assert.Equal("Not enough power", game.Reads("Panel - Alert"));
        Assert.False(game.IsShown(Upgrade.Names.UpgradeButton));
        var money = Money;

        game.DoubleClick("Button - Go");

        var upgrade = game.View<Upgrade>();
        // The query is lazy and runs only at Min below. It has to be used before the tap, which
        // raises a level and with it that generator's price.
        var prices = EconomyData
            .Zones[StationZone.GeneratorRoom]
            .Elements.Select(record => new NextLevel(StationZone.GeneratorRoom, record.Element, 0).Price);
        Assert.Equal((StationZone.GeneratorRoom, money), (upgrade.StationZone, Money));
        Assert.Equal(prices.Min(), upgrade.UpgradeButton.Purchaser.Amount);
        var made = EconomyData.GetEnergyGenerated();
        game.Tap(Upgrade.Names.UpgradeButton);
        Assert.True(EconomyData.GetEnergyGenerated() > made);
    }

    [Fact]
    public void Go_to_a_generator_room_under_construction_keeps_the_selection()
    {
        using var game = Start(SaveKind.HalfBuilt, CutPower);
        PlayerData.Upgrade.Build(ZoneElement.GeneratorRoom, 600);
        game.TapZone(StationZone.Restroom);
        game.Pick(ZoneElement.Toilet, 2);

        game.Tap("Button - Go");
        Assert.IsType<Build>(UIManager.Find()!.GetTopPopup());
        game.PressBack();

        // Coming back from the building site must show the toilet that was picked, and a further
        // press of back must close the last sheet.
        Assert.Equal((ZoneElement.Toilet, 2), (game.View<Upgrade>().ZoneElement, game.View<Upgrade>().ElementIndex));
        game.PressBack();
        Assert.False(UIManager.Find()!.HasActiveUI);
    }

    [Fact]
    public void A_broken_element_offers_only_its_repair_even_without_power()
    {
        using var game = Start(SaveKind.HalfBuilt, CutPower);
        QTEManager.Instance!.Break(ZoneElement.Toilet, 1);
        game.TapZone(StationZone.Restroom);
        game.Pick(ZoneElement.Toilet, 1);
        ZoneElement? shown = null;
        GameEvents.Instance.OnZoneElementCenter.Add((element, _) => shown = element);

        // The repair takes precedence over the lack of power: neither the alert nor the upgrade
        // button may show.
        Assert.False(game.IsShown("Panel - Alert") || game.IsShown(Upgrade.Names.UpgradeButton));
        game.Tap("Button - Repair");

        // The repair closes the sheets and asks for the camera to centre on the broken element.
        Assert.Equal(ZoneElement.Toilet, shown);
        Assert.False(UIManager.Find()!.HasActiveUI);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    public void Every_selected_element_shows_between_the_counters_and_the_sheet(int width, int height)
    {
        using var game = Start(SaveKind.HalfBuilt);
        game.Runtime.ScreenSize = new Vector2(width, height);
        var (upgrade, camera) = (game.View<Upgrade>(), Stage.Find<CameraTargetController>()!);
        var hidden = new List<string>();
        foreach (
            var (zone, record, index) in EconomyData.AllInstances.Where(instance => !GameData.IsZone(instance.Element))
        )
        {
            GameEvents.Instance.StationZoneClicked(zone);
            GameEvents.Instance.ZoneElementSelected(record.Element, index);
            game.Run(0.6);
            var point = Camera.Main!.WorldToScreen(camera.GetZoneElementModel(record.Element, index)!.Position);
            // The free band runs over the full width, from the top edge of the sheet to the lower
            // edge of the counters.
            var free = new ScreenRect(
                new Vector2(0f, upgrade.Panel!.ScreenRect.Max.Y),
                new Vector2(width, game.Find("Part - Top").ScreenRect.Min.Y)
            );
            // Gathers all hidden elements, so that one failure names each of them and not just the
            // first.
            if (!free.Contains(point))
                hidden.Add($"{record.Element} {index}");
        }

        Assert.Empty(hidden);
    }
}
