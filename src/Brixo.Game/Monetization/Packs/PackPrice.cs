/*
 * Lays out the old price, crossed by a tilted bar, and the buy button in one row. The button is
 * handed the old price label and the Discount sticker as its text targets. The sticker is not a
 * child of this row: PackDialog places it on the picture.
 */
namespace Brixo;

/// <summary>A pack's buy button, beside the struck-out price of its parts.</summary>
internal sealed class PackPrice : Row
{
    /// <summary>
    /// PackOffer names its primary control by this constant, so the button must be created with it.
    /// </summary>
    public const string BuyButton = "Button - Buy";

    public PackPrice(string productId)
    {
        var oldPrice = new TextLabel(TextStyle.Body with { Color = Theme.Muted }) { Name = "Text - Old Price" };
        var strike = new Widget
        {
            Skin = new Flat(Theme.Alert, 2f),
            Anchor = Anchor.MiddleBand,
            Height = 4f,
            Angle = 6f,
            Floats = true,
        };
        Gap = Theme.Gap;
        AddChild(
            new Widget
            {
                Anchor = Anchor.Center,
                Margin = Edges.Symmetric(Theme.Gap, 0f),
                Children = [oldPrice, strike],
            }
        );
        // Discount is set by its initializer, which runs before the constructor's body, so it
        // already exists here.
        AddChild(
            new ProductButton(BuyButton, productId)
            {
                Grow = 1f,
                Product = { OldPriceText = oldPrice, SaleText = Discount },
            }
        );
    }

    /// <summary>For a corner of the pack's picture.</summary>
    public Sticker Discount { get; } = new("Text - Discount");
}
