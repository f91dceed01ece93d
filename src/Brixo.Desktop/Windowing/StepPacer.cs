namespace Brixo.Desktop.Windowing;

/// <summary>Turns real time into fixed steps. After a long hitch it drops time rather than race to catch up.</summary>
internal sealed class StepPacer
{
    public const int MostStepsAtOnce = 20;

    private TimeSpan steppedUntil;

    public TimeSpan WaitFor(int steps, TimeSpan now) =>
        TimeSpan.FromTicks(Math.Max(0, (steppedUntil + Time.StepLength * steps - now).Ticks));

    public int TakeSteps(TimeSpan now, int most = MostStepsAtOnce)
    {
        var due = (int)((now - steppedUntil) / Time.StepLength);
        steppedUntil += Time.StepLength * due;
        return Math.Min(due, most);
    }

    /// <summary>The time up to now is not played: it was spent minimised.</summary>
    public void SkipTo(TimeSpan now) => steppedUntil = now;
}
