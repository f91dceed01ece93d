using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;

namespace Brixo.Desktop.Rendering;

/// <summary>
/// Draws what a camera sees: a copy of the backdrop, then all that moves, on a frame larger than the screen. Shrinking
/// that onto the screen smooths every edge.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int IdleFramesKept = 1800;

    /// <summary>Metres by which a swung limb or a shadow may reach out of a model's box.</summary>
    private const float Overhang = 1.5f;

    private readonly Device device;
    private readonly Glows glows;
    private readonly Scenery scenery;
    private readonly MoverBatch movers;
    private readonly BlobShadows blobs;
    private readonly Sharpness sharpness = new();
    private readonly Supersampling supersampling = new();
    private readonly List<MeshRenderer> travellers = [];
    private RenderTarget? frame;
    private Backdrop? backdrop;

    public WorldRenderer(Device device)
    {
        this.device = device;
        var geometry = new Geometry();
        glows = new Glows(device);
        scenery = new Scenery(device, geometry, glows);
        movers = new MoverBatch(device, geometry, IdleFramesKept);
        blobs = new BlobShadows(device);
    }

    /// <param name="isPatient">Takes the time for a finished picture, where play would spread work over frames.</param>
    public void Draw(Camera camera, IReadOnlyList<MeshRenderer> renderers, RenderTarget screen, bool isPatient)
    {
        var finest = Math.Clamp(
            MathF.Sqrt((float)device.Quality.MostPixels / screen.Size.Width / screen.Size.Height),
            1f,
            supersampling.Factor
        );
        FitBuffers(Size.Ceiling(screen.Size * finest));

        var density = sharpness.DensityFor(camera.PixelsPerMetre, finest, Time.Real, isPatient);
        var lens = Lens.Facing(camera.Owner.Rotation, density);
        var viewSize = Size.Round(screen.Size * MathF.Min(density / camera.PixelsPerMetre, finest));
        var corner = Vector2.Round(
            lens.PixelOf(camera.Owner.Position) - new Vector2(viewSize.Width, viewSize.Height) / 2f
        );
        var view = new Rectangle((int)corner.X, (int)corner.Y, viewSize.Width, viewSize.Height);
        var projection = lens.Projection(view);

        scenery.Update(camera, renderers);
        var light = scenery.LightFor(camera);
        backdrop.Update(lens, view, light, camera.Background, isPatient);
        backdrop.CopyTo(frame, view);

        frame.Begin(new Rectangle(default, viewSize));
        GatherMovers(renderers, projection);
        blobs.Flush(light, projection);
        if (light.Night > 0f)
            glows.DrawBeams(projection, light.Night);
        movers.DrawOpaque(light, projection, device.Quality);
        movers.DrawSeeThrough(light, projection, device.Quality);

        Shrink(frame, viewSize, screen);
        if (light.Night > 0f)
            glows.DrawHalos(projection, camera, light.Night);
    }

    /// <summary>Drawn pixels to a shown one, in each direction.</summary>
    public float Supersampling => supersampling.Factor;

    /// <param name="seconds">What the whole last frame cost.</param>
    public void NoteCost(double seconds)
    {
        if (device.Quality.IsCostly)
            supersampling.Note(seconds);
    }

    [MemberNotNull(nameof(frame), nameof(backdrop))]
    private void FitBuffers(Size size)
    {
        if (frame?.Size == size && backdrop is not null)
            return;

        frame?.Dispose();
        backdrop?.Dispose();
        frame = new RenderTarget(device, size, InternalFormat.Rgba8, InternalFormat.DepthComponent16);
        backdrop = new Backdrop(device, scenery, size);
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
