/*
 * Turns a delivery into analytics events, reading the product, the raw receipt and the player's
 * save without changing them. Success can send two records for one purchase, the first only for
 * the current billing store, while DuringX2Promotion sends a separate event for its promotion.
 */
namespace Brixo;

/// <summary>What analytics hears of a delivered purchase, before anyone has validated it.</summary>
internal static class PurchaseReports
{
    public static void Success(Delivery delivery, PlayerSave save)
    {
        var (product, receipt) = (delivery.Product, StoreReceipt.Parse(delivery.Receipt));
        // The receipt must name the store that billing runs on. An unreadable receipt yields empty
        // fields rather than an exception, so the event below is still reached.
        if (receipt.Store == Services.Billing.Name)
            Services.CustomEvents.Track(
                new CustomPurchase(
                    receipt.Store,
                    product.CurrencyCode,
                    (float)product.Price,
                    product.Id,
                    "iaps",
                    receipt.PurchaseRecord,
                    receipt.Signature
                )
            );

        // Sent whatever the store. The promotion flags are read from the save now, so they tell
        // the state at reporting time.
        AnalyticsEvent
            .Create("iap_store_purchase_success")
            .AddParameter("item_id", product.Id)
            .AddParameter("price", (double)product.Price)
            .AddParameter("currency", product.CurrencyCode)
            .AddParameter("purchase_token", delivery.Receipt)
            .AddParameter("transaction_id", delivery.TransactionId)
            .AddParameter("validated", 0)
            .AddParameter("x3_active", save.IAP.IsX3PromoActive)
            .AddParameter("x2_active", save.IAP.IsX2SapphireActive)
            .AddParameter("first_build", save.General.FirstBuildVersion)
            .Send();
        // Invariant formatting keeps the decimal point in the price, as in 4.99, whatever the
        // device's language.
        Log.Info(
            FormattableString.Invariant(
                $"IAP Revenue Tracked: {product.Id}, Revenue: {product.Price} {product.CurrencyCode}"
            )
        );
    }

    /// <summary>
    /// Does not check that the promotion runs; the caller decides that.
    /// </summary>
    public static void DuringX2Promotion(string productId, PlayerSave save) =>
        AnalyticsEvent
            .Create("x2_sapphire_purchase")
            .AddParameter("station_rank", save.General.GetStationRank())
            .AddDaysSinceRegistration(Clock.UtcNow)
            .AddParameter("item_id", productId)
            .Send();
}
