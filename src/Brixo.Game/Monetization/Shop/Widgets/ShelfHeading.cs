/*
 * Builds a row of an icon and a title that takes the remaining width, so that children added later
 * end up at the right.
 */
namespace Brixo;

/// <summary>The coloured band that names a section of the store.</summary>
internal sealed class ShelfHeading : Row
{
    /// <summary>
    /// PromotionBanner shares this corner, and ShelfPanel adds the outline's width to it for its
    /// own.
    /// </summary>
    public const float Radius = 38f;

    public ShelfHeading(string term, string icon, Color color)
        : base("Heading")
    {
        (Skin, Height, Gap, Padding) = (
            new HeaderSkin(color, Radius),
            108f,
            Theme.SmallGap,
            new Edges(22f, 4f, 22f, 8f)
        );
        AddChild(new Image(icon, 92f));
        AddChild(new TextLabel(TextStyle.OnColor(49f), term) { Align = Align.Start, Grow = 1f });
    }
}
