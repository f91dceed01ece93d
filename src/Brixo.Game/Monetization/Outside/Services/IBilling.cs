namespace Brixo;

/// <summary>The app store's purchase service.</summary>
public interface IBilling
{
    /// <summary>The name in this store's receipts. Only those can be validated.</summary>
    string Name { get; }

    /// <summary>Empty until the listener has heard that the store is initialised.</summary>
    IReadOnlyList<Product> Products { get; }

    /// <summary>May be asked again, and then answers again.</summary>
    void Initialize(IBillingListener listener, IReadOnlyList<ProductData> catalogue);

    void Purchase(string productId);

    /// <summary>Finishes a delivery that was answered <see cref="DeliveryResult.Pending"/>.</summary>
    void Confirm(Delivery delivery);

    /// <summary>What is owned comes back as deliveries. The callback gets null, or why it failed.</summary>
    void Restore(Action<string?> done);
}

public interface IBillingListener
{
    void OnInitialized();

    void OnInitializeFailed(string reason, string? message);

    DeliveryResult ProcessPurchase(Delivery? delivery);

    /// <param name="message">Null when the store gives a reason only.</param>
    void OnPurchaseFailed(string productId, string reason, string? message);
}

/// <summary>A product as the store lists it, in the player's currency.</summary>
public sealed record Product(string Id, bool IsAvailable, decimal Price, string PriceText, string CurrencyCode);

/// <summary>A paid purchase. Not a record, so that its receipt cannot be printed by accident.</summary>
public sealed class Delivery(Product product, string transactionId, string receipt)
{
    public Product Product { get; } = product;

    public string TransactionId { get; } = transactionId;

    public string Receipt { get; } = receipt;
}

public enum DeliveryResult
{
    Complete,

    /// <summary>The store keeps the purchase open, and delivers it again at the next start.</summary>
    Pending,
}
