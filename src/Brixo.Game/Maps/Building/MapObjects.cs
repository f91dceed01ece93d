namespace Brixo.Maps.Building;

/// <summary>A map's objects by id: a "/"-separated path below the scene root.</summary>
internal sealed class MapObjects(SceneObject sceneRoot)
{
    private readonly Dictionary<string, SceneObject> byId = [];

    public bool IsTaken(string id) => byId.ContainsKey(id);

    public void Register(string id, SceneObject target) => byId[id] = target;

    /// <summary>Makes every missing level of the path as an empty object.</summary>
    public SceneObject GetOrCreate(string id) =>
        byId.GetValueOrDefault(id)
        ?? (
            byId[id] = id.Split('/', StringSplitOptions.RemoveEmptyEntries)
                .Aggregate(sceneRoot, (parent, name) => parent.Ensure(name))
        );

    public T? Resolve<T>(string? id)
        where T : Component => (T?)Resolve(id, typeof(T));

    /// <summary>The component of that class on the very object of the id.</summary>
    public Component? Resolve(string? id, Type type) =>
        string.IsNullOrEmpty(id)
            ? null
            : (byId.GetValueOrDefault(id) ?? sceneRoot.Child(id))?.Components.FirstOrDefault(type.IsInstanceOfType);

    /// <summary>The id's last name.</summary>
    public static string NameOf(string id) => id[(id.LastIndexOf('/') + 1)..];

    /// <summary>The id without its last name; empty for an object right below the scene root.</summary>
    public static string ParentOf(string id) => id[..Math.Max(0, id.LastIndexOf('/'))];
}
