namespace Brixo;

/// <summary>Sells a product that its screen chooses at run time.</summary>
public sealed class Purchaser : Pressable
{
    public string ProductId { get; private set; } = "";

    public Label? PriceText { get; set; }

    public Label? OldPriceText { get; set; }

    public Label? SaleText { get; set; }

    /// <summary>The texts follow at the next <see cref="ForceUpdate"/>.</summary>
    public void SetProductId(string productId) => ProductId = productId;

    public override void ForceUpdate() => ProductOffer.Show(Button, () => ProductId, PriceText, OldPriceText, SaleText);

    public override void SetActivity(bool isActive)
    {
        base.SetActivity(isActive);
        ForceUpdate();
    }
}
