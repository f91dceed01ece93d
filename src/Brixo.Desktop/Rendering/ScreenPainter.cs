using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brixo.Desktop.Rendering;

/// <summary>Makes the running game's whole picture: the world, and over it the interface, painted by Skia.</summary>
internal sealed class ScreenPainter : IDisposable
{
    public const int StencilBits = 8;

    private static readonly TimeSpan ThumbnailTimePerFrame = TimeSpan.FromMilliseconds(12);
    private static readonly Color Blank = Color.Hex(0x25305B);

    private readonly Device device;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private readonly ModelPortraits portraits;
    private readonly Thumbnails thumbnails;
    private readonly Func<string, int, SKImage?> getThumbnail;
    private readonly InterfaceLayer ui;
    private WorldRenderer? world;

    /// <summary>Another camera is a cut, not a zoom: its first picture is drawn sharp at once.</summary>
    private Camera? lastCamera;

    private bool worldChanged;

    public ScreenPainter(Device device, Func<string, nint> findFunction)
    {
        this.device = device;

        // Some drivers answer to any name, and Skia would then call EGL functions that are not there.
        functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name)
        );
        skia =
            GRContext.CreateGl(functions)
            ?? throw new LaunchException("LaunchNoDrawing", "Brixo cannot draw with this OpenGL driver.");
        portraits = new ModelPortraits(device);
        thumbnails = new Thumbnails(portraits, skia);
        getThumbnail = thumbnails.Get;
        ui = new InterfaceLayer(device, skia);
    }

    /// <param name="isPatient">Takes the time for a finished picture, where play would spread work over frames.</param>
    /// <param name="mayKeep">The screen still shows the last picture, which may then be kept if nothing changed.</param>
    /// <returns>Whether anything was painted.</returns>
    public bool Paint(RenderTarget screen, bool isPatient, bool mayKeep)
    {
        Sprites.Thumbnails = getThumbnail;
        device.DrawCalls = 0;
        device.Reset();
        var start = Stopwatch.GetTimestamp();
        var hadThumbnailsToDraw = thumbnails.AreWanted;
        while (thumbnails.AreWanted && (isPatient || Stopwatch.GetElapsedTime(start) < ThumbnailTimePerFrame))
            thumbnails.DrawNext();

        var interfaceChanged = ui.HasChanged(screen.Size);

        // Asking may have had Skia make thumbnails into textures, which leaves the context in its own state.
        device.Reset();
        var camera = Camera.Main is { Size: > 0f } main ? main : null;
        worldChanged = camera is not null
            ? Look(camera, screen.Size, isPatient || camera != lastCamera)
            : lastCamera is not null || !mayKeep;
        lastCamera = camera;
        if (mayKeep && !isPatient && !interfaceChanged && !worldChanged && !hadThumbnailsToDraw)
            return false;

        PaintWorld(screen);
        ui.Draw(screen, isExact: isPatient);
        if (isPatient && thumbnails.AreWanted)
            Paint(screen, isPatient, mayKeep: false);
        return true;
    }

    /// <summary>Drawn pixels to a shown one; 0 before the world was first drawn.</summary>
    public float Supersampling => world?.Supersampling ?? 0f;

    /// <param name="seconds">What the whole last frame cost, from posing the scene to showing the picture.</param>
    public void NoteCost(double seconds)
    {
        // A frame that only showed the last world again says nothing of what drawing the world costs.
        if (worldChanged)
            world?.NoteCost(seconds);
    }

    public void Rehearse(Camera camera, MeshRenderer[] renderers, RenderTarget screen)
    {
        device.Reset();
        world ??= new WorldRenderer(device);
        world.Look(camera, renderers, screen.Size, isPatient: true);
        world.Draw(screen);
    }

    public SKImage Portrait(SceneObject model, int pixels)
    {
        device.Reset();
        return portraits.Draw(model, pixels);
    }

    public void Dispose()
    {
        world?.Dispose();
        ui.Dispose();
        thumbnails.Dispose();
        portraits.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
    }

    private bool Look(Camera camera, Size screen, bool isPatient)
    {
        world ??= new WorldRenderer(device);
        return world.Look(camera, MeshRenderer.Running, screen, isPatient);
    }

    private void PaintWorld(RenderTarget screen)
    {
        if (lastCamera is not null)
        {
            world!.Draw(screen);
            return;
        }

        screen.Begin(screen.Whole);
        device.Set(Depth.Ignore, Mix.Replace);
        screen.Clear(Blank);
    }
}
