using SkiaSharp;

namespace Brixo.UI.Kit.Frames;

/// <summary>The coloured band of a dialog, sheet or page: an icon, the title and the close button.</summary>
public sealed class Header : Row
{
    private readonly float radius;

    public Header(float radius)
        : base("Image - Header")
    {
        this.radius = radius;
        (Height, Gap, Padding) = (130f, Theme.SmallGap, new Edges(30f, 4f, 26f, 8f));
        Icon = AddChild(new Image(size: 132f) { Active = false, Margin = new Edges(Left: -6f, Top: -16f) });
        Title = AddChild(
            new TextLabel(TextStyle.Title)
            {
                Name = "Text - Header",
                Align = Align.Start,
                Grow = 1f,
            }
        );
        CloseButton = AddChild(new CloseButton());
        Tint = Theme.Teal;
    }

    public Image Icon { get; }

    public TextLabel Title { get; }

    public CloseButton CloseButton { get; }

    public Color Tint
    {
        set => Skin = new HeaderSkin(value, radius);
    }

    public void ShowIcon(string? sprite) => (Icon.Sprite, Icon.Active) = (sprite, sprite is not null);

    /// <summary>Puts a widget, such as a help button or a counter, just before the close button.</summary>
    public void AddTool(Widget tool) => AddChild(tool).SiblingIndex = CloseButton.SiblingIndex;

    /// <summary>On a page, the band runs right across a window that is wider than the header's content.</summary>
    protected override void Paint(Painter painter, SKRect box)
    {
        if (Parent is Widget parent && parent.Size.X > MaxWidth)
            box.Inflate((parent.Size.X - box.Width) / 2f, 0f);
        base.Paint(painter, box);
    }
}
