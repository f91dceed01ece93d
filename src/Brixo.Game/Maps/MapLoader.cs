using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brixo.Maps;

/// <summary>
/// Turns a scene into the station of one map. In the event scene it wakes before anything reads the save: it opens the
/// map's own profile and installs the economy that the balancer made for the map, which the station is then built on.
/// </summary>
public sealed partial class MapLoader : Component
{
    public const string BalanceSignaturePref = "brixo_dynamic_balance_signature";

    /// <summary>Seconds of real time between writes of the profile's file; its mirror follows every step.</summary>
    private const double SaveFlushSeconds = 2;

    private double nextSaveFlush;

    /// <summary>Null at home, which is how the rest of the game tells a generated station.</summary>
    public static MapLoader? Instance => Singleton<MapLoader>.Instance;

    public BuildSettings Settings { get; init; } = new();

    /// <summary>What a map loaded here is wired to; made on first use, in the scene then active.</summary>
    public StationHost Host =>
        field ??= new StationHost(Stage.Active, GameEvents.Instance, PlayerSave.Current) { IsGenerated = true };

    /// <summary>Whether it opens a map as it wakes: the event scene's loader does, a bare test scene's does not.</summary>
    public bool LoadOnStart { get; init; }

    public string MapName { get; private set; } = "";

    /// <summary>What the station plays on; null before a map was opened, or when it could not be.</summary>
    public StationBalance? Balance { get; private set; }

    /// <summary>The event whose station this is, if any.</summary>
    public GameEvent? Event => EventData.ByMap(MapName);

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

    /// <summary>
    /// Replaces the station. A map that cannot be built is logged, and leaves the scene without one. The event scene's
    /// loader plays its map on a profile and a station that the scene was assembled for, so another map there is
    /// played by switching scenes, which closes this map's profile first.
    /// </summary>
    public void LoadMap(string map)
    {
        if (LoadOnStart && map != MapName)
        {
            Log.Info($"[MapLoader] this scene plays '{MapName}': it switches scenes to load '{map}'");
            SelectMap(map);
            return;
        }

        if (IsLoaded)
            Unload();

        MapName = map;
        MapBuild build;
        try
        {
            build = StationBuilder.Build(map, Settings, Host);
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

    /// <summary>Takes up an event station that the scene built from this loader's map.</summary>
    internal void Adopt(MapBuild build, BuiltStation station)
    {
        Station = station;
        InstallLayoutFilter(build);
        QTEManager.Instance?.CollectSleeps();
        OnMapLoaded.Raise();
    }

    public void Unload()
    {
        Station?.Root.DestroyNow();
        Station = null;
        Forget();
    }

    protected override void Wake()
    {
        Singleton<MapLoader>.Instance = this;
        if (LoadOnStart)
            Open(MapStart.PickStartMap(null, random: false));
    }

    protected override void Update()
    {
        if (Time.Real < nextSaveFlush)
            return;

        nextSaveFlush = Time.Real + SaveFlushSeconds;
        PrefWrapper.FlushDynamicProfile();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            PrefWrapper.FlushDynamicProfile();
    }

    protected override void OnQuit() => PrefWrapper.FlushDynamicProfile();

    protected override void OnDestroy() => Forget();

    /// <summary>
    /// Opens the map's profile and installs its balance; a new profile, or one made under another balance, gets the
    /// start state. A map that cannot be read is logged and leaves <see cref="Balance"/> null.
    /// </summary>
    private void Open(string? map)
    {
        if (map is null || !StationAsset.Exists(map))
        {
            Log.Error($"[MapLoader] there is no map '{map}' to play");
            PrefWrapper.DeactivateDynamicProfile();
            return;
        }

        MapName = map;
        if (Generate(map) is not { } balance)
        {
            // A switch from another map left its profile open; this scene only goes home, and must not write there.
            PrefWrapper.DeactivateDynamicProfile();
            return;
        }

        if (TakeProgressReset(map))
            PrefWrapper.DeleteDynamicProfile(map);
        var fresh = MapStart.PrepareDynamicProfile(map);

        var stored = PrefWrapper.GetString(BalanceSignaturePref);
        var settings = Event?.Definition.Balance ?? new StationBalanceSettings();
        if (!fresh && settings.ResetProgressWhenBalanceChanges && stored != balance.Signature())
        {
            Log.Warning(
                $"[MapLoader] the save of '{map}' was made under another balance ({(stored.Length > 0 ? stored : "none")} -> {balance.Signature()}): progress reset"
            );
            PrefWrapper.DeleteDynamicProfile(map);
            fresh = MapStart.PrepareDynamicProfile(map);
        }

        EconomyData.Install(balance.Zones);
        Balance = balance;
        if (fresh)
            MapStart.ApplyStartState(balance);
        MapStart.EnsureFirstCity();
        GameEvent.CaptureEntry();
    }

    private StationBalance? Generate(string map)
    {
        var settings = Event?.Definition.Balance ?? new StationBalanceSettings();
        StationContents contents;
        EconomyTable reference;
        try
        {
            contents = StationContentsReader.Read(map, StationAsset.FolderOf(map), TextInsideMaps);
            reference = EconomyFile.Read(Event?.Definition.Reference ?? EventDefinition.FullestReference);
        }
        catch (Exception failure)
            when (failure is ContentException or JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"[MapLoader] dynamic balance: cannot read map '{map}': {failure.Message}");
            return null;
        }

        if (contents.Zones.Count == 0)
        {
            Log.Error($"[MapLoader] dynamic balance: map '{map}' has no game zones");
            return null;
        }

        // Such a zone would have no prices or levels, and every one of its elements would fail as it woke.
        var unpriced = contents.Zones.FindIndex(zone => !Array.Exists(reference.Zones, entry => entry.Zone == zone));
        if (unpriced >= 0)
        {
            Log.Error(
                $"[MapLoader] dynamic balance: map '{map}' has a {contents.Zones[unpriced]} that its reference table lacks"
            );
            return null;
        }

        var balance = StationBalancer.Generate(contents, reference.Zones, reference.Cities, settings);
        Log.Info(
            $"[MapLoader] dynamic balance for '{map}': {balance.TotalSteps} upgrades over {balance.Sessions.Count} sessions, total cost {balance.TotalCost:N0}, "
                + $"{balance.Tasks.Count} missions, energy {balance.EnergyAtStart} supplied / {balance.EnergyMaxConsumption} needed at max"
        );
        balance.Warnings.ForEach(warning => Log.Warning("[MapLoader] balance: " + warning));
        return balance;
    }

    private void Forget()
    {
        StationLayout.Clear();
        MapPreloader.Release(MapName);
    }

    /// <summary>A map's files may name nothing outside the maps folder.</summary>
    private static string? TextInsideMaps(string key) =>
        key.Contains('\\') || key.Split('/').Any(part => part is ".." or ".") ? null : Assets.Text(key);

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
