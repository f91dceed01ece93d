namespace Brixo.Engine.Ui;

/// <summary>Turns the pointer into hovering, presses, clicks and scrolling. While it rests, this costs nothing.</summary>
internal sealed class PointerRouter
{
    /// <summary>Canvas units that a press may wander before it becomes a scroll.</summary>
    private const float DragThreshold = 20f;

    private readonly StillPointerGuard guard = new();
    private Widget? touched;
    private Widget? pressed;
    private ScrollView? dragged;
    private Vector2 pressPoint;

    public Button? Hovered { get; private set; }

    public void Advance()
    {
        var pointer = Input.Pointer;
        guard.Follow(pointer);
        if (pointer.WentDown)
            Press(pointer.Position);
        else if (touched is not null && pointer.IsHeld)
            Hold(pointer);
        else if (touched is not null)
            Release(pointer);

        if (pointer.Wheel != 0f)
            TurnWheel(pointer);
        if (pointer.Delta != Vector2.Zero || pointer.WentDown || pointer.WentUp || pointer.Wheel != 0f)
            Hover(dragged is null ? TargetAt(pointer.Position) as Button : null);
    }

    private static Widget? TargetAt(Vector2 point) => Canvases.TopAt(point)?.PointerTarget;

    /// <summary>The nearest scroll view from here up that can move along the way's main direction.</summary>
    private static ScrollView? ScrollerFor(SceneObject? widget, Vector2 way) =>
        widget is null ? null
        : widget is ScrollView view && view.CanScrollAlong(way) ? view
        : ScrollerFor(widget.Parent, way);

    private static void TurnWheel(PointerState pointer)
    {
        var widget = Canvases.TopAt(pointer.Position);
        if ((ScrollerFor(widget, Vector2.UnitY) ?? ScrollerFor(widget, Vector2.UnitX)) is not { } view)
            return;

        view.TurnWheel(pointer.Wheel);
        Input.ConsumeWheel();
    }

    private void Press(Vector2 point)
    {
        LetGo();
        if (!guard.TakesPress())
            return;

        pressPoint = point;
        touched = Canvases.TopAt(point);
        for (SceneObject? above = touched; above is not null; above = above.Parent)
            (above as ScrollView)?.StopMoving();
        pressed = touched?.PointerTarget;
        pressed?.SendPointerDown();
    }

    private void Hold(PointerState pointer)
    {
        if (dragged is not null)
        {
            dragged.Drag(pointer.Delta);
            return;
        }

        var way = pointer.Position - pressPoint;
        if (way.Length() <= DragThreshold * Canvas.ScaleFactor || ScrollerFor(touched, way) is not { } view)
            return;

        pressed?.SendPointerUp();
        pressed = null;
        dragged = view;
        view.Drag(way);
    }

    private void Release(PointerState pointer)
    {
        // Without a release event the press was cut short, by minimising.
        if (pointer.WentUp && pointer.Delta != Vector2.Zero)
            Hold(pointer);

        var clicked = pointer.WentUp && IsStillUnder(pointer.Position) ? pressed : null;
        LetGo();
        clicked?.SendPointerClick();
    }

    /// <summary>False once the pressed widget has been left, or something has come to cover it.</summary>
    private bool IsStillUnder(Vector2 point)
    {
        if (pressed is not { IsActiveInScene: true })
            return false;

        // A pressed button shrinks, and may draw its rim away from under a pointer that has not moved.
        var hasStayed = Vector2.Distance(point, pressPoint) <= DragThreshold * Canvas.ScaleFactor;
        return TargetAt(point) == pressed || (hasStayed && TargetAt(pressed.ScreenCenter) == pressed);
    }

    private void LetGo()
    {
        pressed.OrNull()?.SendPointerUp();
        dragged?.EndDrag();
        (touched, pressed, dragged) = (null, null, null);
    }

    private void Hover(Button? button)
    {
        Hovered?.IsHovered = false;
        Hovered = button;
        Hovered?.IsHovered = true;
    }
}
