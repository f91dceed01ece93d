namespace Brixo.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Buys a product from the local store, confirming its question, and plays until it is delivered.</summary>
    public void Buy(string productId)
    {
        IAPManager.Purchase(productId);
        Tap($"{TestPurchase.Names.TestPurchasePopup}/{TestPurchase.Names.ConfirmButton}");
        RunUntil(() => !Ledger.Entries.Any(entry => entry.IsPending));
    }
}
