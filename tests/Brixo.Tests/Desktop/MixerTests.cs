/*
 * Checks the mixer by the samples it puts out, with no sound device. The speaker's starts reach
 * the mixer through AudioSource.Started, and each test pulls samples with PeakOver and judges only
 * the loudest. Mixing moves playback on, so the order and length of the pulls matter.
 */
using Brixo.Desktop;

namespace Brixo.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.StartScene(_ => { });
    private readonly Mixer mixer = new();
    private readonly AudioClip clip;
    private readonly AudioSource source;

    public MixerTests()
    {
        clip = Assets.Require<AudioClip>("audio/announcement");
        source = Stage.Active.Add("Speaker", new AudioSource { Clip = clip, Volume = 0.25f });
        AudioSource.Started.Add(mixer.Add);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_shots_add_up_and_end()
    {
        source.PlayOneShot(clip);
        // The extra hundredth of a second plays the clip out, so the pull after it must be wholly
        // silent.
        var alone = PeakOver(clip.Length + 0.01f);
        Assert.Equal(0f, PeakOver(0.1f));

        source.PlayOneShot(clip);
        source.PlayOneShot(clip);

        Assert.InRange(PeakOver(clip.Length) / alone, 1.9f, 2f);
    }

    [Fact]
    public void A_track_sounds_until_it_is_muted_or_stopped()
    {
        source.Play();
        Assert.True(PeakOver(clip.Length / 2f) > 0.01f);

        source.Volume = 0f;
        // This pull is thrown away: silence is demanded only 0.02 seconds after muting.
        PeakOver(0.02f);
        Assert.Equal(0f, PeakOver(0.1f));

        source.Volume = 1f;
        source.Stop();
        Assert.Equal(0f, PeakOver(clip.Length));
    }

    private float PeakOver(float seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(output);
        return output.Max(MathF.Abs);
    }
}
