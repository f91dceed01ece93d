namespace Brixo.Content.Audio;

/// <summary>Brings sounds to one perceived level.</summary>
public static class Loudness
{
    private const double CeilingDecibels = -1.5;

    // The ear makes little of bass, so it is left out of the measurement.
    private const double DeafBelowHertz = 120;

    /// <summary>Scales the channels until their loudest stretch has the given RMS level, but never into clipping.</summary>
    /// <param name="decibels">The level, relative to full scale.</param>
    /// <param name="window">The length of that stretch in seconds.</param>
    /// <param name="channels">Scaled alike, which keeps their balance.</param>
    public static void Match(double decibels, double window, params Signal[] channels)
    {
        var level = (float)Math.Sqrt(channels.Average(channel => HighestPower(channel, Signal.SamplesIn(window))));
        var headroom = Signal.Gain(CeilingDecibels) / channels.Max(channel => channel.Peak);
        foreach (var channel in channels)
            channel.Scale(Math.Min(Signal.Gain(decibels) / level, headroom));
    }

    private static double HighestPower(Signal signal, int window)
    {
        var samples = signal.HighPassed(DeafBelowHertz).Samples;
        double energy = 0;
        double highest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            highest = Math.Max(highest, energy);
        }

        return highest / window;
    }
}
