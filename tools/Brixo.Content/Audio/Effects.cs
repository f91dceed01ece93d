/*
 * Defines the game's sound effects as data, in five groups that All joins into one list. Each
 * entry has a name, the seconds per step and layers of a voice, its notes and a level;
 * Effect.Render mixes them into a clip. In the notes, each item between spaces takes one step: a
 * dot leaves it empty, a dash holds the note before, and a plus joins notes that sound together.
 * Levels balance the layers against one another, since Render sets the loudness of the whole mix
 * afterwards.
 */
using static Brixo.Content.Audio.Voices;

namespace Brixo.Content.Audio;

/// <summary>Every sound effect. All are in C major, as the music is, so that nothing clashes when they overlap.</summary>
public static class Effects
{
    /// <summary>
    /// The name becomes the file name, so two entries with the same name would write to the same
    /// file.
    /// </summary>
    public static IEnumerable<Effect> All => [.. Taps, .. Rewards, .. Progress, .. Cards, .. Station];

    /// <summary>
    /// Softer is taken off the common target of -17 decibels, so ui_click with 8 is matched to -25.
    /// </summary>
    private static Effect[] Taps =>
        [
            new("ui_click", 0.02, new(Woodblock, "C6"), new(Bubble, "C5", 0.5f)) { Room = 0, Softer = 8 },
            new("ui_zone", 0.06, new Layer(Bubble, "G4 D5")) { Room = 0.08f, Softer = 4 },
            new("ui_use", 0.06, new(Marimba, "E5 A5"), new(Woodblock, "E6", 0.3f)) { Room = 0.08f, Softer = 4 },
            new("ui_close", 0.055, new Layer(Drip, "C5 G4")) { Room = 0, Softer = 6 },
            new("tutorial_skip", 0.05, new(Whoosh, "C5", 0.5f), new(Bubble, ". . . A5")) { Room = 0.08f, Softer = 5 },
        ];

    /// <summary>
    /// Leading dots delay a layer: in receive_diamonds the coin enters at step 5, 5 × 0.05 = 0.25
    /// seconds in, after the four bell notes.
    /// </summary>
    private static Effect[] Rewards =>
        [
            new("receive_money", 0.045, new(Coin, "G6 E6 A6 G6 C7 -"), new(Shaker, "C8 . D8", 0.3f)) { Softer = 3 },
            new("receive_diamonds", 0.05, new(Bell, "E6 G6 B6 D7"), new(Coin, ". . . . . G7 . E7", 0.3f))
            {
                Room = 0.5f,
                Softer = 2,
            },
            new(
                "receive_key",
                0.055,
                new(Coin, "A6+B6 F6+G6", 0.45f),
                new(Woodblock, "A5 . E5", 0.8f),
                new(Bell, ". . . D6+A5", 0.6f)
            ),
            new("receive_star", 0.07, new(Whistle, "G5 -", 0.5f), new(Bell, ". . G6+C6")) { Softer = 2 },
        ];

    /// <summary>
    /// Layers that should meet must count the same steps. In unlock_city the horn, piano, bass and
    /// bell all reach step 8 together, at 8 × 0.12 = 0.96 seconds, so adding a step to one means
    /// adding it to the others.
    /// </summary>
    private static Effect[] Progress =>
        [
            new("upgrade_element", 0.05, new(Marimba, "C5 E5 G5 C6"), new(Bubble, "C4", 0.8f))
            {
                Room = 0.15f,
                Softer = 2,
            },
            new("task_completed", 0.09, new(Vibraphone, "G5 C6 . E6 - - -"), new(Piano, ". . . C4+G4+E5 - - -", 0.35f)),
            new(
                "building_complete",
                0.11,
                new(Woodblock, "G4 G4 G4", 1.4f),
                new(Horn, ". . . . E4+C5 F4+D5 G4+E5 - - -", 0.6f),
                new(Bell, ". . . . . . C6 G6", 0.4f),
                new(Bass, ". . . . . . C3 - - -", 0.4f)
            ),
            new(
                "unlock_city",
                0.12,
                new(Horn, "G4 C5 E5 A5 - G5 D5 - E5+C6 - - - -"),
                new(Piano, "C4+E4 - - F4+A4+C5 - - G4+B4 - C4+G4+C5 - - - -", 0.35f),
                new(Bass, "C3 - - F2 - - G2 - C3 - - - -", 0.5f),
                new(Bell, ". . . . . . . . C6 E6 G6", 0.35f)
            ),
        ];

    // Each unlock is grander than the one before.
    private static Effect[] Cards =>
        [
            new(
                "upgrade_card",
                0.06,
                new(Whoosh, "G5", 0.4f),
                new(Guitar, "G4 A4 C5 D5 E5"),
                new(Bell, ". . . . . G5+E6", 0.6f)
            ),
            new("unlock_card_01", 0.07, new(Brush, "C7", 0.5f), new(Marimba, ". G5 C6 -")),
            new("unlock_card_02", 0.07, new(Brush, "C7", 0.5f), new(Vibraphone, ". D5 G5 B5 D6 - -")),
            new(
                "unlock_card_03",
                0.07,
                new(Whoosh, "C6", 0.5f),
                new(Bell, ". . F5 A5 C6 E6 G6 -"),
                new(Piano, ". . F3+C4+A4 - - - - - - -", 0.5f)
            ),
            new(
                "unlock_card_04",
                0.07,
                new(Whoosh, "C6", 0.5f),
                new(Guitar, "C4 E4 G4 C5 E5 G5", 0.8f),
                new(Horn, ". . . . . . G4+C5+E5+G5 - - - - - - - -", 0.5f),
                new(Kick, ". . . . . . C2"),
                new(Bell, ". . . . . . C6 . E6 . G6 . C7", 0.45f)
            ),
        ];

    /// <summary>
    /// The with expression makes a copy with a different release, so the Vibraphone of the other
    /// effects is unchanged. In firework the burst and the kick share step 6, at 0.3 seconds, and
    /// the crackle follows from step 9, at 0.45.
    /// </summary>
    private static Effect[] Station =>
        [
            new("announcement", 0.3, new Layer(Vibraphone with { Release = 0.8 }, "E5 C5 G5 -"))
            {
                Room = 0.6f,
                Softer = 2,
            },
            new(
                "fast_line_activated",
                0.04,
                new(Whoosh, "C5", 0.8f),
                new(Bubble, "C5 D5 E5 G5 A5 C6 D6", 0.7f),
                new(Horn, ". . . . . . . . C5+G5 - - -", 0.6f)
            ),
            new("side_ad", 0.1, new(Bubble, "A5 . A5"), new(Bell, ". . . D6", 0.4f)) { Softer = 4 },
            new(
                "firework",
                0.05,
                new(Whistle, "G6 - - -", 0.12f),
                new(Burst, ". . . . . . C5"),
                new(Kick, ". . . . . . E2", 0.6f),
                new(Crackle, ". . . . . . . . . C7 G7 . D7 A7 E7 . B6 . F7 . . G7", 0.2f)
            )
            {
                Room = 0.5f,
                Softer = 4,
            },
        ];
}
