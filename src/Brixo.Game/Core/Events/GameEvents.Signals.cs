/*
 * Holds the signals that the rest of the game listens to for the station scene, with the data each
 * one carries given by its type arguments. A signal is created together with its hub and cannot be
 * replaced, so a subscription belongs to one hub instance and ends with it. A listener that
 * outlives the scene subscribes again for each hub through BindToEach. The Raise helpers call the
 * listeners first and log afterwards, so a listener that throws also keeps the debug line from
 * being written.
 */
namespace Brixo.Core;

public sealed partial class GameEvents
{
    // Looking and choosing
    public Signal<StationZone> OnStationZoneClicked { get; } = new();
    public Signal<StationZone> OnStationZoneCenter { get; } = new();
    public Signal<ZoneElement, int> OnZoneElementCenter { get; } = new();
    public Signal<Passenger> OnPassengerCenter { get; } = new();
    public Signal<ZoneElement, int> OnZoneElementSelected { get; } = new();

    // Building
    public Signal<ZoneElement, int> OnZoneElementUpgraded { get; } = new();
    public Signal<ZoneElement, int> OnZoneElementBuildingBegin { get; } = new();
    public Signal<ZoneElement, int> OnZoneElementBuildingFinish { get; } = new();
    public Signal OnArchitectureUnlocked { get; } = new();

    // Buses
    public Signal OnDepartureBuses { get; } = new();
    public Signal OnPassengersBeginDeboarding { get; } = new();
    public Signal OnPassengersPrepareForBoarding { get; } = new();
    public Signal OnPassengersBeginBoarding { get; } = new();
    public Signal<string> OnBusArrives { get; } = new();
    public Signal OnBusUpgraded { get; } = new();
    /// <summary>
    /// CitiesPlayerData.Unlock stores the flag and sends analytics but does not raise this, so code
    /// that unlocks a city has to raise it as well.
    /// </summary>
    public Signal<int> OnCityUnlocked { get; } = new();
    /// <summary>
    /// CardsPlayerData.Assign and Schedule only write keys. Whoever changes a card's city or slot
    /// raises this for the listeners.
    /// </summary>
    public Signal OnBusAssignmentChanged { get; } = new();

    // Station life
    public Signal<Passenger, EmojiEvent> OnEmojiEvent { get; } = new();
    public Signal<ZoneElement, int> OnZoneElementBroken { get; } = new();
    public Signal<ZoneElement, int> OnZoneElementRepaired { get; } = new();
    public Signal<ZoneElement, int> OnPassengerSpeedUp { get; } = new();
    public Signal<EmojiBubbleQTE> OnPassengerQTEAppeared { get; } = new();
    /// <summary>
    /// The bool is the collected argument of PassengerQTEDisappeared: true when the bubble was
    /// collected, false when it went away without that.
    /// </summary>
    public Signal<EmojiBubbleQTE, bool> OnPassengerQTEDisappeared { get; } = new();
    public Signal OnTipCollected { get; } = new();
    public Signal<ZoneElement, int> OnCashierCoffeeBuffed { get; } = new();
    public Signal<ZoneElement, int> OnRevenueBufferCollected { get; } = new();
    public Signal<FieldItemType> OnFieldItemDropped { get; } = new();
    public Signal<FieldItemType> OnFieldItemCollected { get; } = new();
    public Signal OnFastLineActivated { get; } = new();
    public Signal OnFastLineDeactivated { get; } = new();
    public Signal OnExtraPassengersActivated { get; } = new();

    // Session and settings
    public Signal OnLocationChanged { get; } = new();
    public Signal OnLoadingCompleted { get; } = new();
    public Signal<double> OnOfflineEnter { get; } = new();
    public Signal<bool> OnSoundSettingsChanged { get; } = new();
    public Signal<bool> OnMusicSettingsChanged { get; } = new();
    /// <summary>
    /// Raised by OnFocus and also by OnApplicationDebugFocus, so a listener cannot tell a real
    /// change from a faked one.
    /// </summary>
    public Signal<bool> OnApplicationFocusEvent { get; } = new();

    // Rewards and offers
    public Signal OnRewardsPlaytimeUpdated { get; } = new();
    /// <summary>
    /// GeneralPlayerData reports a key change after IncreaseMoney or DecreaseMoney has written the
    /// balance, and only while a hub exists. SetMoney on its own does not report it.
    /// </summary>
    public Signal OnKeyCountChanged { get; } = new();
    public Signal<string, string> OnStickerPackFound { get; } = new();
    public Signal OnX3PromoActivated { get; } = new();
    public Signal OnX3PromoExpired { get; } = new();
    public Signal OnX2SapphireActivated { get; } = new();
    public Signal OnX2SapphireExpired { get; } = new();
    public Signal OnPiggyBankUnlocked { get; } = new();
    public Signal OnPiggyBankChanged { get; } = new();
    public Signal OnPiggyBankCollected { get; } = new();
    public Signal<string> OnOfferActivated { get; } = new();
    public Signal<string> OnOfferAutoPopupDue { get; } = new();
    public Signal<string> OnOfferChanged { get; } = new();

    // Outside services
    public Signal<int> OnSupportMessageCountChangedEvent { get; } = new();
    public Signal<int> OnSupportTaskCountChangedEvent { get; } = new();
    public Signal<string> OnMessagingTokenChangedEvent { get; } = new();
}
