namespace Brixo.Engine.Tree;

/// <summary>The state behind <see cref="Stage"/>.</summary>
internal sealed class SceneDirector(Runtime runtime)
{
    private SceneLoad? pending;

    public Dictionary<string, Action<Scene>> Builders { get; } = new(StringComparer.Ordinal);

    public Scene Active { get; private set; } = new("");

    public Scene Persistent { get; } = new("Persistent");

    public Signal<Scene> Loaded { get; } = new();

    public SceneLoad Load(string name) =>
        Builders.ContainsKey(name)
            ? pending = new SceneLoad(name)
            : throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

    public void AdvanceLoad()
    {
        if (pending is not { } load)
            return;

        load.Progress = SceneLoad.HeldProgress;
        if (load.AllowActivation)
            Activate(load);
    }

    /// <summary>Apart from the method above, whose every call would otherwise allocate these closures.</summary>
    private void Activate(SceneLoad load)
    {
        pending = null;
        Active.DestroyAll();
        runtime.Tweens.KillSceneTweens();

        // Else an undrawn game would keep the whole scene until its frame list next grows past a sweep.
        runtime.Lifecycle.SweepFrameList();

        var scene = Active = new Scene(load.SceneName) { IsBeingBuilt = true };
        Log.Guard(() => Builders[scene.Name](scene));
        scene.IsBeingBuilt = false;
        scene.WakeAdded();
        load.Progress = 1f;
        Log.Guard(() => Loaded.Raise(scene));
    }

    public void DestroyEverything()
    {
        Active.DestroyAll();
        Persistent.DestroyAll();
    }
}
