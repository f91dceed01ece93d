using Brixo.Engine.Storage;
using Brixo.Tutorial;

namespace Brixo.Maps.Routing;

/// <summary>
/// Leaves a station by way of the loading screen. Its keys go straight to the store, past any map's profile, and the
/// request survives a restart until it is taken.
/// </summary>
public static class SceneRouter
{
    public const string SplashScene = "Splash";
    public const string RequestHome = "home";
    public const string RequestDynamic = "dynamic";
    public const string RequestPref = "brixo_scene_request";
    public const string HomeRankPref = "brixo_worldmap_home_rank";
    public const string HomeLocationPref = "brixo_worldmap_home_location";

    /// <summary>Raised while the station is still whole, for whatever owes it something, such as rewards in flight.</summary>
    public static Signal Leaving => Shared<State>.Value.Leaving;

    /// <summary>As of the last departure from home.</summary>
    public static int HomeRank => Store.Prefs.GetInt(HomeRankPref);

    public static int HomeLocation => Store.Prefs.GetInt(HomeLocationPref);

    public static void GoHome() => Leave(RequestHome);

    public static void GoToDynamicMap(string? map)
    {
        if (string.IsNullOrEmpty(map))
        {
            Log.Error("[SceneRouter] no map to load");
            return;
        }

        if (!PrefWrapper.IsDynamicProfile)
        {
            Store.Prefs.SetInt(HomeRankPref, PlayerData.General.GetStationRank());
            Store.Prefs.SetInt(HomeLocationPref, PlayerData.General.GetCurrentLocation());
        }

        Leave($"{RequestDynamic}:{map}");
    }

    /// <summary>
    /// A map's profile stays open, and written, until the station is gone: what the station does in the rest of this
    /// step, and as it is destroyed, still belongs to it. The next scene closes it before it is built.
    /// </summary>
    public static void Leave(string request)
    {
        Depart();
        Store.Prefs.SetString(RequestPref, request);
        Stage.Load(SplashScene);
    }

    /// <summary>Settles what the station owes and notes the time of leaving, just before its scene is replaced.</summary>
    internal static void Depart()
    {
        Leaving.Raise();
        Presence.Note();
        PrefWrapper.FlushDynamicProfile();
        TimeScaleManager.UpdateTimeScale(1f);
        Stage.FindAll<Brixo.UI.Views.Popup>().ForEach(popup => popup.FinishAnimation());
        Tween.KillAll();
    }

    /// <summary>Hands out a pending request once. The map is null when the request names none.</summary>
    public static bool TryTakeRequest(out string? kind, out string? map)
    {
        (kind, map) = (null, null);
        var request = Store.Prefs.GetString(RequestPref);
        if (request.Length == 0)
            return false;

        Store.Prefs.DeleteKey(RequestPref);
        var parts = request.Split(':', 2);
        (kind, map) = (parts[0], parts.ElementAtOrDefault(1));
        return true;
    }

    private sealed class State
    {
        public Signal Leaving { get; } = new();
    }
}
