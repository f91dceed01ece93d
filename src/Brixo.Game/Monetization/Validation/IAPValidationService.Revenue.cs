/*
 * Reports a validated purchase to attribution, social events and analytics. ReportRevenue leads:
 * it sends the full revenue event, then calls SendIapPartEvent, which stops sending once a running
 * total in US dollars reaches a cap. That total is kept in the preferences, so it carries over
 * between sessions. Both events go through Attribute, with their own token and id suffix.
 */
using System.Globalization;
using static System.FormattableString;

namespace Brixo;

public static partial class IAPValidationService
{
    private const string TotalKey = "brixo_iap_part_total_usd";
    private const double DefaultCapUsd = 25;

    /// <summary>Reports until the total has reached the cap; the purchase that crosses it counts in full.</summary>
    public static void SendIapPartEvent(Delivery delivery)
    {
        var (id, price, currency) = (
            delivery.Product.Id,
            (double)delivery.Product.Price,
            delivery.Product.CurrencyCode
        );
        var (cap, total) = (GetRevenueCap(), GetTotalSentUsd());
        // With a cap of 25 and a total of 20, a purchase of 10 USD is sent and brings the total to
        // 30; the next one is skipped. The revenue event has no such limit.
        if (cap <= total)
        {
            Log.Info(Invariant($"{Tag}iap_part total cap reached ({total:0.##}/{cap} USD), skipping \"{id}\""));
            return;
        }

        // Only value_usd and the running total use the converted price, so 1000 JPY adds 6.7; the
        // events' own value stays in the purchase's currency.
        var usd = ToUsd(price, currency);
        Analytics.Log(
            "iap_part",
            ("item_id", id),
            ("value", price),
            ("currency", currency),
            ("value_usd", usd),
            ("transaction_id", delivery.TransactionId)
        );
        Attribute(delivery, OutsideServices.Current.Keys.PurchasePartEvent, idSuffix: "_iap_part");
        AddTotalSentUsd(usd);
        Log.Info(
            Invariant(
                $"{Tag}iap_part sent for \"{id}\": {price} {currency} (~{usd:0.##} USD, total {total + usd:0.##}/{cap})"
            )
        );
    }

    /// <summary>
    /// Only a positive setting is taken. Zero or less falls back to the default, so a zero does not
    /// switch the event off.
    /// </summary>
    public static double GetRevenueCap() =>
        Services.RemoteConfig["iap_part_cap"].Number is > 0 and var cap ? cap : DefaultCapUsd;

    /// <summary>
    /// Missing or unreadable text counts as 0. A stored NaN must not get through: it would compare
    /// false with any cap and stay NaN after every addition.
    /// </summary>
    public static double GetTotalSentUsd() =>
        double.TryParse(PrefWrapper.GetString(TotalKey), CultureInfo.InvariantCulture, out var total)
        && double.IsFinite(total)
            ? total
            : 0;

    /// <summary>
    /// Written and read in the invariant culture, so a device with a decimal comma reads back the
    /// same number.
    /// </summary>
    public static void AddTotalSentUsd(double deltaUsd) =>
        PrefWrapper.SetString(TotalKey, (GetTotalSentUsd() + deltaUsd).ToString(CultureInfo.InvariantCulture));

    /// <summary>The euro, and any currency not listed, counts at par.</summary>
    public static double ToUsd(double price, string? currency) =>
        price
        * currency?.ToUpperInvariant() switch
        {
            "JPY" => 0.0067,
            "KRW" => 0.00073,
            "GBP" => 1.27,
            "CAD" => 0.73,
            "AUD" => 0.65,
            "CHF" => 1.13,
            _ => 1,
        };

    private static void ReportRevenue(Delivery delivery)
    {
        var product = delivery.Product;
        Attribute(delivery, OutsideServices.Current.Keys.PurchaseRevenueEvent, idSuffix: "");
        Log.Info(Invariant($"{Tag}Revenue sent for \"{product.Id}\": {product.Price} {product.CurrencyCode}"));
        SocialEventsManager.LogPurchase(product.Price, product.CurrencyCode, product.Id, delivery.TransactionId);
        SendIapPartEvent(delivery);
    }

    private static void Attribute(Delivery delivery, string eventToken, string idSuffix)
    {
        var product = delivery.Product;
        // The suffix keeps the two events of one purchase apart: "T1" and "T1_iap_part". Without a
        // transaction id the result is null, as a bare suffix would be the same for all such
        // purchases.
        var deduplicationId = delivery.TransactionId.Length > 0 ? delivery.TransactionId + idSuffix : null;
        Services.Attribution.Track(
            new AttributionEvent(eventToken, (double)product.Price, product.CurrencyCode, product.Id, deduplicationId)
        );
    }
}
