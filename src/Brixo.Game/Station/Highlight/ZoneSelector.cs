namespace Brixo.Station;

/// <summary>A pulsing patch on the ground under the selected zone, with a line round it that shows on any floor.</summary>
public sealed class ZoneSelector : Component
{
    // Metres. The line keeps clear of the walls.
    private const float Height = 0.1f;
    private const float LineInset = 0.55f;
    private const float LineWidth = 0.2f;

    private readonly Material patchMaterial = Material.Highlight("zone patch", Color.Hex(0x7BE85A));
    private readonly SceneObject patch;
    private readonly SceneObject[] lines;

    private ZoneSelector()
    {
        var lineMaterial = Material.Highlight("zone line", Color.White.WithAlpha(0.9f));
        patch = Tile("Patch", patchMaterial);
        lines = [.. Enumerable.Range(0, 4).Select(_ => Tile("Line", lineMaterial))];
    }

    /// <summary>In metres along x and z.</summary>
    public Vector2 Size => new(patch.LocalScale.X, patch.LocalScale.Z);

    public static ZoneSelector Create()
    {
        var selector = new ZoneSelector();
        return new SceneObject("Zone Selector") { Active = false, Children = [selector.patch, .. selector.lines] }.Add(
            selector
        );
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
        patch.LocalScale = area.Size with { Y = 1f };
        DrawLines(area.Extents.X - LineInset, area.Extents.Z - LineInset);
    }

    protected override void LateUpdate() => patchMaterial.PulseAlpha(middle: 0.2f, swing: 0.2f, radiansPerSecond: 7.5f);

    private static SceneObject Tile(string name, Material material) =>
        new(name) { Components = [new MeshRenderer(Mesh.Tile, material) { CastsShadows = false }] };

    private void DrawLines(float halfWidth, float halfDepth)
    {
        var alongX = new Vector3(2f * halfWidth + LineWidth, 1f, LineWidth);
        var alongZ = new Vector3(LineWidth, 1f, 2f * halfDepth - LineWidth);
        (lines[0].LocalPosition, lines[0].LocalScale) = (Vector3.UnitZ * halfDepth, alongX);
        (lines[1].LocalPosition, lines[1].LocalScale) = (Vector3.UnitZ * -halfDepth, alongX);
        (lines[2].LocalPosition, lines[2].LocalScale) = (Vector3.UnitX * halfWidth, alongZ);
        (lines[3].LocalPosition, lines[3].LocalScale) = (Vector3.UnitX * -halfWidth, alongZ);
    }
}
