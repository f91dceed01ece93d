namespace Brixo.Engine.Controls;

/// <summary>
/// Where the host puts input. A step takes events up to and including one press, release or key, so that a click
/// shorter than a step is still seen going down and then up.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();

    private enum Kind
    {
        Move,
        Down,
        Up,
        Wheel,
        Key,
        Leave,
    }

    public bool IsEmpty => events.Count == 0;

    internal PointerState Pointer { get; private set; } = new() { IsAway = true };

    internal Key? PressedKey { get; private set; }

    public void Move(Vector2 position) => events.Enqueue(new(Kind.Move, position));

    public void Down(Vector2 position) => events.Enqueue(new(Kind.Down, position));

    public void Up(Vector2 position) => events.Enqueue(new(Kind.Up, position));

    public void Wheel(Vector2 position, float notches) => events.Enqueue(new(Kind.Wheel, position, notches));

    public void Press(Key key) => events.Enqueue(new(Kind.Key, Key: key));

    /// <summary>The pointer has left the window, or the finger has been lifted: it rests on nothing.</summary>
    public void Leave() => events.Enqueue(new(Kind.Leave));

    internal void ConsumeWheel() => Pointer = Pointer with { Wheel = 0f };

    /// <summary>Lets go without a release event, so that nothing is clicked or left dragging.</summary>
    internal void Release()
    {
        events.Clear();
        Pointer = new PointerState { Position = Pointer.Position, IsAway = Pointer.IsAway };
    }

    internal void Advance()
    {
        var before = Pointer;
        var (position, held, wheel, away) = (before.Position, before.IsHeld, 0f, before.IsAway);
        PressedKey = null;
        while (held == before.IsHeld && PressedKey is null && events.TryDequeue(out var next))
        {
            if (next.Kind == Kind.Key)
            {
                PressedKey = next.Key;
                continue;
            }

            away = next.Kind == Kind.Leave;
            if (away)
                continue;

            position = next.Position;
            wheel += next.Notches;
            held = next.Kind == Kind.Down || (held && next.Kind != Kind.Up);
        }

        // A finger's lift comes with its release, so that a tap costs no extra step.
        if (!held && events.TryPeek(out var after) && after.Kind == Kind.Leave)
            (away, _) = (true, events.Dequeue());

        var wentDown = held && !before.IsHeld;
        var delta = wentDown ? Vector2.Zero : position - before.Position;
        Pointer = new PointerState(position, delta, held, wentDown, !held && before.IsHeld, wheel)
        {
            IsAway = away && !held,
        };
    }

    private readonly record struct InputEvent(
        Kind Kind,
        Vector2 Position = default,
        float Notches = 0f,
        Key Key = default
    );
}
