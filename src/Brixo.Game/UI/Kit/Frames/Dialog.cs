namespace Brixo.UI.Kit.Frames;

/// <summary>A panel in the middle of the dimmed screen, as tall as its content.</summary>
public sealed class Dialog : PopupFrame
{
    private const float PanelWidth = 980f;

    /// <summary>A landscape window has room for a wider dialog, whose words then need not shrink.</summary>
    private const float WidePanelWidth = 1180f;

    public Dialog(string name, string? titleTerm = null, string? icon = null)
        : base(name, titleTerm, icon, dims: true)
    {
        (Panel.Anchor, Panel.Width, Panel.Margin) = (Anchor.Center, PanelWidth, Edges.Symmetric(0f, 70f));
        Content.Padding = Content.Padding with { Bottom = 42f };
        Animation = new PopupAnimation(PopupAnimationType.PopUp, 0.8f, 1f);
        Add(new WindowShape(FitTo));
    }

    /// <summary>A dialog that has a width of its own keeps it.</summary>
    private void FitTo(bool isLandscape)
    {
        if (Panel.Width is PanelWidth or WidePanelWidth)
            Panel.Width = isLandscape ? WidePanelWidth : PanelWidth;
    }
}
