namespace Brixo.Core;

/// <summary>A value stored as text, parsed only when the text changes. Damaged text reads as missing, with one warning.</summary>
public abstract class ParsedKey<T>(SaveScope scope, string name) : StoredKey(scope, name)
    where T : struct
{
    private string text = "";
    private T? value;

    /// <summary>Null when the key is missing, empty or damaged.</summary>
    public T? Find()
    {
        var stored = PrefWrapper.GetString(Name);
        if (stored == text)
            return value;

        (text, value) = (stored, Parse(stored));
        if (value is null && stored.Length > 0)
            DamagedKeys.Report(Name);
        return value;
    }

    public void Set(T newValue) => PrefWrapper.SetString(Name, Print(newValue));

    protected abstract T? Parse(string stored);

    protected abstract string Print(T newValue);
}

file sealed class DamagedKeys
{
    private readonly HashSet<string> reported = [];

    public static void Report(string key)
    {
        if (Shared<DamagedKeys>.Value.reported.Add(key))
            Log.Warning($"[SAVES]: The value of '{key}' is damaged and reads as missing");
    }
}
