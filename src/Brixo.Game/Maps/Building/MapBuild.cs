namespace Brixo.Maps.Building;

/// <summary>A station under construction. Its tree is in no scene, so nothing in it wakes before all is wired.</summary>
internal sealed class MapBuild
{
    public MapBuild(string mapName, BuildSettings settings, StationHost host)
    {
        Name = mapName;
        Settings = settings;
        Host = host;
        Folder = new MapFolder(new MapAssetSource(settings.MapsRoot), mapName);
        Map = Folder.Read<MapFile>("map.json");
        Root = new SceneObject($"Map - {mapName}");
        SceneRoot = Root.Ensure("Scene");
        StationRoot = Root.Ensure("MainStation");
        Objects = new MapObjects(SceneRoot);
        Materials = new MapMaterials(Folder, Warnings);
    }

    public string Name { get; }
    public BuildSettings Settings { get; }
    public StationHost Host { get; }
    public MapFolder Folder { get; }
    public MapFile Map { get; }
    public MapObjects Objects { get; }
    public MapMaterials Materials { get; }

    public SceneObject Root { get; }

    /// <summary>Scenery, zones, nodes and queues. Object ids are paths below it.</summary>
    public SceneObject SceneRoot { get; }

    /// <summary>The elements' models.</summary>
    public SceneObject StationRoot { get; }

    public SceneObject? StaticScenery { get; set; }

    /// <summary>Around the static scenery and the zones read so far.</summary>
    public Bounds? MapBounds { get; private set; }

    // Wherever a step takes "the first" of something, it is the first in these lists.
    public List<ZoneBuild> Zones { get; } = [];
    public List<ElementBuild> Elements { get; } = [];
    public List<WaypointBuild> Waypoints { get; } = [];
    public List<QueueBuild> Queues { get; } = [];
    public List<Road> Roads { get; } = [];

    /// <summary>The element whose queue place, entry or slot a node is.</summary>
    public Dictionary<Sidewalk, ElementBuild> WaypointOwner { get; } = [];

    /// <summary>The flaws of the map that were repaired or passed over.</summary>
    public List<string> Warnings { get; } = [];

    public void Warn(FormattableString warning) => Warnings.Add(FormattableString.Invariant(warning));

    public void Encapsulate(Bounds box) => MapBounds = MapBounds?.Including(box) ?? box;

    public ZoneBuild? ZoneOf(StationZone? zone) => zone is null ? null : Zones.Find(built => built.StationZone == zone);

    public ElementBuild? FurnishingsOf(ZoneBuild zone) =>
        Elements.Find(element => element.Zone == zone && element.IsZoneRoot);

    /// <summary>Places a model that shapes the walkable floor, in the game's materials. Null when there is none.</summary>
    public SceneObject? PlaceModel(Model? model, SceneObject parent, Placement placement, string name)
    {
        if (model is null)
            return null;

        var instance = placement.Put(parent.AddChild(model.Instantiate()));
        instance.Name = name;
        instance.LocalScale = placement.Scale ?? Vector3.One;
        instance.SetLayerDeep(Layer.NavMesh);
        Materials.Apply(instance);
        return instance;
    }

    public void LogSummary()
    {
        Log.Info(
            $"[MapLoader] '{Name}' loaded: {Zones.Count} zones, {Elements.Count} elements, {Waypoints.Count} waypoints, "
                + $"{Queues.Count} queues, {Roads.Count} roads, {Warnings.Count} warnings"
        );
        Warnings.ForEach(warning => Log.Warning($"[MapLoader] {warning}"));
    }
}
