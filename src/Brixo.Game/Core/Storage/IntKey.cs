namespace Brixo.Core;

public sealed class IntKey(string name, int fallback = 0) : StoredKey(name)
{
    public int Get() => PrefWrapper.GetInt(Name, fallback);

    public void Set(int value) => PrefWrapper.SetInt(Name, value);
}
