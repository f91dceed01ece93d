namespace Brixo.UI.Kit.Frames;

/// <summary>
/// A panel that rises from the bottom edge and leaves the station in view above it. In a landscape window, where the
/// bottom edge is far from the hands and a row cut by it is easily missed, it stands a margin above that edge.
/// </summary>
public sealed class Sheet : PopupFrame
{
    /// <summary>How far its lower corners lie below an upright window.</summary>
    private const float Hidden = 60f;

    private const float RoomAbove = 200f;

    private const float UprightWidth = Theme.ColumnWidth + 2f * Theme.Outline;

    /// <summary>
    /// In a landscape window, whose units are smaller on the screen, the panel widens so that its figures and buttons
    /// need not shrink their words; it is no taller for it, so the station above it keeps its room.
    /// </summary>
    private const float WideWidth = 1500f + 2f * Theme.Outline;

    public Sheet(string name, string? titleTerm = null, string? icon = null)
        : base(name, titleTerm, icon, dims: false)
    {
        (Panel.Anchor, Panel.Width) = (Anchor.Bottom, UprightWidth);
        FitTo(isLandscape: false);
        Animation = new PopupAnimation(PopupAnimationType.LeanOut, -70f, 0f);
        Add(new WindowShape(FitTo));
    }

    private void FitTo(bool isLandscape)
    {
        Panel.Width = isLandscape ? WideWidth : UprightWidth;
        Panel.Margin = new Edges(Top: RoomAbove, Bottom: isLandscape ? Theme.Margin : -Hidden);
        Panel.Padding = Panel.Padding with { Bottom = isLandscape ? Theme.Outline : Hidden };
    }
}
