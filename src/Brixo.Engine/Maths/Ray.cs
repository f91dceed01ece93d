namespace Brixo.Engine.Maths;

/// <summary>A half line. Distances along it are in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where it meets the ground, if it does.</summary>
    public Vector3? OnGround()
    {
        var distance = -Origin.Y / Direction.Y;
        return float.IsFinite(distance) && distance >= 0f ? At(distance) with { Y = 0f } : null;
    }

    /// <summary>How far along it enters the box. A ray that starts inside never enters.</summary>
    public float? DistanceTo(Bounds box)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (toMin, toMax) = (box.Min[axis] - Origin[axis], box.Max[axis] - Origin[axis]);
            if (Direction[axis] == 0f)
            {
                if (toMin > 0f || toMax < 0f)
                    return null;
                continue;
            }

            var (first, second) = (toMin / Direction[axis], toMax / Direction[axis]);
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
        }

        return enter >= 0f && enter <= leave ? enter : null;
    }
}
