using Brixo.UI.Popups;

namespace Brixo;

/// <summary>The special offer: shown once in a save, after the first triple promotion has run out.</summary>
/// <param name="saved">The purchases' section, which keeps the offer's state beside the promotion's.</param>
public sealed class SpecialOffers(IAPPlayerData saved, PlayerSave save, SpecialOffer popup, PackButtons buttons)
{
    public SpecialOffer Popup => popup;

    public bool ShouldActivate =>
        saved
            is {
                SpecialOfferEligible: true,
                X3PromoActivated: true,
                IsX3PromoActive: false,
                SpecialOfferActivated: false
            }
        && !PrefWrapper.HasKey(PurchaseKeys.PackSpecial);

    /// <summary>The offer may come once the tutorial is done.</summary>
    public static void MarkEligible(IAPPlayerData saved) => saved.SpecialOfferEligible = true;

    public void Activate()
    {
        saved.SpecialOfferActivated = true;
        saved.SpecialOfferDeadline = save.Now + PackButtons.SpecialOfferLifetime;
        buttons.ShowSpecialOffer();
        popup.Open();
    }
}
