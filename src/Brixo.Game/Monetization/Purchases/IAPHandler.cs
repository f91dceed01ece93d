/*
 * Turns a product id into rewards on a save and returns the receipt that lists them. Process fixes
 * the active promotion in the receipt, looks up the contents at that multiplier and grants them
 * item by item. Ids that the catalog lacks go to the offer resolver if they are offers.
 */
namespace Brixo;

/// <summary>Hands the player what a product holds.</summary>
public static class IAPHandler
{
    /// <summary>An unknown id is logged, and its receipt is empty.</summary>
    public static PurchaseReceipt Process(string id) => Process(id, PlayerSave.Current);

    /// <inheritdoc cref="Process(string)"/>
    public static PurchaseReceipt Process(string id, PlayerSave save)
    {
        var isX3 = save.IAP.IsX3PromoActive;
        // The x3 promotion shuts out the x2 one: with both running the receipt holds only x3, and
        // the multiplier is 3, not 6.
        var receipt = new PurchaseReceipt(save, isX3, wasX2Active: !isX3 && save.IAP.IsX2SapphireActive);
        var contents = ProductContents.Of(id, MultiplierOf(receipt));
        // Offers are tried only after the catalog has no contents for the id, so a catalog entry
        // wins.
        if (contents is null && OfferPurchaseResolver.IsOfferSku(id))
        {
            OfferPurchaseResolver.GrantPurchase(id, receipt);
            return receipt;
        }

        if (contents is null)
        {
            Log.Error($"Product \"{id}\" not found in the catalog");
            return receipt;
        }

        foreach (var item in contents.Items)
            Grant(item, receipt);
        // Marks the product's key in the preferences after its items are granted; products without
        // a key leave no mark.
        if (contents.Key is { } key)
            PrefWrapper.SetInt(key, 1);
        return receipt;
    }

    private static int MultiplierOf(PurchaseReceipt receipt) =>
        receipt switch
        {
            { WasX3Active: true } => 3,
            { WasX2Active: true } => 2,
            _ => 1,
        };

    private static void Grant(PurchaseRewardItem item, PurchaseReceipt receipt)
    {
        switch (item.RewardType)
        {
            case PurchaseRewardType.Currency:
                receipt.AddCurrency(item.Currency, item.Amount);
                break;
            case PurchaseRewardType.Manager:
                receipt.AddManager(item.ItemId);
                break;
            case PurchaseRewardType.Architecture:
                receipt.AddArchitecture(item.ItemId);
                break;
            case PurchaseRewardType.NoAds:
                receipt.AddNoAds();
                break;
        }
    }
}
