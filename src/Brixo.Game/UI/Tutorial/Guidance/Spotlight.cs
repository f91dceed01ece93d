/*
 * Draws a ring round whatever the current tutorial step wants tapped, and swallows presses that
 * land elsewhere. Paint and Catches both read the target afresh on each call, so nothing has to
 * tell them that the step changed. The one value that changes over time is shownAt, which Timing
 * writes and Paint turns into the strength of the shade. Target areas are in screen pixels with y
 * upwards, while painting and presses use canvas units with y downwards, so both methods convert.
 */
using SkiaSharp;

namespace Brixo.Tutorial;

/// <summary>
/// Rings the current step's target, and shades the rest of the screen for a player who hesitates. It keeps presses away
/// from all else but the settings: locking is not enough, since a screen that redraws itself may release its buttons.
/// </summary>
public sealed class Spotlight : Widget
{
    // Canvas units.
    private const float Rim = 18f;
    private const float RingWidth = 10f;
    private const float ButtonRadius = 42f;

    // Real seconds.
    private const float Patience = 2.5f;
    private const float FadeSeconds = 0.6f;

    private const float ShadeAlpha = 0.36f;

    private static readonly Color Shade = Theme.Ink.Darker(0.3f);
    private static readonly Skin Sheet = new Flat(Color.White);
    private static readonly Skin ButtonCorners = new Corners(ButtonRadius);
    private static readonly Skin ButtonRing = new Ring(ButtonRadius);
    /// <summary>
    /// Hole cuts an infinite radius down to half the shorter side, so a square area gets a circle.
    /// </summary>
    private static readonly Skin PlaceCorners = new Corners(float.PositiveInfinity);
    private static readonly Skin PlaceRing = new Ring(float.PositiveInfinity);

    private readonly Button settingsButton;
    private double shownAt;

    public Spotlight(Button settingsButton)
        : base("Spotlight")
    {
        (this.settingsButton, Active, CatchesPointer) = (settingsButton, false, true);
        Add(new Timing(this));
    }

    private static ITarget? Target => Manager.Current?.Target;

    /// <summary>
    /// True swallows the press. A target without an area makes the last test null, which counts as
    /// outside, so then only the settings button can let a press through, and only while no UI is
    /// active.
    /// </summary>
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
        // At 2.8 seconds after shownAt, (2.8 - 2.5) / 0.6 gives half strength, an alpha of 0.18;
        // from 3.1 seconds on it is the full 0.36.
        var shade = Shade.WithAlpha(
            ShadeAlpha * Math.Clamp((float)(Time.Real - shownAt - Patience) / FadeSeconds, 0f, 1f)
        );
        painter.Draw(Sheet, box with { Bottom = hole.Top }, shade);
        painter.Draw(Sheet, box with { Top = hole.Bottom }, shade);
        // The side bands are only as tall as the hole, so no two bands overlap and darken a strip
        // twice.
        painter.Draw(Sheet, hole with { Left = box.Left, Right = hole.Left }, shade);
        painter.Draw(Sheet, hole with { Left = hole.Right, Right = box.Right }, shade);
        painter.Draw(target.Button is null ? PlaceCorners : ButtonCorners, hole, shade);
        painter.Draw(target.Button is null ? PlaceRing : ButtonRing, hole);
    }

    /// <summary>
    /// This is the middle line of the ring's stroke. A box of 376 by 376 shrinks to 366, and its
    /// radius is at most 183.
    /// </summary>
    private static SKRoundRect Hole(SKRect box, float radius) =>
        new(box.Inset(RingWidth / 2f), Math.Min(radius, (Math.Min(box.Width, box.Height) - RingWidth) / 2f));

    /// <summary>What a box has outside its rounded hole, in white.</summary>
    private sealed record Corners(float Radius) : Skin
    {
        public override void Draw(SKCanvas canvas, SKRect box)
        {
            using var hole = Hole(box, Radius);
            canvas.Save();
            canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
            // This fills the whole current clip, not just the box, so the canvas must already be
            // confined to the box.
            canvas.DrawColor(SKColors.White);
            canvas.Restore();
        }
    }

    private sealed record Ring(float Radius) : Skin
    {
        /// <summary>
        /// The wider stroke reaches 0.75 of an outline beyond the box, which this allowance covers.
        /// </summary>
        public override float Bleed => Theme.Outline;

        public override void Draw(SKCanvas canvas, SKRect box)
        {
            using var hole = Hole(box, Radius);
            using var paint = new SKPaint { IsStroke = true, IsAntialias = true };
            (paint.Color, paint.StrokeWidth) = (Theme.Ink.ToSkia(), RingWidth + 1.5f * Theme.Outline);
            canvas.DrawRoundRect(hole, paint);
            (paint.Color, paint.StrokeWidth) = (Theme.Sun.ToSkia(), RingWidth);
            canvas.DrawRoundRect(hole, paint);
        }
    }

    private sealed class Timing(Spotlight spotlight) : Component
    {
        protected override void OnEnable() => spotlight.shownAt = Time.Real;

        protected override void LateUpdate()
        {
            // While the target is out of sight the wait starts over, so the player's patience is
            // measured from when it shows.
            if (Target?.Area is null)
                spotlight.shownAt = Time.Real;
        }
    }
}
