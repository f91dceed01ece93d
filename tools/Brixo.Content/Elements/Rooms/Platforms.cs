/*
 * Draws five platform shelters that differ only in number and colour. Recipes generates one entry
 * per colour, and each entry calls Platform with its own number. Platform starts from a bench and
 * a numbered sign and adds fittings up to level 6.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements.Rooms;

/// <summary>The shelters of the boarding area, each in its platform's colour.</summary>
public static class Platforms
{
    /// <summary>
    /// Must stay above Recipes: static initialisers run in textual order, and Recipes reads this
    /// array's length.
    /// </summary>
    private static readonly Color[] colors = [Coral, Sun.Dark(.08), Sky, Violet, Teal];

    /// <summary>
    /// Yields the keys Platform01 to Platform05; another colour in the array adds another entry.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes { get; } =
        Enumerable
            .Range(1, colors.Length)
            .ToDictionary(n => $"Platform{n:00}", n => (Recipe)((m, level) => Platform(m, level, n)));

    /// <summary>
    /// Counts from 0, whereas the recipes count from 1: ColorOf(0) is the colour of Platform01.
    /// </summary>
    public static Color ColorOf(int platformIndex) => colors[platformIndex];

    private static void Platform(Model m, Level level, int number)
    {
        var color = colors[number - 1];
        var frame = level.Look(Slate, Slate, White);
        m.Bench((0, 0, -.15), 2.6, level.Look(Wood, Wood, color), frame);
        if (level < 3)
            m.Flat((0, .03, 0), 4.3, 1.9, color.Light(.55));
        m.Post((-1.75, 0, .65), 2.3, frame, .07);
        m.Sign($"{number}", (-1.75, 2.1, .78), .85, .85, color, level.Look(Cream, Cream, Gold));
        if (level >= 2)
        {
            m.Bin((1.75, 0, .6), color);
            m.Box((-1.75, 1.1, .72), (.56, .74, .08), White, .03);
            m.Scribbles((-1.75, 1.74, .77), .38, 4, .14, Slate);
        }

        // The shelter brings no ground patch of its own colour here, as the flat one above is
        // drawn only below level 3.
        if (level >= 3)
            m.Shelter(4, frame, color, vaulted: level >= 5);
        if (level >= 4)
        {
            m.Box((1.75, 0, -.3), (.75, 1.75, .2), frame, .06);
            m.Poster((1.75, .45, -.19), .58, 1.15, color);
            m.Suitcase((.9, 0, .6), Teal, 70);
        }

        if (level >= 5)
            m.Bulbs((0, 2.2, .42), 9, 3.7);
        if (level < 6)
            return;

        m.Clock((0, 2.62, .5), .36, Gold);
        foreach (var _ in m.Mirrored())
            m.GoldStar((.65, 2.55, .4));
        m.FlowerBox((-.5, 0, .78), 1.4, White);
    }
}
