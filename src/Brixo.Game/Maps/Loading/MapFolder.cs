using System.Text.RegularExpressions;

namespace Brixo.Maps;

/// <summary>The files of one map, by their paths below its folder.</summary>
internal sealed partial class MapFolder(MapAssetSource source, string map)
{
    private readonly string mapDir = $"{source.MapsRoot}/{MapName.Checked(map)}";
    private readonly Dictionary<string, Model?> models = [];

    [GeneratedRegex(@"^(.+)__location_\d+\z")]
    private static partial Regex LocationVariant { get; }

    /// <summary>The path of a file that another names, which is relative to that one's folder.</summary>
    public static string Beside(string namedBy, string file) => namedBy[..(namedBy.LastIndexOf('/') + 1)] + file;

    public T Read<T>(string file) => MapJson.Parse<T>(source.LoadText($"{mapDir}/{file}"), $"{mapDir}/{file}");

    public T? ReadIfPresent<T>(string file)
        where T : class =>
        source.FindText($"{mapDir}/{file}") is { } text ? MapJson.Parse<T>(text, $"{mapDir}/{file}") : null;

    public T? Load<T>(string file)
        where T : class, IAsset<T> => source.Load<T>($"{mapDir}/{file}");

    /// <summary>The map's own model, else the shared one, else the model that a location's variant is based on.</summary>
    public Model? FindModel(string name)
    {
        if (models.TryGetValue(name, out var known))
            return known;

        return models[name] =
            Load<Model>($"models/{name}.fbx")
            ?? source.Load<Model>($"{source.MapsRoot}/models/{name}.fbx")
            ?? (LocationVariant.Match(name) is { Success: true } variant ? FindModel(variant.Groups[1].Value) : null);
    }
}
