/*
 * Carries the player into a station while the loading page covers the change. LoadScene takes a
 * waiting scene request, or treats its absence as a cold start, then fetches the station's asset,
 * loads the scene without activating it and waits in Prepare for the plugins. Fetch and Prepare
 * move the same progress bar, linked by fetchShare: where fetching left it is where the scene's
 * part begins. A failed asset ends the routine on the failure page, before a scene is loaded.
 */
using Brixo.UI.Pages;

namespace Brixo.Core;

/// <summary>Loads the home station behind the loading page, and lets it in once every plugin is ready.</summary>
/// <param name="boot">The boot object, whose page this is and which times a cold start.</param>
public sealed class LoadingController(Initializer boot) : Component
{
    private const float PollSeconds = 0.25f;
    private const float FinalFillSeconds = 2f;

    // Shares of the bar: fetching starts with a quarter and creeps up to half; the scene then takes it a little further.
    private const float FirstFetchShare = 0.25f;
    private const float FetchShareStep = 0.05f;
    private const float LastFetchShare = 0.5f;
    private const float SceneShare = 0.5555f;

    private readonly Loading loadingPage = boot.LoadingPage;
    private float fetchShare = FirstFetchShare;
    private Tween? filling;

    public float Fill => loadingPage.Progress.Fill;

    protected override void Start()
    {
        loadingPage.Progress.Fill = 0f;
        loadingPage.Open();
        Run(LoadScene());
    }

    private IEnumerator<Wait> LoadScene()
    {
        yield return Wait.Tick;

        var isColdStart = !SceneRouter.TryTakeRequest(out var kind, out var map);
        if (!isColdStart)
            Log.Info($"[LoadingController] scene request '{kind}' map='{map}'");

        // A request of another kind, or none, leads home.
        var (sceneName, stationKey) = kind == SceneRouter.RequestDynamic ? EventScene(map) : HomeScene();
        var station = StationAsset.Load(stationKey);
        if (station is not null)
            yield return Wait.On(Fetch(station));
        // Matches both a station that could not be loaded and one with entries in its Failed list.
        if (station is not { Failed: [] })
        {
            Log.Error("Failed to load station asset: " + stationKey);
            loadingPage.ShowFailure();
            yield break;
        }

        var scene = Stage.Load(sceneName);
        // Keeps the scene from starting before the plugins are ready. Prepare therefore waits for
        // HeldProgress, not for a finished load.
        scene.AllowActivation = false;
        yield return Wait.On(Prepare(scene));

        scene.AllowActivation = true;
        if (isColdStart)
        {
            boot.ReportStartupStep(StartupStep.Scene);
            boot.GameLoaded();
        }

        GameEvents.Current?.LoadingCompleted();
    }

    private static (string Scene, string Station) HomeScene() => (Location.Home.Scene, Location.Home.Station);

    /// <summary>A map that is not a plain name, or has no folder, sends the player home instead.</summary>
    private static (string Scene, string Station) EventScene(string? map)
    {
        if (string.IsNullOrEmpty(map))
            map = MapStart.PickStartMap(null, random: true);
        if (!StationAsset.Exists(map ?? ""))
        {
            Log.Error($"[LoadingController] there is no map '{map}' to play: going home");
            return HomeScene();
        }

        var scene = EventData.ResolveScene(map, out var dynamic);
        Log.Info($"[LoadingController] '{map}' runs in {scene}{(dynamic ? " (built at run time)" : "")}");
        // Null for a scene that is not built at run time, which also clears the map of an earlier
        // trip.
        MapPreloader.PreparedMap = dynamic ? map : null;
        return (scene, map!);
    }

    private IEnumerator<Wait> Fetch(ModelLoad asset)
    {
        while (!asset.IsDone)
        {
            // Fills at least a tenth of the current share, so the bar moves before progress is
            // made: a share of 0.3 at half progress gives 0.3 * 0.55 = 0.165.
            FillTo(fetchShare * float.Lerp(0.1f, 1f, asset.Progress), PollSeconds);
            yield return Wait.For(PollSeconds);
            // Reaches the cap of 0.5 after five polls; a faster fetch leaves a lower start for
            // Prepare.
            fetchShare = Math.Min(fetchShare + FetchShareStep, LastFetchShare);
        }
    }

    private IEnumerator<Wait> Prepare(SceneLoad scene)
    {
        while (scene.Progress < SceneLoad.HeldProgress)
        {
            FillTo(float.Lerp(fetchShare, SceneShare, scene.Progress), PollSeconds);
            yield return Wait.For(PollSeconds);
            yield return Wait.Tick;
        }

        // Has no time limit: a plugin that never sets IsInitialized keeps the page up for good.
        while (!IsReady())
            yield return Wait.Tick;

        FillTo(1f, FinalFillSeconds);
        // Lasts as long as the final fill, so the bar is full before the scene is let in.
        yield return Wait.For(FinalFillSeconds);
    }

    private static bool IsReady()
    {
        var isReady = Initializer.IsGameReadyToStart();
        Log.Info($"!!! {isReady}");
        return isReady;
    }

    private void FillTo(float fill, float seconds)
    {
        // Stops the previous tween, which could otherwise still be pulling the bar towards an
        // older target.
        filling?.Kill();
        filling = loadingPage.Progress.FillTo(fill, seconds);
    }
}
