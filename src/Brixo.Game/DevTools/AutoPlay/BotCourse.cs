namespace Brixo.DevTools.AutoPlay;

/// <summary>
/// Where the autoplay bot is in its course: the state and when it was entered, the wait and time-out of each state,
/// the way from one state to the next, the mission slot in work and the count by which a slot sits out.
/// </summary>
internal sealed class BotCourse(AutoPlayBot bot)
{
    /// <summary>Cycles that a slot on which no progress can be made sits out.</summary>
    private const int FailedCycles = 10;

    // Game seconds.
    private const float TestTimeout = 5f;
    private const float StoreScrollTimeout = 60f;
    private const float LongWait = 2f;
    private const float StoreWait = 1f;
    private const float ScrollWait = 0.1f;

    public BotState State { get; set; }

    /// <summary>Scaled game seconds at which <see cref="State"/> was entered.</summary>
    public double Since { get; set; }

    /// <summary>The mission slot in work.</summary>
    public int TaskSlot { get; set; }

    /// <summary>Per slot: 0 while it may be worked on, else the cycles that it still sits out.</summary>
    public int[] FailedTasksTimeout { get; private set; } = [];

    public float Timeout =>
        State switch
        {
            BotState.CompletingTutorial => bot.TutorialTimeout,
            BotState.TestingHUDButtons
            or BotState.ClosingTestPopup
            or BotState.TestingStoreOpen
            or BotState.TestingStoreClose => TestTimeout,
            BotState.TestingStoreScroll => StoreScrollTimeout,
            _ => bot.StateTimeout,
        };

    /// <summary>After each step of the state, unless the step says otherwise.</summary>
    public float Wait =>
        State switch
        {
            BotState.CompletingTutorial or BotState.SkippingTime => LongWait,
            BotState.TestingStoreScroll => ScrollWait,
            BotState.OpeningStore or BotState.ClaimingBusChests or BotState.ClickingStoreContinue => StoreWait,
            BotState.WaitingForUpgrade => bot.UpgradeWaitTime,
            BotState.Idle or BotState.MovingToNextTask => bot.ElementSearchDelay,
            _ => bot.ClickDelay,
        };

    public void Begin(int slots)
    {
        (State, Since, TaskSlot) = (BotState.CompletingTutorial, AutoPlayBot.Now, 0);
        FailedTasksTimeout = new int[slots];
    }

    public bool IsFailed(int slot) => FailedTasksTimeout[slot] > 0;

    public void MarkFailed(int slot)
    {
        FailedTasksTimeout[slot] = FailedCycles;
        bot.LogDebug($"Task {slot} marked as failed (timeout set to {FailedCycles})");
    }

    /// <summary>Fails the slot without a word, as a slot with no button to press does.</summary>
    public void SitOut(int slot) => FailedTasksTimeout[slot] = FailedCycles;

    public void MoveToNextState()
    {
        var old = State;
        var tests = bot.Tests;
        State = old switch
        {
            BotState.CompletingTutorial => bot.EnableHUDButtonTests
                ? BotState.TestingHUDButtons
                : BotState.ClosingPopups,
            BotState.TestingHUDButtons when tests.WasClicked => BotState.ClosingTestPopup,
            BotState.TestingHUDButtons when bot.EnableHUDButtonTests && !tests.IsStoreScrollDone =>
                BotState.TestingStoreOpen,
            BotState.TestingHUDButtons => BotState.ClosingPopups,
            BotState.ClosingTestPopup => BotState.TestingHUDButtons,
            BotState.TestingStoreOpen => BotState.TestingStoreScroll,
            BotState.TestingStoreScroll => BotState.TestingStoreClose,
            BotState.TestingStoreClose => BotState.ClosingPopups,
            BotState.OpeningStore => BotState.ClaimingBusChests,
            BotState.ClaimingBusChests => BotState.ClickingStoreContinue,
            BotState.ClickingStoreContinue => BotState.ClaimingBusChests,
            BotState.ClosingPopups => BotState.OpeningMissions,
            BotState.OpeningCities => BotState.UnlockingCities,
            BotState.UnlockingCities => BotState.OpeningStore,
            BotState.OpeningMissions => BotState.ClaimingCompletedTasks,
            BotState.ClaimingCompletedTasks => BotState.ClickingTaskGo,
            BotState.ClickingTaskGo => BotState.WaitingForUpgrade,
            BotState.WaitingForUpgrade => BotState.UpgradingElement,
            BotState.UpgradingElement => BotState.MovingToNextTask,
            BotState.MovingToNextTask => AfterTaskCycle(),
            BotState.SkippingTime => AfterTimeSkip(),
            _ => BotState.ClosingPopups,
        };
        if (old == BotState.TestingStoreClose)
            tests.IsStoreScrollDone = true;
        Since = AutoPlayBot.Now;
        bot.LogDebug($"State changed: {old} -> {State}");
    }

    private BotState AfterTaskCycle()
    {
        for (var slot = 0; slot < FailedTasksTimeout.Length; slot++)
        {
            if (FailedTasksTimeout[slot] <= 0)
                continue;
            FailedTasksTimeout[slot]--;
            bot.LogDebug($"Task {slot} timeout decreased to {FailedTasksTimeout[slot]}");
        }

        if (bot.MaxTaskSlots >= 1 && Array.Exists(FailedTasksTimeout, static counter => counter <= 0))
            return BotState.ClosingPopups;

        bot.LogDebug("All tasks have failed - attempting time skip");
        return BotState.SkippingTime;
    }

    private BotState AfterTimeSkip()
    {
        Array.Clear(FailedTasksTimeout);
        bot.LogDebug("All failed task counters have been reset");
        var tests = bot.Tests;
        return bot.EnableHUDButtonTests && (tests.AnyUntested || !tests.IsStoreScrollDone)
            ? BotState.TestingHUDButtons
            : BotState.OpeningCities;
    }
}
