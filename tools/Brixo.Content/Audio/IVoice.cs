namespace Brixo.Content.Audio;

/// <summary>Something that sounds a note.</summary>
public interface IVoice
{
    /// <summary>The whole note, release included. It starts and ends at zero.</summary>
    /// <param name="pitch">In semitones; 60 is middle C.</param>
    /// <param name="seconds">How long the note is held.</param>
    Signal Play(int pitch, double seconds);
}
