namespace Brixo.Core;

/// <summary>The switches of the settings popup.</summary>
public sealed class SettingsPlayerData
{
    private readonly FlagKey sounds = new(SaveScope.Home, "brixo_settings_sounds", fallback: true);
    private readonly FlagKey music = new(SaveScope.Home, "brixo_settings_music", fallback: true);
    private readonly TextKey language = new(SaveScope.Home, "brixo_settings_language", "English");

    public bool Sounds
    {
        get => sounds.Get();
        set => sounds.Set(value);
    }

    public bool Music
    {
        get => music.Get();
        set => music.Set(value);
    }

    /// <summary>A language's English name. The interface follows <see cref="LocalizationHelper.LanguageKey"/> instead.</summary>
    public string Language
    {
        get => language.Get();
        set => language.Set(value);
    }
}
