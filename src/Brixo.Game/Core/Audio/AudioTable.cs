namespace Brixo.Core;

/// <summary>The game's sounds and music, by asset key.</summary>
/// <param name="Tracks">The first one plays throughout the tutorial.</param>
public sealed record AudioTable(float SoundVolume, float MusicVolume, string[] Sounds, string[] Tracks)
{
    public static AudioTable Read() => ContentFile.Read<AudioTable>("tables/audio.json");
}
