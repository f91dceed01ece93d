/*
 * Turns a map's contents into a priced station table with locks, energy, start levels and, if
 * asked for, missions. Generate runs the steps in order and forwards the larger ones to
 * BalanceTable, BalanceStart, SessionPricing and MissionPlanner. Those steps and Model share one
 * mutable table, so a price set through the model is at once part of the result. Model simulates
 * the station: it keeps a level for each instance, picks the next purchase and estimates income.
 * Row n of an element's Levels describes it at level n, with the price and lock for leaving that
 * level, so row 0 is the unbuilt state.
 */
namespace Brixo.Maps;

/// <summary>
/// Prices a station built from a map, from the map's contents and the home station's table, so that a player who
/// plays set sittings completes it in about the planned number. Everything it makes is new; the reference is only read.
/// Its output must be the same on every run and machine, because a changed signature wipes the map's saves.
/// </summary>
public static class StationBalancer
{
    /// <summary>The tills, in the order their income is added.</summary>
    public static readonly IReadOnlyList<ZoneElement> Cashiers =
    [
        ZoneElement.SupermarketCashier,
        ZoneElement.CafeteriaCashier,
        ZoneElement.LoungeCashier,
        ZoneElement.GameRoomCashier,
        ZoneElement.BookstoreCashier,
    ];

    /// <summary>
    /// Locks and energy must be in the table before the model orders purchases, since both decide
    /// what can be bought. Scaling by the cost multiplier comes last because it rewrites finished
    /// prices, tasks and sessions together.
    /// </summary>
    public static StationBalance Generate(
        StationContents contents,
        IReadOnlyList<EconomyZone> reference,
        IReadOnlyList<EconomyCity>? cities,
        StationBalanceSettings settings
    )
    {
        var balance = new StationBalance { Map = contents.Map, StartMoney = settings.StartMoney };
        var table = BuildTable(contents, reference, balance);
        BuildLocks(table, contents);
        BuildEnergy(table, contents, balance);
        var model = new Model(table, contents, cities, settings);
        balance.StartLevels.AddRange(StartLevels(table, contents));
        // The model's constructor put each instance at level 0. The start levels must replace
        // those before the energy and the purchase order are worked out, or the plan would buy
        // what the station already has.
        foreach (var (element, index, level) in balance.StartLevels)
            model.Levels[(element, index)] = level;
        balance.EnergyAtStart = model.EnergyGenerated();
        // OrderPurchases is an argument, so it finishes before PriceSessions begins: the order
        // rests on the prices in the table at that moment, not on the ones that pricing then sets.
        PriceSessions(model, model.OrderPurchases(balance), settings, balance);
        if (settings.GenerateMissions)
            BuildMissions(model, contents, balance, settings);
        // Only the list is new; the level rows are still the table's arrays. It has to be filled
        // before the multiplier, which reaches the prices through balance.Zones.
        balance.Zones = [.. table];
        ApplyCostMultiplier(balance, settings);
        return balance;
    }

    /// <summary>
    /// The ids are laid out in tens: zone 3 has root element 30. Renumbering either enum breaks
    /// this and ZoneOf.
    /// </summary>
    public static ZoneElement RootOf(StationZone zone) => (ZoneElement)((int)zone * 10);

    /// <summary>
    /// Integer division drops the last digit, so elements 30 to 39 belong to zone 3.
    /// </summary>
    public static StationZone ZoneOf(ZoneElement element) => (StationZone)((int)element / 10);

    /// <summary>The station-rank points of one instance at the level.</summary>
    public static int Rank(int level) => level * (level + 3) / 2;

    /// <summary>A price cut down to two significant digits, or three from a million: never rounded up.</summary>
    public static int Nice(double value)
    {
        const int Cheapest = 100;
        const int Dearest = 2_000_000_000;
        // The one case where the result exceeds the value: anything under 100, zero and negatives
        // included, becomes 100. Callers that need a free item to stay free must test for it
        // first.
        if (value < Cheapest)
            return Cheapest;
        if (value > Dearest)
            return Dearest;

        // The power of ten of the last digit kept. For 12,345 it is 4 - 1 = 3, so the step is
        // 1,000 and the result 12,000; for 1,234,567 it is 6 - 2 = 4, which gives 1,230,000.
        var digits = Math.Floor(Math.Log10(value)) - (value < 1_000_000 ? 1 : 2);
        var step = Math.Pow(10, digits);
        return (int)(Math.Floor(value / step) * step);
    }

    /// <summary>
    /// Scales in place, so a second call scales again.
    /// </summary>
    public static void ApplyCostMultiplier(StationBalance balance, StationBalanceSettings settings)
    {
        // A factor of zero or less, or one within about a millionth of 1, leaves everything as it
        // is, without another rounding by Nice.
        var factor = settings.CostMultiplier;
        if (
            factor <= 0
            || MathF.Abs(1 - factor) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(factor), 1), 8 * float.Epsilon)
        )
            return;

        // A double, because a float cannot hold every whole price above 16,777,216 exactly.
        double m = factor;
        foreach (var zone in balance.Zones)
        {
            foreach (var element in zone.Elements)
            {
                for (var level = 0; level < element.Levels.Length; level++)
                {
                    // A price of 0 is left alone, since Nice would lift it to 100.
                    if (element.Levels[level].UpgradePrice >= 1)
                        element.Levels[level] = element.Levels[level] with
                        {
                            UpgradePrice = Nice(m * element.Levels[level].UpgradePrice),
                        };
                }
            }
        }

        for (var i = 0; i < balance.Tasks.Count; i++)
        {
            // Amounts in other currencies are counts or sums that prices don't touch, so only
            // money tasks scale.
            if (balance.Tasks[i] is { Currency: Currency.Money, Amount: >= 1 } task)
                balance.Tasks[i] = task with { Amount = Nice(m * task.Amount) };
        }

        foreach (var session in balance.Sessions)
        {
            // The totals are scaled without Nice, so they need not equal the sum of the rounded
            // purchase prices.
            session.Spent *= m;
            for (var i = 0; i < session.Purchases.Count; i++)
                session.Purchases[i] = session.Purchases[i] with { Price = Nice(m * session.Purchases[i].Price) };
        }

        balance.TotalCost *= m;
    }

    // The steps live with their roles; these keep the balancer's own names for them.
    public static List<EconomyZone> BuildTable(
        StationContents contents,
        IReadOnlyList<EconomyZone> reference,
        StationBalance balance
    ) => BalanceTable.BuildTable(contents, reference, balance);

    public static EconomyElement Clone(EconomyElement source, ZoneElement element, int quantity) =>
        BalanceTable.Clone(source, element, quantity);

    public static int QuantityFor(IReadOnlyCollection<int> indexes) => BalanceTable.QuantityFor(indexes);

    public static void BuildLocks(List<EconomyZone> table, StationContents contents) =>
        BalanceStart.BuildLocks(table, contents);

    public static void BuildEnergy(List<EconomyZone> table, StationContents contents, StationBalance balance) =>
        BalanceStart.BuildEnergy(table, contents, balance);

    public static List<(ZoneElement Element, int Index, int Level)> StartLevels(
        List<EconomyZone> table,
        StationContents contents
    ) => BalanceStart.StartLevels(table, contents);

    public static void PriceSessions(
        Model model,
        List<Model.Group> order,
        StationBalanceSettings settings,
        StationBalance balance
    ) => SessionPricing.PriceSessions(model, order, settings, balance);

    public static float[] Weights(int sessions, float frontLoad) => SessionPricing.Weights(sessions, frontLoad);

    public static int Quota(float[] weights, int session, int remaining) =>
        SessionPricing.Quota(weights, session, remaining);

    public static void BuildMissions(
        Model model,
        StationContents contents,
        StationBalance balance,
        StationBalanceSettings settings
    ) => MissionPlanner.BuildMissions(model, contents, balance, settings);

    /// <summary>
    /// The balancer's station on paper: the level of every instance, what a player would buy next, and an estimate of
    /// what the station earns. The estimates are the balancer's own; the running station has its own rules.
    /// </summary>
    public sealed class Model
    {
        private const int PlanLimit = 5000;
        private const int BaseTicket = 50;

        /// <summary>12 real minutes make a game day: one game minute every half second.</summary>
        private const double RealMinutesPerGameDay = 12;

        private readonly List<EconomyZone> table;
        private readonly IReadOnlyList<EconomyCity> cities;
        private readonly StationBalanceSettings settings;
        private readonly StationContents contents;
        private readonly OrderedDictionary<ZoneElement, (int Zone, int Element)> where = [];

        /// <param name="table">Shared: the pricing writes into it.</param>
        public Model(
            List<EconomyZone> table,
            StationContents contents,
            IReadOnlyList<EconomyCity>? cities,
            StationBalanceSettings settings
        )
        {
            (this.table, this.contents, this.cities, this.settings) = (table, contents, cities ?? [], settings);
            for (var z = 0; z < table.Count; z++)
            {
                for (var k = 0; k < table[z].Elements.Length; k++)
                {
                    // Remembers where each element sits in the table, so that later lookups need
                    // no search. The positions hold only while zones and elements are neither
                    // moved nor removed.
                    var element = table[z].Elements[k].Element;
                    where[element] = (z, k);
                    // Instances are added in table order and ascending index, which fixes the
                    // order of every later walk over Levels.
                    foreach (var index in Instances(element))
                        Levels[(element, index)] = 0;
                }
            }
        }

        public OrderedDictionary<(ZoneElement Element, int Index), int> Levels { get; } = [];

        public IReadOnlyList<EconomyZone> Table => table;

        public bool Has(ZoneElement element) => where.ContainsKey(element);

        /// <summary>The instance numbers on the map, ascending. The generator room counts as always built.</summary>
        public List<int> Instances(ZoneElement element)
        {
            if (GameData.IsZone(element))
            {
                // A zone has a single instance, numbered 0, which is why root levels are read with
                // index 0.
                var present = contents.Zones.Contains(ZoneOf(element)) || element == ZoneElement.GeneratorRoom;
                return present ? [0] : [];
            }

            // Sorted, because the order in which the contents list the indexes must not affect the
            // result.
            return contents.Instances.TryGetValue(element, out var indexes) ? [.. indexes.Order()] : [];
        }

        public EconomyElement Element(ZoneElement element)
        {
            // Throws for an element that the table lacks; ask Has first where that can happen.
            var (z, k) = where[element];
            return table[z].Elements[k];
        }

        /// <summary>Writes a price into the shared table.</summary>
        public void SetPrice(ZoneElement element, int level, int price)
        {
            var (z, k) = where[element];
            var rows = table[z].Elements[k].Levels;
            rows[level] = rows[level] with { UpgradePrice = price };
        }

        public StationZone Zone(ZoneElement element) => table[where[element].Zone].Zone;

        /// <summary>
        /// An instance that is not on the map reads as level 0, the same as one that is unbuilt.
        /// </summary>
        public int Level(ZoneElement element, int index) => Levels.GetValueOrDefault((element, index));

        public int StationRank()
        {
            var rank = 0;
            foreach (var level in Levels.Values)
                rank += Rank(level);
            return rank;
        }

        public int Subsidy()
        {
            var subsidy = 0;
            // A row holds the whole subsidy of its level, not the gain over the level below, so
            // one row for each instance is enough.
            foreach (var ((element, _), level) in Levels)
                subsidy += Element(element).Levels[level].Subsidy;
            return subsidy;
        }

        public int EnergyGenerated() => Energy(generators: true);

        public int EnergyConsumed() => Energy(generators: false);

        public float Traffic(ZoneElement element)
        {
            // Lets the income formulas name elements that a map may lack.
            if (!Has(element))
                return 0;

            var traffic = 0f;
            foreach (var index in Instances(element))
                traffic += Element(element).Levels[Level(element, index)].Traffic;
            return traffic;
        }

        /// <summary>Whether the element can be raised from the level. Nothing of a zone comes before its root.</summary>
        public bool LockOpen(ZoneElement element, int fromLevel)
        {
            // The lock stands in the row being left: going from level 2 to 3 is governed by row 2.
            var row = Element(element).Levels[fromLevel];
            var root = RootOf(Zone(element));
            if (element != root && Level(root, 0) <= 0)
                return false;

            // A root that depends on itself counts as open, since it could not otherwise reach the
            // level it waits for. A dependency on a zone that the map lacks reads as level 0 and
            // stays shut.
            return row.DependencyLevel <= 0
                || (element == root && row.DependencyZone == element)
                || Level(row.DependencyZone, 0) >= row.DependencyLevel;
        }

        /// <summary>Money a game day while nobody plays.</summary>
        /// <param name="session">From 0.</param>
        public double DailyOffline(int session, out int buses, out int ticket)
        {
            // A platform counts once however many instances it has, and only when one of them is
            // built.
            var platforms = 0;
            for (var platform = ZoneElement.Platform01; platform <= ZoneElement.Platform04; platform++)
            {
                if (Has(platform) && Instances(platform).Any(index => Level(platform, index) >= 1))
                    platforms++;
            }

            // Cards grow with the sessions but are capped by the platforms: 3 start cards and 1.5
            // a session give 3 + 4 = 7 buses in session 3, yet 0 while no platform is built.
            buses = Math.Min(
                settings.StartCards + (int)MathF.Floor(settings.CardsPerSession * session),
                24 * platforms
            );
            ticket = BaseTicket;
            var rank = StationRank();
            foreach (var city in cities)
            {
                // The dearest ticket among the cities that the current rank has reached; without
                // any it stays at BaseTicket.
                if (city.Rank <= rank)
                    ticket = Math.Max(ticket, city.Ticket);
            }

            // With a subsidy of 10, 7 buses and a ticket of 50 this is 240 + 7,700 = 7,940.
            return 24.0 * Subsidy() + buses * 20 * ticket * 1.1;
        }

        /// <summary>Money a game day while the player plays and collects at the tills.</summary>
        public double DailyOnline(int session)
        {
            // Called for its buses and ticket only; the income it returns is dropped.
            DailyOffline(session, out var buses, out var ticket);
            // The inner brackets fix the order of the float additions. Regrouping them can change
            // the last bits, and with them the output.
            var flow =
                0.5f
                * (
                    Traffic(ZoneElement.BusStop)
                    + (
                        Traffic(ZoneElement.Underpass)
                        + MathF.Max(2, Traffic(ZoneElement.Entrance) + Traffic(ZoneElement.StationSign))
                    )
                );
            // Takes the place of the fixed 20 of the offline formula. At a flow of 5, 6 buses get
            // min(4, 3) * 5 = 15 each and 12 buses get 2 * 5 = 10, never above 40.
            var perBus = buses <= 0 ? 0 : MathF.Min(40, MathF.Min(24f / buses, 3) * flow);
            var income = 24.0 * Subsidy() + perBus * buses * ticket * 1.1;
            var shopFlow = flow * 0.5f;
            foreach (var cashier in Cashiers)
                income += TillIncome(cashier, shopFlow);
            return income;
        }

        /// <returns>Money earned while playing, while away before it, and a day's offline income.</returns>
        public (double Online, double Offline, double Daily) SessionIncome(int session)
        {
            var daily = DailyOffline(session, out _, out _);
            // A sitting of 6 minutes is half a game day, so it earns half of DailyOnline.
            var online = DailyOnline(session) * settings.SessionMinutes / RealMinutesPerGameDay;
            // No time away precedes the first session. Later ones count the hours between sessions
            // up to the cap, in minutes.
            var away = session == 0 ? 0 : MathF.Min(settings.HoursBetweenSessions, settings.OfflineCapHours) * 60;
            // Away, 45 minutes earn one day's offline income, so 3 hours give 180 / 45 = 4 days of
            // it.
            return (online, daily * away / 45, daily);
        }

        /// <summary>The level-ups in the order a player buys them: always the cheapest that is open and powered.</summary>
        public List<Group> OrderPurchases(StationBalance balance)
        {
            var start = Levels.ToList();
            var order = new List<Group>();
            // Each step raises at least one instance, so the plan normally ends when nothing more
            // can be bought; the limit bounds its length whatever the table holds.
            for (var step = 0; step < PlanLimit; step++)
            {
                if (NextPurchase() is not { } chosen)
                {
                    var unfinished = Levels.Count(entry => entry.Value < Element(entry.Key.Element).MaxLevel);
                    if (unfinished > 0)
                        balance.Warnings.Add(
                            $"{unfinished} element instance(s) can never reach their max level (locked or not enough power)"
                        );
                    break;
                }

                // Later steps must see this purchase, as it can open locks, use power or supply
                // it.
                foreach (var index in chosen.Instances)
                    Levels[(chosen.Element, index)] = chosen.FromLevel + 1;
                order.Add(chosen);
            }

            // Cleared and refilled from the snapshot, which restores the order of the entries
            // along with their levels.
            Levels.Clear();
            foreach (var (key, level) in start)
                Levels[key] = level;
            return order;
        }

        private Group? NextPurchase()
        {
            Group? best = null;
            Group? bestGenerator = null;
            var powerBlocked = false;
            foreach (var zone in table)
            {
                foreach (var record in zone.Elements)
                {
                    var instances = Instances(record.Element);
                    if (instances.Count == 0)
                        continue;

                    // Instances rise together from the lowest level: with levels 2, 1 and 1, only
                    // the last two are bought, from 1 to 2.
                    var from = instances.Min(index => Level(record.Element, index));
                    if (from >= record.Levels.Length - 1 || !LockOpen(record.Element, from))
                        continue;

                    var group = new Group(
                        record.Element,
                        from,
                        Math.Max(1, record.Levels[from].UpgradePrice),
                        [.. instances.Where(index => Level(record.Element, index) == from)]
                    );
                    // Generators skip the power check, as they are the way out of a shortage.
                    if (zone.Zone != StationZone.GeneratorRoom)
                    {
                        // The extra draw of the whole group: 3 instances that go from 2 to 5 need
                        // 9, so a surplus of 8 blocks them all.
                        var need =
                            group.Instances.Count * (record.Levels[from + 1].Energy - record.Levels[from].Energy);
                        if (EnergyGenerated() - EnergyConsumed() < need)
                        {
                            powerBlocked = true;
                            continue;
                        }
                    }
                    else if (bestGenerator is null || group.ReferencePrice < bestGenerator.ReferencePrice)
                        bestGenerator = group;

                    // Strictly cheaper, so on equal prices the first in table order wins and the
                    // order stays repeatable.
                    if (best is null || group.ReferencePrice < best.ReferencePrice)
                        best = group;
                }
            }

            // As soon as an open element lacks power, the cheapest generator step goes first, even
            // if something affordable in power is cheaper. Otherwise generators compete on price
            // like the rest.
            return bestGenerator is not null && powerBlocked ? bestGenerator : best;
        }

        private double TillIncome(ZoneElement cashier, float shopFlow)
        {
            if (!Has(cashier) || Level(RootOf(Zone(cashier)), 0) <= 0)
                return 0;
            var instances = Instances(cashier);
            // Only the lowest-numbered till counts, and it earns nothing until it and its zone are
            // built.
            if (instances.Count == 0 || Level(cashier, instances[0]) is not (> 0 and var level))
                return 0;

            var time = Element(cashier).Levels[level].Time;
            // The slower of the arriving customers and the till: a time of 10 allows 30 / 10 = 3,
            // so a flow of 2 stays 2. A time of 0 earns nothing instead of dividing by zero.
            var rate = MathF.Min(shopFlow, time > 0 ? 30 / time : 0);
            var zoneSum = 0;
            // The sum covers the whole zone, so raising any element in it raises what its till
            // earns.
            foreach (var record in table[where[cashier].Zone].Elements)
            {
                foreach (var index in Instances(record.Element))
                {
                    var row = record.Levels[Level(record.Element, index)];
                    zoneSum += row.Subsidy + row.Transaction;
                }
            }

            return (double)rate * zoneSum * 2 * 24 * settings.CashierAttention;
        }

        private int Energy(bool generators)
        {
            var energy = 0;
            foreach (var ((element, _), level) in Levels)
            {
                // The Energy column is output in the generator room and consumption in every other
                // zone; the flag picks which side is summed.
                if ((Zone(element) == StationZone.GeneratorRoom) == generators)
                    energy += Element(element).Levels[level].Energy;
            }

            return energy;
        }

        /// <summary>One purchasable step: the level-up of every instance of an element that is at the lowest level.</summary>
        /// <param name="ReferencePrice">At least 1.</param>
        public sealed record Group(
            ZoneElement Element,
            int FromLevel,
            int ReferencePrice,
            IReadOnlyList<int> Instances
        );
    }
}
