/*
 * Drives the autoplay bot through its mission cycle, one small attempt per call: a step returns
 * true when it has finished or given up, and false when it wants another run. OpenMissions brings
 * up the popup in which ClaimCompletedTasks and ClickTaskGo press buttons; WaitForUpgrade then
 * looks for the build or upgrade popup, and UpgradeElement spends money there or follows a further
 * "Go". The steps share Course: TaskSlot says which mission is being worked on, and
 * FailedTasksTimeout which slots are passed over. Because ClickTaskGo stores the slot it picked,
 * later failures are charged to the right mission.
 */
using Brixo.Tutorial;
using Brixo.UI.Popups;

namespace Brixo.DevTools.AutoPlay;

/// <summary>
/// The autoplay bot's main cycle: with every screen closed it opens the missions, claims one that is done, and
/// follows a mission's "Go" to what it asks to build or upgrade, slot after slot.
/// </summary>
internal sealed class MissionSteps(AutoPlayBot bot, BotContext bots)
{
    /// <summary>
    /// Buttons are looked up by these names, so they must equal the names the popups use. A name
    /// that no longer matches raises no error: the step just takes its "not found" path.
    /// </summary>
    private const string BuildButton = "Button - Build";
    private const string GoButton = "Button - Go";
    private const string UpgradeButton = "Button - Upgrade";
    private const string AdBreakPopup = BestDeal.Names.AdBreakPopup;
    private const string WatchButton = BestDeal.Names.WatchButton;

    private const float NormalSpeed = 1f;
    private const float FastSpeed = 3f;

    private BotHands Hands => bot.Hands;

    private BotCourse Course => bot.Course;

    /// <summary>
    /// Closes at most one thing a call, in the order ad break, top popup, top page, and returns
    /// true only from a call that found none of them. With two popups over one page, three calls
    /// return false and the fourth returns true.
    /// </summary>
    public bool ClosePopups()
    {
        // Set on each call and before any early return, so a change of the bot's fast mode takes
        // effect here even while popups are still being closed.
        TimeScaleManager.UpdateTimeScale(bot.UseFastMode ? FastSpeed : NormalSpeed);

        // The ad break lies over every popup and is left only by buying or by watching: the bot watches.
        if (bots.FindNamed(AdBreakPopup) is Widget { IsActiveInScene: true } adBreak)
        {
            bot.LogDebug("Found AdBreak popup, closing it...");
            // The button must match by name and also be usable. If it is not usable yet, nothing
            // is clicked, and the false below brings the bot back to look again.
            if (
                BotHands.Under(adBreak).Find(button => button.Name == WatchButton && BotHands.IsUsable(button)) is
                { } watch
            )
            {
                Hands.SimulateButtonClick(watch);
                bot.LogDebug("AdBreak popup closed successfully");
            }

            return false;
        }

        var ui = bots.UI;
        // A top popup that is not displayed is passed over, and the page check below still runs.
        if (ui.HasActivePopups && ui.GetTopPopup() is { } popup && popup.IsDisplayed())
        {
            bot.LogDebug("Found active popup, closing it...");
            var isAdBreak = popup.Owner.Name == AdBreakPopup;
            bot.LogDebug(
                isAdBreak ? "Found AdBreak popup, closing it..." : $"Found popup: {popup.Owner.Name}, closing it..."
            );
            // The popup's own close button is tried first, as a player would; the UI manager
            // closes the popup directly only when that fails.
            if (Hands.FindAndClickCloseButton(popup.Owner))
            {
                if (isAdBreak)
                    bot.LogDebug("AdBreak popup closed successfully");
            }
            else
            {
                ui.CloseTopPopup();
                if (isAdBreak)
                    bot.LogDebug("AdBreak popup closed via UIManager");
            }

            return false;
        }

        if (ui.HasActivePages)
        {
            bot.LogDebug("Found active page, closing it...");
            ui.CloseTopUI();
            return false;
        }

        bot.LogDebug("No popups to close, moving to next state");
        return true;
    }

    /// <summary>
    /// Returns true straight after the click, without waiting for the popup. The steps that follow
    /// do the waiting, through UnlessMissionsOpen.
    /// </summary>
    public bool OpenMissions()
    {
        if (BotHands.IsDisplayed(bots.MissionsPopup))
        {
            bot.LogDebug("Missions popup already open, moving to next state");
            return true;
        }

        if (Hands.FindMissionButton() is { } button)
        {
            bot.LogDebug("Found mission button, clicking it...");
            Hands.SimulateButtonClick(button);
            return true;
        }

        bot.LogDebug("Mission button not found or not interactable");
        return false;
    }

    /// <summary>
    /// Presses at most one claim button a call and then reports done. If slots 0 and 2 are both
    /// complete, slot 0 is claimed now and slot 2 is left for a later pass.
    /// </summary>
    public bool ClaimCompletedTasks()
    {
        // Null means the popup is open and the step may go on; any other value is the step's own
        // result.
        if (UnlessMissionsOpen() is { } isDone)
            return isDone;

        for (var slot = 0; slot < bot.MaxTaskSlots; slot++)
        {
            if (Course.IsFailed(slot))
            {
                bot.LogDebug($"Skipping task {slot} - failed (timeout: {Course.FailedTasksTimeout[slot]})");
                continue;
            }

            var task = bots.MissionSlots.GetActiveTask(slot);
            // A negative index is ruled out first, so IsCompleted is asked only about a real
            // index.
            if (task < 0 || !bots.MissionSlots.IsCompleted(task))
                continue;

            bot.LogDebug($"Found completed task in slot {slot}, clicking claim button...");
            // A completed slot whose button is missing or unusable does not hold up the others:
            // the loop tries the next slot.
            if (Hands.FindTaskButton(slot) is not { } claim || !BotHands.IsUsable(claim))
                continue;
            Hands.SimulateButtonClick(claim);
            return true;
        }

        bot.LogDebug("No completed tasks found, moving to next state");
        return true;
    }

    /// <summary>
    /// Returns true without a click when no slot can be worked on, and false when the chosen slot's
    /// button is missing or unusable, so that the step is tried again.
    /// </summary>
    public bool ClickTaskGo()
    {
        if (UnlessMissionsOpen() is { } isDone)
            return isDone;

        var slot = FindFirstNonFailedTaskSlot();
        if (slot < 0)
        {
            bot.LogDebug("No non-failed tasks found, moving to next state");
            return true;
        }

        // The slot is stored before the click because UpgradeElement and Buy fail whatever
        // Course.TaskSlot names. With the old value left there, the wrong mission would be passed
        // over.
        if (slot != Course.TaskSlot)
        {
            bot.LogDebug($"Switching from task slot {Course.TaskSlot} to non-failed slot {slot}");
            Course.TaskSlot = slot;
        }

        if (Hands.FindTaskButton(slot) is { } go && BotHands.IsUsable(go))
        {
            bot.LogDebug($"Found 'Go' button for task slot {slot}, clicking it...");
            Hands.SimulateButtonClick(go);
            return true;
        }

        bot.LogDebug($"No 'Go' button found for task slot {slot}");
        return false;
    }

    /// <summary>
    /// Presses nothing and keeps no time limit of its own; it returns false for as long as neither
    /// popup is displayed.
    /// </summary>
    public bool WaitForUpgrade()
    {
        if (BotHands.IsDisplayed(bots.UpgradePopup))
        {
            bot.LogDebug("Upgrade popup is open, moving to upgrade state");
            return true;
        }

        if (BotHands.IsDisplayed(bots.BuildPopup))
        {
            bot.LogDebug("Build popup is open, moving to upgrade state");
            return true;
        }

        bot.LogDebug("Waiting for upgrade or build popup to appear...");
        return false;
    }

    /// <summary>
    /// Handles the build popup before the upgrade popup. In each, a usable price button comes
    /// first, then "Go", and closing the popup is the last resort. With neither popup displayed
    /// there is nothing to do, and the step is done.
    /// </summary>
    public bool UpgradeElement()
    {
        var (build, upgrade) = (bots.BuildPopup, bots.UpgradePopup);
        if (Hands.IsSettling(build, upgrade))
            return false;
        if (BotHands.IsDisplayed(build))
        {
            bot.LogDebug("Build popup is open, looking for build button...");
            if (BotHands.FindIn(build, BuildButton, usable: true) is { } buy)
                return Buy(buy, "Not enough money to perform dollar build", "Found build button, clicking it...");

            if (BotHands.FindIn(build, GoButton, usable: false) is { } goBuild && BotHands.IsUsable(goBuild))
                return FollowGo(goBuild);

            bot.LogDebug("No build button available, closing build popup...");
            if (Hands.FindAndClickCloseButton(build.Owner))
            {
                // The slot sits out only once the close button was pressed; otherwise the false
                // below makes the next run try the popup again.
                Course.SitOut(Course.TaskSlot);
                return true;
            }

            bot.LogDebug("Could not close build popup");
            return false;
        }

        if (BotHands.IsDisplayed(upgrade))
        {
            bot.LogDebug("Upgrade popup is open, looking for upgrade button...");
            var dollars = BotHands.FindIn(upgrade, UpgradeButton, usable: false);
            // The lookup may have found nothing, so a true result here is also what allows the
            // null-forgiving use of the button below.
            if (BotHands.IsUsable(dollars))
            {
                return Buy(
                    dollars!,
                    "Not enough money to perform dollar upgrade",
                    "Found dollar upgrade button, clicking it..."
                );
            }

            if (BotHands.FindIn(upgrade, GoButton, usable: false) is { } goUpgrade && BotHands.IsUsable(goUpgrade))
                return FollowGo(goUpgrade);

            bot.LogDebug("No dollar upgrade available, closing upgrade popup...");
            if (!Hands.FindAndClickCloseButton(upgrade.Owner))
                bot.LogDebug("Could not close upgrade popup");
            // False even after a successful close: the next run finds no popup open and ends the
            // step through the last return.
            return false;
        }

        bot.LogDebug("No upgrade or build popup open, moving to next state");
        return true;
    }

    /// <summary>
    /// Steps to the next slot and wraps to the first after the last. With MaxTaskSlots at 3, slot 1
    /// leads to 2, and 2 leads back to 0.
    /// </summary>
    public bool MoveToNextTask()
    {
        if (++Course.TaskSlot < bot.MaxTaskSlots)
        {
            bot.LogDebug($"Moving to next task slot: {Course.TaskSlot}");
            return true;
        }

        Course.TaskSlot = 0;
        bot.LogDebug("Completed all task slots, resetting to first slot");
        return true;
    }

    /// <summary>Not done while the missions popup settles, done if it is not open, and null once it is.</summary>
    private bool? UnlessMissionsOpen()
    {
        // Asked before the display check, so a popup that is still settling means "try again" and
        // not "not open, move on".
        if (Hands.IsSettling(bots.MissionsPopup))
            return false;
        if (BotHands.IsDisplayed(bots.MissionsPopup))
            return null;
        bot.LogDebug("Missions popup not open, moving to next state");
        return true;
    }

    /// <summary>The first usable slot from the current one on; missions that no button can advance fail their slot.</summary>
    private int FindFirstNonFailedTaskSlot()
    {
        var (from, failed) = (Course.TaskSlot, Course.FailedTasksTimeout);
        // Goes once round all slots, starting at the current one. With three slots and a start at
        // 2, the order is 2, 0, 1.
        for (var i = from; i < from + Missions.Manager.Slots; i++)
        {
            var slot = i % Missions.Manager.Slots;
            // Only a zero entry marks a slot as free to use. A slot beyond the end of the array is
            // skipped too, which keeps the index in range.
            if (slot >= failed.Length || failed[slot] != 0)
                continue;

            // A slot whose list has run out has nowhere to go, like a mission that no button advances.
            var task = bots.MissionSlots.GetActiveTask(slot);
            // The range tests must stay ahead of GetTask, which is then called only with an index
            // below the task count. A slot that fails here is also sat out, so this search changes
            // Course.
            if (task < 0 || task >= bots.Missions.GetTaskCount() || !HasGoButton(bots.Missions.GetTask(task)))
            {
                Course.SitOut(slot);
                continue;
            }

            return slot;
        }

        return -1;
    }

    /// <summary>
    /// Works by exclusion: a mission type added later counts as having a "Go" button unless it is
    /// listed here.
    /// </summary>
    private static bool HasGoButton(Missions.Task task) =>
        task.Type is not (Missions.Type.StationRank or Missions.Type.EarnMoney or Missions.Type.CarryPassengers);

    /// <summary>Presses a price button the player can pay; one that costs too much fails the slot.</summary>
    private bool Buy(Button button, string tooDear, string found)
    {
        // A button without a ButtonPurchaser has no price to check and is pressed. Having exactly
        // the amount is enough: with a price of 500, 500 buys and 499 fails the slot.
        if (button.Get<ButtonPurchaser>() is { } price && bots.Save.General.GetMoney(price.Currency) < price.Amount)
        {
            bot.LogDebug(tooDear);
            Course.MarkFailed(Course.TaskSlot);
            return true;
        }

        bot.LogDebug(found);
        Hands.SimulateButtonClick(button);
        return true;
    }

    /// <summary>Follows a "Go" to what must be built first; the next run works on the screen it opens.</summary>
    private bool FollowGo(Button go)
    {
        bot.LogDebug("No dollar upgrade available, but found Go button, clicking it...");
        Hands.SimulateButtonClick(go);
        // Goes back to waiting because the "Go" may open another build or upgrade popup, which
        // UpgradeElement must then handle in turn.
        Course.State = BotState.WaitingForUpgrade;
        return true;
    }
}
