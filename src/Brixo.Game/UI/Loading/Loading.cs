/*
 * Runs the loading page from Open until the loaded scene arrives. Open sets the picture and
 * version, starts two endless routines, one for the dots and one for the hints, and subscribes
 * Close to Stage.Loaded. ShowFailure and HideProgress only switch widgets, and leave the routines
 * and the subscription alone.
 */
namespace Brixo.UI.Pages;

/// <summary>Covers the window while a station loads, and closes itself when the scene changes.</summary>
public sealed partial class Loading : Page
{
    public override ScreenControls Controls { get; } = new() { Close = null };

    private const int MostDots = 3;
    private const float DotSeconds = 1f;
    private const float HintSeconds = 5f;

    public static IReadOnlyList<string> HintTerms { get; } =
    ["HintRating", "HintPower", "HintTimetable", "HintOffline", "HintChests", "HintZoom"];

    public Image Progress => progressImage;

    private const string DefaultBackground = "pictures/loading";

    public override void Open()
    {
        // An event that takes players themes the page.
        background.Sprite = EventData.Splash ?? DefaultBackground;
        var version = BuildInfo.Version;
        // Only a version starting with the digit 1 gets the prefix.
        versionText.Text = version.StartsWith('1') ? $"v.{version}" : version;
        base.Open();
        Run(AnimateDots());
        Run(RotateHints());
        Stage.Loaded.AddOnce(Close);
    }

    public void HideProgress() => progressImage.Active = false;

    /// <summary>Says, in place of the hint and the bar, that loading has stopped for good.</summary>
    public void ShowFailure() => (underWay.Active, failedToLoad.Active) = (false, true);

    /// <summary>
    /// Writes the word without dots; AnimateDots writes its own count again at its next step, about
    /// a second later at most.
    /// </summary>
    public void RefreshLocalization() => loadingText.Text = Translations.Get("Loading");

    protected override void OnEnable() => WhileEnabled(Translations.Changed, RefreshLocalization);

    protected override void Update() => logo.Visible = Screen.Aspect <= WidestWithLogo;

    /// <summary>
    /// The page may be destroyed before a scene loads, and the event would then still hold it.
    /// </summary>
    protected override void OnDestroy() => Stage.Loaded.Remove(Close);

    /// <summary>
    /// Takes the scene only to fit the event; the call without arguments is the page's own Close.
    /// </summary>
    private void Close(Scene next)
    {
        Stage.Loaded.Remove(Close);
        Close();
    }

    private IEnumerator<Wait> AnimateDots()
    {
        // Counts 0, 1, 2, 3 and back to 0, as the remainder is taken by 4.
        for (var dots = 0; ; dots = (dots + 1) % (MostDots + 1))
        {
            loadingText.Text = Translations.Get("Loading") + new string('.', dots);
            yield return Wait.For(DotSeconds);
        }
    }

    private IEnumerator<Wait> RotateHints()
    {
        while (true)
        {
            hintText.Term = Dice.Pick(HintTerms);
            yield return Wait.For(HintSeconds);
        }
    }
}
