/*
 * Builds plants from simple shapes, each drawn into the given Model around its current origin.
 * Props picks most of them by prop kind, while Ground scatters Tuft and Daisies over mown lawns.
 * Variation comes from arguments and loop indices, not random numbers, so the same call gives the
 * same plant. Hedge and Planter reuse Bush under a moved or scaled origin.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>Everything that grows.</summary>
internal static class Greenery
{
    /// <summary>
    /// Order matters: Bush cycles through the whole array, Daisies uses the first three entries,
    /// and Trough skips White at index 0.
    /// </summary>
    private static readonly Color[] petals = [White, Sun, Pink, Coral, Lilac];

    public static void Tree(Model m, Color leaves, bool close = true)
    {
        m.Lathe(default, Walnut, close ? 6 : 4, (.28, 0), (.17, 1.8));
        if (!close)
        {
            // One blob stands in for the whole crown, so a distant tree costs two shapes instead
            // of six.
            m.Blob((0, 2.5, 0), (1.5, 1.35, 1.5), leaves);
            return;
        }

        m.Ball((0, 2.8, 0), 1.2, leaves, sides: 10);
        foreach (var i in m.Ring(4, .85))
            m.Ball((0, 2 + i % 2 * .3, 0), .86 - i % 3 * .08, leaves.Dark(.1));
    }

    public static void StreetTree(Model m)
    {
        m.Block(default, (1, .16, 1), Cream);
        m.Flat((0, .17, 0), .8, .8, Grass.Dark(.25));
        m.Lathe(default, Walnut, 5, (.13, 0), (.09, 1.6));
        m.Ball((0, 2.4, 0), .68, Foliage);
        foreach (var i in m.Ring(3, .45))
            m.Ball((0, 1.85 + i * .08, 0), .55, Foliage.Dark(.1), sides: 6);
    }

    public static void Fir(Model m, bool close = true)
    {
        m.Lathe(default, Walnut, 4, (.26, 0), (.2, 1));
        // Tiers start at .8, 1.75 and 2.7 and are 1.8 tall, so each overlaps the next and the tip
        // ends at 4.5.
        for (var tier = 0; tier < 3; tier++)
            m.Lathe((0, .8 + tier * .95, 0), Pine, close ? 10 : 6, (1.45 - tier * .35, 0), (0, 1.8));
    }

    public static void Bush(Model m, int variety)
    {
        m.Blob((0, .32, 0), (.55, .5, .55), Foliage);
        // Variety must not be negative, as the remainder indexes the array: 7 gives petals[2],
        // Pink.
        foreach (var i in m.Ring(3, .3, variety * 50))
            m.Ball((0, .72 - i * .03, 0), .1, petals[variety % petals.Length], sides: 4);
    }

    public static void Hedge(Model m, double length)
    {
        m.Box((0, 0, length / 2), (1.05, .2, length + .2), Cream);
        // The count is rounded and the spacing then stretched to fit: length 4 gives 5 bushes, .8
        // apart.
        var bushes = (int)Math.Round(length / .85);
        using (m.At((0, .12, length / 2)))
        {
            foreach (var i in m.Row(bushes, (0, 0, length / bushes)))
                Bush(m, i);
        }
    }

    public static void Tuft(Model m)
    {
        foreach (var i in m.Ring(2, .09))
            m.Lathe(default, Grass.Dark(.4), 3, (.1, 0), (0, .26 + i * .1));
    }

    public static void Daisies(Model m, int variety)
    {
        foreach (var i in m.Ring(2, .2))
            m.Disc((0, .06, 0), .11 - i * .02, petals[variety % 3], sides: 5);
    }

    public static void Plant(Model m)
    {
        m.Lathe(default, Brick, 8, (.28, 0), (.38, .5), (.43, .5), (.43, .62), (.34, .62));
        m.Disc((0, .6, 0), .36, Soil, sides: 8);
        for (var leaf = 0; leaf < 8; leaf++)
        {
            // Steps of 137 degrees keep leaves from lining up, and the pitch falls from 46 to 7.5,
            // so later leaves stand more upright.
            using (m.At((0, .55, 0), yaw: leaf * 137, pitch: 46 - leaf * 5.5))
                m.Blob((0, .52, 0), (.2, .54, .08), Foliage, sides: 6);
        }
    }

    public static void Palm(Model m)
    {
        m.Lathe(default, White, 8, (.3, 0), (.45, .55), (.36, .55));
        m.Lathe((0, .38, 0), Gold, 8, (.42, 0), (.45, .1));
        m.Disc((0, .53, 0), .38, Soil, sides: 8);
        m.Lathe((0, .5, 0), Wood.Graded(.3), 6, (.13, 0), (.09, 1.9));
        using var crown = m.At((0, 2.35, 0));
        foreach (var i in m.Ring(7))
        {
            using (m.At(default, pitch: i % 2 * 34 - 16))
                m.Blob((0, 0, .52), (.22, .09, .6), Foliage, sides: 6);
        }
    }

    public static void Planter(Model m)
    {
        m.Box(default, (1, .5, 1), Wood, .07);
        m.Block((0, .2, 0), (1.03, .1, 1.03), Cream);
        using (m.At((0, .36, 0), scale: .95))
            Bush(m, 2);
    }

    /// <summary>Two metres of flowers in a box.</summary>
    public static void Trough(Model m, int variety)
    {
        m.Box(default, (2, .42, .62), Brick.Graded(), .06);
        m.Box((0, .34, 0), (1.86, .32, .56), Foliage, .15);
        // Odd and even flowers sit .12 to either side of the middle and take colours two apart:
        // variety 0 alternates Sun and Coral, variety 1 Pink and Lilac.
        foreach (var i in m.Row(6, .3))
            m.Ball((0, .68, i % 2 * .24 - .12), .14, petals[1 + (variety + i % 2 * 2) % 4], sides: 5);
    }

    /// <summary>Low and round: a landmark can stand on it.</summary>
    public static void FlowerBed(Model m)
    {
        m.Lathe(default, Cream, 16, (2.5, 0), (2.45, .16), (2.25, .16));
        // The soil reaches 2.3, past the rim's inner edge at 2.25, so no gap shows between them.
        m.Disc((0, .12, 0), 2.3, Grass.Dark(.55), sides: 16);
        (int Count, double Radius, Color Color)[] rings = [(14, 1.85, Pink), (9, 1.2, White), (5, .55, Sun)];
        foreach (var (count, radius, color) in rings)
        {
            foreach (var _ in m.Ring(count, radius))
                m.Blob((0, .2, 0), (.3, .2, .3), color.Graded(.25), sides: 6);
        }
    }
}
