namespace Brixo.Engine.Tree;

/// <summary>
/// A recipe for an object tree, known by one component in it. Every copy is built afresh, so its inner references
/// point into the copy, and is placed before it wakes.
/// </summary>
public sealed class Template<T>(Func<T> build)
    where T : Component
{
    /// <summary>A copy that is in no scene yet, to be wired further before it wakes.</summary>
    public T Create() => build();

    /// <summary>A copy under <paramref name="parent"/>, or at the scene's top.</summary>
    public T Spawn(SceneObject? parent = null)
    {
        var copy = build();
        copy.Owner.Root.SetParent(parent);
        return copy;
    }

    /// <summary>A copy at a place in the world.</summary>
    public T Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = build();
        var root = copy.Owner.Root;
        root.LocalPosition = parent?.ToLocal(position) ?? position;
        root.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        root.SetParent(parent);
        return copy;
    }
}
