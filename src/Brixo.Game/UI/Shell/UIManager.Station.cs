using Brixo.UI.Pages;
using Brixo.UI.Popups;

namespace Brixo.UI.Shell;

// The screens that nobody asks for by a button: those of a tapped zone, and those that greet the player.
public sealed partial class UIManager
{
    public GameplayHUD? GameplayHUD { get; init; }

    public Upgrade? UpgradePopup { get; init; }

    public Build? BuildPopup { get; init; }

    public Offline? OfflinePage { get; init; }

    /// <summary>The screens that open by themselves; their greetings follow the offline page.</summary>
    public Interruptions? Interruptions { get; set; }

    public Popup? WelcomeBonus { get; set; }

    /// <summary>What the scene was assembled from, for the headless twin, which mounts no feature of its own.</summary>
    public StationContext? Station { get; set; }

    /// <summary>After every completed purchase, and at start: the HUD's buttons of packs that are owned now go.</summary>
    public Signal OnCheckOffers { get; } = new();

    public void OpenUpgradePopup(StationZone zone)
    {
        if (PlayerData.Upgrade.IsBuilt(EconomyData.FindZoneElement(zone), 0))
            UpgradePopup?.Open(zone);
        else
            BuildPopup?.Open(zone);
    }

    public void CheckOffers() => OnCheckOffers.Raise();

    public void ActivateWelcomeBonus()
    {
        if (Tutorial.Manager.IsComplete && PrefWrapper.GetInt(PurchaseKeys.WelcomeBonus) != 0)
            WelcomeBonus?.Open();
    }

    protected override void OnEnable()
    {
        WhileEnabled(Tutorial.Manager.OnTutorialComplete, ActivateWelcomeBonus);
        if (GameEvents.Current is not { } hub)
            return;

        WhileEnabled(hub.OnStationZoneClicked, OpenUpgradePopup);
        WhileEnabled(hub.OnOfflineEnter, OnOfflineEnter);
    }

    protected override void Start()
    {
        OfflinePage?.OpenOnStart();
        CheckOffers();
        if (OfflinePage?.IsDisplayed() != true)
            Interruptions?.Greetings.ShowDue();
    }

    private void OnOfflineEnter(double offlineMinutes)
    {
        if (OfflinePage is { } page)
            Interruptions?.Greetings.QueueAfter(page);
    }
}
