namespace Brixo.Tests;

/// <summary>A copy of the game's content that a test may damage. What it leaves alone is linked, not copied.</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brixo-content-").FullName;

    public ContentCopy()
    {
        foreach (var source in new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "content")).GetDirectories())
        {
            if (source.Name != "tables")
            {
                Directory.CreateSymbolicLink(PathOf(source.Name), source.FullName);
                continue;
            }

            Directory.CreateDirectory(PathOf("tables"));
            foreach (var table in source.GetFiles())
                table.CopyTo(PathOf("tables/" + table.Name));
        }
    }

    public HeadlessOptions Options => new() { ContentFolder = folder, DataFolder = PathOf("data") };

    public string PathOf(string key) => Path.Combine(folder, key);

    public ContentCopy Edit(string table, Func<string, string> edit)
    {
        var path = PathOf("tables/" + table);
        File.WriteAllText(path, edit(File.ReadAllText(path)));
        return this;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
