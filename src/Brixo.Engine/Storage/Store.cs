namespace Brixo.Engine;

/// <summary>The saved state. All that a step wrote, to any table, is committed together at that step's end.</summary>
public static class Store
{
    /// <summary>The game's main table.</summary>
    public static StoreTable Prefs => Shared<SavedState>.Value.Prefs;

    /// <summary>A table of its own, for records that must outlive a reset of <see cref="Prefs"/>.</summary>
    public static StoreTable Table(string name) => Shared<SavedState>.Value.Table(name);
}
