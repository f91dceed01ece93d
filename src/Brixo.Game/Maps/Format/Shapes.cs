namespace Brixo.Maps.Format;

// The values that all files of a map share. Metres and degrees, in world space.

internal sealed record Placement(Vector3 Position = default, Vector3 Rotation = default, Vector3? Scale = null)
{
    public Quaternion Turn() => Rotations.Euler(Rotation);

    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local * (Scale ?? Vector3.One), Turn());

    /// <summary>Moves and turns an object, and leaves its scale.</summary>
    public SceneObject Put(SceneObject target)
    {
        (target.Position, target.Rotation) = (Position, Turn());
        return target;
    }
}

internal sealed record PlacedModel(string? Model = null, Placement? Transform = null);

internal sealed record RectEntry(float X0, float X1, float Z0, float Z1)
{
    public FloorRect ToRect() => new(Vector2.Min(new(X0, Z0), new(X1, Z1)), Vector2.Max(new(X0, Z0), new(X1, Z1)));
}

internal sealed record BoxEntry(Vector3 Center = default, Vector3 Size = default)
{
    public Bounds ToBounds() => Bounds.Around(Center, Size);

    public FloorRect ToRect() => FloorRect.Around(Center.OnFloor(), Size.OnFloor());
}
