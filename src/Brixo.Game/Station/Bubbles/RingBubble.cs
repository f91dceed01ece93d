namespace Brixo.Station.Bubbles;

/// <summary>A round, glowing bubble that asks for a tap, with a ring round its icon. Its pivot is the tip of its tail.</summary>
public sealed class RingBubble : Widget
{
    public RingBubble(string buttonName, float diameter)
    {
        var tail = BubbleSkin.Tail - Theme.Outline;
        var reach = diameter * 0.7f;
        Pivot = new Vector2(0.5f, 0f);
        Glow = AddChild(
            new Widget("Glow")
            {
                Floats = true,
                Skin = new GlowSkin(),
                Margin = new Edges(-reach, -reach, -reach, tail - reach),
            }
        );
        Ring = new ProgressRing(Color.White, diameter) { Anchor = Anchor.Center };
        Icon = new Image(size: diameter * 0.56f) { Anchor = Anchor.Center };
        Button = AddChild(
            new Button(buttonName)
            {
                Skin = new BubbleSkin(Color.White, diameter / 2f),
                Padding = new Edges(Bottom: tail),
                Children = [Ring, Icon],
            }
        );
        Hand = AddChild(new HandHint());
    }

    public Widget Glow { get; }

    public Button Button { get; }

    public ProgressRing Ring { get; }

    public Image Icon { get; }

    public HandHint Hand { get; }

    /// <summary>The colour is the ring's and the glow's.</summary>
    public void Wear(string icon, Color color) => (Icon.Sprite, Ring.Tint, Glow.Color) = (icon, color, color);
}
