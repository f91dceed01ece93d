namespace Brixo.Content.Audio;

/// <summary>A voice and its place in a song's mix.</summary>
/// <param name="Voice">What it sounds like.</param>
/// <param name="Level">Its amplitude beside the other players.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Pattern">What it plays in every bar, in the symbols of <see cref="Chord.Pitches"/>; none for the tune.</param>
public sealed record Player(IVoice Voice, float Level, float Pan = 0, string? Pattern = null);
