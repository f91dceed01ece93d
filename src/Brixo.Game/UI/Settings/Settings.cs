using Brixo.UI.Pages;

namespace Brixo.UI.Popups;

/// <summary>Sound, music and language, and the way to help, the credits and outside links.</summary>
/// <param name="purchases">Null, as is <paramref name="support"/>, in a scene started without the boot object.</param>
public sealed partial class Settings(
    SettingsPlayerData save,
    GameEvents hub,
    IAPManager? purchases,
    SupportChatManager? support,
    Help help,
    Credits credits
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

    public override void Open()
    {
        ForceUpdate();
        base.Open();
    }

    public override void ForceUpdate()
    {
        soundsSwitch.Switch.IsActive = save.Sounds;
        musicSwitch.Switch.IsActive = save.Music;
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
