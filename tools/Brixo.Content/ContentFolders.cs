using System.Collections.Concurrent;
using System.Text;

namespace Brixo.Content;

/// <summary>Where generators read what was authored and write what they make. Safe to share between threads.</summary>
public sealed class ContentFolders(string authored, string generated)
{
    private readonly ConcurrentDictionary<string, bool> written = new();

    public string Authored(string key) => Path.GetFullPath(Path.Combine(authored, key));

    public string Generated(string key) => Path.GetFullPath(Path.Combine(generated, key));

    public void Write(string key, string text) => Write(key, Encoding.UTF8.GetBytes(text));

    /// <summary>Leaves an unchanged file alone, so that the build does not copy it again.</summary>
    public void Write(string key, ReadOnlySpan<byte> bytes)
    {
        var path = Generated(key);
        if (!written.TryAdd(path, true))
            throw new InvalidOperationException($"Two generators write '{key}'.");
        if (File.Exists(path) && bytes.SequenceEqual(File.ReadAllBytes(path)))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void DeleteStaleOutput()
    {
        foreach (var path in Directory.GetFiles(Generated(""), "*", SearchOption.AllDirectories))
        {
            if (!written.ContainsKey(path))
                File.Delete(path);
        }
    }
}
