using Brixo.Engine.Storage;

namespace Brixo.Core;

/// <summary>
/// The game's door to its save. While an event map is open, the keys that describe a station go to that map's own
/// profile, so features never need to know which station they are in.
/// </summary>
public static class PrefWrapper
{
    private const string MoneyKey = "brixo_general_currency_money";
    private const string CardPrefix = "brixo_cards_";

    [ProcessWide]
    private static readonly string[] StationLocalPrefixes =
    [
        "brixo_upgrade_",
        "brixo_buffer_",
        "brixo_missions_",
        "brixo_city_",
        "brixo_schedule_",
        "brixo_tutorial_complete",
        "brixo_tutorial_save",
        "brixo_dynamic_",
        "brixo_general_offline",
        "analytics_station_progress_",
        "metricsEvent",
    ];

    /// <summary>The special bus models, which the player owns on every map.</summary>
    public static HashSet<string> GlobalCards => Shared<State>.Value.GlobalCards;

    public static bool IsDynamicProfile => Profile is not null;

    public static bool IsDynamicProfileDirty => Profile is { IsDirty: true };

    public static string DynamicProfileKey => Profile?.Key ?? "";

    private static MapProfile? Profile
    {
        get => Shared<State>.Value.Profile;
        set => Shared<State>.Value.Profile = value;
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        ProfileFor(key)?.GetInt(key, defaultValue) ?? Store.Prefs.GetInt(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") =>
        ProfileFor(key)?.GetString(key, defaultValue) ?? Store.Prefs.GetString(key, defaultValue);

    public static bool HasKey(string key) => ProfileFor(key)?.HasKey(key) ?? Store.Prefs.HasKey(key);

    public static void SetInt(string key, int value)
    {
        if (ProfileFor(key) is { } profile)
            profile.SetInt(key, value);
        else
            Store.Prefs.SetInt(key, value);
    }

    public static void SetString(string key, string value)
    {
        if (ProfileFor(key) is { } profile)
            profile.SetString(key, value);
        else
            Store.Prefs.SetString(key, value);
    }

    public static void DeleteKey(string key)
    {
        if (ProfileFor(key) is { } profile)
            profile.DeleteKey(key);
        else
            Store.Prefs.DeleteKey(key);
    }

    /// <summary>Has an open profile written at its next flush. The store needs no asking: it commits every step.</summary>
    public static void Save() => Profile?.IsDirty = true;

    /// <summary>What the backups of the save hold for a key as text, newest first, from the open profile's mirror where it goes there.</summary>
    public static IEnumerable<string?> BackedUpTexts(string key) =>
        Profile is { } profile && IsStationLocalKey(key)
            ? Store.TextsInBackups(profile.Key).Select(mirror => MapProfile.TextIn(mirror, key))
            : Store.TextsInBackups(key);

    public static bool DynamicProfileHasKey(string key) => Profile?.HasKey(key) ?? false;

    public static string ProfileKeyOf(string mapName) => "dynamic_" + mapName;

    public static bool IsStationLocalKey(string key)
    {
        if (key.StartsWith(CardPrefix, StringComparison.Ordinal))
            return !IsOfGlobalCard(key) || IsPlacement(key);

        foreach (var prefix in StationLocalPrefixes)
        {
            if (key.StartsWith(prefix, StringComparison.Ordinal))
                return true;
        }

        return key == MoneyKey;
    }

    /// <summary>Writes and closes another map's profile first.</summary>
    /// <exception cref="ArgumentException">The name is not one plain path segment; nothing was touched.</exception>
    public static void ActivateDynamicProfile(string mapName)
    {
        var key = ProfileKeyOf(MapName.Checked(mapName));
        if (key == DynamicProfileKey)
            return;

        DeactivateDynamicProfile();
        Profile = MapProfile.Open(key);
        Log.Info($"[PrefWrapper] dynamic profile '{key}' active ({Profile.Count} keys)");
    }

    public static void FlushDynamicProfile()
    {
        if (Profile is { IsDirty: true } profile)
            profile.Write();
    }

    public static void DeactivateDynamicProfile()
    {
        Profile?.Write();
        Profile = null;
    }

    /// <exception cref="ArgumentException">The name is not one plain path segment; nothing was touched.</exception>
    public static void DeleteDynamicProfile(string mapName)
    {
        var key = ProfileKeyOf(MapName.Checked(mapName));
        if (key == DynamicProfileKey)
            Profile = null;
        MapProfile.Delete(key);
        Log.Info($"[PrefWrapper] dynamic profile '{key}' deleted");
    }

    /// <summary>The developer's reset. An open profile starts afresh; profile files stay on disk.</summary>
    public static void ClearAll()
    {
        foreach (var instance in EconomyData.Instances)
            PlayerData.Upgrade.SetLevel(instance.Element, instance.Index, 0);
        PlayerData.UnlockInitialContent();
        Store.Prefs.DeleteAll();
    }

    private static MapProfile? ProfileFor(string key) =>
        Profile is { } profile && IsStationLocalKey(key) ? profile : null;

    private static bool IsOfGlobalCard(string key)
    {
        var card = key.AsSpan(CardPrefix.Length);
        foreach (var model in GlobalCards)
        {
            if (card.StartsWith(model) && card[model.Length..].StartsWith('_'))
                return true;
        }

        return false;
    }

    private static bool IsPlacement(ReadOnlySpan<char> key) =>
        key.EndsWith("_city") || key.EndsWith("_platform") || key.EndsWith("_time");

    private sealed class State
    {
        // After every update of the step, before its commit.
        public State() => Runtime.Current.On(StepPhase.Settle, () => Profile?.Mirror());

        public HashSet<string> GlobalCards { get; } = [];
        public MapProfile? Profile { get; set; }
    }
}
