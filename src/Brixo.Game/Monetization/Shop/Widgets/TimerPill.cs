namespace Brixo;

/// <summary>A dark capsule for a countdown on a coloured band.</summary>
internal sealed class TimerPill : Widget
{
    public TimerPill(string labelName)
    {
        (Skin, Anchor, Height, Padding) = (
            new Flat(Theme.Ink.WithAlpha(0.88f), 31f),
            Anchor.Center,
            62f,
            Edges.Symmetric(24f, 0f)
        );
        Label = AddChild(new TextLabel(new TextStyle(32f, Color.White)) { Name = labelName });
    }

    public TextLabel Label { get; }
}
