/*
 * Each method builds a tween by giving Tween.To a getter, a setter, an end value and a length in
 * seconds. The setters write the widget's live properties, so two tweens of one property overwrite
 * each other.
 */
namespace Brixo.Engine.Ui;

/// <summary>The common tweens of a widget. Scale and screen position are tweened as on any scene object.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(widget, () => widget.Alpha, value => widget.Alpha = value, alpha, seconds);

        // Angle is a plain number that never wraps, so going from 350 to 10 turns back through 340
        // degrees, not on through 20.
        public Tween TurnTo(float degrees, float seconds) =>
            Tween.To(widget, () => widget.Angle, value => widget.Angle = value, degrees, seconds);

        public Tween SlideTo(Vector2 position, float seconds) =>
            Tween.To(widget, () => widget.AnchoredPosition, to => widget.AnchoredPosition = to, position, seconds);

        // Re-reads the other axis at each write, so it can run beside SlideYTo.
        public Tween SlideXTo(float x, float seconds) =>
            Tween.To(
                widget,
                () => widget.AnchoredPosition.X,
                value => widget.AnchoredPosition = widget.AnchoredPosition with { X = value },
                x,
                seconds
            );

        public Tween SlideYTo(float y, float seconds) =>
            Tween.To(
                widget,
                () => widget.AnchoredPosition.Y,
                value => widget.AnchoredPosition = widget.AnchoredPosition with { Y = value },
                y,
                seconds
            );
    }

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.To(image, () => image.Fill, value => image.Fill = value, fill, seconds);
}
