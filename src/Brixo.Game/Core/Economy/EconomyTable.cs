namespace Brixo.Core;

/// <summary>A station's balance table. A city's place in the list is what the save stores.</summary>
public sealed record EconomyTable(EconomyZone[] Zones, EconomyCity[] Cities)
{
    /// <summary>The rank of the station with every instance at its top level.</summary>
    public int MaxRank =>
        Zones.Sum(zone =>
            zone.Elements.Sum(record => record.Quantity * GeneralPlayerData.CalculateRank(record.MaxLevel))
        );
}

/// <param name="Elements">The zone's root comes first.</param>
public sealed record EconomyZone(string Name, StationZone Zone, EconomyElement[] Elements)
{
    /// <summary>The zone's first record stands in for an element that it lacks.</summary>
    public EconomyElement GetElement(ZoneElement element)
    {
        foreach (var record in Elements)
        {
            if (record.Element == element)
                return record;
        }

        return Elements[0];
    }
}

/// <param name="Name">A term.</param>
/// <param name="Levels">Row k describes level k; row 0 is the element unbuilt.</param>
public sealed record EconomyElement(string Name, ZoneElement Element, int Quantity, EconomyLevel[] Levels)
{
    public int MaxLevel => Levels.Length - 1;

    /// <summary>A lone instance has index 0; several are numbered from 1.</summary>
    public int FirstIndex => Quantity > 1 ? 1 : 0;

    public int LastIndex => Quantity > 1 ? Quantity : 0;
}

/// <summary>What an element gives at one level, and what it takes to go on to the next.</summary>
public sealed record EconomyLevel
{
    public int UpgradePrice { get; init; }

    /// <summary>Seconds.</summary>
    public int BuildTime { get; init; }

    /// <summary>The element that must first reach <see cref="DependencyLevel"/>.</summary>
    public ZoneElement DependencyZone { get; init; }

    public int DependencyLevel { get; init; }

    /// <summary>Money every game hour.</summary>
    public int Subsidy { get; init; }

    /// <summary>Money for each customer served.</summary>
    public int Transaction { get; init; }

    /// <summary>Power used; in the generator room, power made.</summary>
    public int Energy { get; init; }

    /// <summary>Throughput; at the entrance, passengers in a wave.</summary>
    public float Traffic { get; init; }

    /// <summary>Seconds to serve one customer.</summary>
    public float Time { get; init; }
}

/// <param name="Name">A term.</param>
/// <param name="Rank">The station rank at which it can be unlocked, for <paramref name="Price"/>.</param>
/// <param name="Ticket">The base fare of one passenger.</param>
public sealed record EconomyCity(string Name, int Rank, int Price, int Ticket);
