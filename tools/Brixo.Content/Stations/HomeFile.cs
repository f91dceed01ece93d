/*
 * Gathers a home station's settings into one object for serialization, from the station plan, the
 * roads derived from it and the camera's view. Positions pass through the MapJson helpers, which
 * round them and put them in the map files' array form. Several parts are lazy queries that run
 * only when the result is enumerated, so the plan must stay unchanged until it has been written.
 */
using static Brixo.Content.Stations.MapJson;

namespace Brixo.Content.Stations;

/// <summary>"home.json": what a home station needs beyond the map format.</summary>
internal static class HomeFile
{
    /// <summary>Lifts what the camera shows into the half of the screen that a popup leaves free.</summary>
    private const float CameraLead = 5.5f;
    /// <summary>
    /// Metres above the ground, used as the y of the bubble over each bay.
    /// </summary>
    private const float BubbleHeight = 4;
    private const string RoomLight = "#ffcf8c";
    private const string OutdoorLight = "#2c2a30";

    /// <summary>
    /// The index is the position in the plan's Architectures, so whatever names a model this way
    /// must count in the same order.
    /// </summary>
    public static string ArchitectureModel(int index) => $"architecture_{index}";

    public static object ToJson(StationPlan plan, StationView view)
    {
        // One network supplies the bays for the tutorial and the bubbles, and the standing buses
        // for the camera frame, so these agree with each other.
        var roads = new RoadNetwork(plan);
        var sideRooms = plan.Rooms.Where(room => room.IsSideRoom).Select(room => room.Zone).ToArray();
        // Throws when the zone has no such element, so a home plan needs each kind asked for
        // below. Where there are several, it takes the first in plan order: the first of two
        // ticket machines has the queue "Zones/TicketCenter/Queues/TicketMachine_1".
        PlacedElement First(string zone, string kind) =>
            PlacedElement.In(plan.Room(zone)).First(element => element.Kind.Name == kind);

        // Property names become the JSON keys, in snake case when MapJson.Text writes them, so
        // renaming one changes the format: SlotRingZones turns into "slot_ring_zones". The
        // dictionary keys under Points keep their spelling, "Station" included. AreaSize holds
        // half the pan area's size, measured from its centre.
        return new
        {
            Architectures = plan.Architectures.Select(
                (pose, i) => new { Model = ArchitectureModel(i), Transform = Placement(pose) }
            ),
            Pool = new
            {
                Base = 3,
                Min = 3,
                Max = 20,
                RankStep = 50,
            },
            // Only where stays are short: rings over people who sit for minutes would be clutter.
            SlotRingZones = sideRooms.Intersect([Zones.Supermarket, Zones.Restroom]),
            InitialPassengerZones = sideRooms,
            Tutorial = new
            {
                ClickableZones = new[] { Zones.Entrance, Zones.Hall, Zones.Supermarket },
                TicketQueue = First(Zones.Tickets, "TicketMachine").QueueId,
                SecurityQueue = First(Zones.Security, "MetalDetector").QueueId,
                Points = new Dictionary<string, double[]>
                {
                    ["bus_stop"] = Xyz(First(Zones.Entrance, "BusStop").Pose.At),
                    ["waiting_chairs1"] = Xyz(First(Zones.Hall, "WaitingChairs").Pose.At),
                    ["Station"] = Xyz(plan.Opening.At),
                    ["supermarket"] = Xyz(plan.Room(Zones.Supermarket).Area.Centre),
                    ["platform"] = Xyz(Vector2.Lerp(roads.Bays.First(), plan.Room(Zones.Hall).Area.Centre, 0.3f)),
                },
            },
            Camera = new
            {
                Offset = Xyz(StationView.Forward * CameraLead),
                Frame = plan
                    .Rooms.Select(room => room.Area)
                    .Concat(roads.StandingBuses)
                    .SelectMany(area => area.Corners)
                    .Select(Xz),
                ZoomLimit = new[] { StationView.MinZoom, StationView.MaxZoom },
                AreaCenter = Xz(view.PanArea.Centre),
                AreaSize = Xz(view.PanArea.Size / 2),
            },
            PlatformBubbles = roads.Bays.Select(bay => Xyz(bay, BubbleHeight)),
            LightPools = plan.Rooms.Select(room => new
            {
                Position = Xyz(room.Area.Centre),
                Size = Xz(room.Area.Size),
                Color = room.IsIndoors ? RoomLight : OutdoorLight,
                room.Zone,
            }),
        };
    }
}
