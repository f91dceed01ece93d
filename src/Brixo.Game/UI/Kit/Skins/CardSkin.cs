/*
 * Paints a sand-coloured copy 6 units lower and the card over it, so a thin edge shows below the
 * box, in the room that Bleed reports.
 */
using SkiaSharp;

namespace Brixo.UI.Kit.Skins;

/// <summary>A white card lying on a panel.</summary>
public sealed record CardSkin(float Radius = 30f) : Skin
{
    private const float Thickness = 6f;

    public Color Color { get; init; } = Color.White;

    public override float Bleed => Thickness;

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        canvas.Round(box.Trimmed(Thickness, -Thickness), Radius, Color.Hex(0xE6CFA4));
        canvas.Round(box, Radius, Color);
    }
}
