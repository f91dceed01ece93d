namespace Brixo.Content.Audio;

/// <summary>One channel of sound, with samples from -1 to 1.</summary>
public sealed class Signal(float[] samples)
{
    public const int SampleRate = 44_100;

    public float[] Samples => samples;

    public float Peak => Math.Max(samples.Max(), -samples.Min());

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static Signal Silence(double seconds) => new(new float[SamplesIn(seconds)]);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    /// <summary>Eases from 0 to 1 over <paramref name="length"/> samples; an edge shaped by it cannot click.</summary>
    public static float Ramp(int position, int length)
    {
        if (position >= length)
            return 1;

        var t = (float)position / length;
        return t * t * (3 - 2 * t);
    }

    /// <summary>Mixes a sound in from second <paramref name="start"/>. What overhangs the end is dropped.</summary>
    public void Add(Signal sound, double start, float gain)
    {
        var target = samples.AsSpan(SamplesIn(start));
        var source = sound.Samples.AsSpan(0, Math.Min(sound.Samples.Length, target.Length));
        for (var i = 0; i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    public void Scale(float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    public void FadeOut(double seconds)
    {
        var length = Math.Min(SamplesIn(seconds), samples.Length);
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= Ramp(i, length);
    }

    /// <summary>A copy without what lies below <paramref name="hertz"/>, falling 6 dB an octave.</summary>
    public Signal HighPassed(double hertz)
    {
        var follow = (float)(1 - Math.Exp(-Math.Tau * hertz / SampleRate));
        var result = new float[samples.Length];
        var low = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            low += (samples[i] - low) * follow;
            result[i] = samples[i] - low;
        }

        return new Signal(result);
    }

    /// <summary>A copy that ends at the last sample louder than <paramref name="floor"/>.</summary>
    public Signal Trimmed(float floor) => new(samples[..(Array.FindLastIndex(samples, s => Math.Abs(s) > floor) + 1)]);
}
