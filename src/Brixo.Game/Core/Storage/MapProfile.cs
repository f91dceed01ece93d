using System.Text.Json;
using Brixo.Engine.Storage;

namespace Brixo.Core;

/// <summary>
/// One event map's station-local keys: a JSON file in the data folder, mirrored in the store. The mirror is the truth:
/// it is brought up to date in every step that changed the profile and commits with the rest of the save, so a kill
/// can never part the two. The file follows every few seconds, for whoever reads it.
/// </summary>
internal sealed class MapProfile
{
    [ProcessWide]
    private static readonly JsonSerializerOptions Compact = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    [ProcessWide]
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    private readonly OrderedDictionary<string, int> ints = [];
    private readonly OrderedDictionary<string, string?> texts = [];
    private bool isMirrorStale;

    private MapProfile(string key, Saved? saved)
    {
        Key = key;
        foreach (var item in saved?.ItemsIntSave ?? [])
            ints[item.Key] = item.Value;
        foreach (var item in saved?.ItemsStringSave ?? [])
            texts[item.Key] = item.Value;
    }

    public string Key { get; }

    /// <summary>The file is behind.</summary>
    public bool IsDirty
    {
        get;
        set
        {
            field = value;
            isMirrorStale |= value;
        }
    }

    public int Count => ints.Count + texts.Count;

    /// <summary>From the mirror, which is as old as the rest of the save; from the file when the mirror is of no use.</summary>
    public static MapProfile Open(string key)
    {
        var file = ReadFile(key);
        return ReadMirror(key) ?? file ?? new MapProfile(key, null);
    }

    public static void Delete(string key)
    {
        Store.Prefs.SetString(key, "");
        try
        {
            File.Delete(FileOf(key));
        }
        catch (Exception failure) when (Files.IsFault(failure))
        {
            Log.Error("Failed to delete JSON data: " + failure.Message);
        }
    }

    /// <summary>What a mirror, such as a backup's, holds for a key as text; null when it holds none or is damaged.</summary>
    public static string? TextIn(string? mirror, string key)
    {
        try
        {
            return mirror is null ? null : Parse(key, mirror)?.texts.GetValueOrDefault(key);
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            return null;
        }
    }

    public bool HasKey(string key) => ints.ContainsKey(key) || texts.ContainsKey(key);

    public int GetInt(string key, int fallback) => ints.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback) => texts.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value)
    {
        ints[key] = value;
        IsDirty = true;
    }

    public void SetString(string key, string value)
    {
        texts[key] = value;
        IsDirty = true;
    }

    public void DeleteKey(string key)
    {
        ints.Remove(key);
        texts.Remove(key);
        IsDirty = true;
    }

    /// <summary>Brings the mirror up to date, to be committed with the step.</summary>
    public void Mirror()
    {
        if (!isMirrorStale)
            return;

        isMirrorStale = false;
        Store.Prefs.SetString(Key, JsonSerializer.Serialize(Snapshot(), Compact));
    }

    public void Write()
    {
        Mirror();
        IsDirty = false;
        isMirrorStale = false;
        try
        {
            Files.Replace(FileOf(Key), JsonSerializer.Serialize(Snapshot(), Indented));
        }
        catch (Exception failure) when (Files.IsFault(failure))
        {
            Log.Error("Failed to save JSON data: " + failure.Message);
        }
    }

    private Saved Snapshot() => new([.. ints], [.. texts]);

    private static string FileOf(string key) => Files.InDataFolder(key + ".json");

    /// <summary>With the checks of any file that a person may have put there: a pipe, a device or a huge file is refused.</summary>
    private static MapProfile? ReadFile(string key)
    {
        if (Files.ReadOptional(FileOf(key), out var refusal) is not { } text)
        {
            if (refusal is not null)
                Log.Error("Failed to load JSON data: " + refusal);
            return null;
        }

        try
        {
            if (Parse(key, text) is { } profile)
                return profile;
            Log.Warning("Loaded JSON data is null, initializing new data.");
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            Log.Error($"Failed to load JSON data: {key}.json: {failure.Message}");
        }

        return null;
    }

    private static MapProfile? ReadMirror(string key)
    {
        try
        {
            return Parse(key, Store.Prefs.GetString(key));
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            Log.Error($"Failed to parse JSON data: {key}: {failure.Message}");
            return null;
        }
    }

    private static MapProfile? Parse(string key, string json) =>
        string.IsNullOrWhiteSpace(json)
        || JsonSerializer.Deserialize<Saved>(json, Compact) is not { } saved
        || saved is (null, null)
            ? null
            : new MapProfile(key, saved);

    /// <summary>Bad JSON, or an entry without a key.</summary>
    private static bool IsDamage(Exception failure) => failure is JsonException or ArgumentNullException;

    private sealed record Saved(
        KeyValuePair<string, int>[]? ItemsIntSave,
        KeyValuePair<string, string?>[]? ItemsStringSave
    );
}
