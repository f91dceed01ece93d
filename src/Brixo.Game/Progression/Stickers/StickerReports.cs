namespace Brixo.Progression.Stickers;

/// <summary>What the album's reports tell of the player: rank, whole days since the first start, and location.</summary>
internal static class StickerReports
{
    public static AnalyticsEvent AddStickerContext(this AnalyticsEvent report) =>
        report
            .AddParameter("station_rank", PlayerData.General.GetStationRank())
            .AddDaysSinceRegistration()
            .AddParameter("location", PlayerData.General.GetCurrentLocation());
}
