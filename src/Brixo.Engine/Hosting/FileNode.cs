using System.Runtime.InteropServices;

namespace Brixo.Engine.Hosting;

/// <summary>
/// Which file a path names, and whether it is a plain file. Writes to a file that was deleted or replaced never fail,
/// so this is how the store notices. Where the system is not asked, only a missing file or a folder is seen.
/// </summary>
internal readonly partial record struct FileNode(ulong Device, ulong Number, bool IsPlain)
{
    private const string SystemLibrary = "libc.so.6";
    private const int KindMask = 0xF000;
    private const int PlainKind = 0x8000;

    /// <summary>Larger than the system's record of a file on any machine we run on.</summary>
    private const int RecordBytes = 256;

    /// <returns>Null when nothing is there.</returns>
    public static FileNode? Of(string path)
    {
        if (ModeOffset() is { } offset)
            return Asked(path, offset);
        if (Directory.Exists(path))
            return new FileNode(0, 0, IsPlain: false);
        return File.Exists(path) ? new FileNode(0, 0, IsPlain: true) : null;
    }

    /// <summary>Makes the renames in a folder survive a power cut. Other systems journal them without being asked.</summary>
    public static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var handle = Open(folder, flags: 0);
        if (handle < 0)
            return;

        _ = Sync(handle);
        _ = Close(handle);
    }

    /// <summary>Where the kind of file sits in the system's record: its layout differs between processors.</summary>
    private static int? ModeOffset() =>
        !OperatingSystem.IsLinux() ? null
        : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 24
        : RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? 16
        : null;

    private static FileNode? Asked(string path, int modeOffset)
    {
        Span<byte> record = stackalloc byte[RecordBytes];
        if (Stat(path, ref MemoryMarshal.GetReference(record)) != 0)
            return null;

        var mode = BitConverter.ToInt32(record[modeOffset..]);
        return new FileNode(
            BitConverter.ToUInt64(record),
            BitConverter.ToUInt64(record[sizeof(ulong)..]),
            (mode & KindMask) == PlainKind
        );
    }

    [LibraryImport(SystemLibrary, EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, ref byte record);

    [LibraryImport(SystemLibrary, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport(SystemLibrary, EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport(SystemLibrary, EntryPoint = "close")]
    private static partial int Close(int handle);
}
