/*
 * Draws a rounded body and a triangular tail as one path, so a single ink line runs round both.
 * The stroke goes down first and the fill over it, which hides the line's inner half and the seam
 * where the tail joins.
 */
using SkiaSharp;

namespace Brixo.UI.Kit.Skins;

/// <summary>A speech bubble whose tail's tip is the middle of the box's lower edge.</summary>
public sealed record BubbleSkin(Color Color, float Radius = 27f) : Skin
{
    public const float Tail = 18f;

    public override float Bleed => Strokes.ShadowBleed;

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        // The body's lower edge ends up Tail above the box's: 4.5 from the inset plus 13.5 trimmed
        // makes 18.
        var body = box.Inset(Theme.Outline).Trimmed(bottom: Tail - Theme.Outline);
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(body, Radius, Radius);
        builder.AddPoly([
            new(box.MidX + 15f, body.Bottom - 3f),
            new(box.MidX, box.Bottom - Theme.Outline),
            new(box.MidX - 15f, body.Bottom - 3f),
        ]);
        using var shape = builder.Detach();
        using var paint = new SKPaint
        {
            Color = Theme.Ink.ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 2f * Theme.Outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Shadow(body, Radius);
        canvas.DrawPath(shape, paint);
        (paint.IsStroke, paint.Color) = (false, Color.ToSkia());
        canvas.DrawPath(shape, paint);
    }
}
