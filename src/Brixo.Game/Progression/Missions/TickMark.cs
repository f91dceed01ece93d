namespace Brixo.Missions;

/// <summary>A white tick on a green disc, for the corner of something that is done.</summary>
public sealed class TickMark : Widget
{
    public TickMark(string name, float size)
        : base(name)
    {
        (Floats, Size, Padding, Skin) = (true, new Vector2(size), size * 0.14f, new PillSkin(Theme.Green));
        AddChild(new Image("check"));
    }
}
