/*
 * Builds three pieces of furniture from simple shapes, each listed by name in Recipes and made
 * richer as the level rises. A recipe adds its parts to the Model it is given; level.Look picks
 * one of three sizes or colours, while plain level tests add or drop whole parts. Positions are
 * relative to the model's current place, which m.At shifts until its using ends and m.Row shifts
 * for each pass of its loop.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements.Rooms;

/// <summary>The smoking room's furniture.</summary>
public static class SmokingRoom
{
    /// <summary>
    /// Keys come from nameof, so renaming a method also changes the name its recipe is found by.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes { get; } =
        new()
        {
            [nameof(CigaretteLighter)] = CigaretteLighter,
            [nameof(SmokingRoomCouch)] = SmokingRoomCouch,
            [nameof(AirPurifier)] = AirPurifier,
        };

    private static void CigaretteLighter(Model m, Level level)
    {
        const double top = .68;
        if (level < 3)
            m.RoundTable(default, .42, top, Wood, Slate);
        else
        {
            // The foot ends at top - .1 = .58 and the .1 thick slab drawn next fills the rest up
            // to .68, so both table forms carry the things on them at the same height.
            m.Lathe(default, level.Look(Blue, Blue, Wine).Graded(), 10, (.4, 0), (.3, .12), (.3, top - .1));
            m.Cylinder((0, top - .1, 0), .48, .1, level.Look(Butter, Butter, White), sides: 16);
        }

        // A lighter far larger than life, so that it reads from the sky.
        m.Box((0, top, -.12), (.3, .34, .18), level.Look(Red, Teal, Gold).Graded(.2));
        m.Block((0, top + .34, -.12), (.24, .08, .14), Steel.Light(.3));
        m.Lathe((0, top + .42, -.12), Orange.Light(.2).Graded(.5).Lamp, 6, (.04, 0), (.1, .09), (0, .3));
        if (level >= 2)
        {
            m.Cylinder((.05, top, .2), .13, .06, Sky, top: .16, sides: 8);
            m.Disc((.05, top + .07, .2), .11, Slate, sides: 8);
            m.Rod((.05, top + .09, .2), (-.14, top + .11, .27), .03, White);
            m.Rod((-.14, top + .11, .27), (-.22, top + .12, .3), .03, Orange);
        }

        if (level >= 4)
        {
            // Radius .31 against the foot's .3 lets the glowing band stand out instead of
            // vanishing inside it.
            m.Lathe((0, .25, 0), Orange.Lamp, 10, (.31, 0), (.31, .1));
            m.Block((-.3, top, -.05), (.16, .22, .08), White);
            m.Block((-.3, top + .14, -.05), (.17, .09, .09), Red);
        }

        if (level < 5)
            return;

        m.Lathe(default, Gold, 10, (.46, 0), (.32, .16));
        m.Lathe((0, top - .08, 0), Gold, 16, (.49, 0), (.49, .06));
        // The tilt turns about x = .15, half the lighter's .3 width, so the lid hangs open from
        // its edge.
        using (m.At((.15, top + .34, -.12), roll: -55))
            m.Box((.1, 0, 0), (.24, .14, .18), Gold);
    }

    private static void SmokingRoomCouch(Model m, Level level)
    {
        m.Sofa(
            default,
            3,
            level,
            level.Look(Green.Dark(.25), Orange.Dark(.2), WallCap.Dark(.15)),
            level.Look(Sun, Teal, Gold)
        );
        if (level < 4)
            return;

        // A newspaper and a cup on the arms, and a striped throw.
        m.Block((1.4, .68, .1), (.22, .03, .4), White);
        m.Cup((-1.4, .68, .2), Cream);
        // Five strips as wide as their .11 step touch, making one cloth .55 wide with cream at
        // both ends.
        foreach (var i in m.Row(5, .11))
            m.Block((0, .5, -.35), (.11, level.Look(0, .49, .61), .27), i % 2 == 0 ? Cream : Red);
    }

    private static void AirPurifier(Model m, Level level)
    {
        var (width, height) = level.Look((.7, .95), (.82, 1.45), (.9, 1.6));
        m.Box(default, (width, height, .62), level.Look(Mint, White, Blue.Dark(.15)).Graded(.1), .16, steps: 2);
        m.Disc((0, height + .01, 0), .2, level.Look(Slate, Teal, Gold));
        // The third look has two fans, .32 below and above .86, at .54 and 1.18. Their z of .32
        // just clears the body's front at .31.
        foreach (var _ in m.Row(level.Look(1, 1, 2), (0, .64, 0)))
        {
            using (m.At((0, level.Look(.56, 1, .86), .32)))
                m.Fan(.27, level.Look(Sky, Teal, Screen.Lamp), level.Look(Slate, Slate, Gold));
        }

        if (level < 5)
            m.Scribbles((0, level.Look(.26, .62, 0), .32), .42, level.Look(1, 3, 0), .12, Slate);
        if (level >= 2)
        {
            foreach (var i in m.Row(3, .17))
                m.Tube(
                    .025,
                    Mint.Light(i * .2).Lamp,
                    3,
                    (0, height, 0),
                    (.04, height + .1, 0),
                    (-.03, height + .2, 0),
                    (.02, height + .3, 0)
                );
        }

        if (level >= 4)
        {
            m.Box(default, (width + .08, .16, .72), level.Look(Teal, Teal, Gold));
            foreach (var _ in m.Ring(2, width / 2 + .01, firstYaw: 90))
                m.Symbol(Emblems.Leaf, (0, height * .6, 0), .4, Lime.Lamp);
        }
    }
}
