namespace Brixo.UI.Cards;

/// <summary>A bus card cut down to its picture and one line under it, for lists of many.</summary>
public abstract class SmallCard : TapArea
{
    private const float LineHeight = 44f;

    private readonly Widget window;

    private protected SmallCard(BusCard card, Action onClick)
        : base(card.TileName)
    {
        var color = Rarity.Of(card.Data.Type).Color;
        var previewImage = new Image { Margin = Edges.Symmetric(0f, -12f) };
        (Card, OnClick) = (card, onClick);
        (Size, Skin, Padding) = (new Vector2(184f, 200f), new ButtonSkin(color, 30f), new Edges(12f, 12f, 12f, 19f));
        window = AddChild(
            new Widget
            {
                Skin = new ShowcaseSkin(color.Lighter(0.3f), 20f) { Frame = color.Darker(0.45f), FrameWidth = 3f },
                Margin = new Edges(Bottom: LineHeight + 3f),
                Children = [previewImage],
            }
        );
        Line = AddChild(new Tag(color) { Anchor = Anchor.BottomEdge, Padding = Edges.Symmetric(9f, 0f) });
        SpriteLoader.SetImage(previewImage, card.Data.Icons[card.Perk]);
    }

    public BusCard Card { get; }

    private protected Tag Line { get; }

    /// <summary>Adds a hidden veil over the picture, which says why the card cannot be moved just now.</summary>
    private protected Widget AddVeil(string name, string icon, Func<string> text) =>
        window.AddChild(
            new Column(name)
            {
                Active = false,
                Skin = new Flat(Theme.Ink.WithAlpha(0.5f), 20f),
                Justify = Align.Center,
                Padding = Edges.Symmetric(6f, 0f),
                Children = [new Image(icon, 56f), new TextLabel(TextStyle.OnColor(26f)) { Compose = text }],
            }
        );
}
