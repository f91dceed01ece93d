namespace Brixo.Core;

public sealed class TextKey(string name, string fallback = "") : StoredKey(name)
{
    public string Get() => PrefWrapper.GetString(Name, fallback);

    public void Set(string? value) => PrefWrapper.SetString(Name, value ?? "");
}
