/*
 * Follows an event through its life: the time texts and enrolment window, unlocking, the player's
 * own week, and completion with its reward. Some tests build a GameEvent from a definition of
 * their own; the others take the real one from EventData and move the game's clock or its
 * station's levels. The popups are checked on the way, with Announcing passed to the game where
 * they have to open by themselves.
 */
namespace Brixo.Tests;

public sealed class GameEventTests
{
    private const string Id = "halloween";

    /// <summary>
    /// The short form keeps two units, starting with the largest that is not zero: 2 days, 3 hours,
    /// 4 minutes and 5 seconds become "2d 3h". Under a minute it still shows the minutes, as in "0m
    /// 59s". Zero and negative spans both read as nothing left.
    /// </summary>
    [Theory]
    [InlineData(2 * 86400 + 3 * 3600 + 4 * 60 + 5, "2d 03:04:05", "2d 3h")]
    [InlineData(59 * 60 + 9, "00:59:09", "59m 9s")]
    [InlineData(5 * 3600 + 12 * 60, "05:12:00", "5h 12m")]
    [InlineData(59, "00:00:59", "0m 59s")]
    [InlineData(0, "00:00:00", "0m")]
    [InlineData(-30, "00:00:00", "0m")]
    public void Time_left_reads_as_a_countdown_and_as_a_short_span(int seconds, string ticking, string left)
    {
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal(ticking, GameEvent.FormatTicking(span));
        Assert.Equal(left, GameEvent.FormatLeft(span));
    }

    /// <summary>
    /// The cases put the game's clock at 09:00 or within the minute after it. A start at 09:01 is
    /// still to come, an end at 09:00 has passed, and an end at 09:01 is still ahead. An empty or
    /// unreadable bound sets no limit.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("2027-03-02 09:01", "", false)]
    [InlineData("2027-03-02", "2027-03-02 09:00", false)]
    [InlineData("2027-03-01", "2027-03-02 09:01", true)]
    [InlineData("soon", "later", true)]
    public void The_enrolment_window_opens_at_its_start_and_closes_before_its_end(string from, string until, bool open)
    {
        using var game = HeadlessGame.StartState();
        var gameEvent = new GameEvent(new EventDefinition(EnrollFrom: from, EnrollUntil: until));

        Assert.Equal(open, gameEvent.CanEnroll);
        // One error for each of the two bounds.
        if (from == "soon")
            Assert.Equal(2, game.Log.TakeErrors().Count(error => error.Contains("cannot parse date")));
    }

    /// <summary>The event's own popups open by themselves.</summary>
    private static readonly HeadlessOptions Announcing = new()
    {
        Interruptions = LetThrough.Only(EventHudButton.Announcements.TutorialId, EventHudButton.Announcements.RewardId),
    };

    [Fact]
    public void A_started_event_runs_its_own_week_whatever_the_enrolment_does_and_never_shows_0_days()
    {
        using var game = HeadlessGame.StartHome(SaveKind.Complete);
        // The HUD's button has seen it unlocked, which started the player's week.
        var gameEvent = EventData.Get(Id)!;
        Assert.Equal((EventState.Running, 7), (gameEvent.State, gameEvent.DaysLeft));
        Assert.InRange(gameEvent.TimeLeft.TotalDays, 6.99, 7);

        // Half a day is left of the seven, and it counts as a whole one, hence 1.
        game.PassTime(TimeSpan.FromDays(6.5));
        game.Step();
        Assert.Equal((EventState.Running, 1), (gameEvent.State, gameEvent.DaysLeft));

        game.PassTime(TimeSpan.FromDays(1));
        game.Step();
        // By now 7.5 days have gone by, more than the week. The count stays at 1, and only the
        // state tells that the event is over.
        Assert.Equal((EventState.Ended, 1), (gameEvent.State, gameEvent.DaysLeft));
        Assert.False(gameEvent.IsVisible);
    }

    /// <summary>
    /// The first and last cases share a save and differ only in the first location's rank, so that
    /// rank alone unlocks the event. The middle case gets there by its rating, with the rank at 0.
    /// </summary>
    [Theory]
    [InlineData(SaveKind.TutorialComplete, 0, EventState.Locked)]
    [InlineData(SaveKind.HalfBuilt, 0, EventState.Running)]
    [InlineData(SaveKind.TutorialComplete, 1, EventState.Running)]
    public void An_event_unlocks_at_its_rating_or_in_the_second_location(
        SaveKind save,
        int firstLocationRank,
        EventState state
    )
    {
        using var game = HeadlessGame.StartHome(save, () => PlayerData.General.FirstLocationRank = firstLocationRank);

        Assert.Equal(state, EventData.Get(Id)!.State);
    }

    [Fact]
    public void Finishing_the_event_station_completes_the_event_once_and_its_bus_waits_at_home()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt, options: Announcing);
        var reports = new Reports();
        var gameEvent = EventData.Get(Id)!;
        SceneRouter.GoToDynamicMap(gameEvent.Map);
        game.RunUntil(() => MapLoader.Instance is { IsLoaded: true }, within: 60);
        // Above zero from the start, as the levels the station begins with already count.
        Assert.InRange(gameEvent.Progress, 0.001f, 0.1f);

        // The economy can list elements that this station does not have, so only those in its
        // layout are raised. Nothing is told that the station is finished: the run that follows
        // has to notice it.
        foreach (var instance in EconomyData.AllInstances.Where(i => StationLayout.HasElement(i.Element, i.Index)))
            PlayerData.Upgrade.SetLevel(instance.Element, instance.Index, instance.Record.MaxLevel);
        game.Run(2);

        Assert.True(gameEvent.IsCompleted);
        Assert.True(Stage.Find<EventRewardPopup>()!.IsDisplayed());
        var completed = Assert.Single(reports.Named("event_completed"));
        Assert.Equal(
            ("1", "100"),
            ($"{completed.Parameters["bus_granted"]}", $"{completed.Parameters["station_number"]}")
        );
        // A second call must not report the completion again.
        gameEvent.MarkCompleted();
        Assert.Single(reports.Named("event_completed"));

        game.Tap($"{EventRewardPopup.Names.Popup}/{EventRewardPopup.Names.CollectButton}");
        SceneRouter.GoHome();
        game.RunUntilHome();
        // Checked only after the return, since the bus has to be in the home save and not just in
        // the event's profile.
        Assert.True(PlayerData.Cards.IsUnlocked(gameEvent.Definition.RewardBus, 0));
        Assert.Equal(1f, gameEvent.Progress);
        Assert.Equal(EventState.Completed, gameEvent.State);
    }

    [Fact]
    public void A_first_visit_shows_the_station_s_own_rating_and_the_tutorial_once_the_screen_is_quiet()
    {
        using var game = HeadlessGame.StartHome(SaveKind.Complete, options: Announcing);
        SceneRouter.GoToDynamicMap(EventData.Get(Id)!.Map);
        game.RunUntil(() => MapLoader.Instance is { IsLoaded: true }, within: 60);

        Assert.Equal($"{PlayerData.General.GetStationRank()}", game.TextOf("Text - Rating"));
        // The comparison above would also pass if both the label and the rank were 0.
        Assert.NotEqual("0", game.TextOf("Text - Rating"));
        game.Run(3);
        var tutorial = Stage.Find<EventTutorialPopup>()!;
        Assert.True(EventData.Get(Id)!.TutorialShown);
        Assert.True(tutorial.IsTyping);
        // While the text is still being typed, this call only completes it; the next one closes
        // the popup.
        tutorial.OnContinue();
        Assert.Equal(tutorial.FinalText, game.TextOf("Popup - Event Tutorial/Text - Speech"));
        tutorial.OnContinue();
        game.Run(1);
        Assert.False(tutorial.IsDisplayed());
    }

    [Fact]
    public void The_reward_popup_shows_the_event_s_own_header_and_its_own_where_the_event_s_term_has_no_text()
    {
        using var game = HeadlessGame.StartHome(SaveKind.TutorialComplete);
        var popup = Stage.Find<EventRewardPopup>(includeInactive: true)!;

        // The title's term has a text and is used, while the empty sub term leaves the popup's own
        // line in place.
        popup.Show(new GameEvent(new EventDefinition(RewardTitleTerm: "WorldMap/Completed", RewardSubTerm: "")));
        game.Run(1);
        // The dialog's title shares the header's name.
        Assert.Contains("Completed", Headers());
        Assert.Equal("The Halloween bus joins your fleet", game.TextOf("Popup - Event Reward/Text - Sub Header"));

        // A term without a text must not show up as a raw key; the popup's own title takes its
        // place.
        popup.Show(new GameEvent(new EventDefinition(RewardTitleTerm: "WorldMap/NoSuchTitle")));
        game.Run(1);
        Assert.Contains("Event complete!", Headers());
        Assert.DoesNotContain("WorldMap/NoSuchTitle", Headers());

        List<string?> Headers() =>
            [
                .. game.FindAll($"{EventRewardPopup.Names.Popup}/{EventRewardPopup.Names.HeaderText}")
                    .Select(header => header.Find<Label>()?.Text),
            ];
    }

    /// <summary>
    /// The event's term comes first, then the popup's, then the text given last. With no event,
    /// both numbers are filled in as 0. In the second case the event's term has a text, so the
    /// later ones are not reached.
    /// </summary>
    [Theory]
    [InlineData("", "Complete all the missions and reach the maximum rating of 0 within 0 days")]
    [InlineData("WorldMap/EventReward", "Congratulations!")]
    [InlineData("no such term", "Complete all the missions")]
    public void A_popup_text_falls_back_from_the_event_s_term_to_the_popup_s_to_its_own(string eventTerm, string starts)
    {
        using var game = HeadlessGame.StartState();

        var text = EventTutorialPopup.Text(
            null,
            eventTerm,
            "no such term either",
            "Complete all the missions and reach the maximum rating of {1} within {0} days"
        );

        Assert.StartsWith(starts, text);
        // A stray brace is no valid format and would make string.Format throw, so such a text must
        // come back as it is.
        Assert.Equal("a {stray", EventTutorialPopup.Text(null, null, "none", "a {stray"));
    }
}
