namespace Brixo.Engine.Controls;

/// <summary>The one pointer and the keys, as of this step. Positions are screen pixels from the bottom left.</summary>
public static class Input
{
    public static PointerState Pointer => Runtime.Current.Input.Pointer;

    public static bool WentDown(Key key) => Runtime.Current.Input.PressedKey == key;

    /// <summary>Spends this step's wheel turn, so that a scrolled list does not also zoom the camera.</summary>
    public static void ConsumeWheel() => Runtime.Current.Input.ConsumeWheel();
}

/// <param name="Delta">The way since the last step; zero in the step of the press.</param>
/// <param name="Wheel">Notches turned away from the user.</param>
public readonly record struct PointerState(
    Vector2 Position,
    Vector2 Delta,
    bool IsHeld,
    bool WentDown,
    bool WentUp,
    float Wheel
)
{
    /// <summary>Over no point of the window: it has left, or it is a finger that has been lifted.</summary>
    public bool IsAway { get; init; }
}
