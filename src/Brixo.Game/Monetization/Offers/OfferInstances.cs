/*
 * Answers questions about offer instances from the save, and records how they end. An instance is
 * known by its number, and the markers for shown, expired and last chance store the number they
 * last dealt with, so a higher number makes an offer fresh again. GetActiveOffers gives the order
 * that GetTopOffer and TryAutoPopup follow. SweepExpired and CompleteInstance are the two endings,
 * and each sets the cooldown. The class keeps no state of its own; Saved, Now and IsInScope come
 * from OfferManager.
 */
using static Brixo.Monetization.OfferManager;

namespace Brixo.Monetization;

/// <summary>The instances in the save: which run, which come first, and their completion and expiry.</summary>
public static class OfferInstances
{
    /// <summary>The cooldown counts from the completion.</summary>
    public static void CompleteInstance(OfferDefinition offer, DateTime now)
    {
        Saved.SetCooldownUntil(offer.Id, now.AddHours(offer.CooldownHours));
        // Reads the start of the current instance, so this has to run before another one
        // overwrites it. After 90 minutes the report holds 1 hour and 90 minutes, as the casts cut
        // fractions off.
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
            // An expiry equal to now already counts as expired, while an offer that never ran has
            // number 0 and is passed over.
            if (!offer.HasSteps || number == 0 || expires == DateTime.MinValue || expires > now)
                continue;
            // A completed instance got its cooldown on completion and is not an expiry.
            if (OfferProgress.IsCompleted(offer) || Saved.GetExpiredSentInstance(id) == number)
                continue;

            Saved.SetExpiredSentInstance(id, number);
            // Counted from the expiry, not from this sweep: expired at 08:00 with 24 hours of
            // cooldown and swept at 20:00, the offer is held for 12 more hours.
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

            // Walks back past lower priorities only. With 5 and 3 in the list, another 5 lands
            // between them, behind its equal.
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

            // Kept as the fallback while the search goes on for a free step that can be taken.
            first ??= offer;
            // Negative when no step is left to claim, which the test below must rule out before it
            // indexes Steps.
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
        if (number <= 0 || Saved.GetLastChanceInstance(offerId) == number || OfferProgress.IsCompleted(offer))
            return false;

        var now = Now;
        var expires = Saved.GetExpires(offerId);
        // Both ends are inclusive, and the lower one keeps a running instance from counting as a
        // last chance.
        return expires != DateTime.MinValue
            && expires <= now
            && now - expires <= TimeSpan.FromMinutes(LastChanceWindowMinutes);
    }

    /// <summary>Announces the first unshown running offer; only without one, a due last chance.</summary>
    public static void TryAutoPopup()
    {
        // Without a hub nobody could hear the announcement, so nothing is looked up.
        if (!Tutorial.Manager.IsComplete || GameEvents.Current is not { } hub)
            return;

        foreach (var offer in GetActiveOffers())
        {
            if (!MayAutoPopup(offer.Id))
                continue;

            hub.OfferAutoPopupDue(offer.Id);
            return;
        }

        // Expired offers are not among the active ones, so the whole catalogue is searched, in its
        // own order rather than by priority.
        foreach (var offer in OfferSystemData.Offers)
        {
            if (!IsLastChanceDue(offer.Id))
                continue;

            hub.OfferAutoPopupDue(offer.Id);
            return;
        }
    }

    public static void RegisterDismissal(string offerId) =>
        Saved.SetDismissals(offerId, Saved.GetDismissals(offerId) + 1);

    /// <summary>-1 when it never started.</summary>
    public static int MinutesSinceStart(string offerId, DateTime now)
    {
        var started = Saved.GetStarted(offerId);
        // A clock set back before the start gives 0, which keeps -1 for offers that never started.
        return started == DateTime.MinValue ? -1 : Math.Max(0, (int)(now - started).TotalMinutes);
    }
}
