namespace Brixo.Engine;

public sealed class AssetLoad<T> : ILoad
    where T : class
{
    /// <summary>Null until the load is done, and after it when it failed.</summary>
    public T? Result { get; private set; }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1f : 0f;

    public Signal<T?> Completed { get; } = new();

    internal void Finish(T? result)
    {
        (Result, IsDone) = (result, true);
        Completed.Raise(result);
    }
}
