namespace Brixo.UI.Hud;

/// <summary>How the HUD's notices come in from the left edge and leave again.</summary>
internal static class EdgeSlide
{
    public const float Seconds = 0.5f;

    /// <summary>How much of a notice stays outside the window, so that it has no corners on that side.</summary>
    public const float Tucked = 20f;

    public static Skin Skin { get; } = new PanelSkin(24f, Lip: 4.5f);

    public static void SlideIn(this Widget notice)
    {
        notice.KillTweens();
        notice.Active = true;
        notice.AnchoredPosition = new Vector2(Outside(notice), 0f);
        notice.SlideXTo(-Tucked, Seconds);
    }

    public static Tween SlideOut(this Widget notice) => notice.SlideXTo(Outside(notice), Seconds);

    private static float Outside(Widget notice) => -notice.Size.X - Tucked;
}
