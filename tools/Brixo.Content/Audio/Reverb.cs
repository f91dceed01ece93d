namespace Brixo.Content.Audio;

/// <summary>A small soft room: parallel echoes that lose their treble, smeared by all-pass filters.</summary>
public static class Reverb
{
    private const float Absorption = 0.35f;
    private const float Diffusion = 0.6f;

    // Bass in the tail only muddies it.
    private const double LowestHertz = 250;

    // Keeps a dying tail out of the subnormal numbers, which are very slow.
    private const float Bias = 1e-12f;

    // In samples; primes, so that the echoes never line up and ring.
    private static readonly int[] Echoes = [1087, 1231, 1373, 1511, 1667, 1801];
    private static readonly int[] Smears = [523, 347, 113];

    /// <summary>The room's answer alone, without the sound itself.</summary>
    /// <param name="dry">What is played into the room.</param>
    /// <param name="seconds">How long the tail takes to fall 60 dB.</param>
    /// <param name="spread">Samples added to every delay; two channels with different spreads sound wide.</param>
    public static Signal Of(Signal dry, double seconds, int spread = 0)
    {
        var input = dry.HighPassed(LowestHertz).Samples;
        var wet = new float[input.Length];
        foreach (var delay in Echoes)
            AddEcho(input, wet, delay + spread, seconds);
        foreach (var delay in Smears)
            Smear(wet, delay + spread);
        return new Signal(wet);
    }

    private static void AddEcho(float[] input, float[] wet, int delay, double seconds)
    {
        var feedback = Signal.Gain(-60.0 * delay / Signal.SamplesIn(seconds));
        var share = 1f / Echoes.Length;
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled = line[at] * (1 - Absorption) + dulled * Absorption;
            wet[i] += dulled * share;
            line[at] = input[i] + dulled * feedback + Bias;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + delayed * Diffusion;
            samples[i] = delayed - line[at] * Diffusion;
        }
    }
}
