using Brixo.UI.Popups;

namespace Brixo;

/// <summary>
/// Once the game is quiet, opens one promotion: a running offer that will not pop up by itself any more, at most once
/// per 240 minutes after the last offer popup; or else, once a day, the piggy bank when it can be taken.
/// </summary>
/// <param name="offers">The offers' section, which their feature hands on.</param>
public sealed class DailyPromoOpener(
    OfferManager engine,
    OffersPlayerData offers,
    PlayerSave save,
    OfferChain? offerPopup,
    PiggyBank? piggyPopup
) : Component
{
    public const string LastDayKey = "brixo_daily_promo_day";
    public const int OfferReopenGapMinutes = 240;

    /// <summary>
    /// A greeting that waits: two steps after it is asked for, it gives up unless it is due; then it looks every 0.25
    /// real seconds for a quiet screen with the tutorial done and the station running, and gives up after 45.
    /// </summary>
    public static readonly Patience Patience = new()
    {
        IsGreeting = true,
        Replaces = true,
        FirstLook = 2f / Time.StepsPerSecond,
        Every = 0.25f,
        Limit = 45f,
        Asks = DueTest.AtFirstLook,
        HoldWhile = static () => Patience.TutorialRuns() || Patience.Paused(),
    };

    private readonly IntKey lastDay = new(SaveScope.Home, LastDayKey);

    private DateTime Now => save.Now;

    /// <summary>15 March 2025 is 20250315; days change at midnight UTC.</summary>
    public static int DayStamp() => DayStamp(PlayerSave.Current.Now);

    /// <summary>One reading of the clock: three could mix two days across midnight.</summary>
    private static int DayStamp(DateTime today) => today.Year * 10000 + today.Month * 100 + today.Day;

    public bool OfferGapElapsed(DateTime now)
    {
        var last = offers.LastPopupShownAt;
        return last == DateTime.MinValue || last > now || (now - last).TotalMinutes >= OfferReopenGapMinutes;
    }

    public bool AlreadyShownToday() => lastDay.Get() == DayStamp(Now);

    /// <summary>Its turn among the interruptions, which the greetings ask for on start and on return.</summary>
    public Interruption? Turn { get; set; }

    /// <summary>Whether an attempt could show anything: asked before one is queued, and once it has begun.</summary>
    public bool IsDue() => !AlreadyShownToday() || OfferGapElapsed(Now);

    /// <summary>A new attempt replaces a waiting one.</summary>
    public void Schedule() => Turn?.Request();

    public bool TryOpenOffer(DateTime now)
    {
        if (offerPopup is null || !engine.IsCurrent || !OfferGapElapsed(now))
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

    private void SendOpenedEvent(string type, string offerId)
    {
        var isOffer = type == "offer";
        var saved = offers;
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

    private void StampToday()
    {
        lastDay.Set(DayStamp(Now));
        PrefWrapper.Save();
    }

    /// <summary>The attempt, once its moment has come: a running offer, or else the piggy bank.</summary>
    public void Open()
    {
        var now = Now;
        if (TryOpenOffer(now))
        {
            StampToday();
            return;
        }

        if (AlreadyShownToday())
            return;

        if (offers.GetPopupsToday(now) >= 1)
        {
            StampToday();
            return;
        }

        var tier = PiggyBankManager.CurrentTier;
        if (piggyPopup is null || !PiggyBankManager.IsUnlocked || tier.Capacity <= 0 || !PiggyBankManager.CanCollect)
            return;

        piggyPopup.Open();
        StampToday();
        SendOpenedEvent("piggy", "-");
    }
}
