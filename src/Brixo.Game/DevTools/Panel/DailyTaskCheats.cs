using Brixo.DailyTasks;

namespace Brixo.DevTools;

/// <summary>The daily tasks' cheats: one finished at once, and the developer's window over all of them.</summary>
public sealed class DailyTaskCheats(DailyTasksManager tasks, DailyTasksPlayerData saved, DailyTaskDebugWindow window)
{
    private readonly DailyTasksManager tasks = tasks;
    private readonly DailyTasksPlayerData saved = saved;
    private readonly DailyTaskDebugWindow window = window;

    public IEnumerable<Cheat> Rows =>
        [
            new(CheatGroup.Daily, 4, "Finish a daily task", "Button - Complete Daily Task", OnCompleteDailyTask),
            new(CheatGroup.Daily, 5, "Daily task debugger", "Button - Daily Task Debug", OnToggleDailyTaskDebug),
        ];

    /// <summary>The first slot with a task still open reaches its target.</summary>
    public void OnCompleteDailyTask()
    {
        for (var slot = 0; slot < DailyTasksPlayerData.SlotCount; slot++)
        {
            if (!DailyTasksManager.IsSlotActive(slot) || saved.IsCompleted(slot))
                continue;

            saved.SetValue(slot, saved.GetTarget(slot));
            tasks.CheckAllSlotsForCompletion();
            Log.Info($"[DevPanel] Completed daily task slot {slot}");
            return;
        }

        Log.Info("[DevPanel] No uncompleted daily tasks");
    }

    public void OnToggleDailyTaskDebug() => window.Toggle();
}
