/*
 * Judges whether an economy table can be played through: the rank of the complete station, the
 * balance of power, the serving times, the way to each top level and the order of the cities.
 * Problems runs Of for every location and tells it which one is first, since that one has its own
 * rule for the rank. NeverCompleted simulates the upgrades to find requirements that cannot be
 * met. FileOf and HasQueue also serve the checks of table references and of stations.
 */
namespace Brixo.Lab.Checks;

/// <summary>The rules that a table must keep to be played to its end, beyond the shape that reading it demands.</summary>
internal sealed class TableCheck : IContentCheck
{
    public static IEnumerable<string> Problems() =>
        Location.All.SelectMany(location =>
            Of(location.Economy, isFirst: location == Location.All[0])
                .Select(problem => $"{FileOf(location)}: {problem}")
        );

    public static string FileOf(Location location) => $"economy table of '{location.Scene}'";

    public static bool HasQueue(ZoneElement element) =>
        GameData.IsCashier(element) || element is ZoneElement.TicketMachine or ZoneElement.MetalDetector;

    /// <param name="isFirst">The first station's complete rank is the one that opens the next location.</param>
    private static IEnumerable<string> Of(EconomyTable table, bool isFirst)
    {
        var elements = table.Zones.SelectMany(zone => zone.Elements).ToList();
        var rank = table.MaxRank;
        // The first station must end exactly at the opening rank; a later one has to go beyond it.
        if (isFirst && rank != LocationMove.OpeningRank)
            yield return $"the complete station has rank {rank}, not {LocationMove.OpeningRank}";
        if (!isFirst && rank <= LocationMove.OpeningRank)
            yield return $"the complete station has rank {rank}, no more than the first one's {LocationMove.OpeningRank}";

        // Energy counts as made in the generator room and as used in any other zone, taken at the
        // top level and times the quantity: 2 elements of 50 give 100. A side without zones sums
        // to 0.
        var power = table.Zones.ToLookup(
            zone => zone.Zone == StationZone.GeneratorRoom,
            zone => zone.Elements.Sum(element => element.Quantity * element.Levels[^1].Energy)
        );
        // Equal sums pass, as the station then uses just what it makes.
        if (power[true].Sum() < power[false].Sum())
            yield return $"the generators make {power[true].Sum()} power, but the complete station uses {power[false].Sum()}";

        foreach (
            var element in elements.Where(element =>
                HasQueue(element.Element) && element.Levels.Skip(1).Any(row => row.Time <= 0f)
            )
        )
            yield return $"{element.Element} serves a queue, so every level needs a time above 0";
        foreach (var element in NeverCompleted(elements))
            yield return $"{element} can never reach its top level: what it needs is out of reach";

        // The table must have at least one city. Being free and without a rank, the first is open
        // to a new player.
        if (table.Cities[0] is not { Rank: 0, Price: 0 })
            yield return $"the first city, {table.Cities[0].Name}, must be free and need no rank";
        // Pairs each city with the next: A, B, C gives A-B and B-C, and a single city gives no
        // pair.
        foreach (var (before, city) in table.Cities.Zip(table.Cities.Skip(1)))
        {
            if (
                city.Rank <= before.Rank
                || city.Price <= before.Price
                || city.Ticket <= before.Ticket
                || city.Rank >= rank
            )
                yield return $"the city {city.Name} must top {before.Name} in rank, price and ticket, at a rank below {rank}";
        }
    }

    /// <summary>Upgrades whatever its requirement allows until nothing moves, which a circle of requirements stops short.</summary>
    private static IEnumerable<ZoneElement> NeverCompleted(List<EconomyElement> elements)
    {
        // Everything starts unbuilt, at level 0.
        var levels = elements.ToDictionary(element => element.Element, _ => 0);
        // Raises one element by one level at a time. The order does not matter, since a higher
        // level never closes a requirement that was met, and the loop ends because levels stop at
        // their maximum. If A needs B at 1 for its first level and B needs A at 1, neither moves
        // and both are returned.
        while (elements.Find(CanUpgrade) is { } next)
            levels[next.Element]++;
        return elements.Where(element => levels[element.Element] < element.MaxLevel).Select(element => element.Element);

        // The row at index n holds what going from level n to n + 1 requires. The level is
        // compared with the maximum first, so that a finished element does not read past its last
        // row.
        bool CanUpgrade(EconomyElement element) =>
            levels[element.Element] < element.MaxLevel
            && element.Levels[levels[element.Element]] is var row
            && levels[row.DependencyZone] >= row.DependencyLevel;
    }
}
