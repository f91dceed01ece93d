namespace Brixo.Lab;

/// <summary>A home station builds without a warning, and holds all that its economy table lets the player buy.</summary>
internal static class StationCheck
{
    public static IEnumerable<string> Problems(Location location)
    {
        StationScene.AddState(Stage.Active, location);
        Stage.Active.Add("Station Loader", new StationLoader(location.Station)).Load();

        // A failed build has logged why.
        return StationLoader.Station is { } station
            ? station
                .Warnings.Concat(Gaps(station))
                .Select(problem => $"{StationAsset.FolderOf(location.Station)}: {problem}")
            : [];
    }

    private static IEnumerable<string> Gaps(BuiltStation station)
    {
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
            if (station.Models.GetElementModel(record.Element, index, record.MaxLevel) is null)
                yield return $"{record.Element} {index} has no model for level {record.MaxLevel}";
            if (
                TableCheck.HasQueue(record.Element)
                && station.Queue(record.Element, index) is not { Waypoints.Length: > 0 }
            )
                yield return $"{record.Element} {index} has no queue";
        }

        if (station.Models.Architectures.Length != 4 || station.PlatformBubbles.Count != Timetable.PlatformCount)
            yield return "home.json must have four architectures, and a bubble for each platform";
    }
}
