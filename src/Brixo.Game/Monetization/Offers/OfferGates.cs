/*
 * Decides whether an offer may start now and which of several ready offers is taken. IsTriggerable
 * runs the gates and ends with the trigger; PickWinner applies it across a list, and
 * GetBlockReason names the first common gate that stops an offer. Nothing is written here: the
 * purchases, arm times and instance records come from Saved, the running state from OfferProgress.
 * AbsenceDays is the one value held, and must be set before a return trigger is judged.
 */
using static Brixo.Monetization.OfferManager;

namespace Brixo.Monetization;

/// <summary>The gates an offer passes before it starts, and which of the ready offers wins.</summary>
public sealed class OfferGates
{
    /// <summary>Days away before this session, in fractional days; a return trigger compares it with its minimum.</summary>
    public double AbsenceDays { get; set; }

    /// <summary>Every gate and the trigger pass. A due sku trigger stands in for the offer's own trigger.</summary>
    public bool IsTriggerable(OfferDefinition? offer, DateTime now)
    {
        if (offer is not { Enabled: true, HasSteps: true } || !IsRemoteEnabled(offer.Id))
            return false;
        if (Saved.GetInstances(offer.Id) >= offer.MaxInstancesLifetime)
            return false;
        // A cooldown that ends exactly now no longer blocks.
        if (Saved.GetCooldownUntil(offer.Id) > now || OfferProgress.IsInstanceActive(offer, now))
            return false;

        var skuDue = IsSkuTriggerDue(offer, now);
        if (IsGroupBusy(offer, now) || !PassesPayerGates(offer))
            return false;
        // The flag lifts only the install window and the offer's own trigger; the group and payer
        // gates above have already been passed.
        if (skuDue && offer.SkuTriggerIgnoresInstallWindow)
            return true;
        if (!IsInInstallWindow(offer, now))
            return false;
        return skuDue || IsTriggerMet(offer, now);
    }

    /// <summary>Why an offer cannot start, for the reports.</summary>
    public string GetBlockReason(OfferDefinition? offer, DateTime now)
    {
        if (offer is null)
            return "no_tier";
        if (!offer.Enabled || !IsRemoteEnabled(offer.Id))
            return "disabled";
        if (Saved.GetInstances(offer.Id) >= offer.MaxInstancesLifetime)
            return "max_instances";
        if (Saved.GetCooldownUntil(offer.Id) > now)
            return "cooldown";
        if (OfferProgress.IsInstanceActive(offer, now))
            return "active";
        // "ineligible" is the remainder, such as a failed payer gate, a day outside the install
        // window or an unmet trigger.
        return IsGroupBusy(offer, now) ? "group_busy" : "ineligible";
    }

    private static bool PassesPayerGates(OfferDefinition offer)
    {
        var qualifying = Saved.QualifyingPurchaseCount;
        return !(offer.RequirePayer && qualifying < 1) && !(offer.RequireNonPayer && qualifying > 0);
    }

    private static bool IsInInstallWindow(OfferDefinition offer, DateTime now)
    {
        var days = GameTime.DaysElapsed(PlayerData.General.First, now);
        // A negative bound is switched off, and both bounds are inclusive: with 2 and 5, days 2
        // and 5 both pass.
        return !(offer.MinDaysSinceInstall >= 0 && days < offer.MinDaysSinceInstall)
            && !(offer.MaxDaysSinceInstall >= 0 && days > offer.MaxDaysSinceInstall);
    }

    /// <summary>Another offer that may not run beside this one is running.</summary>
    private static bool IsGroupBusy(OfferDefinition offer, DateTime now)
    {
        if (offer.ExclusionGroup.Length == 0)
            return false;

        foreach (var other in OfferSystemData.Offers)
        {
            if (other != offer && SharesExclusionGroup(offer, other) && OfferProgress.IsInstanceActive(other, now))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Each trigger reads its own evidence. A purchase armed at 12:00 with a delay of 30 minutes is
    /// met from 12:30, and an unarmed one is not met. SessionStartFromDay is met at once, since the
    /// install window checked earlier holds the day. An ending event counts for at least its last
    /// hour, even when EventHoursBeforeEnd is 0, but not once its time is up.
    /// </summary>
    private bool IsTriggerMet(OfferDefinition offer, DateTime now) =>
        offer.Trigger switch
        {
            OfferTriggerType.FirstPurchaseDelayed => Saved.GetArmedAt(offer.Id) is var armed
                && armed != DateTime.MinValue
                && armed.AddMinutes(offer.TriggerDelayMinutes) <= now,
            OfferTriggerType.SessionStartFromDay => true,
            OfferTriggerType.ReturnAfterAbsence => Saved.ReturnPending && AbsenceDays >= offer.MinAbsenceDays,
            OfferTriggerType.RewardedAdsInWindow => offer.MinRewardedAds >= 1
                && Saved.GetRewardedAdsInWindow(now, offer.RewardedAdsWindowDays) >= offer.MinRewardedAds,
            OfferTriggerType.PurchaseUpsell => Saved.UpsellPendingSku is { Length: > 0 } pending
                && SelectUpsellTier(pending) == offer,
            OfferTriggerType.EventStarted => EventForOffer(offer)
                is { Started: true, IsUnlocked: true, IsActive: true, IsCompleted: false } timed
                && timed.RankReached >= offer.EventMinRank,
            OfferTriggerType.EventEndingSoon => EventForOffer(offer)
                is { Started: true, IsActive: true, IsCompleted: false } timed
                && timed.RankReached >= offer.EventMinRank
                && timed.TimeLeft.TotalHours > 0
                && timed.TimeLeft.TotalHours <= Math.Max(1, offer.EventHoursBeforeEnd),
            _ => false,
        };

    /// <summary>With a due sku trigger, only offers of exactly its group can outrank it.</summary>
    public OfferDefinition? PickWinner(IReadOnlyList<OfferDefinition> offers, DateTime now)
    {
        // The first pass looks only at due sku triggers; on equal priority the earlier offer in
        // the list stays.
        OfferDefinition? skuWinner = null;
        foreach (var offer in offers)
        {
            if (
                IsSkuTriggerDue(offer, now)
                && IsTriggerable(offer, now)
                && (skuWinner is null || offer.Priority > skuWinner.Priority)
            )
                skuWinner = offer;
        }

        var winner = skuWinner;
        foreach (var offer in offers)
        {
            // Say the sku winner has priority 5 in group "a": an offer of priority 9 in "a" can
            // replace it, one of priority 9 in "b" cannot. A sku winner without a group is final.
            // With no sku winner, every offer competes.
            var mayCompete =
                skuWinner is null
                || (
                    skuWinner.ExclusionGroup.Length > 0
                    && string.Equals(offer.ExclusionGroup, skuWinner.ExclusionGroup, StringComparison.Ordinal)
                );
            if (mayCompete && (winner is null || offer.Priority > winner.Priority) && IsTriggerable(offer, now))
                winner = offer;
        }

        return winner;
    }
}
