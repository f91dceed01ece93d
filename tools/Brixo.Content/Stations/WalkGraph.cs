/*
 * Builds the nodes that passengers walk between, with their sizes, facings and onward links, from
 * a station plan. The constructor does all the work: it opens a link table for each room and adds
 * the use spots of its elements, then lays the route; afterwards the public methods only look
 * things up. The private steps share nodes, links, queueExits and spots, and pass nodes to each
 * other because a node names its successors as objects. So the route up to security is built
 * backward, from the way out to the street.
 */
namespace Brixo.Content.Stations;

/// <summary>
/// Derives the passengers' route from a plan: street, tickets, security, hall, side rooms and back, platforms, away.
/// </summary>
public sealed class WalkGraph
{
    /// <summary>From a door to the node on either side of it.</summary>
    private const float DoorStep = 1;

    /// <summary>Square metres.</summary>
    private const float FloorPerChoice = 8;

    /// <summary>
    /// Half a metre each way. A node's Size is its full width and depth in metres, as the nodes
    /// made from whole areas show.
    /// </summary>
    private static readonly Vector2 Loose = new(0.5f, 0.5f);

    private readonly StationPlan plan;
    private readonly List<WalkNode> nodes = [];
    /// <summary>
    /// Zone, then field name, then an id or ids. Each room's table exists before the route is laid,
    /// because side rooms and platforms also write into the hall's.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, object>> links = [];
    /// <summary>
    /// By element id: the node a passenger goes to after being served. Several queues may share one
    /// node, as the ticket machines do.
    /// </summary>
    private readonly Dictionary<string, WalkNode> queueExits = [];
    private readonly Dictionary<string, List<(WalkNode? Enter, WalkNode Slot)>> spots = [];

    public WalkGraph(StationPlan plan)
    {
        this.plan = plan;
        foreach (var room in plan.Rooms)
        {
            links[room.Zone] = [];
            foreach (var element in PlacedElement.In(room))
                AddSpots(element);
        }

        var wayOut = AddWayOut();
        // Arguments are evaluated first, so this runs security, tickets, arrivals: each step needs
        // the entry node that the one before returned.
        AddArrivals(AddTickets(AddSecurity(wayOut), wayOut));
        AddHall();
        AddPlatforms();
        foreach (var room in plan.Rooms.Where(room => room.IsSideRoom))
            AddSideRoom(room);
    }

    public IEnumerable<WalkNode> NodesOf(string zone) => nodes.Where(node => node.Zone == zone);

    /// <summary>The zone controller's fields that point into the graph: an id or a list of ids for each.</summary>
    public IReadOnlyDictionary<string, object> LinksOf(string zone) => links[zone];

    /// <summary>
    /// Throws for an element whose queue was given no exit while the graph was built.
    /// </summary>
    public WalkNode ExitOf(PlacedElement queue) => queueExits[queue.Id];

    /// <summary>
    /// The pairs keep the order of the kind's spots, so index 0 belongs to slot1. Enter is null
    /// where the slot is reached without an entry node.
    /// </summary>
    public IReadOnlyList<(WalkNode? Enter, WalkNode Slot)> SpotsOf(PlacedElement element) => spots[element.Id];

    private void AddSpots(PlacedElement element)
    {
        var zone = element.Kind.Zone;
        spots[element.Id] = [];
        foreach (var (i, spot) in element.Kind.Spots.Index())
        {
            // The spot is given in the element's frame, so its place is turned with the element
            // and the yaws add up. They aren't wrapped: 180 and 180 make 360, which has the same
            // heading as 0.
            var pose = new Pose(element.Pose.ToWorld(spot.At), element.Pose.Yaw + spot.Facing);
            var slot = Add(new(zone, $"{element.Id}_slot{i + 1}", pose, "Slot") { Seated = spot.IsSeat });

            // The hall times a stay only at a place with an entry node, so there standing places get one too.
            var approach = spot.Approach ?? (zone == Zones.Hall ? spot.At : null);
            // The entry node takes the slot's yaw. For a seat it lies at the approach; for a
            // standing place in the hall it coincides with the slot.
            var enter = approach is { } from
                ? Add(new(zone, $"{element.Id}_enter{i + 1}", pose with { At = element.Pose.ToWorld(from) }))
                : null;
            spots[element.Id].Add((enter, slot));
        }
    }

    /// <summary>For those who find every line full.</summary>
    private WalkNode AddWayOut()
    {
        // This query is lazy and adds nodes as it runs. The spread into Next enumerates it exactly
        // once; a second pass would add each home again.
        var homes = plan.Street.Doorsteps.Select((at, i) => Add(new(Zones.Entrance, $"home{i + 1}", new(at), "Kill")));
        var outside = BesideDoor(plan.Room(Zones.Tickets), -2 * DoorStep);
        return Add(
            new(Zones.Entrance, "way_out", outside)
            {
                Size = Loose,
                Role = "zone",
                Next = [.. homes],
            }
        );
    }

    private WalkNode AddSecurity(WalkNode wayOut)
    {
        var room = plan.Room(Zones.Security);
        foreach (var gate in QueuesOf(room))
        {
            // Each gate has an exit of its own, behind it, which hands the passenger to the hall.
            // A gate whose kind has no QueueExit would throw here.
            var behind = gate.Pose with { At = gate.Pose.ToWorld(gate.Kind.QueueExit!.Value) };
            queueExits[gate.Id] = Add(Controller(room.Zone, $"{gate.Id}_exit", behind, Zones.Hall));
        }
        return AddDispenser(room, wayOut);
    }

    private WalkNode AddTickets(WalkNode security, WalkNode wayOut)
    {
        var room = plan.Room(Zones.Tickets);
        var aisle = Add(
            new(room.Zone, "aisle", new(room.Aisle!.Value))
            {
                Size = Loose,
                Role = "queue_exit",
                Next = [security],
            }
        );
        foreach (var machine in QueuesOf(room))
            queueExits[machine.Id] = aisle;
        return AddDispenser(room, wayOut);
    }

    private void AddArrivals(WalkNode tickets)
    {
        var outside = BesideDoor(plan.Room(Zones.Tickets), -2 * DoorStep);
        var forecourt = Add(new(Zones.Entrance, "forecourt", outside) { Size = new(2, 1), Next = [tickets] });
        // Adds the node as well as returning its id, so the queries that call it must be turned
        // into arrays at once: left lazy, they would add nodes late or repeatedly.
        string Spawn(string name, Vector2 at) =>
            Add(new(Zones.Entrance, name, new(at)) { Size = Loose, Next = [forecourt] }).Id;

        // Riders appear 0.7 m beyond the front edge of the stairs: with a depth of 3, that is 2.2
        // m ahead of the element's middle.
        var underpasses = PlacedElement
            .In(plan.Room(Zones.Entrance))
            .Where(element => element.Kind.Name == "Underpass")
            .Select(stairs => Spawn(stairs.Id, stairs.Pose.ToWorld(new(0, stairs.Kind.Depth / 2 + 0.7f))))
            .ToArray();
        var roads = new RoadNetwork(plan);
        var entrance = links[Zones.Entrance];
        entrance["streetSpawnPoints"] = plan.Street.Doorsteps.Select((at, i) => Spawn($"street{i + 1}", at)).ToArray();
        // PlanRules demands exactly two underpasses, so each side gets a list of one.
        entrance["underpassLeftSpawnPoints"] = underpasses[..1];
        entrance["underpassRightSpawnPoints"] = underpasses[1..];
        entrance["cityBusSpawnPoint"] = Spawn("city_bus_riders", roads.CityBusDoor);
        entrance["extraBusSpawnPoint"] = Spawn("extra_bus_riders", roads.ExtraBusDoor);
    }

    private void AddHall()
    {
        var standing = plan.Room(Zones.Hall).Standing;
        List<WalkNode> choices = [];
        foreach (var (i, area) in standing.Index())
        {
            // The next node is picked evenly, so a larger area is listed more often.
            var node = Add(new(Zones.Hall, $"standing{i + 1}", new(area.Centre, 180)) { Size = area.Size });
            // A 3 by 3 area is 9 square metres, 9 / 8 rounds up to 2 entries; 6 by 4 gives 3.
            // Rounding up keeps an area smaller than 8 in the choice.
            choices.AddRange(Enumerable.Repeat(node, (int)MathF.Ceiling(area.Width * area.Depth / FloorPerChoice)));
        }

        var middle = new Pose(standing[0].Centre, 180);
        var hall = links[Zones.Hall];
        hall["waitingArea"] = Add(
            new(Zones.Hall, "waiting_area", middle) { Size = standing[0].Size, Next = choices }
        ).Id;
        // Hands passengers back to the hall's own controller. The copy made by 'with' is the one
        // added, so the size is in the graph.
        hall["exit"] = Add(Controller(Zones.Hall, "wait_again", middle, Zones.Hall) with { Size = Loose }).Id;
        hall["boardingZone"] = Zones.ObjectId(Zones.Boarding);
    }

    private void AddPlatforms()
    {
        var roads = new RoadNetwork(plan);
        List<string> platforms = [],
            exits = [];
        foreach (var (i, crowd) in roads.PlatformCrowds.Index())
        {
            platforms.Add(Add(new(Zones.Boarding, $"platform{i + 1}", new(crowd.Centre)) { Size = crowd.Size }).Id);

            // Each platform gets its own end node, even where two share the nearest way out.
            var wayOut = plan.Terminal.WaysOut.MinBy(at => Vector2.Distance(at, crowd.Centre));
            var away = Add(new(Zones.Boarding, $"away{i + 1}", new(wayOut), "Kill"));
            // The crowd's south edge is 4.2 m south of the grounds' north edge, so this lies 4.9 m
            // south of it, clear of those waiting.
            var behindCrowd = new Pose(new(crowd.Centre.X, crowd.South - 0.7f));
            exits.Add(Add(new(Zones.Boarding, $"exit{i + 1}", behindCrowd) { Size = new(2, 1), Next = [away] }).Id);
        }
        links[Zones.Hall]["platforms"] = platforms;
        links[Zones.Boarding]["platformExits"] = exits;
    }

    /// <summary>
    /// There are two patterns. Without a cashier, or in the supermarket, guests enter straight into
    /// the room's controller, and a supermarket queue ends at the door. Elsewhere the entry is a
    /// dispenser for the queue, whose bypass is the exit, and those who have paid go back to the
    /// room's controller.
    /// </summary>
    private void AddSideRoom(RoomPlan room)
    {
        var exit = Add(Controller(room.Zone, "exit", BesideDoor(room, -DoorStep), Zones.Hall) with { Size = Loose });
        links[room.Zone]["exit"] = exit.Id;

        var cashier = QueuesOf(room).FirstOrDefault();
        WalkNode entry;
        if (cashier is null || room.Zone == Zones.Supermarket)
        {
            entry = Add(Controller(room.Zone, "entry", BesideDoor(room, DoorStep), room.Zone));
            if (cashier is not null)
            {
                links[room.Zone]["checkout"] = cashier.QueueId;
                queueExits[cashier.Id] = exit;
            }
        }
        else
        {
            // Guests pay first, then step aside and pick a place.
            var aside = cashier.Pose with
            {
                At = cashier.Pose.ToWorld(cashier.Kind.QueueHead!.Value + new Vector2(0.5f, 0.2f)),
            };
            queueExits[cashier.Id] = Add(Controller(room.Zone, "paid", aside, room.Zone));
            entry = AddDispenser(room, exit);
        }
        links[Zones.Hall][Zones.HallLink(room.Zone)] = entry.Id;
    }

    /// <summary>
    /// The entry node just inside the door, which names the room's queues; bypass is its only Next,
    /// for those who can't join a line.
    /// </summary>
    private WalkNode AddDispenser(RoomPlan room, WalkNode bypass) =>
        Add(
            new(room.Zone, "entry", BesideDoor(room, DoorStep), "Dispenser")
            {
                Size = Loose,
                Next = [bypass],
                Extra = new { room.Zone, QueueControllers = QueuesOf(room).Select(queue => queue.QueueId) },
            }
        );

    /// <summary>
    /// Has no Next: the controller of the zone in handsTo is named instead, which may be the node's
    /// own zone.
    /// </summary>
    private static WalkNode Controller(string zone, string name, Pose pose, string handsTo) =>
        new(zone, name, pose, "Controller") { Extra = new { ZoneController = Zones.ObjectId(handsTo) } };

    private static IEnumerable<PlacedElement> QueuesOf(RoomPlan room) =>
        PlacedElement.In(room).Where(element => element.HasQueue);

    /// <summary>A point this far inside the room's door, or outside when negative.</summary>
    private Pose BesideDoor(RoomPlan room, float inside)
    {
        // Facing looks into the room, so positive steps go inward. For a door at (10, 0) on the
        // south edge the yaw is 0: 1 gives (10, 1) and -2 gives (10, -2), out in front.
        var door = room.Facing(plan.DoorInto(room));
        return door with { At = door.ToWorld(new(0, inside)) };
    }

    private WalkNode Add(WalkNode node)
    {
        nodes.Add(node);
        return node;
    }
}
