using SkiaSharp;

namespace Brixo.UI.Kit.Figures;

/// <summary>A capsule that fills from the left, with optional text over it. Set or tween its <c>Fill</c>.</summary>
public class ProgressBar : Image
{
    /// <summary>The filled length moves in steps of this many units, so that a creeping bar reuses its pictures.</summary>
    private const float LengthStep = 4f;

    private static readonly Track TrackSkin = new();
    private static readonly Liquid WhiteLiquid = new(Color.White);

    private readonly Liquid liquid;

    public ProgressBar(Color color, float height = 45f)
    {
        (liquid, Height, Fill) = (new Liquid(color), height, 0f);
        Label = AddChild(new TextLabel(TextStyle.OnColor(height * 0.6f)) { Margin = new Edges(12f, 0f, 12f, 2f) });
    }

    public TextLabel Label { get; }

    /// <summary>A white share drawn under the fill, from 0 to 1: it runs ahead of a growing fill. Seen only past the fill.</summary>
    public float Lead
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public Tween LeadTo(float lead, float seconds) => Tween.To(this, () => Lead, value => Lead = value, lead, seconds);

    /// <summary>Fills it to that share, and writes "7/10".</summary>
    public void Show(int value, int total) =>
        (Fill, Label.Text) = (total > 0 ? (float)value / total : 1f, $"{value.Format()}/{total.Format()}");

    protected override void Paint(Painter painter, SKRect box)
    {
        painter.Draw(TrackSkin, box);
        var inside = box.Inset(Track.Line(box));
        if (Lead > Fill)
            painter.Draw(WhiteLiquid, Filled(inside, Lead), Color.White);
        if (Fill > 0f)
            painter.Draw(liquid, Filled(inside, Fill), Color);
    }

    private static SKRect Filled(SKRect inside, float share)
    {
        var length = Math.Min(inside.Width, MathF.Ceiling(inside.Width * share / LengthStep) * LengthStep);
        return inside with { Right = inside.Left + Math.Max(inside.Height, length) };
    }

    private sealed record Track : Skin
    {
        public static float Line(SKRect box) => Math.Min(Theme.Outline, box.Height * 0.16f);

        public override void Draw(SKCanvas canvas, SKRect box)
        {
            canvas.Round(box, box.Height, Theme.Ink);
            canvas.Round(box.Inset(Line(box)), box.Height, Color.Hex(0x39457A), Color.Hex(0x4C5A94));
        }
    }

    private sealed record Liquid(Color Color) : Skin
    {
        public override void Draw(SKCanvas canvas, SKRect box)
        {
            var height = box.Height;
            var gloss = SKRect.Create(height * 0.25f, height * 0.085f, box.Width - height * 0.5f, height * 0.25f);
            canvas.Round(box, height, Color.Lighter(0.3f), Color.Darker(0.06f));
            canvas.Round(gloss, height, Color.White.WithAlpha(0.4f));
        }
    }
}
