/*
 * Supplies remote configuration defaults, fetches new values and puts them to use.
 * FetchRemoteConfig sets only the defaults, while FetchDataAsync fetches and then grants giveaways
 * through ParseTiers. A live update takes another path: the listener activates the values, and
 * ApplyUpdate grants giveaways and raises the two signals. A fetch raises neither signal.
 */
using System.Globalization;

namespace Brixo;

public sealed partial class AppAnalyticsManager
{
    public static void FetchRemoteConfig() =>
        Services.RemoteConfig.SetDefaults(ContentFile.Read<Dictionary<string, string>>("tables/remote_defaults.json"));

    /// <summary>
    /// The task completes after ParseTiers, so whoever awaits it finds the giveaways already
    /// handled. Paying users get the much shorter time span.
    /// </summary>
    public static Task FetchDataAsync()
    {
        var fetch = new TaskCompletionSource();
        Services.RemoteConfig.Fetch(
            IAPManager.IsPayingUser ? TimeSpan.FromMinutes(5) : TimeSpan.FromHours(12),
            () =>
            {
                ParseTiers();
                fetch.SetResult();
            }
        );
        return fetch.Task;
    }

    /// <summary>Grants this player's giveaways, "product:version|product:version", each version once.</summary>
    public static void ParseTiers()
    {
        // With "a:2|b:1" and version 1 stored for both, a is granted and its version becomes 2,
        // while b is passed over. An empty text gives one empty entry, which fails the pattern
        // below.
        foreach (var entry in Services.RemoteConfig["id" + PrefWrapper.GetString("user_id")].Text.Split('|'))
        {
            if (entry.Split(':') is not [var productId, var versionText])
                continue;
            if (!int.TryParse(versionText, CultureInfo.InvariantCulture, out var version))
                return;

            var granted = new IntKey(SaveScope.Home, $"tier_{productId}_version");
            // Versions are compared and not counted: going from 1 to 3 grants once.
            if (granted.Get() >= version)
                continue;

            // Stored before the grant, so an interruption between the two cannot lead to a second
            // grant.
            granted.Set(version);
            IAPManager.ProcessGiveaway(productId);
            AnalyticsEvent
                .Create("tier_giveaway")
                .AddParameter("tier_id", productId)
                .AddParameter("tier_version", version)
                .Send();
        }
    }

    /// <summary>Heard once changed switches are applied, by the weekend promotion before the offers.</summary>
    public static Signal PromotionSwitchesApplied => Shared<Switches>.Value.Promotion;

    public static Signal OfferSwitchesApplied => Shared<Switches>.Value.Offers;

    /// <summary>Changed switches of the promotion and of the offers take effect at once.</summary>
    private static void ApplyUpdate()
    {
        ParseTiers();
        PromotionSwitchesApplied.Raise();
        OfferSwitchesApplied.Raise();
    }

    private static void ConfigUpdateListenerEventHandler(string? error)
    {
        // The values must be activated before ApplyUpdate reads them, so it is passed on as the
        // callback.
        if (error is null)
            Services.RemoteConfig.Activate(ApplyUpdate);
        else
            Log.Warning("Error occurred while listening: " + error);
    }

    private sealed class Switches
    {
        public Signal Promotion { get; } = new();

        public Signal Offers { get; } = new();
    }
}
