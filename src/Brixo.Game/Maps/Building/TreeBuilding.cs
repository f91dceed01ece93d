namespace Brixo.Maps.Building;

internal static class TreeBuilding
{
    /// <summary>Metres: a floor box is only there to be measured.</summary>
    private const float FloorBoxHeight = 0.1f;

    /// <summary>The direct child of that name, made when there is none.</summary>
    public static SceneObject Ensure(this SceneObject parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Name == name) ?? parent.AddChild(new SceneObject(name));

    public static SceneObject AddPoint(this SceneObject parent, string name, Vector3 position)
    {
        var point = parent.AddChild(new SceneObject(name));
        point.Position = position;
        return point;
    }

    public static void SetLayerDeep(this SceneObject top, Layer layer) =>
        top.FindAll<SceneObject>(includeInactive: true).ForEach(part => part.Layer = layer);

    /// <summary>Marks a zone's floor with a collider that no ray hits.</summary>
    public static SceneObject WithFloorBox(this SceneObject point, FloorRect? floor)
    {
        if (floor is not { } rect)
            return point;

        point.Layer = Layer.IgnoreRaycast;
        point.Add(
            new BoxCollider
            {
                Center = point.ToLocal(rect.Centre.AtHeight(0f)),
                Size = rect.Size.AtHeight(FloorBoxHeight),
            }
        );
        return point;
    }

    /// <summary>The world box around all meshes in the trees, shown or not; null when they have none.</summary>
    public static Bounds? MeshBounds(params IEnumerable<SceneObject> trees) =>
        trees
            .SelectMany(tree => tree.FindAll<MeshRenderer>(includeInactive: true))
            .Aggregate((Bounds?)null, (all, renderer) => all?.Including(renderer.Bounds) ?? renderer.Bounds);

    /// <summary>A copy of a tree of meshes, in no scene.</summary>
    public static SceneObject CopyOfModel(SceneObject model) =>
        new(model.Name)
        {
            Layer = model.Layer,
            LocalPosition = model.LocalPosition,
            LocalRotation = model.LocalRotation,
            LocalScale = model.LocalScale,
            Components = model.Get<MeshRenderer>() is { } shown
                ? [new MeshRenderer(shown.Mesh, [.. shown.Materials])]
                : [],
            Children = [.. model.Children.Select(CopyOfModel)],
        };
}
