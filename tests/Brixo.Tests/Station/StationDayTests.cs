/*
 * Plays the real first station without a screen and checks that people, money and buses keep
 * moving through a full day, a restart, a shifted view and a rebuild of each zone. A Caretaker
 * plays on and gathers findings in its Watch, while a Diary listens to the game's events and notes
 * visits, served queues, collections and faults. The Diary hears only what happens after it is
 * made, so each test warms the station up first and then asserts on the Diary's sets. The hourly
 * check needs the head count that the Diary takes at minute 50 of the hour before.
 */
namespace Brixo.Tests;

/// <summary>A whole day in the real first station.</summary>
public sealed class StationDayTests
{
    /// <summary>
    /// The length of play in which the clock strikes 24 hours, as asserted below: 720 / 24 = 30 for
    /// each game hour. The warm-up of 240 is therefore eight hours.
    /// </summary>
    private const double Day = 720;

    [Theory]
    [InlineData(SaveKind.TutorialComplete, 1)]
    [InlineData(SaveKind.HalfBuilt, 1)]
    [InlineData(SaveKind.Complete, 1)]
    [InlineData(SaveKind.Complete, 9)]
    public void Every_room_is_visited_every_counter_earns_and_every_bus_is_boarded(SaveKind save, float timeScale)
    {
        using var game = HeadlessGame.StartHome(save, Caretaker.SkipIncidentTutorials);
        var caretaker = new Caretaker(game);
        Time.Scale = timeScale;

        // Leaves those behind whom the start-up put into the rooms: visitors must have walked there.
        caretaker.Play(240);
        var diary = new Diary();
        caretaker.Play(Day);

        AssertNone(caretaker.Watch.Findings);
        AssertNone(diary.Faults);
        Assert.Equal(24, diary.Hours);
        // Only rooms that are built by the end of the day count, and Except leaves those that
        // nobody was seen in.
        Assert.Empty(diary.Rooms.Where(room => room.StationZone.IsBuilt()).Except(diary.Visited));
        Assert.Empty(diary.Queues.Where(queue => queue.IsBuiltZone() && queue.IsBuilt()).Except(diary.Served));
        // Collected holds elements without their index, so one emptied till answers for all queues
        // that share its element.
        Assert.All(
            diary.Served.Where(queue => queue.RevenueBuffer is not null),
            till => Assert.Contains(till.ZoneElement, diary.Collected)
        );
    }

    [Fact]
    public void A_full_pool_survives_a_restart_and_pays_when_its_bubble_is_tapped()
    {
        using var game = HeadlessGame.StartHome(SaveKind.TutorialComplete);
        // Looked up afresh on each call, because the restart makes a new session and a kept
        // reference would still point into the old one.
        static QueueController Checkout() => Stage.Find<SupermarketZone>()!.Checkout!;
        game.RunUntil(() => Checkout().WaitsForPlayer, within: 240);
        game.RestartHome();
        game.PressBack(); // The daily bonus greets the second session.

        // Frozen before the balance is read, since income that comes with the hour would upset the
        // exact sum below.
        PlayerData.Schedule.Freeze = true;
        // A full pool is expected to pay three times the zone's revenue: at 100 a time, the
        // balance must rise by 300.
        var due = Yard.Money + 3 * EconomyData.GetZoneRevenue(StationZone.Supermarket);
        Stage.Find<CameraController>()!.SetPosition(Checkout().Owner.Position);
        game.Run(1);
        game.Tap("Collect Indicator Button");
        game.Run(5);
        Assert.Equal(due, Yard.Money);
    }

    [Fact]
    public void A_full_till_s_bubble_moves_out_from_under_a_side_button()
    {
        using var game = HeadlessGame.StartHome(SaveKind.TutorialComplete);
        var checkout = Stage.Find<SupermarketZone>()!.Checkout!;
        game.RunUntil(() => checkout.WaitsForPlayer, within: 240);
        PlayerData.Schedule.Freeze = true;
        var bubble = (Button)game.Find("Collect Indicator Button");
        // Takes a HUD button in the left quarter of the screen, between half and four fifths of
        // its height. Single and First throw if the layout no longer has such a canvas or button.
        var side = Canvases
            .All.OfType<Canvas>()
            .Single(canvas => canvas.SortOrder == SortOrders.Hud)
            .FindAll<Button>()
            .First(button =>
                button.ScreenCenter is { X: var x, Y: var y }
                && x < Screen.Size.X / 4f
                && y > Screen.Size.Y / 2f
                && y < Screen.Size.Y * 0.8f
            );

        // Slide the view so that the bubble comes to lie under the button.
        var camera = Camera.Main!;
        // The ground distance from the bubble to the button. The rig moves by its negative: with
        // the button over x = 10 and the bubble over x = 4 the way is 6, and after a move of -6
        // the button's pixel looks at 4, where the bubble belongs.
        var way = camera.ScreenRay(side.ScreenCenter).OnGround() - camera.ScreenRay(bubble.ScreenCenter).OnGround();
        Stage.Find<CameraController>()!.Owner.Position -= way!.Value;
        game.Run(1);

        // The bubble must be what a tap at its own centre hits, and it may have strayed by no more
        // than one button's height, so it has to step aside and not jump away.
        Assert.Same(bubble, Canvases.TopAt(bubble.ScreenCenter)?.PointerTarget);
        Assert.InRange(MathF.Abs(bubble.ScreenCenter.Y - side.ScreenCenter.Y), 0f, side.ScreenRect.Size.Y);
    }

    [Fact]
    public void Nobody_is_stranded_when_every_zone_is_rebuilt_under_their_feet()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt, Caretaker.SkipIncidentTutorials);
        var caretaker = new Caretaker(game);
        caretaker.Play(90);
        foreach (var root in EconomyData.Zones.Keys.Select(EconomyData.FindZoneElement))
        {
            // Level and build time are written before the event is raised, so that its listeners
            // find the new state.
            PlayerData.Upgrade.IncreaseLevel(root, 0, 1);
            PlayerData.Upgrade.Build(root, 20);
            GameEvents.Instance.ZoneElementBuildingBegin(root, 0);
            // Twelve seconds are less than the build's twenty, so the next zone begins while this
            // one is still closed. The 30 seconds after the loop let the last build end before the
            // Diary starts.
            caretaker.Play(12);
        }

        caretaker.Play(30);
        var diary = new Diary();
        caretaker.Play(300);
        AssertNone(caretaker.Watch.Findings);
        Assert.Empty(diary.Queues.Except(diary.Served));
    }

    /// <summary>
    /// Puts up to eight faults into the failure message, one on each line.
    /// </summary>
    private static void AssertNone(IReadOnlyList<string> faults) =>
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(8)));

    /// <summary>Notes what happens from its making on, and checks each hour's books against the formulas.</summary>
    private sealed class Diary
    {
        private readonly BoardingZone boarding = Stage.Find<BoardingZone>()!;
        private readonly List<Passenger> boarders = [];
        /// <summary>
        /// Heads on each platform at minute 50, which the next hour's check turns into ticket
        /// money.
        /// </summary>
        private readonly int[] onPlatform = new int[Timetable.PlatformCount];
        /// <summary>
        /// The payments of a single step, in the order they came.
        /// </summary>
        private readonly List<BigInteger> payments = [];
        private long paymentsStep;

        public Diary()
        {
            foreach (var queue in Queues)
                queue.OnFinish.Add(() => Served.Add(queue));
            GameEvents.Instance.OnRevenueBufferCollected.Add((cashier, _) => Collected.Add(cashier));
            PlayerData.General.OnMoneyIncreased.Add(NotePayment);
            ScheduleManager.OnMinuteChanged.Add(LookRound);
            ScheduleManager.OnHourChanged.Add(CheckBooks);
            // Covers a Diary made between minute 50 and the hour, whose first check comes before
            // its first count.
            BoardingZone.BoardedPassengers.CopyTo(onPlatform, 0);
        }

        public List<ZoneControllerExtended> Rooms { get; } = Stage.FindAll<ZoneControllerExtended>();
        public List<QueueController> Queues { get; } = Stage.FindAll<QueueController>();
        public HashSet<ZoneControllerExtended> Visited { get; } = [];
        public HashSet<QueueController> Served { get; } = [];
        public HashSet<ZoneElement> Collected { get; } = [];
        public List<string> Faults { get; } = [];
        public int Hours { get; private set; }

        private void NotePayment(BigInteger amount)
        {
            // A payment in a new step drops those of earlier steps, so that at the hour the list
            // holds just what was paid in that step.
            if (paymentsStep != Time.Step)
                payments.Clear();
            paymentsStep = Time.Step;
            payments.Add(amount);
        }

        private void LookRound()
        {
            // Rooms are sampled at each change of the minute, so a visit counts only if someone is
            // inside at that moment.
            Visited.UnionWith(Rooms.Where(room => room.Passengers.Count > 0));
            if (ScheduleManager.GameTimeMinute != 50)
                return;

            boarders.Clear();
            foreach (var (platform, waiting) in boarding.Passengers.Index())
            {
                // Noted before the test for a bus, so that a platform without one does not keep
                // the count of an earlier hour.
                onPlatform[platform] = waiting.Count;
                boarders.AddRange(waiting);
                if (Timetable.BusNow(platform) is not { } bus)
                    continue;

                // A platform with a bus must hold at least one passenger and no more than the bus
                // can carry, and the bus must already stand there.
                Expect(waiting.Count > 0 && waiting.Count <= bus.Card.Capacity, $"{waiting.Count} wait at {platform}");
                Expect(boarding.ActiveBuses[platform] is { IsDriving: false }, $"no bus stands at {platform}");
            }
        }

        /// <summary>
        /// Rebuilds the hour's income from the tables and compares it with what was paid. It relies
        /// on the payments being made in the same step, before this listener is called.
        /// </summary>
        private void CheckBooks()
        {
            Hours++;
            // The order matters: the subsidies come first as one sum, then one entry for each
            // platform that had a bus, by rising platform number.
            List<BigInteger> due = [EconomyData.Instances.ToArray().Sum(instance => instance.Row.Subsidy)];
            for (var platform = 0; platform < Timetable.PlatformCount; platform++)
            {
                // Looks up the bus of the hour just ended; adding 23 keeps the result in range, so
                // hour 0 gives 23 and hour 7 gives 6. No bus means no entry.
                if (Timetable.BusAt(platform, (ScheduleManager.GameTimeHour + 23) % 24) is not var (card, perk))
                    continue;

                var city = PlayerData.Cards.GetCity(card.Id, perk);
                // Each level above the first adds a tenth to the card's own bonus: level 3 with a
                // bonus of 1 gives 1.2.
                var bonus = (PlayerData.Cards.GetLevel(card.Id, perk) - 1) * 0.1f + card.GetBonus();
                var tickets = onPlatform[platform] * card.TicketPrice(EconomyData.Cities[city].Ticket);
                // Doubled if the city's number modulo 4 equals the perk, as with city 6 and perk
                // 2. The cast drops the fraction only after all factors are multiplied, so
                // rounding earlier would change the sum.
                due.Add((int)(bonus * tickets * (city % 4 == perk ? 2 : 1)));
            }

            // TakeLast tolerates other income earlier in the same step, but the hour's own
            // payments must match in number, order and amount.
            Expect(
                payments.TakeLast(due.Count).SequenceEqual(due),
                $"paid {string.Join('+', payments)}, not {string.Join('+', due)}"
            );
            // Those who waited at minute 50 must be gone by the hour, for boarding destroys the
            // passenger.
            Expect(boarders.All(passenger => passenger.IsDestroyed), "a bus leaves before everyone is aboard");
        }

        /// <summary>
        /// Notes a fault with its game time, such as "7:50 no bus stands at 2", and lets play go
        /// on, so one run can report several.
        /// </summary>
        private void Expect(bool holds, string fault)
        {
            if (!holds)
                Faults.Add($"{ScheduleManager.GameTimeHour}:{ScheduleManager.GameTimeMinute:00} {fault}");
        }
    }
}
