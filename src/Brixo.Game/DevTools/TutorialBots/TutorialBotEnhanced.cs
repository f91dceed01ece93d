using Brixo.DevTools;

namespace Brixo.Tutorial;

/// <summary>A bot that tries more kinds of target, retries on a timer of its own, and in the end does as the basic one.</summary>
public sealed class TutorialBotEnhanced(BotContext bots) : TutorialBot(bots)
{
    /// <summary>Since the loop last asked for the step. Retries that are under way count on it too.</summary>
    private int detectionAttempts;

    public bool UseSmartDetection { get; set; } = true;

    /// <summary>Real seconds before a retry.</summary>
    public float DetectionDelay { get; set; } = 0.1f;

    public int MaxDetectionAttempts { get; set; } = 5;

    public bool PreferTutorialCursor { get; set; } = true;

    protected override bool ProcessCurrentStep()
    {
        if (Manager.Index >= Manager.Steps.Count)
            return false;

        var step = CurrentStep;
        LogDebug($"Processing enhanced step {Manager.Index + 1} (ID: {step.Id})");
        detectionAttempts = 0;
        return UseSmartDetection ? ProcessStepWithSmartDetection(step) : base.ProcessCurrentStep();
    }

    private static bool IsTutorialRelatedButton(Button button) => !BotTargets.LeadsOut(button);

    private bool ProcessStepWithSmartDetection(Step step)
    {
        if (detectionAttempts < MaxDetectionAttempts)
        {
            detectionAttempts++;
            if (TryClickAppropriateElement(step))
                return true;

            if (detectionAttempts < MaxDetectionAttempts)
            {
                Run(Retry(step));
                return true;
            }
        }

        LogDebug("Smart detection failed, falling back to base implementation");
        return base.ProcessCurrentStep();
    }

    private IEnumerator<Wait> Retry(Step step)
    {
        yield return Wait.Real(DetectionDelay);
        if (HasWork && Manager.Current is not null)
            ProcessStepWithSmartDetection(step);
    }

    /// <returns>Whether it tapped, or has no reason to try again.</returns>
    private bool TryClickAppropriateElement(Step step)
    {
        if (IsPaused)
            return true;
        if (CurrentStep.Type == StepType.Popup)
            return false;

        var hasTapped =
            (PreferTutorialCursor && Search.TryPointer())
            || Search.TryButtonOf(step)
            || Search.TrySceneButton(IsTutorialRelatedButton, "Found tutorial-related button: ")
            || Search.TryZone()
            || TryAnyControl();
        if (!hasTapped)
            LogDebug("No appropriate element found for this step");
        return hasTapped;
    }

    private bool TryAnyControl()
    {
        if (Bots.FindAll<Button>().Find(BotTargets.IsUsable) is not { } control)
            return false;

        LogDebug($"Found clickable element: {control.Name}");
        Finger.TapAt(control.ScreenPoint(control.Pivot));
        return true;
    }
}
