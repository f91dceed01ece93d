namespace Brixo.Engine.Tree;

/// <summary>The running scenes. Searches look through the active scene, then through what persists.</summary>
public static class Stage
{
    public static Scene Active => Director.Active;

    /// <summary>The objects that outlive scene changes.</summary>
    public static Scene Persistent => Director.Persistent;

    /// <summary>Raised when a new scene has woken, before anything in it starts.</summary>
    public static Signal<Scene> Loaded => Director.Loaded;

    private static SceneDirector Director => Runtime.Current.Scenes;

    private static IEnumerable<SceneObject> Roots => Active.Roots.Concat(Persistent.Roots);

    public static void Define(string name, Action<Scene> build) => Director.Builders[name] = build;

    public static bool IsDefined(string name) => Director.Builders.ContainsKey(name);

    /// <summary>Replaces the active scene, and any load still pending, in a later step.</summary>
    public static SceneLoad Load(string name) => Director.Load(name);

    public static void Persist(SceneObject root) => Persistent.Add(root);

    /// <summary>Walks the whole tree: keep the answer rather than ask in every step.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        Searched(includeInactive).Select(root => root.Find<T>(includeInactive)).FirstOrDefault(match => match != null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Searched(includeInactive))
            root.Collect(found, includeInactive);
        return found;
    }

    public static SceneObject? FindNamed(string name, bool includeInactive = false) =>
        Searched(includeInactive)
            .Select(root => root.FindNamed(name, includeInactive))
            .FirstOrDefault(match => match != null);

    private static IEnumerable<SceneObject> Searched(bool includeInactive) =>
        Roots.Where(root => includeInactive || root.Active);
}
