using Brixo.Content.Elements;
using Brixo.Content.Elements.Rooms;
using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>Stands in a side room until it is built. The middle stays clear for the build marker.</summary>
internal static class ConstructionSite
{
    /// <summary>Above the markers of the room's unbuilt elements.</summary>
    private const double Level = .07;

    public static Model For(StationPlan plan, RoomPlan room)
    {
        var m = new Model();
        var order = Zones.SideRooms.ToList().IndexOf(room.Zone);
        var random = new Random(plan.Seed + order);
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

        var style = RoomStyle.Of(room);
        void Put(float x, float z, double yaw, Action<Model> draw)
        {
            using (m.At((x, Level, z), yaw))
                draw(m);
        }

        // Each room starts elsewhere in these lists, so that neighbouring sites differ.
        Action<Model>[] large = [Digger, Scaffold, Mixer, Crane];
        Action<Model>[] small = [Bricks, Heap, Planks, Pipes, Furnishings.Barrels];
        Put(area.East - 2, area.North - .6f, 180, m => Board(m, style));
        Put(area.West + 2.1f, area.North - 1.1f, 180, large[order % large.Length]);
        Put(area.East - 1.4f, area.South + 2, 160, small[order % small.Length]);
        Put(area.West + 2.2f, area.South + 1.6f, 190, small[(order + 2) % small.Length]);
        Put(area.Centre.X + .6f, area.South + 1.5f, 0, Furnishings.Cone);
        if (area.Depth > 7)
        {
            Put(area.West + 1.9f, area.Centre.Y, 120, large[(order + 1) % large.Length]);
            Put(area.East - 1.8f, area.Centre.Y + 1, 100, small[(order + 4) % small.Length]);
            Put(area.Centre.X + .3f, area.North - 1.4f, 0, Furnishings.Cone);
            Put(area.Centre.X - .3f, area.North - 2.2f, 0, Furnishings.Cone);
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
        m.Sign(style.Title, (0, 1.3, .12), 2.85, .9, style.Accent, rim: Wood);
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

    private static void Pipes(Model m)
    {
        using var lying = m.At((0, .24, -.8), pitch: 90);
        foreach (var at in (Xyz[])[(-.25, 0, 0), (.25, .1, 0), (0, .05, -.42)])
            m.Lathe(at, Sky, 8, (.24, 0), (.24, 1.6), (.16, 1.6), (.15, 1));
    }

    private static void Mixer(Model m)
    {
        foreach (var _ in m.Row(2, 1.1))
        {
            m.Tube(.06, Slate, 4, (0, 0, -.5), (0, 1, 0), (0, 0, .5));
            m.Blob((0, .24, -.5), (.09, .24, .24), Tyre);
        }
        m.Box((.75, .7, 0), (.4, .55, .5), Slate);
        using var drum = m.At((0, .7, -.3), pitch: 48);
        m.Lathe(default, Orange.Graded(), 10, (0, 0), (.45, .05), (.62, .4), (.62, .7), (.38, 1.25), (.31, 1.25));
        m.Lathe((0, .5, 0), Cream, 10, (.64, 0), (.64, .14));
        m.Disc((0, 1.15, 0), .36, Slate, sides: 10);
    }

    private static void Crane(Model m)
    {
        const double Height = 3.8;
        m.Box(default, (1.3, .35, 1.3), Steel);
        foreach (var _ in m.Ring(4, .28))
        {
            m.Rod((.28, .3, 0), (.28, Height, 0), .06, Sun);
            for (var bay = 0; bay < 5; bay++)
                m.Rod((bay % 2 * .56 - .28, .3 + bay * .7, 0), (.28 - bay % 2 * .56, 1 + bay * .7, 0), .035, Sun);
        }
        using var jib = m.At((0, Height, 0), yaw: -50);
        m.Box((0, 0, .8), (.36, .28, 3.8), Sun);
        m.Box((0, -.45, .4), (.7, .7, .7), Coral, .1);
        m.Box((0, -.3, -.9), (.6, .65, .55), Slate);
        m.Rod((0, 0, 2.4), (0, -1.4, 2.4), .025, Ink);
        m.Box((0, -1.95, 2.4), (.7, .55, .7), Wood);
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
