namespace Brixo.Content.Audio;

/// <summary>An unpitched voice: hiss through a band-pass filter centred on the note.</summary>
/// <param name="Attack">Seconds to full level.</param>
/// <param name="Decay">Seconds in which it then falls to about a third.</param>
public sealed record Noise(double Attack, double Decay) : IVoice
{
    private const double DecaysToSilence = 5;
    private const double Damping = 0.7;

    /// <summary>Semitones that the filter travels from start to end.</summary>
    public double Sweep { get; init; }

    public Signal Play(int pitch, double seconds)
    {
        var note = Signal.Silence(Attack + Decay * DecaysToSilence);
        var samples = note.Samples;
        var random = new Random(pitch);
        var attack = Signal.SamplesIn(Attack);
        double bandState = 0;
        double lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A trapezoidal state-variable filter: it stays stable while it sweeps.
            var g = Math.Tan(Math.PI * Pitch.Hertz(pitch + Sweep * i / samples.Length) / Signal.SampleRate);
            var band = (bandState + g * (random.NextDouble() * 2 - 1 - lowState)) / (1 + g * (g + Damping));
            bandState = 2 * band - bandState;
            lowState += 2 * g * band;

            var decay = Math.Exp(-Math.Max(0, i - attack) / (Decay * Signal.SampleRate));
            samples[i] = (float)(band * decay) * Signal.Ramp(i, attack);
        }

        note.FadeOut(Decay);
        note.Scale(1 / note.Peak);
        return note;
    }
}
