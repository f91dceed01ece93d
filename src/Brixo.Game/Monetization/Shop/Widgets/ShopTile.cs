namespace Brixo;

/// <summary>One thing on sale: its picture, its name and a hint. Add its button as a child.</summary>
internal class ShopTile : Card
{
    private readonly Showcase window;

    public ShopTile(string name, string sprite, Color color, string? titleTerm = null, string? hintTerm = null)
        : base(name)
    {
        (Padding, Gap) = (new Edges(14f, 14f, 14f, 16f), 12f);
        window = AddChild(new Showcase(color, sprite) { Height = 230f });
        Title = new TextLabel(TextStyle.Value, titleTerm) { Name = "Text - Title" };
        Hint = new TextLabel(TextStyle.Caption, hintTerm) { Active = hintTerm is not null };
        AddChild(
            new Column
            {
                Grow = 1f,
                Justify = Align.Center,
                Children = [Title, Hint],
            }
        );
    }

    public TextLabel Title { get; }

    public TextLabel Hint { get; }

    public float PictureHeight
    {
        init => window.Height = value;
    }

    public ShopGemAnimator.AnimationType Motion
    {
        init =>
            window.Picture.Add(
                new ShopGemAnimator
                {
                    Animations = value,
                    FloatAmplitude = 5f,
                    BreatheScalePercent = 0.03f,
                }
            );
    }

    /// <summary>What it brings, in a few characters on the picture's corner, made again when the language changes.</summary>
    public Func<string> Benefit
    {
        init => Marked(new Sticker("Badge - Benefit") { Compose = value, Tint = Theme.Green });
    }

    /// <summary>Puts a badge on the picture's corner.</summary>
    public ShopTile Marked(Widget badge)
    {
        window.AddChild(badge);
        return this;
    }
}
