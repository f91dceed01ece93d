/*
 * Draws the pieces that make each bus distinct, in methods that Coach calls with its Model already
 * moved to the roof, a flank, the nose or the tail. Coordinates are local to that frame, and loops
 * over Row, Ring and Mirrored move it again for each pass, which is why many loop variables go
 * unread. A using on At limits a turn, shift or scale to its scope, so that later drawing is not
 * moved too. On a flank the frame lies .015 out, between the window frames at .01 and the panes at
 * .02, and stacked layers step outward so that they do not share a plane.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Buses;

/// <summary>What sets one bus apart from the others. Each is drawn in one of a <see cref="Coach"/>'s frames.</summary>
public static class BusTrim
{
    public static void WarningLamps(Model m)
    {
        foreach (var end in m.Ring(2, 2.85))
        foreach (var side in m.Mirrored())
            m.Ball((.98, -.14, 0), .17, Red.Lamp);
    }

    public static void StopPaddle(Model m)
    {
        // Each layer lies further out than the last: the plate's face at .08, the dot at .09, the
        // bar at .1. The bar starts at 1.09 so that its middle falls on the paddle's centre, 1.15.
        m.Prism((.1, 1.15, .05), .06, White, Outlines.Circle(.38, 8));
        m.Dot((.1, 1.15, .09), .32, Red);
        m.Panel((.1, 1.09, .1), .4, .12, White);
    }

    public static void Wings(Model m)
    {
        foreach (var _ in m.Mirrored())
            m.Box((1.02, .7, -1.05), (.62, .66, 1.7), Ink, .28, steps: 2);
    }

    public static void CanvasRoof(Model m)
    {
        foreach (var fold in m.Row(7, (0, 0, .62)))
            m.Box((0, -.08, 0), (1.3, .22, .62), Coach.Livery.Dark(fold % 2 * .08), .09);
        foreach (var side in m.Mirrored())
        foreach (var skylight in m.Row(4, (0, 0, 1.15)))
        {
            using (m.At((1.04, -.24, 0), roll: -44))
                m.Box(default, (.4, .08, .85), Coach.Pane, .04);
        }
    }

    public static void Badge(Model m)
    {
        // The disc reaches .25 behind the nose, so that it still meets a front that curves back
        // toward the roof.
        m.Prism((0, 2.5, -.1), .3, White, Outlines.Circle(.26, 10));
        m.Decal((0, 2.5, .06), Coral, Outlines.Star(.2));
    }

    public static void Waves(Model m)
    {
        // The outline is as wide as the step, .96, and both its ends are .14 high, so the waves
        // join into one band. Keep these numbers in step.
        foreach (var _ in m.Row(7, .96))
            m.Decal(
                (0, .92, 0),
                White,
                (-.48, 0),
                (.48, 0),
                (.48, .14),
                (.2, .2),
                (.12, .32),
                (.24, .44),
                (-.06, .42),
                (-.26, .24),
                (-.48, .14)
            );
    }

    public static void Surfboards(Model m)
    {
        foreach (var _ in m.Row(2, (0, 0, 2.2)))
            m.Box((0, 0, -.5), (2, .2, .16), Wood);
        foreach (var i in m.Row(3, (.68, 0, .3)))
        {
            m.Blob((0, .28, -.5), (.33, .09, 2), Bright(3 * i + 4), sides: 12);
            m.Blob((0, .31, -.5), (.09, .08, 1.85), White);
            using (m.At((0, .3, -1.9), yaw: 90))
                m.Prism(default, .05, Navy, (-.25, 0), (.2, 0), (.25, .38));
        }

        m.Ball((0, .34, 2.6), .38, Coral.Graded(), sides: 10);
        m.Lathe((0, .22, 2.6), White, 10, (.385, 0), (.385, .24));
    }

    public static void LifeRing(Model m)
    {
        // The pitch turns the lathe's upright axis to point back from the tail. This declares a
        // real variable named _, so the loop below needs another name for its own.
        using var _ = m.At((0, 1.05, .05), pitch: 90);
        m.Lathe(default, White, 12, (.42, 0), (.38, .13), (.26, .13), (.22, 0));
        foreach (var band in m.Ring(4, .32))
            m.Block(default, (.14, .15, .22), Red);
    }

    public static void GiltPanels(Model m)
    {
        foreach (var _ in m.Row(7, .96))
        {
            m.Decal((0, .7, 0), Gold, Outlines.Rounded(.8, .46, .1, steps: 1));
            m.Panel((0, .77, .01), .64, .32, Coach.Livery);
        }
    }

    public static void LanternRoof(Model m)
    {
        m.Box((0, -.16, 0), (2.86, .26, 7.9), Cream, .13, steps: 2);
        m.Block((0, .1, 0), (1.4, .36, 5.6), Walnut);
        m.Box((0, .44, 0), (1.75, .22, 6.1), Coach.Livery, .11, steps: 2);
        // firstYaw: 90 sends the two frames to the sides instead of the ends. At .71 the lights
        // stand .01 outside the walnut block, whose half width is .7.
        foreach (var side in m.Ring(2, .71, firstYaw: 90))
        foreach (var light in m.Row(7, .76))
            m.Panel((0, .15, 0), .56, .22, Glow.Window);
        m.Lathe((0, .1, 3.45), Gold.Graded(.4), 10, (.3, 0), (.2, .14), (.17, .36), (0, .48));
        m.Rod((0, .6, .6), (0, 1.3, -2.6), .05, Ink);
        m.Ball((0, 1.3, -2.6), .12, Gold);
        m.Ball((0, .66, .6), .18, Gold);
    }

    public static void Cowcatcher(Model m)
    {
        // i runs from -3 to 3. The bars fan out and sweep back: the middle one ends at z .55, the
        // outer ones at x 1.02 and z .28, where the tube below also passes, so change both
        // together.
        foreach (var i in Enumerable.Range(-3, 7))
            m.Rod((i * .28, .6, .1), (i * .34, .14, .55 - Math.Abs(i) * .09), .055, Red);
        m.Tube(.06, Red, 4, (-1.1, .14, .26), (0, .14, .56), (1.1, .14, .26));
    }

    /// <summary>
    /// Set back by 1.4, the outline ends at x .5, short of the Ranger's door at .7, and its peak at
    /// 1.71 stays under the window frame at 1.78.
    /// </summary>
    public static void Mountains(Model m) =>
        m.Decal(
            (-1.4, 1.05, 0),
            Cream,
            (-2, 0),
            (1.9, 0),
            (1.3, .5),
            (.9, .25),
            (.3, .66),
            (-.3, .3),
            (-.8, .55),
            (-1.3, .35)
        );

    public static void RoofRack(Model m)
    {
        m.Tube(
            .06,
            Ink,
            4,
            (0, .5, -2.8),
            (1.1, .5, -2.8),
            (1.1, .5, 2.2),
            (-1.1, .5, 2.2),
            (-1.1, .5, -2.8),
            (0, .5, -2.8)
        );
        // The rail's middle is at z -.3, and the same shift puts the posts at -2.7, -1.1, .5 and
        // 2.1, within its length.
        foreach (var side in m.Mirrored())
        foreach (var post in m.Row(4, (0, 0, 1.6)))
            m.Rod((1.1, -.1, -.3), (1.1, .5, -.3), .05, Ink);
        m.Blob((-.5, .42, -.4), (.46, .36, 2.1), Red.Graded(), sides: 10);
        m.Box((.5, .08, 1.3), (.85, .6, 1.1), Wood, .08);
        m.Box((.5, .08, .1), (.8, .46, .95), Teal.Graded(), .14);
        m.Box((.5, .08, -1), (.7, .62, .8), Orange.Graded(), .14);
        using (m.At((.5, .38, -2.6), pitch: 90))
            m.Cylinder(default, .32, 1.05, Green.Dark());
        foreach (var _ in m.Row(4, .5))
        {
            using (m.At((0, .24, 2.75), pitch: 90))
            {
                m.Cylinder(default, .12, .24, Ink, top: .2, sides: 8);
                m.Disc((0, .25, 0), .16, Glow.Lamp, sides: 8);
            }
        }
    }

    public static void BullBar(Model m)
    {
        m.Tube(.07, Steel, 6, (-1, .5, .2), (-1, 1.4, .22), (-.8, 1.6, .2), (.8, 1.6, .2), (1, 1.4, .22), (1, .5, .2));
        foreach (var _ in m.Mirrored())
            m.Rod((.42, .5, .22), (.42, 1.6, .2), .06, Steel);
    }

    public static void SpareWheel(Model m)
    {
        // Coach.Wheel draws a wheel lying flat with its hub up, and the pitch turns the hub
        // backward. The tyre reaches .2 behind its origin, so .18 sets it against the tail.
        using (m.At((0, 1.3, .18), pitch: 90))
            Coach.Wheel(m, .6, Orange);
    }

    public static void OpenDeck(Model m)
    {
        m.Flat((0, .02, 0), 2.2, 7.7, Wood);
        foreach (var _ in m.Mirrored())
        {
            m.Box((1.22, -.3, 0), (.2, .85, 8), Coach.Livery, .09);
            m.Tube(.05, White, 4, (1.22, .5, 3.8), (1.22, .85, 3.6), (1.22, .85, -3.6), (1.22, .5, -3.8));
            foreach (var row in m.Row(5, (0, 0, 1.05)))
            {
                // The cushion lies .3 ahead of its backrest, as +z is forward. Seats cover x .24
                // to 1.04 on each side, which leaves an aisle .48 wide.
                m.Box((.64, .05, .75), (.8, .3, .6), row % 2 == 0 ? Red : Cream, .08);
                m.Box((.64, .2, .45), (.8, .6, .16), row % 2 == 0 ? Red : Cream, .07);
            }
        }

        foreach (var _ in m.Ring(2, 3.98))
            m.Box((0, -.3, 0), (2.5, .85, .22), Coach.Livery, .09);
        m.Block((0, .55, 3.98), (2.3, .55, .05), Glass.Light().Translucent);
        foreach (var stripe in m.Row(7, .37))
            m.Prism(
                (0, 1.5, -3),
                1.9,
                stripe % 2 == 0 ? Coach.Livery : White,
                (-.185, 0),
                (.185, 0),
                (.12, .1),
                (-.12, .1)
            );
        foreach (var side in m.Mirrored())
        foreach (var post in m.Row(2, (0, 0, 1.6)))
            m.Rod((1.2, .5, -3), (1.2, 1.5, -3), .04, White);
    }

    public static void Bolt(Model m)
    {
        using (m.At((-.7, .86, 0), roll: 72, scale: 1.5))
            m.Decal(default, White, Emblems.Bolt);
    }

    public static void SolarRoof(Model m)
    {
        m.Box((0, 0, -2.6), (1.6, .42, 1.7), Lime, .16, steps: 2);
        using (m.At((0, .43, -2.6), pitch: -90))
            m.Decal(default, White, Emblems.Bolt);
        // The darker shade swaps sides from row to row: row 0 has cell 0 at .1 and cell 1 at .25,
        // and row 1 the reverse, which gives a chequered roof.
        foreach (var row in m.Row(5, (0, 0, .9)))
        foreach (var cell in m.Row(2, .8))
            m.Block((0, .06, .9), (.74, .07, .82), Blue.Dark(row % 2 == cell ? .1 : .25));
    }

    /// <summary>
    /// The outline spans heights 1.15 to 1.7, which fits between the Regent's gold belts, ending at
    /// 1.02 and starting at 1.84.
    /// </summary>
    public static void Swoosh(Model m)
    {
        m.Decal((-.4, 1.15, 0), Cream, (-3.3, .1), (-1, 0), (1.2, .1), (3.9, .55), (1.2, .36), (-1, .3), (-3.3, .55));
        foreach (var _ in m.Row(3, .5))
            m.Decal((-.9, 1.33, .01), Gold.Dark(.15), Outlines.Star(.17));
    }

    public static void CrownedRoof(Model m)
    {
        m.Box((0, .02, -1), (1.6, .14, 5.1), Gold, .06);
        foreach (var _ in m.Row(4, (0, 0, 1.2)))
            m.Box((0, .08, -1), (1.36, .18, 1.05), Coach.Pane, .08);
        using (m.At((0, .08, 2.65), scale: 1.25))
            Emblems.Crown(m);
    }

    public static void Fluting(Model m)
    {
        foreach (var _ in m.Row(3, (0, .14, 0)))
            m.Block((0, .9, -.04), (6.6, .06, .1), White);
    }

    public static void DomeAndFins(Model m)
    {
        m.Blob((0, -.05, .9), (.95, .2, 2.3), White, sides: 14);
        m.Blob((0, 0, .9), (.8, .62, 2.05), Glass.Graded(.8).Window, sides: 14);
        foreach (var i in m.Row(3, .85))
        {
            var tall = i == 1 ? 1.5 : 1.05;
            // The yaw points the outline's +x to the rear, and -.5 sinks the foot of the fin into
            // the roof, so the middle fin rises 1 above it and the outer two .55.
            using (m.At((0, -.5, -3), yaw: 90))
            {
                m.Prism(default, .14, White, (-1.7, .3), (.9, -.2), (1.35, tall), (.7, tall));
                m.Prism(default, .17, Red, (.38, tall - .22), (1.3, tall - .22), (1.37, tall + .01), (.69, tall + .01));
            }
        }
    }

    public static void Boosters(Model m)
    {
        foreach (var _ in m.Mirrored())
        {
            using (m.At((.55, 1.05, -.3), pitch: 90))
            {
                m.Cylinder(default, .24, .42, Slate, top: .34);
                m.Cylinder((0, .42, 0), .25, .22, Orange.Lamp, top: .05, sides: 8);
            }
        }
    }

    public static void Bats(Model m)
    {
        foreach (var i in m.Row(3, 1))
        {
            // i is 0, 1, 2, so the bats roll by 10, 0 and -10. The wing's outline starts and ends
            // at x 0, where its mirrored twin meets it.
            using (m.At((-.5, .9, .01), roll: 10 - 10 * i, scale: .9))
                foreach (var wing in m.Mirrored())
                    m.Decal(
                        default,
                        Ink,
                        (0, 0),
                        (.12, .12),
                        (.22, .06),
                        (.3, .16),
                        (.44, .12),
                        (.3, .36),
                        (.1, .26),
                        (.06, .36),
                        (0, .3)
                    );
        }
    }

    public static void Pumpkins(Model m)
    {
        Pumpkin(m, (0, 0, 1.5), 1.1);
        Pumpkin(m, (.25, 0, -.7), .65);
        using (m.At((-.1, .08, -2.4), roll: 6))
        {
            m.Lathe(default, Ink, 10, (.85, 0), (.45, .1), (.2, .8), (0, 1.3));
            m.Lathe((0, .1, 0), Lime, 10, (.47, 0), (.39, .22));
        }
    }

    public static void Fangs(Model m)
    {
        // The outline points down, so each fang hangs from .56 to .24.
        foreach (var _ in m.Row(5, .36))
            m.Prism((0, .56, .14), .08, White, (-.15, 0), (0, -.32), (.15, 0));
    }

    /// <summary>
    /// Sizes are given for a scale of 1 with the foot at the origin; scaling the whole frame keeps
    /// ribs, stalk and face in proportion.
    /// </summary>
    private static void Pumpkin(Model m, Xyz at, double scale)
    {
        using var _ = m.At(at, scale: scale);
        foreach (var rib in m.Ring(8, .42))
            m.Blob((0, .68, 0), (.48, .7, .56), Orange.Graded(.25));
        m.Cylinder((0, 1.2, 0), .2, .42, Green.Dark(.3), top: .1, sides: 6);
        foreach (var face in m.Ring(2, .99))
        foreach (var side in m.Mirrored())
        {
            // Turns each half of the face back round the curve. The mouth starts at x 0, the pivot
            // of the turn, so its two halves still join.
            using var cheek = m.At(default, yaw: 16);
            m.Prism((.3, .74, -.1), .16, Ink, (-.15, 0), (.15, 0), (0, .26));
            m.Prism((0, .38, -.1), .16, Ink, (0, 0), (.28, .04), (.46, .28), (.24, .18), (.14, .26), (0, .16));
        }
    }
}
