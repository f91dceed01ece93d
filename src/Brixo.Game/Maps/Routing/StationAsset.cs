namespace Brixo.Maps;

/// <summary>Decodes a home station's models ahead of its scene, a few in each step, so that the loading screen keeps moving.</summary>
public sealed class StationAsset : ILoad
{
    private const int ModelsPerStep = 32;

    private readonly string[] models;
    private int loaded;

    private StationAsset(string key)
    {
        HasFailed = !Exists(key);
        models = HasFailed
            ? []
            :
            [
                .. new[] { FolderOf(key), "Maps/models" }
                    .SelectMany(Assets.List)
                    .Where(file => file.EndsWith(Model.Extension, StringComparison.Ordinal)),
            ];
    }

    public bool HasFailed { get; private set; }

    public bool IsDone => HasFailed || loaded == models.Length;

    public float Progress => IsDone ? 1f : (float)loaded / models.Length;

    public static string FolderOf(string key) => "Maps/" + key;

    public static bool Exists(string key) => MapName.IsPlain(key) && Assets.Exists(FolderOf(key) + "/map.json");

    public static StationAsset Load(string key)
    {
        var asset = new StationAsset(key);
        Runtime.Current.Post(asset.LoadSome);
        return asset;
    }

    private void LoadSome()
    {
        Assets.Prefetch<Model>(models.Skip(loaded).Take(ModelsPerStep));
        for (var i = 0; i < ModelsPerStep && !IsDone; i++)
            HasFailed = Assets.Load<Model>(models[loaded++]) is null;
        if (!IsDone)
            Runtime.Current.Post(LoadSome);
    }
}
