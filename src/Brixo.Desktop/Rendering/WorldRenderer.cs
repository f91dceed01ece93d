using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;
using Backdrop = Brixo.Desktop.Rendering.Stills.Backdrop;

namespace Brixo.Desktop.Rendering;

/// <summary>
/// Draws what a camera sees: a copy of the backdrop, then all that moves, on a frame larger than the screen. Shrinking
/// that onto the screen smooths every edge.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int IdleFramesKept = 1800;

    /// <summary>Real seconds for which a view must hold still to be drawn at 1 or finer.</summary>
    private const double SecondsToHoldStill = 1;

    /// <summary>Metres by which a swung limb or a shadow may reach out of a model's box.</summary>
    private const float Overhang = 1.5f;

    private readonly Device device;
    private readonly Glows glows;
    private readonly Scenery scenery;
    private readonly MoverBatch movers;
    private readonly BlobShadows blobs;
    private readonly Sharpness sharpness = new();
    private readonly Supersampling supersampling;
    private readonly List<MeshRenderer> travellers = [];
    private readonly WorldWatch watch = new();
    private RenderTarget? frame;
    private Backdrop? backdrop;

    // The frame as the last look worked it out.
    private Camera? camera;
    private IReadOnlyList<MeshRenderer>? renderers;
    private bool isPatient;
    private bool isChanged;
    private float density;
    private Lens lens;
    private Size viewSize;
    private Rectangle view;
    private Matrix4x4 projection;
    private float factor;
    private CameraView lastView;
    private double viewChangedAt;

    public WorldRenderer(Device device)
    {
        this.device = device;
        var geometry = new Geometry();
        glows = new Glows(device);
        scenery = new Scenery(device, geometry, glows);
        movers = new MoverBatch(device, geometry, IdleFramesKept);
        blobs = new BlobShadows(device);
        var (start, coarsest) = device.Quality.Supersampling;
        supersampling = new Supersampling(start, coarsest);
    }

    /// <summary>
    /// Works out the frame and whether it would differ from the last one drawn, which the frame buffer still holds.
    /// </summary>
    /// <param name="isPatient">Takes the time for a finished picture, where play would spread work over frames.</param>
    /// <returns>Whether the world must be drawn again.</returns>
    public bool Look(Camera camera, IReadOnlyList<MeshRenderer> renderers, Size screen, bool isPatient)
    {
        factor = supersampling.FactorFor(IsHeldStill(camera));
        var finest = MathF.Min(
            MathF.Max(MathF.Sqrt((float)device.Quality.MostPixels / screen.Width / screen.Height), 1f),
            factor
        );

        // Room for the sharp picture of a still view, which then needs no buffers of its own.
        var isNew = FitBuffers(Size.Ceiling(screen * MathF.Max(finest, 1f)));

        density = sharpness.DensityFor(camera.PixelsPerMetre, finest, Time.Real, isPatient);
        lens = Lens.Facing(camera.Owner.Rotation, density);
        viewSize = Size.Round(screen * MathF.Min(density / camera.PixelsPerMetre, finest));
        var corner = Vector2.Round(
            lens.PixelOf(camera.Owner.Position) - new Vector2(viewSize.Width, viewSize.Height) / 2f
        );
        view = new Rectangle((int)corner.X, (int)corner.Y, viewSize.Width, viewSize.Height);
        projection = lens.Projection(view);
        (this.camera, this.renderers, this.isPatient) = (camera, renderers, isPatient);

        var isSettled = density == camera.PixelsPerMetre * finest && backdrop.IsFinished && scenery.Census.IsSettled;
        isChanged = watch.Look(camera, renderers, projection, density) || isNew || isPatient || !isSettled;
        return isChanged;
    }

    /// <summary>Draws what <see cref="Look"/> worked out, if it changed, and puts it on the screen.</summary>
    public void Draw(RenderTarget screen)
    {
        if (camera is null || renderers is null)
            throw new InvalidOperationException("The frame was not worked out.");

        if (isChanged)
            DrawFrame(camera, renderers);

        Shrink(frame!, viewSize, screen);
        if (Lighting.Night > 0f)
            glows.DrawHalos(projection, camera, Lighting.Night);
    }

    private void DrawFrame(Camera camera, IReadOnlyList<MeshRenderer> renderers)
    {
        scenery.Update(camera, renderers);
        var light = scenery.LightFor(camera);
        backdrop!.Update(lens, view, light, camera.Background, isPatient);
        backdrop.CopyTo(frame!, view);

        frame!.Begin(new Rectangle(default, viewSize));
        GatherMovers(renderers, projection);
        blobs.Flush(light, projection);
        if (light.Night > 0f)
            glows.DrawBeams(projection, light.Night);
        movers.DrawOpaque(light, projection, device.Quality);
        movers.DrawSeeThrough(light, projection, device.Quality);
        watch.Keep();
    }

    /// <summary>Drawn pixels to a shown one, in each direction, in the last frame.</summary>
    public float Supersampling => factor;

    /// <param name="seconds">What the whole last frame cost.</param>
    public void NoteCost(double seconds)
    {
        if (device.Quality.IsCostly)
            supersampling.Note(seconds, factor);
    }

    private bool IsHeldStill(Camera camera)
    {
        var view = CameraView.Of(camera);
        if (view != lastView)
            (lastView, viewChangedAt) = (view, Time.Real);
        return Time.Real - viewChangedAt >= SecondsToHoldStill;
    }

    /// <returns>Whether they are new, and so hold no picture yet.</returns>
    [MemberNotNull(nameof(frame), nameof(backdrop))]
    private bool FitBuffers(Size size)
    {
        if (frame?.Size == size && backdrop is not null)
            return false;

        frame?.Dispose();
        backdrop?.Dispose();
        frame = new RenderTarget(device, size, InternalFormat.Rgba8, InternalFormat.DepthComponent16);
        backdrop = new Backdrop(device, scenery, size);
        return true;
    }

    private void GatherMovers(IReadOnlyList<MeshRenderer> renderers, in Matrix4x4 projection)
    {
        movers.Clear();
        travellers.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!Lens.Shows(projection, renderer.Bounds.Grown(Overhang)))
                continue;

            movers.AddSeeThrough(renderer);
            if (scenery.Census.IsStill(renderer))
                continue;

            movers.AddOpaque(renderer);
            if (renderer.Mesh.IsFigure)
                blobs.Add(renderer);
            else if (scenery.Census.HasTravelled(renderer) && !Slots.OpaqueOf(renderer).IsEmpty)
                travellers.Add(renderer);
        }

        foreach (var traveller in travellers)
            blobs.Add(traveller);
    }

    private void Shrink(RenderTarget source, Size part, RenderTarget screen)
    {
        screen.Begin(screen.Whole);
        device.Set(Depth.Ignore, Mix.Replace);
        device
            .Use("screen")
            .Set(
                "sourcePart",
                new Vector2(part.Width, part.Height) / new Vector2(source.Size.Width, source.Size.Height)
            );
        device.Bind(TextureSlot.Source, source.ColorTexture);
        device.Cover();
    }

    public void Dispose()
    {
        frame?.Dispose();
        backdrop?.Dispose();
        scenery.Dispose();
    }
}
