using Brixo.UI.Popups;

namespace Brixo.Monetization;

/// <summary>
/// Once the game is quiet, opens one promotion: a running offer that will not pop up by itself any more, at most once
/// per 240 minutes after the last offer popup; or else, once a day, the piggy bank when it can be taken.
/// </summary>
public sealed class DailyPromoOpener(OfferChain? offerPopup, PiggyBank? piggyPopup) : Component
{
    public const string LastDayKey = "brixo_daily_promo_day";
    public const int OfferReopenGapMinutes = 240;

    /// <summary>Real seconds it waits for a quiet screen before it gives up.</summary>
    private const float LongestWait = 45f;

    private const float PollSeconds = 0.25f;
    private const float PausedScale = 0.01f;

    private readonly IntKey lastDay = new(SaveScope.Home, LastDayKey);
    private Routine? pending;

    private static DateTime Now => PlayerData.GetCurrentDateTime();

    /// <summary>15 March 2025 is 20250315; days change at midnight UTC.</summary>
    public static int DayStamp()
    {
        // One reading of the clock: three could mix two days across midnight.
        var today = Now;
        return today.Year * 10000 + today.Month * 100 + today.Day;
    }

    public static bool OfferGapElapsed(DateTime now)
    {
        var last = PlayerData.Offers.LastPopupShownAt;
        return last == DateTime.MinValue || last > now || (now - last).TotalMinutes >= OfferReopenGapMinutes;
    }

    public bool AlreadyShownToday() => lastDay.Get() == DayStamp();

    /// <summary>Whether an attempt could show anything: the greeting asks this before it queues one.</summary>
    public bool IsDue() => !AlreadyShownToday() || OfferGapElapsed(Now);

    /// <summary>A new attempt replaces a waiting one.</summary>
    public void Schedule()
    {
        pending?.Stop();
        pending = Run(Attempt());
    }

    public bool TryOpenOffer(DateTime now)
    {
        if (offerPopup is null || OfferManager.Instance is not { } engine || !OfferGapElapsed(now))
            return false;

        foreach (var offer in OfferManager.GetActiveOffers())
        {
            // Its instance has not been shown yet: the engine's own popup will show it.
            if (OfferManager.MayAutoPopup(offer.Id))
                continue;

            offerPopup.Open(offer.Id, isAutoOpen: false);
            if (!offerPopup.IsDisplayed())
                return false;

            engine.MarkReopened(offer.Id);
            SendOpenedEvent("offer", offer.Id);
            return true;
        }

        return false;
    }

    protected override void OnDisable() => pending = null;

    private static void SendOpenedEvent(string type, string offerId)
    {
        var isOffer = type == "offer";
        var saved = PlayerData.Offers;
        var started = isOffer ? saved.GetStarted(offerId) : DateTime.MinValue;
        AnalyticsEvent
            .Create("daily_promo_opened")
            .AddParameter("type", type)
            .AddParameter("offer_id", offerId)
            .AddParameter("impression", isOffer ? saved.GetImpressions(offerId) : 0)
            .AddParameter(
                "min_since_start",
                !isOffer || started == DateTime.MinValue ? -1 : Math.Max(0, (int)(Now - started).TotalMinutes)
            )
            .AddPlayerContext()
            .Send();
    }

    private static bool IsQuiet() =>
        UIManager.Find() is not { HasActiveUI: true } && Tutorial.Manager.IsComplete && Time.Scale > PausedScale;

    private void StampToday()
    {
        lastDay.Set(DayStamp());
        PrefWrapper.Save();
    }

    private IEnumerator<Wait> Attempt()
    {
        yield return Wait.Tick;
        yield return Wait.Tick;

        if (!IsDue())
        {
            pending = null;
            yield break;
        }

        for (var waited = 0f; !IsQuiet(); waited += PollSeconds)
        {
            if (waited >= LongestWait)
            {
                pending = null;
                yield break;
            }

            yield return Wait.Real(PollSeconds);
        }

        pending = null;
        var now = Now;
        if (TryOpenOffer(now))
        {
            StampToday();
            yield break;
        }

        if (AlreadyShownToday())
            yield break;

        if (PlayerData.Offers.GetPopupsToday(now) >= 1)
        {
            StampToday();
            yield break;
        }

        var tier = PiggyBankManager.CurrentTier;
        if (piggyPopup is null || !PiggyBankManager.IsUnlocked || tier.Capacity <= 0 || !PiggyBankManager.CanCollect)
            yield break;

        piggyPopup.Open();
        StampToday();
        SendOpenedEvent("piggy", "-");
    }
}
