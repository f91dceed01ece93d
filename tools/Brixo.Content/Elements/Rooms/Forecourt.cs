/*
 * Builds the things outside the station entrance from simple shapes, with more parts and finer
 * colours as the level rises. A recipe is looked up by name and called with a model and a level,
 * and it draws straight into that model. Small helpers for cars and pennants are shared within the
 * class, while trees, awnings and the fountain come from other element classes. Positions are
 * relative to the model's current frame, so the order in which scopes open and close decides where
 * a shape lands. Several recipes return early, which leaves the code after that point to the
 * highest levels.
 */
using Brixo.Content;
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements.Rooms;

/// <summary>What stands in front of the station's entrance.</summary>
public static class Forecourt
{
    /// <summary>
    /// The method names serve as keys, so a rename changes what a caller must ask for. Park, Cab
    /// and Pennants need extra arguments and are only called from the drop-off lane.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes { get; } =
        new()
        {
            [nameof(BusStop)] = BusStop,
            [nameof(Underpass)] = Underpass,
            [nameof(StationSign)] = StationSign,
            [nameof(DropoffLane)] = DropoffLane,
            [nameof(SquareLandscape)] = SquareLandscape,
        };

    private static void BusStop(Model m, Level level)
    {
        var frame = level.Look(Slate, WallCap, Gold);
        m.Bench((0, 0, -.15), 2.5, level.Look(Wood, Sun, Coral), frame);
        // A painted patch marks the stop until the shelter replaces it at level 3.
        if (level < 3)
            m.Flat((0, .03, 0), 4.3, 1.9, Sky.Light(.55));
        m.Post((1.8, 0, .65), 2.2, frame, .07);
        m.Sign(SignText.Term("sign_bus"), (1.7, 2.1, .8), 1, .6, Sky, level.Look(Cream, Cream, Gold));
        if (level >= 2)
        {
            m.Box((1.8, 1.1, .72), (.56, .74, .08), White, .03);
            // The board's front face is at .72 + .04 = .76, so the lines of writing at .77 lie
            // just in front of it. The poster further down keeps the same .01 distance.
            m.Scribbles((1.8, 1.74, .77), .38, 4, .14, Slate);
            m.Bin((-1.75, 0, .62), Teal);
        }

        if (level >= 3)
            m.Shelter(4, frame, Teal, vaulted: level >= 5);
        if (level >= 4)
        {
            m.Box((-1.7, 0, -.2), (.9, 1.85, .2), frame, .06);
            m.Poster((-1.7, .4, -.09), .72, 1.3, Sky);
            m.PotPlant((1.65, 0, -.1), 1.4);
        }

        if (level < 5)
            return;

        m.Bulbs((0, 2.2, .42), 9, 3.7);
        m.Clock((0, 2.56, .5), .33, Gold);
    }

    private static void Underpass(Model m, Level level)
    {
        const int steps = 8;
        var wall = level.Look(Paving, Brick, Cream);
        var trim = level.Look(Sky, Cream, Gold);

        // The floor cannot be cut, so the steps are painted on it, darker as they go down.
        foreach (var step in m.Row(steps, (0, 0, -.45)))
        {
            // Steps 0 to 3 darken steel by 0, .22, .44 and .66; steps 4 to 7 start again from
            // slate with 0, .3, .6 and .9. Changing the number of steps means changing this split
            // too.
            var tread = step < 4 ? Steel.Dark(step * .22) : Slate.Dark((step - 4) * .3);
            m.Flat((0, .03, .1), 2.3, .45, tread);
            // The strip lies .01 above the tread and along its back edge. The first is yellow to
            // mark where the stairs begin.
            m.Flat((0, .04, -.08), 2.3, .09, step == 0 ? Sun : tread.Dark(.3));
        }

        m.Box((0, 0, -1.82), (2.9, .85, .3), wall.Graded(.1));
        m.Block((0, .85, -1.82), (2.96, .08, .36), trim);
        foreach (var _ in m.Mirrored())
        {
            m.Box((1.3, 0, 0), (.3, .85, 3.9), wall.Graded(.1));
            // The side trim runs from -1.64 to 2 and the back trim from -2 to -1.64, so they meet
            // at the corners without overlapping.
            m.Block((1.3, .85, .18), (.36, .08, 3.64), trim);
            // The rail drops from .8 to .05 towards the back, which makes the flat painted steps
            // seem to go down.
            if (level >= 2)
                m.Tube(.045, level.Look(Sun, Teal, Gold), 4, (1.02, 0, 1.8), (1.02, .8, 1.7), (1.02, .05, -1.3));
            if (level >= 3)
                m.Post((1.3, .9, 1.7), 1.35, level.Look(Teal, Teal, Gold), .08);
            if (level >= 4)
                m.Ball((1.3, 2.4, 1.7), .2, Glow.Window);
        }

        // Low levels have a post of their own with a badge. From level 3 the taller posts on both
        // side walls stand there, and a wide sign fits between them.
        if (level < 3)
        {
            m.Post((-1.3, .9, 1.7), .9, Slate);
            m.Badge(Emblems.ArrowDown, (-1.16, 1.95, 1.84), .34, Blue);
        }
        else
            m.Sign(SignText.Term("sign_underpass"), (0, 2.1, 1.85), 2.3, .55, Blue, trim);

        if (level == 2)
            m.Poster((0, .15, -1.66), 1.6, .6, Sky);
        // The box stands on the back wall, at .85 for the wall plus .08 for its trim. It is left
        // out at level 5, where the vault rises over that wall.
        if (level == 4)
            m.FlowerBox((0, .93, -1.82), 2.2, Teal);
        if (level < 5)
            return;

        (double X, double Y)[] vault =
        [
            (-1.3, .9),
            (-1.3, 1.75),
            (-.9, 2.3),
            (0, 2.55),
            (.9, 2.3),
            (1.3, 1.75),
            (1.3, .9),
        ];
        // The outline is drawn in x and y and stretched 2.5 along z around -.55, so the glass
        // reaches from -1.8 to .7.
        m.Prism((0, 0, -.55), 2.5, Mint.Translucent, vault);
        // With steps of 1.25 the three ribs fall on the two ends and the middle of the glass. They
        // reuse the vault's points, so a change to the outline moves both.
        foreach (var _ in m.Row(3, (0, 0, 1.25)))
            m.Tube(.07, Teal, 4, [.. vault.Select(p => new Xyz(p.X, p.Y, -.55))]);
    }

    private static void StationSign(Model m, Level level)
    {
        var (y, width, height) = level.Look((1.2, 3, 1), (1.7, 4, 1.25), (1.85, 4.5, 1.45));
        foreach (var _ in m.Row(2, width - 1))
        {
            if (level >= 3)
                m.Box(default, (.7, .8, .8), level.Look(Brick, Brick, Cream).Graded(.1), .08);
            // The posts end .15 above the board's lower edge, so their tops are hidden behind it.
            m.Post((0, 0, 0), y + .15, level.Look(Walnut, Cream, Gold), level.Look(.1, .18, .2));
        }

        if (level >= 2)
            m.FlowerBox((0, 0, .25), level.Look(1.6, 2.1, 2.6), level.Look(Wood, Teal, Teal));

        // From here to the end of the method, height 0 is the lower edge of the board and
        // everything leans with it. The posts and flower box come first because they must stay
        // upright.
        using var board = m.At((0, y, .25), pitch: -12);
        // The front face is at z 0; the coloured field, the text shadow and the text follow at
        // .01, .02 and .03, so none share a plane.
        m.Box((0, 0, -.15), (width, height, .3), level.Look(Wood, Cream, Gold.Graded(.2)), .14, steps: 2);
        m.Decal(
            (0, .15, .01),
            level.Look(Cream, Teal.Graded(.12).Lamp, Coral.Graded(.15).Lamp),
            Outlines.Rounded(width - .3, height - .3, .12)
        );
        // The same word is drawn twice: the darker copy sits .05 lower and .01 further back, as a
        // shadow.
        m.Text("BRIXO", (0, height / 2 - .05, .02), height * .46, level.Look(Sand.Dark(), WallCap.Dark(), Wine));
        m.Text("BRIXO", (0, height / 2, .03), height * .46, level.Look(Coral, White.Lamp, White.Lamp));
        if (level >= 4)
        {
            m.Bulbs((0, height - .06, .02), 11, width - .5);
            using (m.At((0, height, -.15), yaw: 90, scale: level.Look(0, .22, .27)))
                m.ToyBus(Sun);
        }

        if (level < 5)
            return;

        m.Bulbs((0, .06, .02), 11, width - .5);
        foreach (var _ in m.Mirrored())
        {
            m.GoldStar((1.35, height + .36, -.12), .36);
            m.GoldStar((1.95, height + .22, -.12), .24);
        }
    }

    private static void DropoffLane(Model m, Level level)
    {
        m.Flat((0, .02, .3), 11, 2.6, level.Look(Road.Light(.08), Road.Light(.08), Wine.Light(.15)));
        // The four lines fall at -5.4, -1.8, 1.8 and 5.4. That makes three bays centred on -3.6, 0
        // and 3.6, the places used for the cars below.
        foreach (var _ in m.Row(4, 3.6))
            m.Flat((0, .03, .35), .12, 2.3, level.Look(White, Sun, Gold.Light(.3)));
        foreach (var i in m.Row(11, 1))
            m.Block((0, 0, -1.12), (1, .14, .24), i % 2 == 0 ? Cream : level.Look(Slate, Sun, Gold));

        m.Post((-5, 0, -1.4), 1.8, Slate);
        m.Sign(
            SignText.Term("sign_taxi"),
            (-4.85, 1.7, -1.28),
            1.25,
            .6,
            level.Look(Blue, Orange, Wine),
            level.Look(Cream, Cream, Gold)
        );
        // The cab starts in the middle bay and moves to the right one at level 3, when another car
        // takes the middle.
        Cab(m, level < 3 ? 0 : 3.6, Sun);
        if (level >= 2)
            Park(m, -3.6, level.Look(Sky, Teal, White));
        if (level >= 3)
            Park(m, 0, level.Look(Coral, Coral, Violet));
        if (level < 4)
            return;

        foreach (var _ in m.Row(3, 3.2))
        {
            m.Post((.55, 0, -1.36), 2.1, level.Look(Slate, Slate, Gold), .06);
            m.Ball((.55, 2.25, -1.36), .22, Glow.Window);
        }

        // The lamp posts stand 3.2 apart, and two items at the same step fall midway between them.
        // Pennants fill a gap of 3.2 exactly; the awning is .2 shorter.
        foreach (var _ in m.Row(2, 3.2))
        {
            using var top = m.At((.55, 2.1, -1.4));
            if (level >= 5)
                Furnishings.Awning(m, 3, .9, Wine);
            else
                Pennants(m, 3.2);
        }
    }

    private static void Pennants(Model m, double length)
    {
        // The flags are .38 wide whatever the length, and at 3.2 they are .4 apart. A much shorter
        // string would make them overlap.
        foreach (var i in m.Row(8, length / 8))
            m.Decal(default, Bright(i), (-.19, 0), (0, -.42), (.19, 0));
    }

    private static void Park(Model m, double x, Color paint)
    {
        using (m.At((x, .02, .4), yaw: 90, scale: .88))
            StreetFurniture.Car(m, paint, close: true);
    }

    private static void Cab(Model m, double x, Color paint)
    {
        Park(m, x, paint);
        // Park has closed its frame by now, so these numbers are in the lane's own scale and must
        // be adjusted by hand if the car's place or size changes.
        m.Box((x - .2, 1.54, .4), (.3, .2, .6), White.Window);
        // Neighbouring squares switch between heights .45 and .55. As they are .2 wide and .1
        // high, they touch at the corners and form a checked band.
        foreach (var i in m.Row(8, .2))
            m.Panel((x, .45 + i % 2 * .1, 1.25), .2, .1, Ink);
    }

    private static void SquareLandscape(Model m, Level level)
    {
        var (width, depth) = level.Look((3.8, 3.0), (5, 4), (5, 4));
        // Outlines grow upwards from 0, so laying one flat needs a start at the back edge to
        // centre it. The .18 slab is centred on .09 and thus rests on the ground.
        using (m.At((0, .09, -depth / 2), pitch: 90))
            m.Prism(default, .18, level.Look(Wood, Cream, Cream), Outlines.Rounded(width, depth, .9, steps: 3));
        // The grass is tipped the other way so that its front faces up, and so it starts at the
        // front edge, .18 inside the border.
        using (m.At((0, .19, depth / 2 - .18), pitch: -90))
            m.Decal(default, Grass.Dark(.15), Outlines.Rounded(width - .36, depth - .36, .74, steps: 3));

        using var lawn = m.At((0, .19, 0));
        // Look is given Xyz explicitly, because otherwise the tuples would fix its type and not
        // fit At. The scale is .6 at level 1 and .7 at level 2.
        using (
            m.At(
                level.Look<Xyz>((.3, 0, -.3), (1.15, 0, -.7), (1.4, 0, -.95)),
                scale: level.Look(.5 + level * .1, .78, .62)
            )
        )
            Greenery.Tree(m, level.Look(Foliage, Blossom, Blossom));
        foreach (var i in m.Row(level.Look(level + 1, 2, 2), level.Look(1.1, 3.4, 3.5)))
        {
            using (m.At((0, 0, depth / 2 - .72), scale: .8))
                Greenery.Bush(m, i + 1);
        }

        if (level >= 2)
        {
            using (
                m.At(level.Look<Xyz>((-1.2, 0, -.6), (-1.5, 0, -1), (-1.65, 0, -1.15)), scale: level.Look(.4, .66, .56))
            )
                Greenery.Fir(m);
        }

        if (level.Number is 3 or 4)
        {
            using (m.At((-.2, 0, .7), scale: .42))
                Greenery.FlowerBed(m);
        }

        // The bowl stands in the middle of the flower bed, at the same x and z. Its water at .93
        // stays just under the rim at .95. Both give way to the fountain at level 5.
        if (level == 4)
        {
            m.Lathe((-.2, 0, .7), White, 8, (.25, 0), (.1, .7), (.5, .95), (.44, .95));
            m.Disc((-.2, .93, .7), .45, Water.Lamp, sides: 8);
            m.Blob((.1, 1.05, .85), (.16, .11, .1), Red, sides: 6);
        }

        if (level < 5)
            return;

        // The two scopes multiply: the fountain is .46 of its size across but .69 in height.
        using (m.At((0, 0, .25), scale: .46))
        using (m.Scaled((1, 1.5, 1)))
            StreetFurniture.Fountain(m);
    }
}
