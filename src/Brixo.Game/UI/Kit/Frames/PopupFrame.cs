namespace Brixo.UI.Kit.Frames;

/// <summary>A frame that comes up in front of the station, and says how it is to be animated.</summary>
public abstract class PopupFrame : Frame
{
    private const float Radius = 54f;

    private protected PopupFrame(string name, string? titleTerm, string? icon, bool dims)
        : base(name, titleTerm, icon, Radius - Theme.Outline)
    {
        Backdrop = AddChild(new Backdrop(Header.CloseButton) { Visible = dims });
        Panel = AddChild(
            new PanelBox
            {
                Skin = new PanelSkin(Radius),
                Padding = Theme.Outline,
                CatchesPointer = true,
                Children = [Header, new PanelScroll(Content)],
            }
        );
    }

    public Backdrop Backdrop { get; }

    /// <summary>The box that is animated.</summary>
    public PanelBox Panel { get; }

    public PopupAnimation Animation { get; init; }

    /// <summary>A steady height for the panel, so that it does not jump as its content changes.</summary>
    public float PanelHeight
    {
        init => Panel.SteadyHeight = value;
    }
}
