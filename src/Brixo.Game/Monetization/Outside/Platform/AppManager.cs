/*
 * Prepares the language at startup, records when the player leaves, and answers questions about
 * the build, the connection and the device. Initialize logs the build, loads the language and then
 * reports its startup step. Losing focus and quitting both go through SaveQuitDateTime. The static
 * methods need no plugin instance and read the screen or the build information anew at each call.
 */
namespace Brixo;

/// <summary>The first plugin: chooses the language, and notes when the player leaves.</summary>
public sealed class AppManager : Plugin
{
    /// <summary>
    /// A diagonal must be longer than this to count as a tablet's.
    /// </summary>
    private const float TabletInches = 6.5f;

    public static ApplicationPlatform Platform => ApplicationPlatform.Android;

    /// <summary>
    /// A dot in the version marks production: "1.4" is production, "dev" is not.
    /// </summary>
    public static bool IsProductionVersion() => BuildInfo.Version.Contains('.');

    public static IEnumerator<Wait> CheckInternetConnection(Action<bool> result)
    {
        Log.Info("[APP]: Checking Internet availability...");
        // Null means that no answer has come yet, so a negative answer ends the wait as well as a
        // positive one.
        bool? isOnline = null;
        Services.Internet.Check(answer => isOnline = answer);
        yield return Wait.Until(() => isOnline is not null);

        Log.Info("[APP]: Internet connection is " + (isOnline is true ? "available" : "unavailable"));
        result(isOnline is true);
    }

    /// <summary>
    /// The ratio arrives rounded down, so "below 2" admits all true ratios under 2. A screen of
    /// 2560 by 1600 at 320 dots per inch measures 8 by 5 inches, about 9.4 across, with ratio 1: a
    /// tablet. At 2.1 the ratio becomes 2, and the device is a phone whatever its size.
    /// </summary>
    public static DeviceType GetDeviceType() =>
        GetDeviceDiagonalSizeInInches() > TabletInches && GetDeviceAspectRatio() < 2f
            ? DeviceType.Tablet
            : DeviceType.Phone;

    public static float GetDeviceDiagonalSizeInInches() => (Screen.Size / Screen.Dpi).Length();

    /// <summary>The longer side over the shorter, rounded down.</summary>
    public static float GetDeviceAspectRatio() =>
        MathF.Floor(Math.Max(Screen.Size.X, Screen.Size.Y) / Math.Min(Screen.Size.X, Screen.Size.Y));

    public static void LoadLanguage()
    {
        // A stored language wins over the system's.
        if (PrefWrapper.HasKey(LocalizationHelper.LanguageKey))
        {
            Translations.Language = PrefWrapper.GetString(LocalizationHelper.LanguageKey);
            return;
        }

        var system = Runtime.Current.Host.Language;
        Log.Info("Lang " + system);
        // Any other system language chooses nothing, and Translations.Language keeps the value it
        // had.
        if (system is "en" or "fr" or "de" or "ja" or "ko" or "pt" or "ru" or "es")
            LocalizationHelper.ChooseLanguage(system);
    }

    public static void SaveQuitDateTime()
    {
        // On the loading screen the last absence has not been paid yet, and its start must stand.
        if (Stage.Active.Name != SceneRouter.SplashScene)
            Presence.Note();
    }

    public override void Initialize()
    {
        if (IsInitialized)
            return;

        Log.Info($"[APP]: Welcome to {BuildInfo.Product} by {BuildInfo.Company}");
        Log.Info("[APP]: Build version: " + BuildInfo.Version);
        Log.Info("[APP]: Current app mode: " + (IsProductionVersion() ? "Production" : "Debug"));
        Log.Info("[APP]: Target frame rate: " + Time.StepsPerSecond);
        LoadLanguage();
        IsInitialized = true;
        Boot?.ReportStartupStep(StartupStep.App);
    }

    /// <summary>
    /// Android may end a game in the background without notice, so losing focus already counts as
    /// leaving.
    /// </summary>
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveQuitDateTime();
    }

    protected override void OnQuit() => SaveQuitDateTime();
}
