namespace Brixo.UI.Kit.Marks;

/// <summary>A small capsule of text, as wide as it needs.</summary>
public sealed class Tag : Widget
{
    private const float Tall = 44f;

    public Tag(Color color, string? term = null)
    {
        (Anchor, Height, MinWidth, Padding) = (Anchor.Center, Tall, 84f, Edges.Symmetric(15f, 0f));
        Label = AddChild(new TextLabel(new TextStyle(27f, Color.White), term));
        Tint = color;
    }

    public TextLabel Label { get; }

    public string Text
    {
        get => Label.Text;
        set => (Label.Term, Label.Text) = (null, value);
    }

    public Color Tint
    {
        set =>
            (Skin, Label.Color) = (
                new PillSkin(value),
                value == Theme.Sun || value == Theme.Cream ? Theme.Ink : Color.White
            );
    }

    /// <summary>Sits on the parent's lower edge, and may be <paramref name="overhang"/> wider on each side.</summary>
    public Tag HangFromBottom(float overhang = 0f)
    {
        (Floats, Anchor, Margin) = (true, Anchor.Bottom, new Edges(-overhang, 0f, -overhang, -Tall / 2f));
        return this;
    }

    /// <summary>Sits on the parent's upper edge.</summary>
    public Tag HangFromTop()
    {
        (Floats, Anchor, Margin) = (true, Anchor.Top, new Edges(Top: -Tall / 3f));
        return this;
    }
}
