/*
 * Keeps one raster for each combination of skin, size and density, and hands out the same image
 * until it is dropped. Get stamps what it returns with the current frame number and EndFrame
 * advances that number, so EndFrame has to follow each painted frame for ages to mean anything.
 * The cache owns its images: Painter draws with them but leaves disposal to this class.
 */
using SkiaSharp;

namespace Brixo.Engine.Ui.Painting;

/// <summary>Rasterised skins by size. What has not been drawn lately goes once the budget is spent.</summary>
internal sealed class RasterCache(long budgetBytes) : IDisposable
{
    private const int FramesKept = 30;

    private readonly Dictionary<(Skin Skin, SKSizeI Size, float Density), Entry> entries = [];
    private long bytes;
    private long frame;

    /// <summary>With one, rasters are kept as its textures alone, not once on either side.</summary>
    public GRContext? Gpu { get; set; }

    public static int BleedPixels(Skin skin, float density) => (int)MathF.Ceiling(skin.Bleed * density);

    /// <summary>The skin in a box of that many pixels, with its bleed all round.</summary>
    public SKImage Get(Skin skin, SKSizeI size, float density)
    {
        if (!entries.TryGetValue((skin, size, density), out var entry))
        {
            entries[(skin, size, density)] = entry = new Entry(Rasterise(skin, size, density));
            bytes += entry.Image.Info.BytesSize;
        }

        entry.LastFrame = frame;
        return entry.Image;
    }

    public void EndFrame()
    {
        // Checked at each 30th frame: at frame 60, over budget, entries last used before frame 30
        // go. Rasters in recent use stay, even if they exceed the budget.
        if (++frame % FramesKept == 0 && bytes > budgetBytes)
            DropUnusedSince(frame - FramesKept);
    }

    /// <summary>
    /// Later than any stamp, so every entry goes.
    /// </summary>
    public void Dispose() => DropUnusedSince(long.MaxValue);

    private SKImage Rasterise(Skin skin, SKSizeI size, float density)
    {
        var bleed = BleedPixels(skin, density);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width + 2 * bleed, size.Height + 2 * bleed));
        // At density 2 a bleed of 3 units is 6 pixels, so a 100-pixel box gets a 112-pixel surface
        // and starts at 6.
        surface.Canvas.Translate(bleed, bleed);
        surface.Canvas.Scale(density);
        skin.Draw(surface.Canvas, SKRect.Create(size.Width / density, size.Height / density));
        var image = surface.Snapshot();
        if (Gpu is null || image.ToTextureImage(Gpu, mipmapped: false, budgeted: false) is not { } texture)
            return image;

        image.Dispose();
        return texture;
    }

    private void DropUnusedSince(long oldestKept)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastFrame >= oldestKept)
                continue;

            bytes -= entry.Image.Info.BytesSize;
            entry.Image.Dispose();
            // Dictionary allows removal during enumeration; adding here would throw.
            entries.Remove(key);
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long LastFrame { get; set; }
    }
}
