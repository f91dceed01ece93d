namespace Brixo.Desktop.Sound;

/// <summary>A voice's way through its clip, which is read a block at a time so that music takes no memory.</summary>
internal sealed class Playback(Voice voice)
{
    private const int SamplesPerBlock = 16_384;

    /// <summary>A change of volume takes 10 ms at most, so that it never clicks.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private readonly short[] block = new short[SamplesPerBlock];
    private int blockStart;
    private int blockFrames;
    private double position;
    private float gain = voice.Volume;

    /// <returns>Whether there is more to come.</returns>
    public bool AddTo(Span<float> output)
    {
        var (clip, volume) = (voice.Clip, voice.Volume);
        var pace = (double)clip.SampleRate / Mixer.SampleRate;
        for (var i = 0; i < output.Length; i += Mixer.Channels, position += pace)
        {
            if (position >= clip.Frames || !TryReach((int)position))
                return false;

            gain += Math.Clamp(volume - gain, -GainStep, GainStep);
            var first = ((int)position - blockStart) * clip.Channels;
            output[i] += block[first] * gain / short.MaxValue;
            output[i + 1] += block[first + clip.Channels - 1] * gain / short.MaxValue;
        }

        return !voice.IsStopped || gain > 0f;
    }

    /// <summary>A file that has gone away ends the voice: an exception on the device's thread would end the game.</summary>
    private bool TryReach(int frame)
    {
        if (frame >= blockStart && frame < blockStart + blockFrames)
            return true;

        try
        {
            (blockStart, blockFrames) = (frame, voice.Clip.Read(frame, block));
            return blockFrames > 0;
        }
        catch (Exception failure) when (Files.IsFault(failure))
        {
            return false;
        }
    }
}
