using SkiaSharp;

namespace Brixo.UI.Kit.Skins;

/// <summary>A coloured capsule with an ink line: tags, badges, the switch's track.</summary>
public sealed record PillSkin(Color Color, float Radius = 999f) : Skin
{
    private const float Line = 4f;

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        canvas.Round(box, Radius, Theme.Ink);
        canvas.Round(box.Inset(Line), Radius - Line, Color.Lighter(0.14f), Color);
    }
}
