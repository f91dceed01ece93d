namespace Brixo.Engine.Navigation;

/// <summary>An axis-aligned rectangle of the floor. The vectors' Y is the world's z.</summary>
public readonly record struct FloorRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2f;

    public static FloorRect Around(Vector2 centre, Vector2 size) => new(centre - size / 2f, centre + size / 2f);

    public FloorRect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public FloorRect Including(FloorRect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Touching edges do not count.</summary>
    public bool Overlaps(FloorRect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public bool Contains(Vector2 point) => Clamp(point) == point;

    /// <summary>What is left around a hole: the full strips to its left and right, then those before and behind it.</summary>
    public IEnumerable<FloorRect> Without(FloorRect hole)
    {
        if (!Overlaps(hole))
            return [this];

        var (low, high) = (Clamp(hole.Min), Clamp(hole.Max));
        FloorRect[] strips =
        [
            new(Min, new(low.X, Max.Y)),
            new(new(high.X, Min.Y), Max),
            new(new(low.X, Min.Y), new(high.X, low.Y)),
            new(new(low.X, high.Y), new(high.X, Max.Y)),
        ];
        return strips.Where(strip => strip.Size is { X: > 0f, Y: > 0f });
    }
}

public static class FloorPoints
{
    /// <summary>The point's x and z.</summary>
    public static Vector2 OnFloor(this Vector3 point) => new(point.X, point.Z);

    public static FloorRect OnFloor(this Bounds box) => new(box.Min.OnFloor(), box.Max.OnFloor());

    public static Vector3 AtHeight(this Vector2 floorPoint, float y) => new(floorPoint.X, y, floorPoint.Y);
}
