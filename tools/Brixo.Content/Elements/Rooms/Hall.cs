/*
 * Draws the waiting hall's furniture into a Model out of simple shapes, with one private method
 * per piece, reached by name through Recipes. The Level passed in steers everything: level.Look
 * picks one of three values, and comparisons with the level add parts or return early. The two
 * chair pieces share SeatRow, which hands over to Banquette from level 5. Loops over m.Row,
 * m.Mirrored and m.Ring run their body once per position, so coordinates inside are relative to
 * that position and the index is often ignored. Frames opened with using hold until their scope
 * ends.
 */
using Brixo.Content.People;
using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Elements.Furniture;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements.Rooms;

/// <summary>The waiting hall.</summary>
public static class Hall
{
    /// <summary>
    /// Indexed by colourway, so the order decides which cloth a given number gets, and the valid
    /// numbers are 0 to 3.
    /// </summary>
    private static readonly Color[] cloths = [Coral, Sky, Teal, Orange];

    /// <summary>
    /// The keys come from nameof, so renaming a method also renames the key that callers must look
    /// up.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes { get; } =
        new()
        {
            [nameof(WaitingChairs)] = WaitingChairs,
            [nameof(WaitingChairsSide)] = WaitingChairsSide,
            [nameof(StationDisplay)] = StationDisplay,
            [nameof(VendingMachine)] = VendingMachine,
            [nameof(StationInfoDesk)] = StationInfoDesk,
            [nameof(ChargingPoint)] = ChargingPoint,
        };

    /// <summary>
    /// Colourway 0 gives Coral and 3 gives Orange; a number outside 0 to 3 throws, as nothing wraps
    /// or clamps it.
    /// </summary>
    public static Color ClothOf(int colourway) => cloths[colourway];

    /// <summary>
    /// Three rows of seven seats, one RowPitch apart in depth, all in the cloth of the level's
    /// colourway.
    /// </summary>
    private static void WaitingChairs(Model m, Level level)
    {
        foreach (var _ in m.Row(3, (0, 0, ElementCatalogue.RowPitch)))
            SeatRow(m, 7, level, ClothOf(level.Colourway));
    }

    private static void WaitingChairsSide(Model m, Level level) => SeatRow(m, 6, level, level.Look(Teal, Violet, Plum));

    /// <summary>
    /// Shell seats on a beam, then cushions and arms, then upholstery, then headrests; at the top one long sofa. Each
    /// keeps to one colour, so that a full hall stays calm.
    /// </summary>
    private static void SeatRow(Model m, int seats, Level level, Color cloth)
    {
        const double pitch = ElementCatalogue.SeatPitch;
        var width = seats * pitch;
        if (level >= 5)
        {
            // Returning here means the code below sees only levels under 5, which the arm count
            // further down relies on.
            Banquette(m, seats, cloth);
            return;
        }

        var isUpholstered = level >= 3;
        var frame = level.Look(Slate, Navy, Navy);
        m.Block((0, .2, 0), (width, .1, .4), frame);
        // Three feet centred under the beam, the outer two .3 in from its ends: the spacing is
        // half of width - .6.
        foreach (var _ in m.Row(3, (width - .6) / 2))
            m.Block(default, (.12, .2, .66), frame);
        // Upholstery makes seat and back thicker. The seat is placed at SeatTop minus its own
        // height, so the sitting surface stays at SeatTop at both thicknesses.
        var (seatHeight, backHeight, bevel) = isUpholstered ? (.18, .75, .075) : (.14, .62, .05);
        foreach (var _ in m.Row(seats, pitch))
        {
            m.Box((0, SeatTop - seatHeight, .06), (.8, seatHeight, .66), cloth.Light(isUpholstered ? .14 : .04), bevel);
            if (level == 2)
                m.Block((0, SeatTop, .08), (.64, .04, .5), cloth.Light(.35));
            // Tilts the backrest and, from level 4, the headrest as one. It is opened after the
            // seat and cushion, which must stay flat, and closes at the end of each pass, before
            // the next seat.
            using var lean = m.At((0, .36, -.22), pitch: -7);
            m.Box(default, (.8, backHeight, .15), cloth.Graded(), bevel);
            if (level >= 4)
                m.Box((0, .54, .03), (.56, .24, .2), cloth.Light(.4), .08);
        }

        // Arms at the ends, then between every two seats; upholstered rows end in side panels instead.
        var arms = level.Number switch
        {
            1 => 2,
            2 => seats + 1,
            _ => seats - 1,
        };
        // For seven seats the count is 2 arms at level 1, 8 at level 2 and 6 at levels 3 and 4.
        // Level 1 spaces its two by the whole width, which puts them at the ends; the others are
        // one seat pitch apart.
        var armColor = isUpholstered ? cloth.Dark(.2) : frame;
        foreach (var _ in m.Row(arms, level == 1 ? width : pitch))
        {
            m.Block((0, .3, -.1), (.07, .32, .07), armColor);
            m.Block((0, .62, .02), (.09, .07, .5), armColor);
        }

        if (!isUpholstered)
            return;

        foreach (var _ in m.Row(2, width + .1))
            m.Box(default, (.16, .68, .76), level >= 4 ? Cream : cloth.Dark(.3), .07);
    }

    /// <summary>
    /// The level 5 form of a seat row: one continuous base and back of the same total width as the
    /// single seats, so it fills the same space.
    /// </summary>
    private static void Banquette(Model m, int seats, Color cloth)
    {
        const double pitch = ElementCatalogue.SeatPitch;
        var width = seats * pitch;
        m.Block(default, (width, .2, .7), cloth.Dark(.35));
        m.Box((0, .16, -.27), (width, .84, .26), cloth.Graded(.18), .12, steps: 2);
        m.Block((0, .97, -.29), (width - .1, .06, .11), Gold.Light(.2));
        // Cushions are .01 narrower than the pitch, which leaves a thin seam between neighbours,
        // and their height is worked out so that their tops end at SeatTop.
        foreach (var _ in m.Row(seats, pitch))
        {
            m.Box((0, .18, .07), (pitch - .01, SeatTop - .18, .66), cloth.Light(.12), .08);
            m.Dot((0, .76, -.13), .05, cloth.Dark(.3), sides: 4);
        }

        // The lamp post starts at .7 and is .6 tall, ending at 1.3; the ball of radius .15 around
        // 1.4 reaches down to 1.25, so the two overlap and no gap shows.
        foreach (var _ in m.Mirrored())
        {
            var end = width / 2 + .04;
            m.Box((end, 0, 0), (.22, .74, .8), Cream, .1);
            m.Post((end - .04, .7, -.25), .6, Gold, .035);
            m.Ball((end - .04, 1.4, -.25), .15, Glow.Light(.3).Lamp);
        }
    }

    private static void StationDisplay(Model m, Level level)
    {
        // The row count may not exceed the three names in cities, which the loop indexes by row.
        var (width, height, rows) = level.Look((2.5, 1.25, 2), (3.6, 1.6, 3), (4.4, 1.7, 3));
        // Keeps the board's frame open to the end of the method, so all that follows is placed
        // relative to the board. It also takes the name _, which is why the later loop has to call
        // its unused variable side.
        using var _ = m.Board(level.Look(1.1, 1.3, 1.3), width, height, level.Look(Wood, Slate, Gold), Ink);
        SignText[] cities = [SignText.Capitals("Oakford"), SignText.Capitals("Melvik"), SignText.Capitals("Pinebay")];
        // A margin of .15 is kept above and below, and the rest is shared by the rows. A height of
        // 1.25 with 2 rows gives a pitch of .475 and row centres at .8625 and .3875.
        var pitch = (height - .3) / rows;
        var edge = width / 2 - .35;
        for (var row = 0; row < rows; row++)
        {
            // The half step puts the text in the middle of its row, counted down from the top.
            var y = height - .15 - pitch * (row + .5);
            var letters = level.Look(.17, .22, .24);
            m.Dot((edge, y, 0), .12, Bright(row).Lamp);
            // From the lamp toward the times, which leave room for seven capitals.
            m.Text(cities[row], (edge - .2, y, 0), letters, White.Lamp, letters * 7.5, Lettering.Align.Start);
            // Rows show 11:00, 12:00 and 13:00. The offset grows with the letter size, so the
            // times stay clear of the city names: at size .17 a name may run from .7 to -.575, and
            // the time is anchored at about -.82.
            m.Text($"{11 + row}:00", (edge - letters * 10.4 + .05, y, 0), letters * .85, Sun.Lamp);
            if (level >= 4)
                m.Panel((-edge, y - .08, 0), .22, .16, (row == 1 ? Orange : Lime).Lamp);
        }

        // One clock in the middle for these two levels only; from level 4 the departures sign
        // takes the middle and a pair of clocks moves out to the sides.
        if (level.Number is 2 or 3)
            m.Clock((0, height + .22, .06), .34, Coral);
        if (level >= 4)
        {
            m.Sign(
                SignText.Term("sign_departures"),
                (0, height - .04, 0),
                2.5,
                .55,
                Teal,
                level.Look(Cream, Cream, Gold)
            );
            foreach (var side in m.Row(2, width - .75))
                m.Clock((0, height + .2, .06), .28, level.Look(Coral, Coral, Gold));
        }

        if (level < 5)
            return;

        m.Poster((-1.37, .2, 0), .56, height - .4, Pink);
        m.Bulbs((0, .02, 0), 11, width - .3);
    }

    private static void VendingMachine(Model m, Level level)
    {
        var shell = level.Look(Sun, Coral, Violet);
        var (width, height, rows) = level.Look((1, 1.5, 2), (1.3, 1.8, 3), (1.42, 1.8, 3));
        // Leaves a strip beside the window for the coin panel. With width 1 the window is .52 wide
        // and, centred on .11, spans -.15 to .37, while the strip's panel spans -.37 to -.23.
        var window = width - .48;
        m.Box((0, 0, -.05), (width, height, .84), shell.Graded(.12), .11, steps: 2);
        m.Box((0, height - .03, -.1), (width - .28, .08, .52), level.Look(Red, Cream, Gold), .035);
        // The cabinet's front is at z .37 (-.05 plus half of .84), so panels at .38 lie just in
        // front of it instead of in the same plane.
        m.Panel((.11, .52, .38), window, height - .7, Screen.Light(.6).Lamp);
        m.Panel((.11, .18, .38), window - .1, .2, Ink);
        m.Panel((.2 - width / 2, height - .75, .38), .14, .5, Cream);
        m.Dot((.2 - width / 2, height - .38, .39), .05, Red.Lamp, sides: 6);
        for (var row = 0; row < rows; row++)
        {
            using var _ = m.At((.11, .56 + row * .36, .39));
            // Halves the depth of the goods so that they stay shallow against the front. It is
            // nested in the shelf's frame, and both are released before the next shelf.
            using var flattened = m.Scaled((1, .9, .5));
            if (row % 2 == 0)
                m.Bottles(window, row + level);
            else
                m.Packets(window + .1, level);
        }

        if (level == 2)
            m.Badge(Emblems.Heart, (0, height + .22, .1), .28, Red);
        if (level >= 3)
        {
            // Puts a symbol on each flank, .01 outside the cabinet so that it does not merge with
            // the side.
            foreach (var _ in m.Ring(2, width / 2 + .01, firstYaw: 90))
                m.Symbol(Emblems.Drop, (0, 1, 0), .7, Cream);
        }

        if (level >= 4)
            m.Sign(
                SignText.Term("sign_snacks"),
                (0, height - .02, .2),
                width,
                .42,
                level.Look(Teal, Teal, Pink),
                level.Look(Cream, Cream, Gold)
            );
        if (level < 5)
            return;

        m.Block((0, 0, -.05), (1.48, .12, .9), Gold);
        foreach (var _ in m.Mirrored())
            m.Post((.68, .12, .36), 1.64, Screen.Lamp, .045);
    }

    private static void StationInfoDesk(Model m, Level level)
    {
        // Stretches the round desk into an oval along x. Only the desk goes inside this scope; the
        // clerk and the objects on the counter come after it, or they would be stretched too.
        using (m.Scaled((level.Look(1.15, 1.42, 1.45), 1, 1)))
        {
            m.Lathe(default, level.Look(Wood.Dark(.1), Sun, Navy).Graded(), 16, (.98, 0), (1, .76));
            // The outline climbs to .12 above its base, runs inward to radius .6 and drops .74 to
            // the floor. That leaves a ring-shaped counter with a well in the middle, where the
            // clerk stands.
            m.Lathe(
                (0, .74, 0),
                level.Look(Sky.Light(.3), White, White),
                16,
                (1.08, 0),
                (1.08, .08),
                (1.04, .12),
                (.6, .12),
                (.6, -.74)
            );
            if (level >= 3)
                m.Lathe((0, .3, 0), level.Look(Teal, Teal, Gold), 16, (1.01, 0), (1.01, .18));
        }

        m.Staff(PeopleModels.Clerk, (0, 0, .05));
        m.Bell((-.3, CounterTop, .8));
        if (level >= 2)
            m.Monitor((.72, CounterTop, .52), 15);
        if (level >= 3)
            m.Globe((-.95, CounterTop, .45));
        if (level >= 4)
        {
            m.Vase((1.2, CounterTop, .05), Pink);
            m.PotPlant((-1.15, CounterTop, -.25), .9);
            m.Cover((.2, CounterTop, .92), Coral);
        }

        // Below level 5 a pole carries the question mark; at level 5 the return is not taken and
        // an arch with a help sign stands in its place.
        if (level < 5)
        {
            m.Post((0, CounterTop, -.82), 1.1, Steel);
            m.Badge("?", (0, 2.05, -.72), .35, level.Look(Sky, Teal, Teal));
            return;
        }

        m.Tube(
            .07,
            Gold,
            6,
            (-.95, CounterTop, -.62),
            (-.95, 1.8, -.7),
            (-.7, 2.05, -.72),
            (.7, 2.05, -.72),
            (.95, 1.8, -.7),
            (.95, CounterTop, -.62)
        );
        m.Sign(SignText.Term("sign_help"), (0, 1.86, -.58), 1.4, .54, Coral, Gold);
        foreach (var _ in m.Mirrored())
            m.GoldStar((.98, 2.1, -.62));
    }

    private static void ChargingPoint(Model m, Level level)
    {
        var width = level.Look(1.9, 2.5, 2.6);
        if (level < 3)
            m.Table((0, 0, .05), width, .7, .8, Wood, Slate);
        else
        {
            m.Box((0, 0, -.05), (width - .3, .72, .55), level.Look(Green, Green, Ink.Light(.1)).Graded(), .1);
            m.Box((0, .7, .05), (width, .1, .78), White, .045);
        }

        m.Box((0, .8, -.28), (width - .2, level.Look(.25, .45, .55), .14), level.Look(Lime, Green, Ink.Light(.1)));
        // The first choice grows with the level: 2 places at level 1. Four places at .55 span 1.65
        // between the outer centres, so a larger count needs a wider counter.
        foreach (var i in m.Row(level.Look(level + 1, 4, 4), .55))
        {
            m.Dot((0, .94, -.2), .06, level.Look(Slate, White, Screen.Lamp), sides: 6);
            // The cable starts at the socket dot and ends at the back edge of the device lying on
            // the counter.
            m.Tube(.018, Ink, 3, (0, .94, -.2), (.06, .82, -.08), (0, .82, .05));
            m.Block((0, .8, .2), (.2, .03, .34), Bright(2 * i));
            m.Flat((0, .84, .2), .15, .27, Screen.Lamp);
        }

        if (level >= 2)
            m.Badge(Emblems.Bolt, (0, level.Look(1.3, 1.46, 1.48), -.14), .3, level.Look(Green, Orange, Orange));
        if (level >= 4)
        {
            foreach (var _ in m.Mirrored())
            {
                m.Cylinder((.9, 1.2, -.28), .15, .5, White, sides: 8);
                m.Lathe((.9, 1.26, -.28), Lime.Lamp, 8, (.16, 0), (.16, .3));
                m.Cylinder((.9, 1.7, -.28), .07, .07, Gold, sides: 6);
            }
        }

        if (level < 5)
            return;

        m.Block((0, .66, .06), (width - .06, .05, .76), Screen.Lamp);
        // The cabinet front is at z .225, so the panels stand .01 before it. They darken from 0 to
        // .4 across the row.
        foreach (var i in m.Row(5, .38))
            m.Panel((0, .15, .235), .3, .4, Lime.Dark(i * .1).Lamp);
    }
}
