using Brixo.Tutorial;
using Brixo.UI.Popups;
using MissionsPopup = Brixo.UI.Popups.Missions;

namespace Brixo.DevTools.AutoPlay;

/// <summary>
/// Plays the home station unattended through its own interface, as a tester would: finishes the tutorial, tries the
/// HUD's buttons and the store, then works through the missions, and skips an hour when every mission is stuck.
/// Waits and time-outs are game seconds, divided by the fast mode's multiplier while that runs.
/// </summary>
public sealed partial class AutoPlayBot : Component
{
    /// <summary>Cycles that a slot on which no progress can be made sits out.</summary>
    private const int FailedCycles = 10;

    private const float PausePoll = 0.1f;
    private const float ErrorWait = 1f;
    private const float TestTimeout = 5f;
    private const float StoreScrollTimeout = 60f;

    private readonly bool[] hudButtonsTested = new bool[HUDButtonsToTest.Length];
    private Routine? loop;
    private BotState currentState;
    private double stateStartTime;
    private int currentTaskSlot;
    private int[] failedTasksTimeout = [];
    private int currentHUDButtonIndex;
    private bool hudButtonWasClicked;
    private bool storeScrollTestCompleted;
    private double storeScrollWaitStartTime;
    private UIManager? ui;
    private Missions.Manager? missions;
    private Missions.Notification? notification;
    private MissionsPopup? missionsPopup;
    private Upgrade? upgradePopup;
    private Build? buildPopup;
    private CitiesPopup? citiesPopup;

    /// <summary>The HUD buttons that the interface test presses once each, in order.</summary>
    public static readonly string[] HUDButtonsToTest =
    [
        "Button - Settings",
        "Button - Rewards",
        "Button - Locations",
        "Button - Cities",
        "Button - Depot",
        "Button - Loan",
        "Button - Fast Line",
        "Button - City Bus",
        "Button - Best Deal",
        "Button - Starter Pack",
    ];

    public static Signal OnBotStarted => Shared<Signals>.Value.Started;

    public static Signal OnBotStopped => Shared<Signals>.Value.Stopped;

    public static Signal OnBotPaused => Shared<Signals>.Value.Paused;

    public static Signal OnBotResumed => Shared<Signals>.Value.Resumed;

    public bool AutoStart { get; init; }

    /// <summary>Game seconds after most steps.</summary>
    public float ClickDelay { get; init; } = 0.5f;

    public float ElementSearchDelay { get; init; } = 0.1f;

    public float UpgradeWaitTime { get; init; } = 2f;

    public bool UseFastMode { get; set; }

    public bool EnableHUDButtonTests { get; init; } = true;

    public bool EnableDebugLogs { get; init; } = true;

    public float StateTimeout { get; init; } = 3f;

    public float TutorialTimeout { get; init; } = 300f;

    public int MaxTaskSlots { get; init; } = Missions.Manager.Slots;

    public new bool IsRunning { get; private set; }

    public bool IsPaused { get; private set; }

    public int TimeSkipCount { get; private set; }

    public BotState CurrentState => currentState;

    /// <summary>How many HUD buttons of <see cref="HUDButtonsToTest"/> have been pressed in this run.</summary>
    public int HUDButtonsPressed => hudButtonsTested.Count(static tested => tested);

    private static double Now => Time.Game;

    public void StartBot()
    {
        if (IsRunning)
        {
            LogDebug("Bot is already running");
            return;
        }

        ui = UIManager.Find();
        missions = Missions.Manager.Instance;
        notification = Stage.Find<Missions.Notification>();
        missionsPopup = Stage.Find<MissionsPopup>(includeInactive: true);
        upgradePopup = Stage.Find<Upgrade>(includeInactive: true);
        buildPopup = Stage.Find<Build>(includeInactive: true);
        citiesPopup = Stage.Find<CitiesPopup>(includeInactive: true);

        LogDebug("Starting Auto-Play Bot...");
        (IsRunning, IsPaused, currentTaskSlot) = (true, false, 0);
        (currentState, stateStartTime) = (BotState.CompletingTutorial, Now);
        if (UseFastMode)
            TimeScaleManager.EnableFastMode();
        Array.Clear(hudButtonsTested);
        (currentHUDButtonIndex, storeScrollTestCompleted) = (0, false);
        failedTasksTimeout = new int[MaxTaskSlots];
        loop = Run(Loop());
        OnBotStarted.Raise();
    }

    public void StopBot()
    {
        if (!IsRunning)
            return;

        LogDebug("Stopping Auto-Play Bot...");
        (IsRunning, IsPaused, currentState) = (false, false, BotState.Idle);
        if (UseFastMode)
        {
            TimeScaleManager.DisableFastMode();
            LogDebug("Fast mode disabled");
        }

        loop?.Stop();
        loop = null;
        OnBotStopped.Raise();
    }

    public void PauseBot()
    {
        if (!IsRunning || IsPaused)
            return;

        Log.Info("[TUTORIAL] Paused AutoPlayBot");
        LogDebug("Pausing Auto-Play Bot...");
        IsPaused = true;
        if (UseFastMode)
        {
            TimeScaleManager.DisableFastMode();
            LogDebug("Fast mode disabled (paused)");
        }

        if (Stage.Find<TutorialBot>() is { IsRunning: true, IsPaused: false } tutorialBot)
        {
            LogDebug("Pausing TutorialBot");
            tutorialBot.PauseBot();
        }

        OnBotPaused.Raise();
    }

    public void ResumeBot()
    {
        if (!IsRunning || !IsPaused)
            return;

        Log.Info("[TUTORIAL] Resumed AutoPlayBot");
        LogDebug("Resuming Auto-Play Bot...");
        IsPaused = false;
        if (UseFastMode)
        {
            TimeScaleManager.EnableFastMode();
            LogDebug("Fast mode enabled (resumed)");
        }

        if (Stage.Find<TutorialBot>() is { IsRunning: true, IsPaused: true } tutorialBot)
        {
            LogDebug("Resuming TutorialBot");
            tutorialBot.ResumeBot();
        }

        OnBotResumed.Raise();
    }

    public void LogDebug(string message)
    {
        if (EnableDebugLogs)
            Log.Info($"[AutoPlayBot] {message}");
    }

    protected override void Start()
    {
        if (AutoStart)
            StartBot();
    }

    protected override void OnDestroy() => StopBot();

    private IEnumerator<Wait> Loop()
    {
        LogDebug("Auto-Play Bot loop started");
        while (true)
        {
            if (!IsRunning)
            {
                LogDebug("Auto-Play Bot loop ended");
                yield break;
            }

            if (Input.Pointer.IsHeld)
            {
                LogDebug("Player input detected - stopping bot");
                StopBot();
                yield break;
            }

            if (IsPaused)
            {
                yield return Wait.For(Scaled(PausePoll));
                continue;
            }

            var timeout = TimeoutOf(currentState);
            if (Now - stateStartTime > timeout)
            {
                LogDebug($"State {currentState} timed out after {timeout}s, moving to next state");
                if (currentState == BotState.ClickingTaskGo && currentTaskSlot < MaxTaskSlots)
                    MarkFailed(currentTaskSlot);
                yield return Wait.On(LocalizationHelper.CheckAndCaptureLocalization());
                MoveToNextState();
            }

            var wait = ElementSearchDelay;
            bool isDone;
            try
            {
                isDone = ExecuteCurrentState(ref wait);
            }
            catch (Exception failure)
            {
                LogDebug($"Error in state {currentState}: {failure.Message}");
                (isDone, wait) = (true, ErrorWait);
            }

            if (isDone)
            {
                yield return Wait.On(LocalizationHelper.CheckAndCaptureLocalization());
                MoveToNextState();
            }

            yield return Wait.For(Scaled(wait));
        }
    }

    private float Scaled(float seconds) => UseFastMode ? TimeScaleManager.ApplySpeedMultiplier(seconds) : seconds;

    private float TimeoutOf(BotState state) =>
        state switch
        {
            BotState.CompletingTutorial => TutorialTimeout,
            BotState.TestingHUDButtons
            or BotState.ClosingTestPopup
            or BotState.TestingStoreOpen
            or BotState.TestingStoreClose => TestTimeout,
            BotState.TestingStoreScroll => StoreScrollTimeout,
            _ => StateTimeout,
        };

    private bool ExecuteCurrentState(ref float wait)
    {
        wait = currentState switch
        {
            BotState.CompletingTutorial or BotState.SkippingTime => 2f,
            BotState.TestingStoreScroll => 0.1f,
            BotState.OpeningStore or BotState.ClaimingBusChests or BotState.ClickingStoreContinue => 1f,
            BotState.WaitingForUpgrade => UpgradeWaitTime,
            BotState.Idle or BotState.MovingToNextTask => ElementSearchDelay,
            _ => ClickDelay,
        };
        return currentState switch
        {
            BotState.Idle => true,
            BotState.CompletingTutorial => CompleteTutorial(),
            BotState.TestingHUDButtons => TestHUDButtons(),
            BotState.ClosingTestPopup => CloseTestPopup(),
            BotState.TestingStoreOpen => OpenStoreForTest(),
            BotState.TestingStoreScroll => ScrollStore(),
            BotState.TestingStoreClose => CloseStoreAfterTest(),
            BotState.OpeningStore => OpenStore(),
            BotState.ClaimingBusChests => ClaimBusChests(),
            BotState.ClickingStoreContinue => ClickStoreContinue(),
            BotState.ClosingPopups => ClosePopups(),
            BotState.OpeningCities => OpenCities(),
            BotState.UnlockingCities => UnlockCities(),
            BotState.OpeningMissions => OpenMissions(),
            BotState.ClaimingCompletedTasks => ClaimCompletedTasks(),
            BotState.ClickingTaskGo => ClickTaskGo(),
            BotState.WaitingForUpgrade => WaitForUpgrade(),
            BotState.UpgradingElement => UpgradeElement(),
            BotState.MovingToNextTask => MoveToNextTask(),
            BotState.SkippingTime => SkipTime(),
            _ => true,
        };
    }

    private void MoveToNextState()
    {
        var old = currentState;
        currentState = old switch
        {
            BotState.CompletingTutorial => EnableHUDButtonTests ? BotState.TestingHUDButtons : BotState.ClosingPopups,
            BotState.TestingHUDButtons when hudButtonWasClicked => BotState.ClosingTestPopup,
            BotState.TestingHUDButtons when EnableHUDButtonTests && !storeScrollTestCompleted =>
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
            storeScrollTestCompleted = true;
        stateStartTime = Now;
        LogDebug($"State changed: {old} -> {currentState}");
    }

    private BotState AfterTaskCycle()
    {
        for (var slot = 0; slot < failedTasksTimeout.Length; slot++)
        {
            if (failedTasksTimeout[slot] <= 0)
                continue;
            failedTasksTimeout[slot]--;
            LogDebug($"Task {slot} timeout decreased to {failedTasksTimeout[slot]}");
        }

        if (MaxTaskSlots >= 1 && Array.Exists(failedTasksTimeout, static counter => counter <= 0))
            return BotState.ClosingPopups;

        LogDebug("All tasks have failed - attempting time skip");
        return BotState.SkippingTime;
    }

    private BotState AfterTimeSkip()
    {
        Array.Clear(failedTasksTimeout);
        LogDebug("All failed task counters have been reset");
        var testsLeft = Array.Exists(hudButtonsTested, static tested => !tested) || !storeScrollTestCompleted;
        return EnableHUDButtonTests && testsLeft ? BotState.TestingHUDButtons : BotState.OpeningCities;
    }

    private void MarkFailed(int slot)
    {
        failedTasksTimeout[slot] = FailedCycles;
        LogDebug($"Task {slot} marked as failed (timeout set to {FailedCycles})");
    }

    private sealed class Signals
    {
        public Signal Started { get; } = new();
        public Signal Stopped { get; } = new();
        public Signal Paused { get; } = new();
        public Signal Resumed { get; } = new();
    }
}
