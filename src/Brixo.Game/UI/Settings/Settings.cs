using Brixo.UI.Pages;

namespace Brixo.UI.Popups;

/// <summary>
/// Sound, music and language, and the way to help, the credits and outside links; on a desktop also full screen and
/// quitting, which a phone's settings leave to the system.
/// </summary>
/// <param name="purchases">Null, as is <paramref name="support"/>, in a scene started without the boot object.</param>
/// <param name="window">The desktop's window; null on a phone and in a game with no window.</param>
public sealed partial class Settings(
    SettingsPlayerData save,
    GameEvents hub,
    IAPManager? purchases,
    SupportChatManager? support,
    Help help,
    Credits credits,
    IDesktopWindow? window
) : Popup
{
    /// <summary>Stands for the language after the current one.</summary>
    public const string NextLanguage = "next";

    private const string Store = "store_page";
    private const string PrivacyPolicy = "privacy_policy";

    private readonly SettingsPlayerData save = save;
    private readonly GameEvents hub = hub;
    private readonly IAPManager? purchases = purchases;
    private readonly SupportChatManager? support = support;
    private readonly Help help = help;
    private readonly Credits credits = credits;
    private readonly IDesktopWindow? window = window;

    public override void Open()
    {
        ForceUpdate();
        base.Open();
    }

    public override void ForceUpdate()
    {
        soundsSwitch.Switch.IsActive = save.Sounds;
        musicSwitch.Switch.IsActive = save.Music;
        fullScreenSwitch.Switch.IsActive = window?.IsFullScreen == true;
    }

    public void ChangeSounds(bool isActive)
    {
        save.Sounds = isActive;
        hub.SoundSettingsChanged(isActive);
    }

    public void ChangeMusic(bool isActive)
    {
        save.Music = isActive;
        hub.MusicSettingsChanged(isActive);
    }

    public void ChangeFullScreen(bool isActive)
    {
        if (window is not null && window.IsFullScreen != isActive)
            window.ToggleFullScreen();
    }

    public void Quit() => window?.Quit();

    /// <summary>F11 may change the window while the screen is open.</summary>
    protected override void Update()
    {
        if (window is not null && fullScreenSwitch.Switch.IsActive != window.IsFullScreen)
            fullScreenSwitch.Switch.IsActive = window.IsFullScreen;
    }

    public void ChooseLanguage(string lang) =>
        LocalizationHelper.ChooseLanguage(lang == NextLanguage ? PickNextLanguage() : lang);

    public void Restore() => purchases?.Restore();

    public void OpenSupport()
    {
        if (support is { IsInitialized: true })
            support.ShowSupport();
    }

    public void Rate() => OutsideLinks.Open(Store);

    public void OpenPrivacyPolicy() => OutsideLinks.Open(PrivacyPolicy);

    private static string PickNextLanguage()
    {
        var codes = Translations.Languages.ToList();
        var current = codes.IndexOf(Translations.Language);
        var next = (current + 1) % codes.Count;
        Log.Info($"Next language: {codes[next]} current idx: {current} next idx: {next}");
        return codes[next];
    }
}
