/*
 * Builds a fill and four border lines once, under a root that starts inactive; Show then moves and
 * resizes them for each use. The lines hang on the root beside the fill, so scaling the fill does
 * not stretch them. They have a material of their own, so callers can recolour or pulse Material
 * without touching the border.
 */
namespace Brixo.Station.Highlight;

/// <summary>A coloured rectangle on the ground, with a white line that shows on any floor.</summary>
internal sealed class FloorPatch
{
    private readonly SceneObject fill;
    private readonly SceneObject[] lines;

    public FloorPatch(string name, Material material)
    {
        var lineMaterial = Material.Highlight("patch line", Color.White.WithAlpha(0.95f));
        Material = material;
        fill = Tile("Patch", material);
        lines = [.. Enumerable.Range(0, 4).Select(_ => Tile("Line", lineMaterial))];
        Root = new SceneObject(name) { Active = false, Children = [fill, .. lines] };
    }

    public SceneObject Root { get; }

    public Material Material { get; }

    /// <summary>In metres along x and z.</summary>
    public Vector2 Size => new(fill.LocalScale.X, fill.LocalScale.Z);

    /// <param name="lineInset">Metres from the edge in to the middle of the line.</param>
    public void Show(Vector3 centre, Vector2 size, float lineInset, float lineWidth)
    {
        (Root.Position, Root.Active) = (centre, true);
        fill.LocalScale = new Vector3(size.X, 1f, size.Y);

        // Distances from the centre to the middle of each line. A negative inset puts the line
        // outside the fill, where Size does not count it.
        var (halfWidth, halfDepth) = (size.X / 2f - lineInset, size.Y / 2f - lineInset);
        // The lines along x take the corners and those along z stop short of them, so the
        // translucent tiles do not overlap. For 10 by 6 metres, inset 0.55 and width 0.2, they are
        // 9.1 and 4.7 long.
        var alongX = new Vector3(2f * halfWidth + lineWidth, 1f, lineWidth);
        var alongZ = new Vector3(lineWidth, 1f, 2f * halfDepth - lineWidth);
        (lines[0].LocalPosition, lines[0].LocalScale) = (Vector3.UnitZ * halfDepth, alongX);
        (lines[1].LocalPosition, lines[1].LocalScale) = (Vector3.UnitZ * -halfDepth, alongX);
        (lines[2].LocalPosition, lines[2].LocalScale) = (Vector3.UnitX * halfWidth, alongZ);
        (lines[3].LocalPosition, lines[3].LocalScale) = (Vector3.UnitX * -halfWidth, alongZ);
    }

    public void Hide() => Root.Active = false;

    private static SceneObject Tile(string name, Material material) =>
        new(name) { Components = [new MeshRenderer(Mesh.Tile, material) { CastsShadows = false }] };
}
