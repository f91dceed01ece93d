namespace Brixo.Core;

/// <summary>The report of diamonds spent on something other than a purchase of the store.</summary>
public static class DiamondSpend
{
    /// <summary>Only a price above 0 is reported. Days since registration count on the device's clock.</summary>
    public static void Report(string reason, int amount)
    {
        if (amount <= 0)
            return;

        AnalyticsEvent
            .Create("diamond_spend")
            .AddParameter("reason", reason)
            .AddParameter("amount", amount)
            .AddParameter("station_rank", PlayerData.General.GetStationRank())
            .AddDaysSinceRegistration(Clock.UtcNow)
            .Send();
    }
}
