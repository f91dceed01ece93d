namespace Brixo.Core;

/// <summary>Keys that differ by an id, each built once, so that reading one builds no string.</summary>
public sealed class KeyFamily<TId, TKey>(Func<TId, TKey> make)
    where TId : notnull
{
    private readonly Dictionary<TId, TKey> keys = [];

    public TKey this[TId id] => keys.TryGetValue(id, out var key) ? key : keys[id] = make(id);
}
