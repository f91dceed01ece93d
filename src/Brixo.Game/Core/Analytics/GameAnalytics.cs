/*
 * Turns an AnalyticsEvent into the kind of record that the game analytics service takes, and
 * tracks it. Send is the way in: Translate splits the event's name at underscores, picks a record
 * by the parts and fills it from the event's parameters, the ads service or the service keys. Some
 * malformed names are logged and give null, which Send drops, while an unrecognized name becomes a
 * design event unchanged. Paid ad impressions skip the translation and enter through
 * ReportAdRevenue.
 */
using System.Globalization;

namespace Brixo.Core;

/// <summary>Puts events into the game analytics service's shapes. There is no queue: early events pass it by.</summary>
internal static class GameAnalytics
{
    private static ServiceKeys Keys => OutsideServices.Current.Keys;

    public static void Send(AnalyticsEvent report)
    {
        if (Services.GameAnalytics.IsInitialized && Translate(report) is { } record)
            Services.GameAnalytics.Track(record);
    }

    /// <summary>This service hears of paid impressions from the ads service itself.</summary>
    public static void ReportAdRevenue(AdNotice notice)
    {
        if (notice is AdNotice.RevenuePaid { Revenue: not AdNotice.RevenuePaid.Unknown } paid)
            Services.GameAnalytics.Track(new ImpressionEvent(paid.Network, paid.UnitId, paid.Format, paid.Revenue));
    }

    private static GameRecord? Translate(AnalyticsEvent report)
    {
        var name = report.Name;
        // The first matching arm wins, so narrow shapes must stand above wide ones:
        // "iap_pack_starter_purchase_success" gives "iap_pack:starter:purchase_success", but would
        // lose its "success" if the arm for a plain step came first. Parts beyond the named ones
        // are ignored where a pattern ends in "..", and a name too short for its family, such as
        // "iap_pack", falls through to a design event.
        return name.Split('_') switch
        {
            ["tutorial"] => Tutorial(report.TextOf("event_name")),
            ["unlock", "chest", var type, var currency] => new DesignEvent($"unlock_chest:{type}:{currency}"),
            _ when name.StartsWith("unlock_chest", StringComparison.Ordinal) => Misnamed(
                name,
                "unlock_chest_{type}_{currency}"
            ),
            ["iap", "pack", var pack, "purchase", var step, ..] => Completed("iap_pack", pack, "purchase_" + step),
            ["iap", "pack", _, "purchase"] => Refuse("Invalid IAP purchase event format: " + name),
            ["iap", "pack", var pack, var step, ..] => Completed("iap_pack", pack, step),
            ["iap", "pack", _] => Refuse("Invalid IAP event format: " + name),
            ["loading", "step"] => Completed("loading", "step_" + report.TextOf("index", "0")),
            ["unlock", "city", var city] => new DesignEvent("unlock_city:city_" + city),
            ["unlock", "city", _, ..] => Misnamed(name, "unlock_city_{cityName}"),
            ["player", "reach", "rating", var rating] => new DesignEvent("player_reach_rating:rating_" + rating),
            ["player", "reach", "rating", _, ..] => Misnamed(name, "player_reach_rating_{rating}"),
            ["station", "progress", var percent] => new DesignEvent("station_progress:pct_" + percent),
            ["station", "progress", _, ..] => Misnamed(name, "station_progress_{pct}"),
            ["zone", "built"] => new DesignEvent("zone_built:" + report.TextOf("zone_id")),
            ["ad", "reward", _, ..] => new AdEvent(
                "reward_received",
                "rewarded_video",
                Services.Ads.Name,
                Keys.RewardedUnit
            ),
            ["ad", "interstitial"] => new AdEvent("show", "interstitial", Services.Ads.Name, Keys.InterstitialUnit),
            ["iap", "store", "purchase", "success"] => Purchase(report),
            _ => new DesignEvent(name),
        };
    }

    /// <summary>
    /// A step other than the start and the end counts as completed below the main tutorial, so
    /// "step_2" gives "tutorial:main:step_2".
    /// </summary>
    private static ProgressionEvent Tutorial(string step) =>
        step switch
        {
            "tutorial_start" => new ProgressionEvent("start", "tutorial:main"),
            "tutorial_complete" => Completed("tutorial", "main"),
            _ => Completed("tutorial", "main", step),
        };

    private static ProgressionEvent Completed(params string[] names) => new("complete", string.Join(':', names));

    private static BusinessEvent Purchase(AnalyticsEvent report)
    {
        var price = Convert.ToDouble(report.Parameters.GetValueOrDefault("price", 0), CultureInfo.InvariantCulture);
        // Rounding matters because 19.99 * 100 lands just below 1999 as a double, and a bare cast
        // would cut it to 1998. A missing price is sent as 0 cents.
        return new BusinessEvent(
            report.TextOf("currency", "USD"),
            Cents: (int)Math.Round(price * 100),
            ItemType: "iap",
            report.TextOf("item_id"),
            CartType: "shop",
            report.TextOf("purchase_token"),
            report.TextOf("purchase_signature")
        );
    }

    private static GameRecord? Misnamed(string name, string pattern) =>
        Refuse($"Invalid event name format: {name}. Expected '{pattern}'.");

    /// <summary>
    /// Gives null in place of a record, so that a switch arm can log its reason and leave Send with
    /// nothing to track.
    /// </summary>
    private static GameRecord? Refuse(string reason)
    {
        Log.Error("[Analytics] " + reason);
        return null;
    }
}
