/*
 * Builds the widgets of a tip bubble: a round button that holds a ring with a picture at its
 * centre, and a hand hint. Template's factory runs the constructor and then Assemble, which hands
 * the pieces to the anchor to carry.
 */
namespace Brixo.Station;

public sealed partial class EmojiBubbleQTE
{
    private const float Diameter = 120f;

    /// <summary>
    /// A camera at height 4 gives a scale of 1; from 7 upwards it stays at 1.75.
    /// </summary>
    private readonly BubbleAnchor anchor = new(scalePerMetre: 1.25f / 5f, largestScale: 1.75f);
    private readonly Button emojiBackground = new("Tip Button")
    {
        Pivot = new Vector2(0.5f, 0f),
        Skin = new BubbleSkin(Color.White, Diameter / 2f),
    };
    private readonly ProgressRing emojiBackgroundFill = new(Theme.Green, Diameter)
    {
        Anchor = Anchor.Center,
        Fill = 1f,
    };
    private readonly Image emojiImage = new("icons/tip", 64f) { Anchor = Anchor.Center };
    private readonly HandHint pointer = new();

    private EmojiBubbleQTE() { }

    public static Template<EmojiBubbleQTE> Template => new(() => new EmojiBubbleQTE().Assemble());

    private EmojiBubbleQTE Assemble()
    {
        emojiBackground.OnClick = OnClick;
        // The bottom margin keeps the ring clear of the bubble's tail, less the outline's width.
        emojiBackground.AddChild(
            new Widget
            {
                Size = new Vector2(Diameter),
                Margin = new Edges(Bottom: BubbleSkin.Tail - Theme.Outline),
                Children = [emojiBackgroundFill, emojiImage],
            }
        );
        return anchor.Carry("Tip Bubble", emojiBackground, pointer).Add(this);
    }

    /// <summary>
    /// The button's skin stays white.
    /// </summary>
    private void WearRuby() => (emojiImage.Sprite, emojiBackgroundFill.Tint) = (FieldItem.RubySprite, Theme.Pink);
}
