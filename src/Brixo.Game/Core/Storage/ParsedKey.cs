using Brixo.Engine.Storage;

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

    /// <summary>The key is there, but holds no text that reads as a value: damaged, or emptied outside the game.</summary>
    public bool IsDamaged => Exists && Find() is null;

    public void Set(T newValue) => PrefWrapper.SetString(Name, Print(newValue));

    /// <summary>
    /// Mends a damaged value from the newest backup that holds a sound one, and tells the player. Where none does, a
    /// copy of the save is kept as it is before the caller writes a default over the value, and the player is told.
    /// </summary>
    /// <returns>The value from a backup; null when none held one.</returns>
    public T? Recover()
    {
        foreach (var text in PrefWrapper.BackedUpTexts(Name))
        {
            if (text is null || Parse(text) is not { } sound)
                continue;

            Log.Warning($"[SAVES]: The value of '{Name}' could not be read, and is {text} again, as a backup holds it");
            Set(sound);
            Store.Notices.Enqueue(StoreNotice.ValueRestored);
            return sound;
        }

        var copy = Store.KeepDamagedCopy();
        Log.Warning($"[Store] No backup holds a sound value of '{Name}', so the save as it was is kept as {copy}.");
        Store.Notices.Enqueue(StoreNotice.ValueLost);
        return null;
    }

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
