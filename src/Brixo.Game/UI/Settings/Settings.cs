using Brixo.UI.Pages;

namespace Brixo.UI.Popups;

/// <summary>
/// Sound, music and language, and the way to help, the credits and outside links; on a desktop also full screen and
/// quitting, which a phone's settings leave to the system.
/// </summary>
public sealed partial class Settings : Popup
{
    /// <summary>Stands for the language after the current one.</summary>
    public const string NextLanguage = "next";

    private const string Store = "store_page";
    private const string PrivacyPolicy = "privacy_policy";

    private static IDesktopWindow? Window => Runtime.Current.Host.Window;

    public override void Open()
    {
        ForceUpdate();
        base.Open();
    }

    public override void ForceUpdate()
    {
        soundsSwitch.Switch.IsActive = PlayerData.Settings.Sounds;
        musicSwitch.Switch.IsActive = PlayerData.Settings.Music;
        fullScreenSwitch.Switch.IsActive = Window?.IsFullScreen == true;
    }

    public void ChangeSounds(bool isActive)
    {
        PlayerData.Settings.Sounds = isActive;
        GameEvents.Instance.SoundSettingsChanged(isActive);
    }

    public void ChangeMusic(bool isActive)
    {
        PlayerData.Settings.Music = isActive;
        GameEvents.Instance.MusicSettingsChanged(isActive);
    }

    public void ChangeFullScreen(bool isActive)
    {
        if (Window is { } window && window.IsFullScreen != isActive)
            window.ToggleFullScreen();
    }

    public void Quit() => Window?.Quit();

    /// <summary>F11 may change the window while the screen is open.</summary>
    protected override void Update()
    {
        if (Window is { } window && fullScreenSwitch.Switch.IsActive != window.IsFullScreen)
            fullScreenSwitch.Switch.IsActive = window.IsFullScreen;
    }

    public void ChooseLanguage(string lang) =>
        LocalizationHelper.ChooseLanguage(lang == NextLanguage ? PickNextLanguage() : lang);

    public void Restore() => IAPManager.Restore();

    public void OpenSupport()
    {
        if (SupportChatManager.Instance is { IsInitialized: true } chat)
            chat.ShowSupport();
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
