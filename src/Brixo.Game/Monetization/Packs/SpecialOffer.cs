namespace Brixo.UI.Popups;

public sealed class SpecialOffer() : PackOffer("pack_special", "iap_pack_special")
{
    protected override Widget Layout() =>
        PackDialog.Create(
            "Popup - Special Offer",
            "Special Offer",
            "SpecialOfferPitch",
            "pack_special",
            Theme.Violet,
            new PackContents(ProductId, columns: 3, tileHeight: 180f),
            new PackPrice(ProductId)
        );
}
