namespace Brixo.Station;

/// <summary>A pulsing patch on the ground under the selected zone.</summary>
public sealed class ZoneSelector : Component
{
    private const float Height = 0.1f;

    private readonly Material material = Material.Highlight("zone selector", Color.Hex(0x7BE85A));

    public static ZoneSelector Create()
    {
        var selector = new ZoneSelector();
        _ = new SceneObject("Zone Selector")
        {
            Active = false,
            LocalRotation = Rotations.Euler(90f, 0f, 0f),
            Components = [new MeshRenderer(Mesh.Pane, selector.material) { CastsShadows = false }, selector],
        };
        return selector;
    }

    /// <summary>Covers the model's mesh and its box collider; with no model, hides.</summary>
    public void ShowUnder(SceneObject? model)
    {
        Owner.Active = model is not null;
        if (model is null)
            return;

        var area = model.Get<MeshRenderer>()?.Bounds ?? Bounds.Around(model.Position, Vector3.One);
        if (model.Get<BoxCollider>() is { } box)
            area = area.Including(Bounds.Around(model.ToWorld(box.Center), box.Size * model.Scale));

        Owner.Position = area.Center with { Y = Height };
        Owner.LocalScale = new Vector3(area.Size.X, area.Size.Z, 1f);
    }

    protected override void LateUpdate() => material.PulseAlpha(middle: 0.2f, swing: 0.2f, radiansPerSecond: 7.5f);
}
