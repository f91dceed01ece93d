namespace Brixo.Engine.Storage;

/// <summary>The save cannot be opened, so the game must not start. The message is one sentence, for the log.</summary>
public sealed class StoreException(StoreRefusal reason, string folder, string message, Exception cause)
    : Exception(message, cause)
{
    public StoreRefusal Reason { get; } = reason;

    /// <summary>The data folder, for the player to look in.</summary>
    public string Folder { get; } = folder;
}

/// <summary>Why the save cannot be opened: each has its own remedy for the player.</summary>
public enum StoreRefusal
{
    /// <summary>Another copy of the game holds the folder.</summary>
    InUse,

    /// <summary>The folder or the save cannot be read or written.</summary>
    Unusable,

    /// <summary>Something that is not a plain file stands where the lock goes.</summary>
    LockNotAFile,
}
