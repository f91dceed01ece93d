/*
 * Rewrites the level table in place with unlock requirements and generator output, and picks the
 * instances a new profile begins with. BuildLocks and BuildEnergy replace rows inside each
 * element's Levels array, so the table they get must own its rows, as the clones made by
 * BalanceTable do. Both rely on the root standing first in a zone's Elements. BuildEnergy also
 * records the peak consumption and a possible warning in the StationBalance, whereas StartLevels
 * changes nothing it is given and returns a new list.
 */
using static Brixo.Maps.StationBalancer;

namespace Brixo.Maps;

/// <summary>What a new station starts with: the order its locks open, its energy figures and its start levels.</summary>
public static class BalanceStart
{
    /// <summary>The order in which side rooms open, each after the one before.</summary>
    private static readonly IReadOnlyList<StationZone> SideRoomOrder =
    [
        StationZone.Supermarket,
        StationZone.Restroom,
        StationZone.Cafeteria,
        StationZone.SmokingRoom,
        StationZone.PremiumLounge,
        StationZone.GameRoom,
        StationZone.Bookstore,
    ];

    /// <summary>Zones whose roots a new profile owns.</summary>
    private static readonly IReadOnlyList<StationZone> StartZones =
    [
        StationZone.Entrance,
        StationZone.TicketCenter,
        StationZone.SecurityCheckpoint,
        StationZone.StationHall,
        StationZone.BoardingArea,
    ];

    /// <summary>What a new profile owns one of, at its lowest number, besides the start zones.</summary>
    private static readonly IReadOnlyList<ZoneElement> StartElements =
    [
        ZoneElement.TicketMachine,
        ZoneElement.MetalDetector,
        ZoneElement.Platform01,
        ZoneElement.IcecreamFreezer,
    ];

    /// <summary>
    /// Has requirements name only zones the map has: each side room waits on the one before (the hall for the first),
    /// everything else on its own zone's root.
    /// </summary>
    public static void BuildLocks(List<EconomyZone> table, StationContents contents)
    {
        // Rooms the map lacks drop out before the chain is formed, so without a Restroom the
        // Cafeteria waits on the Supermarket.
        var sideRooms = SideRoomOrder.Where(contents.Zones.Contains).ToList();
        foreach (var zone in table)
        {
            var root = RootOf(zone.Zone);
            foreach (var element in zone.Elements)
            {
                // The top row offers no level-up.
                for (var level = 0; level < element.Levels.Length - 1; level++)
                {
                    var row = element.Levels[level];
                    var (gate, need) = Requirement(element.Element, level, row, zone);
                    element.Levels[level] = row with { DependencyZone = gate, DependencyLevel = need };
                }
            }

            (ZoneElement, int) Requirement(ZoneElement element, int level, EconomyLevel row, EconomyZone owner)
            {
                var (gate, need) = (row.DependencyZone, row.DependencyLevel);
                var position = sideRooms.IndexOf(owner.Zone);
                if (element == root && position >= 0)
                {
                    // The gate's root must be at the level this root is rising to: the step from
                    // level 0 needs gate level 1, the step from 3 needs 4. The cap at the gate's
                    // top level keeps the last steps reachable when the gate has fewer levels. If
                    // the gate zone is missing from map or table, the need becomes 0, which the
                    // checks below treat as no requirement.
                    var gateZone = position == 0 ? StationZone.StationHall : sideRooms[position - 1];
                    return contents.Zones.Contains(gateZone) && table.Any(entry => entry.Zone == gateZone)
                        ? (RootOf(gateZone), Math.Min(level + 1, MaxRoot(table, gateZone)))
                        : (root, 0);
                }

                // Other roots keep the reference's requirement unless it points into a zone the
                // map lacks, which could never be met.
                if (element == root)
                    return need > 0 && gate != root && !contents.Zones.Contains(ZoneOf(gate))
                        ? (root, 0)
                        : (gate, need);

                // A part that waits on anything but its own root is moved to that root at the same
                // level, cut to the root's top: a need of 8 under a root that ends at 5 becomes 5.
                return need > 0 && gate != root ? (root, Math.Min(need, owner.Elements[0].MaxLevel)) : (gate, need);
            }
        }
    }

    /// <summary>Has the generator room supply a tenth more than the map uses with everything at its top.</summary>
    public static void BuildEnergy(List<EconomyZone> table, StationContents contents, StationBalance balance)
    {
        var maxUse = 0;
        foreach (var zone in table.Where(zone => zone.Zone != StationZone.GeneratorRoom))
        {
            foreach (var element in zone.Elements)
            {
                // A root counts once if its zone is on the map, other elements once for each
                // instance, and those without instances add 0.
                var count =
                    element.Element == RootOf(zone.Zone)
                        ? (contents.Zones.Contains(zone.Zone) ? 1 : 0)
                        : contents.Instances.GetValueOrDefault(element.Element)?.Count ?? 0;
                maxUse += count * element.Levels.Max(row => row.Energy);
            }
        }

        // Stored before the early returns, so the figure is set even when no generator room can
        // meet it.
        balance.EnergyMaxConsumption = maxUse;
        if (table.FirstOrDefault(zone => zone.Zone == StationZone.GeneratorRoom) is not { } generatorRoom)
        {
            balance.Warnings.Add("reference table has no Generator Room zone: energy cannot be supplied");
            return;
        }

        var rootRows = generatorRoom.Elements[0].Levels;
        // Row 1 holds the root's output at level 1. A root with a single row supplies nothing.
        var supplied = rootRows.Length < 2 ? 0 : rootRows[1].Energy;
        var generators = generatorRoom.Elements.Skip(1).ToList();
        var generatorsMax = generators.Sum(element => element.Levels.Max(row => row.Energy));
        // Rounded up to a multiple of ten: a use of 340 gives 374 and so a target of 380.
        var target = (int)(MathF.Ceiling(maxUse * 1.1f / 10) * 10);
        if (generators.Count == 0)
        {
            // With no generators the root carries the whole target from level 1 on; row 0 keeps
            // its figure.
            for (var level = 1; level < rootRows.Length; level++)
                rootRows[level] = rootRows[level] with { Energy = Math.Max(target, supplied) };
            return;
        }

        if (supplied + generatorsMax >= target)
            return;

        // The generators share what the root leaves open, in proportion to their reference output:
        // a target of 380 with 80 from the root and 200 from the generators gives a factor of 1.5.
        // Rounding each row up keeps their sum from falling short.
        var factor = (float)(target - supplied) / Math.Max(generatorsMax, 1);
        foreach (var rows in generators.Select(element => element.Levels))
        {
            for (var level = 0; level < rows.Length; level++)
                rows[level] = rows[level] with { Energy = (int)MathF.Ceiling(factor * rows[level].Energy) };
        }
    }

    /// <summary>The instances that a new profile has at level 1.</summary>
    public static List<(ZoneElement Element, int Index, int Level)> StartLevels(
        List<EconomyZone> table,
        StationContents contents
    )
    {
        var start = new List<(ZoneElement Element, int Index, int Level)>();
        foreach (var zone in StartZones.Where(contents.Zones.Contains))
            Give(RootOf(zone), 0);
        // Added without asking the map, since BuildTable fills this zone even when the map lacks
        // it; the filter below drops it if the table has no such element.
        Give(ZoneElement.GeneratorRoom, 0);
        foreach (var element in StartElements.Concat(Cashiers))
            Give(element, FirstIndex(element));

        return [.. start.Where(entry => table.Any(zone => zone.Elements.Any(row => row.Element == entry.Element)))];

        void Give(ZoneElement element, int? index)
        {
            // A null index means the map has no instance, and a pair already listed is not added
            // twice.
            if (index is { } i && !start.Any(entry => entry.Element == element && entry.Index == i))
                start.Add((element, i, 1));
        }

        int? FirstIndex(ZoneElement element) =>
            contents.Instances.TryGetValue(element, out var indexes) && indexes.Count > 0 ? indexes.Min() : null;
    }

    /// <summary>
    /// First throws when the table lacks the zone, so callers check that it is there beforehand.
    /// </summary>
    private static int MaxRoot(List<EconomyZone> table, StationZone zone) =>
        table.First(entry => entry.Zone == zone).Elements[0].MaxLevel;
}
