namespace Brixo.Content.Shapes;

/// <summary>Every colour that a model may use. Each takes the next column of the <see cref="Atlas"/>.</summary>
public static class Palette
{
    // Never black, never pure white: shades run toward a warm violet and a warm white.
    private const uint Shadow = 0x3A2450;
    private const uint Highlight = 0xFFFBEA;

    private static readonly List<Ramp> ramps = [];

    public static readonly Color White = Add(0xFFFFFF, lightest: 0xFFFFFF);
    public static readonly Color Ink = Add(0x25305B, darkest: 0x141A38);
    public static readonly Color Cream = Add(0xFFF6E3);
    public static readonly Color Sand = Add(0xF2DDB4);
    public static readonly Color Teal = Add(0x1DB8B0);
    public static readonly Color Coral = Add(0xFF6A55);
    public static readonly Color Sun = Add(0xFFC533, darkest: 0x8A3A20);
    public static readonly Color Green = Add(0x5CC93F, darkest: 0x164A44);
    public static readonly Color Sky = Add(0x3BA4F5);
    public static readonly Color Violet = Add(0x9668F0);
    public static readonly Color Pink = Add(0xFF7FAB);
    public static readonly Color Red = Add(0xE8453F);
    public static readonly Color Orange = Add(0xFF9A3C, darkest: 0x7A2430);
    public static readonly Color Blue = Add(0x3F6FE0);
    public static readonly Color Navy = Add(0x2F4F86);
    public static readonly Color Mint = Add(0x6FD6C6);
    public static readonly Color Lime = Add(0xA6E05A, darkest: 0x164A44);
    public static readonly Color Plum = Add(0x8C3F8F);
    public static readonly Color Wine = Add(0xB02E55);
    public static readonly Color Peach = Add(0xFFB9A8);
    public static readonly Color Butter = Add(0xFFD98A);
    public static readonly Color Lilac = Add(0xC9B8F5);
    public static readonly Color Gold = Add(0xF5B52E, darkest: 0x8A4416, lightest: 0xFFF6B0);

    public static readonly Color Slate = Add(0x46507A);
    public static readonly Color Road = Add(0x737C9E);
    public static readonly Color Steel = Add(0xB4C1D9, lightest: 0xF8FBFF);
    public static readonly Color Paving = Add(0xE6DCCF);
    public static readonly Color Wood = Add(0xD9975A, darkest: 0x4A2430);
    public static readonly Color Walnut = Add(0x9A5B3C);
    public static readonly Color Soil = Add(0x6B452F);
    public static readonly Color Brick = Add(0xE07E5A);
    public static readonly Color WallCap = Add(0x148F96);
    public static readonly Color Tyre = Add(0x343A56);
    public static readonly Color Glass = Add(0x6FB6E6, darkest: 0x24407A, lightest: 0xD8F6FF);
    public static readonly Color Water = Add(0x4CC4F0, darkest: 0x1F62B8, lightest: 0xE8FBFF);
    public static readonly Color Screen = Add(0x8FF0FF, darkest: 0x2A70D0);
    public static readonly Color Glow = Add(0xFFE9A0, darkest: 0xFFA030);

    /// <summary>Flat ground in exactly this shade cannot be walked on. Any other shade of it can.</summary>
    public static readonly Color Grass = Add(0x93CF5B, darkest: 0x2F8A4A, lightest: 0xDDF58A);

    // Plants run between two hues, so these are graded from the start.
    public static readonly Color Foliage = Add(0x63BB57, darkest: 0x1F8552, lightest: 0xBCEB5C).Graded(.75);
    public static readonly Color Pine = Add(0x3FA570, darkest: 0x17705F, lightest: 0x7CD67C).Graded(.7);
    public static readonly Color Blossom = Add(0xF7A0BD, darkest: 0xE45A90, lightest: 0xFFE0E8).Graded(.75);
    public static readonly Color Autumn = Add(0xF8AF42, darkest: 0xE8702A, lightest: 0xFFE466).Graded(.75);

    public static readonly Color SkinFair = Add(0xFFD2B0, darkest: 0xC0705A);
    public static readonly Color SkinWarm = Add(0xF2B488, darkest: 0xA85A48);
    public static readonly Color SkinTan = Add(0xD48F5E, darkest: 0x84442F);
    public static readonly Color SkinDeep = Add(0x9C6240, darkest: 0x55302A);

    /// <summary>Takes the colour that the game gives a bus or a passenger. It can be darkened, not lightened.</summary>
    public static readonly Color Paint = White with { Material = Material.Paint };

    private static readonly Color[] brights = [Coral, Sun, Sky, Green, Pink, Teal, Orange, Violet];

    internal static IReadOnlyList<Ramp> Ramps => ramps;

    /// <summary>Cheerful colours in an order in which neighbours differ. Any index will do.</summary>
    public static Color Bright(int index) => brights[Math.Abs(index) % brights.Length];

    private static Color Add(uint rgb, uint darkest = Shadow, uint lightest = Highlight)
    {
        ramps.Add(new Ramp(darkest, rgb, lightest));
        return new Color(ramps.Count - 1);
    }

    internal readonly record struct Ramp(uint Darkest, uint Middle, uint Lightest);
}
