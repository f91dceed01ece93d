/*
 * Turns the plan of one zone into the JSON files of a map folder, each given as a path and an
 * object still to be serialised; nothing is written to disk here. Files drives the rest: it yields
 * the zone's own file, its walk nodes, a root element for the zone as a whole, then a file for
 * each placed element. The zone file refers to the elements by file name, and the elements refer
 * to models by the names that the static methods build.
 */
using static Brixo.Content.Stations.MapJson;

namespace Brixo.Content.Stations;

/// <summary>One zone's part of a map folder: the zone, its walk nodes and its elements.</summary>
internal sealed class ZoneFiles(RoomPlan room, WalkGraph graph, RoadNetwork roads)
{
    private const string NavigationFile = "navigation.json";
    private const float TapHeight = 1;
    private const float MarkerHeight = 2;

    /// <summary>The game doubles it when it shows an element.</summary>
    private const float ElementZoom = 7;

    public string ZoneFile => $"{Folder}/zone.json";

    private string Folder => $"zones/{room.Zone}";

    private Pose Centre => new(room.Area.Centre);

    /// <summary>
    /// StationHall at level 3 gives "StationHall_3"; Root asks for levels 1 to Zones.TopLevel.
    /// </summary>
    public static string LevelModel(string zone, int level) => $"{zone}_{level}";

    public static string ShellModel(string zone) => $"{zone}_site";

    public static string LaneModel(PlacedElement element) => $"{element.Id}_lane";

    public static string StopGapModel(PlacedElement element) => $"{element.Id}_stop_gap";

    /// <summary>
    /// Runs lazily, so the plan is read when the caller enumerates. The ids handed to Zone become
    /// "id.json" entries, which have to match the paths yielded below: the zone's own name first,
    /// for Root, then the elements in the same order.
    /// </summary>
    public IEnumerable<(string Path, object Json)> Files()
    {
        var elements = PlacedElement.In(room);
        yield return (ZoneFile, Zone([room.Zone, .. elements.Select(element => element.Id)]));
        yield return (
            $"{Folder}/{NavigationFile}",
            new { Waypoints = graph.NodesOf(room.Zone).Select(node => node.ToJson()) }
        );
        yield return ($"{Folder}/{room.Zone}.json", Root());
        foreach (var element in elements)
            yield return ($"{Folder}/{element.Id}.json", Element(element));
    }

    /// <summary>
    /// Only the tap bounds grow for the boarding zone, by half a street to the north; MainRect
    /// keeps the plain area. The bounds' centre is at half of TapHeight, so the box runs from
    /// height 0 to 1. ToDictionary throws on a repeated key, so the graph's and the roads' links
    /// must not share one.
    /// </summary>
    private object Zone(IEnumerable<string> elementIds)
    {
        // A tap on a standing bus counts as one on the platforms.
        var tapArea =
            room.Zone == Zones.Boarding
                ? room.Area with
                {
                    North = room.Area.North + RoadNetwork.StreetWidth / 2,
                }
                : room.Area;
        return new
        {
            Id = room.Zone,
            Name = room.Zone,
            room.Zone,
            Bounds = new { Center = Xyz(tapArea.Centre, TapHeight / 2), Size = Xyz(tapArea.Size, TapHeight) },
            MainRect = Rectangle(room.Area),
            Controller = new
            {
                Type = Zones.ControllerClass(room.Zone),
                Links = graph.LinksOf(room.Zone).Concat(roads.LinksOf(room.Zone)).ToDictionary(),
            },
            Navigation = NavigationFile,
            Elements = elementIds.Select(id => new { File = id + ".json" }),
            UiAnchors = new[]
            {
                new { Kind = "building_progress_bar", Position = Xyz(room.Area.Centre, MarkerHeight) },
            },
            Room = room.IsSideRoom ? new { Default = Placed(ShellModel(room.Zone), Centre) } : null,
            Generated = room.Zone == Zones.Entrance
                ? new { Front = new { Road = Rectangle(roads.Street), Crossings = roads.Crossings.Select(Rectangle) } }
                : null,
        };
    }

    /// <summary>
    /// Stands for the zone itself among its elements, which is why it takes the zone's name as its
    /// id.
    /// </summary>
    private object Root() =>
        new
        {
            Id = room.Zone,
            Index = 0,
            ZoneElement = room.Zone,
            LevelMode = "additive",
            Transform = Placement(Centre),
            Levels = Levels(level => LevelModel(room.Zone, level), Zones.TopLevel, Centre),
        };

    private object Element(PlacedElement element)
    {
        // The element's transform is the staff anchor, while its models are placed by the
        // element's own pose. Queue must get this same anchor, as its waypoints are measured from
        // it.
        var anchor = StaffAnchor.For(element);
        return new
        {
            element.Id,
            element.Index,
            ZoneElement = element.Kind.Name,
            Transform = Placement(anchor),
            Levels = Levels(
                level => element.Kind.ModelName(level, element.Colourway),
                element.Kind.TopLevel,
                element.Pose
            ),
            Default = Placed(element.Kind.ModelName(0), element.Pose),
            Fitting = element.HasLane ? Placed(LaneModel(element), new(element.Pose.At)) : null,
            StopGap = element.StopGap.Count > 0 ? Placed(StopGapModel(element), new(element.Pose.At)) : null,
            Navigation = new
            {
                Queues = element.HasQueue ? new[] { Queue(element, anchor) } : [],
                // A group for each place, so that passengers walk right up to the seat they take.
                Groups = graph
                    .SpotsOf(element)
                    .Select(spot => new
                    {
                        spot.Slot.Name,
                        Enter = spot.Enter is { } enter ? new { enter.Id } : null,
                        Slots = new[] { new { spot.Slot.Id } },
                    }),
            },
            Camera = new { Position = Xyz(element.Pose.At), Zoom = ElementZoom },
        };
    }

    /// <summary>
    /// Needs at least one queue place, since First throws on none; Element calls it only if
    /// HasQueue is set. The queue's transform is its first place, yet the waypoints' local
    /// positions are relative to the element's anchor, not to that transform. Waypoint ids count
    /// from 1, so the first is "place1".
    /// </summary>
    private object Queue(PlacedElement element, Pose anchor) =>
        new
        {
            Id = element.QueueId,
            Transform = Placement(new(element.QueuePlaces().First())),
            Waypoints = element
                .QueuePlaces()
                .Select(
                    (at, i) =>
                        new
                        {
                            Id = $"{element.QueueId}/Waypoints/place{i + 1}",
                            LocalPosition = Xyz(anchor.ToLocal(at)),
                        }
                ),
            Exit = graph.ExitOf(element).Id,
            Controller = Zones.ObjectId(room.Zone),
        };

    private static object Placed(string model, Pose pose) => new { Model = model, Transform = Placement(pose) };

    /// <summary>
    /// The second argument of Range is a count, so a top of 5 gives levels 1 to 5 and a top of 0
    /// gives none. Level 0 is never among them: Element writes that model as Default.
    /// </summary>
    private static IEnumerable<object> Levels(Func<int, string> modelOf, int top, Pose pose) =>
        Enumerable
            .Range(1, top)
            .Select(level => new
            {
                Level = level,
                Model = modelOf(level),
                Transform = Placement(pose),
            });
}
