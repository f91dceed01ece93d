namespace Brixo.Station.Income;

/// <summary>What happens once as the station grows: the request for a review, and the progress reports.</summary>
internal static class StationMilestones
{
    private const int SecondLocation = 2;
    private const int ReviewRank = 50;

    private static ReadOnlySpan<int> ReportedRanks => [40, 60, 80, 100, 120];

    private static ReadOnlySpan<int> ReportedPercents => [25, 50, 75];

    public static void CheckStationRating()
    {
        // An event's station asks for no review and counts toward no rating of the player's own.
        if (EventData.Current is not null)
            return;

        var rank = PlayerData.General.GetStationRank();
        var location = PlayerData.General.GetCurrentLocation();
        if (rank >= ReviewRank && IsFirstTime("brixo_general_review", SaveScope.Home))
            InAppReviewManager.StartReviewOperation();

        foreach (var threshold in ReportedRanks)
        {
            if (rank >= threshold && IsFirstTime($"metricsEvent{threshold}", SaveScope.Station))
                AnalyticsEvent.Create($"player_reach_rating_{threshold}").Send();
        }

        foreach (var percent in ReportedPercents)
        {
            var isReached = rank >= GameManager.MaxStationRank * percent / 100;
            if (isReached && IsFirstTime($"analytics_station_progress_{percent}_loc{location}", SaveScope.Station))
            {
                AnalyticsEvent
                    .Create($"station_progress_{percent}")
                    .AddParameter("location", location)
                    .AddParameter("station_rank", rank)
                    .Send();
            }
        }

        var isComplete = rank >= GameManager.MaxStationRank;
        if (location == SecondLocation && isComplete && IsFirstTime("analytics_location_02_complete", SaveScope.Home))
            AnalyticsEvent.Create("location_02_complete").AddParameter("station_rank", rank).Send();
    }

    public static void CheckZoneBuilt(ZoneElement element, int index)
    {
        var zone = EconomyData.FindStationZone(element);
        if (element != EconomyData.FindZoneElement(zone) || PlayerData.Upgrade.GetLevel(element, index) != 1)
            return;

        var location = PlayerData.General.GetCurrentLocation();
        if (IsFirstTime($"analytics_zone_built_{zone}_loc{location}", SaveScope.Home))
            AnalyticsEvent
                .Create("zone_built")
                .AddParameter("zone_id", $"{zone}")
                .AddParameter("location", location)
                .Send();
    }

    private static bool IsFirstTime(string flag, SaveScope scope) => new FlagKey(scope, flag).TrySet();
}
