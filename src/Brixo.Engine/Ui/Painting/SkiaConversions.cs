/*
 * Converts a colour to Skia's 8-bit form, clamping first so that 1.2 becomes 255.
 */
using SkiaSharp;

namespace Brixo.Engine.Ui.Painting;

public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
