/*
 * Supplies only the special offer's ids, texts, colour and tile height; PlainPackOffer lays it out
 * and PackOffer reports it.
 */
namespace Brixo.UI.Popups;

public sealed class SpecialOffer()
    : PlainPackOffer(
        new(
            "pack_special",
            "iap_pack_special",
            "Popup - Special Offer",
            "Special Offer",
            "SpecialOfferPitch",
            "pack_special",
            Theme.Violet,
            TileHeight: 180f
        )
    );
