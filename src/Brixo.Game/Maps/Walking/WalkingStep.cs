/*
 * Bakes the walkable grid, then repairs it in a fixed order and hangs the result in the scene. The
 * origin, a spot on the floor near the hall, is what every reachability test measures from.
 * Blocking elements are cleared first, since that needs a new bake and a bake replaces the grid,
 * links included. Bridging, the report, snapping and shrinking then all work on that last grid.
 */
namespace Brixo.Maps.Walking;

/// <summary>Gives the station its walkable floor, and repairs what cannot be reached on it from the hall.</summary>
internal sealed class WalkingStep(MapBuild build)
{
    /// <summary>Metres from the floor at which each of these still counts as standing on it.</summary>
    private const float ActionPointReach = 0.15f;
    /// <summary>
    /// Looser than the reach for action points, so a node may lie up to a metre off the floor and
    /// still count.
    /// </summary>
    private const float NodeReach = 1f;
    private const float SnapReach = 1.5f;
    private const float AreaReach = 0.1f;
    private const float OriginReach = 5f;

    /// <summary>Metres.</summary>
    private const float SmallestSnap = 0.005f;

    /// <summary>
    /// A node can be bridged only towards a next node that is already reachable, so a chain listed
    /// against its direction needs one pass per node.
    /// </summary>
    private const int BridgingPasses = 3;
    private const int Halvings = 6;
    private const int NodesNamed = 8;

    private readonly FloorBaking baking = new(build);

    /// <summary>All nodes but the seats, which lie on furniture and are never walked to.</summary>
    private readonly List<Sidewalk> nodes = WalkedNodes(build);

    /// <summary>
    /// Set by Bake, which Run calls before anything reads it, and replaced again by each link that
    /// is added.
    /// </summary>
    private NavGrid grid = null!;
    private Vector3 origin;

    public void Run()
    {
        Bake();
        ClearBlockedElements();
        BridgeUnreachableNodes();
        ReportUnreachableNodes();
        SnapNodes();
        ShrinkAreas();
        build.Root.Ensure("Scene Scripts").Ensure("Nav Mesh").Add(new NavSurface(grid));
    }

    private static List<Sidewalk> WalkedNodes(MapBuild build)
    {
        var seats = build
            .Zones.SelectMany(zone => (zone.Controller as ZoneControllerExtended)?.Elements ?? [])
            .Where(element => element.Enter is not null)
            .SelectMany(element => element.Slots ?? []);
        // Except compares as a set, so a node listed twice is kept once.
        return [.. build.Waypoints.Select(waypoint => waypoint.Node).Except(seats)];
    }

    /// <summary>
    /// Sets grid and origin together, because the origin must lie on the grid it is tested with.
    /// The start is the hall's waiting area, else the hall itself, else the middle of the map at
    /// height 0; if no floor lies within reach of it, the raw point is used.
    /// </summary>
    private void Bake()
    {
        grid = baking.Bake();
        var hall = build.Zones.Select(zone => zone.Controller).OfType<HallZone>().FirstOrDefault();
        var middle =
            (hall?.WaitingArea?.Owner ?? hall?.Owner)?.Position ?? (build.MapBounds?.Center ?? default) with { Y = 0f };
        origin = grid.Nearest(middle, OriginReach) ?? middle;
    }

    /// <summary>
    /// A node passes when floor lies within its reach and that floor connects to the origin. Nodes
    /// owned by an element must be within 0.15 m, the others within 1 m.
    /// </summary>
    private bool IsReachable(Sidewalk node) =>
        grid.Nearest(node.Owner.Position, build.WaypointOwner.ContainsKey(node) ? ActionPointReach : NodeReach)
            is { } spot
        && grid.Connects(origin, spot);

    private List<Sidewalk> BlockedActionPoints() =>
        nodes.FindAll(node => build.WaypointOwner.ContainsKey(node) && !IsReachable(node));

    /// <summary>Better that passengers walk through a counter than that they never reach it.</summary>
    private void ClearBlockedElements()
    {
        // An element with several failing points is listed once.
        var failing = BlockedActionPoints().Select(node => build.WaypointOwner[node]).Distinct().ToList();
        if (failing.Count == 0)
            return;

        foreach (var element in failing)
            element.Container.SetLayerDeep(Layer.Default);
        var ids = string.Join(", ", failing.Select(element => element.Id));
        build.Warn(
            $"NavMesh: {failing.Count} element(s) made pass-through because their action points were unreachable: {ids}"
        );

        // The layer change shows in the grid only after baking again, and the count below needs
        // the new grid.
        Bake();
        if (BlockedActionPoints().Count is > 0 and var left)
            build.Warn($"NavMesh: {left} element action points are still unreachable after the second bake");
    }

    private void BridgeUnreachableNodes()
    {
        // Remembers linked nodes, so that one which still fails the test, such as an action point
        // 0.5 m off the floor, does not get the same link in every pass.
        var bridged = new HashSet<Sidewalk>();
        for (var pass = 0; pass < BridgingPasses; pass++)
        {
            foreach (var node in nodes)
            {
                if (!bridged.Contains(node) && !IsReachable(node) && TryBridge(node))
                    bridged.Add(node);
            }
        }

        if (bridged.Count > 0)
            build.Warn(
                $"NavMesh: {bridged.Count} NavMesh link(s) added to bridge disconnected nodes along their next links"
            );
    }

    /// <summary>
    /// Links the floor near the node to the floor near its first reachable next node. It fails when
    /// no next node is reachable or either end has no floor within 1 m; a later pass may then
    /// succeed.
    /// </summary>
    private bool TryBridge(Sidewalk node)
    {
        if (
            Array.Find(node.Next, IsReachable) is not { } next
            || grid.Nearest(node.Owner.Position, NodeReach) is not { } from
            || grid.Nearest(next.Owner.Position, NodeReach) is not { } to
        )
            return false;

        grid = grid.WithLink(from, to);
        return true;
    }

    private void ReportUnreachableNodes()
    {
        var names = nodes.Where(node => !IsReachable(node)).Select(node => node.Owner.Name).ToList();
        if (names.Count > 0)
            build.Warn(
                $"NavMesh: {names.Count} nodes still unreachable from the hall: {string.Join(", ", names.Take(NodesNamed))}"
            );
    }

    private void SnapNodes()
    {
        var (moved, far) = (0, 0);
        foreach (var node in nodes.Select(node => node.Owner))
        {
            // Nodes without floor in reach stay where they are and are only counted.
            if (grid.Nearest(node.Position, SnapReach) is not { } spot)
                far++;
            else if (Vector3.Distance(spot, node.Position) > SmallestSnap)
                (node.Position, moved) = (spot, moved + 1);
        }

        if (far > 0)
            build.Warn($"{far} waypoints are more than 1.5 m away from the NavMesh (passengers cannot reach them)");
        Log.Info($"[MapLoader] snapped {moved} waypoints onto the NavMesh");
    }

    private void ShrinkAreas()
    {
        // Slots are left alone, and so are nodes without extent, which are points and not areas.
        var spilling = nodes.FindAll(node =>
            node is not Slot && node.Size is not { X: <= 0f, Y: <= 0f } && !LiesOnFloor(node)
        );
        foreach (var node in spilling)
        {
            // Halves the size up to six times, then falls back to a point: 4 m goes down to 0.0625
            // m and then to zero. It stops at the first size that fits.
            for (var halved = 0; !LiesOnFloor(node) && halved <= Halvings; halved++)
                node.Size = halved < Halvings ? node.Size / 2f : Vector2.Zero;
        }

        if (spilling.Count > 0)
            build.Warn($"{spilling.Count} node rectangles shrunk to stay on the NavMesh (spawn / random-point areas)");
    }

    /// <summary>Tests the area's middle, its corners and the middles of its sides.</summary>
    private bool LiesOnFloor(Sidewalk node)
    {
        var area = FloorBaking.AreaOf(node);
        // Points 0 to 8 form a 3 by 3 raster: point 5 has column 2 and row 1, so it lies at the
        // full width and half the depth.
        return Enumerable
            .Range(0, 9)
            .Select(point => area.Min + area.Size * new Vector2(point % 3, point / 3) / 2f)
            .All(point => grid.Nearest(point.AtHeight(0f), AreaReach) is not null);
    }
}
