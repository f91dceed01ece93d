namespace Brixo.Content.Audio;

/// <summary>A short mono clip: layers of notes on one grid of steps.</summary>
/// <param name="Name">What the game asks for.</param>
/// <param name="Step">Seconds from one step to the next.</param>
/// <param name="Layers">Played together.</param>
public sealed record Effect(string Name, double Step, params Layer[] Layers)
{
    private const double TargetDecibels = -17;

    // About the time over which the ear sums a short sound.
    private const double LoudnessWindow = 0.2;
    private const double LongestTail = 1.5;
    private const double RoomSeconds = 0.8;
    private const double SilenceDecibels = -54;
    private const double RumbleHertz = 30;
    private const double EndFade = 0.02;

    /// <summary>How much of the room is heard.</summary>
    public float Room { get; init; } = 0.25f;

    /// <summary>Decibels below the other clips, for those that are heard all the time.</summary>
    public double Softer { get; init; }

    public Signal Render()
    {
        var mix = Signal.Silence(Layers.Max(layer => Note.Steps(layer.Notes).Length) * Step + LongestTail);
        foreach (var layer in Layers)
        {
            foreach (var note in Note.Read(layer.Notes))
            foreach (var name in note.Symbol.Split('+'))
                mix.Add(layer.Voice.Play(Pitch.Parse(name), note.Length * Step), note.Step * Step, layer.Level);
        }

        mix.Add(Reverb.Of(mix, RoomSeconds), 0, Room);
        Loudness.Match(TargetDecibels - Softer, LoudnessWindow, mix);

        var clip = mix.HighPassed(RumbleHertz).Trimmed(Signal.Gain(SilenceDecibels));
        clip.FadeOut(EndFade);
        return clip;
    }
}
