/*
 * Draws the lounge's cashier desk, couch, carpet and powder room, each reached by its method name
 * through Recipes. The methods are independent of each other: each takes a Model and a Level,
 * draws a basic piece and adds to it as the level rises, leaving early where a level has no more
 * to add. Most coordinates are literals fitted to the sizes chosen nearby, so a changed size calls
 * for a check of the parts placed on it.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Elements.Furniture;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements.Rooms;

/// <summary>The premium lounge.</summary>
public static class Lounge
{
    public static Dictionary<string, Recipe> Recipes { get; } =
        new()
        {
            [nameof(LoungeCashier)] = LoungeCashier,
            [nameof(LoungeCouch)] = LoungeCouch,
            [nameof(LoungeCarpet)] = LoungeCarpet,
            [nameof(PowderRoom)] = PowderRoom,
        };

    private static void LoungeCashier(Model m, Level level)
    {
        m.Counter(default, level.Look(2.4, 2.9, 3), level, Violet, Plum.Dark(.25));
        m.Monitor((.7, CounterTop, -.05), -10);
        m.Bell((0, CounterTop, .25));
        if (level >= 2)
            m.Vase((-.55, CounterTop, .1), Pink);
        if (level >= 3)
            m.Nameplate("VIP", .95, Plum);
        if (level >= 4)
        {
            m.Cylinder((-1.1, CounterTop, 0), .15, .26, level.Look(Steel, Steel, Gold), top: .2, sides: 8);
            // The bottle starts .14 above the counter, inside the .26 high cylinder, and leans 14
            // degrees, so that only its upper part shows.
            using (m.At((-1.1, CounterTop + .14, 0), roll: 14, scale: 1.3))
                m.Bottle(default, Green.Dark(.4));
            // The outline gives foot, thin stem and widening bowl; its last point returns to the
            // axis at .24, which closes the top.
            foreach (var _ in m.Row(2, .2))
                m.Lathe((-.85, CounterTop, .32), Butter, 5, (.06, 0), (.015, .04), (.015, .12), (.08, .24), (0, .24));
        }

        if (level < 5)
            return;

        m.TableLamp((1.25, CounterTop, .1), Glow, stem: .42);
        // Crown takes no position or size, so the frame has to supply both.
        using (m.At((.32, CounterTop, .25), scale: .38))
            Emblems.Crown(m);
    }

    private static void LoungeCouch(Model m, Level level)
    {
        // The gold trim below uses fixed offsets, so changing the 3 or the sofa's size does not
        // move it along.
        m.Sofa(default, 3, level, level.Look(Lilac, Violet, Wine), level.Look(Pink, Sun, Cream));
        if (level < 4)
            return;

        foreach (var _ in m.Mirrored())
            m.Box((1.4, .64, 0), (.28, .07, .8), Gold, .03);
        m.Block((0, level.Look(0, .94, 1.06), -.38), (2.6, .06, .16), Gold);
        if (level >= 5)
            m.GoldStar((0, 1.08, -.22), .15);
    }

    private static void LoungeCarpet(Model m, Level level)
    {
        var (width, depth) = level.Look((3.2, 2.3), (3.7, 2.9), (3.7, 3));
        var ground = level.Look(Lilac, Violet, Wine);
        var thread = level.Look(Cream, Butter, Gold);

        // Upright coordinates, laid on the floor: z counts the layers of the weave.
        using var _ = m.At((0, .02, 0), pitch: -90);
        m.Panel((0, -depth / 2, 0), width, depth, ground.Dark(.2));
        // Each panel is placed by its lower edge, so an inset of .18 is added there and taken
        // twice from the size. With the next panel inset by .26, a thread border .08 wide stays
        // visible.
        m.Panel((0, .18 - depth / 2, .003), width - .36, depth - .36, thread);
        m.Panel((0, .26 - depth / 2, .006), width - .52, depth - .52, ground);
        if (level >= 2)
            m.Decal((0, 0, .009), level.Look(Pink, Pink, Navy), (-1.2, 0), (0, -.85), (1.2, 0), (0, .85));
        if (level >= 3)
        {
            m.Dot((0, 0, .012), .56, thread, sides: 16);
            m.Decal((0, 0, .015), ground, Outlines.Star(.5, level.Look(0, 4, 8)));
        }

        if (level < 4)
            return;

        foreach (var side in m.Mirrored())
        {
            // Thirteen tassels at .22 span 2.64 between centres, 2.74 with their own width, which
            // fits the depths 2.9 and 3. Each overlaps the carpet's edge by .005.
            foreach (var tassel in m.Row(13, (0, .22, 0)))
                m.Panel((width / 2 + .07, -.05, 0), .15, .1, thread);
            // These symbols share the .009 layer with the diamond, which works because they lie
            // beyond its outline.
            foreach (var corner in m.Row(2, (0, depth - 1.2, 0)))
                m.Symbol(
                    level.Look(Emblems.Heart, Emblems.Heart, Emblems.Snowflake),
                    (width / 2 - .62, 0, .009),
                    .46,
                    thread
                );
            if (level < 5)
                continue;

            // The studs sit at x .15, .45 and .75, so with the mirrored half they form an even
            // line of six. At depth 3 they are at y 1.1 and -1.1, past the diamond's tips at .85.
            foreach (var edge in m.Row(2, (0, depth - .8, 0)))
            foreach (var stud in m.Row(3, .3))
                m.Dot((.45, 0, .009), .08, Cream, sides: 4);
        }
    }

    private static void PowderRoom(Model m, Level level)
    {
        var trim = level.Look(Wood, White, Gold);
        if (level < 3)
            m.Table(default, 1.9, .7, .7, Pink.Light(.4), Wood);
        else
            m.Vanity(2.4, level.Look(Pink, Pink, Plum), White, Gold);

        var (width, height) = level.Look((.62, .75), (.9, 1), (.98, 1.1));
        // One mirror at level 1 and two from level 2 on, however high the level goes.
        foreach (var i in m.Row(Math.Min(2, (int)level), level.Look(.9, 1.15, 1.15)))
        {
            m.Mirror((0, .7, -.26), width, height, trim, corner: level.Look(.28, .2, .46));
            m.Bottle((.2, .7, .08), i == 0 ? Violet : Teal);
            m.Cylinder((-.1, .7, .14), .11, .07, Coral, sides: 6);
            if (level < 4)
                continue;

            // Three rows of two bulbs, centred on the mirror's height, put a string of three along
            // each side.
            foreach (var row in m.Row(3, (0, .26, 0)))
                m.Bulbs((0, .7 + height / 2, -.2), 2, width - .04);
            if (level >= 5)
                m.Symbol(Emblems.Heart, (0, .74 + height, -.2), .28, Pink.Lamp);
        }

        // Stands in the gap between the places; from level 3 there are two of them, so the middle
        // is free.
        if (level >= 3)
            m.Vase((0, .7, .1), Red);
    }
}
