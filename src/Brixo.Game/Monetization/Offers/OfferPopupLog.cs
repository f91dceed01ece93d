/*
 * Records the openings of the offer popup in the save and sends the reports on them.
 * RegisterPopupShown notes which offer was opened last and how; MarkReopened and
 * RegisterLastChance may then relabel that source, and GetOpenSource reads it. The pair lives in
 * memory only, so a new object answers "unknown" until an opening is registered.
 */
using static Brixo.Monetization.OfferManager;

namespace Brixo.Monetization;

/// <summary>The offer popup's openings: counted in the save, and where the last one came from, for the reports.</summary>
public sealed class OfferPopupLog
{
    private string lastOpenOfferId = "";
    private string lastOpenSource = "";

    /// <summary>Every opening of the offer popup; the first of an instance is reported.</summary>
    public void RegisterPopupShown(string offerId, bool isAutoOpen)
    {
        var now = Now;
        // Only automatic openings use up the day's count; the time and the impressions below are
        // written for both kinds.
        if (isAutoOpen)
            Saved.IncrementPopupsToday(now);
        Saved.LastPopupShownAt = now;
        Saved.SetImpressions(offerId, Saved.GetImpressions(offerId) + 1);
        (lastOpenOfferId, lastOpenSource) = (offerId, isAutoOpen ? "auto" : "hud");
        var number = Saved.GetInstances(offerId);
        Saved.SetSurfacedInstance(offerId, number);
        // With instance 2 running and 1 stored, the opening is reported and 2 is stored; the next
        // opening of instance 2 stops here.
        if (Saved.GetPopupSentInstance(offerId) == number)
            return;

        Saved.SetPopupSentInstance(offerId, number);
        AnalyticsEvent
            .Create("offer_popup_shown")
            .AddParameter("offer_id", offerId)
            .AddParameter("instance", number)
            .AddParameter("auto", isAutoOpen)
            .AddParameter("delay_min", OfferInstances.MinutesSinceStart(offerId, now))
            .AddPlayerContext()
            .Send();
    }

    public void MarkReopened(string offerId)
    {
        // The label sticks only to the offer opened last, so RegisterPopupShown has to come first:
        // it overwrites the source.
        if (lastOpenOfferId == offerId)
            lastOpenSource = "reopen";
    }

    /// <param name="openedForIt">False when the popup was already open as the instance expired.</param>
    public void RegisterLastChance(string offerId, bool openedForIt)
    {
        if (OfferSystemData.GetOffer(offerId) is not { } offer)
            return;

        Saved.SetLastChanceInstance(offerId, Saved.GetInstances(offerId));
        if (openedForIt && lastOpenOfferId == offerId)
            lastOpenSource = "last_chance";
        // At -1, with every step claimed, the kind is reported as free and Steps is not indexed.
        var step = OfferProgress.FirstUnclaimedIndex(offer);
        AnalyticsEvent
            .Create("offer_last_chance_shown")
            .AddParameter("offer_id", offerId)
            .AddParameter("step", step)
            .AddParameter("kind", step >= 0 && offer.Steps![step].Kind == OfferStepKind.Paid ? "paid" : "free")
            .AddParameter("auto", openedForIt)
            .AddParameter("impressions", Saved.GetImpressions(offerId))
            .AddPlayerContext()
            .Send();
    }

    public string GetOpenSource(string offerId) =>
        lastOpenOfferId == offerId && lastOpenSource.Length > 0 ? lastOpenSource : "unknown";
}
