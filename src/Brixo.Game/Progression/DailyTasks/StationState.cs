namespace Brixo.DailyTasks;

/// <summary>What the fleet and the cities allow a task to ask for.</summary>
public static class StationState
{
    /// <summary>Owned cards that have the duplicates for their next level.</summary>
    public static int CountUpgradeableBuses() => BusCard.Owned.Count(card => card.CanUpgrade);

    /// <summary>The first locked city whose predecessor is open and whose rank is reached; -1 when none.</summary>
    public static int FindNextUnlockableCity()
    {
        var (cities, rank) = (EconomyData.Cities, PlayerData.General.GetStationRank());
        for (var city = 0; city < cities.Count; city++)
        {
            if (PlayerData.Cities.IsUnlocked(city) || (city > 0 && !PlayerData.Cities.IsUnlocked(city - 1)))
                continue;
            if (cities[city].Rank <= rank)
                return city;
        }

        return -1;
    }

    /// <summary>Of two or more open cities, the one with the fewest buses, when it has fewer than the mean; else -1.</summary>
    public static int FindUnderstaffedCity()
    {
        var unlocked = UnlockedCities();
        if (unlocked.Count < 2)
            return -1;

        var fewest = unlocked.MinBy(PlayerData.Cities.GetAssignedCount);
        return AssignedOverUnlocked() > PlayerData.Cities.GetAssignedCount(fewest) ? fewest : -1;
    }

    /// <summary>Buses assigned per open city, in single precision.</summary>
    public static float AssignedOverUnlocked()
    {
        var unlocked = UnlockedCities();
        return unlocked.Count > 0 ? (float)unlocked.Sum(PlayerData.Cities.GetAssignedCount) / unlocked.Count : 0f;
    }

    private static List<int> UnlockedCities() =>
        [.. Enumerable.Range(0, EconomyData.Cities.Count).Where(PlayerData.Cities.IsUnlocked)];
}
