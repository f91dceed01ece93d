using SkiaSharp;

namespace Brixo.UI.Kit.Figures;

/// <summary>A ring that fills clockwise, around its <c>Sprite</c> if it has one. Set or tween its <c>Fill</c>.</summary>
public class ProgressRing : Image
{
    /// <summary>The ring has this many pictures, shared by all rings of a size and colour.</summary>
    private const int Steps = 48;

    /// <summary>As a share of the diameter.</summary>
    private const float Thickness = 0.15f;

    private Ring? drawn;

    public ProgressRing(Color color, float size = 80f, string? icon = null)
        : base(icon, size) => (Tint, Fill, Padding) = (color, 0f, size * 0.22f);

    public Color Tint { get; set; }

    protected override void Paint(Painter painter, SKRect box)
    {
        var step = (int)MathF.Round(Fill * Steps);
        if (drawn is null || (drawn.Color, drawn.Step) != (Tint, step))
            drawn = new Ring(Tint, step);
        painter.Draw(drawn, box, Color);
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Inside(box), Color.White);
    }

    private sealed record Ring(Color Color, int Step) : Skin
    {
        public override void Draw(SKCanvas canvas, SKRect box)
        {
            var (line, thickness) = (Math.Min(Theme.Outline, box.Width * 0.055f), box.Width * Thickness);
            canvas.Round(box, box.Width, Theme.Ink);
            canvas.Round(box.Inset(line), box.Width, Color.Hex(0x4C5A94));
            canvas.Round(box.Inset(line + thickness), box.Width, Color.White, Theme.Cream);
            using var paint = new SKPaint
            {
                Color = Color.ToSkia(),
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = thickness,
                StrokeCap = SKStrokeCap.Round,
            };
            if (Step > 0)
                canvas.DrawArc(box.Inset(line + thickness / 2f), -90f, 360f * Step / Steps, useCenter: false, paint);
        }
    }
}
