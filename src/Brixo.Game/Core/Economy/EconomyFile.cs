/*
 * Reads an authored economy table, checks it and turns its lists into one row for each level. Read
 * throws on the first problem found; otherwise ToZone, ToElement and RowAt build the table from
 * the outside in. The check has to come first, because ToZone takes the first element unasked and
 * At turns a missing entry into 0 without complaint.
 */
namespace Brixo.Core;

/// <summary>
/// An economy table as authored: for each element, one list per figure with an entry for each level. The rows made
/// from it give nothing at level 0 and cost nothing at the top, as the formulas need.
/// </summary>
public sealed record EconomyFile(EconomyFile.ZoneEntry[] Zones, EconomyCity[] Cities)
{
    /// <exception cref="ContentException">The table cannot be played on; the message says where.</exception>
    public static EconomyTable Read(string key)
    {
        var file = ContentFile.Read<EconomyFile>(key);
        // Problems is lazy, so the checks after the first one that fails do not run.
        if (file.Problems().FirstOrDefault() is { } problem)
            throw new ContentException(key, problem);

        return new EconomyTable([.. file.Zones.Select(zone => zone.ToZone())], file.Cities);
    }

    private IEnumerable<string> Problems()
    {
        foreach (var zone in Enum.GetValues<StationZone>())
        {
            // Install keys the zones by StationZone, where a second entry would throw. The game
            // room and the bookstore may be left out.
            var count = Zones.Count(entry => entry.Zone == zone);
            if (count > 1)
                yield return $"the zone {zone} is listed twice.";
            if (count == 0 && zone is not (StationZone.GameRoom or StationZone.Bookstore))
                yield return $"the zone {zone} is missing.";
        }

        // A zone with no elements is caught here too, since null differs from its root. ToZone and
        // EconomyZone.GetElement both rely on a first element.
        foreach (
            var (zone, _) in Zones.Where(zone =>
                zone.Elements.FirstOrDefault()?.Element != EconomyData.FindZoneElement(zone.Zone)
            )
        )
            yield return $"the zone {zone} must begin with its root element.";

        // Elements of all zones are checked together, because levels are looked up by element and
        // index, without the zone.
        var elements = Zones.SelectMany(zone => zone.Elements).ToList();
        foreach (var entry in elements)
        {
            if (elements.Count(other => other.Element == entry.Element) > 1)
                yield return $"{entry.Element} is listed twice.";
            // EconomyData.IsAvailable reads the needed element at index 0, which only a lone
            // instance has. Needs defaults to the entrance, so the entrance must be listed even if
            // no entry names it; it satisfies its own need.
            if (!elements.Any(other => other.Element == entry.Needs && other.Quantity == 1))
                yield return $"{entry.Element} needs {entry.Needs}, which must be listed with quantity 1.";
            foreach (var problem in entry.Problems())
                yield return $"{entry.Element}: {problem}";
        }

        if (Cities.Length is 0 or > CitiesPlayerData.MaxCities)
            yield return $"there must be 1 to {CitiesPlayerData.MaxCities} cities.";
    }

    public sealed record ZoneEntry(StationZone Zone, ElementEntry[] Elements)
    {
        internal EconomyZone ToZone() => new(Elements[0].Name, Zone, [.. Elements.Select(entry => entry.ToElement())]);
    }

    /// <summary>
    /// Entry 0 of Price, NeedsLevel and BuildTime is for the step from level 0 to 1; entry 0 of the
    /// other lists is what level 1 gives. A list left out counts as all zeros.
    /// </summary>
    public sealed record ElementEntry(
        ZoneElement Element,
        string Name,
        int Quantity,
        int[] Price,
        ZoneElement Needs = ZoneElement.Entrance,
        int[]? NeedsLevel = null,
        int[]? BuildTime = null,
        int[]? Subsidy = null,
        int[]? Transaction = null,
        int[]? Energy = null,
        float[]? Traffic = null,
        float[]? Time = null
    )
    {
        /// <summary>
        /// There is one row more than there are prices: three prices make levels 0 to 3.
        /// </summary>
        internal EconomyElement ToElement() =>
            new(Name, Element, Quantity, [.. Enumerable.Range(0, Price.Length + 1).Select(RowAt)]);

        internal IEnumerable<string> Problems()
        {
            if (Quantity < 1)
                yield return "quantity must be at least 1.";
            // The length is tested first because Min throws on an empty array. A price of 0 is
            // kept for the top row, where nothing is left to buy.
            if (Price.Length == 0 || Price.Min() <= 0)
                yield return "every level needs a price above 0.";
            if (BuildTime is not null && !GameData.IsZone(Element))
                yield return "only a zone's root may have a buildTime.";

            (string Field, Array? Values)[] lists =
            [
                ("needsLevel", NeedsLevel),
                ("buildTime", BuildTime),
                ("subsidy", Subsidy),
                ("transaction", Transaction),
                ("energy", Energy),
                ("traffic", Traffic),
                ("time", Time),
            ];
            foreach (
                var (field, values) in lists.Where(list => list.Values is { } values && values.Length != Price.Length)
            )
                yield return $"{field} has {values!.Length} entries, but price has {Price.Length}.";
        }

        /// <summary>
        /// An index of -1 or one past the end gives 0 as well, which is how RowAt fills the bottom
        /// and top rows.
        /// </summary>
        private static T At<T>(T[]? values, int index)
            where T : struct => values?.ElementAtOrDefault(index) ?? default;

        /// <summary>
        /// Costs are read at the level and yields one entry earlier. With prices 100, 250 and
        /// subsidies 5, 8, row 0 has price 100 and subsidy 0, row 1 has 250 and 5, and row 2 has 0
        /// and 8.
        /// </summary>
        private EconomyLevel RowAt(int level) =>
            new()
            {
                UpgradePrice = At(Price, level),
                BuildTime = At(BuildTime, level),
                DependencyZone = At(NeedsLevel, level) > 0 ? Needs : ZoneElement.Entrance,
                DependencyLevel = At(NeedsLevel, level),
                Subsidy = At(Subsidy, level - 1),
                Transaction = At(Transaction, level - 1),
                Energy = At(Energy, level - 1),
                Traffic = At(Traffic, level - 1),
                Time = At(Time, level - 1),
            };
    }
}
