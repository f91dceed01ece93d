/*
 * Reads and writes text through PrefWrapper; setting null stores empty text, deleting nothing.
 */
namespace Brixo.Core;

public sealed class TextKey(SaveScope scope, string name, string fallback = "") : StoredKey(scope, name)
{
    public string Get() => PrefWrapper.GetString(Name, fallback);

    public void Set(string? value) => PrefWrapper.SetString(Name, value ?? "");
}
