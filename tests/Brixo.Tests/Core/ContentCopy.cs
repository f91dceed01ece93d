namespace Brixo.Tests;

/// <summary>A copy of the game's content that a test may damage. Folders that it leaves alone are linked, not copied.</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brixo-content-").FullName;

    public ContentCopy() => LinkEntries(Path.Combine(AppContext.BaseDirectory, "content"), folder);

    public HeadlessOptions Options => new() { ContentFolder = folder, DataFolder = PathOf("data") };

    public string PathOf(string key) => Path.Combine(folder, key);

    public ContentCopy Edit(string table, Func<string, string> edit) => EditFile("tables/" + table, edit);

    public ContentCopy EditFile(string key, Func<string, string> edit)
    {
        var text = edit(File.ReadAllText(PathOf(key)));

        // Every link on the way is undone first, or the edit would reach the game's own content.
        var path = folder;
        foreach (var name in key.Split('/')[..^1])
        {
            path = Path.Combine(path, name);
            if (new DirectoryInfo(path).LinkTarget is not { } source)
                continue;

            Directory.Delete(path);
            LinkEntries(source, Directory.CreateDirectory(path).FullName);
        }

        File.WriteAllText(PathOf(key), text);
        return this;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void LinkEntries(string source, string target)
    {
        foreach (var entry in new DirectoryInfo(source).GetFileSystemInfos())
        {
            if (entry is FileInfo file)
                file.CopyTo(Path.Combine(target, entry.Name));
            else
                Directory.CreateSymbolicLink(Path.Combine(target, entry.Name), entry.FullName);
        }
    }
}
