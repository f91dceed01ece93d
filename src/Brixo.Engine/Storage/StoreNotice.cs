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

    /// <summary>A value in the save could not be read, and was taken from the newest backup that held it.</summary>
    ValueRestored,

    /// <summary>A value in the save could not be read and no backup held it; a copy of the save was kept.</summary>
    ValueLost,

    /// <summary>Changes cannot be written for now.</summary>
    WriteFailed,

    /// <summary>Changes cannot be written, because the folder or the file is read-only.</summary>
    WriteRefused,

    /// <summary>Changes cannot be written, because the disk is full.</summary>
    DiskFull,
}
