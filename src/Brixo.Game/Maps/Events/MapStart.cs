using Brixo.Engine.Storage;

namespace Brixo.Maps;

/// <summary>Which map an event scene plays, and the opening of that map's own save profile.</summary>
public static class MapStart
{
    /// <summary>A map to start with after a reload; it goes straight to the store, past any profile.</summary>
    public const string SelectedMapPref = "brixo_dynamic_map";

    public const string ForcedStartPlan = "halloween";

    private const string InitialisedKey = "brixo_dynamic_profile_init";
    private const string VersionKey = "brixo_app_version";

    /// <summary>The plan of the first event, else the one the game was made with.</summary>
    public static string StartPlan =>
        EventData.Events is [{ Definition.Plan: { Length: > 0 } plan }, ..] ? plan : ForcedStartPlan;

    /// <summary>A map prepared by the loading page wins; then one stored for a reload, which is taken once.</summary>
    public static string? ConsumeStartMapRequests()
    {
        if (MapPreloader.PreparedMap is { Length: > 0 } prepared)
        {
            MapPreloader.PreparedMap = null;
            return prepared;
        }

        var stored = Store.Prefs.GetString(SelectedMapPref);
        if (stored.Length == 0)
            return null;

        Store.Prefs.DeleteKey(SelectedMapPref);
        return stored;
    }

    public static string? PickStartMap(string? fallback, bool random)
    {
        if (ConsumeStartMapRequests() is { } requested)
            return requested;

        var maps = MapCatalog.ListMaps();
        if (MapLoader.FindMapOfPlan(StartPlan, maps) is { } planned)
            return planned;

        Log.Warning($"[MapLoader] no map of plan '{StartPlan}' in the catalogue ({maps.Count} maps) — falling back");
        if (!random || maps.Count == 0)
            return fallback;

        var map = maps[Dice.Range(0, maps.Count)];
        Log.Info($"[MapLoader] random start map: {map} (of {maps.Count})");
        return map;
    }

    /// <summary>Opens the map's profile, which starts with its tutorial done and its clock running.</summary>
    /// <returns>Whether the profile is new.</returns>
    /// <exception cref="ArgumentException">The name is not one plain path segment; nothing was opened.</exception>
    public static bool PrepareDynamicProfile(string map)
    {
        PrefWrapper.ActivateDynamicProfile(map);
        var initialised =
            PrefWrapper.DynamicProfileHasKey(InitialisedKey) || PrefWrapper.DynamicProfileHasKey(VersionKey);
        PrefWrapper.SetInt(InitialisedKey, 1);
        if (!initialised && !Tutorial.Manager.IsComplete)
        {
            Tutorial.Manager.IsComplete = true;
            Log.Info($"[MapLoader] new save profile for '{map}': tutorial marked complete");
        }

        if (Tutorial.Manager.IsComplete && PlayerData.Schedule.Freeze)
        {
            PlayerData.Schedule.Freeze = false;
            Log.Info($"[MapLoader] profile '{map}': schedule clock unfrozen");
        }

        return !initialised;
    }

    /// <summary>What a new profile starts with: the balance's start levels, money and two buses on the first city.</summary>
    public static void ApplyStartState(StationBalance balance)
    {
        foreach (var element in Enum.GetValues<ZoneElement>())
        {
            // Only the first two instances, as the start state always did.
            for (var index = 0; index <= 1; index++)
            {
                if (PlayerData.Upgrade.GetLevel(element, index) != 0)
                    PlayerData.Upgrade.SetLevel(element, index, 0);
            }
        }

        foreach (var (element, index, level) in balance.StartLevels)
            PlayerData.Upgrade.SetLevel(element, index, level);
        PlayerData.General.SetMoney(Currency.Money, balance.StartMoney);
        foreach (var hour in StarterBusHours)
        {
            var (model, perk) = PlayerData.Cards.Create(type: 0);
            PlayerData.Cards.Assign(model, perk, city: 0);
            PlayerData.Cards.Schedule(model, perk, platform: 0, hour);
            PlayerData.Schedule.Set(0, hour, model, perk);
        }

        PrefWrapper.SetString(MapLoader.BalanceSignaturePref, balance.Signature());
        PrefWrapper.Save();
        Log.Info(
            $"[MapLoader] new profile: start state from the generated balance ({balance.StartLevels.Count} elements at level 1, {balance.StartMoney} money, {StarterBusHours.Length} starter buses)"
        );
    }

    public static void EnsureFirstCity()
    {
        if (PrefWrapper.IsDynamicProfile && !PlayerData.Cities.IsUnlocked(0))
            PlayerData.Cities.Unlock(0);
    }

    private static readonly int[] StarterBusHours = [16, 19];
}
