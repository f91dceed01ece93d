/*
 * Ties the offer engine to the real halloween event. The bench tests load a single offer, write
 * the event's state into the preferences, call Evaluate once and check whether the offer runs and
 * when it expires. The last test plays the whole home scene instead, since it is about the order
 * in which two popups open.
 */
using System.Globalization;
using Brixo.Engine.Storage;
using Brixo.UI.Popups;

namespace Brixo.Tests;

/// <summary>The offers of a timed event, read from the real event: when they start, and when they end.</summary>
public sealed class EventOfferTests
{
    private static GameEvent Halloween => EventData.Get("halloween")!;

    /// <summary>As the catalogue has them.</summary>
    private static OfferDefinition LastCall =>
        OfferBench.Offer("halloween_last_call", OfferTriggerType.EventEndingSoon) with
        {
            EventId = "halloween",
            EventHoursBeforeEnd = 24,
        };

    private static OfferDefinition Opening =>
        OfferBench.Offer("halloween_start", OfferTriggerType.EventStarted) with
        {
            EventId = "halloween",
            DurationHours = 72,
        };

    /// <summary>
    /// The window includes its far edge, 1440 minutes, and excludes its near one: with 0 minutes
    /// left the event is already over.
    /// </summary>
    [Theory]
    [InlineData(24 * 60 + 1, false)]
    [InlineData(24 * 60, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-60, false)]
    public void The_last_call_starts_in_the_event_s_last_day_and_ends_with_it(int minutesLeft, bool starts)
    {
        using var bench = OfferBench.Start(LastCall);
        StartEvent(bench, minutesLeft);

        bench.Manager.Evaluate();

        var offer = OfferBench.Get("halloween_last_call");
        Assert.Equal(starts, OfferProgress.IsInstanceActive(offer, bench.Now));
        // The event's end replaces the offer's own 24 hours: started with one minute left, the
        // offer lasts one minute.
        if (starts)
            Assert.Equal(Halloween.Ends, OfferBench.Saved.GetExpires(offer.Id));
    }

    [Theory]
    [InlineData("just started", true)]
    [InlineData("not started", false)]
    [InlineData("completed", false)]
    [InlineData("over", false)]
    public void The_opening_offer_starts_while_the_event_runs_for_the_player(string state, bool starts)
    {
        using var bench = OfferBench.Start(Opening);
        // Minus one puts the end a minute ago; seven days left puts the unlock of a week-long
        // event at this moment.
        if (state != "not started")
            StartEvent(bench, state == "over" ? -1 : 7 * 1440);
        // Time is still left here, so the completed flag alone has to stop the offer.
        if (state == "completed")
            Store.Prefs.SetInt(Halloween.Key("completed"), 1);

        bench.Manager.Evaluate();

        var offer = OfferBench.Get("halloween_start");
        Assert.Equal(starts, OfferProgress.IsInstanceActive(offer, bench.Now));
        // This trigger keeps the offer's own 72 hours, although the event has seven days to go.
        if (starts)
            Assert.Equal(bench.Now.AddHours(72), OfferBench.Saved.GetExpires(offer.Id));
    }

    [Fact]
    public void An_event_that_opens_is_announced_first_and_its_offer_follows()
    {
        // Without this key the event's announcement counts as not yet shown, so it is due when the
        // home scene starts.
        using var game = HeadlessGame.StartHome(
            SaveKind.HalfBuilt,
            () => Store.Prefs.DeleteKey(Halloween.Key("unlock_tutorial_shown")),
            new HeadlessOptions
            {
                Interruptions = LetThrough.Only(EventHudButton.Announcements.UnlockId, OfferHudIcon.AutoOpening),
            }
        );
        game.RunUntil(() => game.IsShown(EventTutorialPopup.Names.Popup));
        Assert.True(OfferProgress.IsInstanceActive(OfferSystemData.GetOffer("halloween_start")!, GameTime.Now));
        // The offer is already active, so this wait shows that its popup holds back for as long as
        // the announcement is open.
        game.Run(16);
        Assert.False(game.View<OfferChain>().IsDisplayed());

        // The announcement takes two taps to read through and close; only then may the offer's
        // popup follow.
        game.Tap($"{EventTutorialPopup.Names.Popup}/{EventTutorialPopup.Names.ReadOnButton}");
        game.Tap($"{EventTutorialPopup.Names.Popup}/{EventTutorialPopup.Names.ReadOnButton}");
        game.RunUntil(() => game.View<OfferChain>().IsDisplayed(), within: 10);

        Assert.Equal("halloween_start", game.View<OfferChain>().CurrentOfferId);
        Assert.False(game.IsShown(EventTutorialPopup.Names.Popup));
    }

    /// <summary>The player's week of the event ends so many minutes from now.</summary>
    private static void StartEvent(OfferBench bench, int minutesLeft)
    {
        // The end is the unlock time plus the duration, so the unlock is worked back from it: with
        // 60 minutes left of seven days, it lies 6 days and 23 hours ago.
        var unlocked = bench.Now.AddMinutes(minutesLeft).AddDays(-Halloween.Definition.DurationDays);
        Store.Prefs.SetString(Halloween.Key("unlocked_at"), unlocked.ToBinary().ToString(CultureInfo.InvariantCulture));
    }
}
