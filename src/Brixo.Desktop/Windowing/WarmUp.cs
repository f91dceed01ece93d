namespace Brixo.Desktop.Windowing;

/// <summary>
/// Uses the time behind the loading page for what would otherwise hold up the station's first picture or a sliding
/// popup: buffers are made, icons decoded, and samples drawn unseen so that the driver compiles their shaders.
/// </summary>
internal sealed class WarmUp
{
    private const int IconsPerFrame = 12;

    /// <summary>Far from any station, which then takes over nothing that was baked for the samples.</summary>
    private static readonly Vector3 Nowhere = new(1000f, 0f, 0f);

    private readonly Queue<Action> chores = new();

    public WarmUp(GameWindow window)
    {
        var camera = new Camera();
        _ = new SceneObject
        {
            LocalPosition = Nowhere + Vector3.UnitY,
            LocalRotation = Rotations.Euler(90f, 0f, 0f),
            Components = [camera],
        };
        var figure = new Mesh("Figure", Mesh.Tile.Vertices, Mesh.Tile.SubMeshes) { Limbs = Mesh.Tile.Uvs };
        var (still, glass) = (Sample(Mesh.Tile, Blend.Opaque), Sample(Mesh.Tile, Blend.Translucent));

        chores.Enqueue(() => window.Rehearse(camera, []));
        chores.Enqueue(() => window.Rehearse(camera, [still]));
        chores.Enqueue(() =>
        {
            // Once it has moved it is drawn as vehicles are.
            still.Owner.LocalPosition += Vector3.UnitX;
            window.Rehearse(camera, [still, glass, Sample(figure, Blend.Opaque)]);
        });
        chores.Enqueue(() => window.Portrait(new SceneObject { Children = [still.Owner, glass.Owner] }, 16).Dispose());
        foreach (var icons in Sprites.Icons.Chunk(IconsPerFrame))
            chores.Enqueue(() => Array.ForEach(icons, Sprites.Preload));
    }

    /// <summary>A little at a time, so that the page keeps moving. What is left when the station comes is dropped.</summary>
    public void AfterFrame()
    {
        if (Camera.Main is not null)
            chores.Clear();
        if (chores.TryDequeue(out var chore))
            Log.Guard(chore);
    }

    private static MeshRenderer Sample(Mesh mesh, Blend blend)
    {
        var renderer = new MeshRenderer(mesh, new Material("sample") { Blend = blend });
        _ = new SceneObject { LocalPosition = Nowhere, Components = [renderer] };
        return renderer;
    }
}
