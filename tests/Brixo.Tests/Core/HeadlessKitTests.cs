/*
 * Checks the controls that a headless game gives to tests: device time, muted income, single
 * prices, listeners, log judgement, the language of keys and a private copy of the content. Most
 * tests start at the home station, change one thing from outside and read the effect through the
 * game's own static classes. Where a control has to survive, the game is restarted in the middle
 * of the test and the same check is made again.
 */
using Brixo.UI.Popups;
using static Brixo.Tests.StationPlay;

namespace Brixo.Tests;

/// <summary>What a test may do to the game from outside, and that it holds over a restart.</summary>
public sealed class HeadlessKitTests
{
    [Fact]
    public void A_device_time_that_is_set_is_read_at_once_and_taken_for_no_sleep()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        var paused = 0;
        // The listener must be on the stage before the clock jumps. If the game took the jump of
        // months for a sleep, focus would be lost and the count would rise.
        Stage.Active.Add("Listener", new FocusCounter(() => paused++));
        var christmas = new DateTime(2027, 12, 24, 18, 0, 0, DateTimeKind.Utc);

        game.SetDeviceTime(christmas);
        Assert.Equal(christmas, Clock.UtcNow);
        game.Step();

        // The step adds one step length to the time that was set, and nothing for the jump itself.
        Assert.Equal(christmas + Time.StepLength, Clock.UtcNow);
        Assert.Equal(0, paused);
    }

    [Fact]
    public void Muted_income_pays_no_hour_until_unmuted_and_a_restart_keeps_it_muted()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        game.IsIncomeMuted = true;

        var before = Money;
        ScheduleManager.NextHour();
        Assert.Equal(before, Money);

        game.RestartHome();
        // The balance is read again because a restart may itself change it. What is judged is the
        // hour that follows.
        before = Money;
        ScheduleManager.NextHour();
        Assert.Equal(before, Money);

        game.IsIncomeMuted = false;
        ScheduleManager.NextHour();
        Assert.True(Money > before);
    }

    [Fact]
    public void Prices_tickets_and_build_times_are_set_one_at_a_time_and_the_station_reads_them()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        // The card must be assigned, because its city is the index into the city table that the
        // next calls change.
        var card = BusCard.Owned.First(owned => owned.IsAssigned);
        // Upgrade prices and times are kept per level. The row changed has to be that of the
        // instance's present level, or the reads below would return another row.
        var level = PlayerData.Upgrade.GetLevel(ZoneElement.Restroom, 0);

        Economy.SetTicket(card.City, 1000);
        Economy.SetCityPrice(card.City, 77);
        Economy.SetUpgradePrice(ZoneElement.Restroom, level, 12345);
        Economy.SetBuildTime(ZoneElement.Restroom, level, 60);

        Assert.Equal(card.Data.TicketPrice(1000), card.TicketPrice);
        Assert.Equal(77, EconomyData.Cities[card.City].Price);
        Assert.Equal(
            (12345, 60),
            (
                EconomyData.GetUpgradePrice(StationZone.Restroom, ZoneElement.Restroom, 0),
                EconomyData.GetUpgradeTime(StationZone.Restroom, ZoneElement.Restroom, 0)
            )
        );
        // An element that the table lacks is refused with an exception, so a misspelt setup cannot
        // pass unnoticed.
        Assert.Throws<HeadlessGameException>(() => Economy.SetBuildTime((ZoneElement)999, 1, 0));
    }

    [Fact]
    public void Analytics_and_the_log_are_heard_from_every_launch()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        var (reports, lines) = (new List<AnalyticsRecord>(), new List<string>());
        // Both listeners are added before the restart. Neither is added again, so what they hear
        // afterwards shows that they carry over to the new launch.
        game.AnalyticsReported.Add(reports.Add);
        game.Log.Written.Add((_, line) => lines.Add(line));

        game.RestartHome();
        AnalyticsEvent.Create("zone_built").Send();

        Assert.Contains(reports, report => report is CustomEvent { Name: "zone_built" });
        Assert.NotEmpty(lines);
    }

    [Fact]
    public void A_line_that_a_test_writes_to_the_log_is_judged_as_the_game_own()
    {
        // There is no using here, because Dispose is the call expected to throw: it reports errors
        // left in the log, and the assertion below makes that call itself.
        var game = HeadlessGame.StartState();
        game.Log.Write(LogLevel.Warning, "A warning of the test's making");
        game.Log.Write(LogLevel.Error, "An error of the test's making");

        Assert.Contains("A warning of the test's making", game.Log.Warnings);
        Assert.Contains("An error of the test's making", Assert.Throws<HeadlessGameException>(game.Dispose).Message);
    }

    [Fact]
    public void In_the_language_of_keys_every_text_is_its_term_and_no_player_is_offered_it()
    {
        using var game = HeadlessGame.StartHome(
            SaveKind.TutorialComplete,
            options: new HeadlessOptions { Language = Translations.Keys }
        );

        Assert.Equal(("MoveTitle", Translations.Keys), (Translations.Get("MoveTitle"), Translations.Language));
        Assert.DoesNotContain(Translations.Keys, Translations.Languages);

        game.Tap(GameplayHUD.Names.SettingsButton);
        // A label without a term shows text that no translation supplies, so it is left out of the
        // comparison.
        var labels = game.Find(Settings.Names.Popup).FindAll<TextLabel>().FindAll(label => label.Term is not null);
        // Assert.All passes on an empty list, so the search must be shown to have found something.
        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.Equal(label.Term, label.Text));
    }

    [Fact]
    public void A_write_into_a_copy_of_the_content_stays_in_the_copy()
    {
        var build = Path.Combine(AppContext.BaseDirectory, "content");
        using var content = new ContentCopy();
        // The build's text is read before the write, so that the comparison below would catch a
        // change that reached it.
        var terms = File.ReadAllText(Path.Combine(build, "terms/en.tsv"));

        File.AppendAllText(content.PathOf("terms/en.tsv"), "Extra\tA term of the test's making\n");
        File.WriteAllText(content.PathOf("Maps/stray.txt"), "");

        Assert.Equal(terms, File.ReadAllText(Path.Combine(build, "terms/en.tsv")));
        Assert.False(File.Exists(Path.Combine(build, "Maps/stray.txt")));
    }

    private sealed class FocusCounter(Action lost) : Component
    {
        /// <summary>
        /// Focus is reported both when it is lost and when it returns. Counting the losses alone
        /// makes one pause count as one.
        /// </summary>
        protected override void OnFocus(bool hasFocus)
        {
            if (!hasFocus)
                lost();
        }
    }
}
