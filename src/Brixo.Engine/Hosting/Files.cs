using System.Text;

namespace Brixo.Engine.Hosting;

public static class Files
{
    /// <summary>More than any file that a person writes by hand: a larger one is a mistake or a trap.</summary>
    public const long LargestOptional = 1 << 20;

    /// <summary>
    /// Of the player alone: the save and the settings with their keys are nobody else's business on a shared machine.
    /// </summary>
    public const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public const UnixFileMode PrivateFolder = PrivateFile | UnixFileMode.UserExecute;

    private const string HalfWritten = ".tmp";

    public static string InDataFolder(string name) => Path.Combine(Runtime.Current.Host.DataFolder, name);

    /// <summary>Makes a folder of the player alone, with those above it; one that is there already is left as it is.</summary>
    public static void CreateFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, PrivateFolder);
    }

    /// <summary>Takes from others what an older build let them read. The system's own rules hold where there are none.</summary>
    public static void MakePrivate(string path)
    {
        if (OperatingSystem.IsWindows() || FileNode.Of(path) is not { IsPlain: true })
            return;

        var mode = File.GetUnixFileMode(path);
        if ((mode & ~PrivateFolder) != 0)
            File.SetUnixFileMode(path, mode & PrivateFile);
    }

    /// <summary>Adds to the end of a file, which is made for the player alone if it is new.</summary>
    public static void Append(string path, string text)
    {
        using var stream = new FileStream(path, Private(FileMode.Append));
        stream.Write(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>How a file of the game is opened for writing: one that it makes is of the player alone.</summary>
    internal static FileStreamOptions Private(FileMode mode, FileAccess access = FileAccess.Write)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = PrivateFile;
        return options;
    }

    /// <summary>Whether the disk or its permissions are to blame.</summary>
    public static bool IsFault(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Writes through a temporary file, so that a failure leaves the old one as it was.</summary>
    public static void Replace(string path, string text)
    {
        var temporary = path + HalfWritten;
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, Private(FileMode.Create)))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
        FileNode.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Reads a file that a person may have put there. Whatever is wrong with it is logged, never thrown.</summary>
    /// <returns>Null when there is no such file, or it is refused.</returns>
    public static string? ReadOptional(string path)
    {
        var text = ReadOptional(path, out var refusal);
        if (refusal is not null)
            Log.Warning(refusal);
        return text;
    }

    /// <summary>As <see cref="ReadOptional(string)"/>, but on any thread: the reason for a refusal is given, not logged.</summary>
    public static string? ReadOptional(string path, out string? refusal)
    {
        var name = Path.GetFileName(path);
        refusal = null;
        switch (FileNode.Of(path))
        {
            case null:
                return null;
            case { IsPlain: false }:
                refusal = $"{name} is ignored, because it is not a plain file.";
                return null;
        }

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (stream.Length > LargestOptional)
            {
                refusal = $"{name} is ignored, because it is larger than {LargestOptional >> 20} MiB.";
                return null;
            }

            using var reader = new StreamReader(stream, Encoding.UTF8);
            return reader.ReadToEnd();
        }
        catch (Exception failure) when (IsFault(failure))
        {
            refusal = $"{name} is ignored, because it cannot be read: {failure.Message}";
            return null;
        }
    }

    /// <summary>What a kill left behind in the middle of a write. Only the copy that holds the save's lock may call this.</summary>
    internal static void RemoveHalfWritten(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        foreach (var path in Directory.GetFiles(folder, "*" + HalfWritten))
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception failure) when (IsFault(failure))
            {
                Log.Warning($"{path} could not be removed: {failure.Message}");
            }
        }
    }
}
