/*
 * Checks what deserializing alone can't, so that the code deriving a station can rely on it.
 * Problems goes through the rooms with their elements, then the doors, then the terminal, street,
 * view and landmarks, and yields a JSON path and a message for each failure. RoomProblem,
 * ElementProblem and DoorProblem return the first failure of their one item, or null when it keeps
 * the rules. Nothing is stored, and the caller decides whether to stop at the first.
 */
namespace Brixo.Content.Stations.Plans;

/// <summary>What a well-formed plan must keep to before a station can be derived from it.</summary>
internal static class PlanRules
{
    private const float NarrowestDoor = 2;
    private const int Platforms = 4;

    public static IEnumerable<(string Place, string Problem)> Problems(StationPlan plan)
    {
        foreach (var zone in Zones.Required.Except(plan.Rooms.Select(room => room.Zone)))
            yield return ("$.rooms", $"{zone} is missing.");

        foreach (var (r, room) in plan.Rooms.Index())
        {
            if (RoomProblem(plan, room, r) is { } roomProblem)
                yield return ($"$.rooms[{r}]", roomProblem);
            foreach (var (e, element) in room.Elements.Index())
            {
                if (ElementProblem(room, element) is { } problem)
                    yield return ($"$.rooms[{r}].elements[{e}]", problem);
            }
        }

        foreach (var (d, door) in plan.Doors.Index())
        {
            if (DoorProblem(plan, door) is { } problem)
                yield return ($"$.doors[{d}]", problem);
        }

        if (plan.Terminal.Bays.Count != Platforms)
            yield return ("$.terminal.bays", $"A station has {Platforms} bays.");
        if (plan.Terminal.WaysOut.Count == 0)
            yield return ("$.terminal.waysOut", "Riders need a way out.");
        if (plan.Street.Doorsteps.Count == 0 || plan.Street.Crossings.Count == 0)
            yield return ("$.street", "The street needs a doorstep and a crossing.");
        if (plan.Opening.Widest < StationView.MinZoom)
            yield return ("$.opening", $"The widest view is at least zoom {StationView.MinZoom}.");
        if (plan.Architectures.Count is not (0 or 4))
            yield return ("$.architectures", "Place all four architectures or none.");
    }

    private static string? RoomProblem(StationPlan plan, RoomPlan room, int index)
    {
        if (!Zones.All.Contains(room.Zone))
            return $"'{room.Zone}' is no zone.";
        // Looks only at earlier rooms, so a clashing pair is reported once, at the later room:
        // index 2 is compared with rooms 0 and 1.
        if (
            plan.Rooms.Take(index).FirstOrDefault(other => other.Zone == room.Zone || other.Area.Overlaps(room.Area)) is
            { } rival
        )
            return $"{room.Zone} repeats or overlaps {rival.Zone}.";
        if (room.IsIndoors && room.Zone != Zones.Generators && plan.Doors.All(door => door.Into != room.Zone))
            return $"No door leads into {room.Zone}.";
        // A prop that gives no level passes, since PropPlan defaults to 1.
        if (room.Decor.Any(prop => prop.Level is < 1 or > Zones.TopLevel))
            return $"Decor comes with a level from 1 to {Zones.TopLevel}.";
        // The list pattern fails on an empty list too. WalkGraph reads the first standing area,
        // the aisle and the two underpasses without checking again.
        return room switch
        {
            { Zone: Zones.Hall, Standing: not [{ Width: >= 3, Depth: >= 3 }, ..] } =>
                "The hall needs 'standing' areas, the first at least 3 by 3.",
            { Zone: Zones.Tickets, Aisle: null } => "The ticket centre needs 'aisle'.",
            { Zone: Zones.Entrance } when room.Elements.Count(element => element.Kind == "Underpass") != 2 =>
                "The entrance needs two underpasses.",
            _ => null,
        };
    }

    private static string? ElementProblem(RoomPlan room, ElementPlan element)
    {
        if (ElementCatalogue.Find(element.Kind) is not { } kind || kind.Zone != room.Zone)
            return $"'{element.Kind}' is no element of {room.Zone}.";
        if (!room.Area.Contains(element.At))
            return $"{element.Kind} stands outside its room.";
        // The '>' binds tighter than '!=', so this compares two booleans: a kind with a queue head
        // must have a line, and one without must have none.
        if (kind.QueueHead.HasValue != element.Line.Count > 0)
            return kind.QueueHead.HasValue ? $"{element.Kind} needs a 'line'." : $"Nobody queues at {element.Kind}.";
        return null;
    }

    private static string? DoorProblem(StationPlan plan, DoorPlan door)
    {
        if (door.Width < NarrowestDoor)
            return $"A door is at least {NarrowestDoor} m wide.";
        var room = plan.Rooms.FirstOrDefault(room => room.Zone == door.Into);
        // Inside the area but outside the same area shrunk by 1 cm. In a room whose south edge is
        // z = 0, a door at z = 0.005 passes, while one at z = 1, away from the side walls, fails.
        // An unknown zone leaves room null and gets the same message.
        var isOnEdge = room is not null && room.Area.Contains(door.At) && !room.Area.Grown(-0.01f).Contains(door.At);
        return isOnEdge ? null : $"The door is not on an edge of {door.Into}.";
    }
}
