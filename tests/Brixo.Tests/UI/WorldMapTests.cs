/*
 * Checks the world map popup: what each node shows, which taps it accepts, and how it takes the
 * player between the home locations and an event station. Start turns a Where value into a
 * prepared save, and the tests then open the map, or call its handlers directly, and read nodes by
 * their paths. Moves between stations load another scene, so they wait with RunUntil or
 * RunUntilHome before looking at the result.
 */
using Brixo.Engine.Storage;
using Brixo.UI.Popups;

namespace Brixo.Tests;

public sealed class WorldMapTests
{
    private const string Map = WorldMapPopup.Names.Popup;
    private const string First = $"{Map}/Node - Location 1";
    private const string Second = $"{Map}/Node - Location 2";

    public enum Where
    {
        /// <summary>One upgrade short of the second location: 1644.</summary>
        FirstShort,
        /// <summary>
        /// The first location is finished and the second can be moved to, but the player is still
        /// in the first.
        /// </summary>
        FirstComplete,
        SecondHalfBuilt,
    }

    [Theory]
    // current, completed, bar; second: current, locked, forward, can tap, bar
    [InlineData(Where.FirstShort, "1644", true, false, true, false, true, false, false, null)]
    [InlineData(Where.FirstComplete, null, true, true, false, false, false, true, true, null)]
    [InlineData(Where.SecondHalfBuilt, null, false, true, false, true, false, false, true, "1650")]
    public void Each_home_node_shows_where_the_player_stands(
        Where where,
        string? firstBar,
        bool firstCurrent,
        bool firstCompleted,
        bool firstHasBar,
        bool secondCurrent,
        bool secondLocked,
        bool secondForward,
        bool secondTappable,
        string? secondBarMax
    )
    {
        using var game = Start(where);
        game.View<WorldMapPopup>().Open();
        game.Run(0.5);

        Assert.Equal(firstCurrent, game.IsShown($"{First}/Badge - Current"));
        Assert.Equal(firstCurrent, game.IsShown($"{First}/Marker - Current"));
        Assert.Equal(firstCompleted, game.IsShown($"{First}/Badge - Completed"));
        Assert.Equal(firstHasBar, game.IsShown($"{First}/Panel - Rating"));
        // The comma goes in after the first digit, which suits four-digit ratings: "1644" becomes
        // "1,644" and the label must end with "1,644 / 1,650".
        if (firstBar is not null)
            Assert.EndsWith($"{firstBar.Insert(1, ",")} / 1,650", game.TextOf($"{First}/Text - Rating"));

        Assert.Equal(secondCurrent, game.IsShown($"{Second}/Badge - Current"));
        Assert.Equal(secondLocked, game.IsShown($"{Second}/Badge - Locked"));
        Assert.Equal(secondForward, game.IsShown($"{Second}/Button - Forward"));
        Assert.Equal(secondTappable, game.Find(Second).Interactable);
        Assert.Equal(secondBarMax is not null, game.IsShown($"{Second}/Panel - Rating"));
        // From here on the expectations are the same in all three states.
        Assert.False(game.IsShown($"{Map}/Node - Story/Badge - Current"));
        Assert.True(game.IsShown($"{Map}/Node - Story/Badge - Soon"));
        Assert.False(game.Find($"{Map}/Node - Coming Soon").Interactable);
    }

    [Fact]
    public void The_map_opens_at_its_bottom_and_the_clouds_part_as_it_is_climbed()
    {
        using var game = Start(Where.FirstShort);
        game.View<WorldMapPopup>().Open();
        game.Run(0.3);
        var scroll = (ScrollView)game.Find($"{Map}/Scroll - Map");
        var cloud = game.FindAll($"{Map}/Cloud")[0];
        Assert.Equal(0f, scroll.VerticalPosition, 0.01f);
        // Kept as the position at the bottom of the map, against which the climb is measured.
        var resting = cloud.AnchoredPosition.X;

        scroll.VerticalPosition = 1f;
        game.Run(0.1);
        // The absolute value accepts a cloud that drifts to either side.
        Assert.True(Math.Abs(cloud.AnchoredPosition.X - resting) > 300f);
    }

    [Fact]
    public void Below_the_opening_rating_the_second_node_takes_no_tap()
    {
        using var game = Start(Where.FirstShort);
        var map = game.View<WorldMapPopup>();
        map.Open();

        // The handlers are called directly, so they must refuse by themselves and cannot rely on
        // the node being disabled. The rating is 1,644 and the move needs 1,650.
        map.OnLocation2Tap();
        map.OnForwardTap();

        Assert.False(game.View<ChangeLocation>().IsDisplayed());
        Assert.True(map.IsDisplayed());
    }

    [Fact]
    public void An_event_that_ends_while_the_map_is_open_loses_its_play_button_within_a_second()
    {
        using var game = Start(Where.FirstShort);
        var gameEvent = EventData.Events[0];
        game.View<WorldMapPopup>().Open();
        game.Run(0.3);
        Assert.True(game.IsShown($"{Map}/Node - Event/Button - Play"));
        Assert.StartsWith("7d", game.TextOf($"{Map}/Node - Event/Text - Timer"));

        // Skips the time left to enrol plus a minute: with exactly seven days left, 604,800 + 60 =
        // 604,860 seconds. The minute also covers the fraction lost in the cast.
        PlayerData.SkipTime((int)(gameEvent.EnrollUntil - GameTime.Now).TotalSeconds + 60);
        // Just over a second, so a timer that refreshes once a second has run at least once.
        game.Run(1.1);

        Assert.False(game.IsShown($"{Map}/Node - Event/Button - Play"));
        Assert.Equal("Ended", game.TextOf($"{Map}/Node - Event/Text - Timer"));
    }

    [Fact]
    public void On_an_event_station_the_home_nodes_lead_home_and_the_event_node_is_where_the_player_is()
    {
        using var game = Start(Where.FirstShort);
        SceneRouter.GoToDynamicMap(EventData.Events[0].Map);
        // The pattern also fails while Instance is null, so the wait covers the whole load.
        game.RunUntil(() => MapLoader.Instance is { IsLoaded: true }, within: 60);
        var map = game.View<WorldMapPopup>();
        map.OpenWithEventPointer(null);
        game.Run(0.3);

        Assert.True(game.IsShown($"{First}/Button - Play"));
        Assert.False(game.IsShown($"{First}/Badge - Current"));
        Assert.True(game.IsShown($"{Map}/Node - Event/Marker - Current"));
        Assert.False(game.IsShown($"{Map}/Node - Event/Button - Play"));
        // The map was opened with a pointer to the event, but none is shown since the player is
        // already there.
        Assert.False(game.IsShown($"{Map}/Node - Event/Pointer"));

        game.Tap($"{First}/Button - Play");
        game.RunUntilHome();
        Assert.False(PrefWrapper.IsDynamicProfile);
    }

    [Fact]
    public void A_forward_tap_on_an_event_station_offers_the_move_once_home_is_quiet()
    {
        using var game = Start(Where.FirstComplete);
        SceneRouter.GoToDynamicMap(EventData.Events[0].Map);
        game.RunUntil(() => MapLoader.Instance is { IsLoaded: true }, within: 60);
        var map = game.View<WorldMapPopup>();
        map.Open();

        // Home is another scene, so the request is carried there in a preference, and the offer
        // appears only after the load.
        map.OnForwardTap();
        game.RunUntilHome();
        game.RunUntil(() => game.View<ChangeLocation>().IsDisplayed(), within: 20);

        // The preference must read 0 once the offer is shown; otherwise the restart below would
        // bring the offer up again.
        Assert.Equal(0, Store.Prefs.GetInt(WorldMapPopup.PendingForwardPref));
        game.RestartHome();
        game.Run(3);
        Assert.False(game.View<ChangeLocation>().IsDisplayed());
    }

    /// <summary>The whole way in the real interface: map, confirmation, move, introduction, restarts.</summary>
    [Fact]
    public void The_move_is_confirmed_on_the_map_and_the_introduction_lasts_until_it_is_finished()
    {
        using var game = Start(Where.FirstComplete);
        game.Tap("Button - Locations");
        game.Tap($"{Second}/Button - Forward");
        // The rating is matched with its colour tags, so the label must show it in green.
        Assert.Contains("<color=green>1,650</color>", game.TextOf("Popup - Change Location/Text - Description"));

        game.Tap("Popup - Change Location/Button - Move");
        game.RunUntilHome();
        Assert.Equal("Game - 2 Location", Stage.Active.Name);
        Assert.True(game.IsShown(LocationPopup.Names.Popup));
        Assert.True(game.IsShown("Introduction/Introduction - 1"));

        // A start before it is finished shows it again, from the beginning.
        game.RestartHome();
        game.Run(0.5);
        Assert.True(game.IsShown("Introduction/Introduction - 1"));

        // Each speech takes two taps, one to finish its typing and one to move on, and the last
        // pair ends the introduction.
        for (var speech = 1; speech <= Introduction.Terms.Length; speech++)
        {
            game.Tap($"Introduction/Introduction - {speech}"); // Finishes the typing.
            game.Tap($"Introduction/Introduction - {speech}");
        }

        Assert.True(PlayerData.General.isSecondLocationIntroduced);
        Assert.False(game.IsShown($"Introduction/Introduction - {Introduction.Terms.Length}"));
        game.Run(1);
        Assert.False(game.IsShown(LocationPopup.Names.Popup));

        // The introduction is now marked as seen, so this restart must not show it, unlike the one
        // before.
        game.RestartHome();
        game.Run(0.5);
        Assert.False(game.IsShown("Introduction/Introduction - 1"));
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 3).Select(PlayerData.Missions.GetActiveTask));
    }

    private static HeadlessGame Start(Where where) =>
        where switch
        {
            // Setting one entrance level in the finished save brings the rating down to 1,644,
            // just short of 1,650.
            Where.FirstShort => HeadlessGame.StartHome(
                SaveKind.Complete,
                adjust: () => PlayerData.Upgrade.SetLevel(ZoneElement.Entrance, 0, 4)
            ),
            Where.FirstComplete => HeadlessGame.StartHome(
                SaveKind.Complete,
                options: new HeadlessOptions { Interruptions = LetThrough.Only(ForwardResume.Offer) }
            ),
            _ => HeadlessGame.StartHome(SaveKind.SecondHalfBuilt),
        };
}
