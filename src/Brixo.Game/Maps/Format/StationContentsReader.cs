namespace Brixo.Maps.Format;

/// <summary>Learns what a map holds without building it. What is missing or unknown is skipped in silence.</summary>
public static class StationContentsReader
{
    /// <param name="loadText">From a path to the file's text, or null when there is no such file.</param>
    public static StationContents Read(string map, string mapDir, Func<string, string?> loadText)
    {
        var contents = new StationContents(map);
        foreach (var zoneFile in Files(Load("map.json")?.Zones))
        {
            if (Load(zoneFile) is not { } zone || MapJson.Member<StationZone>(zone.Zone) is not { } stationZone)
                continue;

            if (!contents.Zones.Contains(stationZone))
                contents.Zones.Add(stationZone);
            foreach (var element in Files(zone.Elements).Select(file => Load(MapFolder.Beside(zoneFile, file))))
            {
                if (MapJson.Member<ZoneElement>(element?.ZoneElement) is { } kind && !GameData.IsZone(kind))
                    contents.Add(kind, element!.Index ?? 0);
            }
        }

        return contents;

        Outline? Load(string file) =>
            loadText($"{mapDir}/{file}") is { } text ? MapJson.Parse<Outline>(text, $"{mapDir}/{file}") : null;
    }

    private static IEnumerable<string> Files(Entry?[]? entries) =>
        (entries ?? []).Select(entry => entry?.File).OfType<string>();

    /// <summary>The few keys that matter here, of any of the three kinds of file.</summary>
    private sealed record Outline(
        Entry?[]? Zones = null,
        string? Zone = null,
        Entry?[]? Elements = null,
        string? ZoneElement = null,
        int? Index = null
    );

    private sealed record Entry(string? File = null);
}
