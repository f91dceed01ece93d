/*
 * Places the map's static model and lays a flat ground collider; BuildStatic has to run first,
 * since BuildGround sizes the ground from the bounds gathered so far.
 */
namespace Brixo.Maps.Building;

/// <summary>The scenery that never changes, and the invisible ground that the camera is dragged by.</summary>
internal sealed class SceneryStep(MapBuild build)
{
    /// <summary>Metres.</summary>
    private const float GroundThickness = 0.1f;
    private const float GroundMargin = 50f;
    private const float BareGroundSide = 400f;

    public void BuildStatic()
    {
        build.StaticScenery = build.PlaceModel(
            build.Folder.Load<Model>("static.fbx"),
            build.SceneRoot,
            new(),
            "Static"
        );
        if (build.StaticScenery is null)
            build.Warn($"no static.fbx in map folder");
        else if (TreeBuilding.MeshBounds(build.StaticScenery) is { } bounds)
            build.Encapsulate(bounds);
    }

    public void BuildGround()
    {
        // When nothing has been measured yet, the ground falls back to a fixed area around the
        // origin.
        var area = build.MapBounds?.OnFloor().Grown(GroundMargin) ?? FloorRect.Around(default, new(BareGroundSide));
        var ground = build.SceneRoot.Ensure("Ground");
        ground.Layer = Layer.Ground;
        // Lowered by half its thickness, the box spans y -0.1 to 0 in its object's space, so its
        // top is at zero.
        ground.Add(
            new BoxCollider
            {
                Center = area.Centre.AtHeight(-GroundThickness / 2f),
                Size = area.Size.AtHeight(GroundThickness),
            }
        );
    }
}
