namespace Brixo;

/// <summary>Paces the ad breaks: every five minutes a short countdown, then the screen that offers a way out of them.</summary>
/// <param name="purchases">The purchases' section, which says whether a payer is still shown breaks.</param>
public sealed class InterstitialManager(AdBreakBanner adBanner, IAPPlayerData purchases, GeneralPlayerData wallet)
    : Component
{
    public const int ContinueDiamonds = 5;

    /// <summary>Real seconds from one break to the next, whatever is on screen.</summary>
    private const int RemoteIntTimer = 300;
    private const float StartDelaySeconds = 3f;
    private const float BannerSeconds = 10f;

    private Routine? bannerCountdown;

    public static InterstitialManager? Instance => Singleton<InterstitialManager>.Instance;

    /// <summary>Shown and hidden by activation alone.</summary>
    public Widget? AdBreakScreen { get; set; }

    private bool AreBreaksDue =>
        Tutorial.Manager.IsComplete
        && !PrefWrapper.HasKey(PurchaseKeys.NoAds)
        && (purchases.ForcedAdsRequireNoAdsPack || !PrefWrapper.HasKey(PurchaseKeys.Buyer));

    public void StartCountdown10sec() => bannerCountdown ??= Run(CountDown());

    public void StopCountdown5sec()
    {
        if (bannerCountdown is null)
            Log.Info("Нет запущенного отсчёта, который можно остановить");
        bannerCountdown?.Stop();
        bannerCountdown = null;
    }

    /// <summary>The player goes on. The diamonds are theirs whether or not an ad then shows.</summary>
    public void ShowInt()
    {
        CancelInt();
        wallet.IncreaseMoney(Currency.Diamonds, ContinueDiamonds);
        AdsManager.ShowInterstitial();
    }

    public void CancelInt()
    {
        Report("iap_pack_deal_close");
        AdBreakScreen?.Active = false;
    }

    /// <summary>Announces a break now, unless the player is rid of them.</summary>
    public void ShowBanner()
    {
        if (!AreBreaksDue)
            return;

        adBanner.Active = true;
        StartCountdown10sec();
    }

    protected override void Wake() => Singleton<InterstitialManager>.Instance = this;

    protected override void Start()
    {
        if (Tutorial.Manager.IsComplete)
            Run(BreakTimer());
        else
            Tutorial.Manager.OnTutorialComplete.Add(OnTutorialComplete);
    }

    protected override void OnDisable() => Tutorial.Manager.OnTutorialComplete.Remove(OnTutorialComplete);

    private static void Report(string eventName) => AnalyticsEvent.Create(eventName).AddParameter("ad_break", 1).Send();

    private void OnTutorialComplete()
    {
        Tutorial.Manager.OnTutorialComplete.Remove(OnTutorialComplete);
        Run(BreakTimer());
    }

    private IEnumerator<Wait> BreakTimer()
    {
        yield return Wait.For(StartDelaySeconds);
        Log.Info("!!! " + RemoteIntTimer);
        while (true)
        {
            yield return Wait.Real(RemoteIntTimer);
            ShowBanner();
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var left = BannerSeconds; left > 0f; )
        {
            left = Math.Max(0f, left - Time.Delta);
            adBanner.Seconds = (int)MathF.Round(left);
            yield return Wait.Tick;
        }

        bannerCountdown = null;
        StopCountdown5sec();
        adBanner.Active = false;

        // The last ten seconds were time enough to buy one's way out.
        if (!AreBreaksDue)
            yield break;

        AdBreakScreen?.SiblingIndex = int.MaxValue;
        AdBreakScreen?.Active = true;
        Report("iap_pack_deal_open");
    }
}
