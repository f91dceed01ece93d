namespace Brixo.Engine.Storage;

/// <summary>The saved state. All that a step wrote, to any table, is committed together at that step's end.</summary>
public static class Store
{
    public const string FileName = "save.db";

    /// <summary>The game's main table.</summary>
    public static StoreTable Prefs => Shared<SavedState>.Value.Prefs;

    /// <summary>What the player has yet to be told. Whoever tells them takes it out.</summary>
    public static Queue<StoreNotice> Notices => Shared<SavedState>.Value.Notices;

    /// <summary>Opens the save now, so that a failure reaches the host and not the first reader.</summary>
    /// <exception cref="StoreException">The folder is in use or cannot be written to.</exception>
    public static void Open() => _ = Prefs;

    /// <summary>Has this step's commit reach the disk itself before the step ends: for a purchase's grant.</summary>
    public static void MakeLasting() => Shared<SavedState>.Value.MakeLasting();

    /// <summary>What the sound backups hold for a key of <see cref="Prefs"/> as text, newest first; null where none.</summary>
    public static IEnumerable<string?> TextsInBackups(string key) =>
        Shared<SavedState>.Value.TextsInBackups(Prefs.Name, key);

    /// <summary>Keeps the save as it is on disk beside it, before a value that cannot be read is replaced.</summary>
    /// <returns>The copy's name; null when none could be made.</returns>
    public static string? KeepDamagedCopy() => Shared<SavedState>.Value.KeepDamagedCopy();

    /// <summary>A table of its own, for records that must outlive a reset of <see cref="Prefs"/>.</summary>
    public static StoreTable Table(string name) => Shared<SavedState>.Value.Table(name);
}
