/*
 * Draws six kinds of power plant, which share a base but otherwise have their own shapes. A recipe
 * first draws the base and keeps the scope it gets back, so that height 0 then means the top of
 * the base until the recipe ends. Size and colour come from level.Look, and separate level tests
 * add drums, extra units or lights. The base has its own additions at levels 5 and 6, which thus
 * apply to all six plants. Anything new in a recipe belongs after the base has been drawn, or it
 * would sit too low.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements.Rooms;

/// <summary>The six power plants, each of another kind. All stand on the same pad, which shows the level.</summary>
public static class Generators
{
    /// <summary>
    /// The method names are the keys, so renaming a plant changes the name it is found by. Pad,
    /// Drum and Turbine are helpers and have no entry.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes { get; } =
        new()
        {
            [nameof(Generator01)] = Generator01,
            [nameof(Generator02)] = Generator02,
            [nameof(Generator03)] = Generator03,
            [nameof(Generator04)] = Generator04,
            [nameof(Generator05)] = Generator05,
            [nameof(Generator06)] = Generator06,
        };

    /// <summary>
    /// Used both for the slab and for the frame on top of it, so plants rise with the base if it is
    /// made thicker.
    /// </summary>
    private const double PadHeight = .14;

    /// <summary>A diesel engine.</summary>
    private static void Generator01(Model m, Level level)
    {
        // The variable is not read, but it must stay: it holds the frame open until the method
        // ends, on early returns too.
        using var pad = Pad(m, level);
        var (width, height) = level.Look((1.4, .85), (1.9, 1.15), (2, 1.25));
        var shell = level.Look(Green.Dark(.25), Sun, Red);
        m.Box((0, 0, -.15), (width, height, 1.2), shell.Graded(.12), .14, steps: 2);
        m.Box((0, 0, -.15), (width + .08, .14, 1.28), Ink);
        // A ring of two starting at 90 degrees reaches the left and right faces, and its radius
        // puts the slits .01 outside the shell.
        foreach (var _ in m.Ring(2, width / 2 + .01, firstYaw: 90))
            m.Scribbles((0, height - .2, 0), .5, 3, .16, shell.Dark(.5));
        // The shell's front face is at -.15 + .6 = .45, so the fan and the bolt at .46 lie just
        // before it.
        using (m.At((width / 5, height / 2, .46)))
            m.Fan(height * .36, Steel, level.Look(Slate, Slate, Gold));
        m.Symbol(Emblems.Bolt, (-width / 4, height / 2, .46), height * .6, level.Look(Sun, Ink, Sun));
        foreach (var _ in m.Row(level.Look(1, 2, 3), .4))
        {
            m.Cylinder((0, height, -.45), .13, .42, Steel, sides: 6);
            // The bent pipe starts .02 below the top of its cylinder, so the two join without a
            // gap.
            m.Tube(.08, Slate, 5, (0, height + .4, -.45), (0, height + .66, -.45), (0, height + .8, -.6));
        }

        if (level >= 2)
            Drum(m, (.85, 0, .8), Coral);
        if (level >= 4)
        {
            foreach (var _ in m.Row(4, .4))
                m.Box((0, height, .12), (.3, .2, .44), level.Look(Slate, Slate, Steel.Light(.4)));
        }
    }

    /// <summary>Solar panels.</summary>
    private static void Generator02(Model m, Level level)
    {
        // The panel grows from 2 by 2 cells at level 1 to 3 by 2, then 4 by 3 and finally 4 by 4.
        var (across, rows) = level.Look((level + 1, 2), (4, 3), (4, 4));
        using var pad = Pad(m, level);
        var height = level.Look(.55, .95, 1.25);
        m.Lathe((0, 0, -.2), Steel, 8, (.4, 0), (.14, .2), (.12, height));
        if (level >= 4)
        {
            m.Box((.75, 0, .75), (.6, .55, .4), White, .07);
            m.Badge(Emblems.Snowflake, (.75, .32, 1), .2, Orange);
        }

        // The tilted frame starts at the top of the mast, so the panel turns about the point that
        // carries it.
        using var _ = m.At((0, height, -.2), pitch: 30);
        // The frame's size follows from the cell steps plus a border: four cells across give 4 *
        // .55 + .14 = 2.34. A new cell step must be changed here and in both rows below.
        m.Box(default, (across * .55 + .14, .09, rows * .46 + .14), level.Look(Orange, White, Gold), .04);
        // Using the sum of row and cell modulo 3 gives lighter shades in diagonal bands of 0, .1
        // and .2.
        foreach (var row in m.Row(rows, (0, 0, .46)))
        foreach (var cell in m.Row(across, .55))
            m.Flat((0, .1, 0), .5, .41, level.Look(Blue.Dark(.2), Blue, Violet).Light((row + cell) % 3 * .1));
    }

    /// <summary>Wind turbines.</summary>
    private static void Generator03(Model m, Level level)
    {
        using var pad = Pad(m, level);
        var tips = level.Look(Sky, Coral, Red);
        // The three turbines get different start angles, 15, 70 and 40 degrees, so their blades do
        // not stand alike.
        Turbine(m, (.35, 0, -.3), level.Look(.9, .95, 1), tips, 15);
        if (level >= 2)
        {
            m.Box((.65, 0, .65), (.8, .5, .6), level.Look(Brick, Teal, Navy).Graded(), .08);
            m.Symbol(Emblems.Bolt, (.65, .25, .96), .36, Sun);
        }

        if (level >= 3)
            Turbine(m, (-.75, 0, -.55), .62, tips, 70);
        if (level >= 4)
            Turbine(m, (-.3, 0, .45), .5, tips, 40);
    }

    private static void Turbine(Model m, Xyz at, double scale, Color tips, double turn)
    {
        const double hub = 1.45;
        using var _ = m.At(at, scale: scale);
        m.Cylinder(default, .3, .16, Teal, sides: 8);
        m.Lathe(default, White.Dark(.05), 8, (.17, 0), (.08, hub));
        m.Blob((0, hub, .02), (.16, .16, .34), tips);
        for (var blade = 0; blade < 3; blade++)
        {
            // The frame turns about the hub and closes after each blade. Left open, the angles
            // would add up.
            using var spun = m.At((0, hub, .24), roll: turn + blade * 120);
            m.Prism(default, .04, White, (-.06, 0), (.24, .22), (.17, .52), (-.07, .52));
            // The coloured tip begins on the edge where the white part ends, from -.07 to .17 at
            // .52, so the blade looks like one piece.
            m.Prism(default, .04, tips, (-.07, .52), (.17, .52), (.07, .82), (-.06, .82));
        }
    }

    /// <summary>A steam boiler with its flywheel.</summary>
    private static void Generator04(Model m, Level level)
    {
        using var pad = Pad(m, level);
        var (radius, height) = level.Look((.5, 1), (.62, 1.4), (.66, 1.55));
        var brass = level.Look(Slate, Steel, Gold);
        using (m.At((.4, 0, -.25)))
        {
            m.Lathe(
                default,
                level.Look(Brick, Teal, Blue).Graded(.2),
                12,
                (radius, 0),
                (radius, height - .25),
                (radius * .7, height),
                (0, height + .08)
            );
            // The two bands lie at .15 and .65 of the height. At height 1 the upper one ends at
            // .74, just under the point where the boiler narrows at .75.
            foreach (var _ in m.Row(2, (0, height * .5, 0)))
                m.Lathe((0, height * .4, 0), brass, 12, (radius + .02, 0), (radius + .02, .09));
            m.Cylinder((0, height, 0), .12, .4, brass, top: .18, sides: 8);
            m.Block((0, .08, radius - .1), (.44, .32, .24), Ink);
            m.Panel((0, .13, radius + .03), .32, .2, Orange.Graded(.4).Lamp);
            if (level >= 2)
                m.Clock((0, height * .66, radius + .1), .2, brass);
        }

        m.Box((-.7, 0, -.25), (.6, .55, .9), level.Look(Green.Dark(.2), Coral, Red).Graded(), .1);
        // The boiler's frame is closed, so the pipe is placed from the middle of the pad. It
        // starts inside the boiler and ends at .5, inside the box that is .55 high, which hides
        // both ends.
        m.Tube(
            .08,
            brass,
            5,
            (0, height * .75, -.4),
            (-.55, height * .75, -.4),
            (-.7, height * .65, -.4),
            (-.7, .5, -.4)
        );
        if (level >= 3)
        {
            // The wheel is a cylinder laid on its side. Its thickness of .12 takes it from .25 to
            // .37, and the spokes follow at .38.
            using (m.At((-.65, .52, .25), pitch: 90))
                m.Cylinder(default, .48, .12, Slate, sides: 12);
            using (m.At((-.65, .52, .38)))
                m.Fan(.46, Sun, brass);
        }

        if (level < 4)
            return;

        // The second puff is larger than the first, and it sits .14 higher and .25 further left,
        // as if drifting off.
        foreach (var i in m.Row(2, (-.25, .14, 0)))
            m.Ball((.1, height + .42, -.25), .13 + i * .05, White);
        Drum(m, (.9, 0, .78), Sky);
    }

    /// <summary>A bank of batteries.</summary>
    private static void Generator05(Model m, Level level)
    {
        using var pad = Pad(m, level);
        var height = level.Look(1, 1.3, 1.55);
        foreach (var row in m.Row(level >= 4 ? 2 : 1, (0, 0, -.8)))
        foreach (var _ in m.Row(level.Look(level + 1, 3, 3), .74))
        {
            using var cell = m.At((0, 0, -.2));
            // With two rows, row 0 is the front one and is cut to .7 of the height, so that the
            // back row can be seen over it.
            var tall = height * (level >= 4 && row == 0 ? .7 : 1);
            m.Lathe(
                default,
                level.Look(Slate, Lime.Graded(.3).Lamp, Screen.Graded(.5).Lamp),
                10,
                (.33, 0),
                (.33, tall * .7)
            );
            // The lid takes the upper .3 of the cell and the body the lower .7, so they add up to
            // the full height. Its slightly larger radius gives it a visible edge.
            m.Cylinder((0, tall * .7, 0), .345, tall * .3, level.Look(Orange, White, Gold));
            m.Cylinder((0, tall, 0), .12, .12, Steel, sides: 6);
            m.Symbol(Emblems.Bolt, (0, tall * .36, .34), .42, level.Look(Sun, Ink, Ink));
        }
    }

    /// <summary>A plasma coil.</summary>
    private static void Generator06(Model m, Level level)
    {
        using var pad = Pad(m, level);
        var height = level.Look(1.1, 1.45, 1.55);
        var spark = level.Look(Screen, Screen, Pink.Light(.3)).Lamp;
        m.Lathe(default, level.Look(Blue, Violet, Plum).Graded(), 12, (.7, 0), (.66, .25), (.3, .42), (.16, height));
        // Two coils at level 1, three at level 2, then four. They rise by .2 and shrink by .05, so
        // the fourth has radius .35.
        foreach (var i in m.Row(level.Look(level + 1, 4, 4), (0, .2, 0)))
            m.Lathe(
                (0, height * .58, 0),
                level.Look(Brick, Orange, Gold),
                10,
                (.5 - i * .05, 0),
                (.48 - i * .05, .07),
                (.15, .1)
            );
        m.Ball((0, height + .22, 0), level.Look(.26, .36, .44), spark.Graded(.5), sides: 12);
        if (level >= 2)
            Drum(m, (.9, 0, .78), Lime);
        if (level < 3)
            return;

        // Level 3 has two posts, left and right; from level 4 there are three, the first at the
        // front.
        foreach (var _ in m.Ring(level == 3 ? 2 : 3, .98, firstYaw: level == 3 ? 90 : 0))
        {
            m.Lathe(default, White, 6, (.18, 0), (.06, .95));
            m.Ball((0, 1, 0), .13, spark, sides: 6);
            // The spark is drawn in the post's frame, .98 from the centre. Going back .7 leaves
            // .28, which is inside the ball of radius .36 or more, so the end does not hang in the
            // air.
            if (level >= 4)
                m.Tube(.03, Glow.Lamp, 3, (0, 1, 0), (0, 1.35, -.2), (0, 1.25, -.4), (0, height + .2, -.7));
        }
    }

    private static void Drum(Model m, Xyz at, Color color)
    {
        m.Cylinder(at, .22, .55, color.Graded(), sides: 8);
        // The band is .01 wider than the drum, so it shows as a ring around it.
        m.Lathe(at.Up(.22), Cream, 8, (.23, 0), (.23, .1));
    }

    /// <summary>Draws the pad and enters a frame on top of it.</summary>
    private static Model.Scope Pad(Model m, Level level)
    {
        m.Box(default, (2.6, PadHeight, 2.4), level.Look(Steel, Road, Slate));
        // Ten stripes of .24 give 2.4, which leaves .1 of the pad free at either end.
        foreach (var i in m.Row(10, .24))
            m.Flat((0, PadHeight + .01, 1.08), .24, .12, i % 2 == 0 ? Sun : Ink);

        if (level >= 5)
        {
            foreach (var _ in m.Mirrored())
                m.Flat((1.2, PadHeight + .01, -.05), .07, 2.1, Screen.Lamp);
        }

        if (level >= 6)
        {
            m.Box((-.92, PadHeight, .8), (.56, .6, .36), Gold.Graded(.25));
            m.Monitor((-.92, PadHeight + .55, .8));
            foreach (var _ in m.Mirrored())
            {
                m.Post((1.1, PadHeight, -1.05), 1.8, Gold);
                m.GoldStar((1.08, 2.08, -1.05));
            }
        }

        // This comes last so that the pad's own parts stay in the outer frame. The caller owns the
        // scope and has to dispose of it, or later shapes would stay raised.
        return m.At((0, PadHeight, 0));
    }
}
