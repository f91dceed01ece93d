/*
 * Paints a key in layers, each covering all but a rim of the one before: ink line, lip, bright
 * edge, shaded face, then a gloss on top. Pressing drops the top by Sink and leaves out the
 * shadow, while the lower edge stays put.
 */
using SkiaSharp;

namespace Brixo.UI.Kit.Skins;

/// <summary>A glossy key with a darker lip, which it sinks into when pressed.</summary>
public sealed record ButtonSkin(Color Color, float Radius = 30f, bool IsPressed = false) : Skin
{
    public const float Sink = 7f;
    public const float Lip = 10f;

    public override float Bleed => Strokes.ShadowBleed;

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        var isCream = Color == Theme.Cream;
        var color = IsPressed ? Color.Darker(0.1f) : Color;
        // The lip is at most 12% of the height: a key 50 high gets 6, one of 118 gets 10.
        var lip = IsPressed ? Lip - Sink : Math.Min(Lip, box.Height * 0.12f);
        if (IsPressed)
            box.Top += Sink;
        else
            canvas.Shadow(box, Radius);

        var (inside, radius) = (box.Inset(Theme.Outline), Radius - Theme.Outline);
        canvas.Round(box, Radius, Theme.Ink);
        canvas.Round(inside, radius, isCream ? Color.Hex(0xE0BF8C) : color.Darker(0.3f));
        canvas.Round(inside.Trimmed(bottom: lip), radius, color.Lighter(0.6f), color);
        canvas.Round(inside.Trimmed(3.75f, lip), radius, isCream ? Color.White : color.Lighter(0.24f), color);
        // Near-square keys and those over 236 high get no gloss.
        if (box.Width <= box.Height * 1.3f || box.Height > 2f * Theme.ButtonHeight)
            return;

        var gloss = SKRect.Create(box.Left + 15f, box.Top + 12f, box.Width - 30f, (box.Height - lip) * 0.36f);
        canvas.Round(gloss, Radius - 13f, Color.White.WithAlpha(0.16f));
    }
}
