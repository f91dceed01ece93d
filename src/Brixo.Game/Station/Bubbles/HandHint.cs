/*
 * Shows a tapping hand whose motion is tied to its visibility: activating the widget starts an
 * endless slide in real time, and hiding it ends the slide.
 */
namespace Brixo.Station.Bubbles;

/// <summary>A hand that taps at the lower right of its parent. It starts hidden.</summary>
public sealed class HandHint : Image
{
    public HandHint()
        : base("icons/hand", 104f)
    {
        (Name, Active, Floats, Anchor) = ("Tap Hint", false, true, Anchor.BottomRight);
        (Margin, Angle) = (new Edges(Right: -66f, Bottom: -50f), 32f);
        Add(new Tapping(this));
    }

    private sealed class Tapping(Widget hand) : Component
    {
        protected override void OnEnable()
        {
            // A hand hidden in mid-tap would otherwise begin its next loop from there.
            hand.AnchoredPosition = Vector2.Zero;
            hand.SlideTo(new Vector2(12f, -20f), 0.4f).Eased(Ease.InOutSine).Looped(yoyo: true).Unscaled();
        }

        protected override void OnDisable() => hand.KillTweens();
    }
}
