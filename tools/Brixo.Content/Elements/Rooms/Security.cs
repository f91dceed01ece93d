/*
 * Draws the security checkpoint: the walk-through gate with its belt, the manual check and the
 * display of forbidden items, reached by method name through Recipes. Private helpers draw the
 * gate, the dog, the items and the no-entry badge in whatever frame the caller has opened, so the
 * caller decides where they stand. Levels add parts, but some steps replace the simpler form
 * entirely, which is why several branches return early.
 */
using Brixo.Content.People;
using Brixo.Content.Shapes;
using static Brixo.Content.Elements.Furniture;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements.Rooms;

/// <summary>The security checkpoint.</summary>
public static class Security
{
    public static Dictionary<string, Recipe> Recipes { get; } =
        new()
        {
            [nameof(MetalDetector)] = MetalDetector,
            [nameof(ManualScan)] = ManualScan,
            [nameof(RestrictedItems)] = RestrictedItems,
        };

    private static void MetalDetector(Model m, Level level)
    {
        // The gate's frame must close before the belt's opens, as both offsets are measured from
        // the middle of the piece.
        using (m.At((.55, 0, -.2)))
            Gate(m, level);

        // Stays open to the end of the method, so both the table and the machine are placed around
        // x -.96.
        using var belt = m.At((-.96, 0, 0));
        // Up to level 2 a table with a tray stands in for the machine, and the return keeps the
        // two from being drawn in the same place.
        if (level < 3)
        {
            m.Table(default, .85, 2, .68, Wood, Slate);
            m.Block((0, .68, .55), (.6, .08, .5), Teal);
            m.Flat((0, .77, .55), .48, .38, Cream);
            m.Coins((.08, .77, .55), 1);
            if (level >= 2)
                m.Suitcase((0, .68, -.35), Coral, 12);
            return;
        }

        m.Box(default, (.86, .56, 2.55), Steel, .08);
        m.Flat((0, .57, 0), .66, 2.4, Slate);
        m.Box((0, .48, -.25), (1.04, .92, 1.05), level.Look(White, White, Ink.Light(.1)), .15, steps: 2);
        // The housing's front is at z .275 (-.25 plus half of 1.05); the dark opening lies .01
        // before it and starts just above the belt.
        m.Panel((0, .58, .285), .66, .55, level.Look(Ink, Ink, Screen.Graded(.5).Lamp));
        m.Block((0, 1.4, -.25), (.66, .04, .66), level.Look(Sky, Sky, Gold));
        m.Suitcase((0, .57, .8), Orange);
        if (level < 4)
            return;

        m.Monitor((0, 1.44, -.25));
        m.Suitcase((0, .57, -1), Pink, 90);
    }

    /// <summary>
    /// Draws two posts and a lintel around its own origin. The posts' inner faces are .66 from the
    /// middle, so the passage is 1.32 wide, and the lintel's 1.86 covers the posts' outer width of
    /// 1.8.
    /// </summary>
    private static void Gate(Model m, Level level)
    {
        var shell = level.Look(Slate.Light(.1), Blue, Violet.Dark(.1));
        var depth = level.Look(.4, .6, .8);
        m.Flat((0, .03, 0), 1.3, level.Look(.9, 1.5, 2), level.Look(Mint, Sun, Sun));
        foreach (var _ in m.Mirrored())
        {
            m.Box((.78, 0, 0), (.24, 2.25, depth), shell.Graded(), .08);
            // The base is .01 wider and deeper than the post, or their faces would coincide.
            if (level < 3)
                m.Block((.78, .25, 0), (.25, .3, depth + .01), Sun);
            else
                m.Panel((.78, .45, depth / 2 + .01), .08, 1.5, Screen.Lamp);
            if (level >= 5)
                m.Box((.78, 0, 0), (.3, .34, depth + .08), Gold);
        }

        m.Box((0, 2.2, 0), (1.86, .3, depth + .1), level.Look(Sun, shell, Gold).Graded(), .11);
        if (level >= 2)
        {
            // A row of one lands in the middle, so the spacing of 1.3 matters only when there are
            // two beacons.
            foreach (var i in m.Row(level.Look(1, 1, 2), 1.3))
                m.Beacon((0, 2.5, 0), Lime);
        }

        if (level >= 5)
            m.Badge(Emblems.Shield, (0, 2.4, .55), .3, Blue);
    }

    private static void ManualScan(Model m, Level level)
    {
        m.Staff(PeopleModels.Guard, (.6, 0, -.4));
        m.Table((.55, 0, .5), 1.45, .85, .7, level.Look(Wood, White, Navy), level.Look(Walnut, Blue, Gold));
        m.Block((.8, .7, .58), (.62, .14, .46), Coral);
        m.Flat((.8, .85, .58), .52, .36, Cream);
        m.Block((.9, .82, .6), (.22, .08, .26), Sky);
        using (m.At((.8, .82, .36), pitch: -25))
            m.Block(default, (.62, .4, .06), Coral.Dark(.1));
        if (level >= 2)
        {
            using (m.At((.15, .7, .55), yaw: 25))
            {
                m.Block(default, (.14, .07, .55), Ink);
                m.Block((0, 0, .12), (.16, .08, .2), Sun);
            }

            // This disc is also the floor of the level 5 booth, which is placed at the same spot
            // and starts at the disc's height of .08.
            m.Cylinder((-.72, 0, -.35), .55, .08, level.Look(Sun, Sun, Gold), sides: 12);
            foreach (var _ in m.Row(2, .3))
                m.Flat((-.72, .09, -.35), .14, .34, Ink);
        }

        // Exactly these two levels get the folding screen; level 5 has the booth instead. The
        // panels are .8 wide at a spacing of .82, and the middle one carries the shield.
        if (level.Number is 3 or 4)
        {
            foreach (var i in m.Row(3, .82))
                m.Box((0, 0, -.93), (.8, 1.75, .1), i == 1 ? White : Blue.Graded(), .04);
            m.Symbol(Emblems.Shield, (0, 1.35, -.87), .5, Sun);
        }

        if (level >= 4)
        {
            using (m.At((-.7, 0, .6), yaw: 30))
                SnifferDog(m);
        }

        if (level < 5)
            return;

        using var booth = m.At((-.72, 0, -.35));
        // The clear wall ends at 1.73, a little inside the cap that starts at 1.7, so the joint is
        // closed.
        m.Lathe((0, .08, 0), Screen.Translucent, 12, (.52, 0), (.52, 1.65));
        m.Lathe((0, 1.7, 0), White, 12, (.57, 0), (.57, .16), (.4, .26), (0, .26));
        m.Disc((0, 1.97, 0), .28, Screen.Lamp);
        m.Lathe((0, .95, 0), Screen.Lamp, 12, (.54, 0), (.54, .07));
        foreach (var _ in m.Ring(3, .52, firstYaw: 60))
            m.Post(default, 1.72, Violet, .06);
    }

    /// <summary>
    /// Stands on y 0 of the current frame and looks along positive z; the caller moves and turns
    /// it.
    /// </summary>
    private static void SnifferDog(Model m)
    {
        m.Blob((0, .24, -.06), (.2, .28, .26), Wood);
        m.Lathe((0, .38, 0), Blue, 6, (.2, 0), (.16, .09));
        m.Ball((0, .6, .06), .2, Wood);
        m.Blob((0, .55, .24), (.1, .08, .12), Cream, sides: 6);
        m.Ball((0, .59, .35), .04, Ink, sides: 4);
        foreach (var _ in m.Mirrored())
        {
            m.Blob((.2, .6, .02), (.06, .16, .1), Soil, sides: 4);
            m.Ball((.08, .68, .22), .03, Ink, sides: 4);
            m.Rod((.1, 0, .19), (.1, .3, .12), .06, Cream);
        }
    }

    private static void RestrictedItems(Model m, Level level)
    {
        if (level < 3)
        {
            // One bin at level 1 and two at level 2. The index picks both the bin's colour and the
            // kind of item in it.
            foreach (var i in m.Row(level, 1))
            {
                m.Box(default, (.85, .55, .7), i == 0 ? Red : Sun, .07);
                m.Flat((0, .56, 0), .68, .54, Ink);
                // Starts at .48, below the dark top at .56, so the items look sunk into the bin.
                Contraband(m, (0, .48, 0), i);
            }

            m.Post((0, 0, -.42), 1.3, Steel);
            NoEntry(m, (0, 1.45, -.32));
            return;
        }

        var shell = level.Look(Red, Red, Navy);
        // From level 4 the case moves aside for the locker. Its left edge goes from -.825 to
        // -.475, clear of the locker's right edge at -.52.
        using (m.At((level >= 4 ? .35 : 0, 0, 0)))
        {
            m.Box(default, (1.65, .62, .9), shell.Graded(), .08);
            foreach (var _ in m.Row(5, .28))
                m.Decal((0, .2, .46), Sun, (-.12, 0), (0, 0), (.12, .24), (0, .24));
            m.Block((0, .6, -.38), (1.6, .95, .1), shell);
            m.Flat((0, .63, 0), 1.45, .7, Cream);
            // Both kinds lie side by side here, as the index runs over 0 and 1.
            foreach (var i in m.Row(2, .75))
                Contraband(m, (0, .63, .05), i);
            m.Block((0, .62, .03), (1.55, .62, .74), Glass.Light(.5).Translucent);
            NoEntry(m, (0, 1.62, -.22));
            if (level >= 5)
            {
                m.Block((0, 1.55, -.38), (1.66, .07, .2), Gold);
                foreach (var _ in m.Mirrored())
                    m.Beacon((.62, 1.62, -.36), Red);
            }
        }

        if (level < 4)
            return;

        m.Box((-.85, 0, -.05), (.66, 1.6, .8), level.Look(Steel, Steel, Gold).Graded(), .07);
        // Doors start at .12, .6 and 1.08 and are .4 tall, so .08 stays between them and the top
        // one ends at 1.48, under the locker's 1.6.
        foreach (var _ in m.Row(3, (0, .48, 0)))
        {
            m.Panel((-.85, .6, .36), .48, .4, Sky);
            m.Dot((-.98, .8, .37), .05, White, sides: 6);
        }
    }

    /// <summary>
    /// Kind 1 draws a canister and a bottle; any other value falls through to a bottle with a pair
    /// of scissors.
    /// </summary>
    private static void Contraband(Model m, Xyz at, int kind)
    {
        using var _ = m.At(at);
        if (kind == 1)
        {
            m.Cylinder((-.15, 0, 0), .12, .4, Orange, sides: 6);
            m.Lathe((-.15, .4, 0), Violet, 6, (.17, 0), (0, .2));
            m.Bottle((.17, .02, .05), Green);
            return;
        }

        m.Bottle((.22, .02, -.05), Sky);
        // Each half leans 24 degrees, and the mirrored copy leans the other way, so the two blades
        // cross. The loop variable has a name because _ is taken by the frame above.
        foreach (var blade in m.Mirrored())
        {
            using (m.At((0, .26, .1), roll: 24))
            {
                m.Prism(default, .03, Steel.Light(.5), (-.05, -.1), (.05, -.1), (0, .3));
                m.Prism((0, -.15, 0), .04, Pink, Outlines.Circle(.08, 6));
            }
        }
    }

    /// <summary>
    /// Passes the corners of a flat bar, 1 by .26, as the badge's emblem. The centre is read in the
    /// caller's frame, so over the case the sign shifts along with it.
    /// </summary>
    private static void NoEntry(Model m, Xyz centre) =>
        m.Badge([(-.5, -.13), (.5, -.13), (.5, .13), (-.5, .13)], centre, .33, Red);
}
