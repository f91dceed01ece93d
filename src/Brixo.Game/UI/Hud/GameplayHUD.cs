namespace Brixo.UI.Hud;

/// <summary>What lies around the station all the time: its figures, its notices and the way to every screen.</summary>
public sealed partial class GameplayHUD : Component
{
    private readonly GameEvents hub;
    private readonly PlayerSave save;

    public void OpenEnergyPopup() => hub.StationZoneClicked(StationZone.GeneratorRoom);

    /// <summary>Clears the station for a sheet, or brings the buttons back once it has gone.</summary>
    public void ShowButtons(bool isShown)
    {
        foreach (var group in ButtonsToHide)
            group.Active = isShown;
        OnButtonsShown.Raise(isShown);
    }

    protected override void Wake()
    {
        UpdateRankPart();
        UpdateMoneyPart();
        UpdateCitiesButtonIndicator();
        if (!save.Schedule.Freeze)
            UpdateClockPart(ScheduleManager.GameTimeHour, ScheduleManager.GameTimeMinute);
    }

    protected override void OnEnable()
    {
        WhileEnabled(save.General.OnMoneyChanged, UpdateMoneyPart);
        WhileEnabled(hub.OnZoneElementUpgraded, OnLevelRaised);
        WhileEnabled(hub.OnZoneElementBuildingBegin, OnLevelRaised);
        WhileEnabled(hub.OnCityUnlocked, _ => UpdateCitiesButtonIndicator());
        WhileEnabled(ScheduleManager.OnHourChanged, hourlyPanels.ShowSidePanels);
        WhileEnabled(ScheduleManager.OnClockTick, UpdateClockPart);
    }

    /// <summary>The price does not count: the badge says that there is something to save up for.</summary>
    private bool HasUnlockableCityByRank()
    {
        var (cities, rank) = (save.Cities, save.General.GetStationRank());
        return EconomyData
            .Cities.Where((_, index) => !cities.IsUnlocked(index) && (index == 0 || cities.IsUnlocked(index - 1)))
            .Any(city => rank >= city.Rank);
    }

    private void OnLevelRaised(ZoneElement element, int index)
    {
        UpdateEnergyPart();
        UpdateRankPart();
        UpdateCitiesButtonIndicator();
    }

    private void UpdateMoneyPart()
    {
        UpdateEnergyPart();
        diamonds.Label.Text = save.General.GetMoney(Currency.Diamonds).Format();
    }

    private void UpdateEnergyPart() =>
        energy.Label.Text = $"{EconomyData.GetEnergyConsumed()}/{EconomyData.GetEnergyGenerated()}";

    private void UpdateRankPart() => rankText.Text = $"{save.General.GetStationRank()}";

    private void UpdateClockPart(int hour, int minute)
    {
        clock.Label.Text = $"{hour:D2}:{minute:D2}";
        clock.Icon.Sprite = NightController.IsDark(hour) ? "moon" : "sun";
    }

    private void UpdateCitiesButtonIndicator() => Cities.Badge.Active = HasUnlockableCityByRank();
}
