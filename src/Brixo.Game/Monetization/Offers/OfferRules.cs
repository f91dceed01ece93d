/*
 * Answers questions about an offer from its definition, store prices, remote switches and the
 * saved sku trigger. PaidSku names an offer's product and TryPrice prices it; SelectUpsellTier and
 * UpsellPriceRatio build on both. The group rules decide which offers exclude each other and which
 * icon's scope an offer falls in. The class holds no state and writes nothing to the save.
 */
using static Brixo.Monetization.OfferManager;

namespace Brixo.Monetization;

/// <summary>What the catalogue and the store say of an offer, apart from any instance of it.</summary>
public static class OfferRules
{
    public static bool SharesExclusionGroup(OfferDefinition? a, OfferDefinition? b)
    {
        // An offer without a group excludes nothing, not even another offer without one.
        if (a is null || b is null || a.ExclusionGroup.Length == 0 || b.ExclusionGroup.Length == 0)
            return false;
        if (string.Equals(a.ExclusionGroup, b.ExclusionGroup, StringComparison.Ordinal))
            return true;
        // The wildcard matches any named group that is not pinned. Equal names were settled above,
        // so two wildcard offers also share.
        if (a.ExclusionGroup == WildcardGroup)
            return !OfferSystemData.IsPinnedGroup(b.ExclusionGroup);
        if (b.ExclusionGroup == WildcardGroup)
            return !OfferSystemData.IsPinnedGroup(a.ExclusionGroup);
        return false;
    }

    /// <summary>The product of the first paid step that names one.</summary>
    public static string? PaidSku(OfferDefinition? offer)
    {
        // A null offer or one without steps runs the loop zero times and yields null.
        foreach (var step in offer?.Steps ?? [])
        {
            if (step.Kind == OfferStepKind.Paid && step.Sku.Length > 0)
                return step.Sku;
        }

        return null;
    }

    /// <summary>
    /// PaidSku gives null for an offer without a product, and OfType drops those. Enabled is not
    /// looked at here.
    /// </summary>
    public static string UpsellSkuList() =>
        string.Join(
            ", ",
            OfferSystemData
                .Offers.Where(offer => offer.Trigger == OfferTriggerType.PurchaseUpsell)
                .Select(PaidSku)
                .OfType<string>()
        );

    public static ITimedEvent? EventForOffer(OfferDefinition? offer) =>
        offer is { EventId.Length: > 0 } ? Events(offer.EventId) : null;

    public static bool IsEventTrigger(OfferDefinition? offer) => offer?.IsEventTrigger ?? false;

    /// <summary>
    /// The cheapest upsell offer that costs at least what was bought, else the dearest; with no price for the
    /// purchase, the first upsell offer when it has no price either, else the cheapest.
    /// </summary>
    public static OfferDefinition? SelectUpsellTier(string purchasedSku)
    {
        // With offers at 1.99, 4.99 and 9.99, a purchase at 2.99 picks 4.99, one at 19.99 picks
        // 9.99, and one without a price picks 1.99.
        var purchaseIsPriced = TryPrice(purchasedSku, out var purchased);
        (OfferDefinition? Offer, decimal Price) fallback = (null, 0m),
            highest = (null, 0m),
            chosen = (null, 0m);
        foreach (var offer in OfferSystemData.Offers)
        {
            if (!offer.Enabled || offer.Trigger != OfferTriggerType.PurchaseUpsell)
                continue;

            if (!TryPrice(PaidSku(offer), out var price))
            {
                // Stored with price 0, an unpriced offer that comes first stays the fallback,
                // because no real price is below 0.
                if (fallback.Offer is null)
                    fallback = (offer, 0m);
                continue;
            }

            if (fallback.Offer is null || price < fallback.Price)
                fallback = (offer, price);
            // Strict comparisons here and below keep the earlier offer when two cost the same.
            if (highest.Offer is null || price > highest.Price)
                highest = (offer, price);
            if (purchaseIsPriced && price >= purchased && (chosen.Offer is null || price < chosen.Price))
                chosen = (offer, price);
        }

        if (!purchaseIsPriced)
            return fallback.Offer;
        // Null when no enabled upsell offer has a price.
        return chosen.Offer ?? highest.Offer;
    }

    /// <summary>Whether the remote switches leave the offer on; the master switch counts only when it was set.</summary>
    public static bool IsRemoteEnabled(string offerId)
    {
        try
        {
            var master = Services.RemoteConfig["offers_enabled"];
            // A static source means that no value was set, so the flag is ignored. A master switch
            // set to off wins over the offer's own.
            if (master.Source != RemoteSource.Static && !master.Flag)
                return false;

            var own = Services.RemoteConfig[KeyName.Of($"offer_{offerId}_enabled")];
            return own.Source == RemoteSource.Static || own.Flag;
        }
        catch (Exception failure)
        {
            Log.Warning("[Offers] Remote Config read failed, using defaults: " + failure.Message);
            // A failed read leaves the offer on.
            return true;
        }
    }

    /// <summary>
    /// A price of 0 counts as no price, which also keeps the divisor in UpsellPriceRatio above
    /// zero. Read the price only when this returns true.
    /// </summary>
    private static bool TryPrice(string? sku, out decimal price)
    {
        price = 0m;
        return sku is { Length: > 0 } && IAPManager.TryGetProductPriceDecimal(sku, out price) && price > 0m;
    }

    /// <summary>
    /// Without a pinned group the scope is every offer outside the pinned groups, those with no
    /// group included.
    /// </summary>
    public static bool IsInScope(OfferDefinition? offer, string? pinnedGroup) =>
        offer is not null
        && (
            string.IsNullOrEmpty(pinnedGroup)
                ? !OfferSystemData.IsPinnedGroup(offer.ExclusionGroup)
                : string.Equals(offer.ExclusionGroup, pinnedGroup, StringComparison.Ordinal)
        );

    /// <summary>What the upsell costs over what was bought, to 2 places; 0 when either has no price.</summary>
    public static double UpsellPriceRatio(OfferDefinition offer, string? sourceSku)
    {
        if (offer.Trigger != OfferTriggerType.PurchaseUpsell || string.IsNullOrEmpty(sourceSku))
            return 0;
        if (!TryPrice(PaidSku(offer), out var price) || !TryPrice(sourceSku, out var source))
            return 0;

        // An upsell at 4.99 after a purchase at 1.99 gives 2.51.
        return (double)Math.Round(price / source, 2, MidpointRounding.ToEven);
    }

    public static bool IsSkuTriggerDue(OfferDefinition? offer, DateTime now)
    {
        if (offer is null || Saved.GetSkuTriggerPending(offer.Id).Length == 0)
            return false;

        var armedAt = Saved.GetSkuTriggerArmedAt(offer.Id);
        // Without an arming time the trigger is due at once, and a negative delay counts as 0.
        // Armed at 10:00 with a delay of 30, it is due from 10:30 on.
        return armedAt == DateTime.MinValue || armedAt.AddMinutes(Math.Max(0, offer.TriggerSkuDelayMinutes)) <= now;
    }
}
