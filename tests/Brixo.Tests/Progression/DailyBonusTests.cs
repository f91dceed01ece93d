/*
 * Checks the daily bonus rules against a fixed clock: when a day becomes available, how streak and
 * milestone track advance, and when a missed day costs the streak. The constructor starts a
 * headless game, sets its clock and builds a manager on a small made-up table. Tests either
 * register and then claim day by day, or write a past claim straight into the saved data, and then
 * call the check before they read the manager. The manager and the tests meet in the static player
 * data, so a stored value has to be in place before the check that should see it.
 */
namespace Brixo.Tests;

/// <summary>The weekly streak and the milestone track, by the game's clock.</summary>
public sealed class DailyBonusTests : IDisposable
{
    private static readonly DateTime Noon = new(2027, 3, 2, 12, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Field initializers run before the constructor body, so the game and its player data exist
    /// when the constructor sets the clock.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.StartState(SaveKind.TutorialComplete);
    private DailyBonusManager manager;

    public DailyBonusTests()
    {
        // The clock is set before the manager is built, so nothing in these tests depends on the
        // machine's date.
        At(Noon);
        manager = new DailyBonusManager(Data(7, 14, 30));
    }

    private static DailyBonusPlayerData Saved => PlayerData.DailyBonus;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_bonus_comes_in_the_next_session_or_on_the_next_day()
    {
        // The first check in session 3 only registers the player, and a second one in the same
        // session still offers nothing.
        SetSession(3);
        manager.CheckDailyBonus();
        Assert.True(Saved.IsFirstClaimPending);
        Assert.False(manager.IsNewDayAvailable);

        manager.CheckDailyBonus();
        Assert.False(manager.IsNewDayAvailable);

        SetSession(4);
        manager.CheckDailyBonus();
        Assert.True(manager.IsNewDayAvailable);

        // Going back to the registering session leaves the date, one minute into the next day, as
        // the only difference from registration.
        SetSession(3);
        At(Noon.Date.AddDays(1).AddMinutes(1));
        manager.CheckDailyBonus();
        Assert.True(manager.IsNewDayAvailable);
    }

    [Fact]
    public void The_week_wraps_after_seven_claims_while_the_track_counts_on()
    {
        Register();
        // Claims 0 to 6 find streak days 0 to 6. The eighth finds day 0 again and leaves the
        // streak at 1, while the track stands at 8.
        for (var claim = 0; claim < 8; claim++)
        {
            NextDay();
            Assert.Equal(claim % 7, manager.CurrentStreakDay);
            manager.ClaimReward(grantMilestoneRewards: false);
        }

        Assert.Equal((1, 8), (manager.CurrentStreakDay, manager.MetaDay));
    }

    [Fact]
    public void Milestones_pay_once_a_run_and_the_track_starts_over_after_its_last()
    {
        Register();
        var paid = new Dictionary<int, int>();
        for (var claim = 1; claim <= 38; claim++)
        {
            NextDay();
            // The pattern matches a list of exactly one reward, so a claim that returns an empty
            // list leaves no entry, and the comparison below also shows which days paid nothing.
            if (manager.ClaimReward(grantMilestoneRewards: false) is [var reward])
                paid[claim] = reward.Amount;
            if (claim == 31)
                Assert.Equal(0, manager.MetaDay);
        }

        // The 31st claim counts as day 0 of the new run, so its day 7 is the 38th claim.
        Assert.Equal(
            new Dictionary<int, int>
            {
                [7] = 7,
                [14] = 14,
                [30] = 30,
                [38] = 7,
            },
            paid
        );
        // Day 14 was paid in the first run and the second has only reached day 7, so its mark must
        // have been cleared when the track started over.
        Assert.False(Saved.IsMilestoneClaimed(14));
    }

    [Fact]
    public void Without_milestones_the_track_runs_to_thirty()
    {
        manager = new DailyBonusManager(Data());
        Register();
        for (var claim = 1; claim <= 31; claim++)
        {
            NextDay();
            Assert.Empty(manager.ClaimReward(grantMilestoneRewards: false));
        }

        // Thirty claims fill the track even with no milestone to end it, and the 31st brings it
        // back to 0.
        Assert.Equal(0, manager.MetaDay);
    }

    /// <summary>
    /// The fallback goes to the last milestone reached: with milestones on 7, 14 and 30, day 10
    /// drops to 7, and day 6 drops to 0 because no milestone lies below it. A streak above 0 is
    /// only reported as lost, and both counters stay until the player decides.
    /// </summary>
    [Theory]
    // Streak day, meta day, days since the last claim: what the check finds and leaves stored.
    [InlineData(3, 10, 1, true, false, 3, 10)]
    [InlineData(3, 10, 2, true, true, 3, 10)]
    [InlineData(3, 10, 9, true, true, 3, 10)]
    [InlineData(0, 10, 2, true, false, 0, 7)] // The week had just ended: the track falls back unasked.
    [InlineData(0, 6, 3, true, false, 0, 0)]
    [InlineData(3, 10, 0, false, false, 3, 10)]
    [InlineData(3, 10, -1, false, false, 3, 10)] // The clock was set back.
    [InlineData(3, 10, -30, false, false, 3, 10)]
    public void A_check_finds_the_day_and_the_lost_streak(
        int streak,
        int meta,
        int days,
        bool available,
        bool lost,
        int streakAfter,
        int metaAfter
    )
    {
        ClaimedOn(Noon.AddDays(-days), streak, meta);

        manager.CheckDailyBonus();
        // The second check must change nothing: a track that fell from 10 to 7 has to stay at 7.
        manager.CheckDailyBonus();

        Assert.Equal((available, lost), (manager.IsNewDayAvailable, manager.IsStreakLost));
        Assert.Equal((streakAfter, metaAfter), (manager.CurrentStreakDay, manager.MetaDay));
    }

    [Theory]
    [InlineData(false, 0, 7)]
    [InlineData(true, 3, 10)]
    public void A_lost_streak_is_given_up_or_saved(bool save, int streak, int meta)
    {
        // Two days since the last claim means one missed day, which puts a streak of 3 at risk.
        ClaimedOn(Noon.AddDays(-2), streak: 3, meta: 10);
        manager.CheckDailyBonus();

        if (save)
            manager.SaveStreak();
        else
            manager.ApplyStreakReset();

        // Either choice settles the loss and keeps today's bonus open. The claim then counts on
        // from what was kept: 0 and 7 become 1 and 8, while 3 and 10 become 4 and 11.
        Assert.Equal((false, true), (manager.IsStreakLost, manager.IsNewDayAvailable));
        Assert.Equal((streak, meta), (manager.CurrentStreakDay, manager.MetaDay));
        manager.ClaimReward(grantMilestoneRewards: false);
        Assert.Equal((streak + 1, meta + 1), (manager.CurrentStreakDay, manager.MetaDay));
    }

    [Fact]
    public void A_saved_streak_stays_saved_in_the_next_scene()
    {
        ClaimedOn(Noon.AddDays(-3), streak: 3, meta: 10);
        manager.CheckDailyBonus();
        manager.SaveStreak();

        At(Noon.AddHours(11));
        // A new manager shares only the table and the stored player data with the old one, so the
        // rescue must have been stored. At 23:00 it is still the same day.
        var next = new DailyBonusManager(manager.Data);
        next.CheckDailyBonus();

        Assert.Equal((true, false), (next.IsNewDayAvailable, next.IsStreakLost));
        Assert.Equal((3, 10), (next.CurrentStreakDay, next.MetaDay));
    }

    [Fact]
    public void A_minute_past_midnight_is_the_next_day_and_a_claim_holds_until_the_one_after()
    {
        // The claim at 23:59 and the check at 00:01 are two minutes apart, so days must be counted
        // by calendar date and not by 24 hours.
        ClaimedOn(Noon.Date.AddMinutes(-1), streak: 2, meta: 2);
        At(Noon.Date.AddMinutes(1));

        manager.CheckDailyBonus();
        Assert.True(manager.IsNewDayAvailable);
        manager.ClaimReward(grantMilestoneRewards: false);

        At(Noon.Date.AddDays(1).AddSeconds(-1));
        manager.CheckDailyBonus();
        Assert.False(manager.IsNewDayAvailable);
        // A claim with no day available returns an empty list and leaves the track at 3.
        Assert.Empty(manager.ClaimReward(grantMilestoneRewards: false));
        Assert.Equal(3, manager.MetaDay);
    }

    [Fact]
    public void Skipped_time_counts_as_days_gone_by()
    {
        ClaimedOn(Noon, streak: 2, meta: 2);
        // The skip is given in seconds, 172,800 for two days, and the step lets the game take up
        // the new time. The test clock itself is not moved.
        PlayerData.SkipTime((int)(2 * Day).TotalSeconds);
        game.Step();

        manager.CheckDailyBonus();

        Assert.True(manager.IsStreakLost);
    }

    [Fact]
    public void Granting_credits_currencies_and_finds_each_pack()
    {
        var found = new List<string>();
        GameEvents.Instance.OnStickerPackFound.Add((pack, _) => found.Add(pack));
        var diamonds = PlayerData.General.GetMoney(Currency.Diamonds);
        // The same pack is granted twice to show that each copy raises its own event. Granting is
        // static and needs no manager.
        DailyBonusManager.GrantRewards(
            [new(Currency.Diamonds, 12), new(Pack: "pack_rare"), new(Pack: "pack_rare")],
            "daily_bonus_milestone"
        );

        Assert.Equal(diamonds + 12, PlayerData.General.GetMoney(Currency.Diamonds));
        Assert.Equal(["pack_rare", "pack_rare"], found);
    }

    [Fact]
    public void The_authored_table_has_a_week_and_ascending_milestones()
    {
        var data = DailyBonusData.Read();
        Assert.Equal(DailyBonusData.WeekLength, data.WeeklyRewards.Count);
        Assert.Equal(30, data.TotalMetaDays);
        // Day 10 leads back to day 7 in the authored table too, as in the made-up one.
        Assert.Equal(7, data.GetPreviousMilestoneDay(10));
    }

    [Fact]
    public void A_table_without_seven_paying_days_or_with_milestones_out_of_order_is_refused()
    {
        DailyBonusDayConfig[] week = [.. Data().WeeklyRewards];
        // An empty milestone list is allowed, so the refusal here comes from the six-day week. The
        // next case has seven days, but the last pays nothing.
        Assert.Throws<ContentException>(() => new DailyBonusData(week[..6], []));
        Assert.Throws<ContentException>(() => new DailyBonusData([.. week[..6], week[0] with { Rewards = [] }], []));
        // Data builds a whole table itself, so the call has to stay inside the lambda for its
        // exception to be caught.
        Assert.Throws<ContentException>(() => new DailyBonusData(week, [.. Data(14, 7).Milestones]));
    }

    /// <summary>The game reads the clock once a step.</summary>
    private void At(DateTime time)
    {
        game.Clock.UtcNow = time;
        game.Step();
    }

    /// <summary>
    /// Day n of the week pays n, and a milestone on day n pays n diamonds, so an amount tells which
    /// day it came from.
    /// </summary>
    private static DailyBonusData Data(params int[] milestoneDays) =>
        new(
            [.. Enumerable.Range(1, 7).Select(day => new DailyBonusDayConfig($"Day {day}", [new(Amount: day)]))],
            [.. milestoneDays.Select(day => new DailyBonusMilestone(day, [new(Currency.Diamonds, day)], "gift"))]
        );

    private static void SetSession(int number) => PrefWrapper.SetInt("brixo_np_session_number", number);

    /// <summary>
    /// Puts the player in the state after a claim at the given time. Clearing the registration
    /// session keeps the rule for the first bonus out of these tests.
    /// </summary>
    private static void ClaimedOn(DateTime when, int streak, int meta)
    {
        (Saved.LastClaim, Saved.StreakDay, Saved.MetaDay) = (when, streak, meta);
        Saved.ClearRegistrationSession();
    }

    /// <summary>
    /// The first check registers the player; clearing the session afterwards lets the claims that
    /// follow run as ordinary days.
    /// </summary>
    private void Register()
    {
        manager.CheckDailyBonus();
        Saved.ClearRegistrationSession();
    }

    private void NextDay()
    {
        At(game.Clock.UtcNow + Day);
        manager.CheckDailyBonus();
        // Asserting here makes a loop of claims stop at the first day that is not offered.
        Assert.True(manager.IsNewDayAvailable);
    }
}
