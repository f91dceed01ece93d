using System.Text.RegularExpressions;

namespace Brixo.Maps;

/// <summary>Builds an event's map into a scene that is already running.</summary>
public sealed class MapLoader : Component
{
    /// <summary>Null at home, which is how the rest of the game tells a generated station.</summary>
    public static MapLoader? Instance => Singleton<MapLoader>.Instance;

    public BuildSettings Settings { get; init; } = new();

    public string MapName { get; private set; } = "";

    public BuiltStation? Station { get; private set; }

    public bool IsLoaded => Station is not null;

    public Signal OnMapLoaded { get; } = new();

    /// <summary>The map named as the plan, else the first named as the plan and a size, like "seaside_114x141".</summary>
    public static string? FindMapOfPlan(string? plan, IReadOnlyList<string> maps)
    {
        if (string.IsNullOrEmpty(plan))
            return null;

        var sized = new Regex($@"^{Regex.Escape(plan)}_\d+x\d+\z");
        return maps.Contains(plan) ? plan : maps.FirstOrDefault(sized.IsMatch);
    }

    /// <summary>Replaces the station. A map that cannot be built is logged, and leaves the scene without one.</summary>
    public void LoadMap(string map)
    {
        if (IsLoaded)
            Unload();

        MapName = map;
        MapBuild build;
        try
        {
            build = StationBuilder.Build(map, Settings);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Log.Error($"[MapLoader] failed to load map '{map}': {failure.Message}");
            return;
        }

        Stage.Active.Add(build.Root);
        Station = BuiltStation.From(build);
        if (Settings.PreviewLevel > 0)
            ModelWiring.ApplyPreviewLevel(Station.Models, Settings.PreviewLevel);
        InstallLayoutFilter(build);
        QTEManager.Instance?.CollectSleeps();
        OnMapLoaded.Raise();
        build.LogSummary();
    }

    public void Unload()
    {
        Station?.Root.DestroyNow();
        Station = null;
        Forget();
    }

    protected override void Wake() => Singleton<MapLoader>.Instance = this;

    protected override void OnDestroy() => Forget();

    private void Forget()
    {
        StationLayout.Clear();
        MapPreloader.Release(MapName);
    }

    private static void InstallLayoutFilter(MapBuild build)
    {
        var roots = build.Zones.Select(zone => zone.RootElement).OfType<ZoneElement>().Select(root => (root, 0));
        var present = build.Elements.Select(element => (element.ZoneElement, element.Index)).Concat(roots).ToHashSet();
        StationLayout.ElementFilter = (element, index) => present.Contains((element, index));
        StationLayout.ElementIcon = _ => null;
        StationLayout.Elements =
        [
            .. build
                .Elements.Where(element => element.Zone.StationZone is not null)
                .Select(element => (element.Zone.StationZone!.Value, element.ZoneElement, element.Index)),
        ];
    }
}
