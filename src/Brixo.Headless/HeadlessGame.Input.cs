namespace Brixo.Headless;

// Input goes through the same queue and hit tests as the window's. Points are screen pixels, y up.
public sealed partial class HeadlessGame
{
    public void Tap(Vector2 point)
    {
        Runtime.Input.Down(point);
        Runtime.Input.Up(point);
        Runtime.Input.Leave();
        DrainInput();
    }

    /// <summary>Brings the mouse pointer to rest at a point, as a finger's tap never leaves it.</summary>
    public void MovePointer(Vector2 point)
    {
        Runtime.Input.Move(point);
        DrainInput();
    }

    /// <summary>A mouse click with no move before it: where <see cref="MovePointer"/> left the pointer.</summary>
    public void ClickInPlace(Vector2 point)
    {
        Runtime.Input.Down(point);
        Runtime.Input.Up(point);
        DrainInput();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Runtime.Input.Down(from);
        DrainInput();
        for (var i = 1; i <= steps; i++)
        {
            Runtime.Input.Move(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }

        Runtime.Input.Up(to);
        Runtime.Input.Leave();
        DrainInput();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Runtime.Input.Wheel(point, notches);
        DrainInput();
    }

    public void Press(Key key)
    {
        Runtime.Input.Press(key);
        DrainInput();
    }

    public void PressBack() => Press(Key.Back);

    private void DrainInput() => RunUntil(() => Runtime.Input.IsEmpty);
}
