namespace Brixo.UI.Kit.Boxes;

/// <summary>A picture in front of a framed sunburst. It has no size of its own.</summary>
public class Showcase : Widget
{
    public Showcase(Color color, string? sprite = null)
    {
        Skin = new ShowcaseSkin(color);
        Padding = Theme.SmallGap;
        Picture = AddChild(new Image(sprite));
    }

    public Image Picture { get; }
}
