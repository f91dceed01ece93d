namespace Brixo.UI;

/// <summary>A panel that rises from the bottom edge and leaves the station in view above it.</summary>
public sealed class Sheet : PopupFrame
{
    /// <summary>How far its lower corners lie below the window.</summary>
    private const float Hidden = 60f;

    public Sheet(string name, string? titleTerm = null, string? icon = null)
        : base(name, titleTerm, icon, dims: false)
    {
        (Panel.Anchor, Panel.Width) = (Anchor.Bottom, Theme.ColumnWidth + 2f * Theme.Outline);
        Panel.Margin = new Edges(Top: 200f, Bottom: -Hidden);
        Panel.Padding = Panel.Padding with { Bottom = Hidden };
        Animation = new PopupAnimation(PopupAnimationType.LeanOut, -70f, 0f);
    }
}
