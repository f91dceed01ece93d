using Brixo.Engine.Storage;

namespace Brixo.Core;

/// <summary>The boot object: lives as long as the game, starts its plugins and times the start.</summary>
/// <param name="loadingPage">The page that every trip between stations passes behind.</param>
public sealed class Initializer(IReadOnlyList<Plugin> plugins, UI.Pages.Loading loadingPage) : Component
{
    private readonly IReadOnlyList<Plugin> plugins = plugins;
    private long startLoadTime;

    public static Initializer? Instance => Singleton<Initializer>.Instance;

    /// <summary>In the order they start.</summary>
    public IReadOnlyList<Plugin> Plugins => plugins;

    public UI.Pages.Loading LoadingPage { get; } = loadingPage;

    private float LoadTimeMs => Clock.UnixMilliseconds - startLoadTime;

    public static bool IsGameReadyToStart()
    {
        var waitingFor = Instance?.plugins.FirstOrDefault(plugin => !plugin.IsInitialized);
        Log.Info(
            waitingFor is null
                ? "IsGameReadyToStart true"
                : $"PLUGINS {waitingFor.Owner.Name} {waitingFor.IsInitialized}"
        );
        return waitingFor is null;
    }

    /// <summary>What the hidden gestures call. This game has no console, so they do nothing.</summary>
    public static void ActivateConsole() { }

    /// <summary>Reports each step once per installation.</summary>
    public void ReportStartupStep(StartupStep step)
    {
        var index = (int)step;
        var key = KeyName.Of($"splash_step_{index}");
        if (PrefWrapper.HasKey(key))
            return;

        AnalyticsEvent
            .Create("loading_step")
            .AddParameter("index", index)
            .AddParameter("load_time_ms", LoadTimeMs)
            .Send();
        Store.Prefs.SetInt(key, 1);
        Log.Info($"Splash step send {index}");
    }

    /// <summary>Reports a completed cold start.</summary>
    public void GameLoaded() => AnalyticsEvent.Create("game_loaded").AddParameter("load_time_ms", LoadTimeMs).Send();

    protected override void Wake()
    {
        if (Instance is not null)
        {
            StandDown();
            return;
        }

        Singleton<Initializer>.Instance = this;
        Stage.Persist(Owner);
        startLoadTime = Clock.UnixMilliseconds;
        Run(InitializePlugins());
    }

    private void StandDown()
    {
        foreach (var component in Owner.FindAll<Component>(includeInactive: true))
            component.Enabled = component == this;
        Owner.Destroy();
    }

    private IEnumerator<Wait> InitializePlugins()
    {
        foreach (var plugin in plugins)
        {
            plugin.StartFor(this);
            yield return Wait.Tick;
        }
    }
}
