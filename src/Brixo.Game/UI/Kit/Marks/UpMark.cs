namespace Brixo.UI.Kit.Marks;

/// <summary>The green arrow on the corner of something that can be upgraded now. It starts hidden.</summary>
public sealed class UpMark : Image
{
    public UpMark()
        : base("up", 58f) => (Name, Floats, Anchor, Margin, Active) = ("Up", true, Anchor.TopRight, -12f, false);
}
