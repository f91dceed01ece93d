/*
 * Loads a station into the active stage, then reports the builder's own warnings together with
 * what the economy table expects and the built station lacks. Problems opens the state of a home
 * station and hands over to Built, which also takes an event's map. Built leaves the loader to
 * publish its result in StationLoader.Station and passes that to Gaps, which compares it with
 * EconomyData. The scene's tables must therefore be open before Built is called.
 */
namespace Brixo.Lab.Checks;

/// <summary>A home station builds without a warning, and holds all that its economy table lets the player buy.</summary>
internal static class StationCheck
{
    /// <summary>
    /// The station loads during the call, but Gaps runs as the lines are read, so the game must
    /// still be open by then.
    /// </summary>
    public static IEnumerable<string> Problems(Location location)
    {
        // Has to come before Built, which works on the tables of the open scene.
        StationScene.AddState(Stage.Active, location);
        return Built(location.Station, eventMap: null);
    }

    /// <summary>Builds the station of the open scene's tables from its map folder.</summary>
    /// <param name="eventMap">An event's loader, which has opened the map; null for a home station.</param>
    public static IEnumerable<string> Built(string key, MapLoader? eventMap)
    {
        // Without an event's loader the station is a home, which Gaps holds to one more rule.
        var isHome = eventMap is null;
        Stage
            .Active.Add(
                "Station Loader",
                new StationLoader(
                    key,
                    GameEvents.Instance,
                    PlayerSave.Current,
                    payouts: null,
                    night: null,
                    incidents: null,
                    eventMap
                )
            )
            .Load();

        // A failed build has logged why.
        return StationLoader.Station is { } station
            ? station
                .Warnings.Concat(Gaps(station, isHome))
                .Select(problem => $"{StationAsset.FolderOf(key)}: {problem}")
            : [];
    }

    private static IEnumerable<string> Gaps(BuiltStation station, bool isHome)
    {
        // Inactive objects are searched too, or a marker that is hidden at this moment would be
        // reported as missing.
        var markers = station.Root.FindAll<ProgressController>(includeInactive: true);
        foreach (var zone in EconomyData.Zones.Keys)
        {
            if (station.Zone(zone) is null)
                yield return $"the zone {zone} has no controller";
            if (!markers.Exists(marker => marker.StationZone == zone))
                yield return $"the zone {zone} has no build marker, so its timed builds would never end";
        }

        foreach (var (_, record, index) in EconomyData.AllInstances)
        {
            // An instance that the layout does not have needs neither model nor queue.
            if (!StationLayout.HasElement(record.Element, index))
                continue;
            // Asks for the top level alone; a gap at a lower level does not show here.
            if (station.Models.GetElementModel(record.Element, index, record.MaxLevel) is null)
                yield return $"{record.Element} {index} has no model for level {record.MaxLevel}";
            // The pattern fails for a missing queue and for one without waypoints, so both give
            // the same line.
            if (
                TableCheck.HasQueue(record.Element)
                && station.Queue(record.Element, index) is not { Waypoints.Length: > 0 }
            )
                yield return $"{record.Element} {index} has no queue";
        }

        // Event stations may have another number of architectures.
        if (isHome && station.Models.Architectures.Length != 4)
            yield return "home.json must have four architectures";
        if (station.PlatformBubbles.Count != Timetable.PlatformCount)
            yield return "home.json must have a bubble for each platform";
    }
}
