/*
 * Runs one endless routine that picks a track, loads it, plays it on a single audio source and
 * waits out its length before the next pick. Initialize creates the source, applies the saved
 * setting and starts the routine, and is ready without waiting for a track to load. Turning music
 * off only sets the volume to zero, so the tracks keep advancing in silence.
 */
namespace Brixo.Core;

/// <summary>Plays one track after another, picked at random once the tutorial is over.</summary>
/// <param name="settings">The player's choice of music, read as the plugin starts.</param>
public sealed class MusicManager(AudioTable table, SettingsPlayerData settings) : Plugin
{
    private AudioSource source = null!;
    private Routine? playing;

    public override void Initialize()
    {
        if (IsInitialized)
            return;

        // Must exist before ChangeVolume and Play, which both use it.
        source = Owner.Add(new AudioSource());
        ChangeVolume(settings.Music);
        GameEvents.BindToEach(hub => hub.OnMusicSettingsChanged.Add(ChangeVolume));
        Play();
        Log.Info($"[MUSIC]: Loaded {table.Tracks.Length} tracks");
        Log.Info($"[MUSIC]: Is music enabled: {settings.Music}");
        IsInitialized = true;
        Boot?.ReportStartupStep(StartupStep.Music);
    }

    public void ChangeVolume(bool isActive) => source.Volume = isActive ? table.MusicVolume : 0f;

    /// <summary>Starts over with a new pick.</summary>
    public void Play()
    {
        // Without this, two routines would take turns replacing the clip on the same source.
        playing?.Stop();
        playing = Run(PlayTracks());
    }

    private IEnumerator<Wait> PlayTracks()
    {
        while (PickTrack() is { } key)
        {
            var load = Assets.Request<AudioClip>(key);
            yield return Wait.On(load);
            if (load.Result is not { } track)
            {
                Log.Error("Failed to load music track: " + key);
                // One failed load ends the music until Play is called again.
                yield break;
            }

            Log.Info("[MUSIC]: Load succeeded");
            source.Clip = track;
            source.Play();
            yield return Wait.Real(track.Length);
        }
    }

    private string? PickTrack()
    {
        var index = Dice.Range(0, table.Tracks.Length);
        Log.Info($"[MUSIC]: Starting to play id: {index}. Total tracks: {table.Tracks.Length}");
        if (table.Tracks.Length == 0)
        {
            Log.Error("[MUSIC]: No tracks available to play.");
            return null;
        }

        // The random index counts only after the tutorial, so the id logged above may differ from
        // the track chosen.
        var key = table.Tracks[Tutorial.Manager.IsComplete ? index : 0];
        Log.Info("[MUSIC]: Selected key: " + key);
        return key;
    }
}
