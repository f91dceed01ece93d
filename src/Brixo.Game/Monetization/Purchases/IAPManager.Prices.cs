/*
 * Answers price questions from the store's product list, matching ids exactly. Before the store
 * has answered, texts read "Unknown" and amounts are 0.
 */
using System.Globalization;

namespace Brixo;

public sealed partial class IAPManager
{
    private const string UnknownPrice = "Unknown";

    /// <summary>
    /// Once the store is available, an id it does not list gives an empty text instead.
    /// </summary>
    public static string GetProductPrice(string id) => IsAvailable ? Listed(id)?.PriceText ?? "" : UnknownPrice;

    public static decimal GetProductPriceDecimal(string id) => Listed(id)?.Price ?? 0m;

    /// <summary>
    /// False for a price of 0 as well as for an unlisted product.
    /// </summary>
    public static bool TryGetProductPriceDecimal(string id, out decimal price) =>
        (price = GetProductPriceDecimal(id)) > 0m;

    /// <summary>What its parents cost together; 0 without any.</summary>
    public static decimal GetProductOldPriceDecimal(string id) =>
        Instance?.products.Where(data => data.Id == id).SelectMany(data => data.Parents).Sum(GetProductPriceDecimal)
        ?? 0m;

    /// <summary>
    /// Parents at 4.99 and 5.00 in USD give "USD 9.99", with a decimal point in any locale.
    /// </summary>
    public static string GetProductOldPrice(string id)
    {
        if (!IsAvailable)
            return UnknownPrice;

        return Listed(id) is { } product
            ? string.Create(CultureInfo.InvariantCulture, $"{product.CurrencyCode} {GetProductOldPriceDecimal(id)}")
            : "";
    }

    private static Product? Listed(string id) =>
        IsAvailable ? Services.Billing.Products.FirstOrDefault(product => product.Id == id) : null;
}
