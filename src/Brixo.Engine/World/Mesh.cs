using System.Collections.Immutable;

namespace Brixo.Engine.World;

/// <summary>Triangles that never change, so any number of renderers and games can share them.</summary>
public sealed class Mesh(string name, ImmutableArray<Vector3> vertices, ImmutableArray<SubMesh> subMeshes)
{
    /// <summary>A unit square in the x-y plane, seen from -z.</summary>
    public static Mesh Pane { get; } = Square("Pane", Vector3.UnitY, -Vector3.UnitZ);

    /// <summary>A unit square lying in the x-z plane, seen from above.</summary>
    public static Mesh Tile { get; } = Square("Tile", Vector3.UnitZ, Vector3.UnitY);

    public string Name { get; } = name;

    public ImmutableArray<Vector3> Vertices { get; } = vertices;

    /// <summary>One for each material slot.</summary>
    public ImmutableArray<SubMesh> SubMeshes { get; } = subMeshes;

    public Bounds Bounds { get; } = Bounds.Of(vertices.AsSpan());

    /// <summary>One for each vertex, or none.</summary>
    public ImmutableArray<Vector3> Normals { get; init; } = [];

    /// <summary>One for each vertex, or none; counted from the texture's top left.</summary>
    public ImmutableArray<Vector2> Uvs { get; init; } = [];

    /// <summary>On figures, each vertex's limb (0 none, ±1 legs, ±2 arms) and the height of that limb's pivot.</summary>
    public ImmutableArray<Vector2> Limbs { get; init; } = [];

    public bool IsFigure => !Limbs.IsEmpty;

    private static Mesh Square(string name, Vector3 up, Vector3 normal)
    {
        ImmutableArray<Vector2> uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];
        var corners = uvs.Select(uv => Vector3.UnitX * (uv.X - 0.5f) + up * (0.5f - uv.Y));
        return new Mesh(name, [.. corners], [new SubMesh("", [0, 1, 2, 0, 2, 3])])
        {
            Normals = [normal, normal, normal, normal],
            Uvs = uvs,
        };
    }
}

/// <param name="Indices">Three for each triangle; the cross product of its first two edges points outwards.</param>
public sealed record SubMesh(string MaterialName, ImmutableArray<int> Indices);
