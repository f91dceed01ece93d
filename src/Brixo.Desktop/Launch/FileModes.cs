using System.Runtime.InteropServices;

namespace Brixo.Desktop;

/// <summary>
/// Whatever the game writes, and whatever its libraries write for it (the log, the save's journal), is of the player
/// alone: the system's default lets every user of the machine read the save and the keys in the settings.
/// </summary>
internal static partial class FileModes
{
    /// <summary>Takes every permission from the group and from others.</summary>
    private const int OthersMasked = 0b000_111_111;

    public static void KeepPrivate(string dataFolder, bool isDefaultFolder)
    {
        if (OperatingSystem.IsWindows())
            return;

        _ = SetMask(OthersMasked);

        // A folder that the player named may be shared on purpose; ours, made by an older build, is not.
        if (isDefaultFolder && Directory.Exists(dataFolder))
            File.SetUnixFileMode(dataFolder, Files.PrivateFolder);
    }

    [LibraryImport("libc.so.6", EntryPoint = "umask")]
    private static partial int SetMask(int mask);
}
