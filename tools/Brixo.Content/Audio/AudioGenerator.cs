/*
 * Renders three songs to WAV files under music and then all the effects under audio, each group in
 * parallel and named after its entry.
 */
namespace Brixo.Content.Audio;

/// <summary>Synthesises the sound effects and the music.</summary>
public static class AudioGenerator
{
    public static void Generate(ContentFolders folders)
    {
        Song[] songs = [MorningDeparture.Write(), WindowSeat.Write(), LastBusHome.Write()];
        Parallel.ForEach(songs, song => folders.Write($"music/{song.Name}.wav", Wav.Encode(Performance.Of(song))));
        Parallel.ForEach(Effects.All, effect => folders.Write($"audio/{effect.Name}.wav", Wav.Encode(effect.Render())));
    }
}
