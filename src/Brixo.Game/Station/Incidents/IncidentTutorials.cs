using Brixo.Tutorial;
using static Brixo.Station.Incidents.QTEManager;
using Popup = Brixo.Tutorial.Popup;

namespace Brixo.Station.Incidents;

/// <summary>
/// Explains the first tip, the first sleeper and the first broken item. Each lesson stops time and hides the HUD until
/// the player has dealt with the thing.
/// </summary>
/// <param name="hub">The scene's, which moves the camera to the lesson's subject.</param>
/// <param name="general">The rank that the lesson's report carries.</param>
public sealed class IncidentTutorials(Widget canvas, GameEvents hub, GeneralPlayerData general) : Component
{
    /// <summary>The interruptions of the lessons of a sleeper or a broken item, and of the first tip.</summary>
    public const string IncidentLesson = "incident_lesson";

    public const string TipsLesson = "tips_lesson";

    /// <summary>Real seconds: a lesson looks again every second while another screen or lesson is up.</summary>
    private const float Patience = 1f;

    /// <summary>By then a fast bar stands in the middle of the coffee window.</summary>
    private const float CoffeeDelay = 0.75f;

    /// <summary>Looks after a second and then every second; each lesson adds that its own lesson is over.</summary>
    public static readonly Patience LessonPatience = new()
    {
        FirstLook = Patience,
        Every = Patience,
        Asks = DueTest.AtEveryLook,
    };

    private static readonly Patience TipsPatience = LessonPatience with { FirstLook = 0f, LooksAtOnce = true };

    private Interruption? incidentTurn;
    private Interruption? tipsTurn;

    private readonly Popup sleepingTutorialPopup = AddPopup(canvas, "Sleep Tutorial", "qte_tutorial_sleep");
    private readonly Popup coffeeTutorialPopup = AddPopup(canvas, "Coffee Tutorial", "qte_tutorial_coffee");
    private readonly Popup brokenTutorialPopup = AddPopup(canvas, "Broken Tutorial", "qte_tutorial_broken");
    private readonly Popup tipsTutorialPopup = AddPopup(canvas, "Tips Tutorial", "qte_tutorial_tips");

    private (ZoneElement Element, int Index) subject;
    private EmojiBubbleQTE? tutorialBubble;

    /// <summary>Outlasts the popup while the last bar fills.</summary>
    private bool isFrozen;

    /// <summary>The scene's incidents, whose widgets the lessons point at; set as the manager wakes.</summary>
    public QTEManager? Incidents { get; set; }

    /// <summary>The parts of the HUD that make way for a lesson.</summary>
    public List<Widget> UiToHide { get; } = [];

    public SmallTutorials InProgress { get; private set; }

    /// <summary>Over until a lesson's popup is closed and its last bar has filled.</summary>
    private bool IsOver => !isFrozen && InProgress == SmallTutorials.None;

    private PopupSleep? SubjectWidget => Incidents?.GetSleepPopup(subject.Element, subject.Index);

    public static FlagKey WasShown(SmallTutorials tutorial) =>
        FlagKey.Strict(SaveScope.Home, $"qte_tutorial_{tutorial}");

    /// <summary>Each lesson waits for the screen and for the other lessons; while one is up the interface is busy.</summary>
    public void Join(Interruptions interruptions)
    {
        incidentTurn = interruptions.Join(IncidentLesson, LessonPatience with { HoldWhile = () => !IsOver });
        tipsTurn = interruptions.Join(TipsLesson, TipsPatience with { HoldWhile = () => !IsOver });
    }

    /// <summary>Shows the sleep or the broken tutorial in a moment, unless it has been seen.</summary>
    public void Introduce(SmallTutorials tutorial, ZoneElement element, int elementIndex) =>
        incidentTurn?.Request(
            () => !IsTutorialShown(tutorial),
            () => ShowIncidentTutorial(tutorial, element, elementIndex)
        );

    public void ShowTipsTutorial(EmojiBubbleQTE bubble)
    {
        if (!IsTipsDue(bubble))
            return;

        bubble.PauseLifetime();
        var request = tipsTurn?.Request(() => IsTipsDue(bubble), () => TeachTips(bubble));

        // Held back, the bubble will not be the lesson's: it lives on as any other.
        if (request is null or { IsHeldBack: true })
            bubble.ResumeLifetime();
    }

    private static bool IsTipsDue(EmojiBubbleQTE bubble)
    {
        if (!bubble.Exists())
            return false;
        if (!IsTipsTutorialShown())
            return true;

        // Another bubble may have taken the lesson while this one was waiting for it.
        bubble.ResumeLifetime();
        return false;
    }

    private void TeachTips(EmojiBubbleQTE bubble)
    {
        tutorialBubble = bubble;
        if (bubble.Passenger.Exists())
            hub.PassengerCenter(bubble.Passenger);
        bubble.ShowHand();
        Begin(SmallTutorials.TipsTutorial, tipsTutorialPopup);
    }

    public void Forget(EmojiBubbleQTE bubble)
    {
        if (tutorialBubble == bubble)
            tutorialBubble = null;
    }

    /// <summary>The player pressed continue: does for them what the popup asked.</summary>
    public void NextStep()
    {
        if (tipsTutorialPopup.Owner.Active)
        {
            tutorialBubble.OrNull()?.OnClick();
            OnSleepTutorialFinished();
        }
        else if (SubjectWidget is { IsSleeping: true, IsRunning: true } widget)
        {
            widget.FastMode(true);
            widget.OnClick();
            widget.HideHand();
            widget.OnSleepFinished.AddOnce(OnSleepTutorialFinished);
            widget.OnSleepStopped.AddOnce(OnSleepTutorialFinished);
            if (sleepingTutorialPopup.Owner.Active)
            {
                sleepingTutorialPopup.Owner.Active = false;
                Later(CoffeeDelay, () => OfferCoffee(widget));
                return;
            }
        }
        else
        {
            OnSleepTutorialFinished();
        }

        foreach (
            var popup in new[] { sleepingTutorialPopup, coffeeTutorialPopup, brokenTutorialPopup, tipsTutorialPopup }
        )
            popup.Owner.Active = false;
        InProgress = SmallTutorials.None;
    }

    private static Popup AddPopup(Widget canvas, string name, string term)
    {
        var popup = GuideSpeech.Create(name, term);
        canvas.AddChild(popup.Owner);
        return popup;
    }

    private void ShowIncidentTutorial(SmallTutorials tutorial, ZoneElement element, int elementIndex)
    {
        subject = (element, elementIndex);
        hub.ZoneElementCenter(element, elementIndex);
        if (SubjectWidget is { IsSleeping: true } widget)
            widget.ShowHand(true, -1f);
        Begin(tutorial, tutorial == SmallTutorials.SleepTutorial ? sleepingTutorialPopup : brokenTutorialPopup);
    }

    private void Begin(SmallTutorials tutorial, Popup popup)
    {
        WasShown(tutorial).Set(true);
        popup.Owner.Active = true;
        SetFrozen(true);
        IncidentStats
            .Report(general, "qte_small_tutorial_shown")
            .AddParameter("tutorial_type", tutorial.ToString())
            .Send();
        InProgress = tutorial;
    }

    private void OfferCoffee(PopupSleep widget)
    {
        coffeeTutorialPopup.Owner.Active = true;
        widget.FastMode(false);
        widget.ShowHand(widget.IsSleeping, -1f);
    }

    private void OnSleepTutorialFinished()
    {
        SubjectWidget?.OnSleepFinished.Remove(OnSleepTutorialFinished);
        SubjectWidget?.OnSleepStopped.Remove(OnSleepTutorialFinished);
        SetFrozen(false);
    }

    private void SetFrozen(bool frozen)
    {
        isFrozen = frozen;
        TimeScaleManager.UpdateTimeScale(frozen ? 0f : 1f);
        foreach (var part in UiToHide)
            (part.Alpha, part.Interactable, part.IgnoresPointer) = (frozen ? 0f : 1f, !frozen, frozen);
    }

    private void Later(float seconds, Action work) => Tween.After(this, seconds, work).Unscaled();
}
