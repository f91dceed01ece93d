namespace Brixo;

/// <summary>Starts what shares one dependency check: app analytics, crash collection, remote configuration and push.</summary>
public sealed partial class AppAnalyticsManager : Plugin
{
    private const string Tag = "[APP ANALYTICS]: ";

    protected override void Start()
    {
        if (IsInitialized)
            return;

        Log.Info(Tag + "Initializing...");
        Services.Online.CheckDependencies(OnDependenciesChecked);
    }

    /// <summary>Messaging asks for permission only while a manager is there to hear the answer.</summary>
    protected override void OnEnable() => Singleton<AppAnalyticsManager>.Instance = this;

    protected override void OnDisable()
    {
        if (Singleton<AppAnalyticsManager>.Instance == this)
            Singleton<AppAnalyticsManager>.Instance = null;
    }

    protected override void OnDestroy()
    {
        Services.RemoteConfig.Updated.Remove(ConfigUpdateListenerEventHandler);
        Services.Push.TokenReceived.Remove(OnTokenReceived);
        Services.Push.MessageReceived.Remove(OnMessageReceived);
    }

    private static void SwitchCollection(bool isOn)
    {
        (Services.AppAnalytics.IsCollecting, Services.CrashReports.IsCollecting) = (isOn, isOn);
        Log.Info($"{Tag}Analytics collection enabled: {isOn}");
        Log.Info($"{Tag}Crash collection enabled: {isOn}");
    }

    private void OnDependenciesChecked(string? failure)
    {
        // Also after a failure, or loading would never end. Events then stay queued.
        IsInitialized = true;
        if (failure is not null)
        {
            Log.Error($"{Tag}Could not resolve all dependencies: {failure}");
            return;
        }

        ListenToPush();
        SwitchCollection(AppManager.IsProductionVersion());
        if (AppManager.IsProductionVersion())
        {
            FetchRemoteConfig();
            Services.RemoteConfig.Updated.Add(ConfigUpdateListenerEventHandler);
        }
        else
        {
            Log.Info(Tag + "Debug build detected");
        }

        Log.Info(Tag + "The services are initialized");
        Analytics.IsInitialized = true;
    }
}
