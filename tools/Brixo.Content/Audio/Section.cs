namespace Brixo.Content.Audio;

/// <summary>A stretch of a song, and who plays it.</summary>
/// <param name="Bars">One bar a line: its chord, a colon, and the tune in eighth notes for <see cref="Note.Read"/>.</param>
/// <param name="Players">The tune's players and the accompaniment.</param>
public sealed record Section(string Bars, params Player[] Players);
