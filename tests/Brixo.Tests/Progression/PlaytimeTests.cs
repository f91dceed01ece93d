/*
 * Checks the rewards for time played: when a step becomes ready, what a claim pays, and what
 * happens to the count on a restart, a new day or a minimised window. Each test starts its own
 * station with a chosen number of seconds and level, lets game time run and compares the manager,
 * the saved data and the button's badge.
 */
using Brixo.Lab;
using Brixo.Rewards;
using static Brixo.Tests.StationPlay;

namespace Brixo.Tests;

public sealed class PlaytimeTests
{
    private const string Popup = "Popup - Rewards";

    private static Manager Manager => Manager.Instance!;

    private static RewardsPlayerData Saved => PlayerData.Rewards;

    [Fact]
    public void A_step_is_ready_when_its_second_comes_and_a_claim_waits_for_the_next()
    {
        using var game = Start(SaveKind.HalfBuilt, () => DailyShots.Played(seconds: 55, level: 0));
        var told = 0;
        GameEvents.Instance.OnRewardsPlaytimeUpdated.Add(() => told++);

        // From 55 seconds this reaches 58.5, still short of the step; the next run passes 60.
        game.Run(3.5);
        Assert.False(Manager.IsRewardReady());
        Assert.False(game.IsShown($"{RewardHUD.ButtonName}/Badge"));
        game.Run(2);
        Assert.True(Manager.IsRewardReady());
        Assert.True(game.IsShown($"{RewardHUD.ButtonName}/Badge"));
        game.Run(10);
        // Ten more seconds with the reward waiting must not announce it again.
        Assert.Equal(1, told);

        game.Tap(RewardHUD.ButtonName);
        game.Tap($"{Popup}/Button - Claim");
        Assert.Equal(1, Manager.PlaytimeLevel);
        Assert.False(Manager.IsRewardReady());
        Assert.False(game.IsShown($"{RewardHUD.ButtonName}/Badge"));
    }

    [Fact]
    public void One_claim_issues_every_step_reached_and_the_tenth_adds_keys_and_coupons()
    {
        using var game = Start(SaveKind.HalfBuilt, () => DailyShots.Played(seconds: 4_000, level: 0));
        Currency[] counted = [Currency.Diamonds, Currency.Coupons, Currency.Keys1, Currency.Keys2];
        var before = counted.Select(PlayerData.General.GetMoney).ToArray();
        var money = Money;
        // At 4,000 seconds all steps have been reached, so there is none left to count down to.
        Assert.Equal(-1, Manager.GetActivePlaytimeReward());

        game.Tap(RewardHUD.ButtonName);
        // The second click must not pay again, as the exact sums below show.
        game.DoubleClick($"{Popup}/Button - Claim");
        game.Run(4);

        Assert.Equal(10, Manager.PlaytimeLevel);
        // The sums are written out by step, in the order of the counted currencies.
        Assert.Equal(
            [2 + 5 + 10 + 15, 1 + 3, 1 + 5, 1],
            counted.Select((currency, i) => (int)(PlayerData.General.GetMoney(currency) - before[i]))
        );
        Assert.Equal(money + 1_000 + 3_000 + 8_000, Money);
    }

    [Fact]
    public void The_count_survives_a_kill_a_scene_change_and_a_reset_but_not_a_minimised_window()
    {
        using var game = Start(SaveKind.HalfBuilt, () => DailyShots.Played(seconds: 500, level: 3));
        // Ten minutes minimised add nothing: 500 seconds and the 10 that follow give 510.
        game.Minimise(TimeSpan.FromMinutes(10));
        game.Run(10.5);
        Assert.Equal(510, Manager.PlaytimeSeconds);

        // Destroying the owner stands for a scene change and must store the count.
        Manager.Owner.DestroyNow();
        Assert.Equal((510, 3), (Saved.PlaytimeSeconds, Saved.PlaytimeLevel));

        // Past midnight by skipped time: the next start begins the day at nothing and stores it at once, so a kill
        // loses the seconds since but never brings yesterday's back.
        PlayerData.SkipTime((int)TimeSpan.FromDays(1).TotalSeconds);
        game.RestartHome();
        Assert.Equal((0, 0), (Manager.PlaytimeSeconds, Manager.PlaytimeLevel));
        game.Run(2.5);
        game.Die();
        game.RestartHome();
        Assert.Equal((0, 0), (Manager.PlaytimeSeconds, Manager.PlaytimeLevel));
    }

    /// <summary>
    /// Minutes do not roll over into hours, so 6,000 seconds read 100:00.
    /// </summary>
    [Theory]
    [InlineData(65, "01:05")]
    [InlineData(6_000, "100:00")]
    [InlineData(9, "00:09")]
    public void The_countdown_shows_whole_minutes_and_seconds(int seconds, string shown) =>
        Assert.EndsWith(" " + shown, RewardCell.FormatCountdown(seconds));
}
