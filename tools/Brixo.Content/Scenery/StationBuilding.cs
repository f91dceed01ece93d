/*
 * Lays out the fixed parts of the station from its plan and hands them to Site, which sorts them
 * into chunks. Build is the way in and runs the steps: ground surfaces, walls with their pillars,
 * platform paint, door frames, then the plan's props. Pieces that go through Site.Put are dropped
 * when out of view, while Fill, Tile and direct drawing on a chunk skip that test. Paint lies a
 * few millimetres above its surface so that the two don't flicker.
 */
using Brixo.Content.Elements;
using Brixo.Content.Elements.Rooms;
using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>What always stands on the station's grounds: floors, walls, portals, platform markings and gardens.</summary>
internal sealed class StationBuilding(Site site, StationPlan plan)
{
    private const float DrivewayWidth = 5;
    private const double PaintLevel = .006;

    // In metres, along the kerb.
    private const float BayLength = 10;

    /// <summary>
    /// Call it once for a Site: drawing adds to the chunks and nothing here clears them, so a
    /// second call would double the geometry.
    /// </summary>
    public void Build()
    {
        Floors();
        Walls();
        PlatformMarkings();
        foreach (var door in plan.Doors)
            Portal(door);
        foreach (var prop in plan.Props)
            Props.Put(site, prop);
    }

    private void Floors()
    {
        var paved = plan.Grounds.Grown(-Ground.KerbWidth);
        var depot = plan.Terminal.Depot;
        // Runs from the depot's own Y to the north edge of the paved ground, half its width on
        // either side of the depot.
        var driveway = new Area(depot.X - DrivewayWidth / 2, depot.Y, depot.X + DrivewayWidth / 2, paved.North);
        site.Fill(driveway, Road);
        if (plan.Lawns.Count > 0)
            site.Lawn(plan.Lawns);
        foreach (var room in plan.Rooms)
        {
            var style = RoomStyle.Of(room);
            site.Tile(room.Area.Within(paved), style.Tile, style.Floor, style.FloorShade);
        }
        // Paving takes what the driveway, lawns and rooms leave over. A new kind of ground must
        // join this list, or paving would be laid there as well.
        foreach (var rest in paved.Without([driveway, .. plan.Lawns, .. plan.Rooms.Select(room => room.Area)]))
            site.Pave(rest);
    }

    private void Walls()
    {
        var walls = Wall.AllOf(plan).ToArray();
        foreach (var wall in walls)
            site.Put(wall.Pose, wall.Draw);

        // Walls that meet may give ends that differ by a rounding error, and GroupBy compares
        // floats exactly. Rounding to .1 m brings them under one key: 4.00001 and 3.99999 both
        // become 4.
        var corners = walls.SelectMany(
            wall => wall.Ends,
            (wall, end) => (At: Vector2.Round(end * 10) / 10, wall.Height)
        );
        // One pillar per corner, as high as the tallest wall there: ends of 1.2, 1.2 and 2.9 m
        // give a single pillar of 2.9 m.
        foreach (var corner in corners.GroupBy(corner => corner.At))
            site.Put(new(corner.Key), m => Wall.DrawPillar(m, corner.Max(end => end.Height)));
    }

    private void Portal(DoorPlan door)
    {
        var inward = plan.Room(door.Into).Facing(door);
        // Same place, turned half round, so that the signs and the awning on the +Z side look out
        // of the room. Doors into other zones than the two below get no frame.
        var outward = inward with { Yaw = inward.Yaw + 180 };
        if (door.Into == Zones.Tickets)
            site.Put(outward, m => MainDoor(m, door.Width));
        if (door.Into == Zones.Boarding)
            site.Put(outward, m => Gate(m, door.Width));
    }

    private static void MainDoor(Model m, double width)
    {
        const double Height = 2.7;
        foreach (var _ in m.Row(2, width + Wall.Pillar))
            m.Box(default, (.7, Height, .7), Cream, .08);
        // Begins at 2.6 m, .1 m below the tops of the posts, so no seam shows between them.
        m.Box((0, Height - .1, 0), (width + 1.6, .5, .85), Teal.Graded(), .12);
        using (m.At((0, Height + .05, .4)))
            Furnishings.Awning(m, width + 1, 1, Sun);
        m.Sign(SignText.Term("sign_bus_station"), (0, Height + .35, .1), width + 1.4, 1.1, Coral, rim: Sun);
    }

    private static void Gate(Model m, double width)
    {
        const double Height = 2.4;
        // The posts reach from 1.2 m to 1.2 + (2.4 - 1.1) = 2.5 m, which is .1 m into the beam.
        foreach (var _ in m.Row(2, width + Wall.Pillar))
            m.Box((0, 1.2, 0), (.36, Height - 1.1, .36), Sun, .07);
        m.Box((0, Height, 0), (width + 1.1, .3, .44), Sun, .1);
        m.Sign(SignText.Term("sign_buses"), (0, Height - .1, .32), 2.05, .65, Slate, rim: Sun);
    }

    private void PlatformMarkings()
    {
        var roads = new RoadNetwork(plan);
        var area = plan.Room(Zones.Boarding).Area;
        site.Fill(area with { South = area.North - .75f, North = area.North - .45f }, Sun, PaintLevel);
        // Crowd and bay are matched by position, and Zip stops at the shorter list. The same index
        // gives the colour and, plus one, the painted number, so both lists must keep the same
        // order.
        foreach (var (i, (crowd, bay)) in roads.PlatformCrowds.Zip(roads.Bays).Index())
        {
            // Chunks hold world coordinates, so the bay's outline can go into the crowd's chunk
            // even where it lies beyond that chunk's edge.
            var chunk = site.ChunkAt(crowd.Centre);
            var color = Platforms.ColorOf(i);
            chunk.Flat(crowd, color.Light(.6), PaintLevel);
            chunk.Border(crowd.Grown(.14f), .14f, color, PaintLevel);
            chunk.Border(Area.Around(bay, BayLength, 3), .14f, Sun, Ground.RoadLevel + .01);
            // Twice the paint level, because the crowd's coloured field already lies at
            // PaintLevel.
            Paint(crowd.Centre, 2 * PaintLevel, $"{i + 1}", 1.7, White);
            Paint(bay, Ground.RoadLevel + .01, SignText.Term("sign_bus"), 1.3, Sun, BayLength - 3);
        }
    }

    private void Paint(
        Vector2 at,
        double level,
        SignText text,
        double height,
        Color color,
        double maxWidth = double.MaxValue
    ) =>
        site.Put(
            new(at, 180),
            m =>
            {
                // The pitch lays upright text flat on the ground; the lift belongs to the same
                // pose and is still measured straight up.
                using (m.At((0, level, 0), pitch: -90))
                    m.Text(text, default, height, color, maxWidth);
            }
        );
}
