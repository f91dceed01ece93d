using System.Collections.Concurrent;

namespace Brixo.Maps.Walking;

/// <summary>All that a walkable floor is baked from. Equal recipes give the same grid, so each is baked only once.</summary>
internal sealed record FloorRecipe(FloorRect Area, FloorRecipe.Shape[] Shapes, FloorRect[] Blockers)
{
    /// <summary>In texture coordinates: how near the grass swatch a vertex must lie to be grass.</summary>
    private const float SwatchTolerance = 0.004f;

    private const float Flat = 0.95f;

    [ProcessWide]
    private static readonly ConcurrentDictionary<FloorRecipe, Lazy<NavGrid>> Baked = new();

    public NavGrid Grid()
    {
        Shared<SceneUse<FloorRecipe>>.Value.Note(this);
        return Baked.GetOrAdd(this, static recipe => new Lazy<NavGrid>(recipe.Bake)).Value;
    }

    /// <summary>What is baked from now on is noted as the next station's.</summary>
    public static void BeginScene() => Shared<SceneUse<FloorRecipe>>.Value.Begin();

    /// <summary>Forgets the floors that only the station before the open one walked on.</summary>
    public static void ReleaseUnused()
    {
        foreach (var recipe in Shared<SceneUse<FloorRecipe>>.Value.TakeUnused())
            Baked.TryRemove(recipe, out _);
    }

    public bool Equals(FloorRecipe? other) =>
        other is not null
        && Area == other.Area
        && Shapes.SequenceEqual(other.Shapes)
        && Blockers.SequenceEqual(other.Blockers);

    public override int GetHashCode() => HashCode.Combine(Area, Shapes.Length, Blockers.Length);

    private NavGrid Bake()
    {
        var baker = new NavBaker(Area);
        foreach (var shape in Shapes)
            Add(baker, shape);
        foreach (var blocker in Blockers)
            baker.Block(blocker);
        return baker.Bake();
    }

    private static void Add(NavBaker baker, Shape shape)
    {
        var (mesh, toWorld, grass) = shape;
        var points = new Vector3[mesh.Vertices.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector3.Transform(mesh.Vertices[i], toWorld);

        foreach (var (material, indices) in mesh.SubMeshes)
        {
            // Painted shadows lie on the grass as well.
            if (grass is not null && material.StartsWith("ao", StringComparison.Ordinal))
                continue;

            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                if (grass is not { } swatch || !IsGrass(mesh, swatch, a, b, c))
                    baker.AddTriangle(points[a], points[b], points[c]);
            }
        }
    }

    private static bool IsGrass(Mesh mesh, Vector2 swatch, int a, int b, int c)
    {
        if (mesh.Uvs.IsEmpty || !IsGreen(a) || !IsGreen(b) || !IsGreen(c))
            return false;

        var normal = Vector3.Cross(mesh.Vertices[b] - mesh.Vertices[a], mesh.Vertices[c] - mesh.Vertices[a]);
        return MathF.Abs(normal.Y) > Flat * normal.Length();

        bool IsGreen(int vertex) =>
            Vector2.Abs(mesh.Uvs[vertex] - swatch) is { X: <= SwatchTolerance, Y: <= SwatchTolerance };
    }

    /// <param name="Grass">Flat triangles of this swatch are no floor.</param>
    internal sealed record Shape(Mesh Mesh, Matrix4x4 ToWorld, Vector2? Grass);
}
