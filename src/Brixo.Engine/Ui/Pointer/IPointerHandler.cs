namespace Brixo.Engine.Ui;

/// <summary>A component that hears of presses on its widget, even while that widget is not interactable.</summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    /// <summary>Also when the press ends elsewhere, or turns into a scroll.</summary>
    void OnPointerUp() { }

    /// <summary>Before the button's own listeners.</summary>
    void OnPointerClick() { }
}
