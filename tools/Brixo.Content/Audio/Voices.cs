/*
 * Defines the shared instruments as fixed settings for the two kinds of IVoice. A Tone lists
 * overtones as frequency ratio, starting level and decay in seconds, then shapes the whole note
 * with attack, release, bend and vibrato; a Noise is filtered hiss. Play keeps nothing between
 * calls, so songs can share one instance. Fields are set from top to bottom, which matters where
 * one voice is copied from another.
 */
namespace Brixo.Content.Audio;

/// <summary>The band. Music and effects share it, so that the game has one sound.</summary>
public static class Voices
{
    public static readonly Tone Marimba = new(new(1, 1, 0.3), new(4, 0.28, 0.06), new(9.9, 0.05, 0.015));

    /// <summary>
    /// The first two sines beat against each other: at A4 they lie 1.76 Hz apart, which gives a
    /// slow throb.
    /// </summary>
    public static readonly Tone Vibraphone = new(
        new(1, 0.75, 1.1),
        new(1.004, 0.15, 1.1),
        new(4, 0.16, 0.22),
        new(10, 0.02, 0.04)
    );

    public static readonly Tone Bell = new(new(1, 1, 0.36), new(2, 0.25, 0.2), new(3, 0.1, 0.11), new(5.4, 0.05, 0.04))
    {
        Release = 0.7,
    };

    /// <summary>
    /// Each ratio lies a little above a whole number, as the overtones of a stiff string do.
    /// </summary>
    public static readonly Tone Piano = new(
        new(1, 0.8, 1.2),
        new(2.002, 0.36, 0.7),
        new(3.004, 0.15, 0.4),
        new(4.01, 0.08, 0.25),
        new(5.02, 0.03, 0.18),
        new(7.04, 0.02, 0.07)
    )
    {
        Release = 0.16,
    };

    // Plucked a fifth of the way along, which leaves out the fifth harmonic.
    public static readonly Tone Guitar = new([
        .. Enumerable.Range(1, 12).Select(n => new Overtone(n, Math.Sin(n * Math.PI / 5) / Math.Pow(n, 1.5), 0.9 / n)),
    ])
    {
        Release = 0.25,
    };

    public static readonly Tone Flute = new(new(1, 0.6, 3), new(2, 0.17, 2), new(3, 0.07, 1.5), new(4, 0.02, 0.5))
    {
        Attack = 0.05,
        Release = 0.12,
        Vibrato = 0.13,
        Bend = -0.25,
    };

    /// <summary>
    /// Higher overtones are weaker and die sooner: the second starts at about 0.23 and decays in
    /// 0.7 s, against 0.6 and 1.4 s for the first.
    /// </summary>
    public static readonly Tone Horn = new([
        .. Enumerable.Range(1, 7).Select(n => new Overtone(n, 0.6 / Math.Pow(n, 1.4), 1.4 / n)),
    ])
    {
        // The note starts 0.6 semitones flat and slides up; after the default bend time of 0.02 s
        // it is about 0.22 flat.
        Attack = 0.025,
        Release = 0.14,
        Vibrato = 0.1,
        Bend = -0.6,
    };

    // Pairs a little out of tune with each other, which shimmer.
    public static readonly Tone Pad = new(
        new(0.998, 0.5, 6),
        new(1.002, 0.3, 6),
        new(1.997, 0.16, 5),
        new(2.004, 0.2, 5),
        new(3.003, 0.08, 4)
    )
    {
        Attack = 0.5,
        Release = 0.5,
    };

    // Strong overtones carry the line on speakers too small for its fundamental.
    public static readonly Tone Bass = new(new(1, 1, 0.8), new(2, 0.55, 0.45), new(3, 0.22, 0.25), new(4, 0.1, 0.12))
    {
        Attack = 0.009,
        Release = 0.07,
    };

    public static readonly Tone Coin = new(new(1, 1, 0.1), new(2.76, 0.25, 0.05), new(5.4, 0.08, 0.02))
    {
        Attack = 0.002,
    };

    /// <summary>
    /// Rises into the note from nine semitones below.
    /// </summary>
    public static readonly Tone Bubble = new(new(1, 1, 0.035), new(2, 0.15, 0.02)) { Release = 0.12, Bend = -9 };

    /// <summary>
    /// Must stay below Bubble, which would still be null if this ran first. The positive bend makes
    /// it fall into the note.
    /// </summary>
    public static readonly Tone Drip = Bubble with { Bend = 7 };

    public static readonly Tone Whistle = new(new Overtone(1, 1, 0.3))
    {
        Attack = 0.06,
        Release = 0.1,
        Bend = -16,
        BendTime = 0.12,
    };

    /// <summary>
    /// Dies away within about 0.15 s, so holding it longer adds only silence.
    /// </summary>
    public static readonly Tone Woodblock = new(new(1, 1, 0.016), new(2.3, 0.35, 0.008))
    {
        Attack = 0.0015,
        Release = 0.06,
    };

    /// <summary>
    /// Drops 14 semitones into the note: A1 starts near 123 Hz and settles at 55 Hz.
    /// </summary>
    public static readonly Tone Kick = new(new Overtone(1, 1, 0.07)) { Release = 0.15, Bend = 14 };

    /// <summary>
    /// A Noise ignores how long the note is held and lasts its attack plus five decays, here 0.122
    /// s.
    /// </summary>
    public static readonly Noise Shaker = new(Attack: 0.012, Decay: 0.022);
    public static readonly Noise Brush = new(Attack: 0.005, Decay: 0.05);
    public static readonly Noise Crackle = new(Attack: 0.002, Decay: 0.009);
    /// <summary>
    /// The filter falls two octaves over the sound, while Whoosh below climbs two and a half.
    /// </summary>
    public static readonly Noise Burst = new(Attack: 0.005, Decay: 0.13) { Sweep = -24 };
    public static readonly Noise Whoosh = new(Attack: 0.16, Decay: 0.05) { Sweep = 30 };
}
