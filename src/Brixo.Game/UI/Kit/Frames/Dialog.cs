namespace Brixo.UI;

/// <summary>A panel in the middle of the dimmed screen, as tall as its content.</summary>
public sealed class Dialog : PopupFrame
{
    public Dialog(string name, string? titleTerm = null, string? icon = null)
        : base(name, titleTerm, icon, dims: true)
    {
        (Panel.Anchor, Panel.Width, Panel.Margin) = (Anchor.Center, 980f, Edges.Symmetric(0f, 70f));
        Content.Padding = Content.Padding with { Bottom = 42f };
        Animation = new PopupAnimation(PopupAnimationType.PopUp, 0.8f, 1f);
    }
}
