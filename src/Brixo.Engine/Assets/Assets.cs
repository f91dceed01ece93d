using System.Collections.Concurrent;

namespace Brixo.Engine;

/// <summary>Content files by key: the "/"-separated path below the content folder, which no key can leave.</summary>
public static class Assets
{
    [ProcessWide]
    private static readonly ConcurrentDictionary<(string Path, DateTime Written), Lazy<object>> Decoded = new();

    private static string Folder => Path.GetFullPath(Runtime.Current.Host.ContentFolder + '/');

    /// <summary>Whether there is a file of exactly that key.</summary>
    public static bool Exists(string key) => PathOf(key) is not null;

    public static bool Exists<T>(string key)
        where T : class, IAsset<T> => PathOf<T>(key) is not null;

    /// <summary>Null when there is no such file.</summary>
    public static string? PathOf(string key) => Resolve(key) is { } path && File.Exists(path) ? path : null;

    /// <summary>Null when there is no such file.</summary>
    public static string? Text(string key) => PathOf(key) is { } path ? File.ReadAllText(path) : null;

    /// <summary>The keys of all files in and below a folder, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        if (Resolve(folder + '/') is not { } path || !Directory.Exists(path))
            return [];

        return
        [
            .. Directory
                .EnumerateFiles(path, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>Null when there is no such file; one that cannot be decoded is also logged as an error.</summary>
    public static T? Load<T>(string key)
        where T : class, IAsset<T>
    {
        if (PathOf<T>(key) is not { } path)
            return null;

        Used?.Note(path);

        try
        {
            return Decode<T>(path);
        }
        catch (Exception exception)
        {
            Log.Error($"The content file '{key}' cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Decodes files on all cores, so that loading them costs nothing later. Answers how many exist.</summary>
    public static int Prefetch<T>(IEnumerable<string> keys)
        where T : class, IAsset<T>
    {
        string[] paths = [.. keys.Select(PathOf<T>).OfType<string>()];
        foreach (var path in paths)
            Used?.Note(path);
        try
        {
            Parallel.ForEach(paths, path => Decode<T>(path));
        }
        catch (AggregateException)
        {
            // Whoever loads the damaged file is told.
        }

        return paths.Length;
    }

    /// <summary>For content that the game cannot do without.</summary>
    public static T Require<T>(string key)
        where T : class, IAsset<T> =>
        Load<T>(key) ?? throw new ContentException(key, "the file is missing or damaged.");

    /// <summary>A load that ends at the start of the next step.</summary>
    public static AssetLoad<T> Request<T>(string key)
        where T : class, IAsset<T>
    {
        var load = new AssetLoad<T>();
        Runtime.Current.Post(() => load.Finish(Load<T>(key)));
        return load;
    }

    /// <summary>What is loaded from now on is noted as the next station's.</summary>
    public static void BeginScene() => Used?.Begin();

    /// <summary>Forgets the files below <paramref name="folder"/> that only the scene before the open one loaded.</summary>
    public static void ReleaseUnused(string folder)
    {
        if (Used?.TakeUnused() is not { Count: > 0 } unused || Resolve(folder) is not { } below)
            return;

        foreach (var file in Decoded.Keys)
        {
            if (file.Path.StartsWith(below, StringComparison.Ordinal) && unused.Contains(file.Path))
                Decoded.TryRemove(file, out _);
        }
    }

    /// <summary>Null on a thread without a game, such as a worker that decodes.</summary>
    private static SceneUse<string>? Used => Runtime.IsRunning ? Shared<SceneUse<string>>.Value : null;

    private static T Decode<T>(string path)
        where T : class, IAsset<T> =>
        (T)
            Decoded
                .GetOrAdd(
                    (path, File.GetLastWriteTimeUtc(path)),
                    static file => new Lazy<object>(() => T.Decode(file.Path))
                )
                .Value;

    private static string? PathOf<T>(string key)
        where T : class, IAsset<T> => PathOf(key + T.Extension) ?? PathOf(Path.ChangeExtension(key, T.Extension));

    private static string? Resolve(string key)
    {
        if (key.Contains('\0'))
            return null;

        var folder = Folder;
        var path = Path.GetFullPath(folder + key);
        return path.StartsWith(folder, StringComparison.Ordinal) ? path : null;
    }
}
