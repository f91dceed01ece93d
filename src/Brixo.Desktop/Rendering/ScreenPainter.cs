using System.Diagnostics;
using Brixo.Engine.Ui;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brixo.Desktop.Rendering;

/// <summary>Makes the running game's whole picture: the world, and over it the interface, painted by Skia.</summary>
internal sealed class ScreenPainter : IDisposable
{
    public const int StencilBits = 8;

    /// <summary>Besides the rasters and thumbnails in use, Skia may keep textures worth this much for each pixel of the screen.</summary>
    private const long SkiaCacheBytesPerPixel = 4;

    private static readonly TimeSpan ThumbnailTimePerFrame = TimeSpan.FromMilliseconds(12);
    private static readonly Color Blank = Color.Hex(0x25305B);

    private readonly Device device;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private readonly ModelPortraits portraits;
    private readonly Thumbnails thumbnails;
    private readonly Func<string, int, SKImage?> getThumbnail;
    private WorldRenderer? world;

    /// <summary>Another camera is a cut, not a zoom: its first picture is drawn sharp at once.</summary>
    private Camera? lastCamera;

    public ScreenPainter(Device device, Func<string, nint> findFunction)
    {
        this.device = device;

        // Some drivers answer to any name, and Skia would then call EGL functions that are not there.
        functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name)
        );
        skia = GRContext.CreateGl(functions) ?? throw new LaunchException("Brixo cannot draw with this OpenGL driver.");
        portraits = new ModelPortraits(device);
        thumbnails = new Thumbnails(portraits, skia);
        getThumbnail = thumbnails.Get;
    }

    /// <param name="isPatient">Takes the time for a finished picture, where play would spread work over frames.</param>
    public void Paint(RenderTarget screen, bool isPatient)
    {
        Sprites.Thumbnails = getThumbnail;
        device.DrawCalls = 0;
        device.Reset();
        var start = Stopwatch.GetTimestamp();
        while (thumbnails.AreWanted && (isPatient || Stopwatch.GetElapsedTime(start) < ThumbnailTimePerFrame))
            thumbnails.DrawNext();

        PaintWorld(screen, isPatient);
        PaintInterface(screen);
        if (isPatient && thumbnails.AreWanted)
            Paint(screen, isPatient);
    }

    /// <summary>Drawn pixels to a shown one; 0 before the world was first drawn.</summary>
    public float Supersampling => world?.Supersampling ?? 0f;

    /// <param name="seconds">What the whole last frame cost, from posing the scene to showing the picture.</param>
    public void NoteCost(double seconds) => world?.NoteCost(seconds);

    public void Rehearse(Camera camera, MeshRenderer[] renderers, RenderTarget screen)
    {
        device.Reset();
        world ??= new WorldRenderer(device);
        world.Draw(camera, renderers, screen, isPatient: true);
    }

    public SKImage Portrait(SceneObject model, int pixels)
    {
        device.Reset();
        return portraits.Draw(model, pixels);
    }

    public void Dispose()
    {
        world?.Dispose();
        thumbnails.Dispose();
        portraits.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
    }

    private void PaintWorld(RenderTarget screen, bool isPatient)
    {
        if (Camera.Main is { Size: > 0f } camera)
        {
            world ??= new WorldRenderer(device);
            world.Draw(camera, MeshRenderer.Running, screen, isPatient || camera != lastCamera);
            lastCamera = camera;
            return;
        }

        screen.Begin(screen.Whole);
        device.Set(Depth.Ignore, Mix.Replace);
        screen.Clear(Blank);
    }

    private void PaintInterface(RenderTarget screen)
    {
        skia.ResetContext();
        skia.SetResourceCacheLimit(SkiaCacheBytesPerPixel * screen.Size.Width * screen.Size.Height);
        var framebuffer = new GRGlFramebufferInfo(screen.Framebuffer, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget(
            screen.Size.Width,
            screen.Size.Height,
            0,
            StencilBits,
            framebuffer
        );
        using var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        Log.Guard(() => Canvases.Paint(surface.Canvas, skia));
        skia.Flush();
    }
}
