/*
 * Tests a world-space ray against the box by moving the ray into the object's space, so the box
 * turns and scales with its object.
 */
namespace Brixo.Engine.World;

/// <summary>A box, in its object's own space, that rays can hit.</summary>
public sealed class BoxCollider : Listed<BoxCollider>
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public RayHit? Cast(Ray ray)
    {
        // An object scaled to zero on an axis has no inverse, so nothing hits it.
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
            return null;

        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return local.DistanceTo(Bounds.Around(Center, Size)) is { } distance
            ? new RayHit(this, ray.At(distance), distance)
            : null;
    }
}
