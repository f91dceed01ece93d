/*
 * Turns chosen sub-meshes of one renderer into a single vertex and index list, with placement,
 * colour and glow written into each vertex. Bake empties both lists and calls Add for each chosen
 * slot, which appends to them. The lists and the lookup table are reused from one bake to the
 * next, so the result has to be taken before the next Bake.
 */
using System.Runtime.InteropServices;

namespace Brixo.Desktop.Rendering.Gpu;

/// <summary>A reusable workbench that bakes some of a renderer's sub-meshes, with their colours, into triangles.</summary>
internal sealed class Geometry
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    /// <summary>
    /// For each vertex of the mesh, its place in the baked list, or -1 while it has none. It only
    /// grows, so entries past the current mesh may be stale.
    /// </summary>
    private int[] bakedAs = [];

    /// <summary>
    /// A view into the list's own memory, which the next Bake overwrites.
    /// </summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <param name="tinted">These slots leave their material's colour to the instance.</param>
    public void Bake(MeshRenderer renderer, Slots slots, Slots tinted, in Matrix4x4 placement)
    {
        vertices.Clear();
        indices.Clear();
        for (var slot = 0; slot < renderer.Mesh.SubMeshes.Length; slot++)
        {
            if (slots.Has(slot))
                Add(renderer.Mesh, slot, renderer.MaterialOf(slot), tinted.Has(slot), placement);
        }
    }

    private void Add(Mesh mesh, int slot, Material material, bool isTinted, in Matrix4x4 placement)
    {
        if (bakedAs.Length < mesh.Vertices.Length)
            bakedAs = new int[mesh.Vertices.Length];
        // Forgotten for every slot, because a baked vertex carries its slot's colour and cannot be
        // shared with another slot.
        bakedAs.AsSpan(0, mesh.Vertices.Length).Fill(-1);

        // White leaves the palette's colour as it is, and the instance's colour is left to the
        // shader, told by the vertex's tinted flag.
        var tint = isTinted ? Color.White : material.Color;
        if (material.Blend == Blend.Opaque)
            tint = tint.WithAlpha(1f);
        var palette = mesh.Uvs.IsEmpty ? null : material.Texture;
        foreach (var index in mesh.SubMeshes[slot].Indices)
        {
            if (bakedAs[index] < 0)
            {
                bakedAs[index] = vertices.Count;
                var normal = mesh.Normals.IsEmpty ? Vector3.UnitY : mesh.Normals[index];
                vertices.Add(
                    Vertex.Of(
                        Vector3.Transform(mesh.Vertices[index], placement),
                        Vector3.Normalize(Vector3.TransformNormal(normal, placement)),
                        (palette?.At(mesh.Uvs[index]) ?? Color.White) * tint,
                        material.Glow,
                        isTinted,
                        mesh.IsFigure ? mesh.Limbs[index] : default
                    )
                );
            }

            // In the first slot baked, mesh indices 5, 7, 5 become 0, 1, 0, with two vertices
            // added.
            indices.Add(bakedAs[index]);
        }
    }
}
