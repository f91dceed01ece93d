namespace Brixo.Engine.Audio;

/// <summary>One sounding of a clip, as the host's mixer sees it. Any thread may read it.</summary>
public sealed class Voice(AudioSource source, AudioClip clip)
{
    public AudioClip Clip { get; } = clip;

    public float Volume => IsStopped || !source.IsRunning ? 0f : source.Volume;

    public bool IsStopped
    {
        get => field || source.IsDestroyed;
        internal set;
    }
}
