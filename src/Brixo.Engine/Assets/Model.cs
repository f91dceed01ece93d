namespace Brixo.Engine;

/// <summary>A node of a model file, and with its children the recipe for an object tree.</summary>
public sealed class Model : IAsset<Model>
{
    public static string Extension => ".glb";

    public required string Name { get; init; }

    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Vector3 Scale { get; init; } = Vector3.One;

    public Mesh? Mesh { get; init; }

    public IReadOnlyList<Model> Children { get; init; } = [];

    /// <summary>Never handed out: every copy of the model gets materials of its own.</summary>
    internal Material[] Materials { get; init; } = [];

    public static Model Decode(string path) => GltfImport.Read(path);

    /// <summary>A fresh object tree that is in no scene yet. Each node with a mesh has a renderer.</summary>
    public SceneObject Instantiate()
    {
        var node = new SceneObject(Name)
        {
            LocalPosition = Position,
            LocalRotation = Rotation,
            LocalScale = Scale,
            Children = [.. Children.Select(child => child.Instantiate())],
        };
        if (Mesh is not null)
            node.Add(new MeshRenderer(Mesh, Array.ConvertAll(Materials, material => material.Copy())));
        return node;
    }
}
