namespace Brixo.Maps.Balance;

/// <summary>How the balancer plans a map: sittings of a set length and spacing, spending most of what they earn.</summary>
public sealed record StationBalanceSettings
{
    public bool Enabled { get; init; } = true;

    public bool GenerateMissions { get; init; } = true;

    public int SessionsToComplete { get; init; } = 30;

    public int MinUpgradesPerSession { get; init; } = 3;

    /// <summary>The first sitting's share of level-ups against the last one's.</summary>
    public float FrontLoad { get; init; } = 2.5f;

    /// <summary>Real minutes.</summary>
    public float SessionMinutes { get; init; } = 10;

    /// <summary>Real hours.</summary>
    public float HoursBetweenSessions { get; init; } = 8;

    /// <summary>Most real hours of absence that earn.</summary>
    public float OfflineCapHours { get; init; } = 1;

    public int StartCards { get; init; } = 2;

    public float CardsPerSession { get; init; } = 1.5f;

    /// <summary>Share of shop income that a player collects while playing.</summary>
    public float CashierAttention { get; init; } = 0.5f;

    /// <summary>Share of a sitting's money that the plan spends.</summary>
    public float SpendShare { get; init; } = 0.9f;

    /// <summary>A mission's money as a share of what its goal costs or earns.</summary>
    public float MissionMoneyShare { get; init; } = 0.1f;

    /// <summary>Period of the missions that give a key instead of money.</summary>
    public int KeyMissionEvery { get; init; } = 7;

    /// <summary>0 or less gives money instead.</summary>
    public int RankMissionDiamonds { get; init; } = 5;

    /// <summary>0 or less gives money instead.</summary>
    public int EarnMissionDiamonds { get; init; }

    public int StartMoney { get; init; } = 5000;

    /// <summary>Scales every price and money reward.</summary>
    public float CostMultiplier { get; init; } = 1;

    public bool ResetProgressWhenBalanceChanges { get; init; } = true;
}
