namespace Brixo.Tutorial;

/// <summary>Animates a tapping hand and a pulsing circle, on real time. Either part may be missing.</summary>
public sealed class Pointer(Widget? pointer, Widget? circle) : Component
{
    private Vector2 defaultPosition;
    private Vector3 defaultScale;

    /// <summary>The anchored position that the hand moves to and back from.</summary>
    public Vector2 Offset { get; init; }

    public float OffsetDuration { get; init; } = 0.5f;

    /// <summary>The scale that the circle goes to and back from.</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    public float ScaleDuration { get; init; } = 0.5f;

    protected override void Wake() =>
        (defaultPosition, defaultScale) = (pointer?.AnchoredPosition ?? default, circle?.LocalScale ?? Vector3.One);

    protected override void OnEnable()
    {
        pointer?.AnchoredPosition = defaultPosition;
        circle?.LocalScale = defaultScale;
        Swing(pointer?.SlideTo(Offset, OffsetDuration));
        Swing(circle?.ScaleTo(new Vector3(Scale, 1f), ScaleDuration));
    }

    protected override void OnDisable()
    {
        pointer?.KillTweens();
        circle?.KillTweens();
    }

    private static void Swing(Tween? tween) => tween?.Eased(Ease.InOutSine).Looped(yoyo: true).Unscaled();
}
