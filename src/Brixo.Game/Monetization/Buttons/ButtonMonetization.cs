/*
 * Ties a button to one store product through ProductOffer, which sets the click and the price
 * texts. Those are redrawn on enabling, on a language change and on SetActivity. Setting ProductId
 * alone redraws nothing, so call Refresh after it.
 */
using ButtonExtension = Brixo.UI.Controls.ButtonExtension;

namespace Brixo;

/// <summary>Sells one product. Switched off, it reads "Purchased".</summary>
public sealed class ButtonMonetization : ButtonExtension
{
    public string ProductId { get; set; } = "";

    public Label? PriceText { get; set; }

    public Label? OldPriceText { get; set; }

    public Label? SaleText { get; set; }

    /// <summary>This very id was bought while the button was shown.</summary>
    public Signal OnPurchased { get; } = new();

    public void Refresh() => ProductOffer.Show(Button, () => ProductId, PriceText, OldPriceText, SaleText);

    public override void SetActivity(bool isActive)
    {
        // The state must change first, because Refresh reads it to choose between price and
        // "Purchased".
        base.SetActivity(isActive);
        Refresh();
    }

    protected override void OnEnable()
    {
        Refresh();
        WhileEnabled(IAPManager.OnProductPurchased, OnProductPurchased);
        WhileEnabled(Translations.Changed, Refresh);
    }

    private void OnProductPurchased(string id)
    {
        if (id == ProductId)
            OnPurchased.Raise();
    }
}
