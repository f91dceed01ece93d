using SkiaSharp;

namespace Brixo.UI.Kit.Skins;

/// <summary>The navy bar along the bottom of the screen. Let its lower corners hang out of the window.</summary>
public sealed record NavigationSkin(float Radius = 48f) : Skin
{
    public override float Bleed => Strokes.ShadowBleed;

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        var (inside, radius) = (box.Inset(Theme.Outline), Radius - Theme.Outline);
        canvas.Shadow(box.Trimmed(top: -14f), Radius, 8f);
        canvas.Round(box, Radius, Theme.Ink);
        canvas.Round(inside, radius, Color.Hex(0x6478C4));
        canvas.Round(inside.Trimmed(top: 6f), radius, Theme.Navy, Color.Hex(0x27325F));
    }
}
