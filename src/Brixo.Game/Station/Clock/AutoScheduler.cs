namespace Brixo.Station;

/// <summary>Finds a city and a timetable slot for a bus that the player has not placed by hand.</summary>
internal static class AutoScheduler
{
    private const int CityCount = 8;

    public static (int Platform, int Hour) Place(string model, int perk)
    {
        if (ChooseCity(perk) is not { } city || ChooseSlot() is not var (platform, hour))
            return (int.MinValue, int.MinValue);

        PlayerData.Cards.Assign(model, perk, city);
        PlayerData.Schedule.Set(platform, hour, model, perk);
        PlayerData.Cards.Schedule(model, perk, platform, hour);
        NewPlayerAnalytics.LogBusScheduled(model, perk, platform, hour, "auto");
        GameEvents.Instance.BusAssignmentChanged();
        return (platform, hour);
    }

    /// <summary>The lowest platform that is free later today, or else tomorrow's first hour on the highest.</summary>
    private static (int Platform, int Hour)? ChooseSlot()
    {
        (int, int)? choice = null;
        for (var platform = Timetable.PlatformCount - 1; platform >= 0; platform--)
        {
            if (!Timetable.IsUsable(platform))
                continue;

            if (FirstFreeHour(platform, ScheduleManager.GameTimeHour + 1) is { } today)
                choice = (platform, today);
            else if (FirstFreeHour(platform, 0) is { } tomorrow)
                choice ??= (platform, tomorrow);
        }

        return choice;
    }

    private static int? FirstFreeHour(int platform, int from)
    {
        for (var hour = from; hour < ScheduleManager.HoursPerDay; hour++)
        {
            if (!PlayerData.Schedule.IsAssigned(platform, hour))
                return hour;
        }

        return null;
    }

    private static int? ChooseCity(int perk)
    {
        int[] byPreference = [perk + CardData.PerkCount, perk, .. Enumerable.Range(0, CityCount).Reverse()];
        foreach (var city in byPreference)
        {
            if (
                PlayerData.Cities.IsUnlocked(city)
                && PlayerData.Cities.GetAssignedCount(city) < CitiesPlayerData.MaxBuses
            )
                return city;
        }

        return null;
    }
}
