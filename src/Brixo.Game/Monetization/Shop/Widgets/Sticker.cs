namespace Brixo;

/// <summary>A figure stuck askew on its parent's top right corner.</summary>
internal sealed class Sticker : TextLabel
{
    public Sticker(string name)
        : base(TextStyle.Button)
    {
        (Name, Floats, Anchor, Margin, Angle) = (name, true, Anchor.TopRight, -14f, -8f);
        (Height, MinWidth, Padding) = (68f, 88f, new Edges(18f, 0f, 18f, 3f));
        Tint = Theme.Coral;
    }

    public Color Tint
    {
        set => Skin = new PillSkin(value, 24f);
    }
}
