using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Scenery;

/// <summary>Stands in a side room until it is built. The middle stays clear for the build marker.</summary>
internal static class ConstructionSite
{
    /// <summary>Above the markers of the room's unbuilt elements.</summary>
    private const double Level = .07;

    public static Model For(StationPlan plan, RoomPlan room)
    {
        var m = new Model();
        var random = new Random(plan.Seed + Zones.All.ToList().IndexOf(room.Zone));
        var area = Area.Around(Vector2.Zero, room.Area.Width, room.Area.Depth).Grown(-Wall.Thickness / 2);
        m.Flat(area, Sand.Dark(.06), Level);
        for (var patch = 0; patch < area.Width * area.Depth / 7; patch++)
        {
            var at = random.PointIn(area.Grown(-1));
            m.Disc(
                (at.X, Level + .004 + patch * .0004, at.Y),
                random.Between(.3f, .8f),
                patch % 2 == 0 ? Sand.Dark(.11) : Sand,
                sides: 7
            );
        }

        var style = RoomStyle.Of(room.Zone);
        void Put(float x, float z, double yaw, Action<Model> draw)
        {
            using (m.At((x, Level, z), yaw))
                draw(m);
        }

        Put(area.West + 2.1f, area.North - .7f, 180, Scaffold);
        Put(area.East - 2, area.North - .6f, 180, m => Board(m, style));
        Put(area.East - 1.1f, area.South + 1.6f, 160, Bricks);
        Put(area.West + 2.2f, area.South + 1.5f, 0, Heap);
        Put(area.Centre.X + .8f, area.South + 1.3f, 0, Cone);
        if (area.Depth > 7)
        {
            Put(area.West + 1.7f, area.Centre.Y + .2f, 150, Digger);
            Put(area.East - 1.8f, area.Centre.Y + .4f, 100, Planks);
            Put(area.Centre.X + .3f, area.North - 1.4f, 0, Cone);
        }

        var door = room.Facing(plan.DoorInto(room));
        using (m.At(door with { At = door.At - room.Area.Centre }))
            Barrier(m, plan.DoorInto(room).Width);
        return m;
    }

    private static void Scaffold(Model m)
    {
        foreach (var _ in m.Row(3, 1.5))
        foreach (var __ in m.Row(2, (0, 0, .8)))
            m.Rod(default, (0, 2.5, 0), .05, Steel.Dark(.15));
        foreach (var y in (double[])[1, 2])
            m.Block((0, y, 0), (3.3, .08, .8), Wood);
        m.Rod((-1.5, .1, .42), (0, 2, .42), .035, Orange);
        m.Rod((1.5, .1, .42), (0, 2, .42), .035, Orange);
        m.Cylinder((.9, 2.08, 0), .18, .3, Teal, sides: 8);
        m.Cylinder((-.8, 1.08, 0), .18, .3, Coral, sides: 8);
    }

    private static void Board(Model m, RoomStyle style)
    {
        foreach (var _ in m.Row(2, 2))
            m.Block(default, (.14, 1.5, .14), Wood.Dark());
        using (m.At((0, 1.3, .12)))
            Furnishings.Sign(m, style.Title, 2.7, .75, style.Accent, rim: Wood);
    }

    private static void Bricks(Model m)
    {
        m.Block(default, (1.4, .14, 1), Wood);
        for (var layer = 0; layer < 3; layer++)
        {
            using var course = m.At((0, .14 + layer * .23, 0));
            foreach (var i in m.Row(3 - layer, .43))
                m.Box(default, (.4, .22, .85), Brick.Dark((i + layer) % 2 * .12), .03);
        }
    }

    private static void Heap(Model m)
    {
        m.Lathe(default, Butter.Dark(.08).Graded(), 9, (1, 0), (.55, .45), (.2, .72), (0, .76));
        m.Rod((.3, .5, -.1), (.6, 1.4, -.3), .035, Walnut);
        m.Block((.6, 1.36, -.3), (.26, .07, .07), Red);
    }

    private static void Cone(Model m)
    {
        m.Block(default, (.46, .06, .46), Orange.Dark());
        m.Cylinder(default, .19, .68, Orange, top: .04, sides: 8);
        m.Lathe((0, .28, 0), White, 8, (.135, 0), (.103, .15));
    }

    private static void Planks(Model m)
    {
        for (var layer = 0; layer < 3; layer++)
        {
            using var course = m.At((0, layer * .13, 0), layer * 5);
            foreach (var i in m.Row(3, (0, 0, .32)))
                m.Block(default, (2.4, .11, .28), Wood.Light((i + layer) % 2 * .2));
        }
    }

    private static void Digger(Model m)
    {
        foreach (var _ in m.Row(2, 1.05))
            m.Box(default, (.4, .45, 1.8), Tyre, .2);
        m.Box((0, .42, -.1), (1.35, .55, 1.6), Sun.Graded(), .14);
        m.Box((.1, .95, -.2), (.95, .8, .95), Glass.Graded(.4), .1);
        m.Box((.1, 1.72, -.2), (1.1, .14, 1.1), Sun, .06);
        m.Ball((.1, 1.92, -.2), .12, Orange.Lamp, sides: 6);
        m.Tube(.14, Sun, 4, (-.45, .8, .5), (-.45, 2, 1.2), (-.45, .8, 2));
        m.Box((-.45, .3, 1.95), (.7, .55, .55), Slate, .14);
    }

    private static void Barrier(Model m, double width)
    {
        const int Stripes = 7;
        foreach (var _ in m.Row(2, width - .5))
            m.Block(default, (.1, .95, .36), Slate);
        foreach (var i in m.Row(Stripes, (width - .2) / Stripes))
            m.Block((0, .58, 0), ((width - .2) / Stripes, .3, .42), i % 2 == 0 ? Coral : White);
    }
}
