/*
 * Builds a 39-bar Song in six eighths a bar, at 100 quarter notes a minute, so that a bar lasts
 * 1.8 s. Write hands the tune from piano to bells in the bridge, to flute in the second Answer and
 * back to piano. These players have no Pattern; the accompanists do, and theirs must be six steps
 * long or Performance throws.
 */
using static Brixo.Content.Audio.Voices;

namespace Brixo.Content.Audio.Songs;

/// <summary>A waltz over picked guitar, passed between piano, flute and bells.</summary>
public static class WindowSeat
{
    /// <summary>
    /// Only patterned players appear in this section, so these rests just set the number of bars
    /// and their chords.
    /// </summary>
    private const string Intro = """
        C:     .  .  .  .  .  .
        Fmaj7: .  .  .  .  .  .
        C:     .  .  .  .  .  .
        G:     .  .  .  .  .  .
        """;

    private const string Question = """
        C:     G4 -  C5 -  D5 -
        Cmaj7: E5 -  -  -  G5 -
        Fmaj7: A5 -  -  G5 E5 -
        C:     G5 -  -  -  .  .
        Dm7:   F5 -  -  E5 D5 -
        Am7:   E5 -  C5 -  A4 -
        Fmaj7: A4 -  C5 -  E5 -
        G:     D5 -  -  -  .  .
        """;

    /// <summary>
    /// Starts with the same two bars as Question, then climbs to C6 instead of falling back.
    /// </summary>
    private const string Answer = """
        C:     G4 -  C5 -  D5 -
        Cmaj7: E5 -  -  -  G5 -
        Fmaj7: A5 -  -  B5 C6 -
        Em7:   G5 -  -  -  E5 -
        Dm7:   F5 -  A5 -  F5 -
        C:     E5 -  -  D5 C5 -
        G7:    D5 -  -  -  B4 -
        C:     C5 -  -  -  .  .
        """;

    private const string Bridge = """
        Am:    E5 A5 C6 -  B5 A5
        Em7:   G5 -  E5 -  .  .
        F:     C5 F5 A5 -  G5 F5
        C:     E5 -  C5 -  .  .
        Dm7:   A4 D5 F5 -  E5 D5
        Em7:   G5 -  E5 -  G5 -
        Fmaj7: A5 -  -  -  C6 -
        G:     B5 -  A5 -  G5 -
        """;

    /// <summary>
    /// The tune slips from A5 to Ab5 as the chord turns minor, and its F5 then steps down to the
    /// Ending's E5.
    /// </summary>
    private const string Tag = """
        Fmaj7: A5 -  -  G5 E5 -
        Fm:    Ab5 - -  -  F5 -
        """;

    private const string Ending = "C: E5 - - - - -";

    public static Song Write()
    {
        Player piano = new(Piano, 0.5f, 0.15f);
        Player flute = new(Flute, 0.5f, 0.1f);
        Player bells = new(Bell, 0.36f, 0.25f);
        Player guitar = new(Guitar, 0.33f, -0.4f, "1 2 3 4 3 2");
        // Strikes on the second and third beats, steps 2 and 4, after the bass on the first. It
        // shares the Piano voice with the tune but has its own level and place.
        Player chords = new(Piano, 0.12f, 0.45f, ". . X . X .");
        Player pad = new(Pad, 0.09f, 0.3f, "X - - - - -");
        Player bass = new(Bass, 0.36f, 0, "R - - - - -");
        Player brush = new(Shaker, 0.1f, -0.5f, ". . E8 . F8 E8");

        return new Song("window_seat")
        {
            Tempo = 100,
            EighthsPerBar = 6,
            Form =
            [
                new(Intro, guitar, bass),
                new(Question, piano, guitar, bass),
                new(Answer, piano, guitar, pad, bass, brush),
                new(Bridge, bells, chords, pad, bass with { Pattern = "R - - - V -" }, brush),
                new(Answer, flute, guitar, chords, bass, brush),
                new(Tag, piano, guitar, pad, bass),
                new(Ending, piano, guitar with { Pattern = pad.Pattern }, pad, bass),
            ],
        };
    }
}
