/*
 * Builds a 35-bar Song at 108 quarter notes a minute for Performance to play. The constants hold
 * chords and tune, one bar a line, and Write joins them into sections with their players. A player
 * without a Pattern takes the tune, while the others repeat theirs in each bar against its chord.
 * Tunes and patterns have eight steps, and no note can be held across a bar line.
 */
using static Brixo.Content.Audio.Voices;

namespace Brixo.Content.Audio.Songs;

/// <summary>A slow bossa nova for vibraphone and guitar.</summary>
public static class LastBusHome
{
    /// <summary>
    /// Guitar and bass both have patterns, so nobody reads this tune; notes written here would stay
    /// silent. The C7 leads to the theme's Fmaj7, as it does at the end of Question and Bridge.
    /// </summary>
    private const string Intro = """
        Dm7:   .  .  .  .  .  .  .  .
        C7:    .  .  .  .  .  .  .  .
        """;

    private const string Theme = """
        Fmaj7: .  A4 C5 E5 -  -  C5 -
        Fmaj7: E5 -  -  G5 -  -  .  .
        Em7:   .  G4 B4 D5 -  -  B4 -
        Am7:   D5 -  -  E5 -  -  .  .
        """;

    private const string Question = """
        Dm7:   .  F5 E5 F5 -  A5 -  F5
        G7:    E5 -  -  D5 -  -  B4 -
        Cmaj7: D5 -  -  E5 -  -  -  -
        C7:    .  .  G5 E5 -  C5 Bb4 -
        """;

    /// <summary>
    /// The closing G4 A4 B4 climbs to the C5 that opens both Bridge and Ending, the two parts that
    /// follow it.
    /// </summary>
    private const string Answer = """
        Dm7:   .  F5 E5 F5 -  A5 -  C6
        G7:    B5 -  -  G5 -  F5 -  D5
        C6:    E5 -  -  C5 -  -  -  -
        C6:    .  .  .  .  .  G4 A4 B4
        """;

    private const string Bridge = """
        Am7:   C5 -  -  E5 -  -  A5 -
        D7:    F#5 - -  -  -  E5 D5 -
        Dm7:   A4 -  -  D5 -  -  F5 -
        G7:    D5 -  -  -  -  -  .  .
        Em7:   B4 -  -  E5 -  -  G5 -
        A7:    A5 -  -  G5 -  E5 C#5 -
        Dm7:   D5 -  -  F5 -  -  A5 -
        C7:    G5 -  -  -  E5 -  .  .
        """;

    private const string Ending = "C6: C5 - - - - - - -";

    public static Song Write()
    {
        Player vibes = new(Vibraphone, 0.48f, 0.2f);
        Player piano = new(Piano, 0.5f, 0.1f);
        // Strikes on steps 0, 3 and 6, where the clave and the shaker's higher A8 also fall;
        // change one and the shared accent is lost.
        Player guitar = new(Guitar, 0.25f, -0.4f, "X - . X - . X -");
        Player pad = new(Pad, 0.08f, 0.45f, "X - - - - - - -");
        Player bass = new(Bass, 0.36f, 0, "R - - V V - - .");
        Player shaker = new(Shaker, 0.09f, 0.5f, "A8 G8 G8 A8 G8 G8 A8 G8");
        Player clave = new(Woodblock, 0.16f, -0.55f, "G5 . . G5 . . G5 .");

        return new Song("last_bus_home")
        {
            Tempo = 108,
            Form =
            [
                new(Intro, guitar, bass),
                new($"{Theme}\n{Question}", vibes, guitar, bass, shaker),
                new($"{Theme}\n{Answer}", vibes, guitar, bass, shaker, clave),
                new(Bridge, piano, guitar with { Pattern = "1 3 4 2 3 5 4 3" }, pad, bass, shaker),
                new($"{Theme}\n{Answer}", vibes, guitar, pad, bass, shaker, clave),
                new(
                    Ending,
                    vibes,
                    guitar with
                    {
                        Pattern = pad.Pattern,
                    },
                    pad,
                    bass with
                    {
                        Pattern = "R - - - - - - -",
                    }
                ),
            ],
        };
    }
}
