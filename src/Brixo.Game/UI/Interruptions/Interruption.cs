namespace Brixo.UI;

/// <summary>A screen that opens by itself, as it joined <see cref="Interruptions"/>: its id, patience and screen.</summary>
public sealed class Interruption
{
    private readonly Interruptions arbiter;
    private readonly Func<bool> isDue;
    private readonly Action? show;

    internal Interruption(Interruptions arbiter, string id, int rank, Patience patience, Func<bool> isDue, Action? show)
    {
        (this.arbiter, Id, Rank, Patience) = (arbiter, id, rank, patience);
        (this.isDue, this.show) = (isDue, show);
    }

    public string Id { get; }

    public Patience Patience { get; }

    /// <summary>Its place in the table: of two that are ready in one step, the lower opens first.</summary>
    internal int Rank { get; }

    /// <summary>The ids that it waits for while they wait, by the project's own rule in the table.</summary>
    internal Interruption[] WaitsFor { get; set; } = [];

    /// <summary>A request of it waits.</summary>
    public bool IsWaiting => arbiter.IsWaiting(this);

    /// <summary>Asks for its screen, with the test and the screen that it joined with.</summary>
    /// <exception cref="InvalidOperationException">It joined without a screen: each request brings its own.</exception>
    public InterruptionRequest Request() =>
        Request(isDue, show ?? throw new InvalidOperationException($"'{Id}' joined without a screen to show."));

    /// <summary>Asks for the screen that it joined with, when it is due by this test.</summary>
    public InterruptionRequest Request(Func<bool> isDue) =>
        Request(isDue, show ?? throw new InvalidOperationException($"'{Id}' joined without a screen to show."));

    /// <summary>Asks for one screen of this kind: several may wait at once, such as two events' announcements.</summary>
    /// <param name="isDue">Asked when its moment has come; false drops the request.</param>
    /// <param name="isTapped">The player asked for it with a tap: it waits its turn, but no switch holds it back.</param>
    public InterruptionRequest Request(Func<bool> isDue, Action show, bool isTapped = false) =>
        arbiter.Add(this, isDue, show, isTapped);
}

/// <summary>One waiting request for an interruption's screen.</summary>
public sealed class InterruptionRequest
{
    private readonly Func<bool> isDue;
    private readonly Action show;

    internal InterruptionRequest(Interruption interruption, Func<bool> isDue, Action show, double now)
    {
        (Interruption, this.isDue, this.show) = (interruption, isDue, show);
        (AskedAt, NextLook) = (now, now + interruption.Patience.FirstLook);
    }

    public Interruption Interruption { get; }

    public bool IsWaiting { get; private set; } = true;

    /// <summary>The switch held it back as it asked: it never waited, and will not open.</summary>
    public bool IsHeldBack { get; private set; }

    /// <summary>Looks made so far.</summary>
    internal int Looks { get; set; }

    /// <summary>Real seconds.</summary>
    internal double AskedAt { get; }

    internal double NextLook { get; set; }

    internal double QuietSince { get; set; } = double.NaN;

    /// <summary>Stops waiting; it will not open.</summary>
    public void Stop() => IsWaiting = false;

    internal void HoldBack() => (IsHeldBack, IsWaiting) = (true, false);

    internal bool IsDue() => isDue();

    internal void Show() => show();
}
