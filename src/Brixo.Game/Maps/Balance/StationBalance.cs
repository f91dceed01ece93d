using System.Globalization;

namespace Brixo.Maps.Balance;

/// <summary>What the balancer made for one map: its table, missions and start state, and the plan behind them.</summary>
public sealed class StationBalance
{
    public string Map { get; set; } = "";

    public EconomyZone[] Zones { get; set; } = [];

    /// <summary>In mission order.</summary>
    public List<Missions.Task> Tasks { get; } = [];

    public int StartMoney { get; set; }

    /// <summary>What a new profile starts with built.</summary>
    public List<(ZoneElement Element, int Index, int Level)> StartLevels { get; } = [];

    public List<Session> Sessions { get; } = [];

    /// <summary>Content that was balanced specially, or not at all.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>Single instance level-ups in the plan.</summary>
    public int TotalSteps { get; set; }

    /// <summary>Power that the generator room makes in the start state.</summary>
    public int EnergyAtStart { get; set; }

    /// <summary>Power that everything on the map uses at its top level.</summary>
    public int EnergyMaxConsumption { get; set; }

    public double TotalCost { get; set; }

    /// <summary>
    /// A checksum over the figures that decide progress, as 8 hex digits: a save made under another signature is
    /// stale. Names, rewards and income figures are left out, so mending a text keeps the saves.
    /// </summary>
    public string Signature()
    {
        var hash = new Fnv();
        foreach (var zone in Zones)
        {
            foreach (var element in zone.Elements)
            {
                hash.Mix((int)element.Element);
                hash.Mix(element.Quantity);
                foreach (var row in element.Levels)
                {
                    hash.Mix(row.UpgradePrice);
                    hash.Mix(row.BuildTime);
                    hash.Mix((int)row.DependencyZone);
                    hash.Mix(row.DependencyLevel);
                    hash.Mix(row.Energy);
                }
            }
        }

        foreach (var task in Tasks)
        {
            hash.Mix((int)task.Type);
            hash.Mix((int)task.Element);
            hash.Mix(task.Index);
            hash.Mix(task.Quantity);
            hash.Mix(task.Level);
            hash.Mix(task.Rank);
            hash.Mix(task.Money);
            hash.Mix(task.Passengers);
        }

        foreach (var (element, index, level) in StartLevels)
        {
            hash.Mix((int)element);
            hash.Mix(index);
            hash.Mix(level);
        }

        hash.Mix(StartMoney);
        return hash.Value.ToString("x8", CultureInfo.InvariantCulture);
    }

    /// <summary>One planned sitting.</summary>
    public sealed class Session
    {
        /// <summary>From 1.</summary>
        public int Number { get; set; }

        public int Upgrades { get; set; }

        public int RankAfter { get; set; }

        public double MoneyAtStart { get; set; }

        public double Income { get; set; }

        public double OnlineIncome { get; set; }

        /// <summary>Earned while away before the sitting.</summary>
        public double OfflineIncome { get; set; }

        public double Spent { get; set; }

        public double MoneyLeft { get; set; }

        /// <summary>Money a game day without the player, at the sitting's start.</summary>
        public double DailyRevenue { get; set; }

        /// <summary>In buying order.</summary>
        public List<Purchase> Purchases { get; } = [];
    }

    /// <summary>Some instances of one element raised together from one level.</summary>
    public sealed record Purchase(
        ZoneElement Element,
        StationZone Zone,
        int FromLevel,
        int Price,
        int ReferencePrice,
        IReadOnlyList<int> Instances
    );

    /// <summary>FNV-1a over whole 32-bit values rather than bytes.</summary>
    private struct Fnv()
    {
        public uint Value { get; private set; } = 2166136261;

        public void Mix(int value) => Value = unchecked((Value ^ (uint)value) * 16777619);
    }
}
