/*
 * Fills the frame, lays a shaded window inside it, then adds rays and a glow clipped to that
 * window. With FrameWidth at zero the frame is skipped and the window takes the whole box.
 */
using SkiaSharp;

namespace Brixo.UI.Kit.Skins;

/// <summary>A framed sunburst to stand a picture in front of.</summary>
public sealed record ShowcaseSkin(Color Color, float Radius = 30f) : Skin
{
    public Color Frame { get; init; } = Theme.Ink;

    public float FrameWidth { get; init; } = Theme.Outline;

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        var (inside, radius) = (box.Inset(FrameWidth), Math.Max(0f, Radius - FrameWidth));
        if (FrameWidth > 0f)
            canvas.Round(box, Radius, Frame);
        canvas.Round(inside, radius, Color.Lighter(0.45f), Color);

        using var window = new SKRoundRect(inside, radius);
        using var paint = new SKPaint { Color = Color.White.WithAlpha(0.16f).ToSkia(), IsAntialias = true };
        canvas.Save();
        // Rays reach far past the box, so without this clip they would paint over the frame and
        // beyond.
        canvas.ClipRoundRect(window, antialias: true);
        canvas.Rays(inside, paint);
        canvas.Glow(inside, Math.Min(inside.Width, inside.Height * 1.3f) * 0.55f, Color.White.WithAlpha(0.65f));
        canvas.Restore();
    }
}
