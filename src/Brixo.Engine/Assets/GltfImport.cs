/*
 * Turns a GLB file into a tree of Model nodes, converting coordinates on the way. Read converts
 * the materials once, then ReadNode walks the default scene recursively and picks from them by
 * index. ReadMesh joins a mesh's primitives into one set of vertex arrays with a sub-mesh for each
 * primitive. That works only while ReadMesh and ReadAttribute go through the primitives in the
 * same order and advance by the same VertexCount.
 */
using System.Collections.Immutable;
using System.Runtime.InteropServices;
using SharpGLTF.Schema2;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;
using Material = Brixo.Engine.World.Material;
using Mesh = Brixo.Engine.World.Mesh;

namespace Brixo.Engine;

/// <summary>Reads binary glTF, which is right-handed: x is negated and triangles are turned over.</summary>
internal static class GltfImport
{
    private static readonly Vector3 Mirror = new(-1f, 1f, 1f);

    /// <summary>A file's only top node is the model itself; several get a parent named after the file.</summary>
    public static Model Read(string path)
    {
        var file = ModelRoot.ParseGLB(File.ReadAllBytes(path), new ReadSettings { Validation = ValidationMode.Skip });
        // Kept in the file's own order, because ReadNode looks materials up by LogicalIndex;
        // filtering or sorting here would give meshes the wrong ones.
        Material[] materials = [.. file.LogicalMaterials.Select(ReadMaterial)];
        Model[] tops = [.. file.DefaultScene.VisualChildren.Select(node => ReadNode(node, materials))];
        // A scene with no top node also takes the second branch and becomes a named parent without
        // children.
        return tops is [var only] ? only : new Model { Name = Path.GetFileNameWithoutExtension(path), Children = tops };
    }

    private static Model ReadNode(Node node, Material[] materials)
    {
        var placement = node.LocalTransform.GetDecomposed();
        var turn = placement.Rotation;
        // One slot for each primitive, in the order in which ReadMesh adds sub-meshes, so slot and
        // sub-mesh numbers agree. A primitive without a material still takes a slot, with a
        // nameless one.
        Material[] slots =
        [
            .. (node.Mesh?.Primitives ?? []).Select(primitive =>
                primitive.Material is { } used ? materials[used.LogicalIndex] : new Material("")
            ),
        ];
        // Mirroring x reverses turns about y and z but not about x: (0, 0.7, 0, 0.7) becomes (0,
        // -0.7, 0, 0.7). Scale has no direction and stays.
        return new Model
        {
            Name = node.Name ?? "",
            Position = placement.Translation * Mirror,
            Rotation = new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W),
            Scale = placement.Scale,
            Mesh = node.Mesh is null ? null : ReadMesh(node.Mesh),
            Materials = slots,
            Children = [.. node.VisualChildren.Select(child => ReadNode(child, materials))],
        };
    }

    private static Mesh ReadMesh(Gltf.Mesh mesh)
    {
        var subMeshes = ImmutableArray.CreateBuilder<SubMesh>();
        var firstVertex = 0;
        foreach (var primitive in mesh.Primitives)
        {
            var indices = ImmutableArray.CreateBuilder<int>();
            // Indices count from the primitive's own first vertex, so they are shifted to its
            // place in the joined arrays. With four vertices before it, triangle (0, 1, 2) becomes
            // 6, 5, 4.
            foreach (var (a, b, c) in primitive.GetTriangleIndices())
                indices.AddRange(firstVertex + c, firstVertex + b, firstVertex + a);
            subMeshes.Add(new SubMesh(primitive.Material?.Name ?? "", indices.DrainToImmutable()));
            firstVertex += VertexCount(primitive);
        }

        return new Mesh(mesh.Name ?? "", ReadMirrored(mesh, "POSITION"), subMeshes.DrainToImmutable())
        {
            Normals = ReadMirrored(mesh, "NORMAL"),
            Uvs = ReadPairs(mesh, "TEXCOORD_0"),
            Limbs = ReadPairs(mesh, "TEXCOORD_1"),
        };
    }

    private static ImmutableArray<Vector3> ReadMirrored(Gltf.Mesh mesh, string attribute)
    {
        var values = ReadAttribute(mesh, attribute, accessor => accessor.AsVector3Array());
        // Changed in place, which is possible because ReadAttribute fills a new array; the
        // immutable array then wraps it without a copy.
        foreach (ref var value in values.AsSpan())
            value *= Mirror;
        return ImmutableCollectionsMarshal.AsImmutableArray(values);
    }

    private static ImmutableArray<Vector2> ReadPairs(Gltf.Mesh mesh, string attribute) =>
        ImmutableCollectionsMarshal.AsImmutableArray(
            ReadAttribute(mesh, attribute, accessor => accessor.AsVector2Array())
        );

    /// <summary>The values of all primitives end to end; none when no primitive has the attribute.</summary>
    private static T[] ReadAttribute<T>(Gltf.Mesh mesh, string attribute, Func<Accessor, IList<T>> read)
    {
        T[]? values = null;
        var firstVertex = 0;
        foreach (var primitive in mesh.Primitives)
        {
            // The array spans the whole mesh from the first hit on, so a primitive without the
            // attribute leaves zeros and later ones stay aligned. With primitives of 4 and 3
            // vertices and only the second having it, entries 0 to 3 are zero and 4 to 6 are
            // filled.
            if (primitive.GetVertexAccessor(attribute) is { } accessor)
                read(accessor).CopyTo(values ??= new T[mesh.Primitives.Sum(VertexCount)], firstVertex);
            firstVertex += VertexCount(primitive);
        }

        return values ?? [];
    }

    /// <summary>
    /// Positions set the count for the other attributes too, so a primitive must have them.
    /// </summary>
    private static int VertexCount(MeshPrimitive primitive) => primitive.GetVertexAccessor("POSITION").Count;

    private static Material ReadMaterial(Gltf.Material material)
    {
        var channel = material.FindChannel("BaseColor");
        var color = channel?.Color ?? Vector4.One;
        var name = material.Name ?? "";
        // "lamp.ja" gives the lamp glow and "ja"; "door.ja" is no known kind, so it stays whole
        // and gets neither glow nor language.
        var (kind, language) = LetteringOf(name);
        return new Material(name)
        {
            Language = language,
            Color = new Color(color.X, color.Y, color.Z, color.W),
            Texture = channel?.Texture is { } texture ? Texture.From(texture.PrimaryImage.Content.Content) : null,
            Blend = material.Alpha == AlphaMode.BLEND ? Blend.Translucent : Blend.Opaque,
            Glow = kind switch
            {
                "window" => Glow.Window,
                "lamp" => Glow.Lamp,
                _ => Glow.None,
            },
        };
    }

    /// <summary>"lamp.ja" is the lamp material on what is lettered in Japanese only. Other names have no language.</summary>
    private static (string Kind, string? Language) LetteringOf(string name) =>
        name.Split('.') is [var kind and ("base" or "paint" or "window" or "lamp" or "glass"), var language]
            ? (kind, language)
            : (name, null);
}
