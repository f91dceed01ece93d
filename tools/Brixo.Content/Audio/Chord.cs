namespace Brixo.Content.Audio;

/// <summary>A chord, voiced in one fixed register so that each moves to the next by small steps.</summary>
public sealed class Chord
{
    private static readonly int LowestBass = Pitch.Parse("E2");
    private static readonly int LowestVoice = Pitch.Parse("G3");

    private readonly int root;
    private readonly int[] voices;

    /// <summary>Reads a name such as "C", "Am7" or "Fmaj7", on a white key.</summary>
    public Chord(string name)
    {
        root = Pitch.ParseClass(name[..1]);

        // Four-note chords leave their root to the bass.
        int[] intervals = name[1..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [4, 7, 9],
            "7" => [4, 7, 10],
            "m7" => [3, 7, 10],
            "maj7" => [4, 7, 11],
            _ => throw new FormatException($"'{name}' is not a chord."),
        };
        voices = [.. intervals.Select(interval => Pitch.Fold(root + interval, LowestVoice)).Order()];
    }

    /// <summary>
    /// What a symbol of an accompaniment stands for: "R" and "V" are the root and fifth in the bass, "X" is the whole
    /// chord, and "1" to "6" are its notes from the bottom up. Anything else is a note's name, as for drums.
    /// </summary>
    public int[] Pitches(string symbol) =>
        symbol switch
        {
            "R" => [Pitch.Fold(root, LowestBass)],
            "V" => [Pitch.Fold(root + 7, LowestBass)],
            "X" => voices,
            [>= '1' and <= '6' and var digit] => [Climb(digit - '1')],
            _ => [Pitch.Parse(symbol)],
        };

    private int Climb(int rung) => voices[rung % voices.Length] + rung / voices.Length * Pitch.Octave;
}
