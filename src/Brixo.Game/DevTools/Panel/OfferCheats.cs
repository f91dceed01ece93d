/*
 * Offers the panel a row for each offer cheat and carries them out on the offer manager and saved
 * offer data given to the constructor. A cheat either forces one offer by id, or prepares the
 * state an offer waits for, such as a purchase, a pending upsell, watched ads or elapsed time.
 * Most of the preparing cheats end with Evaluate(), so the manager acts on the new state at once.
 * Arming the welcome offer does not, and is meant to be followed by the delay skip.
 */
using CheatClicked = Brixo.DevTools.DevPanelManager.CheatClicked;

namespace Brixo.DevTools;

/// <summary>The offer engine's cheats: an offer started at once, the occasions it waits for, or all of it afresh.</summary>
public sealed class OfferCheats(OfferManager offers, OffersPlayerData saved)
{
    /// <summary>Seconds: past the welcome offer's delay after a first purchase.</summary>
    private const int OfferDelaySkip = 1260;

    /// <summary>
    /// Stand in for the offer's own figures when it is missing or they are not above zero.
    /// </summary>
    private const int DefaultAdViews = 10;
    private const int DefaultAdWindowDays = 3;

    private readonly OfferManager offers = offers;
    private readonly OffersPlayerData saved = saved;

    /// <summary>
    /// DevPanelManager.List adds each button name to a dictionary that throws on a repeat, so the
    /// names must stay unique across the board. The reset row alone names a CheatClicked, which
    /// puts it behind the two-tap confirmation.
    /// </summary>
    public IEnumerable<Cheat> Rows =>
        [
            new(CheatGroup.Offers, 1, "Welcome offer", "Button - Offer O1", OnForceOfferO1),
            new(CheatGroup.Offers, 2, "First ride", "Button - Offer O2", OnForceOfferO2),
            new(CheatGroup.Offers, 3, "Ad skipper", "Button - Offer O6", OnForceOfferO6),
            new(CheatGroup.Offers, 4, "Back on schedule", "Button - Offer O8", OnForceOfferO8),
            new(CheatGroup.Offers, 5, "Upsell 4.99", "Button - Offer Upsell", OnForceOfferUpsell),
            new(CheatGroup.Offers, 6, "Event start offer", "Button - Offer Event Start", OnForceOfferHalloweenStart),
            new(CheatGroup.Offers, 7, "Event last call", "Button - Offer Last Call", OnForceOfferHalloweenLastCall),
            new(CheatGroup.Offers, 8, "Arm the welcome offer", "Button - Arm O1", OnArmOfferO1),
            new(CheatGroup.Offers, 9, "Skip 21 minutes", "Button - Skip Offer Delay", OnSkipOfferDelay),
            new(CheatGroup.Offers, 10, "Pretend coupons bought", "Button - Simulate Coupons", OnSimulateCouponPurchase),
            new(CheatGroup.Offers, 11, "Raise an upsell", "Button - Trigger Upsell", OnTriggerUpsell),
            new(CheatGroup.Offers, 12, "Log rewarded ads", "Button - Log Ads", OnLogRewardedAds),
            new(
                CheatGroup.Offers,
                13,
                "Reset all offers",
                "Button - Reset Offers",
                OnResetOffers,
                CheatClicked.ClearOffers
            ),
        ];

    /// <summary>
    /// Asks for no confirmation itself, since that comes from its row; a direct call resets at
    /// once.
    /// </summary>
    public static void OnResetOffers() => OfferManager.DebugResetAll();

    public void OnForceOfferO1() => ForceStartOffer("welcome_investor");

    public void OnForceOfferO2() => ForceStartOffer("first_ride");

    public void OnForceOfferO6() => ForceStartOffer("ad_skipper");

    /// <summary>
    /// Reads the saved count at the moment of the tap: 0 picks the "np" offer, 1 or more the "p"
    /// one. Arming the welcome offer or raising an upsell beforehand therefore leads to the "p"
    /// offer.
    /// </summary>
    public void OnForceOfferO8() =>
        ForceStartOffer(saved.QualifyingPurchaseCount > 0 ? "back_on_schedule_p" : "back_on_schedule_np");

    public void OnForceOfferUpsell() => ForceStartOffer("upsell_499");

    public void OnForceOfferHalloweenStart() => ForceStartOffer("halloween_start");

    public void OnForceOfferHalloweenLastCall() => ForceStartOffer("halloween_last_call");

    public void ForceStartOffer(string offerId)
    {
        // The result decides only which line is logged; a refused start is not retried or thrown.
        if (offers.DebugForceStart(offerId))
            Log.Info($"[DevPanel] Offer force-started: {offerId}");
        else
            Log.Warning($"[DevPanel] Offer {offerId} could not start (unknown id or already active)");
    }

    /// <summary>As if the player had just made a first purchase.</summary>
    public void OnArmOfferO1()
    {
        // Read once, so the last purchase and the arming carry the same moment. Both counts become
        // exactly 1, whatever they were before.
        var now = GameTime.Now;
        (saved.PurchaseCount, saved.QualifyingPurchaseCount, saved.LastPurchase) = (1, 1, now);
        saved.SetArmedAt("welcome_investor", now);
        Log.Info("[DevPanel] O1 armed as if the player just made their first purchase");
    }

    public void OnSkipOfferDelay()
    {
        // The skip must precede Evaluate, which would otherwise judge the offers at the old time.
        // 1260 seconds are the 21 minutes named in the log.
        PlayerData.SkipTime(OfferDelaySkip);
        offers.Evaluate();
        Log.Info("[DevPanel] Skipped 21 min and re-evaluated offers");
    }

    public void OnSimulateCouponPurchase() => offers.DebugSimulatePurchase("coupon_02");

    public void OnTriggerUpsell()
    {
        // Ensures at least one qualifying purchase without lowering a higher count: 0 becomes 1, 3
        // stays 3.
        saved.QualifyingPurchaseCount = Math.Max(1, saved.QualifyingPurchaseCount);
        saved.UpsellPendingSku = "diamonds_03";
        offers.Evaluate();
        Log.Info("[DevPanel] Upsell occasion raised for diamonds_03 and evaluated");
    }

    /// <summary>As many rewarded ads as the ad skipper's offer asks for, all now.</summary>
    public void OnLogRewardedAds()
    {
        var now = GameTime.Now;
        var offer = OfferSystemData.GetOffer("ad_skipper");
        // A null offer fails the pattern just as a zero does. An offer asking for 5 ads logs 5
        // views, and one asking for 0 logs 10.
        var views = offer is { MinRewardedAds: > 0 } ? offer.MinRewardedAds : DefaultAdViews;
        var window = offer is { RewardedAdsWindowDays: > 0 } ? offer.RewardedAdsWindowDays : DefaultAdWindowDays;
        // Adds to the views already saved, so the total in the log line below can exceed the
        // number logged by this tap.
        for (var i = 0; i < views; i++)
            saved.LogRewardedAd(now);
        Log.Info(
            $"[DevPanel] Logged {views} rewarded views ({saved.GetRewardedAdsInWindow(now, window)} in the trailing {window} days)"
        );
        // Left until the loop is done, so that the offers are judged once, on the full number of
        // views.
        offers.Evaluate();
    }
}
