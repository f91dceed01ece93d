using Brixo.UI.Pages;
using Brixo.UI.Popups;

namespace Brixo.UI;

// The screens that nobody asks for by a button: those of a tapped zone, and those that greet the player.
public sealed partial class UIManager
{
    public GameplayHUD? GameplayHUD { get; init; }

    public Upgrade? UpgradePopup { get; init; }

    public Build? BuildPopup { get; init; }

    public Offline? OfflinePage { get; init; }

    public Popup? WelcomeBonus { get; set; }

    public Popup? SpecialOffer { get; set; }

    /// <summary>Once in a save: after the first triple promotion has run out.</summary>
    public static bool ShouldActivateSpecialOffer =>
        PlayerData.IAP
            is {
                SpecialOfferEligible: true,
                X3PromoActivated: true,
                IsX3PromoActive: false,
                SpecialOfferActivated: false
            }
        && !PrefWrapper.HasKey(PurchaseKeys.PackSpecial);

    public static void MarkSpecialOfferEligible() => PlayerData.IAP.SpecialOfferEligible = true;

    public void OpenUpgradePopup(StationZone zone)
    {
        if (PlayerData.Upgrade.IsBuilt(EconomyData.FindZoneElement(zone), 0))
            UpgradePopup?.Open(zone);
        else
            BuildPopup?.Open(zone);
    }

    public void CheckOffers() => GameplayHUD?.HideOffers();

    public void ActivateWelcomeBonus()
    {
        if (Tutorial.Manager.IsComplete && PrefWrapper.GetInt(PurchaseKeys.WelcomeBonus) != 0)
            WelcomeBonus?.Open();
    }

    public void ActivateSpecialOffer()
    {
        PlayerData.IAP.SpecialOfferActivated = true;
        PlayerData.IAP.SpecialOfferDeadline = PlayerData.GetCurrentDateTime() + GameplayHUD.SpecialOfferLifetime;
        GameplayHUD?.ShowSpecialOffer();
        SpecialOffer?.Open();
    }

    protected override void OnEnable()
    {
        WhileEnabled(Tutorial.Manager.OnTutorialComplete, ActivateWelcomeBonus);
        WhileEnabled(Tutorial.Manager.OnTutorialComplete, MarkSpecialOfferEligible);
        if (GameEvents.Current is not { } hub)
            return;

        WhileEnabled(hub.OnStationZoneClicked, OpenUpgradePopup);
        WhileEnabled(hub.OnOfflineEnter, OnOfflineEnter);
    }

    protected override void Start()
    {
        OfflinePage?.OpenOnStart();
        CheckOffers();
        if (OfflinePage?.IsDisplayed() != true && ShouldActivateSpecialOffer)
            ActivateSpecialOffer();
    }

    protected override void OnDisable() => OfflinePage?.OnClose.Remove(ActivateWaitingSpecialOffer);

    private void OnOfflineEnter(double offlineMinutes)
    {
        if (ShouldActivateSpecialOffer)
            OfflinePage?.OnClose.AddOnce(ActivateWaitingSpecialOffer);
    }

    private void ActivateWaitingSpecialOffer()
    {
        OfflinePage?.OnClose.Remove(ActivateWaitingSpecialOffer);
        ActivateSpecialOffer();
    }
}
