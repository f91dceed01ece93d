namespace Brixo.Content.Audio;

/// <summary>One voice's line in an <see cref="Effect"/>.</summary>
/// <param name="Voice">What plays it.</param>
/// <param name="Notes">A line for <see cref="Note.Read"/>; "C5+E5" sounds two notes together.</param>
/// <param name="Level">Its amplitude beside the other layers.</param>
public sealed record Layer(IVoice Voice, string Notes, float Level = 1);
