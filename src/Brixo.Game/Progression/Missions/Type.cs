namespace Brixo.Missions;

/// <summary>What a mission asks for. The values are single bits, but are never combined.</summary>
public enum Type
{
    None = 0,

    /// <summary>One instance of an element, or a number of them, at a level.</summary>
    Upgrade = 2,

    /// <summary>A zone's root at a level, with its building work finished.</summary>
    UpgradeZone = 4,

    /// <summary>Everything in a zone but its root at a level.</summary>
    UpgradeAll = 8,
    StationRank = 16,
    EarnMoney = 32,
    CarryPassengers = 64,
    Electricity = 128,
}
