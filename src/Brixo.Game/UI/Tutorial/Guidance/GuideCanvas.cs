/*
 * Builds the tutorial's canvas and turns each `StepEntry` into a `Step` with its target and the
 * widgets it shows. The constructor puts the spotlight, a container for words and the hand on one
 * canvas. `CreateStep` copies the plain fields, then `WithSpeech` or `WithHint` adds the rest;
 * task steps share the one spotlight and hand, while each speech or hint is a new child of
 * `words`.
 */
using Brixo.UI.Popups;

namespace Brixo.Tutorial;

/// <summary>Holds all that the steps show, and turns the table's rows into steps. It makes way for the settings.</summary>
public sealed class GuideCanvas : Component
{
    private readonly Spotlight spotlight;
    private readonly PointingHand hand = new();
    private readonly Widget words = new("Words");
    private readonly Base[] settingsScreens;
    private readonly Upgrade upgradePopup;

    /// <param name="settingsScreens">All that the settings button leads to.</param>
    public GuideCanvas(Button settingsButton, Base[] settingsScreens, Upgrade upgradePopup)
    {
        (spotlight, this.settingsScreens, this.upgradePopup) = (
            new Spotlight(settingsButton),
            settingsScreens,
            upgradePopup
        );
        Canvas = new Canvas("Guide", SortOrders.Tutorial) { Components = [this], Children = [spotlight, words, hand] };
    }

    public Canvas Canvas { get; }

    public Step CreateStep(StepEntry entry)
    {
        // `Require` runs here, so the object to hide must be in the scene when the step is
        // created; a wrong path throws now, not when the step comes.
        var step = new Step(entry.Id, entry.Type)
        {
            ObjectsToDisable = entry.Hide is { } path ? [Require(path)] : [],
            QuickSave = entry.QuickSave,
            SaveId = entry.SaveId,
            EventName = entry.EventName,
            SendInstantly = entry.SendInstantly,
            Clip = entry.Clip is { } clip ? Assets.Require<AudioClip>(clip) : null,
            AssetKey = entry.AssetKey,
            Volume = entry.Volume,
        };
        // A popup row without a term falls through to the bare step, while a task row without one
        // still gets the spotlight.
        return entry switch
        {
            { Type: StepType.Popup, Term: { } term } => WithSpeech(step, term, entry.AtTop),
            { Type: StepType.Task } => WithHint(step with { Target = TargetOf(entry) }, entry.Term),
            _ => step,
        };
    }

    /// <summary>
    /// Only alpha and pointer change, so the widgets keep their own active state and the guide
    /// returns as it was.
    /// </summary>
    protected override void LateUpdate()
    {
        // A popup on its way out no longer shields the HUD, which a speech leaves unlocked.
        var makesWay = Array.Exists(
            settingsScreens,
            static screen => screen.IsDisplayed() && screen is not Brixo.UI.Views.Popup { IsClosing: true }
        );
        (Canvas.Alpha, Canvas.IgnoresPointer) = (makesWay ? 0f : 1f, makesWay);
    }

    private static SceneObject Require(string path) =>
        ScenePath.Find(path) ?? throw new ContentException(StepEntry.File, $"the scene has no '{path}'.");

    /// <summary>
    /// The first match wins: a row with both a button and an element targets the button. Those two
    /// are looked up later, through `ButtonTarget`, but a place must exist already.
    /// </summary>
    private ITarget? TargetOf(StepEntry entry) =>
        entry switch
        {
            { Button: { } path } => ButtonTarget.At(path),
            { Element: { } element } => new ButtonTarget(() => upgradePopup.GetItem(element, entry.ElementIndex)),
            { Place: { } name } => new PlaceTarget(Require(name)),
            _ => null,
        };

    private Step WithSpeech(Step step, string term, bool isAtTop)
    {
        // The name doubles as the first part of the target's path, so step ids must differ for the
        // path to lead to this speech.
        var name = $"Speech {step.Id}";
        var speech = words.AddChild(GuideSpeech.Create(name, term, isAtTop).Owner);
        return step with
        {
            ObjectsToEnable = [speech],
            Target = ButtonTarget.At($"{name}/{GuideSpeech.ContinueButton}"),
        };
    }

    private Step WithHint(Step step, string? term)
    {
        List<SceneObject> shown = [spotlight];
        if (step.Target is not null)
            shown.Add(hand);
        // The hint takes the hand because its height depends on whether the hand comes from above.
        if (term is not null)
            shown.Add(words.AddChild(new GuideHint($"Hint {step.Id}", term, hand)));
        return step with { ObjectsToEnable = shown };
    }
}
