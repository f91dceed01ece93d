/*
 * Reports the bot's status as one line and carries out the time skip. GetStatusText only reads the
 * bot's fields: stopped and paused come before the state, two groups of test states get a line of
 * their own, and the rest share the general one. SkipTime signals a loss of focus, moves the
 * player's data on and signals the focus again, in that order, then appends to the statistics.
 */
using System.Globalization;
using System.Text;

namespace Brixo.DevTools.AutoPlay;

// When every mission is stuck: an hour away, as if the player had left, and a line in the statistics file.
public sealed partial class AutoPlayBot
{
    public const string StatsFile = "stats.csv";

    private const int SecondsSkipped = 3600;

    /// <summary>One line: a developer's view of what the bot is doing.</summary>
    public string GetStatusText()
    {
        if (!IsRunning)
            return "Stopped";
        if (IsPaused)
            return "Paused";

        switch (currentState)
        {
            case BotState.TestingStoreOpen or BotState.TestingStoreScroll or BotState.TestingStoreClose:
                var share = Math.Min(1.0, (Now - storeScrollWaitStartTime) / StoreScrollWait) * 100.0;
                return string.Create(CultureInfo.InvariantCulture, $"Running - {currentState} (Wait: {share:F0}%)");
            case BotState.TestingHUDButtons or BotState.ClosingTestPopup:
                var (tested, current) = (HUDButtonsPressed, HUDButtonsToTest.ElementAtOrDefault(currentHUDButtonIndex));
                return $"Running - {currentState} (Tested: {tested}, Remaining: {HUDButtonsToTest.Length - tested}) - {current ?? "Done"}";
        }

        var failed = failedTasksTimeout.Count(static counter => counter > 0);
        // One mark per slot, in slot order: counters 0, 10, 0 give " Failed: 1 - *x*".
        var marks = string.Concat(failedTasksTimeout.Select(static counter => counter > 0 ? 'x' : '*'));
        var failures = failed == 0 ? "" : $" Failed: {failed} - {marks}";
        var skips = TimeSkipCount == 0 ? "" : $" (Time Skips: {TimeSkipCount})";
        return $"Running {failures} {skips} - {currentState} (Task Slot: {currentTaskSlot + 1}/{MaxTaskSlots})";
    }

    private bool SkipTime()
    {
        LogDebug("Executing time skip - setting offline time to 1 hour ago");
        // Counted before the attempt, so a skip that fails still takes a number.
        TimeSkipCount++;
        try
        {
            LogDebug($"Time skip #{TimeSkipCount} - setting offline time to 1 hour ago");
            GameEvents.Instance.OnApplicationDebugFocus(false);
            PlayerData.SkipTime(SecondsSkipped);
            GameEvents.Instance.OnApplicationDebugFocus(true);
            LogDebug($"Time skip #{TimeSkipCount} completed - failed task counters will be reset");
            var line = string.Create(
                CultureInfo.InvariantCulture,
                $"{TimeSkipCount},{PlayerData.General.GetStationRank()}\n"
            );
            // Written last: when the append fails, the skip itself has already happened. The third
            // skip at rank 5 adds "3,5".
            Files.Append(Files.InDataFolder(StatsFile), line);
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            LogDebug($"Error during time skip: {failure.Message}");
        }

        // True after a caught error as well, so a failed skip doesn't hold the bot in this state.
        return true;
    }
}
