using System.Collections.Concurrent;

namespace Brixo.Desktop;

/// <summary>Sums voices into interleaved stereo. The game's thread adds them; the device's thread mixes.</summary>
internal sealed class Mixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private const int MostVoices = 32;

    /// <summary>Longer clips are music, which is not kept in memory between plays.</summary>
    private const float LongestKeptSeconds = 10f;

    /// <summary>A change of volume takes 10 ms at most, so that it never clicks.</summary>
    private const float GainStep = 100f / SampleRate;

    private readonly Dictionary<AudioClip, short[]> kept = [];
    private readonly ConcurrentQueue<Playback> arriving = new();
    private readonly List<Playback> playing = [];

    public void Add(Voice voice)
    {
        if (!kept.TryGetValue(voice.Clip, out var samples))
            samples = voice.Clip.ReadSamples();
        if (voice.Clip.Length <= LongestKeptSeconds)
            kept[voice.Clip] = samples;
        if (samples.Length > 0)
            arriving.Enqueue(new Playback(voice, samples));
    }

    public void Mix(Span<float> output)
    {
        while (arriving.TryDequeue(out var playback))
        {
            if (playing.Count < MostVoices || playback.IsMusic)
                playing.Add(playback);
        }

        output.Clear();
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].AddTo(output))
                playing.RemoveAt(i);
        }

        // Nearly straight for one voice, and rounds off a pile of them instead of clipping it.
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    private sealed class Playback(Voice voice, short[] samples)
    {
        private double position;
        private float gain = voice.Volume;

        public bool IsMusic => voice.Clip.Length > LongestKeptSeconds;

        /// <returns>Whether there is more to come.</returns>
        public bool AddTo(Span<float> output)
        {
            var (clip, volume) = (voice.Clip, voice.Volume);
            var pace = (double)clip.SampleRate / SampleRate;
            for (var i = 0; i < output.Length; i += Channels, position += pace)
            {
                if (position >= clip.Frames && !voice.Loops)
                    return false;

                position %= clip.Frames;
                gain += Math.Clamp(volume - gain, -GainStep, GainStep);
                var first = (int)position * clip.Channels;
                output[i] += samples[first] * gain / short.MaxValue;
                output[i + 1] += samples[first + clip.Channels - 1] * gain / short.MaxValue;
            }

            return !voice.IsStopped || gain > 0f;
        }
    }
}
