using SkiaSharp;

namespace Brixo.Tutorial;

/// <summary>
/// Shades the screen around the current step's target, and keeps presses away from all else but the settings. Locking
/// the buttons is not enough for that: a screen that redraws itself may release its own.
/// </summary>
public sealed class Spotlight : Widget
{
    /// <summary>Canvas units of light around the target.</summary>
    public const float Rim = 14f;

    private const float FadeSeconds = 0.3f;
    private const float ButtonRadius = 42f;

    private static readonly Color Shade = Theme.Ink.Darker(0.3f).WithAlpha(0.32f);
    private static readonly Skin Surround = new Flat(Shade);
    private static readonly Skin AroundButton = new Opening(ButtonRadius);
    private static readonly Skin AroundPlace = new Opening(float.PositiveInfinity);

    private readonly Button settingsButton;

    public Spotlight(Button settingsButton)
        : base("Spotlight")
    {
        (this.settingsButton, Active, CatchesPointer) = (settingsButton, false, true);
        Add(new Fading(this));
    }

    private static ITarget? Target => Manager.Current?.Target;

    protected override bool Catches(Vector2 point)
    {
        var onScreen = new Vector2(point.X * Canvas.ScaleFactor, Screen.Size.Y - point.Y * Canvas.ScaleFactor);
        var isOnSettings = settingsButton.ScreenRect.Contains(onScreen) && UIManager.Find() is { HasActiveUI: false };
        return !isOnSettings && Target?.Area?.Contains(onScreen) != true;
    }

    protected override void Paint(Painter painter, SKRect box)
    {
        if (Target is not { Area: { } area } target)
            return;

        // On whole pixels, so that the five pieces meet without a seam.
        var scale = Canvas.ScaleFactor;
        var size = Vector2.Round(area.Size + new Vector2(2f * Rim * scale));
        var corner = Vector2.Round(area.Center + size * new Vector2(-0.5f, 0.5f));
        var hole = SKRect.Create(corner.X / scale, (Screen.Size.Y - corner.Y) / scale, size.X / scale, size.Y / scale);
        painter.Draw(Surround, box with { Bottom = hole.Top });
        painter.Draw(Surround, box with { Top = hole.Bottom });
        painter.Draw(Surround, hole with { Left = box.Left, Right = hole.Left });
        painter.Draw(Surround, hole with { Left = hole.Right, Right = box.Right });
        painter.Draw(target.Button is null ? AroundPlace : AroundButton, hole);
    }

    /// <summary>The shade's corners around a rounded hole, and the hole's golden edge.</summary>
    private sealed record Opening(float Radius) : Skin
    {
        private const float Edge = 7f;

        public override void Draw(SKCanvas canvas, SKRect box)
        {
            var inner = SKRect.Inflate(box, -Edge / 2f, -Edge / 2f);
            using var hole = new SKRoundRect(inner, Math.Min(Radius, Math.Min(inner.Width, inner.Height) / 2f));
            using var whole = new SKRoundRect(SKRect.Inflate(box, Edge, Edge));
            using var paint = new SKPaint { Color = Shade.ToSkia(), IsAntialias = true };
            canvas.Save();
            canvas.ClipRect(box);
            canvas.DrawRoundRectDifference(whole, hole, paint);
            canvas.Restore();
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Theme.Sun.ToSkia(), true, Edge);
            canvas.DrawRoundRect(hole, paint);
        }
    }

    /// <summary>Each step starts bright, so that the player sees what the last tap did.</summary>
    private sealed class Fading(Spotlight spotlight) : Component
    {
        private const float Delay = 0.45f;

        private double shownAt;

        protected override void OnEnable() => (shownAt, spotlight.Alpha) = (Time.Real, 0f);

        protected override void LateUpdate() =>
            spotlight.Alpha = Math.Clamp((float)(Time.Real - shownAt - Delay) / FadeSeconds, 0f, 1f);
    }
}
