namespace Brixo;

/// <summary>
/// The one place that says who stands behind each outside service. Every service answers in a later step, never inside
/// the call. The local ones are <c>Shared</c> objects, whose failures a test scripts before the game boots.
/// </summary>
public static class Services
{
    public static IOnlineServices Online => Shared<LocalOnlineServices>.Value;

    public static IBilling Billing => Shared<LocalBilling>.Value;

    public static IValidationServer Validation =>
        OutsideServices.Current.PurchaseValidation is { } address
            ? new WebValidation(address)
            : Shared<LocalValidation>.Value;

    public static IInternetProbe Internet => Shared<InternetProbe>.Value;

    public static IAdMediation Ads => Shared<LocalAds>.Value;

    public static IAppAnalytics AppAnalytics => Shared<LocalAppAnalytics>.Value;

    public static IGameAnalytics GameAnalytics => Shared<LocalGameAnalytics>.Value;

    public static ICustomEvents CustomEvents => Shared<LocalCustomEvents>.Value;

    public static IAttribution Attribution => Shared<LocalAttribution>.Value;

    public static ISocialEvents SocialEvents => Shared<LocalSocialEvents>.Value;

    public static IRemoteConfig RemoteConfig => Shared<LocalRemoteConfig>.Value;

    public static IPushMessaging Push => Shared<LocalPushMessaging>.Value;

    public static ISupportChat Support => Shared<LocalSupportChat>.Value;

    public static ILocalNotifications Notifications => Shared<LocalNotifications>.Value;

    public static IStorePrompts Prompts => Shared<LocalStorePrompts>.Value;

    public static ICrashReports CrashReports => Shared<LocalCrashReports>.Value;
}
