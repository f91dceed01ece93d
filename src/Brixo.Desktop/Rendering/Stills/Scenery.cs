namespace Brixo.Desktop.Rendering.Stills;

/// <summary>What stands still, and the shadow and ground maps baked from it for a region around the view.</summary>
internal sealed class Scenery : IDisposable
{
    private const float ShadowSoftness = 0.14f;

    // The baked region, in metres: never smaller than a station, and roomy enough to be panned about in.
    private const float SmallestRegion = 100f;
    private const float RoomToPan = 1.35f;
    private const float TallestModel = 20f;

    /// <summary>More changes than this in one frame are baked as one.</summary>
    private const int MostSeparateChanges = 4;

    private static readonly Vector3 ToSun = new(-.52f, .80f, -.44f);

    private readonly Device device;
    private readonly StillBatch stills;
    private readonly ShadowMap shadows;
    private readonly GroundMap ground;
    private readonly List<Bounds> changes = [];
    private Bounds region;
    private int poolsLook;

    public Scenery(Device device, Geometry geometry, Glows glows)
    {
        this.device = device;
        stills = new StillBatch(device, geometry);
        shadows = new ShadowMap(device, device.Quality.ShadowMapSize, ToSun, ShadowSoftness);
        ground = new GroundMap(device, device.Quality.GroundMapSize, glows);
        Census = new Census(stills);
    }

    public Census Census { get; }

    /// <summary>Where the last update changed the look of the stills, shadows included.</summary>
    public IReadOnlyList<Bounds> Changes => changes;

    /// <summary>Whether light pools came or went in the last update.</summary>
    public bool PoolsChanged { get; private set; }

    public Light LightFor(Camera camera) => new(Lighting.Night, -camera.Owner.Forward, shadows, ground);

    public void Update(Camera camera, IReadOnlyList<MeshRenderer> renderers)
    {
        Census.Update(renderers);
        changes.Clear();
        if (Census.Changes.Count > MostSeparateChanges)
            changes.Add(Census.Changes.Aggregate((all, next) => all.Including(next)));
        else
            changes.AddRange(Census.Changes);

        var moved = KeepRegionAround(GroundSeenBy(camera));
        if (moved)
            Bake(region);
        for (var i = 0; i < changes.Count; i++)
        {
            if (!moved)
                Bake(changes[i]);
            changes[i] = shadows.Reach(changes[i]).Grown(GroundMap.BlurReach);
        }

        var look = Glows.PoolsLook();
        (PoolsChanged, poolsLook) = (look != poolsLook, look);
        if (moved || PoolsChanged)
            ground.RedrawPools();
    }

    public void Draw(in Light light, in Matrix4x4 projection)
    {
        light.Use(device, "model", device.Quality.Stills, projection);
        stills.Draw(projection);
    }

    /// <summary>With a margin, since the backdrop is painted a little ahead of the view.</summary>
    private static Bounds GroundSeenBy(Camera camera)
    {
        var (width, height) = (Screen.Size.X, Screen.Size.Y);
        var seen = Bounds.Of([Under(0f, 0f), Under(width, 0f), Under(0f, height), Under(width, height)]);
        var margin = new Vector3(1f, 0f, 1f) * camera.Size / 4f;
        return new Bounds(seen.Min - margin, seen.Max + margin);

        Vector3 Under(float x, float y)
        {
            // The ground counts even where it lies behind the camera: nothing is clipped there.
            var ray = camera.ScreenRay(new Vector2(x, y));
            return ray.At(ray.Origin.Y / MathF.Max(-ray.Direction.Y, 0.1f)) with { Y = 0f };
        }
    }

    /// <returns>Whether the region had to move.</returns>
    private bool KeepRegionAround(Bounds seen)
    {
        var span = MathF.Max(SmallestRegion, MathF.Max(seen.Size.X, seen.Size.Z) * RoomToPan);
        if (region.Contains(seen.Min) && region.Contains(seen.Max) && region.Size.X < span * RoomToPan)
            return false;

        var half = new Vector3(span / 2f, 0f, span / 2f);
        region = new Bounds(seen.Center - half - Vector3.UnitY, seen.Center + half + Vector3.UnitY * TallestModel);
        shadows.MoveTo(region);
        ground.MoveTo(region);
        return true;
    }

    private void Bake(Bounds changed)
    {
        shadows.Redraw(
            changed,
            projection =>
            {
                device.Use("model", "DEPTH_ONLY").Set("projection", projection);
                stills.DrawCasters(projection);
            }
        );
        ground.RedrawContact(changed, stills);
    }

    public void Dispose()
    {
        shadows.Dispose();
        ground.Dispose();
    }
}
