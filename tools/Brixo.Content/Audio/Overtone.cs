namespace Brixo.Content.Audio;

/// <summary>One sine wave of a <see cref="Tone"/>.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Level">Its amplitude at the start.</param>
/// <param name="Decay">Seconds in which it falls to about a third.</param>
public readonly record struct Overtone(double Ratio, double Level, double Decay);
