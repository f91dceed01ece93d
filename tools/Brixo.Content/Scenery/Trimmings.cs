/*
 * Builds small street and household props out of primitive shapes. Each method adds to the model
 * it is given, in the model's current frame, with the ground at y = 0. Loops over Row, Ring and
 * Mirrored move that frame for each pass, so their bodies draw the same coordinates in several
 * places, and a frame opened with At lasts until its using ends.
 */
using Brixo.Content.Elements;
using Brixo.Content.Elements.Rooms;
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>Small signs of everyday life.</summary>
internal static class Trimmings
{
    public static void Bicycles(Model m)
    {
        foreach (var i in m.Row(3, .85))
        {
            // The stand's hoop runs along z. Bicycle draws along x, so the quarter turn below
            // brings the two into line.
            m.Tube(.04, Steel, 4, (.2, 0, -.7), (.2, .7, -.6), (.2, .7, -.1), (.2, 0, 0));
            using (m.At(default, yaw: 90, pitch: 6))
                Bicycle(m, Bright(i));
        }
    }

    public static void Signpost(Model m)
    {
        m.Lathe(default, Slate, 6, (.2, 0), (.06, .25), (.06, 2.5));
        m.Ball((0, 2.55, 0), .12, Gold, sides: 6);
        for (var arm = 0; arm < 3; arm++)
        {
            // The arms hang at 2.1, 1.68 and 1.26 and turn to -20, 135 and 290 degrees, so they
            // point well apart.
            using var _ = m.At((0, 2.1 - arm * .42, 0), yaw: arm * 155 - 20);
            m.Prism(default, .08, Bright(arm), (0, 0), (.85, 0), (1.08, .17), (.85, .34), (0, .34));
            m.Block((.48, .13, 0), (.55, .08, .1), White);
        }
    }

    public static void StreetClock(Model m)
    {
        m.Lathe(default, WallCap, 8, (.32, 0), (.26, .4), (.1, .55), (.08, 2.3));
        m.Clock((0, 2.75, .16), .56, Gold);
    }

    public static void PhoneBox(Model m)
    {
        m.Box(default, (1.05, 2.15, 1.05), Red.Graded(), .06);
        m.Blob((0, 2.15, 0), (.55, .24, .55), Red.Light(.1));
        // The box reaches .525 from its middle, so at .535 the panels lie a centimetre off its
        // four sides. Panes of .32 by .38 at steps of .38 by .44 leave bars of .06 both ways.
        foreach (var _ in m.Ring(4, .535))
        {
            m.Panel((0, 1.85, 0), .7, .16, White.Lamp);
            foreach (var column in m.Row(2, .38))
            foreach (var row in m.Row(3, (0, .44, 0)))
                m.Panel((0, .9, 0), .32, .38, Glass.Light().Window);
        }
    }

    public static void Pigeons(Model m)
    {
        foreach (var i in m.Ring(4, .45))
        {
            // Odd birds are shifted by .4 and hold their heads low at .14, the even ones high at
            // .31, which breaks up the ring.
            using var bird = m.At((0, 0, i % 2 * .4), yaw: 100 + i * 50);
            var feathers = i == 1 ? White : Steel.Dark(.2);
            m.Blob((0, .15, 0), (.12, .12, .22), feathers, sides: 5);
            m.Ball((0, i % 2 == 0 ? .31 : .14, .2), .085, feathers.Dark(.15), sides: 4);
        }
    }

    /// <summary>A decorator's steps and paint.</summary>
    public static void Ladder(Model m)
    {
        foreach (var _ in m.Mirrored())
        {
            m.Tube(.05, Sun, 4, (.55, 0, .25), (0, 1.55, .2));
            m.Tube(.05, Sun, 4, (.55, 0, -.25), (0, 1.55, -.2));
            // Rungs follow the slope of the legs, which come in .55 over a rise of 1.55: at a
            // height of .38 that is .135.
            for (var rung = 1; rung < 4; rung++)
                m.Block((.55 - rung * .135, rung * .38, 0), (.14, .05, .46), Cream);
        }
        m.Block((0, 1.52, 0), (.3, .07, .52), Red);
        foreach (var i in m.Row(2, .45))
        {
            m.Cylinder((1.15, 0, 0), .19, .32, White, sides: 8);
            m.Disc((1.15, .33, 0), .16, i == 0 ? Teal : Coral, sides: 8);
        }
    }

    public static void Easel(Model m, Color sky)
    {
        m.Rod((0, 0, -.45), (0, 1.4, -.12), .04, Walnut);
        // Tilts everything drawn from here to the end of the method, so the rear leg has to come
        // before it.
        using var lean = m.At((0, 0, .15), pitch: -12);
        foreach (var _ in m.Mirrored())
            m.Block((.42, 0, 0), (.08, .4, .06), Walnut);
        m.Box((0, .3, 0), (1, 1.3, .07), Walnut, .03);
        m.Poster((0, .38, .045), .84, 1.14, sky);
    }

    /// <summary>Lies along x.</summary>
    private static void Bicycle(Model m, Color paint)
    {
        const double Hub = .34;
        foreach (var _ in m.Row(2, 1))
        {
            // The centre is raised to Hub, so that a tyre of radius .3 and tube .045 just touches
            // the ground. Repeating the first point below closes the ring.
            Xyz[] tyre = [.. Outlines.Circle(.3, 8).Select(p => new Xyz(p.X, Hub + p.Y, 0))];
            m.Tube(.045, Tyre, 3, [.. tyre, tyre[0]]);
        }
        // The frame's ends at x = -.5 and the fork's at .5 meet the wheels, which Row sets 1 apart
        // about the middle.
        m.Tube(.05, paint, 4, (-.5, Hub, 0), (-.2, .75, 0), (.38, .78, 0), (0, Hub, 0), (-.5, Hub, 0));
        m.Rod((.5, Hub, 0), (.34, 1, 0), .045, paint);
        m.Rod((.34, 1, -.26), (.34, 1, .26), .035, Steel);
        m.Block((-.22, .8, 0), (.3, .08, .16), Walnut);
    }
}
