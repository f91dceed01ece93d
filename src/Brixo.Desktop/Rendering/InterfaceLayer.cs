using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brixo.Desktop.Rendering;

/// <summary>
/// Paints the interface with Skia. What follows the station is painted straight onto the screen in every frame. What
/// stands above it is too while it keeps changing; once it has held still, it is kept as a picture of its own and laid
/// over the world, until it changes again.
/// </summary>
internal sealed class InterfaceLayer(Device device, GRContext skia) : IDisposable
{
    /// <summary>Besides the rasters and thumbnails in use, Skia may keep textures worth this much for each pixel of the screen.</summary>
    private const long SkiaCacheBytesPerPixel = 4;

    /// <summary>Frames that the upper part must hold still before it is kept: keeping costs a painting of its own.</summary>
    private const int StillFramesToKeep = 3;

    private const int Stencil = ScreenPainter.StencilBits;

    private RenderTarget? kept;
    private GRBackendRenderTarget? keptTarget;
    private SKSurface? keptSurface;
    private SKNoDrawCanvas? probe;
    private Size probeSize;
    private bool isKept;
    private int stillFrames;
    private bool isUpperChanged;

    /// <summary>Whether anything would be painted otherwise than last time.</summary>
    public bool HasChanged(Size size)
    {
        // Thumbnails are made into textures while the tree is walked, which Skia must know the context for.
        skia.ResetContext();
        if (probe is null || size != probeSize)
            Fit(size);

        isUpperChanged = Canvases.HasChanged(UiLayer.Fixed, probe!, skia);
        if (isUpperChanged)
            (isKept, stillFrames) = (false, 0);
        else
            stillFrames++;

        return Canvases.HasChanged(UiLayer.Pinned, probe!, skia) || isUpperChanged;
    }

    /// <summary>Paints onto a screen that shows the world, over which only the interface is missing.</summary>
    /// <param name="isExact">Paints all of it straight onto the screen, as a finished picture should be.</param>
    public void Draw(RenderTarget screen, bool isExact)
    {
        skia.ResetContext();
        skia.SetResourceCacheLimit(SkiaCacheBytesPerPixel * screen.Size.Width * screen.Size.Height);
        if (isExact)
            isKept = false;
        else if (!isKept && stillFrames >= StillFramesToKeep)
            Keep();

        var framebuffer = new GRGlFramebufferInfo(screen.Framebuffer, (uint)InternalFormat.Rgba8);
        using (var target = new GRBackendRenderTarget(screen.Size.Width, screen.Size.Height, 0, Stencil, framebuffer))
        using (var onScreen = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888))
        {
            Log.Guard(() => Canvases.Paint(onScreen.Canvas, skia, UiLayer.Pinned));
            if (!isKept)
                Log.Guard(() => Canvases.Paint(onScreen.Canvas, skia, UiLayer.Fixed));
            skia.Flush();
        }

        if (isKept)
            LayKept(screen);
    }

    public void Dispose()
    {
        keptSurface?.Dispose();
        keptTarget?.Dispose();
        probe?.Dispose();
        kept?.Dispose();
    }

    private void Keep()
    {
        if (kept?.Size != probeSize)
            MakeKept(probeSize);
        keptSurface!.Canvas.Clear(SKColors.Transparent);
        Log.Guard(() => Canvases.Paint(keptSurface.Canvas, skia, UiLayer.Fixed));
        skia.Flush();
        isKept = true;
    }

    private void LayKept(RenderTarget screen)
    {
        device.Reset();
        screen.Begin(screen.Whole);
        device.Set(Depth.Ignore, Mix.OverPremultiplied);
        device.Use("screen").Set("sourcePart", Vector2.One);
        device.Bind(TextureSlot.Source, kept!.ColorTexture);
        device.Cover();
    }

    private void Fit(Size size)
    {
        probe?.Dispose();
        probe = new SKNoDrawCanvas(size.Width, size.Height);
        (probeSize, isKept, stillFrames) = (size, false, 0);
    }

    /// <summary>Only once it is needed: a window whose interface keeps moving never needs it.</summary>
    private void MakeKept(Size size)
    {
        keptSurface?.Dispose();
        keptTarget?.Dispose();
        kept?.Dispose();
        kept = new RenderTarget(device, size, InternalFormat.Rgba8, InternalFormat.Depth24Stencil8);
        var framebuffer = new GRGlFramebufferInfo(kept.Framebuffer, (uint)InternalFormat.Rgba8);
        keptTarget = new GRBackendRenderTarget(size.Width, size.Height, 0, Stencil, framebuffer);
        keptSurface = SKSurface.Create(skia, keptTarget, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
