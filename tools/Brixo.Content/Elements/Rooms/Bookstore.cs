/*
 * Holds the recipes for the bookstore's elements, which ElementModels merges with those of the
 * other rooms and calls by element name for level 1 and up. Each recipe composes furniture, goods
 * and signs around the origin, swaps materials at levels 3 and 5 through Look, and adds details
 * behind level tests. Heights are repeated as plain numbers between a piece and what stands on it,
 * so both must change together. The recipes read the level's number but not its colourway.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Elements.Furniture;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements.Rooms;

/// <summary>The bookstore's shelves and reading corner.</summary>
public static class Bookstore
{
    /// <summary>
    /// Keys come from the method names and must equal the names in the element catalogue, because
    /// the lookup is recipes[kind.Name]. Renaming a method changes its key, and a key that another
    /// room also uses makes the merge throw.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes { get; } =
        new()
        {
            [nameof(BookstoreCashier)] = BookstoreCashier,
            [nameof(BestSellers)] = BestSellers,
            [nameof(Novels)] = Novels,
            [nameof(FashionMagazines)] = FashionMagazines,
            [nameof(ReadingZone)] = ReadingZone,
        };

    private static void BookstoreCashier(Model m, Level level)
    {
        m.Counter(default, level.Look(2.1, 2.6, 2.6), level, Blue, Walnut.Dark(.25));
        m.Till((.6, CounterTop, 0), level.Look(Teal, Slate, Gold));
        m.BookPile((-.65, CounterTop, 0), level == 1 ? 2 : 4, 0);
        if (level >= 2)
            m.Cover((-.2, CounterTop, .35), Violet);
        if (level >= 3)
            m.Nameplate(SignText.Term("sign_books"), 1.3, Coral);
        // By this level the counter is 2.6 wide. On the first one, 2.1 wide, x = -1.05 would be
        // the very edge.
        if (level >= 4)
            m.Globe((-1.05, CounterTop, .2));
        if (level >= 5)
        {
            m.TableLamp((1.08, CounterTop, .05), Green, stem: .4);
            m.Bell((.18, CounterTop, .3));
        }
    }

    private static void BestSellers(Model m, Level level)
    {
        // Both the table and the cloth-covered stand end at this height, so the goods below need
        // no case of their own.
        const double top = .5;
        var cloth = level.Look(Wood, Coral, Navy);
        if (level < 3)
            m.Table(default, 1.7, 1.1, top, Wood, Walnut);
        else
        {
            m.Box(default, (1.96, top - .06, 1.36), cloth.Graded(), .1);
            m.Panel((0, .14, .69), 1.6, .1, level.Look(Sun, Sun, Gold));
            m.Box((0, top - .08, 0), (2, .08, 1.4), level.Look(Cream, Cream, Gold), .04);
        }

        // Piles in front and covers shown behind from the first day; each level stacks the piles higher.
        foreach (var i in m.Row(level.Look(3, 4, 4), .46))
            m.BookPile((0, top, .3), 1 + (i + level) % 2 + (level == 2 ? 1 : 0), 2 * i);
        // From level 3 a riser .3 high lifts the covers behind the piles. Before that the step is
        // 0 and they stand on the table itself.
        var step = level.Look(0, .3, .3);
        if (level >= 3)
            m.Box((0, top, -.3), (1.6, step, .6), cloth);
        foreach (var i in m.Row(level == 1 ? 3 : 4, .38))
            m.Cover((0, top + step, -.12), Bright(i + 2));
        if (level >= 4)
        {
            // This backing rises from the riser at .8 to 1.2, and the sign starts at 1.14, so the
            // sign is seen to rest on something.
            m.Block((0, top + step, -.54), (.9, .4, .08), cloth);
            m.Sign(SignText.Term("sign_top_10"), (0, 1.14, -.48), 1.2, .38, Red, level.Look(Cream, Cream, Gold));
        }

        if (level < 5)
            return;

        foreach (var _ in m.Mirrored())
        {
            m.Post((.8, top, -.55), .7, Gold, .035);
            m.GoldStar((.8, 1.28, -.52), .2);
        }
    }

    private static void Novels(Model m, Level level)
    {
        var width = level.Look(2, 2.9, 3);
        // Level 1 has 2 shelves and level 2 has 3; from level 3 the count stays at 3.
        var shelves = level.Look(level + 1, 3, 3);
        foreach (
            var shelf in m.Shelves(
                width,
                .7,
                shelves,
                level.Look(Wood, Teal, Walnut),
                level.Look(Sand, Cream, Wood),
                pitch: .5
            )
        )
        {
            using (m.At((shelf % 2 == 0 ? .25 : -.25, 0, 0)))
                m.Books(width - .75, shelf);
            // Books move .25 to one side and leave room for a cover at the other end, swapping
            // sides on each shelf. At a width of 2.9 the books on shelf 0 shift to positive x and
            // the cover stands at -(1.45 - .38) = -1.07.
            var gap = (shelf % 2 == 0 ? -1 : 1) * (width / 2 - .38);
            if (level >= 3)
                m.Cover((gap, 0, .1), Bright(shelf + 4));
        }

        // The rack is 3 * .5 + .14 = 1.64 high, which is where the sign starts. A new pitch or
        // shelf count has to move it too.
        if (level >= 4)
            m.Sign(SignText.Term("sign_novels"), (0, 1.64, -.14), 1.5, .44, Blue, level.Look(Cream, Cream, Gold));
        if (level < 5)
            return;

        // The gilt cornice spans 1.62 to 1.69, and the globe and the plant stand on its upper
        // face.
        m.Block((0, 1.62, -.17), (width, .07, .36), Gold);
        m.Globe((1.15, 1.69, -.15));
        m.PotPlant((-1.15, 1.69, -.12), .65, White);
    }

    private static void FashionMagazines(Model m, Level level)
    {
        var width = level.Look(1.5, 2.15, 2.2);
        foreach (
            var shelf in m.Shelves(
                width,
                .8,
                level == 1 ? 2 : 3,
                level.Look(Wood, Pink, Plum),
                level.Look(Sand, White, Cream),
                pitch: .38
            )
        )
        {
            // Counting by .4 but spacing by .38 keeps the row clear of the sides: a width of 2.15
            // holds 5 covers that take up 1.82. The start colour moves on by 3 per shelf.
            foreach (var i in m.Row((int)(width / .4), .38))
                m.Cover((0, 0, .1), Bright(i + 3 * shelf + 4));
            // The rod is drawn in the shelf's own frame, so each shelf gets one, a little in front
            // of its covers.
            if (level >= 5)
                m.Rod((-width / 2, .07, .15), (width / 2, .07, .15), .025, Gold);
        }

        if (level >= 4)
            m.Sign(SignText.Term("sign_style"), (0, 1.3, -.26), 1.3, .4, Violet, level.Look(Cream, Cream, Gold));
        if (level < 5)
            return;

        foreach (var _ in m.Mirrored())
            m.Badge(Emblems.Heart, (.88, 1.48, -.2), .21, Pink);
    }

    private static void ReadingZone(Model m, Level level)
    {
        foreach (var i in m.Row(2, 2))
        {
            // The squeeze narrows an armchair with arms from 1.30 to 1.17. With the chairs 2 apart
            // that leaves .83 between them for a table .68 across.
            using var _ = m.Scaled((.9, 1, 1));
            m.Sofa(default, 1, level, i == 0 ? level.Look(Lilac, Teal, Wine) : level.Look(Mint, Sun, WallCap), Coral);
        }

        m.RoundTable((0, 0, .2), .34, .5, level.Look(Wood, White, Walnut), level.Look(Walnut, Slate, Gold));
        // The pile stands on the table top at .5 and grows to three books, ending at about .77.
        // The cat at level 5 is placed by that height.
        m.BookPile((0, .5, .2), Math.Min(3, (int)level), 2);
        if (level >= 4)
        {
            // Scaling turns the table lamp into a standing one: (1.08 + .25) * 1.4 is about 1.86
            // high.
            using (m.At((0, 0, -.3), scale: 1.4))
                m.TableLamp(default, Glow, stem: 1.08);
        }

        if (level < 5)
            return;

        // The shop's cat, asleep on the books.
        m.Blob((0, .86, .2), (.19, .11, .15), Orange);
        m.Ball((.12, .92, .3), .1, Orange, sides: 6);
        // The row shifts the frame .055 to either side, so the two ears sit evenly about the head
        // at x = .12.
        foreach (var _ in m.Row(2, .11))
            m.Lathe((.12, .98, .3), Orange.Dark(), 3, (.05, 0), (0, .1));
        m.Tube(.035, Cream, 4, (-.15, .82, .2), (-.2, .8, .34), (-.12, .66, .44));
    }
}
