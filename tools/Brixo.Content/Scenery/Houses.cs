/*
 * Puts up houses and shops, each as one model made of a plain body, a roof, a front and one
 * windowed side. Put chooses colours by the site's running turn and leaves roof type and lit
 * windows to the site's shared Random. The drawing methods work in a frame that Put has moved to
 * the wall or roof they dress, so their z is the distance out from that wall. The close flag
 * passes down through them and drops small parts from distant houses. Adding, removing or
 * reordering a random draw shifts the results of later draws from the same generator.
 */
using Brixo.Content.Elements;
using Brixo.Content.Elements.Rooms;
using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>The town's buildings. They face south or east, and only the two sides that the camera sees get windows.</summary>
internal static class Houses
{
    private const double Storey = 2.2;

    private static readonly Color[] walls =
    [
        Peach,
        Butter,
        Cream,
        Mint.Light(.35),
        Lilac,
        Brick.Light(.15),
        Sky.Light(.55),
        Pink.Light(.45),
    ];
    /// <summary>
    /// Seven roofs against eight walls share no factor, so a pairing of wall and roof returns only
    /// after 56 turns. Keep the lengths that way when adding colours.
    /// </summary>
    private static readonly Color[] roofs =
    [
        Coral,
        Blue.Light(.15),
        Brick.Dark(.1),
        Teal.Dark(.1),
        Red.Light(.1),
        Violet,
        Orange.Dark(.1),
    ];
    private static readonly SignText[] trades =
    [
        SignText.Term("sign_bakery"),
        SignText.Term("sign_toys"),
        SignText.Term("sign_pizza"),
        SignText.Term("sign_hotel"),
        SignText.Term("sign_gelato"),
        SignText.Term("sign_music"),
        SignText.Term("sign_shoes"),
        SignText.Term("sign_deli"),
        SignText.Term("sign_post"),
        SignText.Term("sign_flowers"),
        SignText.Term("sign_bikes"),
    ];

    public static void Put(Site site, Pose pose, double width, double depth, int storeys, bool isShop)
    {
        var random = site.Random;
        // Taken once per house, shop or not. Turn 9 gives walls[1], roofs[2] and Bright(11); the
        // turn / walls.Length term shifts the trim on each new pass through the walls.
        var turn = site.NextInTurn();
        var close = site.IsClose(pose.At);
        var (wall, roof, trim) = (
            walls[turn % walls.Length],
            roofs[turn % roofs.Length],
            Bright(turn + turn / walls.Length + 1)
        );
        // The extra .6 leaves wall above the top windows: two storeys make 5.0, and the upper
        // frames end at 3.25 + 1.3 = 4.55.
        var height = storeys * Storey + .6;
        site.Put(
            pose,
            m =>
            {
                m.Block(default, (width, height, depth), wall.Graded(.1));
                if (close)
                    m.Block(default, (width + .1, .45, depth + .1), wall.Dark(.2));

                // Houses above three storeys always get a flat roof and skip this draw; of the
                // others, about one in seven does.
                if (storeys > 3 || random.Next(7) == 0)
                    FlatRoof(m, width, depth, height, wall, close);
                else
                    PitchedRoof(m, width, depth, height, wall, roof, gableInFront: random.Next(3) > 0, close);

                using (m.At((0, 0, depth / 2)))
                {
                    // The front starts at storey 1 because the door or shop front fills the ground
                    // floor.
                    Windows(m, random, width, 1, storeys, close);
                    if (isShop)
                        ShopFront(m, width, trim, close ? trades[turn % trades.Length] : null);
                    else
                        FrontDoor(m, width, trim, close);
                }

                // At yaw 180 the house faces south and its local -X side looks east; at 90 it
                // faces east and its +X side looks south. Any other yaw is treated like 180.
                var seenSide = pose.Yaw == 90 ? 1 : -1;
                using (m.At((seenSide * width / 2, 0, 0), seenSide * 90))
                    Windows(m, random, depth, 0, storeys, close);
            }
        );
    }

    public static void Window(Model m, double sill, bool lit, bool close)
    {
        var pane = Glass.Graded(.35);
        // Frame, pane and glazing bar lie at .03, .05 and .07 from the wall, so that no two
        // surfaces coincide and flicker.
        m.Panel((0, sill, .03), 1.08, 1.3, White);
        m.Panel((0, sill + .12, .05), .84, 1.06, lit ? pane.Window : pane);
        if (!close)
            return;

        m.Panel((0, sill + .1, .07), .07, 1.1, White);
        m.Block((0, sill - .1, .1), (1.24, .12, .26), White);
    }

    private static void Windows(Model m, Random random, double width, int fromStorey, int storeys, bool close)
    {
        // A close wall 6.6 wide gets 3 columns, a distant one 2. The .15 keeps the outer windows
        // off the corners and the divisor above zero when no column fits.
        var columns = (int)(width / (close ? 2.05 : 2.6));
        for (var storey = fromStorey; storey < storeys; storey++)
        {
            foreach (var _ in m.Row(columns, width / (columns + .15)))
                Window(m, storey * Storey + 1.05, lit: random.Next(3) > 0, close);
        }
    }

    private static void FrontDoor(Model m, double width, Color color, bool close)
    {
        m.Decal((0, 0, .07), White, Outlines.Rounded(1.4, 2.15, .3, 1));
        m.Panel((0, .05, .09), 1.05, 1.85, color);
        if (close)
            m.Block((0, 2.15, .3), (1.8, .12, .7), color.Dark());
        foreach (var _ in m.Row(2, width * .62))
            Window(m, 1.05, lit: true, close);
    }

    private static void ShopFront(Model m, double width, Color color, SignText? name)
    {
        m.Panel((0, 0, .07), width - .5, 2.3, color.Dark(.15));
        m.Panel((0, .05, .09), 1, 1.9, Glass.Dark(.3).Window);
        // The offsets cancel so that each pane starts .775 from the middle at any width, clear of
        // the door. The width must exceed 2.6 for a pane to have any size.
        foreach (var _ in m.Row(2, width / 2 + .25))
            m.Panel((0, .55, .09), width / 2 - 1.3, 1.5, Glass.Graded(.5).Window);

        using var fascia = m.At((0, 2.55, .05));
        // No name means a distant shop: one tilted sheet replaces the awning and the sign.
        if (name is null)
        {
            using (m.At(default, pitch: 22))
                m.Flat((0, 0, .55), width - .4, 1.1, color);
            return;
        }

        Furnishings.Awning(m, width - .4, 1.1, color);
        m.Sign(name, (0, -.05, .34), 2.85, .75, color.Dark(.1));
    }

    private static void FlatRoof(Model m, double width, double depth, double height, Color wall, bool close)
    {
        m.Block((0, height, 0), (width + .3, .3, depth + .3), Cream);
        // Lies .02 above the slab's top, which is at height + .3, so the two don't flicker.
        m.Flat((0, height + .32, 0), width - .5, depth - .5, wall.Dark(.3));
        m.Block((width * .15, height + .3, -depth * .15), (2, 1.1, 1.8), wall);
        if (close)
            m.Cylinder((-width * .22, height + .3, depth * .18), .6, .6, Steel);
    }

    private static void PitchedRoof(
        Model m,
        double width,
        double depth,
        double height,
        Color wall,
        Color roof,
        bool gableInFront,
        bool close
    )
    {
        const double Overhang = .4;
        // Span runs across the gable and ridge along the roof; the frame below is turned by 90
        // when the gable faces sideways, so the rest needs no second case.
        var (span, ridge) = gableInFront ? (width, depth) : (depth, width);
        var rise = span * .36;
        // Pythagoras over half the span, plus the overhang: span 6.6 gives rise 2.376 and slope
        // about 4.47.
        var slope = Math.Sqrt(span * span / 4 + rise * rise) + Overhang;
        var courses = close ? 5 : 1;

        using var eaves = m.At((0, height, 0), gableInFront ? 0 : 90);
        m.Prism(default, ridge, wall.Light(.1), (-span / 2, 0), (span / 2, 0), (0, rise));
        m.Block((span * .22, rise * .4, -ridge * .2), (.7, rise * .6 + .6, .7), Brick);
        foreach (var _ in m.Mirrored())
        {
            // The origin sits on the ridge and is rolled so that +X runs down the slope; mirroring
            // gives the other side.
            using var pitch = m.At((0, rise, 0), roll: -double.RadiansToDegrees(Math.Atan2(rise, span / 2)));
            for (var course = 0; course < courses; course++)
            {
                var run = slope / courses;
                // Each course is .03 thinner than the one above it, which leaves a visible step
                // between rows.
                m.Block(
                    ((course + .5) * run, 0, 0),
                    (run, .24 - course * .03, ridge + 2 * Overhang),
                    roof.Light(course % 2 * .1)
                );
            }
        }
        if (!close)
            return;

        m.Block((0, rise + .08, 0), (.4, .22, ridge + 2 * Overhang + .1), roof.Dark(.15));
        m.Block((span * .22, rise + .6, -ridge * .2), (.86, .14, .86), Cream);
        foreach (var _ in m.Ring(2, ridge / 2))
        {
            m.Dot((0, rise * .38, .03), .45, White);
            m.Dot((0, rise * .38, .05), .32, Glass.Window);
        }
    }
}
