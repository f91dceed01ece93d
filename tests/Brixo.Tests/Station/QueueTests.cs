/*
 * Checks how passengers queue at a cashier, are served and leave their money in a pool. The
 * constructor wires up one supermarket queue with a small pool, a progress ring and a sleeper, and
 * puts a door in front of it. Tests send passengers through the door and follow the started and
 * finished counters, which the queue's own events keep. Money from a service stays in the pool
 * until it is clicked, so the balance alone does not show that somebody was served.
 */
namespace Brixo.Tests;

public sealed class QueueTests : IDisposable
{
    private const int PoolSize = 3;

    private readonly Yard yard = new();
    private readonly QueueController queue;
    private readonly RevenueBuffer pool = QueueTemplates.CashierUI(GameEvents.Instance, PlayerSave.Current).Create();
    private readonly Dispenser door;
    private int started;
    private int finished;

    public QueueTests()
    {
        pool.MaxBufferSize = PoolSize;
        queue = NewQueue(StationZone.Supermarket, ZoneElement.SupermarketCashier, 0);
        queue.CashierUIRoot = queue.Owner.AddChild(pool.Owner.Root);
        queue.ProgressCanvas = queue.CashierUIRoot.Find<ProgressCanvas>()!;
        queue.ProgressCanvas.AlwaysShowUnderlay = true;
        queue.PopupSleep = queue.CashierUIRoot.Find<PopupSleep>();
        queue.OnStart.Add(_ => started++);
        queue.OnFinish.Add(() => finished++);
        // The queue enters the scene only when its pool, ring, sleeper and handlers are in place,
        // so its first frame finds them.
        Stage.Active.Add(queue.Owner);
        Yard.Add(new GameManager(GameEvents.Instance, PlayerSave.Current) { StoreQueue = queue });
        door = Door(StationZone.Supermarket, queue);
    }

    private HeadlessGame Game => yard.Game;

    private static int Price => EconomyData.GetZoneRevenue(StationZone.Supermarket);

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_full_pool_holds_the_next_customer_until_it_is_collected_once()
    {
        var before = Yard.Money;
        Admit(PoolSize + 1);
        Game.Run(40);
        // Three services have filled the pool, the fourth passenger waits in line, and the balance
        // is untouched because nothing has been collected.
        Assert.Equal((PoolSize, 1, before), (started, queue.GetQueueLength(), Yard.Money));
        Assert.Equal((PoolSize, PoolSize * Price), PlayerData.General.GetBufferProgress(queue.ZoneElement, 0));

        pool.OnClick();
        // The pool is empty by now, so the second click must pay nothing.
        pool.OnClick();
        Game.RunUntil(() => finished == PoolSize + 1);
        // The fourth passenger has been served too, but that money lies in the pool, which leaves
        // three prices in the balance.
        Assert.Equal(before + PoolSize * Price, Yard.Money);
    }

    [Fact]
    public void A_pool_saved_larger_than_it_now_is_pays_all_it_holds()
    {
        var before = Yard.Money;
        // The save holds 12 services worth 480 in a pool that now takes 3. The whole 480 must be
        // paid, not a part cut to size.
        PlayerData.General.SetBufferProgress(queue.ZoneElement, 0, 12, 480);
        Game.Step();

        pool.OnClick();
        Assert.Equal(before + 480, Yard.Money);
    }

    [Fact]
    public void A_cashier_who_nods_off_as_the_head_walks_up_serves_nobody_until_woken()
    {
        var before = Yard.Money;
        Admit(1);
        // The passenger has joined the line but is not being served yet, which is the moment the
        // cashier falls asleep.
        Game.RunUntil(() => queue.GetQueueLength() == 1);
        queue.PopupSleep!.StartSleep();
        Game.Run(20);
        Assert.Equal(0, started);
        Assert.True(PlayerData.Upgrade.IsBroken(queue.ZoneElement, 0));

        queue.PopupSleep.OnClick();
        Game.RunUntil(() => finished == 1, within: 15);
        Assert.False(PlayerData.Upgrade.IsBroken(queue.ZoneElement, 0));
        // This price is the reward for waking the cashier. The passenger's own money is still in
        // the pool, as no one has clicked it.
        Assert.Equal(before + Price, Yard.Money);
    }

    [Fact]
    public void A_sleep_that_is_called_off_moves_the_line_and_pays_nothing()
    {
        var before = Yard.Money;
        Admit(1);
        Game.RunUntil(() => queue.GetQueueLength() == 1);
        queue.PopupSleep!.StartSleep();
        Game.Run(20);

        queue.PopupSleep.Stop();
        Game.RunUntil(() => finished == 1, within: 15);
        // The passenger was served as in the test above, but a sleep that is stopped brings no
        // reward, so the balance stays as it was.
        Assert.Equal(before, Yard.Money);
    }

    [Fact]
    public void Coffee_halves_every_service_up_to_the_first_after_it_wears_off()
    {
        var usual = EconomyData.GetTimeCurrent(queue.StationZone, queue.ZoneElement, 0);
        // Raises the buff directly, without going through a nap and the taps that serve coffee.
        queue.PopupSleep!.OnSleepBuff.Raise();
        Assert.Equal(usual / 2, TimeOneService(), 0.1);

        // The 31 seconds outlast the buff, but with nobody in line its end is not acted on. The
        // next service is still halved, and only the one after takes the usual time.
        Game.Run(31);
        Assert.Equal(usual / 2, TimeOneService(), 0.1);
        Assert.False(queue.BuffParticles!.Active);
        Assert.Equal(usual, TimeOneService(), 0.1);
    }

    [Fact]
    public void Four_taps_end_a_service_and_count_as_one_speed_up()
    {
        var speedUps = 0;
        GameEvents.Instance.OnPassengerSpeedUp.Add((_, _) => speedUps++);
        Admit(1);
        Game.RunUntil(() => started == 1);

        for (var tap = 0; tap < 4; tap++)
            queue.ProgressCanvas.OnClick();
        Game.Step();
        // The single step after the taps is enough to finish, and the four taps raise one speed-up
        // event between them.
        Assert.Equal((1, 1), (finished, speedUps));
    }

    [Fact]
    public void The_fast_line_serves_in_a_second_and_ends_for_a_ring_that_was_hidden_meanwhile()
    {
        GameEvents.Instance.FastLineActivated();
        Assert.Equal(1, TimeOneService(), 0.1);

        // The ring stays hidden for the whole time in which the fast line ends, so it has to find
        // that out when it is shown again.
        queue.CashierUIRoot!.Active = false;
        Game.Run(61);
        queue.CashierUIRoot.Active = true;
        Assert.Equal(EconomyData.GetTimeCurrent(queue.StationZone, queue.ZoneElement, 0), TimeOneService(), 0.1);
    }

    [Fact]
    public void Rebuilding_the_shop_sends_its_line_away_unserved()
    {
        Admit(3);
        Game.RunUntil(() => started == 1);
        GameEvents.Instance.ZoneElementBuildingBegin(ZoneElement.SnackRacks, 0);
        // Work on a single item of the shop leaves the line standing; only work on the shop itself
        // sends it away.
        Assert.Equal(3, queue.GetQueueLength());

        GameEvents.Instance.ZoneElementBuildingBegin(ZoneElement.Supermarket, 0);
        Game.RunUntil(() => Yard.Headcount == 0);
        // One service had begun and is broken off, so it never counts as finished.
        Assert.Equal((1, 0, 0), (started, finished, queue.GetQueueLength()));
    }

    [Fact]
    public void A_door_fills_the_built_queues_evenly_and_turns_the_rest_away()
    {
        // Level 0 makes the second of the three machines unbuilt, so the door has to pass over it.
        PlayerData.Upgrade.SetLevel(ZoneElement.TicketMachine, 2, 0);
        QueueController[] machines =
        [
            .. Enumerable.Range(1, 3).Select(i => NewQueue(StationZone.TicketCenter, ZoneElement.TicketMachine, i)),
        ];
        var tickets = Door(StationZone.TicketCenter, machines);
        Sidewalk? Send() => tickets.GetNextWaypoint(Crowd.Spawn(tickets));

        // The shorter line is chosen, and the first machine on a tie: first place at one machine,
        // first place at the other, then the second place back at the first.
        Assert.Equal(
            [machines[0].Waypoints[0], machines[2].Waypoints[0], machines[0].Waypoints[1]],
            [Send(), Send(), Send()]
        );
        // Three passengers are in line already, and five more fill the 2 × 4 places. The ninth
        // finds no room and is sent to the door's exit.
        for (var i = 0; i < 5; i++)
            Send();
        Assert.Same(tickets.Next[0], Send());
        Assert.Equal([4, 0, 4], machines.Select(machine => machine.GetQueueLength()));
    }

    [Fact]
    public void A_door_without_queues_or_without_a_zone_lets_passengers_walk_on()
    {
        Yard.Arrive(Yard.Add(new Controller { Next = [Door(StationZone.Supermarket)] }));
        Game.RunUntil(() => Yard.Headcount == 0);
    }

    private static QueueController NewQueue(StationZone zone, ZoneElement element, int index)
    {
        var queue = QueueTemplates.Queue(GameEvents.Instance, PlayerSave.Current).Create();
        (queue.StationZone, queue.ZoneElement, queue.ElementIndex) = (zone, element, index);
        // Four places make the length of the line. Place 0 is the head and the others lie behind
        // it.
        queue.Waypoints = [.. Enumerable.Range(0, 4).Select(place => Yard.At(index, -place, new Sidewalk()))];
        queue.Exit = Yard.At(3, 0, new Kill());
        queue.Controller = Yard.Add(new ZoneController { StationZone = zone });
        return queue;
    }

    private static Dispenser Door(StationZone zone, params QueueController[] queues) =>
        Yard.At(
            0,
            -5,
            new Dispenser
            {
                Zone = zone,
                QueueControllers = queues,
                Next = [Yard.At(0, -8, new Kill())],
            }
        );

    private void Admit(int passengers)
    {
        for (var i = 0; i < passengers; i++)
            Yard.Arrive(door);
    }

    private double TimeOneService()
    {
        // The line must be empty and idle, or the time of another passenger is measured. Nothing
        // is collected here, so the pool of 3 allows three calls in a test; a fourth service would
        // not start.
        Admit(1);
        Game.RunUntil(() => started > finished);
        var began = Time.Game;
        Game.RunUntil(() => started == finished);
        return Time.Game - began;
    }
}
