/*
 * Loads an SVG as a picture and draws it either plainly or as a sticker with an ink outline and a
 * drop below. An outlined draw works out its width in target pixels, composes the sticker off
 * screen from the art and a spread silhouette of it, then scales the result into the box. Small
 * stickers stay with the sprite for reuse, while large ones last for a single draw.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Brixo.Engine.Ui.Painting;

/// <summary>A decoded SVG file.</summary>
internal sealed record SvgSprite(SKPicture Picture, bool IsOutlined) : Skin
{
    private const int OutlineDirections = 20;

    /// <summary>As shares of the icon's side.</summary>
    private const float OutlineWidth = 0.04f;
    private const float OutlineDrop = 0.022f;

    /// <summary>Icons of fewer pixels are drawn at twice the size and reduced, which keeps thin outlines even.</summary>
    private const float SmallIcon = 128f;

    private static readonly SKColor Ink = new(0xFF25305B);

    /// <summary>By width. An inline icon is drawn again whenever the figure beside it changes.</summary>
    private readonly ConcurrentDictionary<int, SKImage> smallStickers = new();

    public float Aspect => Picture.CullRect.Width / Picture.CullRect.Height;

    /// <summary>
    /// Null when the file is absent or does not parse. Sprites.Find stores that null too, so later
    /// draws do not try the file again.
    /// </summary>
    public static SvgSprite? Load(string file, bool isOutlined)
    {
        using var svg = new SKSvg();
        // The copy is made before the using disposes the document that owns the loaded picture.
        if (File.Exists(file) && svg.Load(file) is { } picture)
            return new SvgSprite(Detached(picture), isOutlined);

        Log.Warning($"There is no picture '{file}'.");
        return null;
    }

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        if (!IsOutlined)
        {
            DrawPicture(canvas, box);
            return;
        }

        // RasterCache scales its canvas by the density, so a 50-unit box at density 2 counts as
        // 100 pixels.
        var pixels = box.Width * canvas.TotalMatrix.ScaleX;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        if (pixels < SmallIcon)
        {
            // 40.2 pixels round up to 41 and give a sticker 82 wide. The dictionary keeps the
            // image, so it must not be disposed here.
            canvas.DrawImage(smallStickers.GetOrAdd(2 * (int)MathF.Ceiling(pixels), Outlined), box, sampling);
            return;
        }

        using var sticker = Outlined((int)MathF.Round(pixels));
        canvas.DrawImage(sticker, box, sampling);
    }

    /// <summary>A picture that outlives its document, which is many times its size.</summary>
    private static SKPicture Detached(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private static SKImage Render(SKImageInfo info, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(info);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private SKImage Outlined(int width)
    {
        // The height follows from the aspect: width 82 at aspect 2 gives 41. Very wide pictures
        // still get one row.
        var info = new SKImageInfo(width, Math.Max(1, (int)MathF.Round(width / Aspect)));

        // A little smaller and higher than the box, to leave room for the outline and its drop.
        var inner = SKRect.Create(
            info.Width / 66f,
            info.Height * 0.4f / 66f,
            info.Width * 64f / 66f,
            info.Height * 64f / 66f
        );
        using var art = Render(info, canvas => DrawPicture(canvas, inner));
        // The radius is a share of the height, so 100 pixels give an outline of 4.
        using var spread = Render(info, canvas => Spread(canvas, art, info.Height * OutlineWidth));
        return Render(
            info,
            canvas =>
            {
                canvas.DrawImage(spread, 0f, 0f, SKSamplingOptions.Default);
                canvas.DrawImage(spread, 0f, MathF.Round(info.Height * OutlineDrop), SKSamplingOptions.Default);
                // SrcIn recolours only what the two silhouettes cover and leaves the rest
                // transparent. The art must come after it, or it would turn to ink as well.
                canvas.DrawColor(Ink, SKBlendMode.SrcIn);
                canvas.DrawImage(art, 0f, 0f, SKSamplingOptions.Default);
            }
        );
    }

    private static void Spread(SKCanvas canvas, SKImage art, float radius)
    {
        for (var i = 0; i < OutlineDirections; i++)
        {
            // Copies are stamped 18 degrees apart around a circle; whole-pixel offsets keep them
            // from being blurred by resampling.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineDirections);
            canvas.DrawImage(art, MathF.Round(cos * radius), MathF.Round(sin * radius), SKSamplingOptions.Default);
        }
    }

    private void DrawPicture(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        // Each axis scales on its own, so a box of another aspect stretches the picture.
        canvas.Scale(box.Width / Picture.CullRect.Width, box.Height / Picture.CullRect.Height);
        canvas.DrawPicture(Picture);
        canvas.Restore();
    }
}
