using SkiaSharp;

namespace Brixo.UI.Kit.Skins;

/// <summary>
/// A lit rim around a rounded card that lies <paramref name="Spill"/> inside the box: a bright edge with a halo
/// outside it, white, to be tinted by its widget's colour. A soft round light would hide behind the card.
/// </summary>
public sealed record RimGlowSkin(float Spill, float Radius) : Skin
{
    public override float Bleed => Spill;

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        // The card covers the middle, so a full blur only shows as a halo, brightest where it meets the card.
        var card = box.Inset(Spill);
        var halo = SKRect.Inflate(card, Spill * 0.45f, Spill * 0.45f);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Spill / 3f);
        using var light = new SKPaint
        {
            Color = SKColors.White,
            MaskFilter = blur,
            IsAntialias = true,
        };
        canvas.DrawRoundRect(halo, Radius + Spill * 0.45f, Radius + Spill * 0.45f, light);

        var edge = SKRect.Inflate(card, Spill * 0.15f, Spill * 0.15f);
        using var line = new SKPaint
        {
            Color = SKColors.White,
            IsStroke = true,
            StrokeWidth = Spill * 0.3f,
            IsAntialias = true,
        };
        canvas.DrawRoundRect(edge, Radius + Spill * 0.15f, Radius + Spill * 0.15f, line);
    }
}
