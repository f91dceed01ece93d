/*
 * Checks the way from buying a city through giving it a bus to a slot on the timetable, and what
 * the map, the clock and the ticker then show. Tests call Start themselves, as some need the
 * half-built save. A card must have a city before it can be scheduled, and its own platform and
 * hour must match the timetable's slot, so many tests read both sides after a tap. The clock
 * stands still after Start until a test clears Freeze or moves the hour.
 */
using Brixo.UI.Items;

namespace Brixo.Tests;

public sealed class RouteTests : FleetTest
{
    private SchedulePopup Schedule => Game.View<SchedulePopup>();

    [Fact]
    public void A_city_is_bought_given_a_bus_and_served()
    {
        Start(SaveKind.HalfBuilt);
        var card = Give("volt", 0);
        var price = EconomyData.Cities[4].Price;
        // Enough for three, so a second purchase by the double click would go through and show up
        // in the amount spent.
        PlayerData.General.SetMoney(Currency.Money, 3 * price);
        var events = new List<string>();
        GameEvents.Instance.OnCityUnlocked.Add(city => events.Add($"unlock {city}"));
        AssignPopup.OnAssign.Add((_, _, city) => events.Add($"assign {city}"));
        SchedulePopup.OnOpen.Add(() => events.Add("open"));
        SchedulePopup.OnSelect.Add((model, _) => events.Add($"select {model}"));
        SchedulePopup.OnSchedule.Add((_, _, platform, hour) => events.Add($"schedule {platform} {hour}"));
        SchedulePopup.OnClose.Add(() => events.Add("close"));

        Tap(GameplayHUD.Names.CitiesButton);
        Assert.True(Game.IsShown("City - 5/Part - Locked"));
        // The list must open with the city on sale already in view, without scrolling.
        Assert.True(
            Game.Find("Scroll - Cities")
                .ScreenRect.Contains(Game.Find($"City - 4/{City.Names.UnlockButton}").ScreenCenter)
        );
        var spent = Spending(() => DoubleClick($"City - 4/{City.Names.UnlockButton}"));
        Assert.Equal(price, spent);
        // Buying city 4 is what turns city 5 from locked into the next one on sale.
        Assert.True(Game.IsShown("City - 4/Part - Empty") && Game.IsShown("City - 5/Part - Unlock"));

        Tap("Tab - Buses");
        // City 4 is the newest, so it is on the last page, and the right button disappears there.
        while (Game.IsShown(AssignPopup.Names.RightButton))
            Tap(AssignPopup.Names.RightButton);
        Tap(TileOf(card));
        Tap("Tab - Timetable");
        Tap(TileOf(card));
        DoubleClick(Schedule.SlotAt(1, 19).Button);
        Tap("Tab - Cities");

        // One entry per action proves that neither double click acted twice, and that changing the
        // tab closed the timetable.
        Assert.Equal(["unlock 4", "assign 4", "open", "select volt", "schedule 1 19", "close"], events);
        Assert.Equal(228.246f, ((Widget)Game.Find("City - 4/Cards").Children.Single()).AnchoredPosition.X, 0.01f);
        // The same card is read again after a restart, which shows that city and slot were saved.
        Game.RestartHome();
        Assert.Equal((4, 1, 19), (card.City, card.Platform, card.Hour));
        Assert.Equal(("volt", 0), PlayerData.Schedule.Get(1, 19));
    }

    /// <summary>
    /// Being one short of either the rating or the price is enough to refuse, and having exactly
    /// both is enough to buy.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, false)]
    [InlineData(0, 0, true)]
    public void A_city_needs_its_rating_and_its_price(int ratingShort, int moneyShort, bool isUnlocked)
    {
        Start();
        var rank = PlayerData.General.GetStationRank() + ratingShort;
        ((IList<EconomyCity>)EconomyData.Cities)[1] = EconomyData.Cities[1] with { Rank = rank, Price = 15_000 };
        PlayerData.General.SetMoney(Currency.Money, 15_000 - moneyShort);

        Tap(GameplayHUD.Names.CitiesButton);
        var spent = Spending(() => Tap($"City - 1/{City.Names.UnlockButton}"));

        Assert.Equal((isUnlocked, isUnlocked ? 15_000 : 0), (PlayerData.Cities.IsUnlocked(1), spent));
        Assert.Equal(isUnlocked, Sounds.Contains("unlock_city"));
    }

    [Fact]
    public void A_city_takes_no_more_than_24_buses()
    {
        Start(SaveKind.HalfBuilt);
        // Six models with four perks each make the 24 buses that fill city 1.
        var served = CardsData
            .Cards.Keys.Take(6)
            .SelectMany(model => Enumerable.Range(0, 4).Select(perk => Give(model, perk, city: 1)))
            .ToList();
        // The model must not be among the first six, or this call would take one of the 24 out of
        // the city again.
        var spare = Give("volt", 0);
        Game.View<AssignPopup>().Open();
        Tap(AssignPopup.Names.RightButton);

        Tap(TileOf(spare));
        // The full city turns the bus away without the sound of a successful tap. Taking out one
        // of the 24 then makes room for it.
        Assert.False(spare.IsAssigned || Sounds.Contains("ui_use"));
        Tap(TileOf(served[0]));
        Tap(TileOf(spare));

        Assert.Equal((CardsPlayerData.None, 1), (served[0].City, spare.City));
    }

    [Fact]
    public void A_scheduled_bus_keeps_its_city_even_when_its_tile_is_enabled()
    {
        Start();
        var card = Give("volt", 0, city: 0);
        Place(card, 0, 10);
        Game.View<AssignPopup>().Open();
        Assert.True(Shows(TileOf(card), "Part - Scheduled"));

        SetHour(13);
        Assert.True(Shows(TileOf(card), "Part - Service"));
        // Forced on, so that the tap reaches the tile's handler: the handler has to refuse a
        // scheduled bus by itself.
        TileOf(card).Interactable = true;
        Tap(TileOf(card));

        Assert.Equal(0, card.City);
    }

    /// <summary>
    /// A bus at 14 is held while boarding at 14 and for the three hours after, and is free again at
    /// 18. The case of 23 and 0 shows that the hold does not reach over midnight.
    /// </summary>
    [Theory]
    [InlineData(14, 13, null)]
    [InlineData(14, 14, "Part - Boarding")]
    [InlineData(14, 15, "Part - Departed")]
    [InlineData(14, 17, "Part - Departed")]
    [InlineData(14, 18, null)]
    [InlineData(23, 0, null)]
    public void A_bus_comes_off_the_timetable_unless_it_is_on_its_way(int slot, int now, string? veil)
    {
        Start();
        var card = Give("volt", 0, city: 0);
        Place(card, 0, slot);
        Tap(GameplayHUD.Names.TimetableButton);

        SetHour(now);
        Assert.True(veil is null || Shows(TileOf(card), veil));
        Tap(TileOf(card));

        Assert.Equal((veil is not null, veil is not null), (card.IsScheduled, PlayerData.Schedule.IsAssigned(0, slot)));
        // A bus taken off goes back to the list of cards, while one that is held keeps its tile in
        // the slot.
        Assert.Equal(veil is null, TileOf(card).Parent == Schedule.CardsContent);
    }

    [Fact]
    public void A_second_tap_on_the_picked_bus_lets_it_go_and_the_timetable_stays_the_top_popup()
    {
        Start();
        var card = Give("volt", 0, city: 0);
        Tap(GameplayHUD.Names.TimetableButton);

        Tap(TileOf(card));
        Assert.Equal(card, Schedule.Selected);
        // The timetable has to survive this tap: letting the bus go must not close the popup or
        // put another above it.
        Tap(TileOf(card));

        Assert.Null(Schedule.Selected);
        Assert.Equal(Schedule, UIManager.Find()!.ActivePopups[^1]);
    }

    [Fact]
    public void Only_a_free_slot_of_a_built_platform_takes_a_bus()
    {
        Start();
        var (card, doubled) = (Give("volt", 0, city: 0), Give("minnow", 0, city: 0));
        // Placed twice on purpose: the card remembers 19 alone, while slot 16 still holds its
        // name.
        Place(doubled, 0, 16);
        Place(doubled, 0, 19);
        Tap(GameplayHUD.Names.TimetableButton);
        Tap(TileOf(card));

        // Three refusals in turn: the present hour, a platform that is not built, and a slot whose
        // bus knows it is there. The last is called directly, past the buttons.
        Tap(Schedule.SlotAt(0, 8).Button);
        Tap(Schedule.SlotAt(2, 10).Button);
        Schedule.Schedule(0, 19);
        Assert.False(card.IsScheduled);

        // The slot that its bus has forgotten.
        Tap(Schedule.SlotAt(0, 16).Button);
        Assert.Equal((("volt", 0), ("minnow", 0)), (PlayerData.Schedule.Get(0, 16), PlayerData.Schedule.Get(0, 19)));
    }

    [Theory]
    [InlineData(22, 22, 22, 23)] // Three at one hour, one after.
    [InlineData(23, 23, 23, 23)] // At the day's end.
    [InlineData(0, 0, 9, 18)]
    public void Buses_at_one_hour_stand_apart_on_their_city_in_the_day_s_order(int a, int b, int c, int d)
    {
        Start();
        (string Model, int Hour)[] buses = [("volt", a), ("minnow", b), ("comet", c), ("regent", d)];
        // Each bus has a platform of its own, since two at one hour could not share a slot.
        foreach (var (platform, (model, hour)) in buses.Index())
            Place(Give(model, 0, city: 0), platform, hour);

        Tap(GameplayHUD.Names.CitiesButton);
        var tiles = Game.Find("City - 0/Cards").Children.OfType<Widget>().Where(tile => tile.Active).ToArray();
        // Sorted, so that each position is compared with its nearest neighbour. Neighbours must be
        // at least half a tile apart, and the spreading must not push any past 350 on either side,
        // even with all four at 23.
        var xs = tiles.Select(tile => tile.AnchoredPosition.X).Order().ToArray();

        Assert.Equal(4, xs.Length);
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.True(pair.Second - pair.First >= tiles[0].Size.X / 2f));
        Assert.All(xs, x => Assert.InRange(x, -350f, 350f));
    }

    /// <summary>
    /// The times lie shortly before, at and after a full hour, where the clock comes closest to an
    /// hour's label, and further on between two of them.
    /// </summary>
    [Theory]
    [InlineData(6, 58)]
    [InlineData(7, 0)]
    [InlineData(7, 5)]
    [InlineData(7, 16)]
    [InlineData(7, 40)]
    public void The_clock_on_the_timetable_leaves_the_hours_readable(int hour, int minute)
    {
        Start();
        Schedule.Open();
        Schedule.UpdateScheduleClock(hour, minute);
        Game.Run(1.5);

        var (hand, tag) = (
            Game.Find("Clock Line"),
            Game.Find($"{SchedulePopup.Names.Popup}/{SchedulePopup.Names.ClockText}").ScreenRect
        );
        // Labels under the clock line belong to the clock itself and would always overlap it.
        var hours = Schedule.Scroll.Content.FindAll<Label>().Where(label => !label.IsUnder(hand));
        foreach (var label in hours.Where(label => label.Text.EndsWith(":00", StringComparison.Ordinal)))
        {
            var text = label.TextRect;
            var apart = text.Max.Y <= tag.Min.Y || text.Min.Y >= tag.Max.Y;
            Assert.True(apart, $"The clock at {hour:D2}:{minute:D2} covers {label.Text}.");
        }
    }

    [Fact]
    public void The_timetable_opens_at_the_present_and_lets_go_of_the_clock()
    {
        Start();
        SetHour(10);
        PlayerData.Schedule.Freeze = false;
        Game.RunUntil(() => ScheduleManager.GameTimeMinute == 30, within: 20);

        Schedule.Open();
        // Opened twice, since a second call must neither move the clock line nor leave the clock
        // running after one close.
        Schedule.Open();
        // 10:30 is 10.5 hours, which matches 225 units an hour: 2362.5. The content is scrolled
        // 545 units less, so the present lies below the upper edge.
        Assert.Equal(-2362.5f, Game.Find("Clock Line").AnchoredPosition.Y);
        Assert.Equal(1817.5f, Schedule.Scroll.Content.AnchoredPosition.Y);

        var clock = Game.Find($"{SchedulePopup.Names.Popup}/{SchedulePopup.Names.ClockText}").Find<Label>()!;
        Game.PressBack();
        // Lets the popup finish closing before the text is noted; from then on it must stand
        // still, though the game's clock goes on.
        Game.Run(0.4);
        var closedAt = clock.Text;
        Game.Run(2);
        Assert.Equal(closedAt, clock.Text);
    }

    [Fact]
    public void Wild_clicking_never_sets_cards_and_timetable_at_odds()
    {
        Start(SaveKind.HalfBuilt);
        PlayerData.Schedule.Freeze = false;
        for (var perk = 0; perk < CardData.PerkCount; perk++)
            _ = (Give("volt", perk), Give("comet", perk, city: perk));
        // The fixed seed makes each run press the same way, so a failure can be repeated.
        var (random, placed) = (new Random(5), 0);
        SchedulePopup.OnSchedule.Add((_, _, _, _) => placed++);

        for (var i = 0; i < 600; i++)
        {
            if (!UIManager.Find()!.HasActiveUI)
                Schedule.Open();
            // Only buttons that are uppermost at their own centre are kept, since a tap on a
            // covered one would land on something else.
            var buttons = UIManager
                .Find()!
                .GetTopPopup()!
                .Root.FindAll<Button>()
                .FindAll(button => Canvases.TopAt(button.ScreenCenter) == button);
            var point = buttons.Count > 0 ? buttons[random.Next(buttons.Count)].ScreenCenter : Screen.Size / 2f;
            // Gives one or two taps, as the upper bound of Next is not included.
            for (var clicks = random.Next(1, 3); clicks > 0; clicks--)
                Game.Tap(point);
            if (i % 97 == 0)
                Game.Minimise(TimeSpan.FromSeconds(30));
            if (i % 41 == 0)
                Game.PressBack();
            Game.Step(random.Next(20));

            // A slot's number is platform times 24 plus hour, so platform 1 at 19 is 43, and four
            // platforms make 96. The timetable is read in that order already, so the cards are
            // sorted to match.
            var bySlot =
                from slot in Enumerable.Range(0, 96)
                where PlayerData.Schedule.IsAssigned(slot / 24, slot % 24)
                select (slot, PlayerData.Schedule.Get(slot / 24, slot % 24));
            var byCard =
                from card in BusCard.Owned
                where card.IsScheduled
                select (card.Platform * 24 + card.Hour, (card.Model, card.Perk));
            Assert.Equal(bySlot, byCard.OrderBy(entry => entry.Item1));
            Assert.DoesNotContain(BusCard.Owned, card => card.IsScheduled && !card.IsAssigned);
        }

        // Without this the test could pass by never placing a bus at all.
        Assert.True(placed > 10, $"Only {placed} buses were moved.");
    }

    /// <summary>
    /// At 21 the two buses of 22 are named, and the one without a city is left out. At 22 nothing
    /// follows on the same day; at 23 the search goes on into the next day and finds 9.
    /// </summary>
    [Theory]
    [InlineData(21, "22:00 | Oakford | Volt | 01          22:00 | Melvik | Comet | 03")]
    [InlineData(23, "09:00 | Melvik | Regent | 02")]
    [InlineData(22, "No departures planned for the rest of this day")]
    public void The_ticker_announces_the_next_hour_with_a_bus(int hour, string text)
    {
        Start();
        Place(Give("volt", 0, city: 0), 0, 22);
        Place(Give("minnow", 0), 1, 22);
        Place(Give("comet", 0, city: 1), 2, 22);
        Place(Give("regent", 0, city: 1), 1, 9);

        ScheduleManager.OnClockTick.Raise(hour, 30);
        // A tick at another minute must leave the text alone, although the buses ahead of 8 are
        // different ones.
        ScheduleManager.OnClockTick.Raise(8, 31);
        Game.Run(2);

        Assert.Equal(text, Game.TextOf(Ticker.Names.TickerText));
        Assert.Equal(-300f, Game.Find(Ticker.Names.TickerText).AnchoredPosition.X, 3f);
    }

    /// <summary>The station earns meanwhile, so its income is counted out.</summary>
    private static int Spending(Action act)
    {
        // Income is added to the starting sum as it comes in, so what is missing at the end was
        // spent: 100 with 5 earned and a balance of 75 gives 30.
        var purse = Balance(Currency.Money);
        PlayerData.General.OnMoneyIncreased.Add(amount => purse += (int)amount);
        act();
        return purse - Balance(Currency.Money);
    }
}
