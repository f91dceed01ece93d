/*
 * Sends one-time progress reports and starts the review request as the station grows. While
 * enabled, GameManager calls CheckStationRating after an upgrade and CheckZoneBuilt when a build
 * finishes. Both test the saved state first and ask IsFirstTime last, so that a milestone goes out
 * once per flag.
 */
namespace Brixo.Station.Income;

/// <summary>What happens once as the station grows: the request for a review, and the progress reports.</summary>
/// <param name="save">The rank, the location and the levels that the milestones are counted from.</param>
internal sealed class StationMilestones(PlayerSave save)
{
    private const int SecondLocation = 2;
    private const int ReviewRank = 50;

    private static ReadOnlySpan<int> ReportedRanks => [40, 60, 80, 100, 120];

    private static ReadOnlySpan<int> ReportedPercents => [25, 50, 75];

    public void CheckStationRating()
    {
        // An event's station asks for no review and counts toward no rating of the player's own.
        if (EventData.Current is not null)
            return;

        var rank = save.General.GetStationRank();
        var location = save.General.GetCurrentLocation();
        if (rank >= ReviewRank && IsFirstTime("brixo_general_review", SaveScope.Home))
            InAppReviewManager.StartReviewOperation();

        // The loop does not stop at the first hit: a rank that jumps from 30 to 85 reports 40, 60
        // and 80 in one call.
        foreach (var threshold in ReportedRanks)
        {
            if (rank >= threshold && IsFirstTime($"metricsEvent{threshold}", SaveScope.Station))
                AnalyticsEvent.Create($"player_reach_rating_{threshold}").Send();
        }

        foreach (var percent in ReportedPercents)
        {
            // Whole-number division drops the fraction: with a maximum of 1650, 25 percent is
            // reached at 412 and 75 percent at 1237.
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

    public void CheckZoneBuilt(ZoneElement element, int index)
    {
        var zone = EconomyData.FindStationZone(element);
        // Only the element that stands for its whole zone counts, and only at level 1.
        if (element != EconomyData.FindZoneElement(zone) || save.Upgrade.GetLevel(element, index) != 1)
            return;

        var location = save.General.GetCurrentLocation();
        if (IsFirstTime($"analytics_zone_built_{zone}_loc{location}", SaveScope.Home))
            AnalyticsEvent
                .Create("zone_built")
                .AddParameter("zone_id", $"{zone}")
                .AddParameter("location", location)
                .Send();
    }

    /// <summary>
    /// Asking also sets the flag, so a call made before the other conditions hold would use the
    /// milestone up unreported.
    /// </summary>
    private static bool IsFirstTime(string flag, SaveScope scope) => new FlagKey(scope, flag).TrySet();
}
