namespace Brixo.UI.Controls;

/// <summary>Lets a layout bind the press and the release of a widget that catches the pointer.</summary>
public sealed class PointerRelay : Component, IPointerHandler
{
    public Action? Down { get; init; }

    public Action? Up { get; init; }

    public void OnPointerDown() => Down?.Invoke();

    public void OnPointerUp() => Up?.Invoke();
}
