using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>The four landmarks that the store sells. Each covers the flower bed that holds its place.</summary>
internal static class Architectures
{
    public static IReadOnlyList<Action<Model>> All { get; } = [ClockTower, GoldenBus, FerrisWheel, PalmHouse];

    private static void ClockTower(Model m)
    {
        Plinth(m, 2.7);
        m.Box((0, .45, 0), (3.1, 1.5, 3.1), Cream.Graded(), .1);
        m.Box((0, 1.9, 0), (2.5, 3.6, 2.5), Brick.Graded(), .08);
        m.Box((0, 5.4, 0), (3, 2.5, 3), Cream, .12);
        m.Box((0, 7.8, 0), (3.4, .28, 3.4), Gold, .1);
        m.Lathe((0, 8.05, 0), Teal.Graded(.25), 4, (2.25, 0), (1, 1.1), (0, 2.9));
        m.Ball((0, 11, 0), .24, Gold);
        m.Rod((0, 11, 0), (0, 12, 0), .04, Gold);
        m.Prism((0, 11.4, 0), .04, Coral, (0, 0), (-1, .28), (0, .56));
        foreach (var _ in m.Ring(4))
        {
            m.Block((1.17, 1.9, 1.17), (.34, 3.5, .34), Cream);
            m.Decal((0, .5, 1.57), Walnut, Outlines.Rounded(.9, 1.25, .4));
            m.Decal((0, 2.9, 1.27), White, Outlines.Rounded(.95, 1.8, .42));
            m.Decal((0, 3, 1.29), Glass.Graded(.4).Window, Outlines.Rounded(.7, 1.58, .32));
            using var dial = m.At((0, 6.65, 1.52));
            m.Dot(default, 1.12, Gold, sides: 20);
            m.Dot((0, 0, .02), .95, White.Lamp, sides: 20);
            for (var hour = 0; hour < 12; hour++)
            {
                using (m.At((0, 0, .04), roll: hour * 30))
                    m.Panel((0, .72, 0), .07, .16, Ink);
            }
            using (m.At((0, 0, .05), roll: 60))
                m.Panel(default, .09, .7, Ink);
            using (m.At((0, 0, .05), roll: -55))
                m.Panel(default, .13, .48, Coral);
        }
    }

    private static void GoldenBus(Model m)
    {
        Plinth(m, 2.9);
        m.Lathe((0, .45, 0), Cream, 20, (2.6, 0), (2.6, .3), (2.35, .3), (2.3, .1));
        m.Disc((0, .62, 0), 2.35, Water.Lamp, sides: 20);
        m.Lathe((0, .5, 0), White.Graded(), 12, (1.1, 0), (.7, .4), (.6, 1.4), (1.15, 1.8), (1.15, 2), (0, 2));
        foreach (var _ in m.Ring(8))
            m.Tube(.05, Water.Light(.8).Lamp, 3, (0, .6, 2.1), (0, 1.5, 1.75), (0, 1.5, 1.45), (0, .6, 1.15));

        using var bus = m.At((0, 2.75, 0), yaw: -80, pitch: -10);
        m.Box((0, .1, 0), (1.5, 1.55, 3.7), Gold.Graded(.35), .35, steps: 2);
        m.Box((0, 1.6, 0), (1.1, .14, 2.9), Gold.Light(.5), .07);
        m.Box((0, .85, 1.7), (1.2, .55, .36), Glow.Light(.5).Lamp, .1);
        using (m.At((0, .9, -.1)))
        {
            foreach (var _ in m.Row(4, (0, 0, .7)))
                m.Box(default, (1.56, .48, .56), Glow.Light(.5).Lamp, .06);
        }
        foreach (var _ in m.Mirrored())
        {
            m.Ball((.45, .5, 1.82), .13, White.Lamp, sides: 6);
            foreach (var z in (double[])[1.1, -1.1])
                m.Blob((.7, .15, z), (.16, .36, .36), Gold.Dark(.4), sides: 10);
        }
        m.Prism((0, 2.3, 0), .16, Sun.Lamp, Outlines.Star(.55));
    }

    private static void FerrisWheel(Model m)
    {
        const double Hub = 5.9,
            Radius = 4;
        const int Cabins = 10;
        Plinth(m, 3);
        foreach (var _ in m.Row(2, (0, 0, 1.5)))
        foreach (var __ in m.Mirrored())
            m.Tube(.15, Teal, 6, (2.3, .3, 0), (0, Hub, 0));

        using var axle = m.At((0, Hub, 0));
        m.Tube(.25, Slate, 8, (0, 0, -.9), (0, 0, .9));
        m.Prism((0, 0, .95), .14, Sun.Lamp, Outlines.Star(.8));
        var rim = Outlines.Circle(Radius, Cabins);
        foreach (var z in (double[])[-.45, .45])
        {
            foreach (var (scale, color) in ((double, Color)[])[(1, Coral), (.55, Sun)])
            {
                Xyz[] ring = [.. Outlines.Circle(Radius * scale, 2 * Cabins).Select(p => new Xyz(p.X, p.Y, z))];
                m.Tube(.09, color.Lamp, 4, [.. ring, ring[0]]);
            }
            foreach (var (x, y) in rim)
                m.Rod((0, 0, z), (x, y, z), .05, White);
        }
        foreach (var (i, (x, y)) in rim.Index())
        {
            using var cabin = m.At((x, y, 0));
            m.Ball((0, 0, .55), .15, Glow.Lamp, sides: 6);
            m.Lathe(default, Bright(i), 8, (.58, -.35), (0, 0));
            m.Lathe(default, Glass.Light().Window, 8, (.44, -.75), (.44, -.35));
            m.Lathe(default, Bright(i), 8, (.3, -1.2), (.52, -1), (.52, -.72), (0, -.72));
        }
    }

    private static void PalmHouse(Model m)
    {
        const double Radius = 2.9,
            Eaves = 3;
        (double Radius, double Y)[] dome =
        [
            .. Enumerable.Range(0, 5).Select(i => (Radius * double.CosPi(i / 8.0), 2.4 * double.SinPi(i / 8.0))),
        ];
        Plinth(m, 3.4);
        m.Lathe((0, .45, 0), Brick, 12, (Radius + .08, 0), (Radius + .08, .5), (Radius - .1, .5));
        m.Disc((0, .6, 0), Radius, Grass.Dark(.3));
        using (m.At((0, .4, 0), scale: 1.7))
            Greenery.Palm(m);
        foreach (var i in m.Ring(5, 1.8))
        {
            using (m.At((0, .6, 0), scale: 1.3))
                Greenery.Bush(m, i);
        }

        m.Lathe((0, .95, 0), Mint.Light(.4).Translucent, 12, (Radius, 0), (Radius, Eaves - .95));
        m.Lathe((0, Eaves, 0), Mint.Light(.4).Translucent, 12, dome);
        m.Lathe((0, Eaves - .1, 0), White, 12, (Radius + .12, 0), (Radius + .12, .22), (Radius - .1, .22));
        foreach (var _ in m.Ring(12, firstYaw: 15))
        {
            m.Tube(.07, White, 4, [(0, .9, Radius), .. dome.Select(p => new Xyz(0, Eaves + p.Y, p.Radius))]);
            m.Ball((0, Eaves + .25, Radius + .05), .13, Glow.Lamp, sides: 6);
        }
        m.Lathe((0, Eaves + 2.3, 0), Gold, 8, (.6, 0), (.45, .4), (.1, .6), (0, 1.3));
        m.Box((0, .45, Radius), (1.7, 2.1, .7), White, .1);
        m.Decal((0, .45, Radius + .36), Teal, Outlines.Rounded(1.15, 1.8, .4));
        m.Prism((0, 2.5, Radius), .9, Teal, (-1.05, 0), (1.05, 0), (0, .65));
    }

    private static void Plinth(Model m, double radius) =>
        m.Lathe(
            default,
            Paving.Light(.3),
            20,
            (radius + .3, 0),
            (radius + .3, .22),
            (radius, .22),
            (radius, .45),
            (0, .45)
        );
}
