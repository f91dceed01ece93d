namespace Brixo.Maps.Walking;

/// <summary>Bakes the walkable floor from the models of all levels at once, so that no upgrade ever blocks a path.</summary>
internal sealed class FloorBaking
{
    /// <summary>Metres baked around the nodes and zones. The town beyond is only looked at.</summary>
    private const float Margin = 4f;

    /// <summary>Metres. A stray coordinate must not ask for gigabytes of grid.</summary>
    private const float LongestSide = 600f;

    private static readonly LayerMask Layers = LayerMask.Of(Layer.NavMesh, Layer.NavMeshInvisible);

    private readonly MapBuild build;
    private readonly Vector2? grass;
    private readonly FloorRect[] blockers;
    private readonly FloorRect area;

    public FloorBaking(MapBuild build)
    {
        this.build = build;
        grass = FindGrass(build);
        blockers = [.. StreetBlockers.Of(build)];
        area = build
            .Waypoints.Select(waypoint => AreaOf(waypoint.Node))
            .Concat(build.Zones.Select(zone => zone.File.Bounds?.ToRect()).OfType<FloorRect>())
            .DefaultIfEmpty()
            .Aggregate((all, next) => all.Including(next))
            .Grown(Margin);
        if (area.Size is not { X: <= LongestSide, Y: <= LongestSide })
            throw new InvalidDataException($"The map's zones and waypoints lie more than {LongestSide} m apart.");
    }

    public static FloorRect AreaOf(Sidewalk node) =>
        FloorRect.Around(node.Owner.Position.OnFloor() + node.Center, node.Size);

    public NavGrid Bake()
    {
        var shapes = build
            .Root.FindAll<MeshRenderer>(includeInactive: true)
            .Where(renderer => Layers.Has(renderer.Owner.Layer) && renderer.Bounds.OnFloor().Overlaps(area))
            .Select(renderer => new FloorRecipe.Shape(renderer.Mesh, renderer.Owner.WorldMatrix, GrassOf(renderer)));
        return new FloorRecipe(area, [.. shapes], blockers).Grid();
    }

    private static Vector2? FindGrass(MapBuild build)
    {
        if (!build.Settings.WalkOnPavingOnly || build.StaticScenery is null)
            return null;

        var swatch = build.Map.GrassSwatch();
        if (swatch is null)
            build.Warn($"map.json has no ground.color palette entry — grass stays walkable");
        return swatch;
    }

    private Vector2? GrassOf(MeshRenderer renderer) =>
        build.StaticScenery is { } scenery && renderer.Owner.IsUnder(scenery) ? grass : null;
}
