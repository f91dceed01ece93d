namespace Brixo.Maps.Wiring;

/// <summary>Finds the ways into zones and out of the station in a linked walk graph.</summary>
internal sealed class WalkGraph(MapBuild build)
{
    /// <summary>A way out must reach its end within this many links.</summary>
    private const int LongestWayOut = 24;

    /// <summary>The zones that every passenger crosses, in order.</summary>
    private static readonly StationZone[] MainFlow =
    [
        StationZone.Entrance,
        StationZone.TicketCenter,
        StationZone.SecurityCheckpoint,
        StationZone.StationHall,
    ];

    private IEnumerable<Sidewalk> Nodes => build.Waypoints.Select(waypoint => waypoint.Node);

    public static bool IsMainFlow(StationZone zone) => MainFlow.Contains(zone);

    /// <summary>The zone's dispenser, else a node that hands over to it, at best one inside <paramref name="from"/>.</summary>
    public Sidewalk? ZoneEntrance(StationZone target, ZoneBuild? from)
    {
        if (build.ZoneOf(target)?.Controller is not { } controller)
            return null;
        if (Nodes.OfType<Dispenser>().FirstOrDefault(dispenser => dispenser.Zone == target) is { } dispenser)
            return dispenser;

        var entrances = Nodes.OfType<Controller>().Where(node => node.ZoneController == controller).ToList();
        return entrances.Find(node => from is not null && node.Owner.IsUnder(from.Folder))
            ?? entrances.FirstOrDefault();
    }

    public Sidewalk? NextZoneEntrance(StationZone current, ZoneBuild? from) =>
        MainFlow
            .SkipWhile(zone => zone != current)
            .Skip(1)
            .Select(zone => ZoneEntrance(zone, from))
            .FirstOrDefault(entrance => entrance is not null);

    /// <summary>The first node inside a zone that hands passengers over to another.</summary>
    public Sidewalk? HandOverFrom(ZoneBuild zone) =>
        Nodes
            .OfType<Controller>()
            .FirstOrDefault(node => node.Owner.IsUnder(zone.Folder) && node.ZoneController != zone.Controller);

    public Sidewalk? StationExitNear(Vector3 point) =>
        build
            .Waypoints.Where(waypoint => waypoint.Entry.Role == NavigationFile.Node.WayOut)
            .Select(waypoint => waypoint.Node)
            .Where(node => IsPlain(node) && LeadsToKill(node))
            .MinBy(node => Vector3.DistanceSquared(node.Owner.Position, point));

    /// <summary>Breadth first, so that loops and forks cost no more than the nodes they hold.</summary>
    private static bool LeadsToKill(Sidewalk start)
    {
        HashSet<Sidewalk> seen = [start];
        List<Sidewalk> front = [start];
        for (var links = 1; links <= LongestWayOut; links++)
        {
            front = [.. front.Where(IsPlain).SelectMany(node => node.Next).Where(seen.Add)];
            if (front.Exists(node => node is Kill))
                return true;
        }

        return false;
    }

    private static bool IsPlain(Sidewalk node) => node.GetType() == typeof(Sidewalk);
}
