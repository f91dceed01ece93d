namespace Brixo.Missions;

/// <summary>One mission: a goal and its reward. Its place in the station's list is what the save stores.</summary>
public sealed record Task
{
    public Type Type { get; init; }

    public StationZone Zone { get; init; }

    public ZoneElement Element { get; init; }

    /// <summary>The instance that is meant while <see cref="Quantity"/> is 0.</summary>
    public int Index { get; init; }

    /// <summary>How many instances must reach the level, whichever they are.</summary>
    public int Quantity { get; init; }

    public int Level { get; init; }

    public int Rank { get; init; }

    public int Money { get; init; }

    public int Passengers { get; init; }

    public int Electricity { get; init; }

    public Currency Currency { get; init; }

    public int Amount { get; init; }

    public bool IsConfigured => Type != Type.None;
    public bool IsUpgradeTask => Type == Type.Upgrade;
    public bool IsUpgradeZoneTask => Type == Type.UpgradeZone;
    public bool IsUpgradeAllTask => Type == Type.UpgradeAll;
    public bool IsStationRankTask => Type == Type.StationRank;
    public bool IsEarnMoneyTask => Type == Type.EarnMoney;
    public bool IsCarryPassengersTask => Type == Type.CarryPassengers;
    public bool IsElectricityTask => Type == Type.Electricity;

    /// <summary>Progress is added up from events while the mission is active, rather than read off the station.</summary>
    public bool IsTallied => IsEarnMoneyTask || IsCarryPassengersTask;

    /// <summary>There is a screen on which the mission can be advanced.</summary>
    public bool HasPlace => IsUpgradeTask || IsUpgradeZoneTask || IsUpgradeAllTask || IsElectricityTask;
}
