namespace Brixo.Content.Audio;

/// <summary>A pitched voice: a sum of sine waves that each die away at their own rate.</summary>
public sealed record Tone(params Overtone[] Overtones) : IVoice
{
    // Higher overtones only add harshness.
    private const double HighestHertz = 11_000;
    private const double Inaudible = 1e-4;
    private const double VibratoHertz = 5;
    private const double VibratoOnset = 0.4;

    // Pitch moves slowly, so it is worked out once for this many samples.
    private const int Block = 32;

    /// <summary>Seconds to full level.</summary>
    public double Attack { get; init; } = 0.004;

    /// <summary>Seconds to silence once the note is let go.</summary>
    public double Release { get; init; } = 0.3;

    /// <summary>Depth in semitones.</summary>
    public double Vibrato { get; init; }

    /// <summary>Semitones above the note at which it starts.</summary>
    public double Bend { get; init; }

    /// <summary>Seconds in which the bend falls to about a third.</summary>
    public double BendTime { get; init; } = 0.02;

    public Signal Play(int pitch, double seconds)
    {
        var note = Signal.Silence(seconds + Release);
        foreach (var overtone in Overtones.Where(o => Pitch.Hertz(pitch) * o.Ratio < HighestHertz))
            Add(overtone, pitch, note.Samples);

        var attack = Signal.SamplesIn(Attack);
        for (var i = 0; i < Math.Min(attack, note.Samples.Length); i++)
            note.Samples[i] *= Signal.Ramp(i, attack);
        note.FadeOut(Release);
        return note;
    }

    // A point that spirals toward the origin traces a decaying sine, at one multiplication a sample.
    private void Add(Overtone overtone, int pitch, float[] samples)
    {
        var shrink = Math.Exp(-1 / (overtone.Decay * Signal.SampleRate));
        var point = new Complex(overtone.Level, 0);
        for (var start = 0; start < samples.Length && point.Magnitude > Inaudible; start += Block)
        {
            var hertz = overtone.Ratio * Pitch.Hertz(pitch + Detune((double)start / Signal.SampleRate));
            var turn = Complex.FromPolarCoordinates(shrink, Math.Tau * hertz / Signal.SampleRate);
            for (var i = start; i < Math.Min(start + Block, samples.Length); i++)
            {
                samples[i] += (float)point.Imaginary;
                point *= turn;
            }
        }
    }

    private double Detune(double time) =>
        Bend * Math.Exp(-time / BendTime)
        + Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);
}
