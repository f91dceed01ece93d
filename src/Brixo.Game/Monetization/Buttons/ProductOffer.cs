namespace Brixo;

/// <summary>What both kinds of purchase control share: the click, and the price texts.</summary>
internal static class ProductOffer
{
    public static void Show(Button button, Func<string> productId, Label? price, Label? oldPrice, Label? sale)
    {
        button.Clicked.Clear();
        button.Clicked.Add(() => IAPManager.Purchase(productId()));

        // A button that the tutorial has only locked keeps its look, and its price.
        var id = productId();
        var isForSale = button is PushButton push ? push.LooksActive : button.Interactable;
        price?.Text = isForSale ? IAPManager.GetProductPrice(id) : Translations.Get("Purchased");
        oldPrice?.Text = IAPManager.GetProductOldPrice(id);
        sale?.Text = $"-{PercentOff(id)}%";
    }

    private static int PercentOff(string id) =>
        IAPManager.GetProductOldPriceDecimal(id) is > 0m and var old
            ? (int)((1m - IAPManager.GetProductPriceDecimal(id) / old) * 100m)
            : 0;
}
