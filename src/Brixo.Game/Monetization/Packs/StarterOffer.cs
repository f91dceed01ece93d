/*
 * Supplies only the starter pack's look; purchases are matched by "pack_starter_sale", while the
 * sprite is "pack_starter".
 */
namespace Brixo.UI.Popups;

public sealed class StarterOffer()
    : PlainPackOffer(
        new(
            "pack_starter_sale",
            "iap_pack_starter",
            "Popup - Starter Offer",
            "Starter Pack",
            "StarterPackPitch",
            "pack_starter",
            Theme.Sky,
            TileHeight: 220f
        )
    );
