namespace Brixo.Core;

/// <summary>Plays sound effects by name, and a few by itself on game events.</summary>
/// <param name="settings">The player's choice of sounds, read as the plugin starts.</param>
public sealed class SoundManager(AudioTable table, SettingsPlayerData settings) : Plugin
{
    private readonly Dictionary<string, AudioClip> clips = [];
    private AudioSource source = null!;

    /// <summary>An unknown name plays nothing, and so does any name before the plugin has started.</summary>
    public static void Play(string sound)
    {
        if (Singleton<SoundManager>.Instance is { } manager && manager.clips.TryGetValue(sound, out var clip))
            manager.source.PlayOneShot(clip);
    }

    public override void Initialize()
    {
        if (IsInitialized)
            return;

        foreach (var key in table.Sounds)
        {
            if (Assets.Load<AudioClip>(key) is { } clip)
                clips[clip.Name] = clip;
            else
                Log.Error("[SOUND]: Failed to load sound: " + key);
        }

        source = Owner.Add(new AudioSource());
        Singleton<SoundManager>.Instance = this;
        ChangeVolume(settings.Sounds);
        SetupEvents();
        Log.Info($"[SOUND]: Loaded {clips.Count} sounds");
        Log.Info($"[SOUND]: Is sounds enabled: {settings.Sounds}");
        IsInitialized = true;
        Boot?.ReportStartupStep(StartupStep.Sound);
    }

    public void ChangeVolume(bool isActive) => source.Volume = isActive ? table.SoundVolume : 0f;

    /// <summary>Calls out the departure, when a bus is on the timetable for the hour that has just begun.</summary>
    private static void OnHourPassed()
    {
        var platforms = Enumerable.Range(0, SchedulePlayerData.Platforms);
        if (platforms.Any(platform => PlayerData.Schedule.IsAssigned(platform, ScheduleManager.GameTimeHour)))
            Play("announcement");
    }

    private void SetupEvents()
    {
        WhileAlive(ScheduleManager.OnHourChanged, OnHourPassed);
        WhileAlive(IAPManager.OnProductPurchased, _ => Play("fast_line_activated"));
        GameEvents.BindToEach(hub =>
        {
            hub.OnStationZoneClicked.Add(_ => Play("ui_zone"));
            hub.OnZoneElementBuildingFinish.Add((_, _) => Play("building_complete"));
            hub.OnSoundSettingsChanged.Add(ChangeVolume);
        });
    }
}
