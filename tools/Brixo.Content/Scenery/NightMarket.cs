using Brixo.Content.Elements;
using Brixo.Content.Elements.Rooms;
using Brixo.Content.People;
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>
/// The festive dressing of the autumn event: pumpkins, sweet and toffee-apple stalls, cauldrons, hay bales, scarecrows,
/// pennant garlands and lantern arches over the market's lanes.
/// </summary>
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
        Booth(m, SignText.Term("sign_sweets"), Plum.Dark(.2), Orange);
        foreach (var i in m.Row(5, .44))
        {
            m.Cylinder((0, 1.02, -.05), .16, .26, Glass, top: .16, sides: 8);
            m.Blob((0, 1.14, -.05), (.12, .1, .12), Pennants[(i + 5) % Pennants.Length].Lamp, sides: 6);
        }
        Pumpkin(m, (-1.4, 0, .4), .4);
    }

    /// <summary>Red toffee apples on sticks, in rows on a wine-red booth under a lime awning.</summary>
    public static void ToffeeStall(Model m)
    {
        Booth(m, SignText.Term("sign_toffee"), Wine.Dark(.15), Lime);
        foreach (var row in m.Row(2, (0, 0, .32)))
        foreach (var i in m.Row(5, .42))
        {
            m.Ball((0, 1.12, -.3), .13, Red.Graded(.2), sides: 7);
            m.Block((0, 1.22, -.3), (.03, .22, .03), Wood.Light(.3));
        }
        m.Staff(PeopleModels.Clerk, (1.55, 0, -.9), 160);
    }

    /// <summary>A counter with a cream top, two posts, an awning and a lit board with the trader's word.</summary>
    private static void Booth(Model m, SignText word, Color body, Color awning)
    {
        m.Box((0, 0, -.2), (2.4, .95, .9), body.Graded(), .08);
        m.Block((0, .95, -.2), (2.5, .07, 1), Cream);
        foreach (var side in m.Mirrored())
            m.Block((1.15, 0, -.6), (.1, 2.3, .1), Walnut);
        using (m.At((0, 2.3, -.65)))
            Furnishings.Awning(m, 2.6, .8, awning);
        m.Sign(word, (0, 2.3, -.7), 1.9, .6, body.Dark(-.05));
    }

    /// <summary>Straw bales, two below and one on top, with a small pumpkin to sit beside.</summary>
    public static void HayBales(Model m)
    {
        foreach (var side in m.Mirrored())
            Bale(m, (.55, 0, 0), 0);
        Bale(m, (.1, .5, .05), 8);
        Pumpkin(m, (-.55, .5, .1), .34);
    }

    /// <summary>A scarecrow in a plum shirt and a pointed hat, arms out on its cross.</summary>
    public static void Scarecrow(Model m)
    {
        m.Post(default, 1.9, Walnut, .05);
        m.Rod((-.8, 1.45, 0), (.8, 1.45, 0), .04, Walnut);
        m.Box((0, .85, 0), (.62, .7, .3), Plum.Graded(), .1);
        foreach (var side in m.Mirrored())
        {
            m.Rod((.2, 1.45, 0), (.68, 1.42, 0), .09, Plum.Light(.1));
            m.Blob((.82, 1.4, 0), (.1, .08, .08), Sand.Dark(.1), sides: 5);
        }
        m.Blob((0, 1.82, 0), (.22, .24, .22), Sand, sides: 8);
        foreach (var side in m.Mirrored())
            m.Dot((.08, 1.86, .23), .035, Ink);
        m.Cylinder((0, 1.98, 0), .34, .04, Ink.Light(.15), sides: 10);
        m.Cylinder((0, 2.02, 0), .17, .42, Ink.Light(.15), top: .02, sides: 8);
        m.Block((0, 2.03, 0), (.36, .06, .36), Orange);
    }

    /// <summary>
    /// A gate over a lane: two posts, a lit board with the market's name and paper lanterns on the beam, from its place
    /// forward <paramref name="length"/> metres.
    /// </summary>
    public static void LanternArch(Model m, double length)
    {
        const double Height = 3.6;
        foreach (var end in (double[])[0, length])
        {
            m.Box((0, 0, end), (.3, .3, .3), Ink.Light(.1), .05);
            m.Post((0, 0, end), Height, Walnut, .09);
            m.Ball((0, Height + .1, end), .16, Orange.Lamp, sides: 6);
        }
        m.Box((0, Height - .2, length / 2), (.16, .2, length), Walnut, .04);
        using (m.At((0, Height, length / 2), yaw: -90))
            m.Sign(SignText.Term("sign_night_market"), default, Math.Min(length - 1, 4.6), .7, Plum.Dark(.1), lean: 0);
        var lanterns = (int)(length / .8);
        for (var i = 1; i < lanterns; i++)
        {
            var z = i * length / lanterns;
            m.Block((0, Height - .55, z), (.015, .35, .015), Ink);
            m.Blob((0, Height - .75, z), (.14, .18, .14), Pennants[i % Pennants.Length].Lamp, sides: 6);
        }
    }

    private static void Bale(Model m, Xyz at, double yaw)
    {
        using var _ = m.At(at, yaw);
        m.Box(default, (1, .5, .6), Butter.Dark(.08).Graded(.2), .08);
        foreach (var band in m.Row(2, .5))
            m.Block((0, 0, 0), (.04, .52, .62), Wood.Dark(.1));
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
