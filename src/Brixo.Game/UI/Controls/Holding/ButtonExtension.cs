/*
 * Answers the pointer on its owner button with a change of scale, a click sound and, with
 * RepeatOnHold, repeated clicks. OnPointerDown sets isPressed and starts a Repeat routine that is
 * given the number of its press; the routine ends once isPressed is false or presses has moved on.
 * SetActivity is separate from this: it sets the button's state and look together.
 */
namespace Brixo.UI.Controls.Holding;

/// <summary>A button's press and click sound, with clicks that repeat while it is held and a guard against disabling it.</summary>
public sealed class ButtonExtension : Component, IPointerHandler
{
    private const float HoldDelay = 0.5f;
    private const float RepeatInterval = 0.1f;

    private bool isPressed;
    private int presses;

    public bool AllowInactivity { get; init; }

    public bool AllowAnimation { get; init; } = true;

    public float PressedSize { get; init; } = 0.9f;

    public float Duration { get; init; } = 0.1f;

    public bool RepeatOnHold { get; init; }

    public bool PlaySound { get; init; } = true;

    public string Sound { get; init; } = "ui_click";

    public Button Button => (Button)Owner;

    public Label? Label => Owner is PushButton button ? button.Label : Owner.Find<Label>(includeInactive: true);

    public void SetActivity(bool isActive)
    {
        // Enabling is passed on in every case. Disabling without AllowInactivity leaves both the
        // state and the look as they were.
        if (!isActive && !AllowInactivity)
            return;

        Button.Interactable = isActive;
        SetSprite(isActive);
    }

    public void SetSprite(bool isActive) => (Owner as PushButton)?.LooksActive = isActive;

    public void OnPointerDown()
    {
        isPressed = true;
        if (AllowAnimation && Button.IsInteractable)
            Owner.ScaleTo(PressedSize, Duration);
        if (RepeatOnHold && Tutorial.Manager.IsComplete)
            Run(Repeat(++presses));
    }

    public void OnPointerUp()
    {
        isPressed = false;
        // Unlike the press, this does not ask for IsInteractable, so a button disabled while held
        // still returns to full size.
        if (AllowAnimation)
            Owner.ScaleTo(new Vector3(1f, 1f, 0f), Duration);
    }

    public void OnPointerClick()
    {
        if (PlaySound && Button.IsInteractable)
            SoundManager.Play(Sound);
    }

    /// <summary>
    /// Ends a hold on gaining and on losing focus, without waiting for a release.
    /// </summary>
    protected override void OnFocus(bool hasFocus) => isPressed = false;

    /// <summary>Belongs to one press: a quick second click must not be taken for the first one still being held.</summary>
    private IEnumerator<Wait> Repeat(int press)
    {
        yield return Wait.For(HoldDelay);
        while (isPressed && press == presses)
        {
            // The wait comes before the click, so the first repeat follows about 0.5 + 0.1 = 0.6 s
            // after the press.
            yield return Wait.For(RepeatInterval);
            if (Button.IsInteractable)
                Button.Click();
        }
    }
}
