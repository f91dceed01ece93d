namespace Brixo.UI.Popups;

/// <summary>The pack that ends the ad breaks.</summary>
/// <param name="adBreaks">
/// Makes it the ad break's own screen, which is left only by buying or by watching; none for the HUD's pack.
/// </param>
public sealed class BestDeal(PlayerSave save, InterstitialManager? adBreaks = null)
    : PackOffer("pack_deal", "iap_pack_deal")
{
    private readonly bool isOnAdBreak = adBreaks is not null;

    /// <summary>The ad break's is watched through, as it has no way out but paying.</summary>
    public override ScreenControls Controls { get; } =
        adBreaks is not null
            ? new() { Close = null, Primary = Names.WatchButton }
            : new() { Primary = PackPrice.BuyButton };

    /// <summary>The names of the widgets that bots and the lab look up.</summary>
    public static class Names
    {
        public const string WatchButton = "Button - Watch";
        public const string AdBreakPopup = "Popup - AdBreak";
    }

    private readonly PackContents contents = new("pack_deal", columns: 3, tileHeight: 220f);

    private Label DiamondsText => contents.AmountOf(Currency.Diamonds);

    private Label CouponsText => contents.AmountOf(Currency.Coupons);

    protected override Widget Layout()
    {
        (DiamondsText.Text, CouponsText.Text) = ("1000", "x50");
        var (name, titleTerm) = isOnAdBreak ? ("Dialog", "Ad Break") : ("Popup - Best Deal", "Best Deal");
        var dialog = PackDialog.Create(
            name,
            titleTerm,
            "BestDealPitch",
            "pack_deal",
            Theme.Coral,
            contents,
            new PackPrice(ProductId)
        );
        if (!isOnAdBreak)
            return dialog;

        dialog.Header.CloseButton.Active = false;
        dialog.Content.AddChild(
            new PushButton(Names.WatchButton, Role.Ad)
            {
                Label =
                {
                    Compose = () =>
                        $"{Translations.Get("AdBreakContinue")}  + {Markup.Sprite("diamond")} {InterstitialManager.ContinueDiamonds}",
                },
                OnClick = () => adBreaks?.ShowInt(),
            }
        );

        // It is shown by activation alone. Under a plain root, the dialog keeps its backdrop and is not animated.
        return new Widget(Names.AdBreakPopup) { Children = [dialog] };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Run(ShowCohortAmounts());
        if (isOnAdBreak)
            Manager?.RegisterOverlay(Root);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (isOnAdBreak)
            Manager?.UnregisterOverlay(Root);
    }

    protected override void OnPurchased()
    {
        base.OnPurchased();
        if (isOnAdBreak)
            adBreaks?.CancelInt();
    }

    protected override AnalyticsEvent Describe(AnalyticsEvent report) => report.AddParameter("ad_break", isOnAdBreak);

    private IEnumerator<Wait> ShowCohortAmounts()
    {
        yield return Wait.Tick;
        if (save.General.IsLegacyPlayer)
            (DiamondsText.Text, CouponsText.Text) = ("2500", "x100");
    }
}
