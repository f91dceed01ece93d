/*
 * Checks when SapphirePromoManager enrols, resumes and expires its promotion, by moving the clock
 * of a headless game and reading the saved deadline, the reports and the log. Start builds a scene
 * with the manager in it and saves an x3 promotion that has already ended; the first Run after
 * that lets the manager decide. RestartAfter then jumps to a later time. Save and log carry over,
 * so the numbers from Count add up across restarts.
 */
namespace Brixo.Tests;

/// <summary>The weekend x2 promotion, on a clock set to the day.</summary>
public sealed class SapphirePromoTests
{
    /// <summary>The Saturday of ISO week 37.</summary>
    private static readonly DateTime Saturday = new(2027, 9, 18, 10, 0, 0, DateTimeKind.Utc);

    private static IAPPlayerData Saved => PlayerData.IAP;

    [Fact]
    public void A_listed_weekend_enrols_until_sunday_night_and_resumes_silently()
    {
        using var game = Start(Saturday, rubyEndedDaysAgo: 5);
        var reports = new Reports();
        game.Run(0.1);

        Assert.Equal(new DateTime(2027, 9, 19, 23, 59, 59, DateTimeKind.Utc), Saved.X2SapphireDeadline);
        Assert.Equal("37", $"{Assert.Single(reports.Named("x2_sapphire_enrolled")).Parameters["iso_week"]}");

        RestartAfter(game, TimeSpan.FromHours(3));
        Assert.Contains("[SapphirePromo] Phase 1: Promo already active, resuming silently.", game.Log.Lines);
        Assert.Equal(1, Count(game, Enrolled));
    }

    /// <summary>
    /// Each row breaks one condition. The first is the listed Saturday, but 2.9 days miss the
    /// minimum of 3. One day earlier is a Friday, and seven days later is the Saturday of week 38.
    /// </summary>
    [Theory]
    [InlineData(0, 2.9, "[SapphirePromo] Only 2.9 days since x3 expired, need >= 3.")]
    [InlineData(-1, 5, "[SapphirePromo] Not a weekend day.")]
    [InlineData(7, 5, "[SapphirePromo] Week 38 is not in the active weeks list.")]
    public void Other_days_and_a_recent_ruby_promotion_enrol_nobody(int daysLater, double rubyEndedDaysAgo, string line)
    {
        using var game = Start(Saturday.AddDays(daysLater), rubyEndedDaysAgo);
        game.Run(0.1);

        Assert.Equal(DateTime.MinValue, Saved.X2SapphireDeadline);
        Assert.Contains(line, game.Log.Lines);
    }

    [Fact]
    public void The_same_week_of_a_later_year_enrols_again_and_reports_its_own_expiry()
    {
        using var game = Start(Saturday, rubyEndedDaysAgo: 5);
        game.Run(0.1);

        RestartAfter(game, TimeSpan.FromDays(3));
        Assert.Equal(1, Count(game, Expired));
        // 3 + 361 days make 364, which is 52 whole weeks, so the clock lands on Saturday 16
        // September 2028, again in ISO week 37. Remembering the last enrolment by week number
        // alone would block this one.
        RestartAfter(game, TimeSpan.FromDays(364 - 3));

        Assert.Equal(new DateTime(2028, 9, 17, 23, 59, 59, DateTimeKind.Utc), Saved.X2SapphireDeadline);
        Assert.Equal(2, Count(game, Enrolled));
        RestartAfter(game, TimeSpan.FromDays(3));
        Assert.Equal(2, Count(game, Expired));
    }

    /// <summary>
    /// The digits of "3,7" must not run together into 37, and an entry that is no number, like x,
    /// must not spoil the rest of the list.
    /// </summary>
    [Theory]
    [InlineData("37,39", true)]
    [InlineData("36, 37 ,x", true)]
    [InlineData("3,7", false)]
    [InlineData("", false)]
    public void A_week_list_matches_whole_numbers_with_spaces_around_them(string list, bool listed) =>
        Assert.Equal(listed, SapphirePromoManager.IsWeekInList(37, list));

    private const string Enrolled = "[SapphirePromo] Enrolled for week 37, store opened.";
    private const string Expired = "[SapphirePromo] Fired x2_sapphire_expired for previous weekend.";

    private static int Count(HeadlessGame game, string line) => game.Log.Lines.Count(logged => logged == line);

    private static void RestartAfter(HeadlessGame game, TimeSpan away)
    {
        game.Restart(away);
        game.Run(0.1);
    }

    private static HeadlessGame Start(DateTime now, double rubyEndedDaysAgo)
    {
        var game = HeadlessGame.StartScene(Build, new HeadlessOptions { StartTime = now });
        Analytics.IsInitialized = true;
        Saved.X3PromoActivated = true;
        // Negated, so a positive number puts the deadline in the past. It has to be saved before
        // the caller's first Run, because the manager decides then.
        Saved.X3PromoDeadline = PlayerData.GetCurrentDateTime().AddDays(-rubyEndedDaysAgo);
        return game;
    }

    private static void Build(Scene scene)
    {
        StationScene.AddState(scene, Location.Home);
        scene.Add("Sapphire Promo Manager", new SapphirePromoManager(PlayerData.IAP, PlayerSave.Current));
    }
}
