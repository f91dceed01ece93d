/*
 * Takes the ad service's notices and passes on those that report paid revenue; others are ignored.
 * The impression is logged first, and if its revenue is known it goes to app analytics, social
 * events, attribution, custom events and standard analytics in turn. AdsManager subscribes Report
 * while it is enabled.
 */
using static System.FormattableString;

namespace Brixo;

/// <summary>Tells every service that counts revenue of a paid impression.</summary>
internal static class AdRevenue
{
    private const string EventName = "ad_impression";
    private const string Dollars = "USD";

    public static void Report(AdNotice notice)
    {
        if (notice is not AdNotice.RevenuePaid(_, var network, var unit, var format, var revenue, var placement))
            return;

        Log.Info(
            Invariant(
                $"[ADS]: Impression data received! Source: {network}, Unit: {unit}, Format: {format}, Revenue: ${revenue}"
            )
        );
        // An impression of unknown revenue is logged above but sent to no service.
        if (revenue == AdNotice.RevenuePaid.Unknown)
            return;

        Log.Info(Invariant($"[ADS]: Sending revenue data to app analytics: Revenue = {revenue}, Currency = USD"));
        // The parameters are copied out before sending, as the standard analytics call at the end
        // takes the same set.
        var report = AnalyticsEvent
            .Create(EventName)
            .AddParameter("ad_platform", Services.Ads.Name)
            .AddParameter("ad_source", network)
            .AddParameter("ad_unit_name", unit)
            .AddParameter("ad_format", format)
            .AddParameter("value", revenue)
            .AddParameter("currency", Dollars);
        (string, object)[] standard = [.. report.Parameters.Select(pair => (pair.Key, pair.Value))];
        // Case is ignored, and every format other than rewarded is reported as interstitial.
        var isRewarded = format.Equals("REWARDED", StringComparison.OrdinalIgnoreCase);

        report.Send();
        SocialEventsManager.LogAdImpression(revenue, network, unit, format);
        Services.Attribution.Track(
            new AttributionAdRevenue(Services.Ads.Name, revenue, Dollars, Impressions: 1, network, unit, placement)
        );
        Services.CustomEvents.Track(
            new CustomAdEvent(isRewarded ? "rewarded" : "interstitial", network, unit, revenue)
        );
        Analytics.Log(EventName, standard);
    }
}
