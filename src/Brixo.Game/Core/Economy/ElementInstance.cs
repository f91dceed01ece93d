namespace Brixo.Core;

/// <summary>One thing in the station that has a level of its own.</summary>
public readonly record struct ElementInstance(StationZone Zone, EconomyElement Record, int Index)
{
    public ZoneElement Element => Record.Element;

    public int Level => PlayerData.Upgrade.GetLevel(Element, Index);

    public EconomyLevel Row => Record.Levels[Level];

    /// <summary>Null at the top level.</summary>
    public EconomyLevel? NextRow => Level >= Record.MaxLevel ? null : Record.Levels[Level + 1];

    /// <summary>False when the save holds a level that the table has no row for.</summary>
    public bool HasRow => (uint)Level < Record.Levels.Length;
}
