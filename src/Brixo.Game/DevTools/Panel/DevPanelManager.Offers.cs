/*
 * Pushes offers, the piggy bank and notifications into states that would otherwise take play or
 * purchases. Some cheats call a manager directly, while others first write saved player data or
 * move the game's time on and then have the offer manager evaluate the result. Managers are looked
 * up on each tap, and Offers() and Piggy() log a warning when theirs is absent. Arming the welcome
 * offer only writes saved state, so an evaluation such as the one in OnSkipOfferDelay has to
 * follow it.
 */
namespace Brixo.DevTools;

// Cheats of the offers, the piggy bank and the reminders.
public sealed partial class DevPanelManager
{
    /// <summary>Seconds: past the welcome offer's delay after a first purchase.</summary>
    private const int OfferDelaySkip = 1260;

    /// <summary>
    /// Fraction of the current tier's capacity that one tap asks for: a capacity of 50 gives 10
    /// gems.
    /// </summary>
    private const float PiggyShare = 0.2f;
    /// <summary>
    /// Used by OnLogRewardedAds when the offer is missing or its own figure is zero or less.
    /// </summary>
    private const int DefaultAdViews = 10;
    private const int DefaultAdWindowDays = 3;

    public void OnResetOffers() =>
        Confirmed(
            CheatClicked.ClearOffers,
            () =>
            {
                // Runs on the second tap, so the instance is looked up then and not when the cheat
                // was armed.
                if (OfferManager.Instance is not null)
                    OfferManager.DebugResetAll();
            }
        );

    public void OnForceOfferO1() => ForceStartOffer("welcome_investor");

    public void OnForceOfferO2() => ForceStartOffer("first_ride");

    public void OnForceOfferO6() => ForceStartOffer("ad_skipper");

    /// <summary>
    /// The saved count picks the variant: 0 starts the "np" offer, 1 or more the "p" one.
    /// OnArmOfferO1 and OnTriggerUpsell both leave the count at 1 or more, so they change what this
    /// button starts.
    /// </summary>
    public void OnForceOfferO8() =>
        ForceStartOffer(PlayerData.Offers.QualifyingPurchaseCount > 0 ? "back_on_schedule_p" : "back_on_schedule_np");

    public void OnForceOfferUpsell() => ForceStartOffer("upsell_499");

    public void OnForceOfferHalloweenStart() => ForceStartOffer("halloween_start");

    public void OnForceOfferHalloweenLastCall() => ForceStartOffer("halloween_last_call");

    public void ForceStartOffer(string offerId)
    {
        if (Offers() is not { } offers)
            return;
        if (offers.DebugForceStart(offerId))
            Log.Info($"[DevPanel] Offer force-started: {offerId}");
        else
            Log.Warning($"[DevPanel] Offer {offerId} could not start (unknown id or already active)");
    }

    /// <summary>As if the player had just made a first purchase.</summary>
    public void OnArmOfferO1()
    {
        // One reading of the time serves both the purchase and the arming, so the two moments are
        // equal. The counts are set to 1, not increased, so a longer purchase history is
        // overwritten.
        var (now, saved) = (PlayerData.GetCurrentDateTime(), PlayerData.Offers);
        (saved.PurchaseCount, saved.QualifyingPurchaseCount, saved.LastPurchase) = (1, 1, now);
        saved.SetArmedAt("welcome_investor", now);
        Log.Info("[DevPanel] O1 armed as if the player just made their first purchase");
    }

    public void OnSkipOfferDelay()
    {
        // Time moves before the manager is looked up, so 1260 seconds (21 minutes) pass even when
        // there is no manager to evaluate.
        PlayerData.SkipTime(OfferDelaySkip);
        if (Offers() is not { } offers)
            return;
        offers.Evaluate();
        Log.Info("[DevPanel] Skipped 21 min and re-evaluated offers");
    }

    public void OnSimulateCouponPurchase() => Offers()?.DebugSimulatePurchase("coupon_02");

    public void OnTriggerUpsell()
    {
        var saved = PlayerData.Offers;
        // Raises a count of 0 to 1 and keeps a higher one, so 5 stays 5.
        saved.QualifyingPurchaseCount = Math.Max(1, saved.QualifyingPurchaseCount);
        saved.UpsellPendingSku = "diamonds_03";
        // Comes after both writes so that the evaluation sees them. Without a manager they stay in
        // the player data and the log line still appears.
        OfferManager.Instance?.Evaluate();
        Log.Info("[DevPanel] Upsell occasion raised for diamonds_03 and evaluated");
    }

    /// <summary>As many rewarded ads as the ad skipper's offer asks for, all now.</summary>
    public void OnLogRewardedAds()
    {
        var now = PlayerData.GetCurrentDateTime();
        var offer = OfferSystemData.GetOffer("ad_skipper");
        // The pattern fails for a null offer as well as for a count of zero or less; either way 10
        // views are logged.
        var views = offer is { MinRewardedAds: > 0 } ? offer.MinRewardedAds : DefaultAdViews;
        var window = offer is { RewardedAdsWindowDays: > 0 } ? offer.RewardedAdsWindowDays : DefaultAdWindowDays;
        for (var i = 0; i < views; i++)
            PlayerData.Offers.LogRewardedAd(now);
        Log.Info(
            $"[DevPanel] Logged {views} rewarded views ({PlayerData.Offers.GetRewardedAdsInWindow(now, window)} in the trailing {window} days)"
        );
        OfferManager.Instance?.Evaluate();
    }

    public void OnFastNotifications() => LocalNotificationManager.Instance?.EnableFastMode();

    public void OnAddPiggyGems()
    {
        if (Piggy() is not { } piggy)
            return;
        // The unlock comes before the gems are added, so AddGems works on an unlocked bank.
        if (!PlayerData.PiggyBank.IsUnlocked)
        {
            UnlockPiggyBank();
            Log.Info("[DevPanel] Piggy Bank force-unlocked");
        }

        var capacity = PiggyBankManager.CurrentTier.Capacity;
        // Rounds to whole gems but asks for at least one: a capacity of 2 gives 0.4, which rounds
        // to 0 and is raised to 1.
        var gems = Math.Max(1, (int)MathF.Round((float)(capacity * PiggyShare), MidpointRounding.ToEven));
        var added = piggy.AddGems(gems);
        Log.Info($"[DevPanel] Piggy Bank +{added} gems ({PiggyBankManager.Amount}/{capacity})");
    }

    public void OnPiggyNextTier()
    {
        // Only the presence of a manager matters here, because the tier is advanced through a
        // static call.
        if (Piggy() is null)
            return;
        if (!PlayerData.PiggyBank.IsUnlocked)
            UnlockPiggyBank();
        PiggyBankManager.DebugAdvanceTier();
    }

    public void OnPiggyAddMissionGems()
    {
        if (Piggy() is not { } piggy)
            return;
        if (!PlayerData.PiggyBank.IsUnlocked)
            UnlockPiggyBank();

        // Negative tasks are dropped as empty slots, then the lowest index is used: 7, -1 and 4
        // give 4. DefaultIfEmpty must precede Min, which throws on an empty sequence of integers;
        // with no task left the result is 0.
        var slots = Enumerable.Range(0, Missions.Manager.Slots).Select(PlayerData.Missions.GetActiveTask);
        piggy.DebugAddMissionGems(slots.Where(static task => task >= 0).DefaultIfEmpty(0).Min());
    }

    private static OfferManager? Offers()
    {
        if (OfferManager.Instance is { } offers)
            return offers;
        Log.Warning("[DevPanel] OfferManager not found");
        return null;
    }

    private static PiggyBankManager? Piggy()
    {
        if (PiggyBankManager.Instance is { } piggy)
            return piggy;
        Log.Warning("[DevPanel] PiggyBankManager not found");
        return null;
    }

    private static void UnlockPiggyBank()
    {
        // The flag is set before the event is raised, so a listener that reads it finds the bank
        // unlocked. With no current hub only the flag changes.
        PlayerData.PiggyBank.IsUnlocked = true;
        GameEvents.Current?.PiggyBankUnlocked();
    }
}
