/*
 * Gives senders one method for each event, which passes its arguments on unchanged. Most go
 * through Raise or RaiseUnquoted with the event as an argument; the frequent ones call Raise on
 * the event itself. No state is kept here and no order is enforced, so a sender must itself keep
 * pairs such as begin and finish in step.
 */
namespace Brixo.Core;

// Frequent events are raised without a log line.
public sealed partial class GameEvents
{
    public void StationZoneClicked(StationZone stationZone) => Raise(OnStationZoneClicked, stationZone);

    public void StationZoneCenter(StationZone stationZone) => Raise(OnStationZoneCenter, stationZone);

    public void ZoneElementCenter(ZoneElement zoneElement, int elementIndex) =>
        Raise(OnZoneElementCenter, zoneElement, elementIndex);

    public void PassengerCenter(Passenger passenger) => Raise(OnPassengerCenter, passenger);

    /// <summary>
    /// The method has the name of its parameter's enum. As a type the name still means the enum,
    /// but in an expression inside this class it means the method, so a value such as QueueFull
    /// needs the namespace in front.
    /// </summary>
    public void EmojiEvent(Passenger passenger, EmojiEvent emojiType) => OnEmojiEvent.Raise(passenger, emojiType);

    public void ZoneElementSelected(ZoneElement zoneElement, int elementIndex) =>
        Raise(OnZoneElementSelected, zoneElement, elementIndex);

    public void ZoneElementUpgraded(ZoneElement zoneElement, int elementIndex) =>
        Raise(OnZoneElementUpgraded, zoneElement, elementIndex);

    /// <summary>
    /// Nothing here ties this call to ZoneElementBuildingFinish; the sender must pass the same
    /// element and index to both.
    /// </summary>
    public void ZoneElementBuildingBegin(ZoneElement zoneElement, int elementIndex) =>
        Raise(OnZoneElementBuildingBegin, zoneElement, elementIndex);

    public void ZoneElementBuildingFinish(ZoneElement zoneElement, int elementIndex) =>
        Raise(OnZoneElementBuildingFinish, zoneElement, elementIndex);

    public void ArchitectureUnlocked() => Raise(OnArchitectureUnlocked);

    /// <summary>
    /// This and the three passenger phases below are separate signals; their order is the order in
    /// which the sender calls them.
    /// </summary>
    public void DepartureBuses() => Raise(OnDepartureBuses);

    public void PassengersBeginDeboarding() => Raise(OnPassengersBeginDeboarding);

    public void PassengersPrepareForBoarding() => Raise(OnPassengersPrepareForBoarding);

    public void PassengersBeginBoarding() => Raise(OnPassengersBeginBoarding);

    public void BusArrives(string image) => RaiseUnquoted(OnBusArrives, image);

    public void BusUpgraded() => OnBusUpgraded.Raise();

    public void CityUnlocked(int cityIndex) => OnCityUnlocked.Raise(cityIndex);

    /// <summary>
    /// Does not say which slot changed, so a listener has to read the schedule again.
    /// </summary>
    public void BusAssignmentChanged() => OnBusAssignmentChanged.Raise();

    public void ZoneElementBroken(ZoneElement zoneElement, int elementIndex) =>
        Raise(OnZoneElementBroken, zoneElement, elementIndex);

    public void ZoneElementRepaired(ZoneElement zoneElement, int elementIndex) =>
        Raise(OnZoneElementRepaired, zoneElement, elementIndex);

    public void PassengerSpeedUp(ZoneElement zoneElement, int elementIndex) =>
        OnPassengerSpeedUp.Raise(zoneElement, elementIndex);

    public void PassengerQTEAppeared(EmojiBubbleQTE bubble) => RaiseUnquoted(OnPassengerQTEAppeared, bubble);

    /// <summary>
    /// Reports both outcomes, so a listener that rewards the player must test collected first. The
    /// log line is written by hand after the event and leaves out the bubble.
    /// </summary>
    public void PassengerQTEDisappeared(EmojiBubbleQTE bubble, bool collected)
    {
        OnPassengerQTEDisappeared.Raise(bubble, collected);
        Log.Debug($"Handle event {nameof(OnPassengerQTEDisappeared)} (success: {collected})");
    }

    /// <summary>
    /// Carries no amount; a listener that needs the sum must get it elsewhere.
    /// </summary>
    public void TipCollected() => OnTipCollected.Raise();

    public void CashierCoffeeBuffed(ZoneElement zoneElement, int elementIndex) =>
        OnCashierCoffeeBuffed.Raise(zoneElement, elementIndex);

    /// <summary>
    /// Tells which element was emptied, but not how much money it held.
    /// </summary>
    public void RevenueBufferCollected(ZoneElement zoneElement, int elementIndex) =>
        OnRevenueBufferCollected.Raise(zoneElement, elementIndex);

    /// <summary>
    /// Ruby is the one value of FieldItemType, but the type is passed on so that listeners can tell
    /// items apart if more are added.
    /// </summary>
    public void FieldItemDropped(FieldItemType type) => Raise(OnFieldItemDropped, type);

    public void FieldItemCollected(FieldItemType type) => Raise(OnFieldItemCollected, type);

    public void FastLineActivated() => Raise(OnFastLineActivated);

    public void FastLineDeactivated() => Raise(OnFastLineDeactivated);

    public void ExtraPassengersActivated() => Raise(OnExtraPassengersActivated);

    public void LocationChanged() => Raise(OnLocationChanged);

    public void LoadingCompleted() => Raise(OnLoadingCompleted);

    /// <summary>
    /// Fractions of a minute are kept: 90 seconds away is 1.5.
    /// </summary>
    public void OfflineEnter(double offlineMinutes) => Raise(OnOfflineEnter, offlineMinutes);

    /// <summary>
    /// Sends the resulting state, not a toggle, so a listener can apply the value as it comes.
    /// </summary>
    public void SoundSettingsChanged(bool isActive) => Raise(OnSoundSettingsChanged, isActive);

    public void MusicSettingsChanged(bool isActive) => Raise(OnMusicSettingsChanged, isActive);

    public void RewardsPlaytimeUpdated() => Raise(OnRewardsPlaytimeUpdated);

    /// <summary>
    /// Does not say which of the three kinds of key changed, so a listener should refresh them all.
    /// </summary>
    public void KeyCountChanged() => Raise(OnKeyCountChanged);

    /// <summary>
    /// Both arguments are strings, so the compiler will not notice if the pack and the source are
    /// swapped.
    /// </summary>
    public void StickerPackFound(string packId, string source) => Raise(OnStickerPackFound, packId, source);

    public void X3PromoActivated() => Raise(OnX3PromoActivated);

    public void X3PromoExpired() => Raise(OnX3PromoExpired);

    public void X2SapphireActivated() => Raise(OnX2SapphireActivated);

    public void X2SapphireExpired() => Raise(OnX2SapphireExpired);

    public void PiggyBankUnlocked() => Raise(OnPiggyBankUnlocked);

    public void PiggyBankChanged() => Raise(OnPiggyBankChanged);

    public void PiggyBankCollected() => Raise(OnPiggyBankCollected);

    public void OfferActivated(string offerId) => Raise(OnOfferActivated, offerId);

    /// <summary>
    /// Raised on the event itself, unlike OfferActivated and OfferChanged beside it.
    /// </summary>
    public void OfferAutoPopupDue(string offerId) => OnOfferAutoPopupDue.Raise(offerId);

    public void OfferChanged(string offerId) => Raise(OnOfferChanged, offerId);

    /// <summary>
    /// The events behind this method and the two after it end in Event, so a search for the usual
    /// On name alone finds only part of the identifier.
    /// </summary>
    public void SupportMessageCountChanged(int msgCount) => Raise(OnSupportMessageCountChangedEvent, msgCount);

    public void SupportTaskCountChanged(int taskCount) => Raise(OnSupportTaskCountChangedEvent, taskCount);

    public void MessagingTokenChanged(string token) => RaiseUnquoted(OnMessagingTokenChangedEvent, token);
}
