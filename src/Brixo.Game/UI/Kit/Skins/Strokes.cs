/*
 * Extends SKCanvas and SKRect with the painting and box arithmetic that the skins share. Round and
 * Shadow pass their radius through Fitting, so callers may give one that is too large or negative.
 * Boxes are structs passed by value, so moving one here leaves the caller's as it was.
 */
using SkiaSharp;

namespace Brixo.UI.Kit.Skins;

/// <summary>The few strokes that every skin is painted with.</summary>
internal static class Strokes
{
    /// <summary>Room for <c>Shadow</c> at its usual softness.</summary>
    public const float ShadowBleed = 28f;

    extension(SKCanvas canvas)
    {
        // Equal colours at both ends make the overload below paint flat.
        public void Round(SKRect box, float radius, Color color) => canvas.Round(box, radius, color, color);

        /// <summary>A rounded box, shaded from top to bottom.</summary>
        public void Round(SKRect box, float radius, Color top, Color bottom)
        {
            using var shader = SKShader.CreateLinearGradient(
                new(0f, box.Top),
                new(0f, box.Bottom),
                [top.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp
            );
            using var paint = top == bottom ? new SKPaint { Color = top.ToSkia() } : new SKPaint { Shader = shader };
            paint.IsAntialias = true;
            radius = box.Fitting(radius);
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        public void Shadow(SKRect box, float radius, float softness = 5.5f)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
            using var paint = new SKPaint { Color = Theme.Ink.WithAlpha(0.32f).ToSkia(), MaskFilter = blur };
            radius = box.Fitting(radius);
            // Drops the shadow by its own softness, so a softer one also falls lower.
            box.Offset(0f, softness);
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        /// <summary>A soft round light that fills the box.</summary>
        public void Glow(SKRect box, float radius, Color color)
        {
            // Scales the colour's own alpha: a light at 0.5 is down to 0.09 at 70% of the radius.
            SKColor Faded(float share) => color.WithAlpha(color.A * share).ToSkia();
            using var shader = SKShader.CreateRadialGradient(
                new(box.MidX, box.MidY),
                radius,
                [Faded(1f), Faded(0.62f), Faded(0.18f), Faded(0f)],
                [0f, 0.35f, 0.7f, 1f],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(box, paint);
        }

        /// <summary>Twelve wedges from the middle of the box.</summary>
        public void Rays(SKRect box, SKPaint paint)
        {
            // The circle's radius is width plus height, more than half the diagonal, so the wedges
            // pass the corners and the caller must clip. Each is 15 degrees wide with an equal gap
            // after it.
            var reach = SKRect.Create(box.MidX, box.MidY, 0f, 0f);
            reach.Inflate(box.Width + box.Height, box.Width + box.Height);
            for (var degrees = 0; degrees < 360; degrees += 30)
                canvas.DrawArc(reach, degrees, 15f, useCenter: true, paint);
        }
    }

    extension(SKRect box)
    {
        // A negative amount grows the box.
        public SKRect Inset(float all) => SKRect.Inflate(box, -all, -all);

        /// <summary>With so much taken off the top and the bottom.</summary>
        public SKRect Trimmed(float top = 0f, float bottom = 0f) =>
            new(box.Left, box.Top + top, box.Right, box.Bottom - bottom);

        // Caps the radius at half the shorter side: 999 on a box of 200 by 60 becomes 30. The
        // inner Max keeps the upper limit from falling below zero on an inverted box, where Clamp
        // would throw.
        private float Fitting(float radius) =>
            Math.Clamp(radius, 0f, Math.Max(0f, Math.Min(box.Width, box.Height) / 2f));
    }
}
