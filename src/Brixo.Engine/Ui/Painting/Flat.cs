/*
 * Fills a box with one antialiased colour, rounding its corners.
 */
using SkiaSharp;

namespace Brixo.Engine.Ui.Painting;

/// <summary>One colour, with corners as round as asked.</summary>
public sealed record Flat(Color Color, float Radius = 0f) : Skin
{
    public override void Draw(SKCanvas canvas, SKRect box)
    {
        using var paint = new SKPaint { Color = Color.ToSkia(), IsAntialias = true };
        // Half the shorter side is the limit: radius 30 in a 100 by 40 box becomes 20.
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2f);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
