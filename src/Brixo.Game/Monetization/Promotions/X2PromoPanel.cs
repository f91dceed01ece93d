namespace Brixo;

/// <summary>The HUD's button of the weekend x2 promotion: its countdown to Sunday night, and the way to the packs.</summary>
public sealed class X2PromoPanel : Component
{
    public const string Name = "Button - Sapphire Promotion";

    private Routine? countdown;

    public X2PromoPanel() => Button.OnClick = OnClick;

    public PromotionButton Button { get; } = new(Name, "sapphire", Theme.Sky, "×2");

    protected override void OnEnable()
    {
        var hub = GameEvents.Instance;
        WhileEnabled(hub.OnX2SapphireActivated, Show);
        WhileEnabled(hub.OnX2SapphireExpired, Hide);
        if (PlayerData.IAP.IsX2SapphireActive)
            Show();
    }

    private static void OnClick()
    {
        SoundManager.Play("ui_click");
        SapphirePromoManager.Instance?.OpenStoreToSapphireSection();
    }

    private void Show()
    {
        Button.Active = true;
        countdown?.Stop();
        countdown = Run(CountDown());
    }

    private void Hide()
    {
        Button.Active = false;
        countdown?.Stop();
    }

    private IEnumerator<Wait> CountDown() =>
        Button.CountDown(() => PlayerData.IAP.X2SapphireDeadline, Markup.Sprite("time"), Hide);
}
