/*
 * Plays the daily bonus popup from its greeting to the credited reward. Each test starts a game
 * from a save whose claim history is set by DailyShots.ClaimedBefore, with Greets letting the
 * popup appear by itself. Most then wait in WaitForClaim until the entrance has come far enough
 * for a claim, act on the popup, and compare the diamonds, the packs found or the saved streak and
 * milestone days. Balances are read before the claim, because rewards may be credited some time
 * after the tap.
 */
using Brixo.Lab;
using Brixo.UI.Pages;
using static Brixo.Tests.StationPlay;

namespace Brixo.Tests;

public sealed class DailyBonusPopupTests
{
    private const string Popup = DailyBonusPopup.Names.Popup;

    /// <summary>Weekly day 5 pays 10 diamonds, and the claim reaches the day-3 milestone's 10 more.</summary>
    private static void DayFiveAtMilestoneThree() => DailyShots.ClaimedBefore(days: 1, streak: 4, meta: 2);

    private static DailyBonusPlayerData Saved => PlayerData.DailyBonus;

    /// <summary>The bonus greets by itself, and its packs open by themselves.</summary>
    private static readonly LetThrough Greets = LetThrough.Only(Greeting.DailyBonus, StickerPackManager.Opening);

    /// <summary>
    /// A plain claim pays 10 for the day and 10 for the milestone. Doubling makes that 40, and
    /// doubling with diamonds costs 20 of them, which leaves a gain of 20.
    /// </summary>
    [Theory]
    [InlineData("Button - Claim", 20)]
    [InlineData("Day 5", 20)]
    [InlineData("Button - Double", 40)]
    [InlineData("Button - Double Diamonds", 40 - 20)]
    public void A_new_day_greets_at_start_and_each_way_of_claiming_pays_once(string button, int diamonds)
    {
        using var game = Start(SaveKind.HalfBuilt, DayFiveAtMilestoneThree, Greets);
        var before = Diamonds;
        WaitForClaim(game);

        // The second click of the pair must not pay again.
        game.DoubleClick($"{Popup}/{button}");
        game.RunUntil(() => !game.IsShown(Popup), within: 15);
        game.Run(3);

        Assert.Equal(before + diamonds, Diamonds);
        // One claim moves the streak from 4 to 5 and the milestone day from 2 to 3.
        Assert.Equal((5, 3), (Saved.StreakDay, Saved.MetaDay));
        game.RestartHome();
        game.Run(2);
        Assert.False(game.IsShown(Popup));
    }

    [Fact]
    public void The_popup_stays_while_its_rewards_fly_and_the_station_credits_them_if_left()
    {
        using var game = Start(SaveKind.HalfBuilt, DayFiveAtMilestoneThree, Greets);
        var before = Diamonds;
        WaitForClaim(game);

        game.Tap($"{Popup}/Button - Claim");
        // The close request comes straight after the claim, while the rewards are still on their
        // way, and has to be ignored.
        game.View<DailyBonusPopup>().OnCloseButtonClicked();
        Assert.True(game.IsShown(Popup));
        // No time is run between the claim and the restart, so the 20 diamonds can't depend on the
        // flight being finished.
        game.RestartHome();

        Assert.Equal(before + 20, Diamonds);
    }

    [Fact]
    public void An_entrance_cut_short_by_back_plays_again_whole_on_the_next_opening()
    {
        using var game = Start(SaveKind.HalfBuilt, DayFiveAtMilestoneThree, Greets);
        var before = Diamonds;
        game.Run(1);
        game.PressBack();
        game.Run(0.3);
        Assert.False(game.IsShown(Popup));

        game.View<DailyBonusPopup>().Open();
        WaitForClaim(game);
        // A full scale shows that the interrupted entrance left no half-grown tile behind.
        Assert.Equal(Vector3.One, game.Find($"{Popup}/Day 5").LocalScale);
        game.DoubleClick($"{Popup}/Day 5");
        game.Run(4);

        Assert.Equal(before + 20, Diamonds);
        Assert.False(game.IsShown(Popup));
    }

    [Fact]
    public void The_white_lead_runs_ahead_of_the_fill_and_both_end_on_the_new_day()
    {
        using var game = Start(SaveKind.HalfBuilt, DayFiveAtMilestoneThree, Greets);
        var bar = (ProgressBar)game.Find($"{Popup}/Progress - Track");
        var to = 3f / DailyBonusManager.Instance!.Data.TotalMetaDays;
        var ahead = false;
        // The condition doubles as a sampler: at each check it notes whether the lead is more than
        // 0.01 ahead of the fill, and the note sticks. Comparing the bars only at the end would
        // miss this, as they finish level.
        game.RunUntil(
            () =>
            {
                ahead |= bar.Lead > bar.Fill + 0.01f;
                return game.FindAll($"{Popup}/Button - Claim") is [{ IsInteractable: true }];
            },
            within: 6
        );

        Assert.True(ahead);
        Assert.Equal(to, bar.Lead, 0.001f);
        Assert.Equal(to, bar.Fill, 0.001f);
    }

    [Fact]
    public void Packs_in_the_air_when_the_game_quits_are_found_all_the_same()
    {
        using var game = Start(SaveKind.HalfBuilt, () => DailyShots.ClaimedBefore(days: 1, streak: 6, meta: 6), Greets);
        var found = new List<string>();
        // The listener is added before the claim so that it also hears packs handed out by the
        // quit.
        GameEvents.Instance.OnStickerPackFound.Add((pack, _) => found.Add(pack));
        WaitForClaim(game);

        game.Tap($"{Popup}/Button - Claim");
        Assert.Empty(found);
        game.Quit();

        Assert.Equal(["pack_common", "pack_rare"], found);
    }

    [Fact]
    public void A_day_opens_after_the_offline_page_closes()
    {
        // Zero days since the last claim means that today's bonus is taken, so nothing greets
        // until the clock moves on a day.
        using var game = Start(SaveKind.HalfBuilt, () => DailyShots.ClaimedBefore(days: 0, streak: 1, meta: 1), Greets);
        game.Run(1);
        Assert.False(game.IsShown(Popup));

        game.RestartHome(after: TimeSpan.FromDays(1));
        game.Run(1);
        Assert.True(game.IsShown(Offline.Names.Page));
        Assert.False(game.IsShown(Popup));

        game.Tap("Button - Collect");
        WaitForClaim(game);
    }

    /// <summary>
    /// Paying 30 diamonds or watching an ad keeps the streak, so the claim takes it from 2 to 3 and
    /// the milestone day from 9 to 10. Giving up restarts the streak at 1 and leaves the milestone
    /// day at 8, below where it stood.
    /// </summary>
    [Theory]
    [InlineData(DailyBonusPopup.Names.SaveStreakButton, 30, 3, 10)]
    [InlineData("Button - Save Streak Ad", 0, 3, 10)]
    [InlineData(DailyBonusPopup.Names.GiveUpButton, 0, 1, 8)]
    public void A_lost_streak_is_settled_first_and_a_paid_one_is_not_asked_for_again(
        string answer,
        int price,
        int streak,
        int meta
    )
    {
        using var game = Start(SaveKind.HalfBuilt, () => DailyShots.ClaimedBefore(days: 3, streak: 2, meta: 9), Greets);
        var before = Diamonds;
        game.RunUntil(() => game.IsShown($"{Popup}/Panel - Streak Lost"), within: 2);
        Assert.False(game.IsShown($"{Popup}/Button - Claim"));

        game.Tap($"{Popup}/{answer}");
        game.RunUntil(() => !game.IsShown($"{Popup}/Panel - Streak Lost"), within: 15);
        // The restart between the answer and the claim shows that the answer was saved. If the
        // question came back, the claim button would not appear and the wait would not be met.
        game.RestartHome();
        WaitForClaim(game);
        game.Tap($"{Popup}/Button - Claim");

        Assert.Equal(before - price, Diamonds);
        Assert.Equal((streak, meta), (Saved.StreakDay, Saved.MetaDay));
    }

    /// <summary>
    /// The pattern matches exactly one button that is also interactable; an empty result, or two
    /// matches, keeps the game running for up to 6 seconds.
    /// </summary>
    private static void WaitForClaim(HeadlessGame game) =>
        game.RunUntil(() => game.FindAll($"{Popup}/Button - Claim") is [{ IsInteractable: true }], within: 6);
}
