/*
 * Checks the 3D side of the engine: camera projection, visibility, ray casts against boxes, and
 * finding headlamps in a mesh. Each test gets its own empty game and a tilted camera from the
 * constructor, adds objects to Stage.Active and asks about them at once. Dispose ends the game
 * after each test.
 */
namespace Brixo.Tests;

public sealed class WorldTests : IDisposable
{
    /// <summary>
    /// Leaves out the other layers, such as IgnoreRaycast.
    /// </summary>
    private static readonly LayerMask Solid = LayerMask.Of(Layer.Ground, Layer.Zone);

    /// <summary>
    /// Field initialisers run before the constructor body, so the stage exists by the time the
    /// camera is added to it.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.StartScene(_ => { });
    private readonly Camera camera;

    public WorldTests()
    {
        camera = Stage.Active.Add("Camera", new Camera { Size = 20f });
        camera.Owner.Rotation = Rotations.Euler(45f, -40f, 0f);
        // Backing away along its own view direction keeps the origin in the middle of the screen,
        // whatever the rotation.
        camera.Owner.Position = camera.Owner.Forward * -90f;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_ray_through_where_a_point_shows_leads_back_to_it()
    {
        var point = new Vector3(3f, 0f, 7f);

        var back = camera.ScreenRay(camera.WorldToScreen(point)).OnGround();

        Assert.True(Vector3.Distance(point, back!.Value) < 1e-3f);
        // Size is half the height of the view, so a point that far up from the centre shows at the
        // top edge. The line after it rules out a mirrored picture.
        Assert.Equal(Screen.Size.Y, camera.WorldToScreen(camera.Owner.Up * camera.Size).Y, 0.1f);
        Assert.True(camera.WorldToScreen(Vector3.UnitX).X > Screen.Size.X / 2f);
    }

    /// <summary>
    /// Half the view's width is 20 * 1080 / 1920 = 11.25 m. A tile centred at 11.4 is therefore
    /// visible only by its extent, which a test of its centre would miss.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(11.4f, true)] // The view is 11.25 m to a side, and the tile's corner reaches in.
    [InlineData(13f, false)]
    public void Visibility_is_a_frustum_test(float metresRight, bool expected)
    {
        var tile = Stage.Active.Add("Tile", new MeshRenderer(Mesh.Tile, new Material("plain")));
        tile.Owner.Position = camera.Owner.Right * metresRight;

        Assert.Equal(expected, tile.IsVisible);

        tile.Owner.Active = false;
        Assert.False(tile.IsVisible);
        // Bounds stay valid while the object is inactive. They are grown a little to allow for
        // rounding.
        Assert.True(tile.Bounds.Grown(1e-4f).Contains(tile.Owner.Position));
    }

    [Fact]
    public void A_ray_hits_the_nearest_running_box_on_its_layers()
    {
        var ground = Box(Layer.Ground, height: 0f);
        var zone = Box(Layer.Zone, height: 2f);
        Box(Layer.IgnoreRaycast, height: 4f);
        Box(Layer.Zone, height: 6f).Owner.Active = false;
        var down = new Ray(new Vector3(0f, 10f, 0f), -Vector3.UnitY);

        // The box is 1 m high, so its top is at 2 + 0.5 and the ray from 10 travels 7.5. The two
        // boxes above it are passed over, one for its layer and one for being inactive.
        Assert.Equal(new RayHit(zone, new Vector3(0f, 2.5f, 0f), 7.5f), Rays.Cast(down, Solid));
        Assert.Same(ground, Rays.Cast(down, LayerMask.Of(Layer.Ground))?.Collider);
        Assert.Null(Rays.Cast(down with { Direction = Vector3.UnitY }, Solid));
    }

    [Fact]
    public void A_turned_box_is_hit_on_itself_and_not_on_its_bounds()
    {
        var plank = Box(Layer.Zone, height: 0f);
        plank.Owner.LocalScale = new Vector3(1f, 1f, 10f);
        plank.Owner.Rotation = Rotations.Yaw(45f);

        // Turned by 45 degrees, the plank runs 5 m each way along x = z. Both points are 4.24 m
        // from its centre, but (-3, 3) lies across it, where it is half a metre wide. Its
        // axis-aligned bounds reach about 3.9 m and would take in both.
        Assert.NotNull(Rays.Cast(new Ray(new Vector3(3f, 5f, 3f), -Vector3.UnitY), Solid));
        Assert.Null(Rays.Cast(new Ray(new Vector3(-3f, 5f, 3f), -Vector3.UnitY), Solid));
    }

    [Fact]
    public void Headlamps_are_the_low_lamp_parts_at_either_end_and_follow_a_new_mesh()
    {
        // A body 3 m high from z -2 to 2, with a lit sign over its windscreen that is no headlamp.
        Vector3[] corners = [new(-1.3f, 0f, -2f), new(1.3f, 3f, 2f)];
        Vector3[] lamps = [new(-0.8f, 0.6f, 1.9f), new(0.8f, 0.6f, 1.9f), new(0f, 2.6f, 1.9f), new(0.8f, 0.7f, -1.9f)];
        // Indices 2 to 5 are the lamps, after the two corners. The base part's triangle has no
        // area; its corners only give the body its extent. The sign shares triangles with the real
        // lamps, so it has to be told apart by its height.
        var mesh = new Mesh(
            "bus",
            [.. corners, .. lamps],
            [new SubMesh("base", [0, 1, 0]), new("lamp", [2, 3, 4, 5, 4, 3])]
        );
        var body = Stage.Active.Add(
            "Bus",
            new MeshRenderer(mesh, new Material("base"), new("lamp") { Glow = Glow.Lamp })
        );
        var headlamps = body.Owner.Add(new Headlamps());

        Assert.Equal([lamps[0], lamps[1]], headlamps.Lamps.Front, Near);
        Assert.Equal([lamps[3]], headlamps.Lamps.Back, Near);

        // The new mesh has no lamp part, so lamps kept from the old one would show up here.
        body.Mesh = new Mesh("box", [.. corners], [new SubMesh("base", [0, 1, 0])]);
        Assert.Empty(headlamps.Lamps.Front);
        Assert.Empty(headlamps.Lamps.Back);
    }

    private static bool Near(Vector3 expected, Vector3 actual) => Vector3.Distance(expected, actual) < 1e-4f;

    /// <summary>
    /// The collider keeps its default size of 1 m, so its top is half a metre above the given
    /// height.
    /// </summary>
    private static BoxCollider Box(Layer layer, float height)
    {
        var box = Stage.Active.Add("Box", new BoxCollider());
        (box.Owner.Layer, box.Owner.Position) = (layer, Vector3.UnitY * height);
        return box;
    }
}
