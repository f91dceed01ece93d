using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;

namespace Brixo.Content;

/// <summary>The corners of a room that nothing stands in, walks through or queues across, for a plant each.</summary>
internal static class BareCorners
{
    // From the walls' middle lines to the middle of a plant's pot, in metres: the half wall and the pot's radius.
    private const float Inset = Wall.Thickness / 2 + .45f;

    // Clearances from the pot's middle, in metres: a pot and a passenger's shoulder beside an element, the floor
    // that passengers spread over or a prop; a queue; and the way through a door.
    private const float ElementClearance = .75f;
    private const float PropClearance = 1.1f;
    private const float QueueClearance = .9f;
    private const float DoorClearance = 1.3f;

    public static IReadOnlyList<Vector2> Of(StationPlan plan, RoomPlan room, WalkGraph graph)
    {
        if (!room.IsIndoors)
            return [];

        var inner = room.Area.Grown(-Inset);
        var elements = PlacedElement.In(room);
        var footprints = elements.Select(element => element.Footprint);
        var props = room
            .Decor.Concat(elements.SelectMany(element => element.StopGap))
            .SelectMany(prop => prop.At)
            .ToArray();
        var queues = elements.Where(element => element.HasQueue).Select(Queue).ToArray();
        var doors = plan.Doors.Where(door => room.Area.Grown(Wall.Thickness).Contains(door.At)).ToArray();
        var crowds = graph.NodesOf(room.Zone).Select(node => Area.Around(node.Pose.At, node.Size.X, node.Size.Y));

        var keptClear = footprints.Concat(room.Standing).Concat(crowds).Select(area => area.Grown(ElementClearance));
        return
        [
            .. inner.Corners.Where(corner =>
                !keptClear.Any(area => area.Contains(corner))
                && !props.Any(prop => Vector2.Distance(prop, corner) < PropClearance)
                && !queues.Any(queue => Distance(queue, corner) < QueueClearance)
                && !doors.Any(door => Vector2.Distance(door.At, corner) < door.Width / 2 + DoorClearance)
            ),
        ];
    }

    private static Vector2[] Queue(PlacedElement element) =>
        [element.Pose.ToWorld(element.Kind.QueueHead!.Value), .. element.Line];

    private static float Distance(Vector2[] path, Vector2 point)
    {
        var nearest = Vector2.Distance(point, path[0]);
        for (var i = 1; i < path.Length; i++)
        {
            var along = path[i] - path[i - 1];
            if (along == Vector2.Zero)
                continue;

            var t = Math.Clamp(Vector2.Dot(point - path[i - 1], along) / along.LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, Vector2.Distance(point, path[i - 1] + along * t));
        }

        return nearest;
    }
}
