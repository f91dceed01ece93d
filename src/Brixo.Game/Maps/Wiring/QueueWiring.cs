/*
 * Walks the build's queues and fills each from its map entry, falling back on its element and that
 * element's zone. The places come first, then QueueLine turns or shifts them, and cashiers, exit,
 * controller and links follow. Each place is also entered in the build's waypoints and owner
 * table, which the other wiring classes here read.
 */
namespace Brixo.Maps.Wiring;

/// <summary>Gives every queue its element, its line of places, its cashier, and the way on from it.</summary>
internal sealed class QueueWiring(MapBuild build)
{
    public void Run()
    {
        var cashiers = new CashierWiring(build.Settings.Pool, build.Host);
        foreach (var (queue, entry, element) in build.Queues)
        {
            queue.StationZone =
                MapJson.Member<StationZone>(entry.StationZone) ?? element.Zone.StationZone ?? queue.StationZone;
            (queue.ZoneElement, queue.ElementIndex) = (element.ZoneElement, element.Index);
            queue.Incidents = build.Host.Incidents;
            // The entry's order is the line's order: index 0 is the place that QueueLine treats as
            // the front.
            queue.Waypoints =
            [
                .. (entry.Waypoints ?? []).Select((place, number) => MakePlace(queue, element, place, number)),
            ];
            // Needs the places set above, as it reads them from the queue, and it may move the
            // queue's owner.
            new QueueLine(build, queue, element).Arrange();
            cashiers.Wire(queue, element);
            queue.Exit = build.Objects.Resolve<Sidewalk>(entry.Exit);
            queue.Controller = build.Objects.Resolve<ZoneController>(entry.Controller) ?? element.Zone.Controller;
            new LinkWiring(build).Wire(queue, entry.Links, $"queue '{entry.Id}'");
        }

        cashiers.LogCounts();
    }

    private Sidewalk MakePlace(QueueController queue, ElementBuild element, ElementFile.NodeReference entry, int number)
    {
        var owner = queue.Owner.Ensure("Waypoints").Ensure(MapObjects.NameOf(entry.Id));
        // Without a local position, places line up along the queue's forward direction: number 0
        // on the queue itself, number 2 two forward vectors ahead.
        owner.Position = entry.LocalPosition is { } local
            ? element.Placement.ToWorld(local)
            : queue.Owner.Position + queue.Owner.Forward * number;

        // Without an area of its own, a place keeps the line straight.
        var place = owner.Get<Sidewalk>() ?? owner.Add(new Sidewalk { Size = Vector2.Zero });
        build.Waypoints.Add(new WaypointBuild(place, new NavigationFile.Node(entry.Id)));
        build.WaypointOwner[place] = element;
        return place;
    }
}
