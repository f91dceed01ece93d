using System.Collections.Frozen;
using static Brixo.Maps.StationBalancer;

namespace Brixo.Maps;

/// <summary>The balancer's new level table: one zone for each of the reference's, its elements cloned or borrowed.</summary>
public static class BalanceTable
{
    /// <summary>Elements that borrow a sibling's figures when the reference lacks their own.</summary>
    private static readonly FrozenDictionary<ZoneElement, ZoneElement> Siblings = new Dictionary<
        ZoneElement,
        ZoneElement
    >()
    {
        [ZoneElement.DiningTableB] = ZoneElement.DiningTableA,
        [ZoneElement.DiningTableC] = ZoneElement.DiningTableA,
        [ZoneElement.WaitingChairsSide] = ZoneElement.WaitingChairs,
    }.ToFrozenDictionary();

    /// <summary>
    /// One zone for each of the reference's, in its order: the root first, then the reference's elements that the map
    /// has, then the map's others. A zone the map lacks keeps its root alone.
    /// </summary>
    public static List<EconomyZone> BuildTable(
        StationContents contents,
        IReadOnlyList<EconomyZone> reference,
        StationBalance balance
    )
    {
        var byElement = new Dictionary<ZoneElement, EconomyElement>();
        foreach (var zone in reference)
        {
            foreach (var element in zone.Elements)
                byElement[element.Element] = element;
        }

        var table = new List<EconomyZone>();
        foreach (var source in reference)
        {
            var root = RootOf(source.Zone);
            var rootSource = source.Elements.FirstOrDefault(element => element.Element == root) ?? source.Elements[0];
            var elements = new List<EconomyElement> { Clone(rootSource, rootSource.Element, 1) };
            if (contents.Zones.Contains(source.Zone) || source.Zone == StationZone.GeneratorRoom)
            {
                foreach (var element in source.Elements)
                {
                    if (element.Element != root && contents.Instances.TryGetValue(element.Element, out var indexes))
                        elements.Add(Clone(element, element.Element, QuantityFor(indexes)));
                }

                foreach (var (element, indexes) in contents.Instances)
                {
                    if (ZoneOf(element) != source.Zone || element == root || elements.Any(e => e.Element == element))
                        continue;
                    if (BorrowedFigures(element, source, byElement) is not { } borrowed)
                    {
                        balance.Warnings.Add(
                            $"{element}: no reference numbers and no sibling in {source.Zone} — left out of the balance"
                        );
                        continue;
                    }

                    balance.Warnings.Add($"{element} is not in the reference table: balanced like {borrowed.Element}");
                    elements.Add(Clone(borrowed, element, QuantityFor(indexes)));
                }
            }

            table.Add(new EconomyZone(source.Name, source.Zone, [.. elements]));
        }

        foreach (var zone in contents.Zones)
        {
            if (!table.Any(entry => entry.Zone == zone))
                balance.Warnings.Add($"zone {zone} is on the map but not in the reference table — it has no balance");
        }

        return table;
    }

    /// <summary>With rows of its own, so that pricing it leaves the source alone.</summary>
    public static EconomyElement Clone(EconomyElement source, ZoneElement element, int quantity) =>
        source with
        {
            Element = element,
            Quantity = quantity,
            Levels = [.. source.Levels],
        };

    /// <summary>1 for a lone instance 0; else the highest number, but at least 2.</summary>
    public static int QuantityFor(IReadOnlyCollection<int> indexes) =>
        indexes.Any(index => index > 0) ? Math.Max(2, indexes.Max()) : 1;

    private static EconomyElement? BorrowedFigures(
        ZoneElement element,
        EconomyZone zone,
        Dictionary<ZoneElement, EconomyElement> byElement
    )
    {
        if (Siblings.TryGetValue(element, out var sibling) && byElement.TryGetValue(sibling, out var figures))
            return figures;
        return zone.Elements.Length >= 2 ? zone.Elements[1] : null;
    }
}
