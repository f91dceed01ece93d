/*
 * Builds the ticket hall's pieces from shapes, with Recipes giving access to the private methods
 * by name. Each recipe sets its main sizes from level.Look, draws the body, then adds parts in
 * order of level and returns early once the remaining ones need a higher level. Flat parts sit
 * about .01 in front of the surface behind them, so moving a body means moving its panels, symbols
 * and signs too. The two desks follow one plan, with a counter in front, a clerk behind it and a
 * back wall or board added later.
 */
using Brixo.Content.People;
using Brixo.Content.Shapes;
using static Brixo.Content.Elements.Furniture;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements.Rooms;

/// <summary>The ticket centre's machines, desks and fare board.</summary>
public static class TicketCenter
{
    /// <summary>
    /// The entries are plain method references, so nothing is drawn until a recipe is called with a
    /// model and a level.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes { get; } =
        new()
        {
            [nameof(TicketMachine)] = TicketMachine,
            [nameof(TicketInfoDesk)] = TicketInfoDesk,
            [nameof(TicketDisplay)] = TicketDisplay,
            [nameof(CurrencyExchange)] = CurrencyExchange,
        };

    private static void TicketMachine(Model m, Level level)
    {
        var shell = level.Look(Orange, Teal, Coral);
        var (width, height) = level.Look((.9, 1.5), (1.1, 1.75), (1.1, 1.75));
        m.Box((0, 0, -.1), (width, height, .74), shell.Graded(.12), .13, steps: 2);
        m.Box((0, height - .03, -.14), (width - .26, .08, .44), level.Look(Cream, Cream, Gold), .035);
        m.Box((0, 0, -.1), (width + .06, .16, .8), shell.Dark(.4));
        m.Box((0, .6, .34), (width - .12, .12, .36), Cream);
        m.Flat((.14, .73, .39), .3, .18, Slate);
        m.Disc((-.2, .73, .39), .07, Green.Lamp, sides: 6);
        m.Panel((0, .32, .28), .42, .09, Ink);
        m.Block((0, .34, .35), (.26, .02, .2), Sun);
        // The frame and the screen take their height from what the machine leaves above the tray.
        // At height 1.5 the frame runs from .82 to 1.32 and the screen from .88 to 1.26, so the
        // height must stay above 1.12 for the screen to have any.
        m.Box((0, .82, .26), (width - .22, height - 1, .1), Ink);
        m.Panel((0, .88, .32), width - .34, height - 1.12, Screen.Graded(.25).Lamp);
        // .32 + height / 2 is the middle of the screen, the same as .88 + (height - 1.12) / 2, so
        // the ticket stays centred at both sizes.
        m.Symbol(Emblems.Ticket, (0, .32 + height / 2, .33), width * .42, Coral.Lamp);
        if (level == 2)
        {
            m.Badge(Emblems.Ticket, (0, height + .25, 0), .3, Coral);
            m.Bin((-.68, 0, .1), Teal);
        }

        if (level >= 3)
            m.Sign(
                SignText.Term("sign_tickets"),
                (0, height - .02, .1),
                level.Look(0, 1.3, 1.7),
                .42,
                level.Look(Sky, Sky, Red),
                level.Look(Cream, Cream, Gold)
            );
        if (level < 4)
            return;

        foreach (var side in m.Mirrored())
        {
            // The cabinet's inner side is at .72 - .17 = .55, half the machine's width of 1.1, so
            // the two meet without a gap.
            m.Box(
                (.72, 0, -.14),
                (.34, level.Look(0, 1.25, 1.7), .56),
                level.Look(Cream, Cream, Gold.Graded(.25)),
                .07
            );
            foreach (var i in m.Row(3, (0, .3, 0)))
                m.Block((.72, .58, .16), (.2, .22, .05), Bright(i + side + 1));
            if (level >= 5)
                m.Beacon((.72, 1.7, -.24), Screen);
        }

        if (level >= 5)
            m.Bulbs((0, 1.7, .27), 5, .9);
    }

    private static void TicketInfoDesk(Model m, Level level)
    {
        m.Counter((0, 0, .5), level.Look(2.2, 2.8, 3), level, Teal, Navy);
        m.Staff(PeopleModels.Clerk, (0, 0, -.35));
        m.Flat((0, CounterTop + .01, .65), .55, .38, level.Look(White, White, Sand));
        // Below level 5 a badge on a post marks the desk; the wide sign on the back wall takes
        // over at level 5.
        if (level < 5)
        {
            m.Post((-1, 0, -.6), 1.7, Steel);
            m.Badge("i", (-1, 1.86, -.5), .32, Sky);
        }

        if (level >= 2)
            m.Monitor((.75, CounterTop, .45), -15);
        if (level >= 3)
        {
            m.Box((0, 0, -.88), (2.8, 1.8, .2), level.Look(Butter, Butter, Navy).Graded(.08), .08);
            // The wall's front is at -.88 + .1 = -.78, so posters at -.77 and the later sign at
            // -.76 stack in front of it without sharing a plane.
            foreach (var i in m.Row(2, 1.7))
                m.Poster((0, 1.05, -.77), .75, .58, i == 0 ? Sky : Pink);
        }

        if (level >= 4)
        {
            foreach (var i in m.Row(2, .34))
                m.Cover((-.65, CounterTop, .8), Bright(i));
            m.PotPlant((1.2, CounterTop, .72), .7);
        }

        if (level < 5)
            return;

        m.Sign(SignText.Term("sign_information"), (0, 1.74, -.76), 2.6, .46, Sky, Gold);
        m.TableLamp((-1.22, CounterTop, .4), Glow);
        m.Bell((.4, CounterTop, .82));
    }

    private static void TicketDisplay(Model m, Level level)
    {
        var (width, height) = level.Look((1.9, 1.25), (2.7, 1.5), (3.2, 1.6));
        // The board's place holds until the method ends, early return included, so the positions
        // below are measured from the board and not from the floor.
        using var _ = m.Board(.8, width, height, level.Look(Wood, Sky, Gold), level.Look(WallCap.Dark(.45), Ink, Ink));
        var rows = level.Look(3, 4, 4);
        // The rows share the height left after a margin of .15 above and below: (1.25 - .3) / 3 is
        // about .32, and (1.5 - .3) / 4 is .3.
        var pitch = (height - .3) / rows;
        for (var row = 0; row < rows; row++)
        {
            // The extra half step puts y in the middle of its row; row 0 of the 1.25 board lands
            // at about .94.
            var y = height - .15 - pitch * (row + .5);
            m.Symbol(
                Emblems.Ticket,
                (width / 2 - .36, y, 0),
                .3,
                level.Look(Cream, Bright(row).Lamp, Bright(row).Lamp)
            );
            // The bars alternate between .6 and .48 long, like names of different lengths. They
            // are drawn upwards from their lower edge, hence the .04 taken off y.
            m.Panel((width / 2 - .95, y - .04, 0), .6 - row % 2 * .12, .09, White.Lamp);
            // The fares run $1, $3, $5 and, with a fourth row, $7.
            m.Text($"${2 * row + 1}", (width / 2 - 1.55, y, 0), .19, Sun.Lamp);
        }

        // The clock goes at level 4, when the fares sign takes the top edge of the board.
        if (level.Number is 2 or 3)
            m.Clock((0, height + .2, .06), .3, Coral);
        if (level >= 3)
            m.Poster((-.9 - level.Look(0, -.02, .1), .18, 0), level.Look(0, .6, .9), height - .36, Sky);
        if (level >= 4)
            m.Sign(SignText.Term("sign_fares"), (0, height - .04, 0), 1.7, .55, Coral, level.Look(Cream, Cream, Gold));
        if (level < 5)
            return;

        m.Bulbs((0, .02, 0), 9, width - .3);
        foreach (var side in m.Mirrored())
            m.GoldStar((1.2, height + .2, -.08), .26);
    }

    private static void CurrencyExchange(Model m, Level level)
    {
        m.Counter((0, 0, .5), level.Look(2.2, 2.8, 3), level, Green.Dark(.12), WallCap.Dark(.3));
        m.Staff(PeopleModels.Clerk, (0, 0, -.35));
        // Each pile has two coins more than the one before: 2, 4 and, with a third pile, 6.
        foreach (var i in m.Row(level.Look(2, 3, 3), (.17, 0, -.13)))
            m.Coins((.65, CounterTop, .65), 2 + 2 * i);
        if (level < 5)
        {
            m.Post((-1, 0, -.6), 1.8, Steel);
            m.Badge("$", (-1, 1.95, -.5), .34, Green);
        }

        if (level >= 2)
        {
            foreach (var i in m.Row(2, .3))
            {
                m.Block((-.4, CounterTop, .7), (.24, .1 + i * .08, .42), Green);
                // The paper band is .01 wider and taller than its bundle, so it shows around the
                // notes.
                m.Block((-.4, CounterTop, .7), (.25, .11 + i * .08, .1), Cream);
            }
        }

        if (level >= 3)
        {
            m.Box((1, 0, -.8), (.95, 2, .2), Ink, .07);
            // Index pairs each sign with its place from 0, giving rows at 1.75, 1.45 and 1.15.
            // Another character would add a row .3 lower.
            foreach (var (i, currency) in "$€£".Index())
            {
                m.Text($"{currency}", (1.24, 1.75 - i * .3, -.69), .19, Sun.Lamp);
                m.Panel((.88, 1.7 - i * .3, -.69), .38, .1, (i == 1 ? Coral : Lime).Lamp);
            }
        }

        if (level >= 4)
        {
            m.Box((-1, 0, -.6), (.9, 1.4, .7), level.Look(Slate, Slate, Gold).Graded(), .1);
            m.Badge(Emblems.Snowflake, (-1, 1.08, -.16), .22, Ink);
        }

        if (level < 5)
            return;

        foreach (var _ in m.Mirrored())
            m.Post((1.38, 0, -.8), 2.2, Gold, .08);
        m.Sign(SignText.Term("sign_exchange"), (0, 2.05, -.72), 2.9, .55, Green, Gold);
        // The middle bar is raised by .11, exactly one bar's height. The outer two are .26 apart
        // and .24 wide at the base, so it rests across both as a small pyramid.
        foreach (var i in m.Row(3, (.13, 0, 0)))
            m.Prism(
                (-1.08, CounterTop + i % 2 * .11, .55),
                .42,
                Gold.Light(.2),
                (-.12, 0),
                (.12, 0),
                (.08, .11),
                (-.08, .11)
            );
    }
}
