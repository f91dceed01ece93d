namespace Brixo.Maps;

/// <summary>
/// Decodes models a few in each step, so that the loading screen keeps moving. The engine keeps what was decoded, and
/// the build finds it there.
/// </summary>
public sealed class ModelLoad : ILoad
{
    private const int ModelsPerStep = 64;

    private readonly string[] keys;
    private readonly List<string> failed = [];
    private int finished;

    private ModelLoad(string[] keys) => this.keys = keys;

    /// <summary>The keys of the models that could not be decoded.</summary>
    public IReadOnlyList<string> Failed => failed;

    public bool IsDone => finished == keys.Length;

    public float Progress => IsDone ? 1f : (float)finished / keys.Length;

    public static ModelLoad Start(IEnumerable<string> keys)
    {
        var load = new ModelLoad([.. keys]);
        Runtime.Current.Post(load.LoadSome);
        return load;
    }

    /// <summary>The keys of all models in and below a folder.</summary>
    public static IEnumerable<string> ModelsIn(string folder) =>
        Assets.List(folder).Where(file => file.EndsWith(Model.Extension, StringComparison.Ordinal));

    private void LoadSome()
    {
        var batch = keys[finished..Math.Min(finished + ModelsPerStep, keys.Length)];
        Assets.Prefetch<Model>(batch);
        failed.AddRange(batch.Where(key => Assets.Load<Model>(key) is null));
        finished += batch.Length;
        if (!IsDone)
            Runtime.Current.Post(LoadSome);
    }
}
