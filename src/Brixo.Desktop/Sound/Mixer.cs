using System.Collections.Concurrent;

namespace Brixo.Desktop.Sound;

/// <summary>Sums voices into interleaved stereo. The game's thread adds them; the device's thread mixes.</summary>
internal sealed class Mixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private const int MostVoices = 32;

    /// <summary>A longer clip is music, which is never dropped for lack of voices.</summary>
    private const float LongestEffectSeconds = 10f;

    private readonly ConcurrentQueue<Voice> arriving = new();
    private readonly List<Playback> playing = [];

    public void Add(Voice voice) => arriving.Enqueue(voice);

    public void Mix(Span<float> output)
    {
        while (arriving.TryDequeue(out var voice))
        {
            if (playing.Count < MostVoices || voice.Clip.Length > LongestEffectSeconds)
                playing.Add(new Playback(voice));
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
}
