/*
 * Carries an offer instance through its life in the save and reports each stage to analytics, the
 * log and mostly the event hub. CreateInstance raises the instance number and writes fresh state,
 * ClaimFreeStep sets bits in the claimed mask until CompleteInstance ends the run, and
 * SweepExpired handles those that ran out of time. The markers for shown, reported and last chance
 * hold an instance number, so a new number renews them without clearing. TryAutoPopup only
 * announces; RegisterPopupShown or RegisterLastChance must record the showing, or the offer stays
 * due. The last opening's offer and source are shared by the popup methods.
 */
namespace Brixo.Monetization;

// Starting, advancing, completing and expiring instances, and the popups that show them.
public sealed partial class OfferManager
{
    /// <summary>
    /// Checks no gate itself: the caller has to know that the offer may start, as a running
    /// instance would be overwritten.
    /// </summary>
    public void CreateInstance(OfferDefinition offer, DateTime now)
    {
        var id = offer.Id;
        var number = Saved.GetInstances(id) + 1;
        // Counted before the save changes, so the new instance is not included.
        var activeBefore = GetActiveOffers().Count;
        // Taken before the pending sku is cleared further down, since the arm time and the source
        // sku both depend on it.
        var skuDue = IsSkuTriggerDue(offer, now);
        var armedAt =
            skuDue ? Saved.GetSkuTriggerArmedAt(id)
            : offer.Trigger == OfferTriggerType.FirstPurchaseDelayed ? Saved.GetArmedAt(id)
            : DateTime.MinValue;
        // -1 means that nothing armed the offer. Armed at 10:00 and started at 10:45 gives 45, and
        // a clock set back gives 0.
        var armDelay = armedAt == DateTime.MinValue ? -1 : Math.Max(0, (int)(now - armedAt).TotalMinutes);

        Saved.SetImpressions(id, 0);
        Saved.SetInstances(id, number);
        Saved.SetStarted(id, now);
        Saved.SetExpires(id, now + offer.Duration);
        // The event can only shorten the run: with a duration of 48 hours and an event that ends
        // in 20, the instance expires in 20. An event end that has already passed is ignored,
        // which leaves the full duration.
        if (offer.IsEventTrigger && offer.EndsWithEvent && EventForOffer(offer) is { Started: true } timed)
        {
            if (timed.Ends > now && timed.Ends < Saved.GetExpires(id))
                Saved.SetExpires(id, timed.Ends);
        }

        // The mask and the last claim belong to the previous instance until here; the start stands
        // in as the last claim.
        Saved.SetClaimedMask(id, 0);
        Saved.SetLastClaim(id, now);
        Saved.SetDismissals(id, 0);
        // An upsell names the purchase that it follows, even when a sku trigger is due as well.
        var sourceSku =
            offer.Trigger == OfferTriggerType.PurchaseUpsell ? Saved.UpsellPendingSku
            : skuDue ? Saved.GetSkuTriggerPending(id)
            : "";
        // Cleared whichever trigger started the offer, so a leftover sku does not start it again
        // later. The source sku has been read by now.
        if (Saved.GetSkuTriggerPending(id).Length > 0)
            Saved.SetSkuTriggerPending(id, "");

        AnalyticsEvent
            .Create("offer_started")
            .AddParameter("offer_id", id)
            .AddParameter("instance", number)
            .AddParameter("trigger", offer.Trigger.ToString())
            .AddParameter("source_sku", sourceSku)
            .AddParameter("arm_delay_min", armDelay)
            .AddParameter("active_offers", activeBefore)
            .AddParameter("price_ratio", UpsellPriceRatio(offer, sourceSku))
            .AddPlayerContext()
            .Send();
        GameEvents.Current?.OfferActivated(id);
        Log.Info($"[Offers] Offer {id} started (instance {number}, expires {Saved.GetExpires(id):u})");
        // Comes last because it reads what was saved above: the raised number differs from the
        // surfaced one, which makes this instance unshown. Another unshown offer of higher
        // priority is still announced before it.
        TryAutoPopup();
    }

    /// <summary>Records the claim of the current free step. The caller credits the currencies.</summary>
    /// <param name="allowGrace">A popup shown as a last chance may still take the step after the expiry.</param>
    public bool ClaimFreeStep(string offerId, int stepIndex, bool allowGrace)
    {
        // StepCount is 0 when Steps is null, so the upper bound also protects the indexing below.
        if (stepIndex < 0 || OfferSystemData.GetOffer(offerId) is not { } offer || stepIndex >= offer.StepCount)
            return false;

        var step = offer.Steps![stepIndex];
        var now = Now;
        // Grace lifts only the expiry: the step must still be unlocked, and the caller must ask
        // for it.
        var usable =
            OfferProgress.IsStepAvailable(offer, stepIndex, now)
            || (
                allowGrace
                && OfferProgress.IsInstanceInGrace(offer, now)
                && OfferProgress.IsStepUnlocked(offer, stepIndex, now)
            );
        if (step.Kind != OfferStepKind.Free || !usable)
            return false;

        // One bit per step: with steps 0 and 2 claimed the mask is 5, and claiming step 1 makes it
        // 5 | 2 = 7. MostSteps keeps the highest index at 30, below the sign bit.
        Saved.SetClaimedMask(offerId, Saved.GetClaimedMask(offerId) | (1 << stepIndex));
        Saved.SetLastClaim(offerId, now);
        // Sticker packs are announced from here; other reward types are left to the caller.
        foreach (var reward in step.Rewards)
        {
            if (reward.Type == OfferRewardType.StickerPack)
                GameEvents.Current?.StickerPackFound(reward.StickerPackId, "offer_" + offerId);
        }

        AnalyticsEvent
            .Create("offer_step_claimed")
            .AddParameter("offer_id", offerId)
            .AddParameter("step", stepIndex)
            .AddParameter("kind", "free")
            .AddParameter("min_since_start", MinutesSinceStart(offerId, now))
            .AddPlayerContext()
            .Send();
        // Tested after the mask is saved, so the last step completes the offer at once. Listeners
        // to OfferChanged then find the cooldown already set.
        if (OfferProgress.IsCompleted(offer))
            CompleteInstance(offer, now);
        GameEvents.Current?.OfferChanged(offerId);
        return true;
    }

    /// <summary>The cooldown counts from the completion.</summary>
    public static void CompleteInstance(OfferDefinition offer, DateTime now)
    {
        // Replaces any earlier cooldown; with CooldownHours at 0 it ends at this very moment and
        // blocks nothing.
        Saved.SetCooldownUntil(offer.Id, now.AddHours(offer.CooldownHours));
        var used = now - Saved.GetStarted(offer.Id);
        AnalyticsEvent
            .Create("offer_completed")
            .AddParameter("offer_id", offer.Id)
            .AddParameter("duration_used_h", (int)used.TotalHours)
            .AddParameter("duration_used_min", (int)used.TotalMinutes)
            .AddParameter("impressions", Saved.GetImpressions(offer.Id))
            .AddPlayerContext()
            .Send();
        Log.Info($"[Offers] Offer {offer.Id} completed");
    }

    /// <summary>Reports each expired instance once. Its state stays, so the current step can be taken in grace.</summary>
    public static void SweepExpired(DateTime now)
    {
        foreach (var offer in OfferSystemData.Offers)
        {
            var id = offer.Id;
            var number = Saved.GetInstances(id);
            var expires = Saved.GetExpires(id);
            // A null or empty step list, no instance yet, an unset expiry and a later expiry each
            // leave the offer alone.
            if (!offer.HasSteps || number == 0 || expires == DateTime.MinValue || expires > now)
                continue;
            if (OfferProgress.IsCompleted(offer) || Saved.GetExpiredSentInstance(id) == number)
                continue;

            // Marked by number, so a second sweep skips instance 3 while instance 4 will be
            // reported in its turn.
            Saved.SetExpiredSentInstance(id, number);
            // Based on the expiry, so a player who returns long after it may find the cooldown
            // already over.
            Saved.SetCooldownUntil(id, expires.AddHours(offer.CooldownHours));
            var claimed = OfferProgress.ClaimedCount(offer);
            AnalyticsEvent
                .Create("offer_expired")
                .AddParameter("offer_id", id)
                .AddParameter("steps_claimed", claimed)
                .AddParameter("had_purchase", OfferProgress.AnyPaidStepClaimed(offer))
                .AddParameter("dismissals", Saved.GetDismissals(id))
                .AddParameter("was_shown", Saved.GetSurfacedInstance(id) == number)
                .AddParameter("impressions", Saved.GetImpressions(id))
                .AddPlayerContext()
                .Send();
            GameEvents.Current?.OfferChanged(id);
            Log.Info($"[Offers] Offer {id} expired with {claimed}/{offer.StepCount} steps claimed");
        }
    }

    /// <summary>Highest priority first; equal priorities keep the catalogue's order.</summary>
    public static List<OfferDefinition> GetActiveOffers()
    {
        var now = Now;
        var active = new List<OfferDefinition>();
        foreach (var offer in OfferSystemData.Offers)
        {
            if (!offer.HasSteps || !OfferProgress.IsInstanceActive(offer, now))
                continue;

            // Insertion from the end: the strict comparison stops at an equal priority, so offers
            // of the same priority stay in catalogue order.
            var at = active.Count;
            while (at > 0 && active[at - 1].Priority < offer.Priority)
                at--;
            active.Insert(at, offer);
        }

        return active;
    }

    public static OfferDefinition? GetTopOffer() => GetTopOffer(null);

    /// <summary>The first offer in scope whose free step can be taken now; else the first in scope.</summary>
    public static OfferDefinition? GetTopOffer(string? pinnedGroup)
    {
        var now = Now;
        OfferDefinition? first = null;
        foreach (var offer in GetActiveOffers())
        {
            if (!IsInScope(offer, pinnedGroup))
                continue;

            // Offers arrive by priority, so this is the highest one in scope. It is returned only
            // when no offer in scope has a free step ready, which may belong to a lower priority.
            first ??= offer;
            var current = OfferProgress.FirstUnclaimedIndex(offer);
            if (
                current >= 0
                && offer.Steps![current].Kind == OfferStepKind.Free
                && OfferProgress.IsStepAvailable(offer, current, now)
            )
                return offer;
        }

        return first;
    }

    /// <summary>
    /// With no group named, the scope is the offers outside the pinned groups; with one, exactly
    /// that group. A null offer is in no scope.
    /// </summary>
    public static bool IsInScope(OfferDefinition? offer, string? pinnedGroup) =>
        offer is not null
        && (
            string.IsNullOrEmpty(pinnedGroup)
                ? !OfferSystemData.IsPinnedGroup(offer.ExclusionGroup)
                : string.Equals(offer.ExclusionGroup, pinnedGroup, StringComparison.Ordinal)
        );

    /// <summary>Its current instance is running and has not been shown yet.</summary>
    public static bool MayAutoPopup(string offerId) =>
        OfferSystemData.GetOffer(offerId) is { } offer
        && OfferProgress.IsInstanceActive(offer, Now)
        && Saved.GetSurfacedInstance(offerId) != Saved.GetInstances(offerId);

    /// <summary>Once per instance, during the first 10 minutes after an expiry with steps left.</summary>
    public static bool IsLastChanceDue(string offerId)
    {
        if (OfferSystemData.GetOffer(offerId) is not { LastChancePopup: true, HasSteps: true } offer)
            return false;

        var number = Saved.GetInstances(offerId);
        // Without an instance there is nothing to miss, and a completed offer has no step left to
        // rescue.
        if (number <= 0 || Saved.GetLastChanceInstance(offerId) == number || OfferProgress.IsCompleted(offer))
            return false;

        var now = Now;
        var expires = Saved.GetExpires(offerId);
        return expires != DateTime.MinValue
            && expires <= now
            && now - expires <= TimeSpan.FromMinutes(LastChanceWindowMinutes);
    }

    /// <summary>Announces the first unshown running offer; only without one, a due last chance.</summary>
    public static void TryAutoPopup()
    {
        // Waits for the end of the tutorial, and marks nothing as shown: until RegisterPopupShown
        // runs, the next call announces the same offer again.
        if (!Tutorial.Manager.IsComplete || GameEvents.Current is not { } hub)
            return;

        foreach (var offer in GetActiveOffers())
        {
            if (!MayAutoPopup(offer.Id))
                continue;

            hub.OfferAutoPopupDue(offer.Id);
            return;
        }

        // Reached only when each running offer has been shown. GetActiveOffers leaves expired
        // offers out, hence the walk through the catalogue.
        foreach (var offer in OfferSystemData.Offers)
        {
            if (!IsLastChanceDue(offer.Id))
                continue;

            hub.OfferAutoPopupDue(offer.Id);
            return;
        }
    }

    /// <summary>Every opening of the offer popup; the first of an instance is reported.</summary>
    public void RegisterPopupShown(string offerId, bool isAutoOpen)
    {
        var now = Now;
        // Only automatic openings add to the day's count, while the time of the last popup and the
        // impressions cover openings by the player too.
        if (isAutoOpen)
            Saved.IncrementPopupsToday(now);
        Saved.LastPopupShownAt = now;
        Saved.SetImpressions(offerId, Saved.GetImpressions(offerId) + 1);
        (lastOpenOfferId, lastOpenSource) = (offerId, isAutoOpen ? "auto" : "hud");
        var number = Saved.GetInstances(offerId);
        // Set before the early return below, so an opening from the HUD also stops MayAutoPopup
        // for this instance.
        Saved.SetSurfacedInstance(offerId, number);
        if (Saved.GetPopupSentInstance(offerId) == number)
            return;

        Saved.SetPopupSentInstance(offerId, number);
        AnalyticsEvent
            .Create("offer_popup_shown")
            .AddParameter("offer_id", offerId)
            .AddParameter("instance", number)
            .AddParameter("auto", isAutoOpen)
            .AddParameter("delay_min", MinutesSinceStart(offerId, now))
            .AddPlayerContext()
            .Send();
    }

    /// <summary>
    /// Changes the source only while this offer is still the last one opened.
    /// </summary>
    public void MarkReopened(string offerId)
    {
        if (lastOpenOfferId == offerId)
            lastOpenSource = "reopen";
    }

    /// <param name="openedForIt">False when the popup was already open as the instance expired.</param>
    public void RegisterLastChance(string offerId, bool openedForIt)
    {
        if (OfferSystemData.GetOffer(offerId) is not { } offer)
            return;

        // Uses up the instance's one last chance, even when the popup was already open as it
        // expired.
        Saved.SetLastChanceInstance(offerId, Saved.GetInstances(offerId));
        // Takes effect only after RegisterPopupShown has recorded the opening of this same offer;
        // otherwise the source keeps its earlier value.
        if (openedForIt && lastOpenOfferId == offerId)
            lastOpenSource = "last_chance";
        // -1 when no step is left, which is then reported with the kind "free".
        var step = OfferProgress.FirstUnclaimedIndex(offer);
        AnalyticsEvent
            .Create("offer_last_chance_shown")
            .AddParameter("offer_id", offerId)
            .AddParameter("step", step)
            .AddParameter("kind", step >= 0 && offer.Steps![step].Kind == OfferStepKind.Paid ? "paid" : "free")
            .AddParameter("auto", openedForIt)
            .AddParameter("impressions", Saved.GetImpressions(offerId))
            .AddPlayerContext()
            .Send();
    }

    public static void RegisterDismissal(string offerId) =>
        Saved.SetDismissals(offerId, Saved.GetDismissals(offerId) + 1);

    /// <summary>
    /// Only the latest opening is remembered, so an offer opened before another one gives
    /// "unknown".
    /// </summary>
    public string GetOpenSource(string offerId) =>
        lastOpenOfferId == offerId && lastOpenSource.Length > 0 ? lastOpenSource : "unknown";

    /// <summary>-1 when it never started.</summary>
    public static int MinutesSinceStart(string offerId, DateTime now)
    {
        var started = Saved.GetStarted(offerId);
        return started == DateTime.MinValue ? -1 : Math.Max(0, (int)(now - started).TotalMinutes);
    }

    /// <summary>What the upsell costs over what was bought, to 2 places; 0 when either has no price.</summary>
    public static double UpsellPriceRatio(OfferDefinition offer, string? sourceSku)
    {
        if (offer.Trigger != OfferTriggerType.PurchaseUpsell || string.IsNullOrEmpty(sourceSku))
            return 0;
        if (!TryPrice(PaidSku(offer), out var price) || !TryPrice(sourceSku, out var source))
            return 0;

        // An upsell at 7.99 after a purchase at 2.99 gives 2.67. An exact midpoint goes to the
        // even digit, so 2.345 becomes 2.34.
        return (double)Math.Round(price / source, 2, MidpointRounding.ToEven);
    }

    /// <summary>Starts the offer past every gate.</summary>
    public bool DebugForceStart(string offerId)
    {
        var now = Now;
        // Refuses an unknown id and an offer that is already running, whose progress
        // CreateInstance would wipe.
        if (OfferSystemData.GetOffer(offerId) is not { } offer || OfferProgress.IsInstanceActive(offer, now))
            return false;

        CreateInstance(offer, now);
        return true;
    }

    public void DebugSimulatePurchase(string sku)
    {
        // Raises the count to at least 1 so that payer gates see a payer, and keeps a higher count
        // as it is.
        Saved.QualifyingPurchaseCount = Math.Max(1, Saved.QualifyingPurchaseCount);
        var raised = RaisePurchaseOccasions(sku, OfferSystemData.IsTripwireSku(sku));
        Log.Info(
            $"[Offers] Dev: simulated purchase of {sku} (occasion raised: {raised}, upsell pending: '{Saved.UpsellPendingSku}')"
        );
        // Runs after the occasions are raised, so that the evaluation can see them.
        Evaluate();
    }

    /// <summary>Also takes back any skipped time.</summary>
    public static void DebugResetAll()
    {
        // Clears by the ids of the present catalogue; the purchase counts are not tied to an offer
        // and are reset separately.
        Saved.ClearAll(OfferSystemData.Offers.Select(offer => offer.Id));
        Saved.PurchaseCount = 0;
        Saved.QualifyingPurchaseCount = 0;
        PrefWrapper.SetInt(PlayerData.SkippedTimeKey, 0);
        // Read for the call alone, its value dropped, and only after the skipped time has been set
        // to 0.
        _ = Now;
        Log.Info("[Offers] Dev reset: all offer state cleared (incl. skipped time)");
    }
}
