/*
 * Builds the game room's counter and machines from simple shapes, adding parts and lights with the
 * level. The dictionary maps a name to a recipe, which draws into the model it is given and keeps
 * nothing between calls. Sloping parts are handled by opening a tilted frame, so that the shapes
 * on them can use plain coordinates; such a frame has to close before upright parts are drawn.
 * Many details sit about .01 in front of the face behind them, so moving or resizing a body means
 * moving its panels as well.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Elements.Furniture;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements.Rooms;

/// <summary>The game room's machines.</summary>
public static class GameRoom
{
    /// <summary>
    /// Keys are taken from the method names, so renaming a method changes its key too.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes { get; } =
        new()
        {
            [nameof(GameRoomCashier)] = GameRoomCashier,
            [nameof(ArcadeMachine)] = ArcadeMachine,
            [nameof(GameTable)] = GameTable,
            [nameof(PinballMachine)] = PinballMachine,
            [nameof(BasketballArcade)] = BasketballArcade,
        };

    private static void GameRoomCashier(Model m, Level level)
    {
        m.Counter(default, level.Look(2.1, 2.6, 2.6), level, Violet, Ink.Light(.1));
        m.Till((.6, CounterTop, 0), level.Look(Sky, Pink, Gold));
        // The two stacks are given 2 and 4 coins.
        foreach (var i in m.Row(2, .22))
            m.Coins((0, CounterTop, .25), 2 + 2 * i);
        if (level >= 2)
            m.Teddy((-.55, CounterTop, .1), Pink);
        if (level >= 3)
            m.Nameplate(SignText.Term("sign_tokens"), 1.4, Pink);
        if (level >= 4)
        {
            m.Lathe((-1.02, CounterTop, 0), Red, 8, (.2, 0), (.13, .26));
            m.Ball((-1.02, CounterTop + .44, 0), .24, Glass.Light(.6).Translucent);
            // The balls have to stay inside the glass, which has radius .24 around height .44.
            // With a ring of .12 and heights of .38 and .48 they reach about .22 from its centre.
            using var jar = m.At((-1.02, CounterTop + .38, 0));
            foreach (var i in m.Ring(5, .12))
                m.Ball((0, i % 2 * .1, 0), .09, Bright(i), sides: 4);
        }

        if (level < 5)
            return;

        // The outline turns inwards and down at the end, from .56 to .5, which gives the cup a
        // hollow top.
        m.Lathe(
            (1.08, CounterTop, .1),
            Gold.Graded(.4),
            8,
            (.15, 0),
            (.04, .1),
            (.04, .22),
            (.17, .34),
            (.2, .56),
            (0, .5)
        );
        m.Block((0, .68, .02), (2.56, .05, .92), Screen.Lamp);
    }

    private static void ArcadeMachine(Model m, Level level)
    {
        // Level 1 has one cabinet, and from level 2 there are two, side by side. The index gives
        // each its own colours.
        foreach (var i in m.Row(Math.Min(2, (int)level), 1.08))
        {
            var shell = i == 0 ? level.Look(Wood, Coral, Violet) : level.Look(Mint, Sky, Pink);
            var width = level.Look(.8, .96, 1);
            // The profiles are written from the side, with x pointing to the front. This turn
            // brings that x onto the model's z and makes the prism's thickness the width of the
            // cabinet.
            using (m.At(default, yaw: -90))
            {
                m.Prism(
                    default,
                    width - .1,
                    Ink,
                    (-.45, 0),
                    (.25, 0),
                    (.25, .68),
                    (.46, .72),
                    (.46, .8),
                    (.12, .88),
                    (-.08, 1.5),
                    (.14, 1.54),
                    (.14, 1.76),
                    (-.45, 1.76)
                );
                // The side panels are centred (width - .06) / 2 from the middle. At width .96 they
                // start at .415 while the body ends at .43, so no gap shows between them.
                foreach (var _ in m.Row(2, (0, 0, width - .06)))
                    m.Prism(
                        default,
                        .07,
                        shell.Graded(),
                        (-.48, 0),
                        (.3, 0),
                        (.5, .72),
                        (.5, .86),
                        (.12, 1.05),
                        (.1, 1.45),
                        (.2, 1.8),
                        (-.48, 1.8)
                    );
            }

            m.Flat((0, 1.77, -.15), width - .1, .6, shell);
            m.Panel((0, 1.56, .15), width - .16, .18, level.Look(Cream, Sun.Lamp, Glow.Lamp));
            m.Panel((0, .1, .26), width - .2, .5, shell.Dark(.15));
            m.Panel((0, .3, .27), .2, .14, Sun.Lamp);
            m.Rod((.2, .82, .3), (.2, .96, .3), .025, White);
            m.Ball((.2, .99, .3), .07, Red, sides: 6);
            foreach (var button in m.Row(2, .16))
                m.Cylinder((-.12, .82, .32), .055, .05, Bright(button + 1), sides: 5);
            // The tilt follows the slope of the body from (.12, .88) to (-.08, 1.5), which is
            // close to 18 degrees. The origin lies about .01 in front of it, so a change to the
            // profile needs a new angle here.
            using (m.At((0, .93, .115), pitch: -18))
            {
                m.Panel(default, width - .24, .54, level.Look(Navy, Blue, Plum).Graded(.25).Lamp);
                m.Decal((0, .05, .01), Screen.Lamp, (-.1, 0), (.1, 0), (0, .16));
                // The first cabinet uses bright colours 1 to 3 and the second 4 to 6, so their
                // stars differ.
                foreach (var foe in m.Row(3, .18))
                    m.Symbol(Emblems.Star, (0, .4, .01), .14, Bright(foe + 3 * i + 1).Lamp);
            }

            if (level >= 4)
                m.Badge(i == 0 ? Emblems.Star : Emblems.Heart, (0, 1.87, .14), .22, i == 0 ? Sun : Red);
            // This must be continue, not return, or the second cabinet would never be drawn.
            if (level < 5)
                continue;

            // The spacing is the same as for the side panels, so the light strips run along their
            // front edges.
            foreach (var _ in m.Row(2, width - .06))
                m.Tube(
                    .04,
                    Screen.Lamp,
                    4,
                    (0, 0, .3),
                    (0, .72, .47),
                    (0, .88, .47),
                    (0, 1.06, .13),
                    (0, 1.45, .11),
                    (0, 1.82, .2)
                );
        }
    }

    /// <summary>Table tennis, then table football, then air hockey.</summary>
    private static void GameTable(Model m, Level level)
    {
        // The playing surface stays at this height for all three games; the parts on it are placed
        // relative to it.
        const double top = .72;
        m.Legs(default, 2.1, 1, top - .1, level.Look(Slate, Walnut, Gold));
        // The body hangs down from the surface: its base is the top minus its thickness. The legs
        // end .1 below the surface, so thicker bodies simply cover their upper ends.
        m.Box(
            (0, top - level.Look(.1, .3, .36), 0),
            (2.5, level.Look(.1, .3, .36), 1.3),
            level.Look(White, Wood, Violet).Graded(.1)
        );
        m.Flat((0, top + .01, 0), 2.32, 1.12, level.Look(Blue, Green, Screen.Light(.6).Lamp));
        m.Flat((0, top + .02, 0), .04, 1.12, level.Look(White, White, Pink));
        m.Ball((.45, top + .06, .15), .06, level.Look(Orange, White, Ink), sides: 6);
        if (level < 3)
        {
            // The net is 1.4 long on a table 1.3 wide, so it stands out .05 on both sides.
            m.Block((0, top, 0), (.03, .18, 1.4), White);
            m.Flat((0, top + .02, 0), 2.32, .03, White);
        }

        // The same two discs serve as bats at level 2 and as pushers at level 5. Only the handle
        // differs: it lies flat and points outwards for a bat and stands upright for a pusher.
        if (level.Number is 2 or 5)
        {
            foreach (var i in m.Ring(2, .85, firstYaw: 75))
            {
                m.Cylinder((0, top, 0), .15, .05, i == 0 ? Red : Teal, sides: 8);
                m.Rod((0, top + .04, 0), level == 2 ? (0, top + .04, .32) : (0, top + .18, 0), .04, Wood);
            }
        }

        if (level.Number is 3 or 4)
        {
            // Four rods run across the table and stick out .09 beyond either side. Even and odd
            // rods carry different team colours.
            foreach (var rod in m.Row(4, .55))
            {
                m.Rod((0, top + .16, -.74), (0, top + .16, .74), .025, Steel);
                foreach (var _ in m.Row(3, (0, 0, .34)))
                {
                    m.Block((0, top + .02, 0), (.09, .2, .13), rod % 2 == 0 ? Red : Sky);
                    m.Ball((0, top + .27, 0), .07, SkinWarm, sides: 4);
                }
            }
        }

        if (level >= 4)
            m.Sign("3 : 2", (0, top + .02, -.62), .9, .36, Ink, level.Look(Sun, Sun, Gold));
        if (level < 5)
            return;

        // Both points have height 0, so this is a flat ring .05 wide, not a solid.
        m.Lathe((0, top + .02, 0), Pink, 12, (.3, 0), (.25, 0));
        // The tube ends at the point where it began, in the middle of a long side, so the loop
        // closes on a straight piece. It keeps .03 inside the table's edge.
        m.Tube(
            .05,
            Pink.Lamp,
            4,
            (0, top, .62),
            (1.15, top, .62),
            (1.22, top, .55),
            (1.22, top, -.55),
            (1.15, top, -.62),
            (-1.15, top, -.62),
            (-1.22, top, -.55),
            (-1.22, top, .55),
            (-1.15, top, .62),
            (0, top, .62)
        );
    }

    private static void PinballMachine(Model m, Level level)
    {
        var shell = level.Look(Wood, Red, Violet);
        var height = level.Look(.55, .8, .8);
        m.Legs(default, .8, 1.4, .6, level.Look(Slate, Steel, Gold));
        m.Box((0, .85, -.72), (1.04, height, .26), shell.Graded(), .07);
        m.Panel((0, .98, -.58), .86, height - .22, level.Look(Navy, Blue, Pink).Graded(.3).Lamp);
        // Height also drives the star and the bulbs, so they follow the taller back box from level
        // 3. The base of .87 is just above the box's own .85.
        m.Symbol(Emblems.Star, (0, .87 + height / 2, -.57), height * .55, Sun.Lamp);
        if (level >= 4)
            m.Bulbs((0, .87 + height, -.62), 5, .86);
        if (level >= 5)
        {
            m.GoldStar((0, 1.82, -.72), .18);
            foreach (var _ in m.Mirrored())
                m.Beacon((.36, 1.65, -.74), Screen);
        }

        // The back box is finished before this frame opens, as it stays upright. Below, height 0
        // is the sloping playfield, and the cabinet hangs .32 beneath it.
        using var table = m.At((0, .84, .05), pitch: 9);
        m.Box((0, -.32, 0), (1, .32, 1.6), shell.Graded(), .06);
        m.Flat((0, .01, 0), .84, 1.44, level.Look(Cream, Navy, Ink));
        m.Ball((.1, .05, .2), .05, Steel.Light(.6), sides: 6);
        if (level >= 2)
            m.Tube(.04, Teal, 4, (.36, .02, .3), (.36, .16, -.4), (0, .22, -.64), (-.36, .16, -.4), (-.36, .02, .3));
        // Level 1 has two bumpers, level 2 three, level 3 four, and from level 4 the limit of five
        // applies. They alternate between -.2 and .2 and move .17 towards the player, so that the
        // fifth ends up at .18.
        for (var i = 0; i < Math.Min(5, 1 + level); i++)
            m.Cylinder((i % 2 * .4 - .2, 0, -.5 + i * .17), .1, .08, Bright(i).Lamp, sides: 6);
        foreach (var _ in m.Mirrored())
        {
            // Mirroring draws the second flipper and leaves .12 between the centres of the two
            // tips.
            m.Rod((.3, .04, .46), (.06, .04, .6), .04, Orange);
            if (level >= 5)
                m.Rod((.46, .02, -.7), (.46, .02, .76), .035, Screen.Lamp);
        }
    }

    private static void BasketballArcade(Model m, Level level)
    {
        var shell = level.Look(Green.Dark(.15), Sky, Violet);
        var frame = level.Look(Slate, Sun, Gold);
        // As with the arcade cabinets, the profile is drawn from the side and turned so that its x
        // points to the front.
        using (m.At(default, yaw: -90))
        {
            m.Prism(default, 1.2, Wood.Light(), (-1.2, 0), (1.2, 0), (1.2, .5), (.7, .5), (-1.2, .9));
            foreach (var _ in m.Row(2, (0, 0, 1.28)))
                m.Prism(default, .1, shell.Graded(), (-1.28, 0), (1.28, 0), (1.28, .68), (.7, .68), (-1.28, 1.1));
        }

        if (level >= 2)
        {
            // The floor falls from .9 to .5 over a length of 1.9, about 12 degrees, and the frame
            // takes the same tilt. At -.25 the floor is .7 high, so .71 lies just above it.
            using var ramp = m.At((0, .71, -.25), pitch: 12);
            m.Flat((0, 0, -.3), .6, 1.1, Coral);
            m.Disc((0, .006, .25), .3, White);
        }

        m.Box((0, 0, 1.22), (1.3, .66, .14), shell.Graded());
        m.Box((0, .85, -1.2), (1.36, 1.35, .14), shell.Graded());
        m.Decal((0, 1.45, -1.12), White, Outlines.Rounded(1, .66, .16));
        // A smaller white panel .01 in front of the red one leaves a red border, which forms the
        // target square.
        m.Panel((0, 1.52, -1.11), .46, .34, Red);
        m.Panel((0, 1.57, -1.1), .34, .24, White);
        m.Lathe((0, 1.5, -.85), Orange, 10, (.27, 0), (.27, .05), (.21, .05));
        // The net widens from .14 at the bottom to .25 at height 1.5, where it meets the inside of
        // the hoop.
        m.Lathe((0, 1.2, -.85), White.Translucent, 10, (.14, 0), (.25, .3));
        // One ball per level, up to three. The step of .37 leaves .03 between balls of radius .17.
        foreach (var _ in m.Row(Math.Min(3, (int)level), .37))
        {
            using var ball = m.At((0, .72, .92), yaw: 20, roll: 70);
            m.Ball(default, .17, Orange.Dark(.1).Graded(), sides: 12);
            // The band's radius of .175 is slightly larger than the ball's .17; with equal radii
            // it would vanish into the surface.
            m.Lathe((0, -.01, 0), Soil, 12, (.175, 0), (.175, .02));
        }

        if (level >= 3)
        {
            foreach (var _ in m.Mirrored())
                m.Tube(.04, frame, 4, (.65, .7, .6), (.65, 1.3, .5), (.65, 2.15, -.6), (.65, 2.15, -1.2));
        }

        if (level >= 4)
            m.Sign("SLAM", (0, 2.16, -1.1), 1.3, .42, Coral, frame);
        if (level < 5)
            return;

        m.Bulbs((0, .62, 1.24), 5, 1.1);
        m.Symbol(Emblems.Star, (0, .3, 1.3), .42, Sun.Lamp);
        foreach (var _ in m.Mirrored())
            m.Tube(.04, Screen.Lamp, 4, (.64, .7, 1.26), (.64, .7, .7), (.64, 1.12, -1.2));
    }
}
