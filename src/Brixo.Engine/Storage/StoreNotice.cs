namespace Brixo.Engine.Storage;

/// <summary>Trouble with the save that the player should hear of.</summary>
public enum StoreNotice
{
    /// <summary>The save was damaged, and a backup took its place.</summary>
    Restored,

    /// <summary>The save was damaged, and there was no sound backup.</summary>
    StartedAfresh,

    /// <summary>The save was deleted or replaced during play, and the game's state was written to a new one.</summary>
    Rewritten,

    /// <summary>Changes cannot be written for now.</summary>
    WriteFailed,
}
