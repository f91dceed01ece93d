namespace Brixo.Core;

/// <summary>Publishes the open station's balance table when it wakes, and answers every figure derived from it.</summary>
public sealed partial class EconomyData(EconomyTable table) : Component
{
    /// <summary>What the next-level queries answer at the top level, and the previous-level query at level 0.</summary>
    public const int NoLevel = -1;

    internal const int ElementsPerZone = 10;

    /// <summary>In table order. Read only: <see cref="Install"/> replaces it.</summary>
    public static OrderedDictionary<StationZone, EconomyZone> Zones => Current.Zones;

    public static IReadOnlyList<EconomyCity> Cities => Current.Cities;

    /// <summary>Every instance of every element, in table order.</summary>
    public static IReadOnlyList<ElementInstance> AllInstances => Current.Instances;

    /// <summary><see cref="AllInstances"/>, for a walk that allocates nothing.</summary>
    public static ReadOnlySpan<ElementInstance> Instances => Current.Instances;

    /// <summary>The rank of the open station once complete.</summary>
    public static int MaxStationRank
    {
        get
        {
            var rank = 0;
            foreach (var instance in Instances)
                rank += GeneralPlayerData.CalculateRank(instance.Record.MaxLevel);
            return rank;
        }
    }

    private static State Current => Shared<State>.Value;

    /// <summary>Puts other cities in place of the scene's own, in the same order.</summary>
    public static void InstallCities(IEnumerable<EconomyCity> cities) => Current.Cities = [.. cities];

    /// <summary>Puts other zones in place of the scene's own, as an event map does.</summary>
    public static void Install(IEnumerable<EconomyZone> zones)
    {
        Current.Zones = new(zones.Select(zone => KeyValuePair.Create(zone.Zone, zone)));
        Current.Instances =
        [
            .. from zone in Zones.Values
            from record in zone.Elements
            from index in Enumerable.Range(record.FirstIndex, record.LastIndex - record.FirstIndex + 1)
            select new ElementInstance(zone.Zone, record, index),
        ];
    }

    public static string GetZoneElementName(StationZone zone, ZoneElement element) =>
        Translations.Get(Zones[zone].GetElement(element).Name);

    /// <summary>What gives more power for the least money; the room itself when all in it are at their top.</summary>
    public static ElementInstance FindCheapestGenerator() =>
        AllInstances
            .Where(instance => instance.Zone == StationZone.GeneratorRoom)
            .MinBy(instance => instance.Row.UpgradePrice is > 0 and var price ? price : int.MaxValue);

    public static StationZone FindStationZone(ZoneElement element) =>
        ZoneOf(element) ?? Unlisted($"{element} is not found in EconomyData");

    public static StationZone GetZoneForElement(ZoneElement element) =>
        ZoneOf(element) ?? Unlisted($"Element {element} not found in any zone.");

    /// <summary>The zone's root element.</summary>
    public static ZoneElement FindZoneElement(StationZone zone) =>
        Enum.IsDefined(zone)
            ? (ZoneElement)((int)zone * ElementsPerZone)
            : throw new ArgumentOutOfRangeException(nameof(zone), zone, null);

    public static bool IsMaxLevel(StationZone zone, ZoneElement element, int index) =>
        Next(zone, element, index) is null;

    public static int GetUpgradePrice(StationZone zone, ZoneElement element, int index) =>
        Row(zone, element, index).UpgradePrice;

    public static int GetUpgradeTime(StationZone zone, ZoneElement element, int index) =>
        Row(zone, element, index).BuildTime;

    /// <summary>The duration of the build that led to the current level.</summary>
    public static int GetUpgradeTimePrevious(StationZone zone, ZoneElement element, int index)
    {
        var level = PlayerData.Upgrade.GetLevel(element, index);
        return level == 0 ? NoLevel : Zones[zone].GetElement(element).Levels[level - 1].BuildTime;
    }

    public static (ZoneElement Element, int Level) GetRequiredZone(StationZone zone, ZoneElement element, int index)
    {
        var row = Row(zone, element, index);
        return (row.DependencyZone, row.DependencyLevel);
    }

    public static bool IsAvailable(StationZone zone, ZoneElement element, int index)
    {
        var required = GetRequiredZone(zone, element, index);
        return PlayerData.Upgrade.GetLevel(required.Element, 0) >= required.Level;
    }

    public static int GetRevenueCurrent(StationZone zone, ZoneElement element, int index) =>
        RevenueOf(Row(zone, element, index));

    public static int GetRevenueNext(StationZone zone, ZoneElement element, int index) =>
        Next(zone, element, index) is { } next ? RevenueOf(next) : NoLevel;

    public static int GetEnergyCurrent(StationZone zone, ZoneElement element, int index) =>
        Row(zone, element, index).Energy;

    public static int GetEnergyNext(StationZone zone, ZoneElement element, int index) =>
        Next(zone, element, index)?.Energy ?? NoLevel;

    public static float GetTrafficCurrent(StationZone zone, ZoneElement element, int index) =>
        Row(zone, element, index).Traffic;

    public static float GetTrafficNext(StationZone zone, ZoneElement element, int index) =>
        Next(zone, element, index)?.Traffic ?? NoLevel;

    public static float GetTimeCurrent(StationZone zone, ZoneElement element, int index) =>
        Row(zone, element, index).Time;

    public static float GetTimeNext(StationZone zone, ZoneElement element, int index) =>
        Next(zone, element, index)?.Time ?? NoLevel;

    protected override void Wake()
    {
        Install(table.Zones);
        Current.Cities = table.Cities;
    }

    // The level is the asked element's even when the zone's first record stands in for it.
    private static EconomyLevel Row(StationZone zone, ZoneElement element, int index) =>
        Zones[zone].GetElement(element).Levels[PlayerData.Upgrade.GetLevel(element, index)];

    private static EconomyLevel? Next(StationZone zone, ZoneElement element, int index)
    {
        var record = Zones[zone].GetElement(element);
        var level = PlayerData.Upgrade.GetLevel(element, index);
        return level >= record.MaxLevel ? null : record.Levels[level + 1];
    }

    private static int RevenueOf(EconomyLevel row) => WithBonus(row.Subsidy + row.Transaction);

    private static StationZone? ZoneOf(ZoneElement element)
    {
        foreach (var instance in Instances)
        {
            if (instance.Element == element)
                return instance.Zone;
        }

        return null;
    }

    private static StationZone Unlisted(string warning)
    {
        Log.Warning(warning);
        return StationZone.Entrance;
    }

    private sealed class State
    {
        public OrderedDictionary<StationZone, EconomyZone> Zones { get; set; } = [];
        public EconomyCity[] Cities { get; set; } = [];
        public ElementInstance[] Instances { get; set; } = [];
    }
}
