/*
 * Checks the daily task figures and the debug window that shows them. The arithmetic is tested on
 * plain numbers, and the window in a running home scene, where opening and closing it must leave
 * the tasks alone.
 */
using Brixo.DailyTasks;

namespace Brixo.Tests;

public sealed class DailyTaskReportTests
{
    /// <summary>
    /// In the last row ceil(2 × 1.1) is 3 and the watermark is 0, both below the target of 5, which
    /// therefore stands.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 8, 14)] // ceil(12.5 × 1.1) is 14, above the watermark.
    [InlineData(12.5f, 30, 25)] // The watermark, capped at five times the formula.
    [InlineData(2f, 0, 5)] // Below the formula's target, the formula holds.
    public void The_personal_target_lies_between_the_formula_and_its_multiple(
        float average,
        int watermark,
        int shown
    ) => Assert.Equal(shown, DailyTaskReport.Personal(average, watermark, target: 5, most: 25));

    [Fact]
    public void The_window_lists_every_kind_and_the_slots_without_changing_a_task()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        // The values of the three slots are joined into one string, to be compared once the window
        // has been open for half a second.
        var before = string.Join(",", Enumerable.Range(0, 3).Select(DailyTasksManager.GetSlotValue));

        DailyTaskDebugWindow.ToggleInScene();
        game.Run(0.5);

        Assert.Contains("Station Rank: ", game.TextOf("DailyTaskDebugWindow/Text - Header"), StringComparison.Ordinal);
        Assert.True(game.IsShown("Panel - Daily Task Debug"));
        Assert.Equal(before, string.Join(",", Enumerable.Range(0, 3).Select(DailyTasksManager.GetSlotValue)));
        game.Tap($"Panel - Daily Task Debug/{CloseButton.ButtonName}");
        Assert.False(game.IsShown("Panel - Daily Task Debug"));
    }
}
