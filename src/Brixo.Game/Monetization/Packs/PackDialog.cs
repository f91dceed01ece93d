/*
 * Assembles the body that pack popups share, then adds the discount sticker, price row and test
 * note only when a price is given.
 */
namespace Brixo;

/// <summary>The look that the packs' popups share.</summary>
internal static class PackDialog
{
    public static Dialog Create(
        string name,
        string titleTerm,
        string pitchTerm,
        string sprite,
        Color color,
        PackContents contents,
        PackPrice? price
    )
    {
        var hero = new Showcase(color, sprite) { Height = 420f, Padding = Theme.Margin };
        hero.Picture.Add(new ShopGemAnimator());
        var dialog = new Dialog(name, titleTerm, "gift")
        {
            Tint = color,
            Body = [hero, new Paragraph(pitchTerm), contents],
        };
        // WelcomeBonus passes null and adds its own button to the returned dialog.
        if (price is null)
            return dialog;

        (price.Discount.FontSize, price.Discount.Height) = (60f, 100f);
        // PackPrice creates the sticker without adding it to its own row, so it joins the dialog
        // only here.
        hero.AddChild(price.Discount);
        dialog.Content.AddChild(price);
        dialog.Content.AddChild(new TestPurchaseNote());
        return dialog;
    }
}
