namespace Brixo.Station;

/// <summary>Finds a city and a timetable slot for a bus that the player has not placed by hand.</summary>
internal static class AutoScheduler
{
    private const int CityCount = 8;

    /// <param name="hub">The scene's, which hears that the timetable changed.</param>
    public static (int Platform, int Hour) Place(PlayerSave save, GameEvents hub, string model, int perk)
    {
        if (ChooseCity(save.Cities, perk) is not { } city || ChooseSlot(save) is not var (platform, hour))
            return (int.MinValue, int.MinValue);

        save.Cards.Assign(model, perk, city);
        save.Schedule.Set(platform, hour, model, perk);
        save.Cards.Schedule(model, perk, platform, hour);
        NewPlayerAnalytics.LogBusScheduled(model, perk, platform, hour, "auto");
        hub.BusAssignmentChanged();
        return (platform, hour);
    }

    /// <summary>The lowest platform that is free later today, or else tomorrow's first hour on the highest.</summary>
    private static (int Platform, int Hour)? ChooseSlot(PlayerSave save)
    {
        (int, int)? choice = null;
        for (var platform = Timetable.PlatformCount - 1; platform >= 0; platform--)
        {
            if (!Timetable.IsUsable(save.Upgrade, platform))
                continue;

            if (FirstFreeHour(save.Schedule, platform, ScheduleManager.GameTimeHour + 1) is { } today)
                choice = (platform, today);
            else if (FirstFreeHour(save.Schedule, platform, 0) is { } tomorrow)
                choice ??= (platform, tomorrow);
        }

        return choice;
    }

    private static int? FirstFreeHour(SchedulePlayerData schedule, int platform, int from)
    {
        for (var hour = from; hour < ScheduleManager.HoursPerDay; hour++)
        {
            if (!schedule.IsAssigned(platform, hour))
                return hour;
        }

        return null;
    }

    private static int? ChooseCity(CitiesPlayerData cities, int perk)
    {
        int[] byPreference = [perk + CardData.PerkCount, perk, .. Enumerable.Range(0, CityCount).Reverse()];
        foreach (var city in byPreference)
        {
            if (cities.IsUnlocked(city) && cities.GetAssignedCount(city) < CitiesPlayerData.MaxBuses)
                return city;
        }

        return null;
    }
}
