namespace Brixo.Maps;

/// <summary>Map files by asset path. Map data names these paths, so none can lead out of the maps folder.</summary>
public sealed class MapAssetSource(string mapsRoot = MapAssetSource.DefaultMapsRoot)
{
    public const string AssetRoot = "Assets/App/Scenes/Game/";
    public const string DefaultMapsRoot = AssetRoot + "Maps";

    public string MapsRoot => mapsRoot;

    public static string ToKey(string assetPath) =>
        assetPath.StartsWith(AssetRoot, StringComparison.Ordinal) ? assetPath[AssetRoot.Length..] : assetPath;

    /// <summary>Null when there is no such file.</summary>
    public string? FindText(string assetPath) => KeyInsideMaps(assetPath) is { } key ? Assets.Text(key) : null;

    public string LoadText(string assetPath) =>
        FindText(assetPath) ?? throw new FileNotFoundException($"Map file not found: {assetPath}");

    /// <summary>Null when there is no such model or texture.</summary>
    public T? Load<T>(string assetPath)
        where T : class, IAsset<T> => KeyInsideMaps(assetPath) is { } key ? Assets.Load<T>(key) : null;

    private string? KeyInsideMaps(string assetPath)
    {
        var segments = new List<string>();
        foreach (var segment in ToKey(assetPath).Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (segment == ".." && segments.Count == 0)
                return null;
            if (segment == "..")
                segments.RemoveAt(segments.Count - 1);
            else if (segment != ".")
                segments.Add(segment);
        }

        var key = string.Join('/', segments);
        return key.StartsWith(ToKey(mapsRoot) + '/', StringComparison.Ordinal) ? key : null;
    }
}
