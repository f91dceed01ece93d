/*
 * Draws rays and a central glow in white through a private skin, while the widget holds the colour
 * and a Spin component turns the whole widget.
 */
using SkiaSharp;

namespace Brixo.UI.Kit.Marks;

/// <summary>Slowly turning rays that fade towards their ends, to float behind a reward.</summary>
public sealed class Sunburst : Widget
{
    public Sunburst(float size, Color? color = null)
    {
        (Floats, Size, Skin, Color) = (true, new Vector2(size), new Rays(), color ?? Theme.Sun);
        Add(new Spin(degreesPerSecond: -14f));
    }

    private sealed record Rays : Skin
    {
        public override void Draw(SKCanvas canvas, SKRect box)
        {
            // Alpha falls from 230 at the centre to 0 at half the box's width; Clamp keeps
            // everything farther out, such as the corners, transparent.
            using var fade = SKShader.CreateRadialGradient(
                new(box.MidX, box.MidY),
                box.Width / 2f,
                [SKColors.White.WithAlpha(230), SKColors.White.WithAlpha(0)],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = fade, IsAntialias = true };
            canvas.Rays(box, paint);
            canvas.Glow(box, box.Width * 0.4f, Color.White);
        }
    }
}
