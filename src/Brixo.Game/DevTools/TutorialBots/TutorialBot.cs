/*
 * Runs a routine that looks at the current tutorial step, taps a likely target through BotSearch
 * and BotFinger, waits, and looks again until the tutorial is complete or the bot is stopped.
 * StartBot launches the routine and StopBot ends it, while pausing leaves it running idle. The
 * routine and the tutorial manager's signals meet in stepChanged, which cuts a wait short.
 * Completion can be noticed by the loop or by the manager's signal, and both lead to Finish.
 * Subclasses change how a step is handled by overriding ProcessCurrentStep.
 */
using Brixo.DevTools;

namespace Brixo.Tutorial;

/// <summary>Plays the tutorial unattended, by tapping whatever the current step most likely wants tapped.</summary>
public class TutorialBot : Component
{
    // Real seconds.
    private const float ShortPoll = 0.01f;
    /// <summary>
    /// Waits are cut into slices of this length so that a step change or a stop is noticed between
    /// two slices.
    /// </summary>
    private const float LongPoll = 0.05f;
    private const float PausePoll = 0.1f;
    private const float RestartDelay = 0.1f;

    private Routine? botRoutine;
    /// <summary>
    /// Set by a step change or ForceContinueBot and cleared at the end of each wait. StopBot leaves
    /// it alone, so a flag set while no wait is running shortens the next one.
    /// </summary>
    private bool stepChanged;

    /// <param name="bots">The station that it plays, as its setup or a test hands it in.</param>
    public TutorialBot(BotContext bots)
    {
        Bots = bots;
        Finger = new BotFinger(this);
        Search = new BotSearch(this, bots);
    }

    /// <summary>
    /// These signals belong to no single bot: a listener hears whichever bot raises them.
    /// </summary>
    public static Signal OnBotStarted => Shared<Signals>.Value.Started;
    public static Signal OnBotStopped => Shared<Signals>.Value.Stopped;
    public static Signal OnBotPaused => Shared<Signals>.Value.Paused;
    public static Signal OnBotResumed => Shared<Signals>.Value.Resumed;
    public static Signal OnTutorialCompleted => Shared<Signals>.Value.Completed;

    /// <summary>
    /// Read once, in Start; setting it later starts nothing.
    /// </summary>
    public bool AutoStart { get; set; }

    /// <summary>Real seconds after each look at the step.</summary>
    public float ClickDelay { get; set; } = 0.2f;

    /// <summary>Real seconds before each look at the step.</summary>
    public float ElementSearchDelay { get; set; } = 0.05f;

    /// <summary>
    /// Read both on starting and on stopping, so it has to keep its value during a run for fast
    /// mode to be switched off again.
    /// </summary>
    public bool UseFastMode { get; set; } = true;
    public bool EnableDebugLogs { get; set; }
    public bool ShowClickIndicators { get; set; } = true;
    public Template<ClickIndicator>? ClickIndicatorTemplate { get; set; }
    public Canvas? IndicatorCanvas { get; set; }

    /// <summary>Between <see cref="StartBot"/> and <see cref="StopBot"/>, paused or not.</summary>
    public new bool IsRunning { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Where it looks for what to tap.</summary>
    public BotContext Bots { get; }

    internal BotFinger Finger { get; }

    internal BotSearch Search { get; }

    /// <summary>
    /// A paused bot still has work, which is why pausing does not end the loop.
    /// </summary>
    private protected bool HasWork => IsRunning && !Manager.IsComplete;

    /// <summary>Before the first step there is none, which the loop logs as an error of the step.</summary>
    private protected static Step CurrentStep =>
        Manager.Current ?? throw new InvalidOperationException($"The step index {Manager.Index} is out of range.");

    public void StartBot()
    {
        if (IsRunning || Manager.IsComplete)
        {
            LogDebug(IsRunning ? "Bot is already running" : "Tutorial already completed, cannot start bot");
            return;
        }

        LogDebug(
            $"Tutorial state - Complete: {Manager.IsComplete}, Index: {Manager.Index}, Steps: {Manager.Steps.Count}"
        );
        (IsRunning, IsPaused) = (true, false);
        if (UseFastMode)
            TimeScaleManager.EnableFastMode();
        LogDebug("Starting tutorial bot...");
        // Play tests HasWork first, so IsRunning has to be true before this; otherwise the loop
        // would end without a single step.
        botRoutine = Run(Play());
        OnBotStarted.Raise();
    }

    public void StopBot()
    {
        // Makes repeated calls harmless: Finish and OnDestroy may both come here, and OnBotStopped
        // is raised once per run.
        if (!IsRunning)
        {
            LogDebug("Bot is already stopped");
            return;
        }

        (IsRunning, IsPaused) = (false, false);
        if (UseFastMode)
        {
            TimeScaleManager.DisableFastMode();
            LogDebug("Fast mode disabled");
        }

        LogDebug("Stopping tutorial bot...");
        LogDebug(botRoutine is null ? "No bot routine to stop" : "Stopping bot routine");
        // When Play itself got here through Finish, its loop is already over, so stopping the
        // routine cuts off no work.
        botRoutine?.Stop();
        botRoutine = null;
        Finger.RemoveIndicators();
        OnBotStopped.Raise();
    }

    public void PauseBot()
    {
        if (!IsRunning || IsPaused)
            return;

        // Only the flag changes. A wait under way runs on, and the routine heeds the pause at its
        // next check.
        IsPaused = true;
        LogDebug("Pausing tutorial bot...");
        OnBotPaused.Raise();
    }

    public void ResumeBot()
    {
        if (!IsRunning || !IsPaused)
            return;

        IsPaused = false;
        LogDebug("Resuming tutorial bot...");
        OnBotResumed.Raise();
    }

    public void ForceRestartBot()
    {
        LogDebug("Force restarting bot...");
        StopBot();
        // Unscaled, so the delay stays in real seconds whatever the game speed. StartBot still
        // refuses if the tutorial is complete by then. A bot that was not running is started as
        // well.
        Tween.After(this, RestartDelay, StartBot).Unscaled();
    }

    /// <summary>Cuts the loop's current wait short.</summary>
    public void ForceContinueBot()
    {
        LogDebug("Force continuing bot...");
        // While the bot is paused the flag stays set, and the first wait after resuming is
        // skipped.
        stepChanged = true;
    }

    /// <summary>
    /// The order decides: a paused bot reads "Paused" even if the tutorial is complete. The index
    /// counts from 0, so index 2 of 10 steps shows as "Step 3/10".
    /// </summary>
    public string GetStatusText() =>
        !IsRunning ? "Stopped"
        : IsPaused ? "Paused"
        : Manager.IsComplete ? "Tutorial Complete"
        : $"Step {Manager.Index + 1}/{Manager.Steps.Count}";

    public void DebugAvailableElements()
    {
        LogDebug("=== DEBUGGING AVAILABLE ELEMENTS ===");
        LogDebug($"Tutorial Complete: {Manager.IsComplete}");
        LogDebug($"Tutorial Index: {Manager.Index}");
        LogDebug($"Tutorial Steps: {Manager.Steps.Count}");
        LogDebug($"Bot Running: {IsRunning}");
        LogDebug($"Bot Paused: {IsPaused}");
        LogDebug($"Bot Routine: {(botRoutine is null ? "Null" : "Running")}");
        LogDebug($"Step Changed Flag: {stepChanged}");
        Search.LogTargets();
        LogDebug("=== END DEBUG ===");
    }

    /// <summary>
    /// Callers build their message before the switch is tested, so costly lookups inside a message
    /// run even with logs off.
    /// </summary>
    internal void LogDebug(string message)
    {
        if (EnableDebugLogs)
            Log.Info($"[TutorialBot] {message}");
    }

    /// <returns>Whether the step was handled, be it by a tap on the middle of the screen.</returns>
    protected virtual bool ProcessCurrentStep()
    {
        // Has to come before CurrentStep, which throws when the manager has no step. False makes
        // the loop wait and try again.
        if (Manager.Index >= Manager.Steps.Count)
        {
            LogDebug("Tutorial index out of range, tutorial may be complete");
            return false;
        }

        var step = CurrentStep;
        // The loop checks for a pause too, but one may begin during the wait before the step.
        if (IsPaused)
        {
            LogDebug("Bot is paused, skipping step processing");
            return false;
        }

        LogDebug($"Processing step {Manager.Index + 1}/{Manager.Steps.Count} (ID: {step.Id}, Type: {step.Type})");
        switch (step.Type)
        {
            case StepType.Popup:
                LogDebug("Popup step - looking for interactive elements");
                Search.TapForPopupStep(step);
                break;
            // Nothing is tapped, yet the step counts as handled, and the loop keeps looking until
            // the tutorial moves on.
            case StepType.Action:
                LogDebug("Action step - handled automatically by tutorial system");
                break;
            default:
                LogDebug("Clickable step - looking for interactive elements");
                Search.TapForClickableStep(step);
                break;
        }

        return true;
    }

    protected override void Start()
    {
        // A tutorial that is already complete starts no bot.
        if (AutoStart && !Manager.IsComplete)
            StartBot();
        WhileAlive(Manager.OnTutorialNext, OnTutorialStepChanged);
        WhileAlive(Manager.OnTutorialComplete, OnTutorialCompletedHandler);
    }

    protected override void OnDestroy()
    {
        StopBot();
        if (UseFastMode)
            TimeScaleManager.DisableFastMode();
    }

    private IEnumerator<Wait> Play()
    {
        LogDebug("Bot routine started");
        // Each round is a short wait, one look at the step with at most one search for a target,
        // and a longer wait. A paused round just sleeps and checks again.
        while (HasWork)
        {
            LogDebug($"Bot loop iteration - Running: {IsRunning}, Paused: {IsPaused}, Complete: {Manager.IsComplete}");
            if (IsPaused)
            {
                LogDebug("Bot is paused, waiting...");
                yield return Wait.Real(PausePoll);
                continue;
            }

            yield return Wait.On(WaitBeforeStep());
            // The wait also ends early when the bot is stopped or the tutorial completes, so this
            // must be tested again before anything is tapped.
            if (!HasWork)
            {
                LogDebug("Bot stopped or tutorial completed during wait, breaking loop");
                break;
            }

            // The argument is evaluated first: the step is handled, and only then does the wait
            // begin.
            yield return Wait.On(WaitAfterStep(TryProcessCurrentStep()));
        }

        LogDebug(Manager.IsComplete ? "Tutorial completed by bot!" : "Bot stopped - tutorial not complete");
        Finish();
    }

    private IEnumerator<Wait> WaitBeforeStep()
    {
        var delay = TimeScaleManager.ApplySpeedMultiplier(ElementSearchDelay);
        LogDebug($"About to wait for elementSearchDelay: {ElementSearchDelay} (adjusted: {delay})");
        var waited = 0f;
        // Adds up the nominal slices, not measured time. An adjusted delay of 0.05 takes about
        // five slices of 0.01; a delay of 0 skips the loop.
        for (; waited < delay && !stepChanged && HasWork; waited += ShortPoll)
            yield return Wait.Real(ShortPoll);

        LogDebug(
            stepChanged
                ? "Step changed during elementSearchDelay wait, processing immediately"
                : $"Finished waiting for elementSearchDelay (waited {waited}s)"
        );
        // The step is read after this wait, so the change is already taken into account. Left set,
        // the flag would also cut short the wait after the tap.
        stepChanged = false;
    }

    private IEnumerator<Wait> WaitAfterStep(bool wasProcessed)
    {
        var delay = TimeScaleManager.ApplySpeedMultiplier(ClickDelay);
        LogDebug(
            wasProcessed
                ? $"Step processed successfully, waiting for next step... (delay: {delay})"
                : $"Step not processed, waiting and retrying... (delay: {delay})"
        );
        // An adjusted delay of 0.2 takes about four slices of 0.05, fewer if the tap moves the
        // tutorial on.
        for (var waited = 0f; waited < delay && !stepChanged && HasWork; waited += LongPoll)
            yield return Wait.Real(LongPoll);

        if (wasProcessed)
            LogDebug("Continuing to next iteration...");
        // Cleared so that the next round gets its full wait before the step.
        stepChanged = false;
        // Runs whatever the delay, so a round yields at least once even when both delays are 0.
        yield return Wait.Real(ShortPoll);
    }

    private bool TryProcessCurrentStep()
    {
        LogDebug($"About to process current step. Index: {Manager.Index}, Steps length: {Manager.Steps.Count}");
        var wasProcessed = false;
        // An error in one step, such as CurrentStep finding none, is logged and counts as not
        // handled. Uncaught, it would break off the routine instead of leading to another try.
        try
        {
            wasProcessed = ProcessCurrentStep();
        }
        catch (Exception failure)
        {
            LogDebug($"Error processing step: {failure.Message}");
        }

        LogDebug($"Finished processing step. Result: {wasProcessed}");
        LogDebug(
            $"Step processed: {wasProcessed}, Bot running: {IsRunning}, Tutorial complete: {Manager.IsComplete}, Current step: {Manager.Index + 1}"
        );
        return wasProcessed;
    }

    private void OnTutorialStepChanged()
    {
        // A change during a pause needs no flag, as the loop reads the current step afresh once
        // resumed.
        if (!IsRunning || IsPaused)
            return;

        LogDebug($"Tutorial advanced to step {Manager.Index + 1}, bot will continue processing");
        stepChanged = true;
    }

    private void OnTutorialCompletedHandler()
    {
        LogDebug("Tutorial completed - stopping bot");
        Finish();
    }

    private void Finish()
    {
        // StopBot clears IsRunning, so when the loop and the manager's signal both lead here,
        // completion is raised once. It goes out before OnBotStopped, while IsRunning is still
        // true.
        if (IsRunning && Manager.IsComplete)
            OnTutorialCompleted.Raise();
        StopBot();
    }

    /// <summary>
    /// Kept in one object so that Shared can hold the whole set for the static properties above.
    /// </summary>
    private sealed class Signals
    {
        public Signal Started { get; } = new();
        public Signal Stopped { get; } = new();
        public Signal Paused { get; } = new();
        public Signal Resumed { get; } = new();
        public Signal Completed { get; } = new();
    }
}
