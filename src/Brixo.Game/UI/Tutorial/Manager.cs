/*
 * Keeps the tutorial's position and moves it one step at a time. The steps and the index live in a
 * shared Position, so static callers can read them without holding the manager. Next only raises
 * OnTutorialNext; the enabled manager answers with ShowNextStep, which leaves the old step, moves
 * Index and enters the new one, or completes when none is left. Wake has to come first, as it
 * publishes the steps and finds where to resume.
 */
namespace Brixo.Tutorial;

// Walks through the steps: shows each one's objects, locks the buttons and stores the resume point.
public sealed partial class Manager(IReadOnlyList<Step> steps, AudioSource audioSource, SettingsPlayerData settings)
{
    /// <summary>
    /// Holds every button found when the step locked them, even those left usable; empty during a
    /// popup step.
    /// </summary>
    private readonly List<Button> disabledButtons = [];

    /// <summary>Those of the scene's manager, once it has woken.</summary>
    public static IReadOnlyList<Step> Steps
    {
        get => Live.Steps;
        set => Live.Steps = value;
    }

    /// <summary>The current step's place in <see cref="Steps"/>: -1 before the first, their count after the last.</summary>
    public static int Index
    {
        get => Live.Index;
        set => Live.Index = value;
    }

    public static Step? Current => Index >= 0 && Index < Steps.Count ? Steps[Index] : null;

    /// <summary>The manager listens first, so all other listeners find the new step current.</summary>
    public static Signal OnTutorialNext => Live.Advanced;

    /// <summary>No step locks the buttons under these.</summary>
    public IReadOnlyList<SceneObject> AllowedButtons { get; init; } = [];

    /// <summary>For developers: shows the current step's id.</summary>
    public Label? DebugStepText { get; init; }

    private static Position Live => Shared<Position>.Value;

    /// <summary>The only way to advance the tutorial.</summary>
    public static void Next()
    {
        Log.Debug($"Handle event OnTutorialNext (index: {Index} > {Index + 1})");
        OnTutorialNext.Raise();
    }

    public void ShowNextStep()
    {
        Log.Info($"Show tutorial step {Index + 1}");
        // Once complete, a further Next leaves Index and the scene as they are.
        if (IsComplete)
            return;

        if (Index + 2 < Steps.Count)
            DebugStepText?.Text = $"Step: {Steps[Index + 1].Id}";
        // Leaving comes before entering, so an object that both steps show ends up active, and the
        // old locks are lifted before new ones are set.
        if (Current is { } previous)
            Leave(previous);

        Index++;
        if (Current is { } step)
            Enter(step);
        else
            Complete();
    }

    protected override void Wake()
    {
        (Steps, Index) = (steps, -1);
        if (IsComplete)
        {
            DebugStepText?.Active = false;
            return;
        }

        // One less than the wanted place, because ShowNextStep adds one: a save found at 12 sets
        // 11, and step 12 is entered. An unknown id gives -1, raised to 0, and so starts at the
        // first step.
        if (Save != 0)
            Index = Math.Max(steps.ToList().FindLastIndex(step => step.Id == Save), 0) - 1;
        ShowNextStep();
    }

    protected override void OnEnable() => WhileEnabled(OnTutorialNext, ShowNextStep);

    private static void ShowObjects(Step step, bool isCurrent)
    {
        foreach (var shown in step.ObjectsToEnable)
            shown.Active = isCurrent;
        foreach (var hidden in step.ObjectsToDisable)
            hidden.Active = !isCurrent;
    }

    private static void Report(Step step)
    {
        if (step.EventName.Length == 0)
            return;

        AnalyticsEvent
            .Create("tutorial")
            .AddParameter("step_id", step.Id)
            .AddParameter("event_name", step.EventName)
            .Send();
    }

    private void Enter(Step step)
    {
        ShowObjects(step, isCurrent: true);
        // A popup continues on a tap anywhere, through a button that covers the screen, which a
        // lock would catch too unless the step listed it.
        if (step.Type != StepType.Popup)
            LockButtons(step);
        // A SaveId other than 0 makes the game resume at that step instead of this one. Without
        // QuickSave the earlier resume point stands.
        if (step.QuickSave)
            Save = step.SaveId == 0 ? step.Id : step.SaveId;
        if (step.SendInstantly)
            Report(step);

        if (step.Clip is not null)
            Speak(step.Clip, step.Volume);
        else if (step.AssetKey.Length > 0)
            Assets.Request<AudioClip>(step.AssetKey).Completed.Add(clip => Speak(clip, step.Volume));
    }

    private void Leave(Step step)
    {
        ShowObjects(step, isCurrent: false);
        // All become interactable, whatever they were before the lock.
        disabledButtons.ForEach(button => button.Interactable = true);
        disabledButtons.Clear();
        if (!step.SendInstantly)
            Report(step);
        if (step.Clip is not null)
            audioSource.Stop();
    }

    private void Complete()
    {
        // Set before the signal is raised, so listeners already find the tutorial complete.
        IsComplete = true;
        Services.Attribution.Track(new AttributionEvent(OutsideServices.Current.Keys.TutorialCompleteEvent));
        DebugStepText?.Active = false;
        OnTutorialComplete.Raise();
    }

    private void LockButtons(Step step)
    {
        // Inactive buttons are included, since a screen opened during the step may show them.
        disabledButtons.AddRange(Stage.FindAll<Button>(includeInactive: true));
        var own = step.InteractableButtons;
        foreach (var button in disabledButtons)
            button.Interactable = own.Contains(button) || AllowedButtons.Any(button.IsUnder);
    }

    private void Speak(AudioClip? clip, float volume)
    {
        if (clip is null)
            return;

        (audioSource.Clip, audioSource.Volume) = (clip, settings.Sounds ? volume : 0f);
        audioSource.Play();
    }

    /// <summary>
    /// These defaults make Current null until a manager has woken.
    /// </summary>
    private sealed class Position
    {
        public IReadOnlyList<Step> Steps { get; set; } = [];
        public int Index { get; set; } = -1;
        public Signal Advanced { get; } = new();
    }
}
