namespace Brixo.Tests;

/// <summary>A copy of the game's content that a test may damage: every file is its own, so no write reaches the build's.</summary>
public sealed class ContentCopy : IDisposable
{
    /// <summary>Where other tests write their fixture maps meanwhile, and delete them.</summary>
    private const string Fixtures = "Fixtures";

    private readonly string folder = Directory.CreateTempSubdirectory("brixo-content-").FullName;

    public ContentCopy() => Copy(new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "content")), folder);

    public HeadlessOptions Options => new() { ContentFolder = folder, DataFolder = PathOf("data") };

    public string PathOf(string key) => Path.Combine(folder, key);

    public ContentCopy Edit(string table, Func<string, string> edit) => EditFile("tables/" + table, edit);

    public ContentCopy EditFile(string key, Func<string, string> edit)
    {
        File.WriteAllText(PathOf(key), edit(File.ReadAllText(PathOf(key))));
        return this;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void Copy(DirectoryInfo source, string target)
    {
        foreach (var file in source.GetFiles())
            file.CopyTo(Path.Combine(target, file.Name));
        foreach (var directory in source.GetDirectories().Where(directory => directory.Name != Fixtures))
            Copy(directory, Directory.CreateDirectory(Path.Combine(target, directory.Name)).FullName);
    }
}
