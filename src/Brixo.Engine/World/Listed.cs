namespace Brixo.Engine;

/// <summary>A component that the engine or its host can list, without a search, for as long as it runs.</summary>
public abstract class Listed<T> : Component
    where T : Listed<T>
{
    /// <summary>In the order in which they were enabled.</summary>
    public static IReadOnlyList<T> Running => Shared<List<T>>.Value;

    protected override void OnEnable() => Shared<List<T>>.Value.Add((T)this);

    protected override void OnDisable() => Shared<List<T>>.Value.Remove((T)this);
}
