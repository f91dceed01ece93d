/*
 * Plays the game's main loop as a run of states: clear the screen, claim and follow missions,
 * build or upgrade, unlock cities, open the store's chests. A state method returns true when the
 * bot may move on and false to be run again, so a press is followed by a fresh look at the screen
 * on a later step. The mission states share currentTaskSlot, the slot being followed, and
 * failedTasksTimeout, where a nonzero entry keeps a slot from being chosen. ClickTaskGo settles
 * the slot that UpgradeElement and Buy may later fail, so it has to run before them. FollowGo,
 * ClaimBusChests and ClickStoreContinue also set currentState themselves.
 */
using Brixo.Tutorial;

namespace Brixo.DevTools.AutoPlay;

// The playing states: missions, building and upgrading, cities and the store's chests.
public sealed partial class AutoPlayBot
{
    private const float NormalSpeed = 1f;
    private const float FastSpeed = 3f;

    /// <summary>
    /// Takes away one layer a run, in the order ad break, top popup, page, and returns true only
    /// when a run finds none of them or there is no UI manager. Two popups over a page therefore
    /// need at least three runs before the one that returns true.
    /// </summary>
    private bool ClosePopups()
    {
        // Set again on each pass, so a time scale changed elsewhere does not last beyond the next
        // pass through this state.
        TimeScaleManager.UpdateTimeScale(UseFastMode ? FastSpeed : NormalSpeed);
        if (ui is null)
        {
            LogDebug("UIManager not found, skipping popup closing");
            return true;
        }

        // The ad break lies over every popup and is left only by buying or by watching: the bot watches.
        if (Stage.FindNamed(AdBreakPopup) is Widget { IsActiveInScene: true } adBreak)
        {
            LogDebug("Found AdBreak popup, closing it...");
            if (Under(adBreak).Find(button => button.Name == WatchButton && IsUsable(button)) is { } watch)
            {
                SimulateButtonClick(watch);
                LogDebug("AdBreak popup closed successfully");
            }

            // False even when the watch button is missing or not yet usable: nothing beneath can
            // be reached while the ad break is up, so the bot keeps looking.
            return false;
        }

        if (ui.HasActivePopups && ui.GetTopPopup() is { } popup && popup.IsDisplayed())
        {
            LogDebug("Found active popup, closing it...");
            var isAdBreak = popup.Owner.Name == AdBreakPopup;
            LogDebug(
                isAdBreak ? "Found AdBreak popup, closing it..." : $"Found popup: {popup.Owner.Name}, closing it..."
            );
            // True means that a button with a closing name was found, not that the popup has gone;
            // the false below brings the check round again. Without such a button the UI manager
            // closes the popup instead.
            if (FindAndClickCloseButton(popup.Owner))
            {
                if (isAdBreak)
                    LogDebug("AdBreak popup closed successfully");
            }
            else
            {
                ui.CloseTopPopup();
                if (isAdBreak)
                    LogDebug("AdBreak popup closed via UIManager");
            }

            return false;
        }

        // Reached only when no popup is displayed, so a page is not closed from under a popup that
        // is still showing.
        if (ui.HasActivePages)
        {
            LogDebug("Found active page, closing it...");
            ui.CloseTopUI();
            return false;
        }

        LogDebug("No popups to close, moving to next state");
        return true;
    }

    /// <summary>
    /// Returns true as soon as the button is pressed, without waiting for the popup; the states
    /// that follow check for themselves that it is displayed and has settled.
    /// </summary>
    private bool OpenMissions()
    {
        if (IsDisplayed(missionsPopup))
        {
            LogDebug("Missions popup already open, moving to next state");
            return true;
        }

        if (FindMissionButton() is { } button)
        {
            LogDebug("Found mission button, clicking it...");
            SimulateButtonClick(button);
            return true;
        }

        LogDebug("Mission button not found or not interactable");
        return false;
    }

    /// <summary>
    /// Claims at most one mission a run: the press changes the rows, and FindTaskButton counts rows
    /// afresh, so a slot looked up before the press could point to another row afterwards.
    /// </summary>
    private bool ClaimCompletedTasks()
    {
        // Must come before the display check and the presses: while the popup settles this also
        // restarts the state's clock, so the wait does not use up the time-out.
        if (IsSettling(missionsPopup))
            return false;
        if (!IsDisplayed(missionsPopup))
        {
            LogDebug("Missions popup not open, moving to next state");
            return true;
        }

        for (var slot = 0; slot < MaxTaskSlots; slot++)
        {
            if (failedTasksTimeout[slot] > 0)
            {
                LogDebug($"Skipping task {slot} - failed (timeout: {failedTasksTimeout[slot]})");
                continue;
            }

            // A negative task means that the slot has no mission left, so it is tested before
            // IsCompleted is asked about it.
            var task = PlayerData.Missions.GetActiveTask(slot);
            if (task < 0 || !PlayerData.Missions.IsCompleted(task))
                continue;

            LogDebug($"Found completed task in slot {slot}, clicking claim button...");
            // The row is chosen by counting usable action buttons, wrapping round when there are
            // fewer than slots: with two of them, slot 2 gives row 0.
            if (FindTaskButton(slot) is not { } claim || !IsUsable(claim))
                continue;
            SimulateButtonClick(claim);
            return true;
        }

        LogDebug("No completed tasks found, moving to next state");
        return true;
    }

    private bool ClickTaskGo()
    {
        if (IsSettling(missionsPopup))
            return false;
        if (!IsDisplayed(missionsPopup))
        {
            LogDebug("Missions popup not open, moving to next state");
            return true;
        }

        // Not a plain lookup: slots found to lead nowhere are marked as failed on the way. A
        // result of -1 means that no slot is left to follow, and the state ends.
        var slot = FindFirstNonFailedTaskSlot();
        if (slot < 0)
        {
            LogDebug("No non-failed tasks found, moving to next state");
            return true;
        }

        if (slot != currentTaskSlot)
        {
            LogDebug($"Switching from task slot {currentTaskSlot} to non-failed slot {slot}");
            // Kept in the field because the build and upgrade states fail the slot by it when the
            // purchase cannot be made.
            currentTaskSlot = slot;
        }

        // The same finder serves claiming and going, as both buttons bear the action button's
        // name; what the press does depends on the mission's state.
        if (FindTaskButton(slot) is { } go && IsUsable(go))
        {
            LogDebug($"Found 'Go' button for task slot {slot}, clicking it...");
            SimulateButtonClick(go);
            return true;
        }

        LogDebug($"No 'Go' button found for task slot {slot}");
        return false;
    }

    /// <summary>The first usable slot from the current one on; missions that no button can advance fail their slot.</summary>
    private int FindFirstNonFailedTaskSlot()
    {
        // Goes once round the slots, starting at the current one. With three slots and the current
        // one at 2, the order is 2, 0, 1.
        for (var i = currentTaskSlot; i < currentTaskSlot + Missions.Manager.Slots; i++)
        {
            var slot = i % Missions.Manager.Slots;
            // The length test comes first, so that a slot beyond the end of the array is passed
            // over instead of being read.
            if (slot >= failedTasksTimeout.Length || failedTasksTimeout[slot] != 0)
                continue;

            // A slot whose list has run out has nowhere to go, like a mission that no button advances.
            var task = PlayerData.Missions.GetActiveTask(slot);
            // The order matters: the index is checked against zero and the task count before
            // GetTask reads it. With no mission data at all the slot fails too.
            if (task < 0 || missions is null || task >= missions.GetTaskCount() || !HasGoButton(missions.GetTask(task)))
            {
                failedTasksTimeout[slot] = FailedCycles;
                continue;
            }

            return slot;
        }

        return -1;
    }

    /// <summary>
    /// False for the mission types that a press on "Go" does not advance; the caller then fails the
    /// slot, so the bot does not spend its turn on it.
    /// </summary>
    private static bool HasGoButton(Missions.Task task) =>
        task.Type is not (Missions.Type.StationRank or Missions.Type.EarnMoney or Missions.Type.CarryPassengers);

    /// <summary>
    /// Either popup will do, since UpgradeElement handles both; until one is displayed the state
    /// repeats.
    /// </summary>
    private bool WaitForUpgrade()
    {
        if (IsDisplayed(upgradePopup))
        {
            LogDebug("Upgrade popup is open, moving to upgrade state");
            return true;
        }

        if (IsDisplayed(buildPopup))
        {
            LogDebug("Build popup is open, moving to upgrade state");
            return true;
        }

        LogDebug("Waiting for upgrade or build popup to appear...");
        return false;
    }

    /// <summary>
    /// Looks at the build popup first, then at the upgrade popup, and in each prefers the purchase
    /// to "Go" and "Go" to closing. With neither open there is nothing to buy, and the state ends.
    /// </summary>
    private bool UpgradeElement()
    {
        if (IsSettling(buildPopup, upgradePopup))
            return false;
        if (IsDisplayed(buildPopup))
        {
            LogDebug("Build popup is open, looking for build button...");
            if (FindIn(buildPopup, BuildButton, usable: true) is { } build)
                return Buy(build, "Not enough money to perform dollar build", "Found build button, clicking it...");

            if (FindIn(buildPopup, GoButton, usable: false) is { } goBuild && IsUsable(goBuild))
                return FollowGo(goBuild);

            LogDebug("No build button available, closing build popup...");
            if (FindAndClickCloseButton(buildPopup!.Owner))
            {
                // Nothing here can be bought or followed, so the slot is failed; otherwise the
                // next search could choose the same mission and end at the same popup.
                failedTasksTimeout[currentTaskSlot] = FailedCycles;
                return true;
            }

            LogDebug("Could not close build popup");
            return false;
        }

        if (IsDisplayed(upgradePopup))
        {
            LogDebug("Upgrade popup is open, looking for upgrade button...");
            var upgrade = FindIn(upgradePopup, UpgradeButton, usable: false);
            // IsUsable is false for null, so this also covers a popup without an upgrade button
            // and makes the null-forgiving use below hold.
            if (IsUsable(upgrade))
            {
                return Buy(
                    upgrade!,
                    "Not enough money to perform dollar upgrade",
                    "Found dollar upgrade button, clicking it..."
                );
            }

            if (FindIn(upgradePopup, GoButton, usable: false) is { } goUpgrade && IsUsable(goUpgrade))
                return FollowGo(goUpgrade);

            LogDebug("No dollar upgrade available, closing upgrade popup...");
            if (!FindAndClickCloseButton(upgradePopup!.Owner))
                LogDebug("Could not close upgrade popup");
            // False whether or not the close button was found: a later run looks again and, once
            // both popups are gone, ends the state through the last return.
            return false;
        }

        LogDebug("No upgrade or build popup open, moving to next state");
        return true;
    }

    /// <summary>Presses a price button the player can pay; one that costs too much fails the slot.</summary>
    private bool Buy(Button button, string tooDear, string found)
    {
        // Having exactly the price is enough: at a price of 500, 499 fails the slot and 500
        // presses. A button without a ButtonPurchaser has no price to check and is pressed.
        if (button.Get<ButtonPurchaser>() is { } price && PlayerData.General.GetMoney(price.Currency) < price.Amount)
        {
            LogDebug(tooDear);
            MarkFailed(currentTaskSlot);
            return true;
        }

        LogDebug(found);
        SimulateButtonClick(button);
        return true;
    }

    /// <summary>Follows a "Go" to what must be built first; the next run works on the screen it opens.</summary>
    private bool FollowGo(Button go)
    {
        LogDebug("No dollar upgrade available, but found Go button, clicking it...");
        SimulateButtonClick(go);
        // Goes back to waiting for a popup, because the press leaves this one for another screen.
        currentState = BotState.WaitingForUpgrade;
        return true;
    }

    /// <summary>
    /// Steps to the next slot and wraps to 0 after the last, so the index stays below MaxTaskSlots,
    /// as the array reads by slot need.
    /// </summary>
    private bool MoveToNextTask()
    {
        if (++currentTaskSlot < MaxTaskSlots)
        {
            LogDebug($"Moving to next task slot: {currentTaskSlot}");
            return true;
        }

        currentTaskSlot = 0;
        LogDebug("Completed all task slots, resetting to first slot");
        return true;
    }

    private bool OpenCities()
    {
        LogDebug("Opening cities popup...");
        if (FirstUsable(CitiesButton) is { } cities)
        {
            LogDebug("Found cities button, clicking it...");
            SimulateButtonClick(cities);
            return true;
        }

        LogDebug("Cities button not found or not interactable");
        return false;
    }

    /// <summary>
    /// Presses one affordable unlock a run and returns false, so the next run compares the
    /// remaining prices with the money left after the purchase.
    /// </summary>
    private bool UnlockCities()
    {
        LogDebug("Checking for unlockable cities...");
        if (IsSettling(citiesPopup))
            return false;
        if (!IsDisplayed(citiesPopup))
        {
            LogDebug("Cities popup not open, moving to next state");
            return true;
        }

        // Inactive buttons are included only for the count in the log; the loop below passes over
        // them through IsUsable.
        var unlocks = citiesPopup!.Owner.FindAll<Button>(includeInactive: true).FindAll(b => b.Name == UnlockButton);
        if (unlocks.Count == 0)
            LogDebug("No unlock buttons found, closing cities popup");
        else
        {
            LogDebug($"Found {unlocks.Count} unlock buttons, checking them...");
            foreach (var unlock in unlocks.Where(IsUsable))
            {
                if (!CanAffordUnlock(unlock))
                {
                    LogDebug("Unlock button found but not affordable");
                    continue;
                }

                LogDebug("Found affordable unlock button, clicking it...");
                // The press goes by a hit test at the button's middle, so a button scrolled out of
                // sight would not receive it. The list moves to another third on each try, which
                // gives a later run a new chance.
                FocusButtonInScrollArea(unlock);
                SimulateButtonClick(unlock);
                return false;
            }

            LogDebug("No affordable unlock buttons found, closing cities popup");
        }

        if (!FindAndClickCloseButton(citiesPopup.Owner))
            LogDebug("Could not close cities popup, moving to next state");
        // True even if no close button was found; ClosePopups can still take the popup away
        // through the UI manager.
        return true;
    }

    private bool OpenStore()
    {
        LogDebug("Opening store - looking for store button...");
        if (FirstUsable(StoreButton) is { } store)
        {
            LogDebug("Found store button, clicking it...");
            SimulateButtonClick(store);
        }
        else
            LogDebug("Store button not found, moving to next state");
        return true;
    }

    /// <summary>
    /// Presses the first open button not priced in diamonds, so the bot spends no gems on chests.
    /// When only gem buttons are left it presses nothing, and still returns true.
    /// </summary>
    private bool ClaimBusChests()
    {
        LogDebug("Claiming bus chests - looking for open buttons...");
        var opens = SceneButtons().FindAll(button => button.Name == OpenButton && IsUsable(button));
        if (opens.Count == 0)
        {
            LogDebug("No open buttons found, closing store and moving to main loop");
            CloseStore();
            // With no chest to open there is nothing to continue from, so the state is set back to
            // the start of the loop.
            currentState = BotState.ClosingPopups;
            return true;
        }

        LogDebug($"Found {opens.Count} open buttons in store, checking them...");
        if (opens.Find(button => !IsGemButton(button)) is { } free)
        {
            LogDebug("Found non-gem open button, clicking it...");
            SimulateButtonClick(free);
        }
        else
            LogDebug("All open buttons are for gems, moving to continue state");
        return true;
    }

    /// <summary>
    /// Assign comes before continue: after assigning, false has the state run again to find the
    /// continue button. With neither in sight the store is closed and the loop begins anew.
    /// </summary>
    private bool ClickStoreContinue()
    {
        LogDebug("Clicking store continue - looking for continue button...");
        if (FirstUsable(AssignButton) is { } assign)
        {
            LogDebug("Found assign button, clicking it...");
            SimulateButtonClick(assign);
            return false;
        }

        if (FirstUsable(ContinueButton) is { } next)
        {
            LogDebug("Found continue button, clicking it...");
            SimulateButtonClick(next);
            return true;
        }

        LogDebug("No continue button found, closing store and moving to main loop...");
        LogDebug(CloseStore() ? "Store closed, moving to main loop" : "Could not close store, moving to main loop");
        currentState = BotState.ClosingPopups;
        return true;
    }
}
