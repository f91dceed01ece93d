/*
 * Renders a Song into two finished channels. Of flattens the form into bars and passes them in
 * order to PlayBar, which checks each player's line and hands its notes to Strike, which mixes
 * them into left and right. Master then adds the room, fades the end and sets the level. One
 * seeded Random serves the whole song, so the result repeats from run to run, but adding or
 * reordering players changes the unevenness of the strikes that follow.
 */
namespace Brixo.Content.Audio;

/// <summary>Plays a song into a stereo mix, a little unevenly, as people would.</summary>
public sealed class Performance
{
    private const double TargetDecibels = -20;
    private const double LoudnessWindow = 10;
    private const double RoomSeconds = 1.7;
    private const float RoomLevel = 0.45f;
    private const int RoomSpread = 37;
    private const double RingOut = 2;
    /// <summary>
    /// Strikes come up to 8 ms late, never early: a negative start at step 0 would make Signal.Add
    /// throw.
    /// </summary>
    private const double TimingSlack = 0.008;
    private const float TouchSlack = 0.16f;
    private const float OffbeatLevel = 0.82f;

    // Seconds between the notes of a chord.
    private const double Strum = 0.011;

    private readonly Song song;
    private readonly Signal left;
    private readonly Signal right;
    private readonly Random random = new(1);

    // A song repeats a few hundred different notes thousands of times.
    private readonly Dictionary<(IVoice Voice, int Pitch, int Eighths), Signal> notes = [];

    private Performance(Song song, int bars)
    {
        this.song = song;
        left = Signal.Silence(TimeOf(bars * song.EighthsPerBar) + RingOut);
        right = new Signal(new float[left.Samples.Length]);
    }

    /// <summary>
    /// Half a quarter note in seconds: 0.3 at tempo 100.
    /// </summary>
    private double Eighth => 30 / song.Tempo;

    /// <summary>The left and right channels. They start and end in silence, so any track can follow any other.</summary>
    public static Signal[] Of(Song song)
    {
        var bars = song
            .Form.SelectMany(section => section.Bars.Split('\n'), (section, bar) => (bar, section.Players))
            .ToArray();
        var performance = new Performance(song, bars.Length);
        for (var i = 0; i < bars.Length; i++)
            performance.PlayBar(bars[i].bar, bars[i].Players, i * song.EighthsPerBar);
        return performance.Master();
    }

    private void PlayBar(string bar, Player[] players, int firstStep)
    {
        if (bar.Split(':') is not [var chordName, var tune])
            throw new FormatException($"{song.Name}: '{bar}' needs a chord, a colon and a tune.");

        var chord = new Chord(chordName);
        foreach (var player in players)
        {
            var line = player.Pattern ?? tune;
            if (Note.Steps(line).Length != song.EighthsPerBar)
                throw new FormatException($"{song.Name}: '{line}' is not {song.EighthsPerBar} eighths long.");

            foreach (var note in Note.Read(line))
                Strike(player, chord.Pitches(note.Symbol), firstStep + note.Step, note.Length);
        }
    }

    private void Strike(Player player, int[] pitches, int step, int eighths)
    {
        var time = TimeOf(step) + random.NextDouble() * TimingSlack;
        var level = player.Level * (step % 2 == 0 ? 1 : OffbeatLevel) * (1 - random.NextSingle() * TouchSlack);
        // Equal-power panning: the squares of both gains add up to 1. Pan 0 gives each side 0.707,
        // and -1 gives left 1 and right 0.
        var (toRight, toLeft) = MathF.SinCos((player.Pan + 1) * MathF.PI / 4);
        foreach (var pitch in pitches)
        {
            // Eighths can stand for seconds in the key because the tempo is fixed for the song.
            // Later strikes share the cached signal, so it must only be read; level and pan are
            // applied while mixing.
            if (!notes.TryGetValue((player.Voice, pitch, eighths), out var sound))
                notes[(player.Voice, pitch, eighths)] = sound = player.Voice.Play(pitch, eighths * Eighth);

            left.Add(sound, time, level * toLeft);
            right.Add(sound, time, level * toRight);
            time += Strum;
        }
    }

    /// <summary>
    /// Swing delays odd steps only: at 0.22, step 3 sounds at 3.22 eighths.
    /// </summary>
    private double TimeOf(int step) => (step + step % 2 * song.Swing) * Eighth;

    private Signal[] Master()
    {
        // Each side's reflections come from the other side, which widens the mix.
        var fromLeft = Reverb.Of(left, RoomSeconds);
        // By now fromLeft must exist, or the right side's echoes would pass through the room
        // twice.
        left.Add(Reverb.Of(right, RoomSeconds, RoomSpread), 0, RoomLevel);
        right.Add(fromLeft, 0, RoomLevel);

        // The fade spans just the time added after the last bar.
        left.FadeOut(RingOut);
        right.FadeOut(RingOut);
        Loudness.Match(TargetDecibels, LoudnessWindow, left, right);
        return [left, right];
    }
}
