namespace Brixo.Engine.Hosting;

/// <summary>The counters behind <see cref="Time"/>.</summary>
internal sealed class Timeline
{
    /// <summary>Seconds of rounding error forgiven, so that half a second is 30 steps and never 31.</summary>
    public const double Tolerance = 1e-5;

    private double fixedTime;

    public float Scale { get; set; } = 1f;

    public float Delta { get; private set; }

    public double Game { get; private set; }

    public double Real => (double)Step / Time.StepsPerSecond;

    public long Step { get; private set; }

    public void Advance()
    {
        Step++;
        Delta = Time.RealDelta * Scale;
        Game += (double)Scale / Time.StepsPerSecond;
    }

    public bool TakeFixedStep()
    {
        if (fixedTime + Time.FixedDelta > Game + Tolerance)
            return false;

        fixedTime += Time.FixedDelta;
        return true;
    }
}
