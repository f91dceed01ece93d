using SkiaSharp;

namespace Brixo.UI.Kit.Skins;

/// <summary>Shaded from top to bottom, with no line.</summary>
public sealed record GradientSkin(Color Top, Color Bottom, float Radius = 0f) : Skin
{
    /// <summary>Darkens the station behind the counters at the top of the screen.</summary>
    public static GradientSkin Scrim { get; } = new(Theme.Ink.WithAlpha(0.6f), Theme.Ink.WithAlpha(0f));

    public override void Draw(SKCanvas canvas, SKRect box) => canvas.Round(box, Radius, Top, Bottom);
}
