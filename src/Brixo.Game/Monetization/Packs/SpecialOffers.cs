using Brixo.UI.Popups;

namespace Brixo;

/// <summary>The special offer: shown once in a save, after the first triple promotion has run out.</summary>
public sealed class SpecialOffers(SpecialOffer popup, PackButtons buttons)
{
    public SpecialOffer Popup => popup;

    public static bool ShouldActivate =>
        PlayerData.IAP
            is {
                SpecialOfferEligible: true,
                X3PromoActivated: true,
                IsX3PromoActive: false,
                SpecialOfferActivated: false
            }
        && !PrefWrapper.HasKey(PurchaseKeys.PackSpecial);

    public static void MarkEligible() => PlayerData.IAP.SpecialOfferEligible = true;

    public void Activate()
    {
        PlayerData.IAP.SpecialOfferActivated = true;
        PlayerData.IAP.SpecialOfferDeadline = PlayerData.GetCurrentDateTime() + PackButtons.SpecialOfferLifetime;
        buttons.ShowSpecialOffer();
        popup.Open();
    }
}
