namespace Brixo.UI.Kit.Boxes;

/// <summary>What a list shows when it is empty or locked: a faded icon and a sentence.</summary>
public sealed class EmptyState : Column
{
    public EmptyState(string icon, string? term = null)
    {
        (Gap, Padding, Justify) = (Theme.Gap, Theme.Margin, Align.Center);
        AddChild(new Image(icon, 170f) { Alpha = 0.6f });
        Label = AddChild(new Paragraph(term) { Color = Theme.Muted });
    }

    public TextLabel Label { get; }
}
