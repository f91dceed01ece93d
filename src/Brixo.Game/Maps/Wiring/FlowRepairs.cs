/*
 * Fills in missing onward links and widens areas too small for a crowd. Run first links queues,
 * dead-end nodes and zones, with WalkGraph choosing the targets, and reports the number of links
 * made in one warning. It then widens the waiting areas and platforms, which are warned about one
 * by one. Links and areas that the map already gives are kept if they are present and large
 * enough.
 */
using System.Text.Json;

namespace Brixo.Maps.Wiring;

/// <summary>Closes the gaps that a map leaves in the passengers' way, so that nobody is stranded or packed on a spot.</summary>
internal sealed class FlowRepairs(MapBuild build)
{
    /// <summary>Metres. A crowd needs an area at least this wide and deep, and keeps half of it from the walls.</summary>
    private const float CrowdRoom = 3f;

    /// <summary>
    /// Metres, both sides above CrowdRoom, so a widened platform passes HoldsCrowd.
    /// </summary>
    private static readonly Vector2 PlatformSize = new(25f, 4f);

    private readonly WalkGraph graph = new(build);
    private int repairs;

    public void Run()
    {
        build.Queues.ForEach(LinkQueueExit);
        build.Waypoints.ForEach(LinkDeadEnd);
        build.Zones.ForEach(LinkZoneExit);
        if (repairs > 0)
            build.Warn($"flow fallback: {repairs} dangling exits/dispensers/checkouts linked");

        build.Zones.ForEach(WidenWaitingArea);
        build.Zones.ForEach(WidenPlatforms);
    }

    /// <summary>
    /// Queues in a main-flow zone lead on to the next zone's entrance, those in other zones back to
    /// the station hall. Queues whose zone has no StationZone are left as they are.
    /// </summary>
    private void LinkQueueExit(QueueBuild built)
    {
        var (queue, entry, element) = built;
        if (queue.Exit is not null || element.Zone.StationZone is not { } zone)
            return;

        queue.Exit = Counted(
            WalkGraph.IsMainFlow(zone)
                ? graph.NextZoneEntrance(zone, element.Zone)
                : graph.ZoneEntrance(StationZone.StationHall, element.Zone)
        );
        if (queue.Exit is null)
            build.Warn($"queue '{entry.Id}': exit '{entry.Exit}' missing and no following zone found");
    }

    private void LinkDeadEnd(WaypointBuild waypoint)
    {
        var (node, entry) = waypoint;
        // Slots, controllers and Kill nodes may end a path, so they get no onward link.
        if (node is Slot or Controller or Kill || node.Next.Length > 0)
            return;

        // A dispenser leads to a station exit near it and a queue exit to the following zone;
        // other dead ends stay as they are, without a warning.
        var onward =
            node is Dispenser ? graph.StationExitNear(node.Owner.Position)
            : entry.Role == NavigationFile.Node.QueueExit ? EntranceAfter(node)
            : null;
        // The search can return the node itself, and a link to itself would lead nowhere.
        if (onward is not null && onward != node)
            node.Next = [Counted(onward)!];
        else if (node is Dispenser)
            build.Warn($"{entry.Id}: Dispenser has no bypass and no station exit path was found");
    }

    /// <summary>
    /// Finds the node's zone by the folder it hangs under; the result is null if no zone holds it
    /// or the zone has no StationZone.
    /// </summary>
    private Sidewalk? EntranceAfter(Sidewalk node) =>
        build.Zones.Find(zone => node.Owner.IsUnder(zone.Folder))?.StationZone is { } current
            ? graph.NextZoneEntrance(current, build.ZoneOf(current))
            : null;

    private void LinkZoneExit(ZoneBuild zone)
    {
        if (zone.Controller is not ZoneControllerExtended room)
            return;

        // The right side runs only when the exit is missing, so an exit from the map is neither
        // replaced nor counted.
        room.Exit ??= Counted(graph.HandOverFrom(zone) ?? graph.ZoneEntrance(StationZone.StationHall, zone));
        if (room.Exit is null)
            build.Warn($"zone '{zone.Id}': no exit node — passengers finishing there have nowhere to go");

        if (room is SupermarketZone shop)
        {
            // A shop without a checkout takes the controller of the first cashier queue in the
            // same zone.
            shop.Checkout ??= Counted(
                build
                    .Queues.Find(queue => queue.Element.Zone == zone && GameData.IsCashier(queue.Element.ZoneElement))
                    ?.Controller
            );
        }
    }

    private void WidenWaitingArea(ZoneBuild zone)
    {
        if (zone.Controller is not HallZone { WaitingArea: { } area } || HoldsCrowd(area))
            return;

        var spot = area.Owner.Position.OnFloor();
        // Prefers the first of the zone's rectangles that contains the node, then the zone's
        // bounds. With neither there is no floor to measure, and the load fails here.
        var floor =
            zone.File.Rects?.FirstOrDefault(rect => rect.ToRect().Contains(spot))?.ToRect()
            ?? zone.File.Bounds?.ToRect()
            ?? throw new JsonException($"zone '{zone.Id}' has no 'bounds' to widen its waiting area to");
        // Takes 1.5 m off at each wall, but never goes below 1 m: a floor of 12 by 3.5 gives 9 by
        // 1.
        var size = Vector2.Max(Vector2.One, floor.Size - new Vector2(CrowdRoom));
        // An offset from the node, which itself stays in place while its area moves to the middle
        // of the floor.
        var centre = floor.Centre - spot;
        build.Warn($"hall waiting area widened from {Pair(area.Size)} to {Pair(size)} (offset {Pair(centre)})");
        (area.Size, area.Center) = (size, centre);
    }

    private void WidenPlatforms(ZoneBuild zone)
    {
        foreach (var platform in (zone.Controller as HallZone)?.Platforms ?? [])
        {
            // The list can hold empty places.
            if (platform is null || HoldsCrowd(platform))
                continue;

            build.Warn(
                $"platform node '{platform.Owner.Name}' widened from {Pair(platform.Size)} to {Pair(PlatformSize)}"
            );
            platform.Size = PlatformSize;
        }
    }

    /// <summary>
    /// Passes its argument through and counts it unless it is null, so that failed searches do not
    /// add to the repairs.
    /// </summary>
    private T? Counted<T>(T? found)
        where T : class
    {
        repairs += found is null ? 0 : 1;
        return found;
    }

    private static bool HoldsCrowd(Sidewalk node) => node.Size is { X: >= CrowdRoom, Y: >= CrowdRoom };

    private static string Pair(Vector2 value) => FormattableString.Invariant($"({value.X:0.##}, {value.Y:0.##})");
}
