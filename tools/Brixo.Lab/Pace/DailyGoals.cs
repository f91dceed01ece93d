/*
 * Collects the free daily rewards during a paced sitting, by pressing the same buttons as a
 * player. TryClaim takes at most one reward per call, so it is meant to be called again until it
 * returns false. Each source first asks the game's managers whether something is ready, and only
 * then opens a screen through Hands. What is taken goes into the Sitting's notes.
 */
using Brixo.DailyTasks;
using Brixo.Headless;
using Brixo.Rewards;
using Brixo.UI.Pages;
using MissionsPopup = Brixo.UI.Popups.Missions;
using PlaytimeManager = Brixo.Rewards.Manager;

namespace Brixo.Lab.Pace;

/// <summary>Takes the daily bonus, the daily tasks and the playtime rewards as a free player would: no ads, no diamonds.</summary>
internal sealed class DailyGoals(HeadlessGame game, Hands hands, Sitting sitting)
{
    private const string BonusPopup = DailyBonusPopup.Names.Popup;

    /// <summary>
    /// The daily bonus goes first because it acts only on a popup that is already open, and the
    /// other two may close everything to reach their own screens.
    /// </summary>
    public bool TryClaim() => TryDailyBonus() || TryPlaytime() || TryDailyTask();

    /// <summary>The page that greets a return pays once, and lets the daily bonus follow it.</summary>
    public void CloseOfflinePage()
    {
        hands.Claim(game.Station.OfflinePage);
    }

    /// <summary>
    /// Never opens the popup itself; it returns false unless the game is showing it.
    /// </summary>
    public bool TryDailyBonus()
    {
        var bonus = game.Feature<DailyBonusFeature>().Popup;
        if (!bonus.IsDisplayed())
            return false;

        // A broken streak is given up: saving it takes an ad or diamonds.
        hands.Press($"{BonusPopup}/{DailyBonusPopup.Names.GiveUpButton}");
        // The claim button may take a while to appear, after a streak is given up for one. If it
        // is not there within 8 seconds, nothing is claimed.
        if (!game.TryRunUntil(() => OpenScreens.Named(bonus, bonus.Controls.Claim).Any(), within: 8))
            return false;

        // Read before claiming, which may move the streak on. The stored day counts from zero
        // here, so 0 is noted as day 1.
        var day = game.Save.DailyBonus.StreakDay + 1;
        hands.Claim(bonus);
        game.RunUntil(() => !bonus.IsDisplayed(), within: 8, description: "the daily bonus to close");
        sitting.Note($"daily bonus, day {day}");
        return true;
    }

    private bool TryPlaytime()
    {
        var feature = game.Feature<RewardsFeature>();
        var (playtime, rewards) = (feature.Manager, feature.Popup);
        if (!playtime.IsRewardReady())
            return false;

        hands.CloseEverything();
        // Kept from before the claim, so that the note names the step being paid and not the one
        // after it.
        var step = playtime.PlaytimeLevel;
        // Each condition needs the one before: the HUD button opens the popup, the popup must
        // really be on show, and only then can its claim button be pressed.
        if (!hands.Press(RewardHUD.ButtonName) || !rewards.Owner.IsActiveInScene || !hands.Claim(rewards))
            return false;

        sitting.Note($"playtime, step {step}");
        return true;
    }

    private bool TryDailyTask()
    {
        if (
            game.Feature<DailyTasksFeature>().Manager is not { IsLocked: false } tasks
            || !tasks.HasUnclaimedTasksOrBonus()
        )
            return false;

        // With the daily tab already on top, the navigation is skipped, so claiming several tasks
        // in a row opens the screen once.
        if (UIManager.Find()?.GetTopPopup() is not MissionsPopup { ActiveTab: MissionsPopup.DailyTasksTab })
        {
            hands.CloseEverything();
            hands.Press(GameplayHUD.Names.TasksButton);
            hands.Press("Button - Tab Daily");
        }

        // Something was still unclaimed above, so when every slot has been claimed it can only be
        // the bonus pack.
        if (DailyTasksManager.AreAllClaimed())
        {
            sitting.Note("daily tasks, all claimed");
            return hands.Press(DailyTasksTab.Names.TakePackButton);
        }

        // Stops at the first slot that is completed but not claimed; further ones are left to
        // later calls.
        for (var slot = 0; slot < DailyTasksManager.SlotCount; slot++)
        {
            if (!DailyTasksManager.IsSlotCompleted(slot) || DailyTasksManager.IsSlotClaimed(slot))
                continue;

            sitting.Note($"daily task {DailyTasksManager.GetSlotTaskType(slot)}");
            return hands.Press(
                $"{DailyTasksTab.Names.TasksPart}/Daily Task {slot}/{DailyTasksTab.Names.DailyTaskButton}"
            );
        }

        return false;
    }
}
