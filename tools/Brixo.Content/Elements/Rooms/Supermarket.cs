/*
 * Builds the shop's furniture, one recipe per piece, found by name through Recipes. Each recipe
 * draws a basic body first, then adds goods, signs and gold trim as the level passes its tests.
 * Both chest freezers share Chest, whose fixed heights their goods rely on, and the bread rack
 * fills its shelves through Loaf and Baguettes. Loops over m.Row and m.Shelves move the model for
 * each pass, so their bodies reuse the same local coordinates and use the index only to vary
 * colour or kind.
 */
using Brixo.Content;
using Brixo.Content.Shapes;
using static Brixo.Content.Elements.Furniture;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements.Rooms;

/// <summary>The supermarket's till, freezers and racks.</summary>
public static class Supermarket
{
    /// <summary>
    /// A new piece needs an entry here as well as its method, since the methods are private and are
    /// reached through this table.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes { get; } =
        new()
        {
            [nameof(SupermarketCashier)] = SupermarketCashier,
            [nameof(IcecreamFreezer)] = IcecreamFreezer,
            [nameof(FrozenFoods)] = FrozenFoods,
            [nameof(BeverageFreezer)] = BeverageFreezer,
            [nameof(SnackRacks)] = SnackRacks,
            [nameof(BreadRacks)] = BreadRacks,
            [nameof(SouvenirRacks)] = SouvenirRacks,
        };

    private static void SupermarketCashier(Model m, Level level)
    {
        m.Counter(default, level.Look(2.1, 2.6, 2.6), level, Green, WallCap);
        m.Till((.65, CounterTop, 0), level.Look(Coral, Slate, Gold));
        m.Box((-.7, CounterTop, .05), (.55, .22, .42), Red, .04);
        m.Bottle((-.8, CounterTop + .1, .05), Sky);
        m.Ball((-.58, CounterTop + .25, .08), .11, Lime, sides: 6);
        // Level 2 only: from level 3 the post with the badge takes this corner of the counter.
        if (level == 2)
            m.PotPlant((-.95, CounterTop, -.3), .7);

        if (level >= 3)
        {
            m.Block((-.45, CounterTop, .05), (1.5, .03, .55), Slate);
            m.Block((-.15, CounterTop, .1), (.2, .3, .16), Sun);
            m.Post((-1.15, CounterTop, -.35), .4, Steel, .04);
            m.Badge("$", (-1.08, 1.38, -.28), .22, Coral);
        }

        if (level >= 4)
        {
            m.Monitor((.98, CounterTop, -.3));
            m.Block((0, .3, .44), (1.6, .05, .12), White);
            // The move lifts the packets onto the ledge, whose top is .3 + .05 = .35. The scaling
            // is nested inside it, so it flattens the packets to .4 of their depth without
            // shifting the place they stand.
            using (m.At((0, .35, .45)))
            using (m.Scaled((1, .9, .4)))
                m.Packets(1.6, 0);
        }

        if (level >= 5)
            m.Vase((.2, CounterTop, .32), Pink);
    }

    private static void IcecreamFreezer(Model m, Level level)
    {
        var width = level.Look(1.3, 1.75, 1.75);
        Chest(m, width, .92, level.Look(White, Pink, Mint), level.Look(Sky, White, Gold));
        Color[] flavours = [Pink, Butter, Mint, Walnut, Coral, Lilac];
        foreach (var row in m.Row(2, (0, 0, .32)))
        foreach (var i in m.Row(level.Look(level + 1, 4, 4), .35))
            m.Lathe((0, .66, 0), flavours[(i + 3 * row) % flavours.Length], 6, (.16, 0), (.12, .11), (0, .16));

        m.Decal((0, .1, .47), Orange, (0, 0), (.11, .26), (-.11, .26));
        m.Dot((0, .42, .475), .13, level.Look(Pink, White, Pink));
        if (level >= 4)
        {
            // One cone stands in the middle until the third look, when two stand 1.3 apart and
            // leave room between them for the sign, which is 1 wide.
            foreach (var side in m.Row(level.Look(1, 1, 2), 1.3))
            {
                m.Lathe((0, .62, -.32), Orange.Light(.2), 6, (.02, 0), (.15, .34));
                m.Ball((0, 1.02, -.32), .17, side == 0 ? Pink : Lilac);
            }
        }

        if (level >= 5)
            m.Sign(SignText.Term("sign_gelato"), (0, .78, -.36), 1, .38, Pink, Gold);
    }

    private static void FrozenFoods(Model m, Level level)
    {
        var width = level.Look(1.9, 2.55, 2.55);
        Chest(m, width, 1.02, level.Look(White, Sky, Navy), level.Look(Teal, White, Gold));
        // In the first look the number of packs grows with the level, so level 1 shows two; the
        // other looks hold four. Even places get a blob in front and odd ones a plate.
        foreach (var i in m.Row(level.Look(level + 1, 4, 4), .54))
        {
            m.Block((0, .66, -.17), (.42, .1, .3), Bright(i + 2));
            if (i % 2 == 0)
                m.Blob((0, .72, .18), (.23, .07, .12), i == 0 ? Peach : Coral, sides: 6);
            else
                m.Plate((0, .68, .18), Orange);
        }

        foreach (var _ in m.Row(level.Look(1, 3, 3), .7))
            m.Symbol(Emblems.Snowflake, (0, .33, .52), .36, level.Look(Sky, White, Screen.Lamp));
        // The lid covers only the right half of the opening. At width 2.55 it is 1.155 wide and
        // centred on .5775, so it runs from 0 to 1.155, which is where Chest's surface ends.
        if (level >= 3)
            m.Block((width / 4 - .06, .7, 0), (width / 2 - .12, .14, .8), Glass.Light(.5).Translucent);
        if (level >= 4)
            m.Sign(SignText.Term("sign_frozen"), (0, .78, -.42), 1.5, .42, Sky, level.Look(Cream, Cream, Gold));
        if (level < 5)
            return;

        foreach (var _ in m.Mirrored())
            m.Badge(Emblems.Snowflake, (1, .96, -.36), .23, Blue);
    }

    /// <summary>
    /// The rim reaches from .56 to .67 and overhangs the shell, and the lit surface lies at .68 to
    /// stay clear of it. Callers set goods at about .66 and up, and front decoration just beyond
    /// half the depth, so changing these heights means moving the goods in both freezers.
    /// </summary>
    private static void Chest(Model m, double width, double depth, Color shell, Color rim)
    {
        m.Box(default, (width - .04, .64, depth), shell.Graded(.1), .1);
        m.Box((0, .56, 0), (width, .11, depth + .05), rim, .04);
        m.Flat((0, .68, 0), width - .24, depth - .2, Water.Light(.55).Lamp);
    }

    private static void BeverageFreezer(Model m, Level level)
    {
        const double pitch = .82;
        // One door per level up to three, so the width is .94 at level 1, 1.76 at level 2 and 2.58
        // from level 3.
        var doors = Math.Min(3, (int)level);
        var width = doors * pitch + .12;
        m.Box((0, 0, -.14), (width, 1.72, .6), level.Look(Sky.Light(.3), Red, Blue.Dark(.2)).Graded(.1), .09);
        foreach (var door in m.Row(doors, pitch))
        {
            m.Panel((0, .22, .17), pitch - .08, 1.36, Screen.Light(.5).Graded(.25).Lamp);
            m.Block((0, 0, .28), (pitch, .22, .28), level.Look(White, White, Gold));
            for (var row = 0; row < 3; row++)
            {
                // The using ends with each pass, so the shelf heights .25, .7 and 1.15 are counted
                // from the door's own place and do not add up.
                using var _ = m.At((0, .25 + row * .45, .25));
                m.Block((0, -.04, 0), (pitch - .08, .04, .2), White);
                // 3 * door + row gives the shelves of three doors the different numbers 0 to 8.
                m.Bottles(pitch - .1, 3 * door + row);
            }
        }

        if (level >= 4)
            m.Sign(SignText.Term("sign_drinks"), (0, 1.68, .08), 1.6, .42, Sky, level.Look(Cream, Cream, Gold));
        if (level < 5)
            return;

        // Three doors have four edges, so four strips at the door pitch frame them all.
        foreach (var _ in m.Row(4, pitch))
            m.Block((0, .2, .2), (.07, 1.46, .12), Gold);
        foreach (var _ in m.Mirrored())
            m.Badge(Emblems.Drop, (1.04, 1.87, .1), .22, Pink);
    }

    private static void SnackRacks(Model m, Level level)
    {
        var width = level.Look(1.9, 2.75, 2.8);
        foreach (
            var shelf in m.Shelves(
                width,
                .88,
                level == 1 ? 2 : 3,
                level.Look(Wood, Green, Violet),
                level.Look(Sand, White, Cream)
            )
        )
        {
            // Local zero is the shelf's surface, so packets stand on it and the gold strip, from
            // -.06 to -.01, hangs just below.
            m.Packets(width - .2, 3 * shelf);
            if (level >= 5)
                m.Panel((0, -.06, .2), width - .2, .05, Gold);
        }

        if (level >= 4)
            m.Sign(SignText.Term("sign_snacks"), (0, 1.48, -.28), 1.6, .42, Orange, level.Look(Cream, Cream, Gold));
        if (level < 5)
            return;

        foreach (var side in m.Row(2, 2.15))
            m.Badge(Emblems.Heart, (0, 1.66, -.24), .24, side == 0 ? Pink : Teal);
    }

    private static void BreadRacks(Model m, Level level)
    {
        var width = level.Look(1.8, 2.55, 2.55);
        foreach (
            var shelf in m.Shelves(width, .88, level.Look(2, 3, 3), level.Look(Wood, Teal, Wine), Cream, pitch: .4)
        )
        foreach (var i in m.Row((int)(width / .5), .47))
        {
            // This test must come before the plain shelf 1 case, which would otherwise put
            // baguettes where the cakes belong from level 4.
            if (shelf == 1 && level >= 4)
                m.Cake((0, 0, -.02), i % 2 == 0 ? Pink : Soil, .17);
            else if (shelf == 2)
                m.Blob((0, .2, -.04), (.1, .28, .1), Orange.Light(.2).Graded(.3), sides: 6);
            else if (shelf == 1)
                Baguettes(m);
            else
                Loaf(m, i % 2 == 0 ? Orange.Dark(.15) : Wood.Dark(.3));
        }

        // Level 5 has the awning on gold posts instead of a sign.
        if (level.Number is >= 2 and < 5)
            m.Sign(SignText.Term("sign_bread"), (0, level.Look(.95, 1.36, 0), -.28), 1.2, .38, Red);
        if (level < 5)
            return;

        foreach (var _ in m.Row(2, width - .1))
            m.Post((0, 1.3, -.38), .5, Gold, .04);
        using (m.At((0, 1.8, -.44), scale: .6))
            Furnishings.Awning(m, width / .6, .7, Red);
    }

    private static void Loaf(Model m, Color crust)
    {
        m.Blob((0, .06, 0), (.2, .15, .15), crust.Graded(.3));
        // The slashes lie at .215, just above the crust's crest at .06 + .15 = .21.
        foreach (var _ in m.Row(3, .1))
            m.Flat((0, .215, .02), .03, .16, Cream);
    }

    /// <summary>Two long loaves, crossed a little, for a shelf's width of .47 m.</summary>
    private static void Baguettes(Model m)
    {
        foreach (var i in m.Row(2, (0, .07, .13)))
        {
            using var _ = m.At(default, yaw: i == 0 ? 12 : -9);
            m.Blob((0, .07, 0), (.22, .07, .07), Wood.Light(.08).Graded(.3), sides: 6);
        }
    }

    private static void SouvenirRacks(Model m, Level level)
    {
        var cloth = level.Look(Wood, Teal, Plum);
        m.Box(default, (level.Look(1.5, 1.95, 1.95), .45, 1.12), cloth.Graded(), .07);
        m.Flat((0, .46, 0), level.Look(1.3, 1.75, 1.75), .95, level.Look(Mint, Cream, Cream));
        m.Teddy((.45, .46, .28), Wood);
        m.Cup((0, .46, .35), Sky);
        m.Box((-.42, .46, .3), (.3, .24, .3), Coral, .03);
        // The ribbon is slightly taller and deeper than the parcel, so it shows on the top and the
        // front.
        m.Block((-.42, .46, .3), (.07, .26, .32), Sun);
        if (level >= 2)
        {
            // This step rises from .45 to .81, the height at which the globe and the bus stand.
            m.Box((0, .45, -.27), (level.Look(1.3, 1.7, 1.7), .36, .48), level.Look(Sand, White, Gold));
            m.Globe((.42, .81, -.27));
            using (m.At((-.22, .81, -.25), yaw: 90, scale: .12))
                m.ToyBus(Sun);
        }

        if (level >= 3)
        {
            m.Cover((.78, .46, .45), Violet);
            m.Cover((-.78, .46, .45), Green);
        }

        if (level >= 4)
        {
            foreach (var i in m.Row(2, (.22, -.16, -.2)))
            {
                // The string ends at 1.2, inside the balloon, whose underside is at 1.34 - .2 =
                // 1.14, so the two look joined.
                m.Rod((-.7, .5, -.25), (-.7, 1.2, -.25), .012, White);
                m.Blob((-.7, 1.34, -.25), (.17, .2, .17), (i == 0 ? Red : Sky).Graded(.25), sides: 10);
            }
        }

        if (level >= 5)
        {
            m.Post((.1, .8, -.5), .45, Gold);
            m.Sign(SignText.Term("sign_gifts"), (.15, 1.2, -.46), 1.2, .4, Pink, Gold);
        }
    }
}
