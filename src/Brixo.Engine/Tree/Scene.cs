namespace Brixo.Engine.Tree;

/// <summary>
/// A named list of top objects. What a scene's builder adds can be searched for at once but stays asleep, and wakes
/// in the order of adding when the builder ends or calls <see cref="WakeAdded"/>.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];
    private readonly List<SceneObject> asleep = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal bool IsBeingBuilt { get; set; }

    public T Add<T>(T root)
        where T : SceneObject
    {
        root.Detach();
        root.RootOf = this;
        roots.Add(root);
        if (IsBeingBuilt && !root.IsActiveInScene)
            asleep.Add(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Adds a new top object that holds only <paramref name="component"/>.</summary>
    public T Add<T>(string name, T component)
        where T : Component
    {
        Add(new SceneObject(name) { Components = [component] });
        return component;
    }

    /// <summary>Wakes what has been added so far, for a builder whose next step needs it, such as a table.</summary>
    public void WakeAdded()
    {
        var wasBeingBuilt = IsBeingBuilt;
        var waking = asleep.ToArray();
        asleep.Clear();

        // What a waking component adds wakes at once, as it would later.
        IsBeingBuilt = false;
        foreach (var root in waking)
            root.RefreshActiveFlags();
        foreach (var root in waking)
            root.RefreshComponents();
        IsBeingBuilt = wasBeingBuilt;
    }

    internal bool IsRunning(SceneObject root) => !asleep.Contains(root);

    internal void Remove(SceneObject root)
    {
        roots.Remove(root);
        asleep.Remove(root);
        root.RootOf = null;
    }

    /// <summary>Last added goes first, and all are disabled before any is destroyed: leavers still find the hub.</summary>
    internal void DestroyAll()
    {
        foreach (var root in Enumerable.Reverse(roots).ToArray())
            root.Active = false;
        while (roots.Count > 0)
            roots[^1].DestroyNow();
    }
}
