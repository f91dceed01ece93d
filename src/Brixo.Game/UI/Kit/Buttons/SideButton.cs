namespace Brixo.UI.Kit.Buttons;

/// <summary>A button at the side of the HUD: an icon, a tag under it, and a badge that starts hidden.</summary>
public class SideButton : IconButton
{
    public const float Side = 114f;

    /// <summary>
    /// Units that the tag reaches past the button on either side, at least. A landscape window's side columns have
    /// room for more, so that a long tag such as a countdown keeps a readable size.
    /// </summary>
    public const float TagOverhang = 14f;

    public const float WideTagOverhang = 40f;

    public SideButton(string name, string icon, Color color, string? term = null, Component? behaviour = null)
        : base(name, icon, color, Side, behaviour)
    {
        Icon.Size = new Vector2(93f);
        Margin = new Edges(Bottom: 22f);
        Tag = AddChild(new Tag(Theme.Slate, term) { MinWidth = Side });
        Badge = AddChild(new Badge { Active = false });
        Add(new WindowShape(FitTo));
        HangTag();
    }

    private bool isLandscape;

    public Tag Tag { get; }

    /// <summary>How far the tag reaches past the button in an upright window.</summary>
    public float TagReach
    {
        get;
        set
        {
            field = value;
            HangTag();
        }
    } = TagOverhang;

    /// <summary>In the top right corner; on the right of the screen, anchor it top left.</summary>
    public Badge Badge { get; }

    private void FitTo(bool landscape)
    {
        isLandscape = landscape;
        HangTag();
    }

    private void HangTag() => Tag.HangFromBottom(isLandscape ? Math.Max(WideTagOverhang, TagReach) : TagReach);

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
