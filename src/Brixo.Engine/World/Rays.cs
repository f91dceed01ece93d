/*
 * Finds the nearest hit by trying every running collider on the wanted layers, so the cost grows
 * with their number.
 */
namespace Brixo.Engine.World;

/// <summary>Casts rays at the running colliders.</summary>
public static class Rays
{
    /// <summary>The nearest hit on those layers.</summary>
    public static RayHit? Cast(Ray ray, LayerMask layers)
    {
        RayHit? nearest = null;
        var colliders = BoxCollider.Running;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (!layers.Has(colliders[i].Owner.Layer) || colliders[i].Cast(ray) is not { } hit)
                continue;

            // The strict comparison lets the collider enabled first win a tie; null means that
            // nothing was hit.
            if (nearest is null || hit.Distance < nearest.Value.Distance)
                nearest = hit;
        }

        return nearest;
    }
}

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Owner;
}
