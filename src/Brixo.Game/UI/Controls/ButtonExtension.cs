/*
 * Answers pointer events for the Button that owns it, and changes whether that button can be used
 * together with how it looks.
 */
namespace Brixo.UI.Controls;

/// <summary>What every button does: it shrinks while pressed, clicks audibly, and looks active or not.</summary>
public class ButtonExtension : Component, IPointerHandler
{
    public float PressedSize { get; init; } = 0.9f;

    public float Duration { get; init; } = 0.1f;

    /// <summary>Empty for silence.</summary>
    public string ClickSound { get; set; } = "ui_click";

    public Button Button => (Button)Owner;

    /// <summary>
    /// Other kinds of button are searched for a label, hidden ones included.
    /// </summary>
    public Label? Label => Owner is PushButton button ? button.Label : Owner.Find<Label>(includeInactive: true);

    public virtual void SetActivity(bool isActive)
    {
        Button.Interactable = isActive;
        SetSprite(isActive);
    }

    /// <summary>
    /// Does nothing for an owner that is not a PushButton.
    /// </summary>
    public virtual void SetSprite(bool isActive) => (Owner as PushButton)?.LooksActive = isActive;

    public virtual void OnPointerDown()
    {
        if (Button.IsInteractable)
            Owner.ScaleTo(PressedSize, Duration);
    }

    /// <summary>
    /// Not tied to IsInteractable, so a button disabled while held down still returns to full size.
    /// </summary>
    public virtual void OnPointerUp() => Owner.ScaleTo(new Vector3(1f, 1f, 0f), Duration);

    public virtual void OnPointerClick()
    {
        if (Button.IsInteractable && ClickSound.Length > 0)
            SoundManager.Play(ClickSound);
    }
}
