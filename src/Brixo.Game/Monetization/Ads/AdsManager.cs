namespace Brixo;

/// <summary>Starts the ad service, keeps an ad of each kind loaded, and shows them when the rules allow.</summary>
public sealed class AdsManager : Plugin
{
    private static State Current => Shared<State>.Value;

    public static bool IsInterstitialReady() => Services.Ads.IsLoaded(AdKind.Interstitial);

    public static bool IsRewardedReady() => Services.Ads.IsLoaded(AdKind.Rewarded);

    /// <summary>An ad of either kind is showing or about to: one asked for now would not be shown.</summary>
    public static bool IsAdOnScreen => Current.IsShowing;

    public static void ShowInterstitial()
    {
        if (PrefWrapper.HasKey(PurchaseKeys.NoAds))
            Log.Warning("[ADS]: No ads purchased");
        else if (!IsInterstitialReady())
            Log.Warning("[ADS]: Interstitial ad is not ready to show");
        else if (IAPManager.IsPayerSparedAds)
            Log.Info("[ADS]: Player has purchased an IAP product and is marked as paying user");
        else if (!Tutorial.Manager.IsComplete)
            Log.Info("[ADS]: Tutorial is not completed yet");
        else if (!TakeScreen())
            Log.Warning("[ADS]: Another ad is showing");
        else
            Current.Interstitial.Show();
    }

    /// <param name="callback">Runs once if the ad grants its reward. Of any other end the caller hears nothing.</param>
    public static void ShowRewarded(Action? callback, RewardType rewardType)
    {
        if (!Tutorial.Manager.IsComplete)
            Log.Warning("[ADS]: Tutorial is not completed yet");
        else if (!IsRewardedReady())
            Log.Warning("[ADS]: Rewarded ad is not ready to show");
        else if (!TakeScreen())
            Log.Warning("[ADS]: Another ad is showing");
        else
            Current.Rewarded.Show(callback, rewardType);
    }

    /// <summary>
    /// One ad at a time: an ad break's deal can be pressed in the moment between a rewarded ad's request and its
    /// showing, and the service would fail the second.
    /// </summary>
    private static bool TakeScreen()
    {
        if (Current.IsShowing)
            return false;
        Current.IsShowing = true;
        return true;
    }

    protected override void Start()
    {
        if (IsInitialized)
            return;

        if (Current.HasSdkStarted)
        {
            Log.Warning("[ADS]: a second AdsManager started — the SDK is already initialised, ignoring");
            IsInitialized = true;
            return;
        }

        Current.HasSdkStarted = true;
        Log.Info("[ADS]: Initializing ads...");
        Services.Ads.Initialize(OutsideServices.Current.Keys.AdsSdk, OnSdkInitialized);
    }

    protected override void OnEnable() => WhileEnabled(Services.Ads.Notified, AdRevenue.Report);

    private static void OnAttributionChanged(Attribution? attribution)
    {
        Log.Info("[ADS]: Attribution received via delegate");
        AppAnalyticsManager.SendAttributionToAppAnalytics(attribution);
    }

    private void OnSdkInitialized()
    {
        Services.Attribution.Start(
            OutsideServices.Current.Keys.AttributionApp,
            "production",
            consentWait: TimeSpan.FromSeconds(30),
            OnAttributionChanged
        );
        Log.Info("[ADS]: Ads is initialized!");
        Services.Ads.Notified.Add(static notice =>
        {
            if (notice is AdNotice.Hidden or AdNotice.DisplayFailed)
                Current.IsShowing = false;
        });
        Current.Interstitial.StartLoading(this);
        Current.Rewarded.StartLoading(this);
        IsInitialized = true;
    }

    private sealed class State
    {
        public bool HasSdkStarted { get; set; }

        /// <summary>From a request to show until the ad is closed or has failed.</summary>
        public bool IsShowing { get; set; }

        public InterstitialSlot Interstitial { get; } = new();

        public RewardedSlot Rewarded { get; } = new();
    }
}
