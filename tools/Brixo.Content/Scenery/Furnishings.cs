using Brixo.Content.Elements;
using Brixo.Content.Elements.Rooms;
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>Small things that stand about in rooms and on the square.</summary>
internal static class Furnishings
{
    /// <summary>Rugs lie under the markers of unbuilt elements.</summary>
    public const double RugLevel = .004;

    public static void Bench(Model m) => m.Bench(default, 2, Wood, Slate);

    public static void Bin(Model m)
    {
        using (m.At(default, scale: 1.2))
            m.Bin(default, Teal);
    }

    /// <summary>A round pillar for posters.</summary>
    public static void PosterColumn(Model m)
    {
        m.Lathe(default, Teal, 8, (.62, 0), (.62, .25), (.5, .3));
        m.Lathe(default, Cream, 8, (.5, .3), (.5, 1.9));
        m.Lathe((0, 1.85, 0), Teal.Graded(), 8, (.68, 0), (.68, .1), (.3, .4), (0, .7));
        foreach (var i in m.Ring(8, .47))
            m.Poster((0, i % 2 == 0 ? .5 : 1.05, 0), .36, .7, Bright(i));
    }

    /// <summary>A compass rose let into the floor.</summary>
    public static void Compass(Model m)
    {
        m.Disc((0, RugLevel, 0), 1.9, Teal.Light(.35), sides: 24);
        m.Disc((0, 2 * RugLevel, 0), 1.7, Cream, sides: 24);
        foreach (var i in m.Ring(8))
        {
            var (y, reach, color) = i % 2 == 0 ? (4 * RugLevel, 1.6, Coral) : (3 * RugLevel, 1.15, Sun);
            foreach (var side in m.Mirrored())
                m.Polygon((0, 1, 0), color.Light(side > 0 ? .1 : .4), (0, y, 0), (.3, y, .3), (0, y, reach));
        }
    }

    public static void Rope(Model m, double length)
    {
        var spans = Math.Max(1, (int)Math.Round(length / 1.5));
        var span = length / spans;
        for (var post = 0; post <= spans; post++)
        {
            var z = post * span;
            m.Lathe((0, 0, z), Gold, 6, (.17, 0), (.045, .1), (.045, .8));
            m.Ball((0, .86, z), .1, Sun, sides: 6);
            if (post < spans)
                m.Tube(.05, Red, 4, (0, .74, z), (0, .58, z + span * .3), (0, .58, z + span * .7), (0, .74, z + span));
        }
    }

    public static void Rug(Model m, double width, double length, Color color, Color hem)
    {
        const double Hem = .1;
        m.Flat((0, RugLevel, length / 2), width - 2 * Hem, length - 2 * Hem, color);
        foreach (var side in m.Mirrored())
        {
            m.Flat(((width - Hem) / 2, RugLevel, length / 2), Hem, length, hem);
            m.Flat((0, RugLevel, side > 0 ? Hem / 2 : length - Hem / 2), width - 2 * Hem, Hem, hem);
        }
    }

    /// <summary>A round rug.</summary>
    public static void Mat(Model m, double diameter, Color color)
    {
        Color[] rings = [color, Cream, color.Light(.4)];
        foreach (var (i, ring) in rings.Index())
            m.Disc((0, (i + 1) * RugLevel, 0), diameter / 2 - i * .14, ring, sides: 24);
    }

    public static void Luggage(Model m)
    {
        Suitcase(m, (-.35, 0, 0), 8, .8, Coral);
        Suitcase(m, (.35, 0, .12), -14, .58, Sky);
    }

    public static void Trolley(Model m)
    {
        m.Box((0, .14, 0), (.72, .08, 1.1), Steel, .03);
        foreach (var _ in m.Mirrored())
        {
            m.Ball((.3, .09, .4), .09, Tyre, sides: 4);
            m.Ball((.3, .09, -.4), .09, Tyre, sides: 4);
        }
        m.Tube(.035, Gold, 4, (-.32, .2, -.52), (-.32, 1.1, -.55), (.32, 1.1, -.55), (.32, .2, -.52));
        m.Box((0, .22, .04), (.62, .3, .9), Violet, .07);
        m.Box((0, .52, 0), (.52, .26, .66), Sun, .07);
    }

    public static void Baskets(Model m)
    {
        for (var i = 0; i < 4; i++)
            m.Lathe(
                (0, i * .14, 0),
                i % 2 == 0 ? Red : Coral,
                4,
                (.34, 0),
                (.44, .28),
                (.38, .28),
                (.32, .16),
                (0, .16)
            );
        m.Tube(.025, Ink, 4, (-.3, .68, 0), (-.2, .95, 0), (.2, .95, 0), (.3, .68, 0));
    }

    public static void Cone(Model m)
    {
        m.Block(default, (.46, .06, .46), Orange.Dark());
        m.Cylinder(default, .19, .68, Orange, top: .04, sides: 8);
        m.Lathe((0, .28, 0), White, 8, (.135, 0), (.103, .15));
    }

    public static void Barrels(Model m)
    {
        foreach (var i in m.Row(2, .7))
        {
            m.Cylinder(default, .32, .85, i == 0 ? Red : Blue);
            m.Lathe((0, .34, 0), Sun, 10, (.33, 0), (.33, .17));
            m.Disc((.12, .86, 0), .07, Steel, sides: 6);
        }
    }

    public static void FloorLamp(Model m)
    {
        m.Lathe(default, Gold, 6, (.24, 0), (.035, .1), (.035, 1.5));
        m.Cylinder((0, 1.45, 0), .38, .48, Glow.Graded(.3).Lamp, top: .22);
    }

    /// <summary>Runs forward from the origin, hung at this height.</summary>
    public static void Bunting(Model m, double length, double height, double sag)
    {
        var flags = (int)(length / .6);
        Xyz Point(double t) => (0, height - Math.Sin(t / flags * Math.PI) * sag, t / flags * length);

        m.Tube(.02, Slate, 3, [.. Enumerable.Range(0, 7).Select(i => Point(i * flags / 6.0))]);
        for (var i = 0; i < flags; i++)
        {
            foreach (var side in (int[])[1, -1])
                m.Polygon((side, .3, 0), Bright(i).Lamp, Point(i + .08), Point(i + .92), Point(i + .5).Up(-.48));
        }
    }

    /// <summary>A striped canopy that slopes forward from its fixing at the origin.</summary>
    public static void Awning(Model m, double width, double depth, Color color)
    {
        var stripes = (int)(width / .55) | 1;
        var stripe = width / stripes;
        var half = stripe / 2;
        using var slope = m.At(default, pitch: 22);
        foreach (var i in m.Row(stripes, stripe))
        {
            var cloth = i % 2 == 0 ? color : Cream;
            m.Flat((0, 0, depth / 2), stripe, depth, cloth);
            using (m.At((0, 0, depth), pitch: -30))
                m.Decal(
                    default,
                    cloth,
                    (-half, 0),
                    (half, 0),
                    (half, -.14),
                    (half * .5, -.26),
                    (-half * .5, -.26),
                    (-half, -.14)
                );
        }
    }

    private static void Suitcase(Model m, Xyz at, double yaw, double height, Color color)
    {
        using var _ = m.At(at, yaw);
        m.Box(default, (.56, height, .32), color, .08);
        m.Block((0, height * .45, 0), (.58, .08, .34), Cream);
        m.Tube(.03, Ink, 4, (-.12, height, 0), (-.12, height + .14, 0), (.12, height + .14, 0), (.12, height, 0));
    }
}
