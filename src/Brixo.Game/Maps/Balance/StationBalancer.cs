namespace Brixo.Maps;

/// <summary>
/// Prices a station built from a map, from the map's contents and the home station's table, so that a player who
/// plays set sittings completes it in about the planned number. Everything it makes is new; the reference is only read.
/// Its output must be the same on every run and machine, because a changed signature wipes the map's saves.
/// </summary>
public static partial class StationBalancer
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
        foreach (var (element, index, level) in balance.StartLevels)
            model.Levels[(element, index)] = level;
        balance.EnergyAtStart = model.EnergyGenerated();
        PriceSessions(model, model.OrderPurchases(balance), settings, balance);
        if (settings.GenerateMissions)
            BuildMissions(model, contents, balance, settings);
        balance.Zones = [.. table];
        ApplyCostMultiplier(balance, settings);
        return balance;
    }

    public static ZoneElement RootOf(StationZone zone) => (ZoneElement)((int)zone * 10);

    public static StationZone ZoneOf(ZoneElement element) => (StationZone)((int)element / 10);

    /// <summary>The station-rank points of one instance at the level.</summary>
    public static int Rank(int level) => level * (level + 3) / 2;

    /// <summary>A price cut down to two significant digits, or three from a million: never rounded up.</summary>
    public static int Nice(double value)
    {
        const int Cheapest = 100;
        const int Dearest = 2_000_000_000;
        if (value < Cheapest)
            return Cheapest;
        if (value > Dearest)
            return Dearest;

        var digits = Math.Floor(Math.Log10(value)) - (value < 1_000_000 ? 1 : 2);
        var step = Math.Pow(10, digits);
        return (int)(Math.Floor(value / step) * step);
    }

    public static void ApplyCostMultiplier(StationBalance balance, StationBalanceSettings settings)
    {
        var factor = settings.CostMultiplier;
        if (
            factor <= 0
            || MathF.Abs(1 - factor) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(factor), 1), 8 * float.Epsilon)
        )
            return;

        double m = factor;
        foreach (var zone in balance.Zones)
        {
            foreach (var element in zone.Elements)
            {
                for (var level = 0; level < element.Levels.Length; level++)
                {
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
            if (balance.Tasks[i] is { Currency: Currency.Money, Amount: >= 1 } task)
                balance.Tasks[i] = task with { Amount = Nice(m * task.Amount) };
        }

        foreach (var session in balance.Sessions)
        {
            session.Spent *= m;
            for (var i = 0; i < session.Purchases.Count; i++)
                session.Purchases[i] = session.Purchases[i] with { Price = Nice(m * session.Purchases[i].Price) };
        }

        balance.TotalCost *= m;
    }
}
