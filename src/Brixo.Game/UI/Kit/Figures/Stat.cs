/*
 * Puts the icon beside a centred column that stacks the caption over the figure; the column takes
 * the width left over, and callers fill in the figure through Value.
 */
namespace Brixo.UI.Kit.Figures;

/// <summary>A well with an icon, a caption and a figure. Several share a row equally.</summary>
public sealed class Stat : Row
{
    public Stat(string icon, string? term = null)
    {
        (Skin, Grow, Height, Gap, Padding) = (new WellSkin(), 1f, 98f, Theme.SmallGap, new Edges(16f, 6f, 12f, 2f));
        Icon = AddChild(new Image(icon, 75f));
        // Both labels are made before the column, so that the properties can hold them as well as
        // its Children.
        Caption = new TextLabel(TextStyle.Caption, term) { Align = Align.Start };
        Value = new TextLabel(TextStyle.Value) { Align = Align.Start };
        AddChild(
            new Column
            {
                Grow = 1f,
                Justify = Align.Center,
                Gap = -4f,
                Children = [Caption, Value],
            }
        );
    }

    public Image Icon { get; }

    public TextLabel Caption { get; }

    public TextLabel Value { get; }
}
