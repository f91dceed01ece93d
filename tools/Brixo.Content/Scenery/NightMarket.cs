using Brixo.Content.Elements;
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Scenery;

/// <summary>The festive dressing of the autumn event: pumpkins, a sweet stall, a cauldron and pennant garlands.</summary>
internal static class NightMarket
{
    /// <summary>Orange, plum and lime, never the home station's brights.</summary>
    private static readonly Color[] Pennants = [Orange, Plum, Lime, Violet];

    /// <summary>A heap of carved pumpkins, glowing from within; a different heap for each instance.</summary>
    public static void Pumpkins(Model m, int instance)
    {
        Pumpkin(m, (0, 0, 0), .62);
        Pumpkin(m, (.55, 0, .25), .42 + instance % 2 * .08);
        Pumpkin(m, (-.45, 0, .35), .36);
        if (instance % 3 != 1)
            Pumpkin(m, (.1, .62, .05), .32);
    }

    /// <summary>A trader's booth of sweets under an orange awning.</summary>
    public static void CandyStall(Model m)
    {
        m.Box((0, 0, -.2), (2.4, .95, .9), Plum.Dark(.2).Graded(), .08);
        m.Block((0, .95, -.2), (2.5, .07, 1), Cream);
        foreach (var i in m.Row(5, .44))
        {
            m.Cylinder((0, 1.02, -.05), .16, .26, Glass, top: .16, sides: 8);
            m.Blob((0, 1.14, -.05), (.12, .1, .12), Pennants[(i + 5) % Pennants.Length].Lamp, sides: 6);
        }
        foreach (var side in m.Mirrored())
            m.Block((1.15, 0, -.6), (.1, 2.3, .1), Walnut);
        using (m.At((0, 2.3, -.65)))
            Furnishings.Awning(m, 2.6, .8, Orange);
        m.Sign(SignText.Term("sign_sweets"), (0, 2.3, -.7), 1.9, .6, Plum.Dark(.15));
        Pumpkin(m, (-1.4, 0, .4), .4);
    }

    /// <summary>A bubbling pot of green punch on three legs.</summary>
    public static void Cauldron(Model m)
    {
        foreach (var leg in m.Ring(3, .38))
            m.Block((0, 0, 0), (.09, .45, .09), Ink);
        m.Lathe((0, .3, 0), Ink.Light(.1), 12, (.3, 0), (.56, .2), (.6, .55), (.5, .8), (.52, .86));
        m.Cylinder((0, 1.08, 0), .47, .05, Lime.Lamp, sides: 12);
        foreach (var bubble in m.Ring(3, .2))
            m.Blob((0, 1.15, 0), (.1, .08, .1), Lime.Light(.3).Lamp, sides: 6);
        m.Block((.2, 1.05, .1), (.06, .7, .06), Walnut);
    }

    /// <summary>Pennants in the event's colours on a sagging line, like the home station's bunting.</summary>
    public static void Garland(Model m, double length)
    {
        const double Height = 3.2;
        const double Sag = .45;
        var flags = (int)(length / .6);
        Xyz Point(double t) => (0, Height - Math.Sin(t / flags * Math.PI) * Sag, t / flags * length);

        m.Tube(.02, Ink, 3, [.. Enumerable.Range(0, 7).Select(i => Point(i * flags / 6.0))]);
        for (var i = 0; i < flags; i++)
        {
            foreach (var side in (int[])[1, -1])
                m.Polygon(
                    (side, .3, 0),
                    Pennants[i % Pennants.Length].Lamp,
                    Point(i + .08),
                    Point(i + .92),
                    Point(i + .5).Up(-.48)
                );
        }
    }

    private static void Pumpkin(Model m, Xyz at, double scale)
    {
        using var _ = m.At(at, scale: scale);
        foreach (var rib in m.Ring(8, .42))
            m.Blob((0, .68, 0), (.48, .7, .56), Orange.Graded(.25));
        m.Cylinder((0, 1.2, 0), .2, .42, Green.Dark(.3), top: .1, sides: 6);
        foreach (var side in m.Mirrored())
            m.Prism((.3, .74, -.99), .16, Sun.Lamp, (-.15, 0), (.15, 0), (0, .26));
        m.Prism((0, .38, -.99), .16, Sun.Lamp, (0, 0), (.28, .04), (.46, .28), (.24, .18), (.14, .26), (0, .16));
    }
}
