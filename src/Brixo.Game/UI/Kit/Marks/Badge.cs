namespace Brixo.UI.Kit.Marks;

/// <summary>A red dot on its parent's top right corner, with a count or "!".</summary>
public sealed class Badge : Widget
{
    public Badge(string name = "Badge")
        : base(name)
    {
        (Floats, Anchor, Margin) = (true, Anchor.TopRight, -16f);
        (Skin, Height, MinWidth, Padding) = (new PillSkin(Color.Hex(0xF5453F)), 48f, 48f, Edges.Symmetric(11f, 0f));
        Label = AddChild(new TextLabel(new TextStyle(28f, Color.White)) { Text = "!" });
    }

    public TextLabel Label { get; }

    /// <summary>Shows the count, or hides the badge at zero.</summary>
    public void Show(int count) => (Active, Label.Text) = (count > 0, count.Format());
}
