namespace Brixo;

/// <summary>A button that shows a product's store price and starts its purchase.</summary>
public sealed class ProductButton : PushButton
{
    public ProductButton(string name, string productId)
        : base(name, Role.Main, new ButtonMonetization { ProductId = productId, PressedSize = 0.96f }) =>
        Product.PriceText = Label;

    /// <summary>Switch the button off through this, so that it reads "Purchased".</summary>
    public ButtonMonetization Product => (ButtonMonetization)Behaviour;

    public Action OnPurchased
    {
        init => Product.OnPurchased.Add(value);
    }
}
