using System.Text;

namespace Brixo.Engine;

public static class Files
{
    public static string InDataFolder(string name) => Path.Combine(Runtime.Current.Host.DataFolder, name);

    /// <summary>Whether the disk or its permissions are to blame.</summary>
    public static bool IsFault(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Writes through a temporary file, so that a failure leaves the old one as it was.</summary>
    public static void Replace(string path, string text)
    {
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
