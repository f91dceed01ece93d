namespace Brixo.Engine.Ui;

/// <summary>Delivers pointer events to a widget: for the real pointer, and for code that stands in for it.</summary>
public static class PointerEvents
{
    extension(Widget widget)
    {
        /// <summary>Who answers a press on this widget: the nearest button or pointer handler from here up.</summary>
        public Widget? PointerTarget =>
            widget is Button || widget.Get<IPointerHandler>() is not null
                ? widget
                : (widget.Parent as Widget)?.PointerTarget;

        public void SendPointerDown()
        {
            (widget as Button)?.IsPressed = true;
            Tell(widget, static handler => handler.OnPointerDown());
        }

        public void SendPointerUp()
        {
            (widget as Button)?.IsPressed = false;
            Tell(widget, static handler => handler.OnPointerUp());
        }

        public void SendPointerClick()
        {
            Tell(widget, static handler => handler.OnPointerClick());
            if (widget is Button { IsActiveInScene: true, IsInteractable: true } button)
                Log.Guard(button.Click);
        }
    }

    private static void Tell(Widget widget, Action<IPointerHandler> tell)
    {
        for (var i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is IPointerHandler handler and Component { Enabled: true, IsDestroyed: false })
                Log.Guard(() => tell(handler));
        }
    }
}
