namespace Brixo.DailyTasks;

/// <summary>How one kind of task is drawn, how far it asks the player to go, and what it pays, by station rank.</summary>
public sealed record DailyTaskConfig
{
    public DailyTaskType Type { get; init; }

    /// <summary>The target at rank 0, and the cap of a target that follows the station's state.</summary>
    public int BaseTarget { get; init; } = 5;

    /// <summary>Target added per rank point.</summary>
    public float RankScaleFactor { get; init; } = 0.01f;

    /// <summary>Bound to one element, and counted on any element of its zone.</summary>
    public bool IsZoneSpecific { get; init; }

    /// <summary>The elements that such a task may be bound to: a room's root, so that it is built once the room is.</summary>
    public ZoneElement[] ApplicableZones { get; init; } = [];

    /// <summary>Offered only while the station allows it, with a target that follows the station's state.</summary>
    public bool HasPrerequisite { get; init; }

    /// <summary>A personal target is at most this many times the formula's.</summary>
    public int MaxTargetMultiplier { get; init; } = 5;

    /// <summary>The relative chance of being drawn.</summary>
    public int Weight { get; init; } = 10;

    public Currency RewardCurrency { get; init; } = Currency.Diamonds;

    public int BaseRewardAmount { get; init; } = 5;

    public float RewardRankScale { get; init; } = 0.005f;

    public int GetTarget(int stationRank) => Scaled(BaseTarget, RankScaleFactor, stationRank);

    public int GetRewardAmount(int stationRank) => Scaled(BaseRewardAmount, RewardRankScale, stationRank);

    /// <summary>The product is rounded to single precision before the floor: 0.03 × 500 is 15, not 14.</summary>
    private static int Scaled(int start, float perRank, int rank)
    {
        var product = (float)(perRank * rank);
        return Math.Max(1, start + (int)MathF.Floor(product));
    }
}
