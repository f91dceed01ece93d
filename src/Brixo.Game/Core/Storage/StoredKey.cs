namespace Brixo.Core;

/// <summary>A key of the save with its type and default. It holds no value: every read asks <see cref="PrefWrapper"/>.</summary>
public abstract class StoredKey(string name)
{
    public string Name { get; } = name;

    public bool Exists => PrefWrapper.HasKey(Name);

    public static void DeleteAll(params ReadOnlySpan<StoredKey> keys)
    {
        foreach (var key in keys)
            key.Delete();
    }

    public void Delete() => PrefWrapper.DeleteKey(Name);
}

public sealed class IntKey(string name, int fallback = 0) : StoredKey(name)
{
    public int Get() => PrefWrapper.GetInt(Name, fallback);

    public void Set(int value) => PrefWrapper.SetInt(Name, value);
}

public sealed class TextKey(string name, string fallback = "") : StoredKey(name)
{
    public string Get() => PrefWrapper.GetString(Name, fallback);

    public void Set(string? value) => PrefWrapper.SetString(Name, value ?? "");
}

/// <summary>Written as 1 or 0. Anything but 0 reads as true, unless the key is <see cref="Strict"/>.</summary>
public sealed class FlagKey(string name, bool fallback = false) : StoredKey(name)
{
    private bool isStrict;

    /// <summary>A flag that reads as true only when it is exactly 1.</summary>
    public static FlagKey Strict(string name) => new(name) { isStrict = true };

    public bool Get()
    {
        var stored = PrefWrapper.GetInt(Name, fallback ? 1 : 0);
        return isStrict ? stored == 1 : stored != 0;
    }

    public void Set(bool value) => PrefWrapper.SetInt(Name, value ? 1 : 0);

    /// <summary>Sets the flag, and answers whether it was still clear: true once in a save's life.</summary>
    public bool TrySet()
    {
        if (Get())
            return false;

        Set(true);
        return true;
    }
}
