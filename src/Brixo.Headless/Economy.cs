namespace Brixo.Headless;

/// <summary>
/// Changes figures of the open station's balance table one at a time, for a test that wants a round number or a
/// price of its own. The change lasts until the station is built again.
/// </summary>
public static class Economy
{
    /// <summary>
    /// One level's row of an element: what it gives at that level, and what going on from it to the next costs and
    /// takes (so level 0 holds the price and the time of building it).
    /// </summary>
    public static void EditLevel(ZoneElement element, int level, Func<EconomyLevel, EconomyLevel> edit) =>
        EditElement(
            element,
            record => record with { Levels = [.. record.Levels.Select((row, at) => at == level ? edit(row) : row)] }
        );

    /// <summary>What going on from <paramref name="level"/> to the next costs.</summary>
    public static void SetUpgradePrice(ZoneElement element, int level, int price) =>
        EditLevel(element, level, row => row with { UpgradePrice = price });

    /// <summary>Seconds that going on from <paramref name="level"/> to the next takes.</summary>
    public static void SetBuildTime(ZoneElement element, int level, int seconds) =>
        EditLevel(element, level, row => row with { BuildTime = seconds });

    /// <summary>An element's record as a whole, such as how many of it there are.</summary>
    public static void EditElement(ZoneElement element, Func<EconomyElement, EconomyElement> edit)
    {
        var zones = EconomyData.Zones.Values.ToArray();
        var at = Array.FindIndex(zones, zone => Array.Exists(zone.Elements, record => record.Element == element));
        if (at < 0)
            throw new HeadlessGameException($"The station's table has no {element}.");

        zones[at] = zones[at] with
        {
            Elements = [.. zones[at].Elements.Select(record => record.Element == element ? edit(record) : record)],
        };
        EconomyData.Install(zones);
    }

    /// <summary>A city by its place in the table: its rank, unlock price and ticket.</summary>
    public static void EditCity(int city, Func<EconomyCity, EconomyCity> edit) =>
        EconomyData.InstallCities(EconomyData.Cities.Select((record, at) => at == city ? edit(record) : record));

    /// <summary>The base price of one passenger's ticket to the city.</summary>
    public static void SetTicket(int city, int ticket) => EditCity(city, record => record with { Ticket = ticket });

    /// <summary>What unlocking the city costs.</summary>
    public static void SetCityPrice(int city, int price) => EditCity(city, record => record with { Price = price });
}
