namespace Brixo.Engine.Controls;

public enum Key
{
    Back,

    /// <summary>Presses the main button of the screen on top.</summary>
    Confirm,
    ZoomIn,
    ZoomOut,
    Left,
    Right,
    Up,
    Down,
    B,
    P,
    S,
    Q,
    W,
    E,
    R,
    A,
}
