using SkiaSharp;

namespace Brixo.UI.Kit.Skins;

/// <summary>A cream board with an ink line and a shadow. With a large radius, the pill of a counter.</summary>
public sealed record PanelSkin(float Radius = 36f, float Lip = 7.5f) : Skin
{
    public override float Bleed => Strokes.ShadowBleed;

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        var (inside, radius) = (box.Inset(Theme.Outline), Radius - Theme.Outline);
        canvas.Shadow(box, Radius, 7f);
        canvas.Round(box, Radius, Theme.Ink);
        canvas.Round(inside, radius, Color.Hex(0xE6C99A));
        canvas.Round(inside.Trimmed(bottom: Lip), radius, Color.Hex(0xFFFCF2), Color.Hex(0xFFF0D4));
    }
}
