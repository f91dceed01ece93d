/*
 * Drives the autoplay bot with one routine, started by StartBot and ended by StopBot. Each pass of
 * Loop looks for a reason to stop or pause, then for a time-out, and then runs one step of the
 * current state through ExecuteCurrentState. A step that returns true lets BotCourse choose the
 * next state; false repeats the state after a wait. The parts reach the shared state through the
 * bot's Course, Hands and Tests. Pausing keeps the routine alive and only makes it poll.
 */
using System.Globalization;
using Brixo.Tutorial;

namespace Brixo.DevTools.AutoPlay;

/// <summary>
/// Plays the home station unattended through its own interface, as a tester would: finishes the tutorial, tries the
/// HUD's buttons and the store, then works through the missions, and skips an hour when every mission is stuck.
/// Waits and time-outs are game seconds, divided by the fast mode's multiplier while that runs. Each state's step
/// belongs to a part of its own, and the parts share the bot's course and the station that it is handed.
/// </summary>
public sealed class AutoPlayBot : Component
{
    public const string StatsFile = "stats.csv";

    private const float PausePoll = 0.1f;
    private const float ErrorWait = 1f;

    private readonly TutorialSteps tutorial;
    private readonly MissionSteps missions;
    private readonly StoreSteps store;
    private readonly TimeSkip timeSkip;
    /// <summary>
    /// Null while no run is on.
    /// </summary>
    private Routine? loop;

    /// <param name="bots">The station that it plays, as the developer panel or a test hands it in.</param>
    public AutoPlayBot(BotContext bots)
    {
        Bots = bots;
        // The parts are handed a bot that is still being built, so Course, Hands and Tests are set
        // before the parts that hold the other steps.
        Course = new BotCourse(this);
        Hands = new BotHands(this, bots);
        Tests = new InterfaceTests(this, bots);
        tutorial = new TutorialSteps(this, bots);
        missions = new MissionSteps(this, bots);
        store = new StoreSteps(this, bots);
        timeSkip = new TimeSkip(this, bots);
    }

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

    /// <summary>
    /// The four signals are static and shared, so a listener hears whichever bot raises them and
    /// isn't told which.
    /// </summary>
    public static Signal OnBotStarted => Shared<Signals>.Value.Started;

    public static Signal OnBotStopped => Shared<Signals>.Value.Stopped;

    public static Signal OnBotPaused => Shared<Signals>.Value.Paused;

    public static Signal OnBotResumed => Shared<Signals>.Value.Resumed;

    public bool AutoStart { get; init; }

    /// <summary>Game seconds after most steps.</summary>
    public float ClickDelay { get; init; } = 0.5f;

    public float ElementSearchDelay { get; init; } = 0.1f;

    public float UpgradeWaitTime { get; init; } = 2f;

    /// <summary>
    /// Set it before StartBot: the time scale is switched only at start, stop, pause and resume,
    /// while Scaled reads this on each wait.
    /// </summary>
    public bool UseFastMode { get; set; }

    /// <summary>
    /// When off, the course goes from the tutorial straight to closing popups, and from a time skip
    /// to the cities.
    /// </summary>
    public bool EnableHUDButtonTests { get; init; } = true;

    public bool EnableDebugLogs { get; init; } = true;

    /// <summary>
    /// Holds for the states to which BotCourse.Timeout gives no limit of their own.
    /// </summary>
    public float StateTimeout { get; init; } = 3f;

    public float TutorialTimeout { get; init; } = 300f;

    /// <summary>
    /// Sizes the failure counters when a run begins. With 0 no slot can be worked on, and each
    /// mission cycle ends in a time skip.
    /// </summary>
    public int MaxTaskSlots { get; init; } = Missions.Manager.Slots;

    /// <summary>
    /// Hides the member of the same name in Component; code that holds the bot as a Component reads
    /// that one instead.
    /// </summary>
    public new bool IsRunning { get; private set; }

    public bool IsPaused { get; private set; }

    public int TimeSkipCount => timeSkip.Count;

    public BotState CurrentState => Course.State;

    /// <summary>How many HUD buttons of <see cref="HUDButtonsToTest"/> have been pressed in this run.</summary>
    public int HUDButtonsPressed => Tests.Pressed;

    internal static double Now => Time.Game;

    internal BotContext Bots { get; }

    internal BotCourse Course { get; }

    internal BotHands Hands { get; }

    internal InterfaceTests Tests { get; }

    public static bool IsCloseButton(Button button)
    {
        var name = button.Name.ToLowerInvariant();
        // The name is in lower case by now, so "X" and "x" both count. A single x anywhere is
        // enough, which makes the match broad: "Button - Next" passes too.
        return name.Contains("close", StringComparison.Ordinal)
            || name.Contains("exit", StringComparison.Ordinal)
            || name.Contains("cancel", StringComparison.Ordinal)
            || name.Contains('x', StringComparison.Ordinal);
    }

    /// <summary>
    /// False for a button without a ButtonPurchaser, since the pattern doesn't match null.
    /// </summary>
    public static bool IsGemButton(Button button) => button.Get<ButtonPurchaser>() is { Currency: Currency.Diamonds };

    /// <summary>
    /// A button without a price counts as not affordable; money equal to the price is enough.
    /// </summary>
    public bool CanAffordUnlock(Button button) =>
        button.Get<ButtonPurchaser>() is { } price && Bots.Save.General.GetMoney(price.Currency) >= price.Amount;

    public void StartBot()
    {
        // A paused bot is still running, so this doesn't resume it; ResumeBot does.
        if (IsRunning)
        {
            LogDebug("Bot is already running");
            return;
        }

        LogDebug("Starting Auto-Play Bot...");
        (IsRunning, IsPaused) = (true, false);
        // Must come before the loop starts: it sets the first state, its entry time and slot 0,
        // and makes the counters that the steps index.
        Course.Begin(MaxTaskSlots);
        if (UseFastMode)
            TimeScaleManager.EnableFastMode();
        Tests.Reset();
        loop = Run(Loop());
        // Raised once the routine is stored, so a listener that calls StopBot at once finds it.
        OnBotStarted.Raise();
    }

    public void StopBot()
    {
        // Makes repeated calls harmless, such as OnDestroy after a run that the loop has already
        // ended.
        if (!IsRunning)
            return;

        LogDebug("Stopping Auto-Play Bot...");
        (IsRunning, IsPaused, Course.State) = (false, false, BotState.Idle);
        if (UseFastMode)
        {
            TimeScaleManager.DisableFastMode();
            LogDebug("Fast mode disabled");
        }

        // Loop also gets here from inside the routine, when the pointer is held, and leaves by its
        // own yield break afterwards.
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
        // Loop sees this on its next pass; a step already under way is not cut short.
        IsPaused = true;
        if (UseFastMode)
        {
            TimeScaleManager.DisableFastMode();
            LogDebug("Fast mode disabled (paused)");
        }

        tutorial.Pause();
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

        tutorial.Resume();
        OnBotResumed.Raise();
    }

    public void LogDebug(string message)
    {
        if (EnableDebugLogs)
            Log.Info($"[AutoPlayBot] {message}");
    }

    /// <summary>One line: a developer's view of what the bot is doing.</summary>
    public string GetStatusText()
    {
        if (!IsRunning)
            return "Stopped";
        if (IsPaused)
            return "Paused";

        var state = Course.State;
        switch (state)
        {
            case BotState.TestingStoreOpen or BotState.TestingStoreScroll or BotState.TestingStoreClose:
                var waited = (Now - Tests.StoreScrollWaitStart) / InterfaceTests.StoreScrollWait;
                // Capped at the top, since the next scroll may come late: 1.5 of 3 seconds gives
                // 50%, 4 seconds give 100%.
                var share = Math.Min(1.0, waited) * 100.0;
                return string.Create(CultureInfo.InvariantCulture, $"Running - {state} (Wait: {share:F0}%)");
            case BotState.TestingHUDButtons or BotState.ClosingTestPopup:
                // CloseTestPopup moves the index on, so after the tenth button it is 10, past the
                // array; ElementAtOrDefault then gives null and the line ends in "Done". With 4
                // pressed, 6 remain.
                var (tested, current) = (HUDButtonsPressed, HUDButtonsToTest.ElementAtOrDefault(Tests.CurrentIndex));
                return $"Running - {state} (Tested: {tested}, Remaining: {HUDButtonsToTest.Length - tested}) - {current ?? "Done"}";
        }

        var counters = Course.FailedTasksTimeout;
        var failed = counters.Count(static counter => counter > 0);
        // A slot that sits out shows as x, one open to work as *: counters 0, 10, 0 become "*x*".
        var marks = string.Concat(counters.Select(static counter => counter > 0 ? 'x' : '*'));
        var failures = failed == 0 ? "" : $" Failed: {failed} - {marks}";
        var skips = TimeSkipCount == 0 ? "" : $" (Time Skips: {TimeSkipCount})";
        return $"Running {failures} {skips} - {state} (Task Slot: {Course.TaskSlot + 1}/{MaxTaskSlots})";
    }

    protected override void Start()
    {
        if (AutoStart)
            StartBot();
    }

    protected override void OnDestroy() => StopBot();

    /// <summary>
    /// The order of the checks matters: a held pointer ends even a paused run, and a pause is seen
    /// before the time-out, so no state times out while the bot is paused.
    /// </summary>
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

            var timeout = Course.Timeout;
            // Since is the time of entry, unless BotHands.IsSettling renews it while a popup
            // settles. After a time-out the new state gets its first step in this same pass.
            if (Now - Course.Since > timeout)
            {
                LogDebug($"State {Course.State} timed out after {timeout}s, moving to next state");
                // Only a time-out while clicking a task counts against its slot, which then sits
                // out the next cycles. The bound keeps the index inside the counters.
                if (Course.State == BotState.ClickingTaskGo && Course.TaskSlot < MaxTaskSlots)
                    Course.MarkFailed(Course.TaskSlot);
                yield return Wait.On(LocalizationHelper.CheckAndCaptureLocalization());
                Course.MoveToNextState();
            }

            var wait = ElementSearchDelay;
            bool isDone;
            // C# allows no yield return in a try block with a catch, so the step only reports its
            // result here and the waiting follows below.
            try
            {
                isDone = ExecuteCurrentState(ref wait);
            }
            catch (Exception failure)
            {
                // A failure counts as done, so a state whose step keeps throwing can't hold the
                // bot; it moves on and waits a second.
                LogDebug($"Error in state {Course.State}: {failure.Message}");
                (isDone, wait) = (true, ErrorWait);
            }

            if (isDone)
            {
                yield return Wait.On(LocalizationHelper.CheckAndCaptureLocalization());
                // Moves on before the wait below, so the finished state's wait already runs on the
                // next state's clock. With the defaults, the 2 seconds after WaitingForUpgrade
                // come out of the 3 that UpgradingElement has.
                Course.MoveToNextState();
            }

            yield return Wait.For(Scaled(wait));
        }
    }

    private float Scaled(float seconds) => UseFastMode ? TimeScaleManager.ApplySpeedMultiplier(seconds) : seconds;

    /// <summary>
    /// True means that the state is finished, false that the same step runs again after the wait.
    /// </summary>
    private bool ExecuteCurrentState(ref float wait)
    {
        // Read before the step runs, and replaces the value that the caller passed in.
        wait = Course.Wait;
        return Course.State switch
        {
            BotState.Idle => true,
            BotState.CompletingTutorial => tutorial.CompleteTutorial(),
            BotState.TestingHUDButtons => Tests.TestHUDButtons(),
            BotState.ClosingTestPopup => Tests.CloseTestPopup(),
            BotState.TestingStoreOpen => Tests.OpenStoreForTest(),
            BotState.TestingStoreScroll => Tests.ScrollStore(),
            BotState.TestingStoreClose => Tests.CloseStoreAfterTest(),
            BotState.OpeningStore => store.OpenStore(),
            BotState.ClaimingBusChests => store.ClaimBusChests(),
            BotState.ClickingStoreContinue => store.ClickStoreContinue(),
            BotState.ClosingPopups => missions.ClosePopups(),
            BotState.OpeningCities => store.OpenCities(),
            BotState.UnlockingCities => store.UnlockCities(),
            BotState.OpeningMissions => missions.OpenMissions(),
            BotState.ClaimingCompletedTasks => missions.ClaimCompletedTasks(),
            BotState.ClickingTaskGo => missions.ClickTaskGo(),
            BotState.WaitingForUpgrade => missions.WaitForUpgrade(),
            BotState.UpgradingElement => missions.UpgradeElement(),
            BotState.MovingToNextTask => missions.MoveToNextTask(),
            BotState.SkippingTime => timeSkip.SkipTime(),
            _ => true,
        };
    }

    /// <summary>
    /// Held through Shared, so that the static signals above all come from one instance.
    /// </summary>
    private sealed class Signals
    {
        public Signal Started { get; } = new();
        public Signal Stopped { get; } = new();
        public Signal Paused { get; } = new();
        public Signal Resumed { get; } = new();
    }
}
