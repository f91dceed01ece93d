namespace Brixo.Content.Audio;

/// <summary>Pitches are counted in semitones, with middle C ("C4") at 60.</summary>
public static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / Octave);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb3".</summary>
    public static int Parse(string name) => ParseClass(name[..^1]) + Octave * (int.Parse(name[^1..]) + 1);

    /// <summary>Reads a name without an octave, as semitones above C.</summary>
    public static int ParseClass(string name) =>
        name switch
        {
            [>= 'A' and <= 'G'] => Letters.IndexOf(name[0]),
            [_, '#'] => ParseClass(name[..1]) + 1,
            [_, 'b'] => ParseClass(name[..1]) - 1,
            _ => throw new FormatException($"'{name}' is not a note."),
        };

    /// <summary>Moves a pitch by whole octaves into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
}
