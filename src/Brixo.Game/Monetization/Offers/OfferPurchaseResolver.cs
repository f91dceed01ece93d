using System.Diagnostics.CodeAnalysis;

namespace Brixo;

/// <summary>
/// Finds the chain step that an offer product pays for and grants it once per step and instance, so that a second
/// delivery of the same purchase grants nothing.
/// </summary>
public static class OfferPurchaseResolver
{
    public const string SkuPrefix = "offer_";

    /// <summary>For a product that pays for no current step.</summary>
    private const int DefaultFallbackDiamonds = 100;

    private static OffersPlayerData Saved => PlayerData.Offers;

    public static bool IsOfferSku(string? id) =>
        !string.IsNullOrEmpty(id) && id.StartsWith(SkuPrefix, StringComparison.Ordinal);

    public static int GetFallbackDiamonds(string sku) =>
        sku switch
        {
            "offer_029" => 30,
            "offer_049" => 50,
            "offer_099" or "offer_099_ride" or "offer_up_099" => 100,
            "offer_199" => 200,
            "offer_299" or "offer_up_299" => 300,
            "offer_499" or "offer_up_499" => 500,
            "offer_699" => 700,
            "offer_999" or "offer_up_999" => 1000,
            "offer_1499" => 1500,
            "offer_1999" or "offer_up_1999" => 2000,
            _ => DefaultFallbackDiamonds,
        };

    /// <summary>A running instance beats one in grace; then the higher priority; then the catalogue's order.</summary>
    public static bool TryResolve(
        string sku,
        DateTime now,
        [NotNullWhen(true)] out OfferDefinition? offer,
        out int stepIndex
    )
    {
        (offer, stepIndex) = (null, -1);
        var pickAvailable = false;
        foreach (var candidate in OfferSystemData.Offers)
        {
            if (!candidate.HasSteps)
                continue;

            var index = OfferProgress.FirstUnclaimedIndex(candidate);
            if (index < 0 || candidate.Steps![index] is not { Kind: OfferStepKind.Paid } step || step.Sku != sku)
                continue;

            var available = OfferProgress.IsStepAvailable(candidate, index, now);
            if (!available && !OfferProgress.IsInstanceInGrace(candidate, now))
                continue;

            var wins =
                offer is null
                || (available && !pickAvailable)
                || (available == pickAvailable && candidate.Priority > offer.Priority);
            if (wins)
                (offer, stepIndex, pickAvailable) = (candidate, index, available);
        }

        return offer is not null;
    }

    /// <summary>Puts the step's rewards on the receipt. The step is marked claimed when the purchase is announced.</summary>
    public static void GrantPurchase(string sku, PurchaseReceipt receipt)
    {
        if (!TryResolve(sku, PlayerData.GetCurrentDateTime(), out var offer, out var step))
        {
            var diamonds = GetFallbackDiamonds(sku);
            receipt.AddCurrency(Currency.Diamonds, diamonds);
            Log.Warning($"[Offers] Sku {sku} did not resolve to any offer step, granted fallback {diamonds} diamonds");
            return;
        }

        var number = Saved.GetInstances(offer.Id);
        if (Saved.IsStepGranted(offer.Id, step, number))
        {
            Log.Info($"[Offers] Step {step} of {offer.Id} (instance {number}) already granted, skipping (redelivery)");
            return;
        }

        foreach (var reward in offer.Steps![step].Rewards)
        {
            if (reward.Type == OfferRewardType.StickerPack)
                GameEvents.Current?.StickerPackFound(reward.StickerPackId, SkuPrefix + offer.Id);
            else
                receipt.AddCurrency(reward.ToCurrency(), reward.Amount);
        }

        Saved.SetStepGranted(offer.Id, step, number);
        Log.Info($"[Offers] Granted paid step {step} of {offer.Id} (instance {number}, sku {sku})");
    }
}
