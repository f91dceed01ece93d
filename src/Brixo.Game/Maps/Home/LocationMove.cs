namespace Brixo.Maps.Home;

/// <summary>
/// The one-way move from the first station to the second. It wipes what belongs to the first station and writes the
/// second one's start; currencies but money, global buses and every other feature's keys stay.
/// </summary>
public static class LocationMove
{
    /// <summary>The rating at which the second location opens.</summary>
    public const int OpeningRank = 1650;

    private const int Perks = 4;

    /// <summary>Run in the first station's scene, whose tables say what there is to wipe.</summary>
    public static void GoToNextLocation()
    {
        Wipe(Missions.Manager.Instance?.GetTaskCount() ?? 0);
        AnalyticsEvent.Create("location_02").Send();

        // Through the loading page, which picks the home scene by the rank just stored.
        SceneRouter.GoHome();
        // The scene being left still listens: its missions put the first tasks back in their slots.
        GameEvents.Instance.LocationChanged();
        Log.Info("Successfully go to next location!");
    }

    /// <summary>The move's changes to the save, with the first station's tables installed.</summary>
    /// <param name="taskCount">How many missions the first station has.</param>
    public static void Wipe(int taskCount)
    {
        var save = PlayerSave.Current;
        ResetUpgrades(save.Upgrade);
        ForgetMissions(taskCount);
        ForgetCities(save.Cities);
        ForgetBuses(save.Cards);
        ForgetTimetable(save.Schedule);

        PlayerData.UnlockNextLocationDefaultContent();
        // The start's rating in the first station's table: readers only ask whether it is 0.
        save.General.FirstLocationRank = save.General.GetStationRank();
    }

    private static void ResetUpgrades(UpgradePlayerData upgrades)
    {
        foreach (var (_, record, index) in EconomyData.Instances)
        {
            upgrades.SetLevel(record.Element, index, 0);
            if (upgrades.IsBroken(record.Element, index))
                upgrades.SetBroken(record.Element, index, false);
        }
    }

    private static void ForgetMissions(int count)
    {
        for (var task = 0; task < count; task++)
            PlayerData.Missions.Forget(task);
    }

    private static void ForgetCities(CitiesPlayerData cities)
    {
        for (var city = 0; city < EconomyData.Cities.Count; city++)
        {
            if (cities.IsUnlocked(city))
                cities.Forget(city);
        }
    }

    /// <summary>
    /// A global bus keeps its level, steps and perk but loses its route: the timetable that held it is gone, and a bus
    /// that looked scheduled there would earn nothing.
    /// </summary>
    private static void ForgetBuses(CardsPlayerData cards)
    {
        foreach (var (model, card) in CardsData.Cards)
        {
            for (var perk = 0; perk < Perks; perk++)
            {
                if (!cards.IsUnlocked(model, perk))
                    continue;

                if (card.Type == CardsData.SpecialType)
                    cards.ForgetRoute(model, perk);
                else
                    cards.Forget(model, perk);
            }
        }
    }

    private static void ForgetTimetable(SchedulePlayerData schedule)
    {
        for (var hour = 0; hour < SchedulePlayerData.Hours; hour++)
        {
            for (var platform = 0; platform < SchedulePlayerData.Platforms; platform++)
            {
                if (schedule.IsAssigned(platform, hour))
                    schedule.Forget(platform, hour);
            }
        }
    }
}
