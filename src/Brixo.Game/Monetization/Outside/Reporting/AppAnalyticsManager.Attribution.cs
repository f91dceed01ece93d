/*
 * Forwards install attribution to app analytics as user properties and one event.
 * SendAttributionToAppAnalytics compares the campaign with the one stored last and then asks for
 * the device id. The id and the attribution wait until analytics is initialized, and Forward sends
 * them and stores the campaign for the next comparison.
 */
namespace Brixo;

public sealed partial class AppAnalyticsManager
{
    private const string AttributionLastCampaignKey = "attribution_last_campaign_sent";

    /// <summary>A named campaign is forwarded once; the lack of one, every time.</summary>
    public static void SendAttributionToAppAnalytics(Attribution? attribution)
    {
        var last = PrefWrapper.GetString(AttributionLastCampaignKey);
        // Only the campaign is compared, so a new network under the same campaign is not sent.
        // With "summer" stored, "summer" stops here; with nothing stored, even a missing campaign
        // goes on.
        if (last.Length > 0 && last == attribution?.Campaign)
        {
            Log.Info($"{Tag}The campaign is unchanged: {last}");
            return;
        }

        Log.Info($"{Tag}The campaign was '{last}' and is '{attribution?.Campaign}'");
        Services.Attribution.RequestDeviceId(id => SendAttributionDataToAppAnalytics(id, attribution));
    }

    /// <summary>
    /// A missing attribution becomes an empty one, which leaves the device id as the only possible
    /// fact.
    /// </summary>
    public static void SendAttributionDataToAppAnalytics(string? attributionId, Attribution? attribution) =>
        Analytics.RunWhenInitialized(() => Forward(attributionId, attribution ?? new Attribution()));

    private static void Forward(string? attributionId, Attribution attribution)
    {
        (string Property, string Parameter, string? Value)[] facts =
        [
            ("attribution_id", "attribution_id", attributionId),
            ("attribution_campaign", "campaign", attribution.Campaign),
            ("attribution_network", "network", attribution.Network),
            ("attribution_adgroup", "adgroup", attribution.Adgroup),
            ("attribution_creative", "creative", attribution.Creative),
        ];
        List<(string, object)> parameters = [];
        foreach (var (property, parameter, value) in facts)
        {
            // An empty fact is left out of the event, and its user property is not touched.
            if (string.IsNullOrEmpty(value))
                continue;

            Analytics.SetUserProperty(property, value);
            Log.Info($"{Tag}Set {property}: {value}");
            parameters.Add((parameter, value));
        }

        var hasData = parameters.Count > 0;
        // The device id counts as data too, so "no_data" is sent only when all five facts are
        // empty.
        Analytics.Log("install_attribution", hasData ? [.. parameters] : [("status", "no_data")]);
        Log.Info(
            $"{Tag}Sent install_attribution event with {(hasData ? $"{parameters.Count} parameters" : "no attribution data")}"
        );
        // Stored only after the event was logged: if the run ends while analytics is still
        // awaited, the campaign is sent again next time.
        PrefWrapper.SetString(AttributionLastCampaignKey, attribution.Campaign ?? "");
        Log.Info($"{Tag}Sent the campaign '{attribution.Campaign}'");
    }
}
