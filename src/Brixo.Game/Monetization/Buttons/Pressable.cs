namespace Brixo;

/// <summary>A silent stand-alone control on a <see cref="PushButton"/>: it shrinks while pressed, and redraws itself.</summary>
public abstract class Pressable : Component, IPointerHandler
{
    public float PressedSize { get; init; } = 0.9f;

    public float Duration { get; init; } = 0.1f;

    protected PushButton Button => (PushButton)Owner;

    public abstract void ForceUpdate();

    public virtual void SetActivity(bool isActive) => Button.SetActivity(isActive);

    public void OnPointerDown()
    {
        if (Button.IsInteractable)
            Owner.ScaleTo(PressedSize, Duration);
    }

    public void OnPointerUp() => Owner.ScaleTo(1f, Duration);

    protected override void OnEnable()
    {
        ForceUpdate();
        WhileEnabled(Translations.Changed, ForceUpdate);
    }
}
