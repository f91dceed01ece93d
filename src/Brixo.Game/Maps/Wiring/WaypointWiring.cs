/*
 * Works in two passes over the build's waypoints. The first turns each dispenser that has no queue
 * to serve into a Controller leading to its zone's controller. The second resolves the ids of
 * following nodes and links controllers to zones and dispensers to queues. Ids that cannot be
 * resolved are warned about or dropped, so one bad reference does not stop the rest.
 */
namespace Brixo.Maps.Wiring;

/// <summary>Links the walk graph: every node to those that follow it, and to its zone or its queues.</summary>
internal sealed class WaypointWiring(MapBuild build)
{
    public void Run()
    {
        // This pass must end before linking starts, or nodes linked early would keep a dispenser
        // that is replaced later. It goes by index because ReplaceByEntrance assigns entries of
        // the same list.
        for (var i = 0; i < build.Waypoints.Count; i++)
        {
            if (build.Waypoints[i] is (Dispenser dispenser, var entry) && !HasQueues(entry.Extra))
                ReplaceByEntrance(dispenser, entry);
        }

        foreach (var (node, entry) in build.Waypoints)
        {
            node.Next = [.. (entry.Next ?? []).Select(id => ResolveNext(entry, id)).OfType<Sidewalk>()];
            if (node is Controller entrance && entry.Extra is not null)
                LinkZone(entrance, entry.Id, entry.Extra);
            if (node is Dispenser dispenser && entry.Extra is not null)
                LinkQueues(dispenser, entry.Id, entry.Extra);
        }
    }

    /// <summary>
    /// A readable zone is required even when queues are named. Only whether the sum is above zero
    /// matters, so a queue both named and in the zone may count twice.
    /// </summary>
    private bool HasQueues(NavigationFile.Extra? extra) =>
        MapJson.Member<StationZone>(extra?.Zone) is { } zone && NamedQueues(extra!).Length + QueuesOf(zone).Length > 0;

    private QueueController[] NamedQueues(NavigationFile.Extra extra) =>
        [.. (extra.QueueControllers ?? []).Select(build.Objects.Resolve<QueueController>).OfType<QueueController>()];

    private QueueController[] QueuesOf(StationZone zone) =>
        [.. build.Queues.Where(queue => queue.Element.Zone.StationZone == zone).Select(queue => queue.Controller)];

    private void ReplaceByEntrance(Dispenser dispenser, NavigationFile.Node entry)
    {
        // With no zone controller to lead to, the dispenser stays as it is, and the second pass
        // still links it.
        if (build.ZoneOf(MapJson.Member<StationZone>(entry.Extra?.Zone)) is not { Controller: not null } zone)
        {
            build.Warn($"{entry.Id}: Dispenser without queues and no zone controller to hand over to");
            return;
        }

        var owner = dispenser.Owner;
        owner.DestroyComponent(dispenser);
        var entrance = owner.Add(
            new Controller
            {
                Size = dispenser.Size,
                Center = dispenser.Center,
                ZoneController = zone.Controller,
            }
        );

        // Two zones may list one node.
        for (var i = 0; i < build.Waypoints.Count; i++)
        {
            // Later entries changed here no longer match Dispenser, so the loop in Run passes over
            // them.
            if (build.Waypoints[i].Node == dispenser)
                build.Waypoints[i] = build.Waypoints[i] with { Node = entrance };
        }

        build.Warn(
            $"{entry.Id}: Dispenser for zone {zone.StationZone} has no queues — converted to a Controller entrance of '{zone.Id}'"
        );
    }

    private Sidewalk? ResolveNext(NavigationFile.Node entry, string id)
    {
        var next = build.Objects.Resolve<Sidewalk>(id);
        if (next is null)
            build.Warn($"{entry.Id}: next '{id}' not found");
        return next;
    }

    /// <summary>
    /// A controller found by id wins; otherwise the one that ReplaceByEntrance may have set stays,
    /// and the warning comes only if neither exists.
    /// </summary>
    private void LinkZone(Controller entrance, string id, NavigationFile.Extra extra)
    {
        entrance.ZoneController =
            build.Objects.Resolve<ZoneController>(extra.ZoneController) ?? entrance.ZoneController;
        if (entrance.ZoneController is null)
            build.Warn($"{id}: zone_controller '{extra.ZoneController}' not found");
    }

    private void LinkQueues(Dispenser dispenser, string id, NavigationFile.Extra extra)
    {
        dispenser.QueueControllers = NamedQueues(extra);
        if (MapJson.Member<StationZone>(extra.Zone) is not { } zone)
            return;

        dispenser.Zone = zone;
        // Named queues take precedence. If none resolved and the zone holds two queues, the
        // dispenser gets those two; if the zone holds none, its list stays empty.
        if (dispenser.QueueControllers.Length > 0 || QueuesOf(zone) is not [_, ..] inferred)
            return;

        dispenser.QueueControllers = inferred;
        build.Warn($"{id}: queue_controllers empty, inferred {inferred.Length} queue(s) of zone {zone}");
    }
}
