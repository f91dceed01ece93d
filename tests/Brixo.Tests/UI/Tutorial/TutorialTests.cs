/*
 * Plays the tutorial through the interface of a headless game and checks where the steps lead,
 * what they cost and what the screen shows on the way. A TutorialPlayer moves the game on, one
 * step with PlayStep or up to a given step with PlayTo, and the assertions read the outcome from
 * the static Manager, PlayerData and Stage. Progress is kept by Manager and not by the player, so
 * a new player can take over in the same game at any point. Each test starts a game of its own and
 * disposes it at the end.
 */
using Brixo.Tutorial;
using Brixo.UI.Popups;

namespace Brixo.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Null when no step is current, so a comparison with an id then fails the assertion instead of
    /// throwing.
    /// </summary>
    private static int? CurrentId => Manager.Current?.Id;

    [Theory]
    [InlineData(720, 1280, "en")]
    [InlineData(2520, 1080, "de")]
    public void Following_the_hand_leads_from_the_install_to_a_station_that_is_free_to_play(
        int width,
        int height,
        string language
    )
    {
        var options = new HeadlessOptions { ScreenSize = new Vector2(width, height), Language = language };
        using var game = HeadlessGame.StartHome(SaveKind.New, options: options);
        var player = new TutorialPlayer(game);
        while (!Manager.IsComplete)
        {
            player.PlayStep();
            game.Run(0.5);
            Assert.Empty(LayoutCheck.FindProblems());
            // The text is looked up by its key, so the check also holds in the German run.
            Assert.DoesNotContain(Stage.FindAll<Label>(), label => label.Text == Translations.Get("Purchased"));
            // Checked only while both a hint and a target area exist. The two must be apart
            // vertically: a hint from 100 to 200 clears a target from 250 to 300, but one that
            // touches it, or stands beside it at the same height, fails.
            if (Stage.Find<GuideHint>()?.ScreenRect is { } hint && Manager.Current?.Target?.Area is { } target)
                Assert.True(
                    hint.Min.Y > target.Max.Y || hint.Max.Y < target.Min.Y,
                    $"The hint hides step {CurrentId}."
                );
        }

        AssertFreeToPlay(game);
        Assert.True(PlayerData.Schedule.IsAssigned(0, 10));
        Assert.Equal(32, PlayerData.General.GetStationRank());

        game.Run(1);
        // A tap on the floor must open a screen again, which shows that the tutorial no longer
        // holds back taps on the world.
        game.TapWorld(StationLoader.Station!.Tutorial!.DefaultPoint.Position);
        Assert.True(UIManager.Find()!.HasActiveUI);
    }

    [Theory]
    [InlineData(720, 1280, "en")]
    [InlineData(1600, 900, "en")]
    [InlineData(1280, 720, "en")]
    [InlineData(1280, 720, "fr")]
    [InlineData(1280, 720, "ru")]
    public void The_hint_on_an_open_sheet_leaves_the_sheet_readable(int width, int height, string language)
    {
        var options = new HeadlessOptions { ScreenSize = new Vector2(width, height), Language = language };
        using var game = HeadlessGame.StartHome(SaveKind.New, options: options);
        // Both steps are reached in one game, so the second starts from what the first left
        // behind.
        foreach (var step in new[] { StepId.BuildBusStop, StepId.BuildChairs })
        {
            Hurried(game).PlayTo(step);
            game.Run(0.5);
            var hint = Stage.Find<GuideHint>()!.ScreenRect;
            var sheet = UIManager.Find()!.GetTopPopup()!.Panel!.ScreenRect;
            // Being apart along one axis is enough, and shared edges count as apart: a hint that
            // ends at x = 300 passes beside a sheet that starts at 300.
            var apart =
                hint.Min.Y >= sheet.Max.Y
                || hint.Max.Y <= sheet.Min.Y
                || hint.Max.X <= sheet.Min.X
                || hint.Min.X >= sheet.Max.X;
            Assert.True(apart, $"Step {step}: the hint {hint} covers the sheet {sheet}.");
        }
    }

    /// <summary>One game is killed once in every step that waits, so each resume also builds on all the earlier ones.</summary>
    [Fact]
    public void A_game_killed_in_every_step_resumes_where_the_table_says_and_comes_to_its_end()
    {
        (int From, int ResumesAt)[] table =
        [
            (1000, 1000),
            (1080, 1090),
            (1220, 1220),
            (1260, 1290),
            (1340, 1360),
            (1410, 1430),
            (1530, 1560),
            (1600, 1600),
            (1650, 1650),
            (1680, 1690),
        ];
        using var game = HeadlessGame.StartHome(SaveKind.New);
        var player = Hurried(game);
        // Action steps are left out because the game does not wait in them. The list is fixed
        // before the first kill.
        foreach (var id in Manager.Steps.Where(step => step.Type != StepType.Action).Select(step => step.Id).ToList())
        {
            // A resume point may lie beyond the next few steps.
            player.PlayTo(id);
            // A kill can carry the game past steps still in the list: one in 1260 resumes at 1290,
            // so an id between them is already behind and is skipped.
            if (CurrentId != id)
                continue;

            game.Die();
            game.RestartHome();
            game.Step();
            // The last row whose From is not above the id applies, so the rows must stay in
            // ascending order: 1250 falls under 1220 and resumes there, 1260 resumes at 1290. The
            // id stands on both sides only to name the step when the assertion fails.
            Assert.Equal((id, table.Last(row => row.From <= id).ResumesAt), (id, CurrentId));
        }

        player.PlayToEnd();
        AssertFreeToPlay(game);
        Assert.Equal(32, PlayerData.General.GetStationRank());
    }

    [Fact]
    public void A_named_step_is_reported_once_when_it_is_left()
    {
        using var game = HeadlessGame.StartHome(SaveKind.New);
        var reports = new List<string>();
        // Hooked up after the start, so what was recorded while the game was starting is not in
        // the list.
        AnalyticsJournal.Appended.Add(record =>
        {
            if (record is CustomEvent { Name: "tutorial", Parameters: var sent })
                reports.Add($"{sent["step_id"]} {sent["event_name"]}");
        });

        // The first step was reported as it appeared, so leaving it adds nothing.
        Hurried(game).PlayTo(StepId.BuildBusStop);
        Assert.Empty(reports);

        // Reaching CloseEntrance means that BuildBusStop has been left. Comparing the whole list
        // also catches a second report of the same step.
        Hurried(game).PlayTo(StepId.CloseEntrance);
        Assert.Equal(["1070 bus_stop_built"], reports);
    }

    [Fact]
    public void With_every_bus_assigned_before_a_restart_the_assignment_is_passed_over()
    {
        // The saved point makes the tutorial begin at 1430 and spares the test the steps before
        // it.
        using var game = HeadlessGame.StartHome(SaveKind.New, () => Manager.Save = 1430);
        Hurried(game).PlayTo(StepId.OpenTimetable);
        Assert.False(PlayerData.Schedule.IsAssigned(0, 19));

        game.RestartHome();
        Hurried(game).PlayTo(StepId.EnsureFreeBus);
        // The player was sent to EnsureFreeBus, yet the game comes to rest at OpenTimetable.
        Assert.Equal(StepId.OpenTimetable, CurrentId);

        Hurried(game).PlayTo(StepId.CloseTimetable);
        Assert.True(PlayerData.Schedule.IsAssigned(0, 10));
    }

    [Fact]
    public void Stray_taps_drags_and_the_back_key_in_every_task_spend_nothing_and_block_nothing()
    {
        using var game = HeadlessGame.StartHome(SaveKind.New);
        // The fixed seed repeats the same random fractions in every run.
        var (player, random) = (Hurried(game), new Random(5));
        while (Manager.Current is { } step)
        {
            if (step is { Type: StepType.Task, Target: { } target })
            {
                game.Run(1.1);
                var (diamonds, screens) = (Diamonds(), UIManager.Find()!.GetActiveUIDebugInfo());
                // The settings button works during the tutorial and opens a screen, which would
                // upset the comparison below, so its area is left out.
                var settings = game.Find("Button - Settings").ScreenRect;
                // The centre of every button plus six random points, without those inside the
                // step's target, since a tap there would do the task.
                var strays = Stage
                    .FindAll<Button>()
                    .Select(button => button.ScreenCenter)
                    .Concat(
                        Enumerable
                            .Range(0, 6)
                            .Select(_ => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()))
                    )
                    .Where(point => !target.Area!.Value.Contains(point) && !settings.Contains(point));
                // The query is lazy, so ToList settles the points, 40 at most, before the first
                // tap can change which buttons exist.
                foreach (var point in strays.Shuffle().Take(40).ToList())
                    game.Tap(point);
                game.Drag(Screen.Size * new Vector2(0.02f, 0.3f), Screen.Size * 0.9f);
                game.TurnWheel(Screen.Size * 0.02f, -8f);
                game.PressBack();
                // Step, diamonds and open screens must all be as they were before the strays.
                Assert.Equal(
                    (step.Id, diamonds, screens),
                    (CurrentId, Diamonds(), UIManager.Find()!.GetActiveUIDebugInfo())
                );
            }

            // The step must still be playable after the strays; this is where a blocked one would
            // show.
            player.PlayStep();
        }

        AssertFreeToPlay(game);
    }

    [Fact]
    public void The_settings_stay_usable_while_steps_go_by_behind_them()
    {
        using var game = HeadlessGame.StartHome(SaveKind.New);
        Hurried(game).PlayTo(StepId.AwaitCityBus);

        game.Tap("Button - Settings");
        game.Tap("Button - Help");
        game.Tap("Popup - Help/Button - Close");
        game.Tap(game.View<Settings>().Root.Find<Dropdown>()!);
        // The dropdown is left open while the tutorial moves on to a speech, so the next two taps
        // must work with that speech under way.
        game.RunUntil(() => Manager.Current!.Type == StepType.Popup, within: 60);
        game.Tap("Option 1");
        game.Tap($"{Settings.Names.Popup}/{CloseButton.ButtonName}");

        Hurried(game).PlayTo(StepId.OpenHall);
        Assert.False(game.View<Settings>().IsDisplayed());
    }

    [Fact]
    public void A_tap_that_follows_the_closing_settings_does_not_get_past_a_speech()
    {
        using var game = HeadlessGame.StartHome(SaveKind.New);
        Hurried(game).PlayTo(StepId.AwaitCityBus);
        game.Tap("Button - Settings");
        game.RunUntil(() => Manager.Current!.Type == StepType.Popup, within: 60);

        game.Tap($"{Settings.Names.Popup}/{CloseButton.ButtonName}");
        // Tapped as a bare point straight after the close button, with no time run in between, so
        // whatever lies on top there takes the tap. If it got through, the store would open.
        game.Tap(game.Find(GameplayHUD.Names.StoreButton).ScreenCenter);

        Assert.False(UIManager.Find()!.HasActiveUI);
    }

    [Fact]
    public void Waiting_for_the_builders_does_as_well_as_paying_them()
    {
        using var game = HeadlessGame.StartHome(SaveKind.New, () => Manager.Save = 1290);
        Hurried(game).PlayTo(StepId.FinishSupermarket);
        var diamonds = Diamonds();

        // An hour away lets the building work end by itself, so the step is left without the
        // diamonds that paying would cost.
        game.Minimise(TimeSpan.FromHours(1));
        game.RunUntil(() => CurrentId != StepId.FinishSupermarket);
        Hurried(game).PlayTo(StepId.OpenDepot);

        Assert.Equal(diamonds, Diamonds());
        Assert.False(UIManager.Find()!.HasActiveUI);
    }

    [Fact]
    public void A_reloaded_scene_starts_from_the_resume_point_with_none_of_the_old_hooks()
    {
        using var game = HeadlessGame.StartHome(SaveKind.New);
        Hurried(game).PlayTo(StepId.SelectBusStop);

        var load = Stage.Load(Location.Home.Scene);
        game.RunUntil(() => load.IsDone);
        // SelectBusStop comes before the first later resume point, so the reload goes back to the
        // very first step.
        Assert.Equal(0, Manager.Index);

        Hurried(game).PlayTo(StepId.CloseEntrance);
        Assert.Equal(StepId.CloseEntrance, CurrentId);
    }

    [Fact]
    public void The_click_that_ends_a_speech_does_not_reach_the_room_behind_it()
    {
        using var game = HeadlessGame.StartHome(SaveKind.New);
        Hurried(game).PlayTo(StepId.OpenEntrance);
        game.Run(2);
        game.Tap(Screen.Size / 2f);
        Hurried(game).PlayTo(StepId.LookAtChairs);

        game.Run(8);
        game.Tap(Screen.Size / 2f);
        game.Step(5);

        // OpenHall follows the speech. Had the same click also reached the room, it could have
        // done this step too, and the id would be a later one.
        Assert.Equal(StepId.OpenHall, CurrentId);
    }

    private static TutorialPlayer Hurried(HeadlessGame game) => new(game) { IsHurried = true };

    private static BigInteger Diamonds() => PlayerData.General.GetMoney(Currency.Diamonds);

    /// <summary>
    /// The state that a finished tutorial must leave: normal time scale, a running schedule, no
    /// open screen or spotlight, and buttons that can all be pressed. The half second at the start
    /// lets closing screens go first.
    /// </summary>
    private static void AssertFreeToPlay(HeadlessGame game)
    {
        game.Run(0.5);
        Assert.True(Manager.IsComplete);
        Assert.Equal((1f, false), (Time.Scale, PlayerData.Schedule.Freeze));
        Assert.False(UIManager.Find()!.HasActiveUI || game.IsShown("Spotlight"));
        Assert.All(Stage.FindAll<Button>(), button => Assert.True(button.IsInteractable, button.Path));
    }
}
