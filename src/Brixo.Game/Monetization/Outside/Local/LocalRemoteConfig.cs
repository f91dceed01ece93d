/*
 * Serves config values from a watched JSON file, with defaults behind them. Fetch reads the file
 * into the fetched set, Activate makes that set the active one, and the indexer tries active, then
 * defaults, then gives an empty static value. A change of the file also refreshes the fetched set
 * and raises Updated with the error or null, so new values still wait for Activate.
 */
using System.Collections.Frozen;
using System.Text.Json;

namespace Brixo;

/// <summary>Its server is "remote_config.json" in the data folder: one object of flags, numbers and texts.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote_config.json";

    private readonly WatchedFile file = new(FileName);
    private IReadOnlyDictionary<string, string> defaults = FrozenDictionary<string, string>.Empty;
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public LocalRemoteConfig() => file.Watch(() => Updated.Raise(ReadFile()));

    public Signal<string?> Updated { get; } = new();

    public RemoteValue this[string key] =>
        active.TryGetValue(key, out var text) ? new(text, RemoteSource.Server)
        : defaults.TryGetValue(key, out text) ? new(text, RemoteSource.Default)
        : new("", RemoteSource.Static);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => Later.Do(() => this.defaults = defaults);

    public void Fetch(TimeSpan maxCacheAge, Action done) =>
        Later.Do(() =>
        {
            // A file with errors does not hold back done; the values fetched before simply stay.
            ReadFile();
            done();
        });

    public void Activate(Action done) =>
        Later.Do(() =>
        {
            // Both fields now hold the same dictionary. ReadFile assigns a new one instead of
            // changing it, so active values stay put until the next Activate.
            active = fetched;
            done();
        });

    /// <summary>
    /// A text comes out without its quotes, a number as it was written, and a flag as "True" or
    /// "False".
    /// </summary>
    private static string TextOf(KeyValuePair<string, JsonElement> field) =>
        field.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null
            ? throw new ContentException(FileName, $"'{field.Key}' must be a flag, a number or a text.")
            : field.Value.ToString();

    /// <summary>Answers what is wrong with the file, which then changes nothing.</summary>
    private string? ReadFile()
    {
        try
        {
            // The new dictionary is complete before it is assigned, so one bad field throws and
            // leaves the old set whole.
            fetched = file.Read<Dictionary<string, JsonElement>>().ToDictionary(field => field.Key, TextOf);
            return null;
        }
        catch (ContentException failure)
        {
            return failure.Message;
        }
    }
}
