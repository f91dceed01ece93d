/*
 * Turns the store's purchase events into saved offer state. A completed purchase first updates the
 * purchase counters, then raises its occasions, and an evaluation is scheduled if there were any;
 * for an offer's own sku the paid steps already granted in the save are then marked as claimed.
 * Begin and failure events change no offer state and only go to analytics. Occasions travel
 * through Saved and not through arguments, so the evaluation that follows must find them there.
 */
namespace Brixo.Monetization;

// What every purchase tells the engine. The grant itself is the resolver's, before these run.
public sealed partial class OfferManager
{
    /// <summary>
    /// Arms the sku triggers that list the product, and makes an ordinary product the pending upsell. Whether an
    /// occasion was raised.
    /// </summary>
    public static bool RaisePurchaseOccasions(string id, bool isTripwire)
    {
        var armed = false;
        var now = Now;
        foreach (var offer in OfferSystemData.Offers)
        {
            if (offer.TriggerSkus is not { } skus || Array.IndexOf(skus, id) < 0)
                continue;

            // The count is kept when the trigger arms. With a minimum of 3, purchases one and two
            // only count, the third arms, and a fourth arms again with a fresh time. A minimum of
            // 0 behaves like 1.
            var count = Saved.GetTriggerSkuPurchases(offer.Id) + 1;
            Saved.SetTriggerSkuPurchases(offer.Id, count);
            if (count < Math.Max(1, offer.TriggerSkuMinPurchases))
                continue;

            Saved.SetSkuTriggerPending(offer.Id, id);
            Saved.SetSkuTriggerArmedAt(offer.Id, now);
            armed = true;
        }

        // Tripwire and offer skus may still arm sku triggers above, but they never become a
        // pending upsell, so buying an offer does not lead to an upsell on itself.
        if (isTripwire || OfferPurchaseResolver.IsOfferSku(id))
            return armed;

        // There is one slot: a second purchase before the next evaluation replaces the first.
        Saved.UpsellPendingSku = id;
        return true;
    }

    /// <summary>Marks every granted paid step of every current instance claimed; the product itself is not read.</summary>
    public void AdvancePurchasedSteps(DateTime now)
    {
        foreach (var offer in OfferSystemData.Offers)
        {
            var number = Saved.GetInstances(offer.Id);
            if (!offer.HasSteps || number <= 0)
                continue;

            for (var index = 0; index < offer.StepCount; index++)
            {
                var step = offer.Steps![index];
                if (step.Kind != OfferStepKind.Paid || OfferProgress.IsStepClaimed(offer, index))
                    continue;
                // The grant is looked up under the current instance number, so the claim follows
                // the saved grant and not the purchase event.
                if (!Saved.IsStepGranted(offer.Id, index, number))
                    continue;

                MarkBought(offer, index, step, now);
            }
        }
    }

    private void MarkBought(OfferDefinition offer, int index, OfferStep step, DateTime now)
    {
        // Each step owns one bit: claiming step 2 on a mask of 1 gives 1 | 4 = 5.
        Saved.SetClaimedMask(offer.Id, Saved.GetClaimedMask(offer.Id) | (1 << index));
        Saved.SetLastClaim(offer.Id, now);
        AnalyticsEvent
            .Create("offer_purchase_success")
            .AddParameter("offer_id", offer.Id)
            .AddParameter("step", index)
            .AddParameter("sku", step.Sku)
            .AddParameter("after_expiry", Saved.GetExpires(offer.Id) <= now)
            .AddParameter("min_since_start", MinutesSinceStart(offer.Id, now))
            .AddParameter("impressions", Saved.GetImpressions(offer.Id))
            .AddParameter("open_source", GetOpenSource(offer.Id))
            .AddPlayerContext()
            .Send();
        // Completion is judged from the mask written above, and listeners hear of the change only
        // after the instance is closed.
        if (OfferProgress.IsCompleted(offer))
            CompleteInstance(offer, now);
        GameEvents.Current?.OfferChanged(offer.Id);
    }

    private void OnProductPurchaseBegin(string id) => ReportStepPurchase("offer_purchase_begin", id);

    private void OnProductPurchaseFailed(string id) => ReportStepPurchase("offer_purchase_failed", id);

    /// <summary>Runs after the grant and before the paying mark is set.</summary>
    private void OnProductPurchased(string id)
    {
        var now = Now;
        Saved.PurchaseCount++;
        Saved.LastPurchase = now;
        var tripwire = OfferSystemData.IsTripwireSku(id);
        if (!tripwire)
            CountQualifyingPurchase(now);

        // The evaluation waits two ticks, so the steps below are marked before it picks a winner.
        if (RaisePurchaseOccasions(id, tripwire))
            Run(EvaluateSoon());
        if (OfferPurchaseResolver.IsOfferSku(id))
            AdvancePurchasedSteps(now);
    }

    /// <summary>The first one arms every first-purchase offer with the same time.</summary>
    private static void CountQualifyingPurchase(DateTime now)
    {
        // Only the step from 0 to 1 arms these offers; later purchases leave their armed time
        // alone.
        var before = Saved.QualifyingPurchaseCount;
        Saved.QualifyingPurchaseCount = before + 1;
        if (before != 0)
            return;

        foreach (var offer in OfferSystemData.Offers)
        {
            if (offer.Trigger == OfferTriggerType.FirstPurchaseDelayed)
                Saved.SetArmedAt(offer.Id, now);
        }
    }

    private static void ReportStepPurchase(string eventName, string id)
    {
        if (
            !OfferPurchaseResolver.IsOfferSku(id)
            || !OfferPurchaseResolver.TryResolve(id, Now, out var offer, out var step)
        )
            return;

        AnalyticsEvent
            .Create(eventName)
            .AddParameter("offer_id", offer.Id)
            .AddParameter("step", step)
            .AddParameter("sku", id)
            .AddPlayerContext()
            .Send();
    }
}
