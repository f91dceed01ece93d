namespace Brixo;

/// <summary>The HUD's button of the weekend x2 promotion: its countdown to Sunday night, and the way to the packs.</summary>
public sealed class X2PromoPanel : Component
{
    public const string Name = "Button - Sapphire Promotion";

    private Routine? countdown;

    private readonly GameEvents hub;
    private readonly IAPPlayerData saved;

    /// <param name="saved">The purchases' section, which holds the promotion's deadline.</param>
    public X2PromoPanel(GameEvents hub, IAPPlayerData saved, SapphirePromoManager promotion)
    {
        (this.hub, this.saved) = (hub, saved);
        Button.OnClick = () =>
        {
            SoundManager.Play("ui_click");
            promotion.OpenStoreToSapphireSection();
        };
    }

    public PromotionButton Button { get; } = new(Name, "sapphire", Theme.Sky, "×2");

    protected override void OnEnable()
    {
        WhileEnabled(hub.OnX2SapphireActivated, Show);
        WhileEnabled(hub.OnX2SapphireExpired, Hide);
        if (saved.IsX2SapphireActive)
            Show();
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
        Button.CountDown(() => saved.X2SapphireDeadline, Markup.Sprite("time"), Hide);
}
