namespace Brixo.Core;

/// <summary>A key of the save with its type and default. It holds no value: every read asks <see cref="PrefWrapper"/>.</summary>
public abstract class StoredKey
{
    protected StoredKey(SaveScope scope, string name)
    {
        (Scope, Name) = (scope, name);
        SavedKeys.Note(name, scope);
    }

    public string Name { get; }

    public SaveScope Scope { get; }

    public bool Exists => PrefWrapper.HasKey(Name);

    public static void DeleteAll(params ReadOnlySpan<StoredKey> keys)
    {
        foreach (var key in keys)
            key.Delete();
    }

    public void Delete() => PrefWrapper.DeleteKey(Name);
}
