using SkiaSharp;

namespace Brixo.UI.Kit.Skins;

/// <summary>A soft white light, to be tinted by its widget's colour.</summary>
public sealed record GlowSkin : Skin
{
    public override void Draw(SKCanvas canvas, SKRect box) =>
        canvas.Glow(box, Math.Min(box.Width, box.Height) / 2f, Color.White);
}
