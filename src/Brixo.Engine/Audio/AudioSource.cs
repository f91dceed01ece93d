namespace Brixo.Engine.Audio;

/// <summary>Plays clips. It reports nothing back, so the game is the same with no sound device.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    /// <summary>Raised for every clip that any source starts.</summary>
    public static Signal<Voice> Started => Shared<Signal<Voice>>.Value;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; it also applies to what is already sounding.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        voice = new Voice(this, Clip);
        Started.Raise(voice);
    }

    /// <summary>Plays a clip once, over whatever else is sounding.</summary>
    public void PlayOneShot(AudioClip clip) => Started.Raise(new Voice(this, clip));

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
