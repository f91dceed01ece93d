namespace Brixo.UI.Kit;

/// <summary>The interface's colours and measures. Lengths are canvas units.</summary>
public static class Theme
{
    public const float SmallGap = 14f;
    public const float Gap = 22f;
    public const float Margin = 32f;

    /// <summary>The ink line around every control.</summary>
    public const float Outline = 4.5f;
    public const float ButtonHeight = 118f;

    /// <summary>Screens keep to a centred column of this width, however wide the window.</summary>
    public const float ColumnWidth = 1080f;

    /// <summary>What a page may spread to in a landscape window, which is at least 1920 units wide.</summary>
    public const float WideColumnWidth = 1700f;

    public static readonly Color Ink = Color.Hex(0x25305B);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Sand = Color.Hex(0xF2DDB4);
    public static readonly Color Teal = Color.Hex(0x1DB8B0);
    public static readonly Color Coral = Color.Hex(0xFF6A55);
    public static readonly Color Sun = Color.Hex(0xFFC533);
    public static readonly Color Green = Color.Hex(0x5CC93F);
    public static readonly Color Sky = Color.Hex(0x3BA4F5);
    public static readonly Color Violet = Color.Hex(0x9668F0);
    public static readonly Color Pink = Color.Hex(0xFF7FAB);
    public static readonly Color Slate = Color.Hex(0x46507A);
    public static readonly Color Navy = Color.Hex(0x43539A);
    public static readonly Color Disabled = Color.Hex(0xA9AEC2);

    // Text on cream.
    public static readonly Color Muted = Color.Hex(0x7C6648);
    public static readonly Color Gain = Color.Hex(0x2E9A32);
    public static readonly Color Alert = Color.Hex(0xE0453A);

    /// <summary>Shades lean to plum, never to black.</summary>
    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Color.Hex(0x3A2450), amount);

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.Hex(0xFFFBEA), amount);
}
