/*
 * Runs a two-stage decode as a coroutine: first the models in the map's own folder, then the
 * shared ones that its JSON files name and the folder lacks. Each stage starts a ModelLoad, which
 * decodes in batches, and polls it once a tick to pass the progress on. A finished map's name is
 * kept in shared state, so a second Preload ends at once until Release drops the name.
 */
using System.Text.RegularExpressions;

namespace Brixo.Maps;

/// <summary>Decodes an event map's models ahead of the scene change, while the loading page shows progress.</summary>
public static partial class MapPreloader
{
    /// <summary>The share of the progress that the map's own files take; the shared models take the rest.</summary>
    private const float OwnShare = 0.6f;

    /// <summary>The map preloaded for the next scene load.</summary>
    public static string? PreparedMap
    {
        get => Shared<State>.Value.PreparedMap;
        set => Shared<State>.Value.PreparedMap = value;
    }

    [GeneratedRegex("\"model\"\\s*:\\s*\"([^\"]*)\"")]
    private static partial Regex ModelReference { get; }

    public static bool IsPreloaded(string map) => Shared<State>.Value.Maps.Contains(map);

    /// <summary>
    /// Drops only the mark, so that the next Preload of this map runs in full.
    /// </summary>
    public static void Release(string? map) => Shared<State>.Value.Maps.Remove(map ?? "");

    /// <param name="progress">Hears values from 0 to 1.</param>
    public static IEnumerator<Wait> Preload(string map, Action<float>? progress = null)
    {
        if (IsPreloaded(map))
        {
            progress?.Invoke(1f);
            yield break;
        }

        // A name that is not plain is treated like an empty folder: progress ends at 1, but the
        // map stays unmarked.
        var files = MapName.IsPlain(map) ? Assets.List($"Maps/{map}") : [];
        if (files.Count == 0)
        {
            Log.Warning($"[MapPreloader] no content by key for map '{map}': the content build writes the map folders");
            progress?.Invoke(1f);
            yield break;
        }

        yield return Wait.On(LoadAll(ModelLoad.ModelsIn($"Maps/{map}"), done => progress?.Invoke(OwnShare * done)));

        var wanted = SharedModelsOf(map, files);
        var found = wanted.FindAll(Assets.Exists<Model>);
        // Maps this stage onto 0.6 to 1: with half the shared models done, it reports 0.8.
        yield return Wait.On(LoadAll(found, done => progress?.Invoke(float.Lerp(OwnShare, 1f, done))));

        Shared<State>.Value.Maps.Add(map);
        Log.Info(
            $"[MapPreloader] '{map}': {files.Count} map files + {found.Count}/{wanted.Count} shared models preloaded"
        );
    }

    private static IEnumerator<Wait> LoadAll(IEnumerable<string> models, Action<float> progress)
    {
        var load = ModelLoad.Start(models);
        while (!load.IsDone)
        {
            progress(load.Progress);
            yield return Wait.Tick;
        }

        // An empty list is done from the start and skips the loop, so the stage's end is reported
        // here.
        progress(1f);
        foreach (var key in load.Failed)
            Log.Warning($"[MapPreloader] failed to load '{key}': it cannot be decoded");
    }

    /// <summary>
    /// A model in the map's own folder hides the shared one of that name, as in
    /// MapFolder.FindModel.
    /// </summary>
    private static List<string> SharedModelsOf(string map, IEnumerable<string> files) =>
        [
            .. files
                .Where(file => file.EndsWith(".json", StringComparison.Ordinal))
                .SelectMany(file => ModelReference.Matches(Assets.Text(file) ?? ""))
                .Select(match => match.Groups[1].Value)
                .Distinct()
                .Where(name => !name.Contains("..") && !Assets.Exists<Model>($"Maps/{map}/models/{name}.fbx"))
                .Select(name => $"Maps/models/{name}.fbx"),
        ];

    private sealed class State
    {
        public HashSet<string> Maps { get; } = [];

        public string? PreparedMap { get; set; }
    }
}
