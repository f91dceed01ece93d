/*
 * Draws the restroom's toilets, washbasins and paper towel corner, reached by method name through
 * Recipes. Each of the three first calls TiledWall for the wall behind it, then places its
 * fittings in front, so the z given to the wall and the z of things hung on it belong together.
 * Rising levels add parts and change materials through level.Look.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Elements.Furniture;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements.Rooms;

/// <summary>The restroom's fittings.</summary>
public static class Restroom
{
    public static Dictionary<string, Recipe> Recipes { get; } =
        new()
        {
            [nameof(Toilet)] = Toilet,
            [nameof(Washbasin)] = Washbasin,
            [nameof(PaperTowels)] = PaperTowels,
        };

    private static void Toilet(Model m, Level level)
    {
        var wall = level.Look(Butter, Sky, Violet);
        var fittings = level.Look(Steel, Steel, Gold);
        TiledWall(m, -.79, 2.8, level.Look(1.4, 1.7, 1.7), level);
        // Three partitions for two stalls, at x -1.34, 0 and 1.34, with the bowls between them at
        // -.7 and .7.
        foreach (var _ in m.Row(3, 1.34))
        {
            // Swept down toward the front, so that the camera can look in.
            using (m.At(default, yaw: -90))
                m.Prism(
                    default,
                    .1,
                    wall.Graded(),
                    (-.8, 0),
                    (.83, 0),
                    (.83, .7),
                    (.1, .72),
                    (-.25, .85),
                    (-.5, 1.2),
                    (-.8, 1.3)
                );
            if (level >= 5)
                m.Ball((0, .77, .76), .08, Gold, sides: 6);
        }

        foreach (var i in m.Row(2, 1.4))
        {
            var china = level.Look(White, White, Gold.Light(.15).Graded(.3));
            m.Box((0, .35, -.62), (.56, .52, .22), china, .07);
            m.Disc((0, .88, -.62), .06, fittings.Dark(.1), sides: 6);
            // Move first, then stretch: in this order the 1.25 lengthens the bowl but leaves the
            // offset of -.15 as it is.
            using (m.At((0, 0, -.15)))
            using (m.Scaled((1, 1, 1.25)))
            {
                m.Lathe(default, china, 8, (.17, 0), (.15, .16), (.29, .39));
                m.Lathe((0, .39, 0), level.Look(White, Mint, White), 8, (.3, 0), (.28, .06), (.17, .06));
                // At radius .19 the water is wider than the seat's opening of .17 and lies .03
                // below its rim, so no gap shows around it.
                m.Disc((0, .42, 0), .19, Water, sides: 8);
            }

            var door = i == 0 ? Pink : level.Look(Sky, Teal, Teal);
            if (level >= 2)
            {
                // The door covers only .12 to .67 in height. Its front is at z .815, and the
                // symbol at .825 lies just before it.
                m.Box((0, .12, .78), (1.16, .55, .07), door.Graded(), .03);
                m.Symbol(i == 0 ? Emblems.Heart : Emblems.Star, (0, .4, .825), .3, White);
                using (m.At((.36, .72, -.62), roll: -90))
                    m.Cylinder(default, .09, .17, White, sides: 6);
            }

            if (level >= 4)
            {
                m.Flat((0, .03, .42), .8, .5, door.Light(.3));
                m.Poster((0, 1.2, -.71), .6, .38, door);
            }

            if (level >= 5)
                m.Beacon((0, 1.7, -.72), Glow);
        }
    }

    private static void Washbasin(Model m, Level level)
    {
        var metal = level.Look(Steel, Steel, Gold);
        TiledWall(m, -.34, level.Look(2, 2.4, 2.4), level.Look(1.55, 1.8, 1.8), level);
        if (level >= 3)
            m.Vanity(2.3, level.Look(Wood, Wood, White), level.Look(White, White, Ink.Light(.15)), metal);
        foreach (var i in m.Row(2, level.Look(.95, 1.1, 1.1)))
        {
            // A pedestal per basin, needed only while no vanity carries them. It reaches .7,
            // slightly into the basin placed at .68.
            if (level < 3)
                m.Lathe((0, 0, .06), White, 6, (.18, 0), (.1, .1), (.14, .7));
            m.Basin((0, .68, .08), metal);
            if (level >= 2)
                m.Mirror(
                    (0, level.Look(1.02, 1.05, 1), -.26),
                    level.Look(.55, .75, .8),
                    level.Look(.48, .66, .85),
                    level.Look(Orange, White, Gold),
                    level.Look(.06, .1, .36)
                );
        }

        if (level >= 4)
        {
            m.Vase((0, .7, 0), Pink);
            // The bottles stand at x -1 and 1, outside the basins, which are at most .55 from the
            // middle.
            foreach (var i in m.Row(2, 2))
                m.Bottle((0, .7, .1), i == 0 ? Violet : Sun);
        }

        if (level < 5)
            return;

        foreach (var _ in m.Row(3, 1.08))
            m.Blob((0, 1.5, -.24), (.08, .17, .08), Glow.Lamp, sides: 6);
    }

    /// <summary>
    /// Draws a wall centred on z, with a trim along the top and a centred chequer of square tiles
    /// on its front. Callers give the outer size, and the tile count follows from it.
    /// </summary>
    private static void TiledWall(Model m, double z, double width, double height, Level level)
    {
        const double tile = .3;
        var glaze = level.Look(Sky.Light(.45), Mint, Navy);
        m.Box((0, 0, z), (width, height, .11), glaze, .04);
        m.Block((0, height - .05, z), (width, .06, .12), level.Look(Sky, White, Gold));
        // The cast drops the fraction, so only whole tiles are laid. A wall of 2.8 by 1.4 gets 4
        // rows (1.3 / .3 = 4.33) and 9 columns (2.72 / .3 = 9.07), and the remainder becomes a
        // margin.
        var rows = (int)((height - .1) / tile);
        foreach (var row in m.Row(rows, (0, tile, 0)))
        foreach (var column in m.Row((int)((width - .08) / tile), tile))
        {
            // Only alternate squares are drawn; the wall itself shows as the others. For height
            // 1.4 the four rows start at .1, .4, .7 and 1, which leaves .1 above and below. The
            // .06 clears the wall's front at .055.
            if ((row + column) % 2 == 0)
                m.Panel((0, (height - tile) / 2, z + .06), tile, tile, glaze.Light(level.Look(.4, .3, .1)));
        }
    }

    private static void PaperTowels(Model m, Level level)
    {
        var width = level.Look(.6 + level * .22, 1.2, 1.2);
        // Centred while it hangs alone at level 1; from level 2 it moves aside for the bin at -.3.
        var x = level == 1 ? 0 : .26;
        TiledWall(m, -.24, width, level.Look(1.4, 1.55, 1.55), level);
        m.Box((x, .92, -.08), (.48, .42, .26), level.Look(Orange, White, Gold).Graded(), .08);
        m.Panel((x, 1.1, .06), .26, .08, Slate);
        // The sheet's top at .94 reaches into the dispenser, whose underside is at .92, and its
        // lower edge is a zigzag.
        m.Decal((x, .64, 0), White, (-.16, .3), (.16, .3), (.16, 0), (.08, .05), (0, 0), (-.08, .05), (-.16, 0));
        if (level >= 2)
            m.Bin((-.3, 0, .06), level.Look(Coral, Teal, Gold));
        if (level >= 3)
        {
            m.Box((-.3, .95, -.08), (.42, .36, .28), level.Look(Steel, Steel, White), .1);
            m.Dot((-.3, 1.14, .07), .06, Screen.Lamp);
            foreach (var _ in m.Row(3, .1))
                m.Panel((-.3, .74, 0), .03, .17, Screen.Lamp);
        }

        if (level >= 4)
        {
            m.Box((.28, 0, .04), (.54, .26, .42), Wood);
            // Two layers of .11 around .31 rest at .255 and .365, so the lower one starts just
            // inside the crate, whose top is at .26.
            foreach (var i in m.Row(2, (0, .11, 0)))
                m.Box((.28, .31, .04), (.42, .11, .32), i == 0 ? Pink : White);
        }

        if (level >= 5)
        {
            m.Block((0, 1.52, -.22), (1.2, .05, .16), Gold);
            m.Badge(Emblems.Drop, (0, 1.52, -.04), .18, Sky);
        }
    }
}
