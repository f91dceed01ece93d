namespace Brixo.Engine.Routines;

/// <summary>What a routine waits for. Every wait but <see cref="On(IEnumerator{Wait})"/> lasts at least one step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, object? subject = null) =>
        (Kind, Seconds, Subject) = (kind, seconds, subject);

    /// <summary>Until the next step.</summary>
    public static Wait Tick => default;

    internal WaitKind Kind { get; }
    internal float Seconds { get; }
    internal object? Subject { get; }

    /// <summary>Game seconds. Back-to-back waits do not drift, at any time scale.</summary>
    public static Wait For(float seconds) => new(WaitKind.GameSeconds, seconds);

    /// <summary>Real seconds, which pass at time scale 0 too.</summary>
    public static Wait Real(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait On(ILoad load) => Until(() => load.IsDone);

    public static Wait On(Tween tween) => Until(() => !tween.IsAlive);

    /// <summary>Runs a nested routine at once, and goes on the moment it ends.</summary>
    public static Wait On(IEnumerator<Wait> nested) => new(WaitKind.Nested, subject: nested);
}

internal enum WaitKind
{
    Tick,
    GameSeconds,
    RealSeconds,
    Condition,
    Nested,
}
