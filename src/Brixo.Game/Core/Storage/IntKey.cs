/*
 * Reads and writes a whole number through PrefWrapper on every call, uncached.
 */
namespace Brixo.Core;

public sealed class IntKey(SaveScope scope, string name, int fallback = 0) : StoredKey(scope, name)
{
    public int Get() => PrefWrapper.GetInt(Name, fallback);

    public void Set(int value) => PrefWrapper.SetInt(Name, value);
}
