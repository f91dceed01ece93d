/*
 * Adds the panel's handlers for the daily bonus, the daily tasks and the featured event. Managers
 * and popups are looked up when a button is tapped, and a handler that finds one absent logs a
 * warning and returns. The two event handlers start from FeaturedEvent, undo each other's change
 * to the bus card, and save through PrefWrapper once their changes are made.
 */
using Brixo.DailyTasks;
using Brixo.Progression.DailyBonus;

namespace Brixo.DevTools;

// Cheats of the daily goals and of the timed event.
public sealed partial class DevPanelManager
{
    /// <summary>
    /// Seconds in a day; ShowDailyBonus multiplies it by the days to skip.
    /// </summary>
    private const int Day = 86_400;

    public void OnResetDailyBonus() =>
        Confirmed(
            CheatClicked.ClearDailyBonus,
            () =>
            {
                PlayerData.DailyBonus.ClearAll();
                Log.Info("[DevPanel] Daily Bonus data reset");
            }
        );

    public void OnShowDailyBonus() => ShowDailyBonus(days: 1);

    public void OnShowDailyBonusFailed() => ShowDailyBonus(days: 2);

    public void OnCompleteDailyTask()
    {
        // Checked before any slot is written, so no value is set without a manager there to
        // complete the task.
        if (DailyTasksManager.Instance is not { } tasks)
        {
            Log.Warning("[DevPanel] DailyTasksManager not found");
            return;
        }

        for (var slot = 0; slot < DailyTasksPlayerData.SlotCount; slot++)
        {
            // Skips empty and finished slots. With slot 0 done and slot 1 at 3 of 10, slot 1 goes
            // to 10 and later slots stay as they are.
            if (!DailyTasksManager.IsSlotActive(slot) || PlayerData.DailyTasks.IsCompleted(slot))
                continue;

            PlayerData.DailyTasks.SetValue(slot, PlayerData.DailyTasks.GetTarget(slot));
            // Must follow SetValue: the manager finds the task complete by checking the slots, and
            // nothing here marks it so directly.
            tasks.CheckAllSlotsForCompletion();
            Log.Info($"[DevPanel] Completed daily task slot {slot}");
            return;
        }

        Log.Info("[DevPanel] No uncompleted daily tasks");
    }

    public void OnToggleDailyTaskDebug() => DailyTaskDebugWindow.ToggleInScene();

    public void OnGrantEventBus()
    {
        if (FeaturedEvent() is not { } featured)
            return;
        var bus = featured.Definition.RewardBus;
        // An unregistered card is refused before ownership is tested, so no level is stored for a
        // bus the game does not know.
        if (!featured.RewardBusRegistered)
        {
            Log.Warning($"[DevPanel] event bus card '{bus}' is not registered");
            return;
        }

        if (featured.HasRewardBus)
        {
            Log.Info("[DevPanel] event bus already owned");
            return;
        }

        // The 0 here is the same one that OnRemoveEventBus passes to Forget; the two must agree
        // for the removal to find this card.
        PlayerData.Cards.SetLevel(bus, 0, 1);
        PrefWrapper.Save();
        Log.Info($"[DevPanel] event bus '{bus}' granted (see Depot)");
    }

    /// <summary>Takes the reward bus away again, off the timetable too, and lets the event be played afresh.</summary>
    public void OnRemoveEventBus()
    {
        if (FeaturedEvent() is not { } featured)
            return;
        var bus = featured.Definition.RewardBus;
        // An event with no reward bus has no card or timetable entry to remove, but its progress
        // is still reset below.
        if (bus.Length > 0)
        {
            PlayerData.Cards.Forget(bus, 0);
            for (var hour = 0; hour < SchedulePlayerData.Hours; hour++)
            {
                for (var platform = 0; platform < SchedulePlayerData.Platforms; platform++)
                {
                    // IsAssigned guards Get, so only filled places are read, and places held by
                    // other buses are left alone.
                    if (
                        PlayerData.Schedule.IsAssigned(platform, hour)
                        && PlayerData.Schedule.Get(platform, hour).Model == bus
                    )
                        PlayerData.Schedule.Forget(platform, hour);
                }
            }
        }

        featured.ResetProgressFlags();
        PrefWrapper.Save();
        Log.Info(
            $"[DevPanel] event '{featured.Id}': bus removed, completion, unlock, tutorial flags + personal window reset"
        );
    }

    /// <summary>
    /// Logs the absence itself, so callers only need to return on null.
    /// </summary>
    private static GameEvent? FeaturedEvent()
    {
        if (EventData.Featured is { } featured)
            return featured;
        Log.Warning("[DevPanel] no event configured on EventData");
        return null;
    }

    private static void ShowDailyBonus(int days)
    {
        // Runs before the lookups, so the time stays moved even when the manager or popup is not
        // found. It must also precede CheckDailyBonus, which has to see the later day.
        PlayerData.SkipTime(days * Day);
        if (DailyBonusManager.Instance is not { } manager)
        {
            Log.Warning("[DevPanel] DailyBonusManager not found.");
            return;
        }

        manager.CheckDailyBonus();
        // Inactive objects are searched too, so a popup that is switched off can still be found
        // and opened.
        if (Stage.Find<DailyBonusPopup>(includeInactive: true) is not { } popup)
        {
            Log.Warning("[DevPanel] DailyBonusPopup not found.");
            return;
        }

        popup.Open();
        Log.Info(
            days == 1
                ? "[DevPanel] Daily Bonus shown (time advanced +1 day)"
                : "[DevPanel] Daily Bonus shown (time advanced +2 days, streak lost test)"
        );
    }
}
