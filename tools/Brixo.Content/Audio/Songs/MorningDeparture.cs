/*
 * Builds a 35-bar Song at 102 quarter notes a minute, with swing, for Performance to play. Write
 * pairs the chord and tune constants with players: the marimba or, in the bridge, the flute reads
 * the tune, and the rest loop their patterns. The line break put between two constants matters,
 * since without it two bars would merge into one with two colons, which Performance rejects.
 */
using static Brixo.Content.Audio.Voices;

namespace Brixo.Content.Audio.Songs;

/// <summary>An easy stroll for marimba, with a flute in the bridge.</summary>
public static class MorningDeparture
{
    /// <summary>
    /// Unlike the accompaniment, the marimba reads this tune, so the last three notes sound as a
    /// pickup to the theme.
    /// </summary>
    private const string Intro = """
        Fmaj7: .  .  .  .  .  .  .  .
        G7:    .  .  .  .  .  G4 A4 C5
        """;

    private const string Theme = """
        C6:    E5 -  G5 -  .  E5 D5 C5
        Am7:   E5 -  -  -  .  .  A4 C5
        Dm7:   F5 -  A5 -  .  F5 E5 D5
        G7:    D5 -  -  -  .  .  G4 B4
        """;

    private const string Question = """
        Em7:   E5 -  G5 -  B5 -  A5 G5
        Am7:   A5 -  E5 -  .  C5 D5 E5
        Dm7:   F5 -  E5 D5 -  A4 C5 -
        G7:    D5 -  -  -  .  .  .  .
        """;

    private const string Answer = """
        A7:    G5 -  E5 G5 A5 -  G5 E5
        Dm7:   F5 -  A5 -  .  F5 D5 C5
        G7:    B4 D5 F5 E5 D5 -  B4 D5
        C6:    C5 -  -  -  -  -  .  .
        """;

    private const string Bridge = """
        Fmaj7: A5 -  -  -  -  G5 F5 E5
        G:     D5 -  -  E5 G5 -  -  -
        Em7:   G5 -  -  -  -  E5 D5 B4
        Am7:   C5 -  -  D5 E5 -  -  -
        Dm7:   F5 -  -  E5 F5 -  A5 -
        Am7:   G5 -  -  -  E5 -  C5 -
        D7:    D5 -  E5 -  F#5 - A5 -
        G7:    G5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// The C6 before the colon is a chord and the one after it a note, which is held for five
    /// eighths, about 1.5 s.
    /// </summary>
    private const string Ending = "C6: E5 G5 A5 C6 - - - -";

    public static Song Write()
    {
        Player marimba = new(Marimba, 0.62f, -0.15f);
        Player flute = new(Flute, 0.5f, 0.15f);
        Player pad = new(Pad, 0.09f, -0.4f, "X - - - - - - -");
        Player bass = new(Bass, 0.36f, 0, "R - - R V - - .");
        Player piano = new(Piano, 0.19f, 0.35f, "X - . X - . X .");
        Player guitar = new(Guitar, 0.26f, -0.5f, "1 2 3 4 5 4 3 2");
        Player shaker = new(Shaker, 0.1f, 0.55f, "G8 A8 G8 A8 G8 A8 G8 A8");
        // Kick on steps 0 and 4 and brush on 2 and 6 share out the four beats. Both stay on even
        // steps, so swing moves only the shaker among these three.
        Player[] drums =
        [
            shaker,
            new(Kick, 0.3f, 0, "A1 . . . A1 . . ."),
            new(Brush, 0.16f, -0.3f, ". . C7 . . . D7 ."),
        ];

        return new Song("morning_departure")
        {
            Tempo = 102,
            Swing = 0.22,
            Form =
            [
                new(Intro, marimba, piano, bass),
                new($"{Theme}\n{Question}", marimba, piano, bass, shaker),
                new($"{Theme}\n{Answer}", [marimba, piano, bass, .. drums]),
                new(Bridge, flute, guitar, pad, bass, shaker),
                new($"{Theme}\n{Answer}", [marimba, piano, pad, guitar with { Level = 0.14f }, bass, .. drums]),
                new(Ending, marimba, piano with { Pattern = pad.Pattern }, bass with { Pattern = "R - - - - - - -" }),
            ],
        };
    }
}
