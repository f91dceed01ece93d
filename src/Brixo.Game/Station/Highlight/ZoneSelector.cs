namespace Brixo.Station.Highlight;

/// <summary>A pulsing patch on the ground under the selected zone.</summary>
public sealed class ZoneSelector : Component
{
    // Metres. The line keeps clear of the walls.
    private const float Height = 0.1f;
    private const float LineInset = 0.55f;
    private const float LineWidth = 0.2f;

    private readonly Material patchMaterial = Material.Highlight("zone patch", Color.Hex(0x7BE85A));
    private readonly FloorPatch patch;

    private ZoneSelector() => patch = new FloorPatch("Zone Selector", patchMaterial);

    /// <summary>In metres along x and z.</summary>
    public Vector2 Size => patch.Size;

    public static ZoneSelector Create()
    {
        var selector = new ZoneSelector();
        return selector.patch.Root.Add(selector);
    }

    /// <summary>Covers the model's mesh and its box collider; with no model, hides.</summary>
    public void ShowUnder(SceneObject? model)
    {
        if (model is null)
        {
            patch.Hide();
            return;
        }

        var area = model.Get<MeshRenderer>()?.Bounds ?? Bounds.Around(model.Position, Vector3.One);
        if (model.Get<BoxCollider>() is { } box)
            area = area.Including(Bounds.Around(model.ToWorld(box.Center), box.Size * model.Scale));

        patch.Show(area.Center with { Y = Height }, area.Size.OnFloor(), LineInset, LineWidth);
    }

    protected override void LateUpdate() => patchMaterial.PulseAlpha(middle: 0.2f, swing: 0.2f, radiansPerSecond: 7.5f);
}
