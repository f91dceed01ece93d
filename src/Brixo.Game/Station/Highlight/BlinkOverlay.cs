/*
 * Wake builds the copy as a child object, so SetMaterial has an effect only after it, and none
 * where the owner has no mesh. OnDestroy removes that child, as the owner itself may live on.
 */
namespace Brixo.Station.Highlight;

/// <summary>Lays a copy of its object's mesh over it, in another material.</summary>
public sealed class BlinkOverlay : Component
{
    private MeshRenderer? overlayRenderer;

    public void SetMaterial(Material material) => overlayRenderer?.Material = material;

    protected override void Wake()
    {
        if (Owner.Get<MeshRenderer>() is not { } model)
            return;

        overlayRenderer = new MeshRenderer(model.Mesh, model.Material) { CastsShadows = false };
        Owner.AddChild(new SceneObject("BlinkOverlay") { Components = [overlayRenderer] });
    }

    protected override void OnDestroy() => overlayRenderer?.Owner.Destroy();
}
