using System.Diagnostics.CodeAnalysis;

namespace Brixo.Engine.Storage;

/// <summary>
/// Integers and texts by key, in memory. One key may hold both; a read looks only at its own type. The store writes
/// what changed to disk at the step's end.
/// </summary>
public sealed class StoreTable
{
    private readonly Dictionary<string, StoreEntry> entries = new(StringComparer.Ordinal);

    internal StoreTable(string name) => Name = name;

    public string Name { get; }

    /// <summary>A sorted copy, so the order is the same before and after a restart.</summary>
    public IReadOnlyList<string> Keys => [.. entries.Keys.Order(StringComparer.Ordinal)];

    /// <summary>The keys whose entries differ from what is on disk.</summary>
    internal HashSet<string> Changed { get; } = new(StringComparer.Ordinal);

    private StoreEntry this[string key] => entries.GetValueOrDefault(key);

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => this[key].Number ?? fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public string? GetString(string key, string? fallback = "") => this[key].Text ?? fallback;

    public void SetInt(string key, int value) => Put(key, this[key] with { Number = value });

    public void SetString(string key, string value) => Put(key, this[key] with { Text = value });

    public void DeleteKey(string key)
    {
        if (entries.Remove(key))
            Changed.Add(key);
    }

    public void DeleteAll()
    {
        Changed.UnionWith(entries.Keys);
        entries.Clear();
    }

    internal IEnumerable<StoreRow> RowsOf(IEnumerable<string> keys) => keys.Select(RowOf);

    internal StoreRow RowOf(string key) => new(Name, key, this[key]);

    internal void Load(string key, StoreEntry entry) => entries[key] = entry;

    private void Put(string key, StoreEntry entry)
    {
        if (this[key] == entry)
            return;

        entries[key] = entry;
        Changed.Add(key);
    }
}

internal readonly record struct StoreEntry(int? Number, string? Text)
{
    public bool IsEmpty => Number is null && Text is null;
}
