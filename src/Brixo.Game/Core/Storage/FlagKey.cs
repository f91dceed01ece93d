namespace Brixo.Core;

/// <summary>Written as 1 or 0. Anything but 0 reads as true, unless the key is <see cref="Strict"/>.</summary>
public sealed class FlagKey(SaveScope scope, string name, bool fallback = false) : StoredKey(scope, name)
{
    private bool isStrict;

    /// <summary>A flag that reads as true only when it is exactly 1.</summary>
    public static FlagKey Strict(SaveScope scope, string name) => new(scope, name) { isStrict = true };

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
