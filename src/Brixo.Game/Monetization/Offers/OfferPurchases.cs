using static Brixo.Monetization.OfferManager;

namespace Brixo.Monetization;

/// <summary>What a purchase arms: sku triggers, the pending upsell and the first-purchase clocks.</summary>
public static class OfferPurchases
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

            var count = Saved.GetTriggerSkuPurchases(offer.Id) + 1;
            Saved.SetTriggerSkuPurchases(offer.Id, count);
            if (count < Math.Max(1, offer.TriggerSkuMinPurchases))
                continue;

            Saved.SetSkuTriggerPending(offer.Id, id);
            Saved.SetSkuTriggerArmedAt(offer.Id, now);
            armed = true;
        }

        if (isTripwire || OfferPurchaseResolver.IsOfferSku(id))
            return armed;

        Saved.UpsellPendingSku = id;
        return true;
    }

    /// <summary>The first one arms every first-purchase offer with the same time.</summary>
    internal static void CountQualifyingPurchase(DateTime now)
    {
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

    internal static void ReportStepPurchase(string eventName, string id)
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
