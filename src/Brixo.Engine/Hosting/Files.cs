using System.Text;

namespace Brixo.Engine;

public static class Files
{
    /// <summary>More than any file that a person writes by hand: a larger one is a mistake or a trap.</summary>
    public const long LargestOptional = 1 << 20;

    private const string HalfWritten = ".tmp";

    public static string InDataFolder(string name) => Path.Combine(Runtime.Current.Host.DataFolder, name);

    /// <summary>Whether the disk or its permissions are to blame.</summary>
    public static bool IsFault(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Writes through a temporary file, so that a failure leaves the old one as it was.</summary>
    public static void Replace(string path, string text)
    {
        var temporary = path + HalfWritten;
        using (var stream = File.Create(temporary))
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
