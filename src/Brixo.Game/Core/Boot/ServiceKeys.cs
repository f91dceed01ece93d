namespace Brixo.Core;

/// <summary>What identifies the game to outside services. The local ones need none. Not a record: never print these.</summary>
public sealed class ServiceKeys
{
    public string AdsSdk { get; init; } = "";

    public string InterstitialUnit { get; init; } = "interstitial";

    public string RewardedUnit { get; init; } = "rewarded";

    public string AttributionApp { get; init; } = "";

    public string TutorialCompleteEvent { get; init; } = "";

    public string PurchaseRevenueEvent { get; init; } = "";

    public string PurchasePartEvent { get; init; } = "";

    public string SupportDomain { get; init; } = "localhost";

    /// <summary>Empty switches the support chat off.</summary>
    public string SupportApp { get; init; } = "brixo_platform_local";
}
