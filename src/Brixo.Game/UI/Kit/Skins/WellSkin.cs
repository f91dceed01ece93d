/*
 * Paints a darker shape, then a lighter one from 4.5 units lower, so a shaded rim stays along the
 * top.
 */
using SkiaSharp;

namespace Brixo.UI.Kit.Skins;

/// <summary>A sandy hollow in a panel.</summary>
public sealed record WellSkin(float Radius = 24f) : Skin
{
    public override void Draw(SKCanvas canvas, SKRect box)
    {
        canvas.Round(box.Trimmed(bottom: 2f), Radius, Color.Hex(0xE2C89A));
        canvas.Round(box.Trimmed(top: 4.5f), Radius, Theme.Sand, Color.Hex(0xF6E5C2));
    }
}
