/*
 * Turns each zone listed in the map into an object with colliders, a controller where it has one,
 * waypoints and elements. Run takes the zones in the map's order and finishes one before the next:
 * LoadZone makes and registers the ZoneBuild, LoadNavigation adds its walk nodes, and then its
 * element files go to one ElementStep shared by the zones. Unknown controller and waypoint types
 * are replaced by a base class with a warning, while a missing name or transform throws a
 * JsonException.
 */
using System.Text.Json;

namespace Brixo.Maps.Building;

/// <summary>Reads the zones in order, each with its colliders, controller, walk nodes and elements.</summary>
internal sealed class ZoneStep(MapBuild build)
{
    private const string ScenePrefix = "Scene/";

    public void Run()
    {
        var elements = new ElementStep(build);
        foreach (var entry in build.Map.Zones)
        {
            var zone = LoadZone(build.Folder.Read<ZoneFile>(entry.File));
            LoadNavigation(zone);
            foreach (var element in zone.File.Elements)
                elements.Load(zone, PathOf(zone, element.File));
        }
    }

    /// <summary>
    /// Fallback for the shortest and longest stay when the controller entry gives none; null leaves
    /// the controller's own times alone.
    /// </summary>
    private static ZoneFile.Seconds? DefaultOperatingTime(StationZone zone) =>
        zone switch
        {
            StationZone.StationHall => new(120, 300),
            StationZone.Supermarket => new(3, 10),
            StationZone.Restroom or StationZone.SmokingRoom => new(10, 30),
            StationZone.Cafeteria => new(30, 180),
            StationZone.PremiumLounge or StationZone.GameRoom or StationZone.Bookstore => new(30, 120),
            _ => null,
        };

    private ZoneBuild LoadZone(ZoneFile file)
    {
        var zoneObject = build.Objects.GetOrCreate(ObjectId(file));
        if (file.Bounds is { } bounds)
            AddColliders(zoneObject, bounds, file.Rects);

        var stationZone = MapJson.Member<StationZone>(file.Zone);
        if (stationZone is null)
            build.Warn($"zone '{file.Id}' has non-game zone type '{file.Zone}' — no controller, collider only");

        ZoneController? controller = null;
        // Both a known zone type and a controller entry are needed; otherwise the zone is still
        // registered, with a null controller and its layer untouched.
        if (stationZone is not null && file.Controller is not null)
        {
            controller = zoneObject.Add(CreateController(file.Id, stationZone.Value, file.Controller));
            zoneObject.Layer = Layer.Zone;
        }

        var zone = new ZoneBuild(file, zoneObject, stationZone, controller);
        build.Zones.Add(zone);
        return zone;
    }

    private static string ObjectId(ZoneFile file)
    {
        // An explicit path wins, without its prefix: 'Scene/Hall/Desk' becomes 'Hall/Desk'.
        // Otherwise the name 'Cafe' gives 'Zones/Cafe/Zone - Cafe'.
        if (file.SceneObject is { } path)
            return path.StartsWith(ScenePrefix, StringComparison.Ordinal) ? path[ScenePrefix.Length..] : path;

        var name = file.Name ?? throw new JsonException($"zone '{file.Id}' has neither 'name' nor 'scene_object'");
        return $"Zones/{name}/Zone - {name}";
    }

    private void AddColliders(SceneObject zoneObject, BoxEntry bounds, RectEntry[]? rects)
    {
        // The object must be moved before the loop, because ToLocal turns each world centre into a
        // position relative to it.
        zoneObject.Position = bounds.Center;
        build.Encapsulate(bounds.ToBounds());
        // Missing or empty rects give a single collider from the bounds themselves; the height
        // comes from the bounds either way.
        foreach (var rect in (rects ?? []).Select(rect => rect.ToRect()).DefaultIfEmpty(bounds.ToRect()))
        {
            var centre = zoneObject.ToLocal(rect.Centre.AtHeight(bounds.Center.Y));
            zoneObject.Add(new BoxCollider { Center = centre, Size = rect.Size.AtHeight(bounds.Size.Y) });
        }
    }

    private ZoneController CreateController(string id, StationZone zone, ZoneFile.ControllerEntry entry)
    {
        var controller = MapTypes.Create<ZoneController>(entry.Type);
        if (controller is null)
        {
            build.Warn($"zone '{id}': unknown controller type '{entry.Type}', using ZoneController");
            controller = new ZoneController();
        }

        // Tests for the exact base class, so a subclass named by the map is kept, and so is the
        // base in a zone that is no side room.
        if (controller.GetType() == typeof(ZoneController) && SideRooms.CreateController(zone) is { } needed)
        {
            build.Warn(
                $"zone '{id}': controller type 'ZoneController' replaced by the game's {needed.GetType().Name} (the base type strands passengers at the room's Controller node)"
            );
            controller = needed;
        }

        (controller.StationZone, controller.Hub, controller.Save) = (zone, build.Host.Hub, build.Host.Save);
        if (
            controller is ZoneControllerExtended room
            && (entry.OperatingTime ?? DefaultOperatingTime(zone)) is { } stay
        )
            (room.MinOperatingTime, room.MaxOperatingTime) = stay;
        return controller;
    }

    private void LoadNavigation(ZoneBuild zone)
    {
        if (string.IsNullOrEmpty(zone.File.Navigation))
            return;

        // A missing file gives no nodes, and queue places in the file are skipped here.
        var nodes = build.Folder.ReadIfPresent<NavigationFile>(PathOf(zone, zone.File.Navigation))?.Waypoints ?? [];
        foreach (var entry in nodes.Where(entry => entry.Role != NavigationFile.Node.QueuePlace))
            build.Waypoints.Add(new WaypointBuild(CreateNode(entry), entry));
    }

    private Sidewalk CreateNode(NavigationFile.Node entry)
    {
        var placement = entry.Transform ?? throw new JsonException($"waypoint {entry.Id} has no 'transform'");
        var owner = placement.Put(build.Objects.GetOrCreate(entry.Id));
        var fresh = MapTypes.Create<Sidewalk>(entry.Type);
        if (fresh is null)
            build.Warn($"waypoint {entry.Id}: unknown type '{entry.Type}', using Sidewalk");
        fresh ??= new Sidewalk();

        // The fresh node also tells which class to look for: an id that already resolves to that
        // class reuses its component, and fresh is dropped.
        var node = (Sidewalk?)build.Objects.Resolve(entry.Id, fresh.GetType()) ?? owner.Add(fresh);
        node.Size = entry.Size ?? node.Size;
        node.Center = entry.Center ?? node.Center;
        if (node is Slot slot)
            slot.Seated = entry.Seated;
        if (node is Dispenser dispenser)
            (dispenser.Hub, dispenser.Upgrade) = (build.Host.Hub, build.Host.Save.Upgrade);
        return node;
    }

    /// <summary>
    /// Files named by a zone are looked up relative to the zone's own file, whose path comes from
    /// map.json, so the ids in both must match.
    /// </summary>
    private string PathOf(ZoneBuild zone, string file) =>
        Array.Find(build.Map.Zones, entry => entry.Id == zone.Id) is { } listed
            ? MapFolder.Beside(listed.File, file)
            : throw new JsonException($"map.json lists no zone with the id '{zone.Id}'");
}
