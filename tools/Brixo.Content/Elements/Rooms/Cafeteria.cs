/*
 * Builds the cafeteria's furniture from simple shapes, richer as the level rises. A caller picks a
 * recipe by name from the dictionary and passes it a model and a level; the recipe then adds
 * shapes to that model and returns nothing. Level tests switch extras on, while level.Look chooses
 * among three values for sizes and colours. The tables hand over to shared helpers for chairs,
 * rug, booths and food, which work in whatever frame the model has at that moment. Frames opened
 * by At, Scaled, Row, Ring or Mirrored therefore have to be closed before unrelated shapes are
 * drawn.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Elements.Furniture;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements.Rooms;

/// <summary>The cafeteria's counters and tables.</summary>
public static class Cafeteria
{
    /// <summary>
    /// The keys come from nameof, so renaming a recipe method also renames the key it is found by.
    /// Helpers such as Lay and Booth take other arguments and are not entries.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes { get; } =
        new()
        {
            [nameof(CafeteriaCashier)] = CafeteriaCashier,
            [nameof(DiningTableA)] = DiningTableA,
            [nameof(DiningTableB)] = DiningTableB,
            [nameof(DiningTableC)] = DiningTableC,
            [nameof(SelfService)] = SelfService,
            [nameof(CafeteriaWashbasin)] = CafeteriaWashbasin,
        };

    /// <summary>
    /// The tables and what is served on them share this height, so changing it moves both together.
    /// The chairs, benches and booths do not follow it.
    /// </summary>
    private const double TableTop = .72;

    private static void CafeteriaCashier(Model m, Level level)
    {
        m.Counter(default, level.Look(2.8, 3.5, 3.6), level, Coral, Walnut.Dark(.25));
        m.Till((.55, CounterTop, 0), level.Look(Teal, Slate, Gold));
        m.Cup((0, CounterTop, .25), White);
        // Level 1 gets one cake and level 2 gets two; later looks stay at two. The first is pink.
        foreach (var i in m.Row(level.Look((int)level, 2, 2), .5))
            m.Cake((level.Look(-.8, -1.1, -1.15), CounterTop, .1), i == 0 ? Pink : Soil);
        if (level == 2)
        {
            // Lathe points are radius and height: the outline starts .16 wide at the counter,
            // swells to .19, and closes at radius 0 at height .38. This pot is for level 2 alone,
            // as the machine below takes over that end of the counter.
            m.Lathe((1.1, CounterTop, 0), Sun.Graded(), 8, (.16, 0), (.19, .16), (.11, .34), (0, .38));
            m.Ball((1.1, CounterTop + .4, 0), .05, Ink, sides: 4);
            m.Rod((1.1, CounterTop + .14, .12), (1.1, CounterTop + .34, .32), .04, Sun);
        }
        if (level >= 3)
        {
            // The frame lasts to the end of this block, so height 0 below means the counter top.
            using var _ = m.At((1.3, CounterTop, -.05));
            m.Box((0, 0, -.1), (.8, .55, .4), level.Look(Red, Red, Gold).Graded(), .09);
            m.Box((0, .34, .1), (.8, .22, .4), Steel.Light(.3));
            foreach (var cup in m.Row(2, .34))
            {
                m.Cup((0, 0, .24), White);
                m.Dot((0, .45, .31), .05, Lime.Lamp, sides: 6);
            }
        }

        if (level >= 4)
        {
            m.Block((-1.13, CounterTop, .08), (1.12, .4, .62), Glass.Light(.6).Translucent);
            // The plates stand on the glass case, hence the .4, which is the height of the case.
            foreach (var i in m.Row(3, .35))
                m.Plate((-1.13, CounterTop + .4, .08), Bright(4 + i));
        }

        if (level < 5)
            return;

        m.Vase((-.35, CounterTop, .3), Red);
        m.Lathe((1.3, CounterTop + .55, -.12), Gold.Graded(.4), 8, (.2, 0), (.15, .11), (0, .19));
        m.Nameplate(SignText.Term("sign_coffee"), 1.4, Coral);
    }

    private static void DiningTableA(Model m, Level level)
    {
        m.RoundTable(default, .56, TableTop, level.Look(Butter, White, White), level.Look(Walnut, Slate, Gold));
        // The cloth hangs from .7, just under the table top, down to .4. Its radius of .57 to .6
        // keeps it outside the table's own .56.
        if (level >= 5)
            m.Lathe((0, .4, 0), Pink.Light(.4), 16, (.6, 0), (.57, .3));
        Lay(m, 2, level, level.Look(Coral, Sun, Wine));
    }

    private static void DiningTableB(Model m, Level level)
    {
        m.Table(default, 1.2, 1.2, TableTop, level.Look(Butter, White, Walnut), level.Look(Walnut, Slate, Gold));
        if (level >= 3)
        {
            // Turned by 45 degrees, the .8 square reaches about .57 from the centre, so its
            // corners stay within the table's half width of .6. The lift of .006 keeps cloth and
            // table top out of one plane.
            using (m.At(default, yaw: 45))
                m.Flat((0, TableTop + .006, 0), .8, .8, level.Look(Coral, Coral, Cream));
        }

        Lay(m, 4, level, level.Look(Sky, Teal, Violet));
    }

    /// <summary>Chairs round a table, and what is served on it.</summary>
    private static void Lay(Model m, int places, Level level, Color upholstery)
    {
        // The ring turns the frame for each place, so one set of coordinates serves them all.
        // Starting at 90 degrees puts two places on the left and right, which is why the rug for
        // two can be only 1.2 deep.
        foreach (var i in m.Ring(places, firstYaw: 90))
        {
            m.Chair((0, 0, 1), 180, level, upholstery);
            if (level >= 2)
                m.Plate((0, TableTop, .34), i % 2 == 0 ? Orange : Lime);
            m.Cup((.27, TableTop, .3), Bright(2 * i));
        }

        if (level >= 4)
            Rug(m, places > 2 ? 2.8 : 1.2, upholstery);
        // The middle of the table holds a vase on levels 3 and 4 and a lamp from level 5, so the
        // two never stand in one spot.
        if (level.Number is 3 or 4)
            m.Vase((0, TableTop, 0), Pink);
        if (level >= 5)
            m.TableLamp((0, TableTop, 0), Glow);
    }

    private static void Rug(Model m, double depth, Color color)
    {
        // Stretching turns the round discs into ovals: radius .5 becomes 1.4 across the width. The
        // height factor stays 1, so the inner disc remains .005 above the outer one.
        using var _ = m.Scaled((2.8, 1, depth));
        m.Disc((0, .025, 0), .5, color.Light(.2), sides: 20);
        m.Disc((0, .03, 0), .44, color.Light(.7), sides: 20);
    }

    private static void DiningTableC(Model m, Level level)
    {
        if (level >= 4)
        {
            // Row and tile steps equal the tile size, so the floor has no gaps and covers 2.88 by
            // 2. The sum of both indexes alternates the colours like a chessboard.
            foreach (var row in m.Row(4, (0, 0, .5)))
            foreach (var tile in m.Row(6, .48))
                m.Flat((0, .03, 0), .48, .5, (row + tile) % 2 == 0 ? Navy : White);
        }

        m.Table(default, 1.05, 1.8, TableTop, level.Look(Butter, White, White), level.Look(Walnut, Steel, Gold));
        // Both long sides are drawn with the same coordinates, half a turn apart. The seat lies at
        // negative z and the food at positive z, so one pass lays the half of the table that faces
        // the other's seat.
        foreach (var side in m.Ring(2, firstYaw: -90))
        {
            using (m.At((0, 0, -.98)))
            {
                if (level < 3)
                    m.Bench(default, 1.85, Green, Walnut);
                else
                    Booth(m, level);
            }

            if (level >= 2)
            {
                foreach (var i in m.Row(2, .9))
                    Burger(m, (0, TableTop, .26));
            }

            if (level >= 4)
                m.Cup((.74, TableTop, .1), side == 0 ? Sky : Pink);
        }

        // The bottles move forward to .2 at level 5 to make room for the lamp at -.12.
        foreach (var i in m.Row(2, .2))
            m.Bottle((0, TableTop, level >= 5 ? .2 : 0), i == 0 ? Red : Sun);
        if (level >= 5)
            m.TableLamp((0, TableTop, -.12), Glow, stem: .3);
    }

    private static void Booth(Model m, Level level)
    {
        var leather = level.Look(Red, Red, WallCap);
        m.Box((0, 0, -.04), (1.96, .3, .76), level.Look(Steel, Steel, Gold));
        // The cushion starts .02 inside the base, and its height is worked out from SeatTop so
        // that it ends exactly there.
        m.Box((0, .28, .04), (1.9, SeatTop - .28, .7), leather.Light(.1), .08);
        // Pads .39 wide at steps of .38 overlap slightly and leave no gaps. In the last look the
        // back is arched, with heights .79, .87, .95, .87 and .79. The first height is 0 because
        // booths are built only from level 3.
        foreach (var i in m.Row(5, .38))
            m.Box(
                (0, .3, -.34),
                (.39, level.Look(0, .7, .95 - Math.Abs(i - 2) * .08), .22),
                i % 2 == 0 ? leather : Cream,
                .1
            );
    }

    private static void Burger(Model m, Xyz at)
    {
        m.Disc(at.Up(.01), .2, Sky.Light(.5), sides: 8);
        m.Lathe(at, Soil, 6, (.13, 0), (.13, .06));
        m.Disc(at.Up(.065), .16, Lime, sides: 5);
        // The upper bun starts at .07, just over the lettuce at .065, and closes at .17.
        m.Lathe(at.Up(.07), Orange, 6, (.13, 0), (.09, .07), (0, .1));
    }

    private static void SelfService(Model m, Level level)
    {
        var width = level.Look(2.1, 2.8, 2.8);
        m.Counter(default, width, level, Orange, WallCap);
        Color[] dishes = [Lime, Coral, Butter, Walnut];
        // Levels 1 and 2 show two and three dishes, later ones four. The index also picks from
        // dishes, so a higher count needs more colours there or the lookup throws.
        foreach (var i in m.Row(level.Look(level + 1, 4, 4), .5))
        {
            // From level 3 the dishes shift right by .22, which frees the left end for the stack
            // of plates at -1.1.
            var x = level.Look(0, .22, .22);
            m.Block((x, CounterTop, .05), (.46, .07, .62), level.Look(Steel, Steel, Gold));
            m.Blob((x, CounterTop + .07, .05), (.22, .1, .29), dishes[i].Graded(), sides: 6);
            m.Ball((x, CounterTop + .17, .1), .06, Bright(i), sides: 4);
        }

        if (level >= 3)
        {
            m.Cylinder((-1.1, CounterTop, .2), .2, .16, White, sides: 8);
            foreach (var _ in m.Row(2, 2))
                m.Post((.22, CounterTop, -.36), .55, level.Look(Steel, Steel, Gold), .04);
            using (m.At((.22, 1.36, -.2), pitch: 18))
                m.Block(default, (2.1, .04, .42), Glass.Light(.4).Translucent);
        }

        if (level >= 4)
        {
            m.Cylinder((-1.1, CounterTop, -.25), .18, .5, Orange.Graded(.25).Lamp, sides: 8);
            m.Cylinder((-1.1, CounterTop + .5, -.25), .2, .08, Steel, top: .1, sides: 8);
        }

        if (level >= 5)
            m.Sign(SignText.Term("sign_buffet"), (.22, 1.36, -.34), 1.5, .36, Coral, Gold);
    }

    private static void CafeteriaWashbasin(Model m, Level level)
    {
        var metal = level.Look(Steel, Steel, Gold);
        if (level < 3)
            m.Table(default, 1.1, .68, .7, Wood, Walnut);
        else
        {
            m.Vanity(1.4, level.Look(Coral, Coral, WallCap), White, metal);
            m.Box((0, .6, -.3), (1.36, 1.1, .08), level.Look(Butter, Butter, Walnut), .03);
            m.Mirror(
                (0, 1.08, -.24),
                .7,
                level.Look(0, .52, .7),
                level.Look(White, White, Gold),
                level.Look(0, .08, .33)
            );
        }

        // The basin starts at .68, a little below the .7 height of the plain table, so it looks
        // sunk in.
        m.Basin((0, .68, .04), metal);
        if (level >= 2)
        {
            m.Bottle((.44, .7, -.05), Pink);
            m.Block((-.42, .42, .3), (.22, .3, .08), Sky);
        }

        if (level >= 4)
            m.PotPlant((-.5, .7, -.05), .65, Teal);
        if (level < 5)
            return;

        foreach (var _ in m.Mirrored())
            m.Blob((.53, 1.45, -.2), (.08, .16, .08), Glow.Lamp, sides: 6);
    }
}
