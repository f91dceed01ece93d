/*
 * Simulates a store that lists products at test prices and asks the player before a purchase.
 * Purchase leads to the question, Answer opens a pending ledger entry, Deliver hands it to the
 * listener, and Confirm closes it. Until it is closed an entry stays pending, and Initialize
 * delivers such entries again. Initialize must have succeeded before a purchase can go through,
 * since it sets the listener and fills the product list.
 */
using System.Globalization;

namespace Brixo;

/// <summary>A store that charges nothing. It asks first, and keeps a ledger so that no purchase is lost.</summary>
public sealed class LocalBilling : IBilling
{
    /// <summary>The store's question to the player; none in a game started without the boot object.</summary>
    public TestPurchase? Question { get; set; }

    private readonly List<Product> products = [];
    private IReadOnlyList<ProductData> catalogue = [];
    private IBillingListener? listener;

    public string Name => "BrixoTestStore";

    public IReadOnlyList<Product> Products => products;

    public string? StartFailure { get; set; }

    public string? RestoreFailure { get; set; }

    public string CurrencyCode { get; set; } = "USD";

    public void Initialize(IBillingListener listener, IReadOnlyList<ProductData> catalogue) =>
        Later.Do(() =>
        {
            if (StartFailure is not null)
            {
                listener.OnInitializeFailed("PurchasingUnavailable", StartFailure);
                return;
            }

            (this.listener, this.catalogue) = (listener, catalogue);
            // The order matters: Deliver looks products up in this list, and the listener should
            // hear that the store is ready before leftover purchases arrive.
            ListProducts();
            listener.OnInitialized();
            DeliverAll(entry => entry.IsPending);
        });

    public void Purchase(string productId) =>
        Later.Do(() =>
        {
            // Checks the product first, then whether the question exists and is free; the player
            // is asked only when both hold.
            if (Find(productId) is not { IsAvailable: true } product)
                listener?.OnPurchaseFailed(productId, "ProductUnavailable", "The store does not sell it.");
            else if (Question is not { IsAsking: false } question)
                listener?.OnPurchaseFailed(productId, "ExistingPurchasePending", message: null);
            else
                question.Ask(product, accepted => Answer(productId, accepted));
        });

    /// <summary>The player's answer to the store's question.</summary>
    public void Answer(string productId, bool accepted)
    {
        if (!accepted)
        {
            Later.Do(() => listener?.OnPurchaseFailed(productId, "UserCancelled", "The player cancelled."));
            return;
        }

        // The pending entry exists before delivery begins, so a purchase that is not completed can
        // be delivered again by Initialize.
        var entry = Ledger.Open(productId);
        Later.Do(() => Deliver(entry));
    }

    /// <summary>
    /// Deliver calls this when the listener answers Complete. After any other answer the listener's
    /// side has to call it once the goods are granted, or the entry comes back at the next
    /// Initialize.
    /// </summary>
    public void Confirm(Delivery delivery) => Ledger.Close(delivery.TransactionId);

    public void Restore(Action<string?> done) =>
        Later.Do(() =>
        {
            // Delivers non-consumables again whether their entries are pending or closed; a closed
            // consumable would be granted a second time. The caller's done gets null on success.
            if (RestoreFailure is null)
                DeliverAll(entry =>
                    catalogue.Any(data => data.Id == entry.ProductId && data.Type == ProductType.NonConsumable)
                );
            Notices.Show("restore", RestoreFailure is null ? "PurchasesRestored" : "RestoreFailed");
            done(RestoreFailure);
        });

    public void DeliverAll(Func<Ledger.Entry, bool> which)
    {
        foreach (var entry in Ledger.Entries.Where(which))
            Deliver(entry);
    }

    private Product? Find(string productId) => products.Find(product => product.Id == productId);

    private void ListProducts()
    {
        var prices = ContentFile.Read<Dictionary<string, decimal>>("tables/test_prices.json");
        products.Clear();
        foreach (var data in catalogue)
        {
            // An id missing from the price table leaves the price at 0, so isPriced is what tells
            // an unpriced product from a free one.
            var isPriced = prices.TryGetValue(data.Id, out var price);
            // The invariant culture keeps the dot in each locale: 4.99 becomes "USD 4.99".
            var text = string.Create(CultureInfo.InvariantCulture, $"{CurrencyCode} {price:0.00}");
            products.Add(new Product(data.Id, isPriced, price, text, CurrencyCode));
        }
    }

    private void Deliver(Ledger.Entry entry)
    {
        // An entry whose product is not in the current list is passed over and keeps its state in
        // the ledger.
        if (Find(entry.ProductId) is not { } product)
            return;

        var receipt = StoreReceipt.ForTest(Name, entry.TransactionId, entry.ProductId, entry.Token);
        var delivery = new Delivery(product, entry.TransactionId, receipt);
        if (listener?.ProcessPurchase(delivery) == DeliveryResult.Complete)
            Confirm(delivery);
    }
}
