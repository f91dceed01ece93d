namespace Brixo.Monetization;

/// <summary>
/// The one place that says who stands behind each outside service. Every service answers in a later step, never inside
/// the call. The local ones are <c>Shared</c> objects, whose failures a test scripts before the game boots.
/// </summary>
public static class Services
{
    public static IOnlineServices Online => Shared<LocalOnlineServices>.Value;

    public static IBilling Billing => Shared<LocalBilling>.Value;

    public static IAdMediation Ads => Shared<LocalAds>.Value;
}
