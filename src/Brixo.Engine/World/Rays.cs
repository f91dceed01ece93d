namespace Brixo.Engine;

/// <summary>Casts rays at the running colliders.</summary>
public static class Rays
{
    /// <summary>What a cast looks at unless told otherwise.</summary>
    public static LayerMask DefaultLayers => new(~LayerMask.Of(Layer.IgnoreRaycast).Bits);

    /// <summary>The nearest hit.</summary>
    public static RayHit? Cast(Ray ray, LayerMask? layers = null, float reach = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        var colliders = BoxCollider.Running;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (Hit(colliders[i], ray, layers) is { } hit && hit.Distance < (nearest?.Distance ?? reach))
                nearest = hit;
        }

        return nearest;
    }

    private static RayHit? Hit(BoxCollider collider, Ray ray, LayerMask? layers) =>
        (layers ?? DefaultLayers).Has(collider.Owner.Layer) ? collider.Cast(ray) : null;
}

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Owner;
}
