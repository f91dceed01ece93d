namespace Brixo.Engine.World;

/// <summary>A component that the engine or its host can list, without a search, for as long as it runs.</summary>
public abstract class Listed<T> : Component
    where T : Listed<T>
{
    /// <summary>Where in the list it was put: see <see cref="PlaceHint"/>.</summary>
    private int placeHint;

    /// <summary>In the order in which they were enabled.</summary>
    public static IReadOnlyList<T> Running => Shared<List<T>>.Value;

    protected override void OnEnable()
    {
        var running = Shared<List<T>>.Value;
        placeHint = running.Count;
        running.Add((T)this);
    }

    protected override void OnDisable() => PlaceHint.Remove(Shared<List<T>>.Value, (T)this, placeHint);
}
