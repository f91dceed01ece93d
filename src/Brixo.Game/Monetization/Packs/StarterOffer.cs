namespace Brixo.UI.Popups;

public sealed class StarterOffer() : PackOffer("pack_starter_sale", "iap_pack_starter")
{
    protected override Widget Layout() =>
        PackDialog.Create(
            "Popup - Starter Offer",
            "Starter Pack",
            "StarterPackPitch",
            "pack_starter",
            Theme.Sky,
            new PackContents(ProductId, columns: 3, tileHeight: 220f),
            new PackPrice(ProductId)
        );
}
