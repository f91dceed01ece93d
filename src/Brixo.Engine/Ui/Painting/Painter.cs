using SkiaSharp;

namespace Brixo.Engine.Ui.Painting;

/// <summary>
/// Draws for one widget at a time, in that widget's units. Nearly everything is a copy of a cached raster, pixel for
/// pixel while it is at rest: software OpenGL is slow at anything else.
/// </summary>
public sealed class Painter : IDisposable
{
    /// <summary>Rasters are never made larger than this along a side.</summary>
    private const float LargestSide = 4096f;
    private const int TintsKept = 256;

    /// <summary>
    /// A layer that may be painted seldom keeps rasters of its own, which do not age while it is not painted. The pins
    /// below it are small, so the two share what one cache was given.
    /// </summary>
    private readonly RasterCache everyFrame = new(2 << 20);

    private readonly RasterCache seldom = new(6 << 20);
    private RasterCache rasters;
    private readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> tints = [];
    private readonly SKPaint paint = new();
    private SKCanvas? target;

    /// <summary>Only takes down the strokes, on a canvas that keeps the clip but draws nothing.</summary>
    private bool isDry;

    /// <summary>From the widget's box to the target's pixels.</summary>
    private SKMatrix matrix;
    private float alpha;

    public Painter() => rasters = seldom;

    internal float Density { get; set; }

    private readonly Strokes pinned = new();
    private readonly Strokes fixedLayer = new();

    /// <summary>What the painting in progress takes down, if anything.</summary>
    private Strokes? strokes;

    private SKCanvas Target => target ?? throw new InvalidOperationException("No frame is being painted.");

    private bool IsAtRest =>
        matrix.SkewX == 0f && Math.Abs(matrix.ScaleX - Density) + Math.Abs(matrix.ScaleY - Density) < 1e-3f;

    public void Draw(Skin skin, SKRect box) => Draw(skin, box, Color.White);

    public void Draw(Skin skin, SKRect box, Color tint) => Draw(skin, box, tint, SKBlendMode.Modulate);

    /// <summary>Draws a sprite so that it fills <paramref name="box"/>.</summary>
    public void DrawSprite(string key, SKRect box, Color tint, bool asSilhouette = false)
    {
        var blend = asSilhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate;
        if (!Sprites.IsThumbnail(key))
        {
            if (Sprites.Find(key) is { } sprite)
                Draw(sprite, box, tint, blend);
        }
        else if (
            IsSeen(box, 0f) && Sprites.Thumbnails?.Invoke(key, (int)MathF.Ceiling(box.Width * Density)) is { } image
        )
        {
            strokes?.Add(new Stroke(StrokeKind.Image, image, box, matrix, tint, blend, alpha, Density));
            if (isDry)
                return;

            Target.SetMatrix(matrix);
            Target.DrawImage(
                image,
                box,
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
                Brush(tint, blend)
            );
        }
    }

    public void PushClip(SKRect box)
    {
        strokes?.Add(new Stroke(StrokeKind.Clip, null, box, matrix, default, default, 0f, 0f));
        Target.Save();
        Target.SetMatrix(matrix);
        Target.ClipRect(box);
    }

    public void PopClip()
    {
        strokes?.Add(new Stroke(StrokeKind.EndClip, null, default, default, default, default, 0f, 0f));
        Target.Restore();
    }

    public void Dispose()
    {
        everyFrame.Dispose();
        seldom.Dispose();
        paint.Dispose();
    }

    /// <summary>What a layer's painting takes down; null for the whole interface, which keeps no record.</summary>
    internal Strokes? StrokesOf(UiLayer layer) =>
        layer switch
        {
            UiLayer.Pinned => pinned,
            UiLayer.Fixed => fixedLayer,
            _ => null,
        };

    /// <param name="taking">Where the strokes go, if anywhere.</param>
    /// <param name="isDry">Paints nothing, and only takes down what would be painted.</param>
    internal void Begin(SKCanvas canvas, GRContext? gpu, Strokes? taking, bool isDry)
    {
        rasters = taking == pinned ? everyFrame : seldom;
        (target, rasters.Gpu, strokes, this.isDry) = (canvas, gpu, taking, isDry);
        strokes?.Begin();
        canvas.Save();
    }

    internal void End()
    {
        Target.Restore();
        target = null;
        if (isDry)
            return;

        strokes?.Keep();
        rasters.EndFrame();
    }

    internal void MoveTo(in Matrix3x2 toScreen, float opacity)
    {
        var m = toScreen;
        matrix = new SKMatrix(m.M11, m.M21, m.M31, -m.M12, -m.M22, Screen.Size.Y - m.M32, 0f, 0f, 1f);
        alpha = Math.Min(opacity, 1f);
    }

    /// <summary>Whether any of the box would show: worth asking before costly preparation.</summary>
    internal bool IsSeen(SKRect box, float bleed) =>
        box is { Width: > 0f, Height: > 0f }
        && matrix.MapRect(SKRect.Inflate(box, bleed, bleed)).IntersectsWith(Target.DeviceClipBounds);

    private void Draw(Skin skin, SKRect box, Color tint, SKBlendMode blend)
    {
        if (tint.A <= 0f || !IsSeen(box, skin.Bleed))
            return;

        strokes?.Add(new Stroke(StrokeKind.Skin, skin, box, matrix, tint, blend, alpha, Density));
        if (isDry)
            return;

        Target.SetMatrix(matrix);
        if (skin is Flat { Radius: 0f } flat)
            Target.DrawRect(box, Brush(flat.Color * tint));
        else if (skin.IsCached)
            Copy(skin, box, Brush(tint, blend));
        else
            DrawDirectly(skin, box, Brush(tint, blend));
    }

    private void DrawDirectly(Skin skin, SKRect box, SKPaint brush)
    {
        if (brush.Color == SKColors.White && brush.ColorFilter is null)
            Target.Save();
        else
            Target.SaveLayer(SKRect.Inflate(box, skin.Bleed, skin.Bleed), brush);
        skin.Draw(Target, box);
        Target.Restore();
    }

    private void Copy(Skin skin, SKRect box, SKPaint brush)
    {
        // What is blown up well beyond its size gets a finer raster; a passing pulse does not.
        var isBlownUp = float.Hypot(matrix.ScaleX, matrix.SkewY) > Density * 1.3f;
        var density = Math.Min(isBlownUp ? Density * 2f : Density, LargestSide / Math.Max(box.Width, box.Height));
        var size = new SKSizeI(ToPixels(box.Width * density), ToPixels(box.Height * density));
        var image = rasters.Get(skin, size, density);
        var bleed = RasterCache.BleedPixels(skin, density);
        if (density == Density && IsAtRest)
        {
            var corner = matrix.MapPoint(box.Location);
            Target.ResetMatrix();
            Target.DrawImage(
                image,
                MathF.Round(corner.X) - bleed,
                MathF.Round(corner.Y) - bleed,
                SKSamplingOptions.Default,
                brush
            );
            return;
        }

        box.Inflate(bleed / density, bleed / density);
        Target.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear), brush);
    }

    private static int ToPixels(float length) => Math.Max(1, (int)MathF.Round(length));

    private SKPaint Brush(Color color)
    {
        paint.Color = color.WithAlpha(color.A * alpha).ToSkia();
        paint.ColorFilter = null;
        return paint;
    }

    private SKPaint Brush(Color tint, SKBlendMode blend)
    {
        Brush(Color.White.WithAlpha(tint.A));
        var key = (Color: tint.WithAlpha(1f).ToSkia(), blend);
        if (key == (SKColors.White, SKBlendMode.Modulate))
            return paint;

        if (tints.Count > TintsKept)
            tints.Clear();
        if (!tints.TryGetValue(key, out var filter))
            tints[key] = filter = SKColorFilter.CreateBlendMode(key.Color, blend);
        paint.ColorFilter = filter;
        return paint;
    }
}
