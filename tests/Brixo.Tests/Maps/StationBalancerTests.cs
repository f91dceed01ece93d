/*
 * Checks the balancer that turns a map's contents and a reference price table into prices, locks,
 * energy, start levels, a plan of play sessions and missions. Early tests call one step at a time
 * in the order the steps depend on: BuildTable first, then BuildLocks, BuildEnergy or StartLevels
 * on its result, which the first two change in place. Later tests run the whole chain through
 * Generate. Reference and ReferenceMap supply the shared small economy, and the expected figures
 * are worked from its rows, so a changed row there shifts results in many tests.
 */
using System.Globalization;
using Brixo.Missions;
using Type = Brixo.Missions.Type;

namespace Brixo.Tests;

public sealed class StationBalancerTests
{
    /// <summary>
    /// Tests derive variants with a with expression, which leaves this shared instance alone. The
    /// literal 3 upgrades and 30 sessions in the planning test restate these settings.
    /// </summary>
    private static readonly StationBalanceSettings Defaults = new();

    /// <summary>
    /// Start money, start levels and upgrade prices count towards the signature. Missions and what
    /// a level earns or how fast it works do not, so those can be tuned without giving the map a
    /// new signature.
    /// </summary>
    [Fact]
    public void The_signature_holds_the_worked_figures_and_skips_what_does_not_decide_progress()
    {
        Assert.Equal("050c5d1f", new StationBalance().Signature());
        Assert.Equal("8cf40337", new StationBalance { StartMoney = 5000 }.Signature());
        var started = new StationBalance { StartMoney = 5000 };
        started.StartLevels.Add((ZoneElement.Entrance, 0, 1));
        Assert.Equal("ad798dc4", started.Signature());

        var balance = Generate(ReferenceMap());
        var signature = balance.Signature();
        balance.Tasks[0] = balance.Tasks[0] with { Amount = 12345, Currency = Currency.Keys2 };
        // This is the table's own list of rows, not a copy, so the writes below change the balance
        // whose signature is taken again.
        var row = balance.Zones[0].Elements[0].Levels;
        row[1] = row[1] with { Subsidy = 77, Transaction = 9, Traffic = 3, Time = 4 };
        Assert.Equal(signature, balance.Signature());

        // A single unit on one price is enough to change the signature.
        row[1] = row[1] with { UpgradePrice = row[1].UpgradePrice + 1 };
        Assert.NotEqual(signature, balance.Signature());
        Assert.Equal("f9f3a14e", new StationBalance { StartMoney = -1 }.Signature());
    }

    [Fact]
    public void The_same_map_gives_the_same_table_and_signature_in_every_culture()
    {
        var first = Generate(ReferenceMap());
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Turkish writes a decimal comma and has its own casing of the letter i, so number or
            // text handling that follows the current culture would show up here.
            CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
            var again = Generate(ReferenceMap());
            Assert.Equal(first.Signature(), again.Signature());
            Assert.Equal(first.Warnings, again.Warnings);
        }
        finally
        {
            // Restored even when a check fails, so that later code on this thread does not run in
            // Turkish.
            CultureInfo.CurrentCulture = culture;
        }

        // Held so that a change to the balancer, which would wipe the saves of every event map, is seen.
        Assert.Equal("336f6ad9", first.Signature());
    }

    /// <summary>
    /// Prices are cut down, not rounded: 999.99 keeps two digits and gives 990, 1,234,567 keeps
    /// three and gives 1,230,000. The ends are fixed: 99 is lifted to the least price of 100, and
    /// 3e9 is held at 2,000,000,000, which still fits an int.
    /// </summary>
    [Theory]
    [InlineData(99, 100)]
    [InlineData(999.99, 990)]
    [InlineData(1234, 1200)]
    [InlineData(1_234_567, 1_230_000)]
    [InlineData(3e9, 2_000_000_000)]
    public void Nice_cuts_prices_down_to_two_or_three_digits(double value, int expected) =>
        Assert.Equal(expected, StationBalancer.Nice(value));

    /// <summary>
    /// A quantity of 1 stands for index 0 alone, while a larger one counts from 1 up to itself. A
    /// lone index 1 therefore needs 2, and the gap in 1, 2, 4 still needs 4 to reach the last one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { 1 }, 2)]
    [InlineData(new[] { 1, 2 }, 2)]
    [InlineData(new[] { 1, 2, 4 }, 4)]
    public void A_quantity_covers_the_highest_instance(int[] indexes, int expected) =>
        Assert.Equal(expected, StationBalancer.QuantityFor(indexes));

    [Fact]
    public void The_weights_fall_from_the_front_load_and_set_the_first_quota()
    {
        var weights = StationBalancer.Weights(30, 2.5f);

        // The weights fall evenly from 2.5 to 1, so 30 of them sum to 30 * (2.5 + 1) / 2 = 52.5.
        // The first quota of 300 upgrades is 300 * 2.5 / 52.5 = 14.29, which gives 14.
        Assert.Equal(52.5, weights.Sum(weight => (double)weight), 4);
        Assert.Equal(14, StationBalancer.Quota(weights, 0, 300));
        Assert.Equal(1f, weights[^1]);
    }

    /// <summary>
    /// The map holds two elements the reference lacks, a zone it lacks, and a toilet whose zone is
    /// not on the map. It has no cafeteria cashier, though the reference does.
    /// </summary>
    [Fact]
    public void The_table_follows_the_reference_and_borrows_figures_for_what_it_lacks()
    {
        var map = new StationContents("m") { Zones = { StationZone.Cafeteria, StationZone.Bookstore } };
        map.Add(ZoneElement.DiningTableC, 1);
        map.Add(ZoneElement.DiningTableA, 1);
        map.Add(ZoneElement.DiningTableA, 2);
        map.Add(ZoneElement.SelfService, 0);
        map.Add(ZoneElement.Toilet, 1);
        var balance = new StationBalance();

        var table = StationBalancer.BuildTable(map, Reference(), balance);

        // Zones follow the reference in full and in its order. Bookstore is not added, since there
        // are no figures for it, and only leaves a warning.
        Assert.Equal(Reference().Select(zone => zone.Zone), table.Select(zone => zone.Zone));
        var cafeteria = table.Single(zone => zone.Zone == StationZone.Cafeteria).Elements;
        Assert.Equal(
            [ZoneElement.Cafeteria, ZoneElement.DiningTableA, ZoneElement.DiningTableC, ZoneElement.SelfService],
            cafeteria.Select(element => element.Element)
        );
        Assert.Equal(2, cafeteria[1].Quantity);
        // The borrowed rows are equal but held in a list of their own, because later steps write
        // into rows and must not change the lender too.
        Assert.Equal(cafeteria[1].Levels, cafeteria[2].Levels);
        Assert.NotSame(cafeteria[1].Levels, cafeteria[2].Levels);
        // Pins the fixture: the cashier is in the reference and yet absent from the table above,
        // for the map has none. Its figures can still be borrowed, as SelfService does.
        Assert.Equal(ZoneElement.CafeteriaCashier, Reference()[5].Elements[1].Element);
        Assert.Equal(
            [
                "DiningTableC is not in the reference table: balanced like DiningTableA",
                "SelfService is not in the reference table: balanced like CafeteriaCashier",
                "zone Bookstore is on the map but not in the reference table — it has no balance",
            ],
            balance.Warnings
        );
        // The restroom is not on the map: its root stays, its toilets do not.
        Assert.Single(table.Single(zone => zone.Zone == StationZone.Restroom).Elements);
        // The map has no generators, so here too only the root is left.
        Assert.Single(table.Single(zone => zone.Zone == StationZone.GeneratorRoom).Elements);
    }

    /// <summary>
    /// The reference ties the supermarket to the game room, which this map lacks. BuildLocks puts a
    /// chain in its place: the supermarket waits on the hall and the cafeteria on the supermarket.
    /// </summary>
    [Fact]
    public void Side_rooms_open_one_after_another_and_parts_wait_on_their_own_root()
    {
        var map = new StationContents("m")
        {
            Zones = { StationZone.StationHall, StationZone.Supermarket, StationZone.Cafeteria },
        };
        var table = StationBalancer.BuildTable(map, Reference(), new StationBalance());

        StationBalancer.BuildLocks(table, map);

        var shop = Root(table, StationZone.Supermarket);
        var hallTop = Root(table, StationZone.StationHall).MaxLevel;
        for (var level = 0; level < shop.MaxLevel; level++)
        {
            // Going from level 0 to 1 needs the hall at 1, from 1 to 2 at 2, and so on, never
            // above the hall's top level, since such a lock could not be opened.
            Assert.Equal((ZoneElement.StationHall, Math.Min(level + 1, hallTop)), Need(shop, level));
            Assert.Equal(
                (ZoneElement.Supermarket, Math.Min(level + 1, shop.MaxLevel)),
                Need(Root(table, StationZone.Cafeteria), level)
            );
        }

        // Without the hall nothing comes before the supermarket, so its locks vanish. The table is
        // built anew because BuildLocks has already written into the old one.
        map.Zones.Remove(StationZone.StationHall);
        table = StationBalancer.BuildTable(map, Reference(), new StationBalance());
        StationBalancer.BuildLocks(table, map);
        Assert.All(Root(table, StationZone.Supermarket).Levels, row => Assert.Equal(0, row.DependencyLevel));
    }

    [Fact]
    public void A_part_that_needs_another_zone_waits_on_its_root_at_most_at_the_root_top()
    {
        var map = new StationContents("m") { Zones = { StationZone.Cafeteria } };
        map.Add(ZoneElement.CafeteriaCashier, 0);
        var table = StationBalancer.BuildTable(map, Reference(), new StationBalance());

        StationBalancer.BuildLocks(table, map);

        var cashier = table.Single(zone => zone.Zone == StationZone.Cafeteria).Elements[1];
        // The cashier's reference row asks for level 5 of the hall, which this map lacks. The need
        // moves to the cafeteria and is cut from 5 to that root's top level, 3.
        Assert.Equal((ZoneElement.Cafeteria, 3), Need(cashier, 1));
        // The first level-up has no need in the reference. Level 0 marks that, and Entrance is
        // merely what the fixture's zero reads as.
        Assert.Equal((ZoneElement.Entrance, 0), Need(cashier, 0));
    }

    [Fact]
    public void The_generator_room_is_scaled_to_a_tenth_over_the_highest_use()
    {
        var map = new StationContents("m") { Zones = { StationZone.Entrance } };
        map.Add(ZoneElement.BusStop, 0);
        map.Add(ZoneElement.Generator01, 0);
        var reference = Reference();
        var table = StationBalancer.BuildTable(map, reference, new StationBalance());
        var balance = new StationBalance();

        StationBalancer.BuildEnergy(table, map, balance);

        // Entrance tops at 400 and the bus stop at 600; the one generator makes 300 at most.
        Assert.Equal(1000, balance.EnergyMaxConsumption);
        var generator = table.Single(zone => zone.Zone == StationZone.GeneratorRoom).Elements[1];
        // The generator's top output is raised from 300 to 1000, a factor of 10/3, so the middle
        // level goes from 50 to 166.67, rounded to 167.
        Assert.Equal([0, 167, 1000], generator.Levels.Select(row => row.Energy));
        // The scaling must stay in the built table; the reference rows it was copied from keep
        // their figures.
        Assert.Equal([0, 50, 300], reference[^1].Elements[1].Levels.Select(row => row.Energy));

        // With no generator in the reference, the room itself has to carry the load: 1000 and a
        // tenth more is 1100, at both of its built levels.
        var bare = reference.Select(zone =>
            zone.Zone == StationZone.GeneratorRoom ? zone with { Elements = [zone.Elements[0]] } : zone
        );
        table = StationBalancer.BuildTable(map, [.. bare], new StationBalance());
        StationBalancer.BuildEnergy(table, map, balance);
        Assert.Equal([0, 1100, 1100], Root(table, StationZone.GeneratorRoom).Levels.Select(row => row.Energy));
    }

    [Fact]
    public void A_new_profile_starts_with_the_start_zones_generators_and_the_first_of_each_counter()
    {
        var map = new StationContents("m") { Zones = { StationZone.TicketCenter, StationZone.Cafeteria } };
        map.Add(ZoneElement.TicketMachine, 3);
        map.Add(ZoneElement.TicketMachine, 2);
        map.Add(ZoneElement.CafeteriaCashier, 0);
        var table = StationBalancer.BuildTable(map, Reference(), new StationBalance());

        // Each entry is element, index and level. The ticket machines begin at 2, the lowest index
        // on the map, although 3 was added first. The generator room is included without being
        // among the map's zones, while the cafeteria gets its cashier but not its own root.
        Assert.Equal(
            [
                (ZoneElement.TicketCenter, 0, 1),
                (ZoneElement.GeneratorRoom, 0, 1),
                (ZoneElement.TicketMachine, 2, 1),
                (ZoneElement.CafeteriaCashier, 0, 1),
            ],
            StationBalancer.StartLevels(table, map)
        );
    }

    [Fact]
    public void The_model_buys_the_cheapest_open_level_up_and_turns_to_power_when_short()
    {
        var map = ReferenceMap();
        var table = StationBalancer.BuildTable(map, Reference(), new StationBalance());
        var model = new StationBalancer.Model(table, map, null, Defaults);
        model.Levels[(ZoneElement.Entrance, 0)] = 1;
        // A copy of the live levels. Ordering the purchases plays the whole build-up through, and
        // the check below makes sure that the model is afterwards as it was.
        var start = model.Levels.ToList();

        var order = model.OrderPurchases(new StationBalance());

        Assert.Equal(start, model.Levels.ToList());
        // A level-up of an element is planned as one group for its instances, so no pair of
        // element and starting level may come up twice.
        Assert.Equal(order.Count, order.Select(group => (group.Element, group.FromLevel)).Distinct().Count());
        // Nothing of the cafeteria before the cafeteria itself.
        Assert.True(
            order.FindIndex(group => group.Element == ZoneElement.Cafeteria)
                < order.FindIndex(group => group.Element == ZoneElement.CafeteriaCashier)
        );
        // The generator room starts unbuilt here, so power runs short at once.
        var firstGenerator = order.FindIndex(group => ZoneOf(group.Element) == StationZone.GeneratorRoom);
        // FindIndex gives -1 when no generator is ever bought, and the lower bound of 0 turns that
        // into a failure.
        Assert.InRange(firstGenerator, 0, order.Count - 1);
    }

    /// <summary>
    /// The only income is the entrance's subsidy of 10 an hour at level 1, which makes 240 a day
    /// with no bus running.
    /// </summary>
    [Fact]
    public void Without_platforms_only_subsidy_and_tills_earn()
    {
        var map = new StationContents("m") { Zones = { StationZone.Entrance } };
        var table = StationBalancer.BuildTable(map, Reference(), new StationBalance());
        var model = new StationBalancer.Model(table, map, null, Defaults);
        model.Levels[(ZoneElement.Entrance, 0)] = 1;

        var daily = model.DailyOffline(5, out var buses, out var ticket);
        var (online, offline, _) = model.SessionIncome(0);

        Assert.Equal((0, 50), (buses, ticket));
        Assert.Equal(24.0 * 10, daily);
        Assert.Equal(0, offline);
        // 240 * 10 / 12 gives 200 for the time played. The first session has no absence behind it
        // and earns nothing offline; the next one gets 240 * 60 / 45 = 320.
        Assert.Equal(24.0 * 10 * 10 / 12, online, 6);
        Assert.Equal(24.0 * 10 * 60 / 45, model.SessionIncome(1).Offline, 6);
    }

    [Fact]
    public void A_small_station_is_planned_over_fewer_sessions_and_every_level_up_is_priced_once()
    {
        var balance = Generate(ReferenceMap());
        var purchases = balance.Sessions.SelectMany(session => session.Purchases).ToList();

        // The reference station has at most 50 level-ups, far fewer than the 90 that thirty
        // sessions of three would use. The planner shortens the plan and says so.
        Assert.Contains(
            $"the station has {balance.TotalSteps} upgrades: with at least 3 per session it is complete in {balance.TotalSteps / 3} sessions, not 30",
            balance.Warnings
        );
        Assert.InRange(balance.Sessions.Count, 1, balance.TotalSteps / 3);
        // One purchase can raise several instances of an element together, so steps are counted by
        // instances and not by purchases.
        Assert.Equal(balance.TotalSteps, purchases.Sum(purchase => purchase.Instances.Count));
        Assert.Equal(balance.TotalSteps, balance.Sessions.Sum(session => session.Upgrades));
        Assert.All(purchases, purchase => Assert.True(purchase.Price >= 100));
        Assert.All(balance.Sessions, session => Assert.True(session.Upgrades >= 3));
        Assert.Equal(balance.Sessions.Sum(session => session.Spent), balance.TotalCost, 6);
        var first = balance.Sessions[0];
        Assert.Equal(0, first.OfflineIncome);
        // The first session may spend nine tenths of the starting 5000 and its own income; the
        // rest stays in hand.
        Assert.True(first.Spent <= (5000 + first.OnlineIncome) * 0.9f);
        foreach (var purchase in purchases)
        {
            // The price in the plan and the price in the table must agree, as the player pays what
            // the table says. A row's price belongs to the level being left.
            var row = balance.Zones.SelectMany(zone => zone.Elements).Single(e => e.Element == purchase.Element);
            Assert.Equal(purchase.Price, row.Levels[purchase.FromLevel].UpgradePrice);
        }
    }

    [Fact]
    public void Missions_follow_the_plan_with_keys_and_timed_goals()
    {
        // A minimum of one upgrade lets the small station stretch over more sessions. The second
        // passenger goal below appears only in session 10, so a shorter plan would break the test.
        var settings = Defaults with { SessionsToComplete = 15, MinUpgradesPerSession = 1 };
        var balance = Generate(ReferenceMap(), settings);
        var upgrades = balance.Tasks.Where(task => task.Type is Type.Upgrade or Type.UpgradeZone).ToList();
        var purchases = balance.Sessions.SelectMany(session => session.Purchases).ToList();

        // Each purchase of the plan yields one upgrade mission, in the same order of play.
        Assert.Equal(purchases.Count, upgrades.Count);
        // The fourth upgrade mission pays in keys, the three before it in money.
        Assert.Equal(Currency.Keys1, upgrades[3].Currency);
        Assert.All(upgrades.Take(3), task => Assert.Equal(Currency.Money, task.Currency));
        Assert.All(upgrades, task => Assert.True(task.Amount >= 1));
        var root = upgrades.First(task => task.Element == ZoneElement.Cafeteria);
        Assert.Equal((Type.UpgradeZone, 1), (root.Type, root.Level));
        // A lone instance is named by its index with quantity 0, whereas groups give a quantity to
        // reach.
        var single = upgrades.First(task => task.Element == ZoneElement.BusStop);
        Assert.Equal((0, 0), (single.Index, single.Quantity));

        var timed = balance.Tasks.Where(task =>
            task.Type is Type.StationRank or Type.EarnMoney or Type.CarryPassengers
        );
        var sessions = balance.Sessions.Count;
        // Rank goals come every fourth session, money every third and passengers every fifth.
        // Where they meet, the order is rank, money, passengers: session 12 gives rank then money,
        // session 15 money then passengers.
        var expected = Enumerable
            .Range(1, sessions)
            .SelectMany(number =>
                new[] { (4, Type.StationRank), (3, Type.EarnMoney), (5, Type.CarryPassengers) }
                    .Where(every => number % every.Item1 == 0)
                    .Select(every => every.Item2)
            );
        Assert.Equal(expected, timed.Select(task => task.Type));
        // The goal of session 5 asks for 130 passengers, that of session 10 for 250.
        Assert.Equal(130, balance.Tasks.First(task => task.Type == Type.CarryPassengers).Passengers);
        Assert.Equal(250, balance.Tasks.Where(task => task.Type == Type.CarryPassengers).ElementAt(1).Passengers);
        Assert.All(
            balance.Tasks.Where(task => task.Type == Type.StationRank),
            task => Assert.Equal((Currency.Diamonds, 5), (task.Currency, task.Amount))
        );
    }

    /// <summary>
    /// A new profile already owns machine 1 at level 1, the lowest index. The first mission buys
    /// machines 2 and 3, but its quantity counts every machine at that level, so it must say three
    /// and not two.
    /// </summary>
    [Fact]
    public void Two_machines_raised_after_a_third_need_three_at_the_level()
    {
        var map = new StationContents("m") { Zones = { StationZone.TicketCenter } };
        foreach (var index in new[] { 1, 2, 3 })
            map.Add(ZoneElement.TicketMachine, index);

        var balance = Generate(map, Defaults with { MinUpgradesPerSession = 1 });

        var machines = balance.Tasks.Where(task => task.Element == ZoneElement.TicketMachine).ToList();
        Assert.Equal((1, 3), (machines[0].Level, machines[0].Quantity));
        Assert.All(machines, task => Assert.Equal(3, task.Quantity));
    }

    [Fact]
    public void Without_missions_the_list_stays_empty_and_a_multiplier_scales_prices_only()
    {
        var plain = Generate(ReferenceMap());
        Assert.Empty(Generate(ReferenceMap(), Defaults with { GenerateMissions = false }).Tasks);

        // This multiplier differs from 1 as a float but is meant to count as 1, so the signature
        // stays. A multiplier of 0 likewise leaves the prices as they are instead of making
        // everything free.
        var near = Generate(ReferenceMap(), Defaults with { CostMultiplier = 1.0000005f });
        Assert.Equal(plain.Signature(), near.Signature());
        Assert.Equal(plain.Signature(), Generate(ReferenceMap(), Defaults with { CostMultiplier = 0 }).Signature());

        var doubled = Generate(ReferenceMap(), Defaults with { CostMultiplier = 2 });
        Assert.Equal(plain.TotalCost * 2, doubled.TotalCost, 6);
        // The multiplier acts on prices alone: neither the start money nor, further down, the goal
        // of the money mission grows with it.
        Assert.Equal(plain.StartMoney, doubled.StartMoney);
        var prices = plain.Zones.SelectMany(zone => zone.Elements).SelectMany(element => element.Levels);
        var scaled = doubled.Zones.SelectMany(zone => zone.Elements).SelectMany(element => element.Levels);
        // Top rows cost 0 and must stay so. They bypass Nice here, because it lifts small values
        // to 100 and would put a price on a level-up that does not exist.
        Assert.Equal(
            prices.Select(row => row.UpgradePrice == 0 ? 0 : StationBalancer.Nice(2.0 * row.UpgradePrice)),
            scaled.Select(row => row.UpgradePrice)
        );
        var earn = doubled.Tasks.First(task => task.Type == Type.EarnMoney);
        Assert.Equal(plain.Tasks.First(task => task.Type == Type.EarnMoney).Money, earn.Money);
    }

    /// <summary>
    /// Takes a fresh Reference on each call, so one result cannot be coloured by what an earlier
    /// run wrote.
    /// </summary>
    private static StationBalance Generate(StationContents map, StationBalanceSettings? settings = null) =>
        StationBalancer.Generate(map, Reference(), Cities, settings ?? Defaults);

    private static StationZone ZoneOf(ZoneElement element) => StationBalancer.ZoneOf(element);

    /// <summary>
    /// The root is the first element of its zone, both in the fixture and in the table built from
    /// it. Single fails if a zone is missing or doubled.
    /// </summary>
    private static EconomyElement Root(List<EconomyZone> table, StationZone zone) =>
        table.Single(entry => entry.Zone == zone).Elements[0];

    private static (ZoneElement, int) Need(EconomyElement element, int level) =>
        (element.Levels[level].DependencyZone, element.Levels[level].DependencyLevel);

    private static readonly EconomyCity[] Cities = [new("Near", 0, 0, 60), new("Far", 40, 1000, 90)];

    /// <summary>Everything in the reference, with two bus stops' worth of platforms.</summary>
    private static StationContents ReferenceMap()
    {
        var map = new StationContents("ref");
        foreach (var zone in Reference())
        {
            // The generator room is left out of the zones, though its generators are still added
            // below. The table has the room either way.
            if (zone.Zone != StationZone.GeneratorRoom)
                map.Zones.Add(zone.Zone);
            // The first element is the zone's root, which the map states through Zones, so only
            // the parts get numbered instances.
            foreach (var element in zone.Elements.Skip(1))
            {
                foreach (var index in Enumerable.Range(element.FirstIndex, element.LastIndex - element.FirstIndex + 1))
                    map.Add(element.Element, index);
            }
        }

        return map;
    }

    /// <summary>A small home table: rows give price, then what the level makes.</summary>
    private static EconomyZone[] Reference() =>
        [
            Zone(
                StationZone.Entrance,
                Element(
                    ZoneElement.Entrance,
                    1,
                    [200, 900, 4000],
                    energy: [0, 40, 400],
                    subsidy: [0, 10, 30],
                    traffic: [0, 10, 16]
                ),
                Element(
                    ZoneElement.BusStop,
                    1,
                    [300, 1500, 6000],
                    energy: [0, 50, 600],
                    traffic: [0, 6, 9],
                    need: (ZoneElement.Entrance, 1)
                )
            ),
            Zone(
                StationZone.TicketCenter,
                Element(ZoneElement.TicketCenter, 1, [250, 1200]),
                Element(ZoneElement.TicketMachine, 3, [150, 700, 2600], subsidy: [0, 4, 9])
            ),
            Zone(StationZone.StationHall, Element(ZoneElement.StationHall, 1, [400, 2000, 9000, 30000])),
            Zone(
                StationZone.BoardingArea,
                Element(ZoneElement.BoardingArea, 1, [300, 1800]),
                Element(ZoneElement.Platform01, 1, [500, 3000], subsidy: [0, 20, 40])
            ),
            Zone(
                StationZone.Supermarket,
                Element(ZoneElement.Supermarket, 1, [800, 4000, 12000], need: (ZoneElement.GameRoom, 2))
            ),
            Zone(
                StationZone.Cafeteria,
                Element(ZoneElement.Cafeteria, 1, [900, 4500, 15000]),
                Element(
                    ZoneElement.CafeteriaCashier,
                    1,
                    [400, 2200, 8000],
                    subsidy: [0, 5, 12],
                    transaction: [0, 3, 8],
                    time: [0, 4, 3],
                    need: (ZoneElement.StationHall, 5)
                ),
                Element(ZoneElement.DiningTableA, 2, [250, 1300, 5000], transaction: [0, 2, 4])
            ),
            Zone(
                StationZone.Restroom,
                Element(ZoneElement.Restroom, 1, [700, 3000]),
                Element(ZoneElement.Toilet, 2, [200, 900])
            ),
            Zone(
                StationZone.GeneratorRoom,
                Element(ZoneElement.GeneratorRoom, 1, [600, 3000], energy: [0, 100, 150]),
                Element(ZoneElement.Generator01, 1, [350, 1800], energy: [0, 50, 300])
            ),
        ];

    /// <summary>
    /// The root has to be passed first, since the tests and ReferenceMap find it by that position.
    /// </summary>
    private static EconomyZone Zone(StationZone zone, params EconomyElement[] elements) =>
        new(zone.ToString(), zone, elements);

    /// <param name="prices">Of each level-up; the top row costs nothing.</param>
    private static EconomyElement Element(
        ZoneElement element,
        int quantity,
        int[] prices,
        int[]? energy = null,
        int[]? subsidy = null,
        int[]? transaction = null,
        float[]? traffic = null,
        float[]? time = null,
        (ZoneElement Gate, int Level)? need = null
    ) =>
        new(
            element.ToString(),
            element,
            quantity,
            [
                .. Enumerable
                    .Range(0, prices.Length + 1)
                    .Select(level => new EconomyLevel
                    {
                        UpgradePrice = level < prices.Length ? prices[level] : 0,
                        BuildTime = 5 * level,
                        DependencyZone = need is { } gate && level > 0 && level < prices.Length ? gate.Gate : 0,
                        DependencyLevel = need is { } min && level > 0 && level < prices.Length ? min.Level : 0,
                        Energy = energy?.ElementAtOrDefault(level) ?? 0,
                        Subsidy = subsidy?.ElementAtOrDefault(level) ?? 0,
                        Transaction = transaction?.ElementAtOrDefault(level) ?? 0,
                        Traffic = traffic?.ElementAtOrDefault(level) ?? 0,
                        Time = time?.ElementAtOrDefault(level) ?? 0,
                    }),
            ]
        );
}
