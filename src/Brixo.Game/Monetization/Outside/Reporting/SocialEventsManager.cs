/*
 * Sends launches, purchases and ad impressions to the social event service. Initialize starts the
 * service if needed, and OnInitialized then logs the launch. LogPurchase and LogAdImpression send
 * nothing until the service is initialized, and they keep nothing for later. Purchases also depend
 * on a remote switch.
 */
using static System.FormattableString;

namespace Brixo;

/// <summary>Tells the social network of launches, validated purchases and paid ads.</summary>
public sealed class SocialEventsManager : Plugin
{
    public const string PurchaseLoggingRemoteConfigKey = "social_purchase_logging_enabled";

    /// <summary>
    /// Read anew for each purchase, so a changed switch applies from the next one on.
    /// </summary>
    public static bool IsPurchaseLoggingEnabled() => Services.RemoteConfig[PurchaseLoggingRemoteConfigKey].Flag;

    public static void LogPurchase(decimal price, string currency, string productId, string transactionId)
    {
        // This exit is silent, whereas a purchase held back by the switch leaves a log line.
        if (!Services.SocialEvents.IsInitialized)
            return;

        if (!IsPurchaseLoggingEnabled())
        {
            Log.Info(
                $"[SOCIAL EVENTS]: Purchase logging disabled ({PurchaseLoggingRemoteConfigKey}), skipping: {productId}"
            );
            return;
        }

        // Price and currency go out as given, without conversion.
        Services.SocialEvents.Log(
            new SocialEvent("Purchase", (double)price, currency)
            {
                Parameters =
                {
                    ["social_content_id"] = productId,
                    ["social_content_type"] = "product",
                    ["social_transaction_id"] = transactionId,
                },
            }
        );
        // Invariant formatting writes 4.99 with a dot in every language.
        Log.Info(Invariant($"[SOCIAL EVENTS]: Purchase logged: {productId}, {price} {currency}"));
    }

    /// <summary>
    /// The revenue is labelled as US dollars without conversion, so the caller must pass dollars.
    /// </summary>
    public static void LogAdImpression(double revenue, string network, string adUnit, string format)
    {
        if (!Services.SocialEvents.IsInitialized)
            return;

        Services.SocialEvents.Log(
            new SocialEvent("AdImpression", (float)revenue)
            {
                Parameters =
                {
                    ["social_currency"] = "USD",
                    ["ad_platform"] = Services.Ads.Name,
                    ["ad_source"] = network,
                    ["ad_unit_name"] = adUnit,
                    ["ad_format"] = format,
                },
            }
        );
        Log.Info(
            Invariant($"[SOCIAL EVENTS]: Ad impression logged: {network}, {adUnit}, {format}, revenue: {revenue}")
        );
    }

    public override void Initialize()
    {
        if (IsInitialized)
            return;

        Log.Info("[SOCIAL EVENTS]: Initializing...");
        // A service that is already running is not started again, but the launch is still logged.
        if (Services.SocialEvents.IsInitialized)
            OnInitialized();
        else
            Services.SocialEvents.Initialize(OnInitialized);
        // Set without waiting for the callback: the plugin counts as initialized although the
        // service may not be ready yet, which is why the log methods ask the service itself.
        IsInitialized = true;
    }

    private static void OnInitialized()
    {
        Services.SocialEvents.Log(new SocialEvent("ActivateApp"));
        Log.Info("[SOCIAL EVENTS]: Initialized");
    }
}
