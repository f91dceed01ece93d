using System.Collections.Immutable;

namespace Brixo.Engine.World;

/// <summary>
/// At night, a vehicle's lamps glare at whoever they face, and its headlamps light the road ahead. Put it beside the
/// mesh renderer of the vehicle's body, which drives towards its own +z: the lamp parts of the mesh in the lower half
/// of its front and of its back are the lamps.
/// </summary>
public sealed class Headlamps : Listed<Headlamps>
{
    /// <summary>Metres behind the bumper within which a lamp part still counts as a head or tail lamp.</summary>
    private const float EndDepth = 0.6f;

    private Layout? layout;
    private Mesh? laidOutFrom;

    /// <summary>The body's mesh renderer, or none.</summary>
    public MeshRenderer? Body => Owner.Get<MeshRenderer>();

    /// <summary>Found from the body's mesh when first asked, and again when the mesh is swapped.</summary>
    public Layout Lamps
    {
        get
        {
            var body = Body;
            if (layout is null || laidOutFrom != body?.Mesh)
                (layout, laidOutFrom) = (Find(body), body?.Mesh);
            return layout;
        }
    }

    /// <summary>Each lamp's middle in the body's own space, in the order left then right.</summary>
    public sealed record Layout(ImmutableArray<Vector3> Front, ImmutableArray<Vector3> Back)
    {
        public static Layout None { get; } = new([], []);
    }

    private static Layout Find(MeshRenderer? body)
    {
        if (body is null)
            return Layout.None;

        var (mesh, bounds) = (body.Mesh, body.Mesh.Bounds);
        var halfHeight = bounds.Min.Y + bounds.Size.Y / 2f;

        // Front left, front right, back left, back right.
        Span<Vector3> sums = stackalloc Vector3[4];
        Span<int> counts = stackalloc int[4];
        for (var slot = 0; slot < mesh.SubMeshes.Length && body.Materials.Length > 0; slot++)
        {
            if (body.MaterialOf(slot).Glow != Glow.Lamp)
                continue;

            foreach (var index in mesh.SubMeshes[slot].Indices)
            {
                var vertex = mesh.Vertices[index];
                var end =
                    vertex.Z >= bounds.Max.Z - EndDepth ? 0
                    : vertex.Z <= bounds.Min.Z + EndDepth ? 2
                    : -1;
                if (end < 0 || vertex.Y > halfHeight)
                    continue;

                var group = end + (vertex.X < 0f ? 0 : 1);
                (sums[group], counts[group]) = (sums[group] + vertex, counts[group] + 1);
            }
        }

        return new Layout(Middles(sums[..2], counts[..2]), Middles(sums[2..], counts[2..]));
    }

    private static ImmutableArray<Vector3> Middles(ReadOnlySpan<Vector3> sums, ReadOnlySpan<int> counts)
    {
        var middles = ImmutableArray.CreateBuilder<Vector3>(sums.Length);
        for (var i = 0; i < sums.Length; i++)
        {
            if (counts[i] > 0)
                middles.Add(sums[i] / counts[i]);
        }

        return middles.DrainToImmutable();
    }
}
