/*
 * Turns a model and its children into a GLB file with one node for each model and one primitive
 * for each surface. Encode creates the file and Fill walks down the tree. AddPrimitive welds a
 * surface's corners into vertices and indices and stores them in buffers, while UseMaterial finds
 * or creates the material. Negating x mirrors the shape, which would turn its triangles inside
 * out, so the mirror in AddPrimitive and the reversed order in Weld belong together and must
 * change together.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Schema2;
using SharpGLTF.Validation;
using GltfMaterial = SharpGLTF.Schema2.Material;

namespace Brixo.Content.Shapes;

/// <summary>Writes models as binary glTF, which is right-handed: x is negated and triangles are turned over.</summary>
public static class Gltf
{
    private const float GlassOpacity = .4f;

    /// <summary>
    /// Applied to positions, normals and the places of children alike; leaving one out would tear
    /// the model apart or light it from the wrong side.
    /// </summary>
    private static readonly Vector3 mirror = new(-1, 1, 1);

    /// <param name="key">The asset key, without an extension. Its last name becomes the root node's.</param>
    public static void WriteModel(this ContentFolders folders, string key, Model model) =>
        folders.Write(key + ".glb", Encode(Path.GetFileName(key), model));

    public static ArraySegment<byte> Encode(string name, Model model)
    {
        var file = ModelRoot.CreateModel();
        file.DefaultScene = file.UseScene(0);
        Fill(file.DefaultScene.CreateNode(name), model);
        // Validation is skipped, so a malformed mesh raises no validation error here.
        return file.WriteGLB(new WriteSettings { Validation = ValidationMode.Skip });
    }

    private static void Fill(Node node, Model model)
    {
        // A model that only groups children gets a node without a mesh. The loop over surfaces
        // below is then empty too, so the missing mesh is not touched.
        if (model.Surfaces.Count > 0)
            node.Mesh = node.LogicalParent.CreateMesh(node.Name);

        // Decided for the whole model, so that all primitives of one mesh carry the same
        // attributes. One vertex with a limb is enough; children decide for themselves.
        var hasLimbs = model.Surfaces.Values.Any(surface => surface.Exists(vertex => vertex.Limb != Vector2.Zero));
        foreach (var (material, corners) in model.Surfaces)
            AddPrimitive(node.Mesh, material, corners, hasLimbs);

        foreach (var child in model.Children)
        {
            var childNode = node.CreateNode(child.Name);
            childNode.LocalTransform = childNode
                .LocalTransform.GetDecomposed()
                .WithTranslation(child.Position * mirror);
            Fill(childNode, child.Model);
        }
    }

    private static void AddPrimitive(Mesh mesh, Surface surface, List<Vertex> corners, bool hasLimbs)
    {
        var file = mesh.LogicalParent;
        var primitive = mesh.CreatePrimitive();
        primitive.Material = UseMaterial(file, surface);

        var (vertices, indices) = Weld(corners);
        // Each attribute gets a view of its own, with its values packed from offset 0.
        Attribute("POSITION", DimensionType.VEC3, vertex => vertex.Position * mirror);
        Attribute("NORMAL", DimensionType.VEC3, vertex => vertex.Normal * mirror);
        Attribute("TEXCOORD_0", DimensionType.VEC2, vertex => vertex.Uv);
        if (hasLimbs)
            Attribute("TEXCOORD_1", DimensionType.VEC2, vertex => vertex.Limb);

        var accessor = file.CreateAccessor();
        // The indices are ints, but never negative, so their bytes read the same as unsigned ones.
        accessor.SetIndexData(
            View(indices, BufferMode.ELEMENT_ARRAY_BUFFER),
            0,
            indices.Length,
            IndexEncodingType.UNSIGNED_INT
        );
        primitive.SetIndexAccessor(accessor);

        void Attribute<T>(string name, DimensionType dimensions, Func<Vertex, T> select)
            where T : struct
        {
            var values = file.CreateAccessor();
            var view = View(Array.ConvertAll(vertices, vertex => select(vertex)), BufferMode.ARRAY_BUFFER);
            values.SetVertexData(
                view,
                0,
                vertices.Length,
                new SharpGLTF.Memory.AttributeFormat(dimensions, EncodingType.FLOAT)
            );
            primitive.SetVertexAccessor(name, values);
        }

        // Copies the raw memory of the values, so T must have exactly the layout that the accessor
        // declares, such as three floats for VEC3.
        BufferView View<T>(T[] values, BufferMode target)
            where T : struct => file.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: target);
    }

    /// <summary>
    /// Merges equal corners: two triangles that share two equal corners need 4 vertices instead of
    /// 6. The corners must come in threes, or an index would fall outside the array.
    /// </summary>
    private static (Vertex[] Vertices, int[] Indices) Weld(List<Vertex> corners)
    {
        // TryAdd gives the position of the corner, whether new or already known, and Keys keeps
        // that same order. The stored value itself is not read. Corners 0, 1, 2 write to slots 2,
        // 1, 0, and corner 3 to slot 5.
        var known = new OrderedDictionary<Vertex, int>();
        var indices = new int[corners.Count];
        for (var i = 0; i < corners.Count; i++)
        {
            // Filled back to front, which turns every triangle over.
            known.TryAdd(corners[i], known.Count, out indices[i - i % 3 + (2 - i % 3)]);
        }

        return ([.. known.Keys], indices);
    }

    private static GltfMaterial UseMaterial(ModelRoot file, Surface surface)
    {
        var name = surface.Name;
        // Materials are shared by name within the file, and the first surface of a name settles
        // its look. Surfaces that need different settings must therefore have different names.
        if (file.LogicalMaterials.FirstOrDefault(known => known.Name == name) is { } existing)
            return existing;

        var created = file.CreateMaterial(name);
        created.InitializePBRMetallicRoughness();
        // In glTF the metallic factor is 1 unless set, which would make everything look like
        // metal.
        created.FindChannel("MetallicRoughness")!.Value.SetFactor("MetallicFactor", 0);

        var color = created.FindChannel("BaseColor")!.Value;
        const TextureWrapMode clamp = TextureWrapMode.CLAMP_TO_EDGE;
        // Nearest filtering without mipmaps keeps neighbouring swatches of the atlas from bleeding
        // into each other.
        color.SetTexture(
            0,
            file.UseImage(Atlas.Png),
            null,
            clamp,
            clamp,
            TextureMipMapFilter.NEAREST,
            TextureInterpolationFilter.NEAREST
        );
        if (surface.Material == Material.Glass)
        {
            // The opacity below has an effect only with blending on, as the default opaque mode
            // ignores alpha. The white factor leaves the atlas colour as it is.
            created.Alpha = AlphaMode.BLEND;
            color.Color = new Vector4(1, 1, 1, GlassOpacity);
        }

        return created;
    }
}
