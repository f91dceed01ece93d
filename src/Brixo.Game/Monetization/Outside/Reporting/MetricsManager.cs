namespace Brixo;

/// <summary>No service is connected to this plugin; it only holds the launch counter.</summary>
public sealed class MetricsManager : Plugin
{
    /// <summary>Counts a launch. The first call resets the date of registration.</summary>
    public static bool IsFirstLaunch()
    {
        var launches = new IntKey(SaveScope.Home, "brixo_general_launches");
        var before = launches.Get();
        launches.Set(before + 1);
        if (before != 0)
            return false;

        Log.Info("[METRICS]: First launch detected");
        PlayerData.General.First = Clock.UtcNow;
        return true;
    }

    public override void Initialize() => IsInitialized = true;
}
