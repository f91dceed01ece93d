namespace Brixo.UI;

/// <summary>A button at the side of the HUD: an icon, a tag under it, and a badge that starts hidden.</summary>
public class SideButton : IconButton
{
    public const float Side = 114f;

    public SideButton(string name, string icon, Color color, string? term = null, Component? behaviour = null)
        : base(name, icon, color, Side, behaviour)
    {
        Icon.Size = new Vector2(93f);
        Margin = new Edges(Bottom: 22f);
        Tag = AddChild(new Tag(Theme.Slate, term) { MinWidth = Side });
        Tag.HangFromBottom(overhang: 14f);
        Badge = AddChild(new Badge { Active = false });
    }

    public Tag Tag { get; }

    /// <summary>In the top right corner; on the right of the screen, anchor it top left.</summary>
    public Badge Badge { get; }

    /// <summary>A sun-coloured glow behind the button, hidden until the feature calls attention to it.</summary>
    public Widget AddGlow()
    {
        var glow = AddChild(
            new Widget("Image - Glow")
            {
                Skin = new GlowSkin(),
                Color = Theme.Sun,
                Floats = true,
                Margin = -40f,
                IgnoresPointer = true,
                Active = false,
            }
        );
        glow.SiblingIndex = 0;
        return glow;
    }
}
