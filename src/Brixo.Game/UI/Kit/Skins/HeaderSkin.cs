using SkiaSharp;

namespace Brixo.UI.Kit.Skins;

/// <summary>The coloured band at the top of a dialog, sheet or page; its upper corners are round.</summary>
public sealed record HeaderSkin(Color Color, float Radius) : Skin
{
    private const float Lip = 7.5f;

    public override float Bleed => Lip;

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.ClipRect(box);
        canvas.Round(box.Trimmed(bottom: -2f * Radius), Radius, Color.Lighter(0.55f));
        canvas.Round(box.Trimmed(6f, -Radius), Radius, Color.Lighter(0.12f), Color.Darker(0.08f));
        canvas.Restore();
        canvas.Round(box with { Top = box.Bottom - Lip }, 0f, Color.Darker(0.36f));
        canvas.Round(box.Trimmed(box.Height, -Lip), 0f, Theme.Ink.WithAlpha(0.1f));
    }
}
