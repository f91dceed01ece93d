/*
 * Owns the HUD buttons for three packs and the triple promotion, and decides when each is visible.
 * Wake sets them from the save; after that, purchases, promotion events and OnButtonsShown change
 * them. The two timed offers each run a countdown routine against a deadline in the saved purchase
 * data, and hide their button when it ends. Hiding the special offer leaves its deadline alone, so
 * it can return; buying it clears the deadline.
 */
namespace Brixo;

/// <summary>The HUD's buttons of the packs on offer, and the countdowns of those that run out.</summary>
public sealed class PackButtons : Component
{
    private readonly PromotionButton x3PromoPanel = new("Button - Promotion", "ruby", Theme.Pink, "×3");
    private readonly ProgressRing specialOfferFiller = new(Theme.Sun, 52f, "gift");
    /// <summary>
    /// Kept so that showing the offer again can stop the countdown already running.
    /// </summary>
    private Routine? specialOfferCountdown;
    private readonly IAPPlayerData saved;
    private readonly GameEvents hub;
    private readonly PlayerSave save;
    private readonly Action openStoreAtPromotion;
    private Routine? x3Countdown;

    /// <param name="saved">The purchases' section: the special offer's deadline and the triple promotion's.</param>
    /// <param name="openStoreAtPromotion">Opens the store at the triple promotion's packs.</param>
    public PackButtons(IAPPlayerData saved, GameEvents hub, PlayerSave save, Action openStoreAtPromotion)
    {
        (this.saved, this.hub, this.save, this.openStoreAtPromotion) = (saved, hub, save, openStoreAtPromotion);
        x3PromoPanel.OnClick = OnClickX3PromoButton;
        (specialOfferFiller.Floats, specialOfferFiller.Anchor, specialOfferFiller.Margin) = (
            true,
            Anchor.TopRight,
            -14f
        );
        SpecialOffer.Button.AddChild(specialOfferFiller);
        PromotionButton.HangTag((SideButton)SpecialOffer.Button);
    }

    /// <summary>
    /// The full length of the offer, against which the ring's fill is measured.
    /// </summary>
    public static TimeSpan SpecialOfferLifetime => TimeSpan.FromHours(48);

    public HudEntry SpecialOffer { get; } = new(new SideButton("Button - Special Offer", "pack_special", Theme.Coral));

    public HudEntry BestDeal { get; } = new(new SideButton("Button - Best Deal", "pack_deal", Theme.Sun, "HudDeal"));

    public HudEntry StarterPack { get; } =
        new(new SideButton("Button - Starter Pack", "pack_starter", Theme.Teal, "HudStarter"));

    public Widget X3PromoPanel => x3PromoPanel;

    public void ShowSpecialOfferIfActive()
    {
        var iap = saved;
        // Needs all three: the player is eligible, the offer has been activated, and its deadline
        // is still ahead.
        if (iap.SpecialOfferEligible && iap.SpecialOfferActivated && Until(iap.SpecialOfferDeadline) > TimeSpan.Zero)
            ShowSpecialOffer();
        else
            HideSpedialOffer();
    }

    public void ShowSpecialOffer()
    {
        // Must come before the routine starts, since the countdown loop ends as soon as it finds
        // the button inactive.
        SpecialOffer.Button.Active = true;
        // A countdown whose button was hidden may still be sleeping for up to a minute. Without
        // this stop it would wake to a visible button and run on beside the new one.
        specialOfferCountdown?.Stop();
        specialOfferCountdown = Run(CountDownSpecialOffer());
    }

    /// <summary>Only takes the button away; the offer runs on.</summary>
    public void HideSpedialOffer() => SpecialOffer.Button.Active = false;

    /// <summary>Takes away the button of a pack that has just been bought.</summary>
    public void HideSpecialOffer(string productId)
    {
        switch (productId)
        {
            case PurchaseKeys.PackSpecial:
                HideSpedialOffer();
                // Hiding alone would not last: the next OnButtonsShown(true) would bring the
                // button back. With this deadline the time left is negative, so the offer counts
                // as over.
                saved.SpecialOfferDeadline = DateTime.MinValue;
                break;
            case PurchaseKeys.PackDeal:
                BestDeal.Button.Active = false;
                break;
            case PurchaseKeys.PackStarter:
                StarterPack.Button.Active = false;
                break;
        }
    }

    /// <summary>Takes away the buttons of the packs that the save owns.</summary>
    public void HideOffers()
    {
        // The &= can only switch a button off, so one that is already hidden stays hidden even if
        // its pack is not owned.
        BestDeal.Button.Active &= !PrefWrapper.HasKey(PurchaseKeys.PackDeal);
        StarterPack.Button.Active &= !PrefWrapper.HasKey(PurchaseKeys.PackStarter);
    }

    public void OnClickX3PromoButton() => openStoreAtPromotion();

    protected override void Wake()
    {
        ShowSpecialOfferIfActive();
        HideOffers();
        // Covers a promotion already running when the HUD is made; one that starts later arrives
        // through the event in OnEnable.
        if (saved.IsX3PromoActive)
            ShowX3PromoButton();
    }

    protected override void OnEnable()
    {
        WhileEnabled(IAPManager.OnProductPurchased, HideSpecialOffer);
        WhileEnabled(hub.OnX3PromoActivated, ShowX3PromoButton);
        WhileEnabled(hub.OnX3PromoExpired, HideX3PromoButton);
        WhileEnabled(Tutorial.Manager.OnTutorialComplete, () => SpecialOffers.MarkEligible(saved));
    }

    /// <summary>A sheet over the station hides the special offer's countdown; it comes back if the offer still runs.</summary>
    public void OnButtonsShown(bool isShown)
    {
        if (isShown)
            ShowSpecialOfferIfActive();
        else
            HideSpedialOffer();
    }

    /// <summary>
    /// Negative once the deadline has passed.
    /// </summary>
    private TimeSpan Until(DateTime deadline) => deadline - save.Now;

    private void ShowX3PromoButton()
    {
        x3PromoPanel.Active = true;
        x3Countdown?.Stop();
        x3Countdown = Run(CountDownX3Promo());
    }

    private void HideX3PromoButton()
    {
        x3PromoPanel.Active = false;
        x3Countdown?.Stop();
    }

    private IEnumerator<Wait> CountDownSpecialOffer()
    {
        var beat = TimeSpan.FromMinutes(1);
        var panel = (SideButton)SpecialOffer.Button;
        // Stops with one minute or less to go, so the tag never reads 00h 00m, and the button goes
        // up to a minute before the deadline.
        while (panel.Active && Until(saved.SpecialOfferDeadline) is var left && left > beat)
        {
            // The ring fills as time runs out: with 12 of 48 hours left it is 1 - 0.25 = 0.75
            // full.
            specialOfferFiller.Fill = 1f - (float)(left / SpecialOfferLifetime);
            // Uses the total hours, as the offer can exceed a day: 47.5 hours left reads 47h 30m,
            // where the Hours part alone would give 23.
            panel.Tag.Label.Compose = () =>
                $"{Markup.Sprite("time")} {(int)left.TotalHours:D2}{Translations.Get("h")} {left.Minutes:D2}{Translations.Get("m")}";
            yield return Wait.For((float)beat.TotalSeconds);
        }

        HideSpedialOffer();
    }

    private IEnumerator<Wait> CountDownX3Promo() =>
        x3PromoPanel.CountDown(() => saved.X3PromoDeadline, "<sprite=\"time\" index=0 tint=1>", HideX3PromoButton);
}
