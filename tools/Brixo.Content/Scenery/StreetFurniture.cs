/*
 * Draws the larger street objects around the model's current origin, standing on y = 0, with their
 * fronts toward +Z. Callers set the place and turn beforehand, and no state is kept between calls.
 * Most methods stand alone, but Canopy also serves the parasol and the ice cream cart. Many sizes
 * depend on each other by small overlaps that hide seams or small gaps that stop flicker, so a
 * changed size usually means checking its neighbours.
 */
using Brixo.Content.Elements;
using Brixo.Content.Elements.Rooms;
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>The larger things of squares and streets.</summary>
internal static class StreetFurniture
{
    public static void Fountain(Model m)
    {
        m.Lathe((0, .01, 0), Peach.Dark(.05), 20, (3.5, 0), (2.5, 0));
        m.Lathe(default, Cream, 20, (2.6, 0), (2.6, .45), (2.5, .55), (2.25, .55), (2.2, .35));
        // A radius of 2.25 runs slightly into the basin's inner wall, which is about 2.21 wide at
        // this height, so no gap opens at the water's edge.
        m.Disc((0, .38, 0), 2.25, Water.Lamp, sides: 20);
        m.Lathe((0, .39, 0), Water.Light(.6).Lamp, 16, (1.55, 0), (1.4, 0));
        m.Lathe((0, .38, 0), Cream, 12, (.5, 0), (.3, .6), (1.1, .95), (1.1, 1.08), (.95, 1.08));
        // Lies .04 m below the bowl's rim (.38 + 1.08 = 1.46) and reaches under its .95 m lip,
        // again to leave no gap.
        m.Disc((0, 1.42, 0), 1, Water.Light(.2).Lamp);
        m.Lathe((0, 1.4, 0), Water.Light(.7).Lamp, 8, (.1, 0), (.14, .7), (.3, .95), (0, 1.15));
        // The jets start inside the central plume and come down 1.5 m out at y = .4, on the pale
        // ring of water between 1.4 and 1.55 m.
        foreach (var _ in m.Ring(6))
            m.Tube(.045, Water.Light(.8).Lamp, 3, (0, 2.3, .2), (0, 2.3, .6), (0, 1.6, 1.25), (0, .4, 1.5));
    }

    public static void Parasol(Model m, Color color)
    {
        m.Lathe(default, Slate, 6, (.3, 0), (.05, .15), (.04, 2.3));
        m.Cylinder((0, .7, 0), .6, .08, White);
        Canopy(m, 2.2, 1.45, color);
        // Two chairs on opposite sides, 1 m from the pole. Local +Z points outward on a ring, so a
        // back at z = .3 leaves the seat facing the table.
        foreach (var _ in m.Ring(2, 1, 70))
        {
            m.Lathe(default, Slate, 4, (.2, 0), (.06, .36));
            m.Box((0, .35, 0), (.6, .12, .6), color);
            m.Box((0, .42, .3), (.6, .5, .1), color);
        }
    }

    public static void BalloonCart(Model m)
    {
        m.Box((0, .3, 0), (1.4, .65, .8), Pink, .1);
        m.Box((0, .95, 0), (1.5, .08, .9), Cream);
        foreach (var _ in m.Row(2, .9))
            m.Blob((0, .26, .4), (.26, .26, .07), Slate);
        foreach (var i in m.Ring(6))
        {
            // Three tiers, higher ones nearer the middle: i % 3 of 0, 1 and 2 puts the knot at y =
            // 2.1, 2.42 and 2.74 and z = .5, .38 and .26.
            Xyz knot = (0, 2.1 + i % 3 * .32, .5 - i % 3 * .12);
            m.Rod((0, 1, 0), knot, .012, White);
            m.Blob(knot.Up(.25), (.27, .32, .27), Bright(i).Graded(.3));
        }
    }

    public static void Bollard(Model m)
    {
        m.Lathe(default, Slate, 6, (.13, 0), (.11, .62));
        m.Ball((0, .68, 0), .14, Sun, sides: 6);
    }

    /// <summary>A covered stair to the town's metro, open toward the front.</summary>
    public static void Subway(Model m)
    {
        // The stair has no real depth: six strips lie at the same height, and their shade from .15
        // at the front to .15 + 5 * .17 = 1 at the back suggests the descent.
        for (var step = 0; step < 6; step++)
            m.Flat((0, .02, 1.65 - step * .6), 2.2, .6, Steel.Dark(.15 + step * .17));
        foreach (var _ in m.Mirrored())
        {
            m.Box((1.25, 0, 0), (.3, .9, 4), Brick, .06);
            m.Block((1.25, .9, 1.6), (.14, 1.5, .14), Slate);
            m.Block((1.25, .9, -1.7), (.14, 1.5, .14), Slate);
            m.Block((1.25, .9, -.05), (.05, 1.3, 3.2), Glass.Translucent);
        }
        m.Box((0, 0, -1.85), (2.6, .9, .3), Brick, .06);
        m.Box((0, 2.35, 0), (3, .26, 4.2), Violet.Graded(), .12);
        m.Block((0, 2.6, 0), (1.8, .06, 3), Glass.Light());
        foreach (var _ in m.Ring(2, 1.95))
        {
            m.Sign(SignText.Term("sign_metro"), (0, 2.5, 0), 2.05, .7, Violet);
        }
    }

    /// <summary>The shed that buses set out from. They leave through the back, which the camera never sees.</summary>
    public static void Depot(Model m)
    {
        const double Width = 6.4,
            Length = 11,
            Eaves = 4.2;
        (double X, double Y)[] arch =
        [
            .. Enumerable.Range(0, 9).Select(i => (3.5 * double.CosPi(i / 8.0), 1.5 * double.SinPi(i / 8.0))),
        ];
        m.Box(default, (Width, Eaves, Length), Brick.Graded(), .1);
        m.Block(default, (Width + .1, .6, Length + .1), Brick.Dark(.3));
        // The arch is half an ellipse in nine points, from (3.5, 0) over (0, 1.5) to (-3.5, 0).
        // Its half width exceeds the wall's 3.2 m, so the roof overhangs by .3 m on either side.
        m.Prism((0, Eaves, 0), Length + .5, Teal.Graded(.2), arch);
        using (m.At((0, Eaves, 0)))
        {
            // The same outline raised by .08 m, so that the ribs stand out from the roof instead
            // of vanishing into it.
            foreach (var _ in m.Row(4, (0, 0, Length / 3)))
                m.Prism((0, .08, 0), .3, Cream, arch);
        }
        m.Panel((0, 0, Length / 2 + .06), 4.4, 3.2, Cream);
        // Slats .45 m high at a pitch of .5 m let the cream panel behind show as thin lines; the
        // last ends at 2.95 m, inside its 3.2 m.
        for (var slat = 0; slat < 6; slat++)
            m.Panel((0, slat * .5, Length / 2 + .08), 4, .45, Sun.Dark(slat % 2 * .12));
        m.Sign(SignText.Term("sign_depot"), (0, 3.6, Length / 2 + .6), 3.55, 1, Coral);
        foreach (var _ in m.Ring(2, Width / 2, 90))
        {
            foreach (var __ in m.Row(4, 2.5))
                Houses.Window(m, 2.1, lit: true, close: true);
        }
    }

    /// <param name="isDriven">A car on the move has its lamps on at night; a parked one's stay dark.</param>
    public static void Car(Model m, Color paint, bool close, bool isDriven = false)
    {
        // From afar three plain solids will do. This branch ignores isDriven, so a distant car has
        // no lamps.
        if (!close)
        {
            m.Prism((0, .2, 0), 3.6, paint, (-.9, 0), (.9, 0), (.9, .6), (.75, .8), (-.75, .8), (-.9, .6));
            m.Block((0, 1, -.2), (1.5, .55, 2), Navy);
            m.Block((0, 1.55, -.2), (1.5, .1, 1.9), paint.Light(.15));
            return;
        }

        m.Box((0, .2, 0), (1.9, .8, 3.6), paint.Graded(.1), .32, steps: 2);
        m.Box((0, .75, -.2), (1.64, .9, 2.15), Glass.Dark(.45).Graded(.5), .28);
        m.Box((0, 1.54, -.25), (1.42, .2, 1.7), paint.Light(.15), .1);
        // Slightly wider than the glass (1.68 against 1.64 m), so it shows on both sides as a door
        // pillar.
        m.Block((0, .9, -.2), (1.68, .62, .16), paint);
        // One bar through the whole car, .15 m longer than the body, makes both bumpers.
        m.Block((0, .3, 0), (1.5, .18, 3.75), Steel.Light(.5));
        foreach (var _ in m.Mirrored())
        {
            m.Ball((.55, .68, 1.68), .17, isDriven ? Glow.Light(.4).Lamp : Glow.Light(.4), sides: 6);
            m.Block((.55, .62, -1.76), (.34, .15, .1), isDriven ? Red.Lamp : Red);
            foreach (var z in (double[])[1.1, -1.1])
            {
                // The roll turns the cylinder's axis sideways: the tyre spans x = .72 to 1, just
                // past the body's .95, and the hub sits at 1.01.
                using var wheel = m.At((.72, .3, z), roll: -90);
                m.Cylinder(default, .36, .28, Tyre);
                m.Disc((0, .29, 0), .19, Steel.Light(.5), sides: 6);
            }
        }
    }

    public static void Canopy(Model m, double height, double radius, Color color)
    {
        // Keep this even: colours alternate by index, and an odd count would put two cream...
        // panels of one colour side by side where the ring closes.
        const int Panels = 10;
        // The radius is measured to the middle of a panel's edge, so half an edge is radius *
        // tan(18°), or .47 m for 1.45. Neighbouring panels then meet at their corners.
        var half = radius * double.TanPi(1.0 / Panels);
        foreach (var i in m.Ring(Panels))
        {
            var cloth = i % 2 == 0 ? color : Cream;
            m.Polygon((0, 1, .4), cloth, (0, height + .6, 0), (-half, height, radius), (half, height, radius));
            m.Panel((0, height - .14, radius), 2 * half, .14, cloth);
        }
    }
}
