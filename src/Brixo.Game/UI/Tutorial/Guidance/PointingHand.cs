namespace Brixo.Tutorial;

/// <summary>
/// The hand that shows what to tap. Its own position stays on the middle of the current step's target, which is where
/// the bots tap; only its parts move.
/// </summary>
public sealed class PointingHand : Widget
{
    /// <summary>Canvas units that it reaches out from its target's middle.</summary>
    public const float Length = 260f;

    /// <summary>The name that the bots look for.</summary>
    public const string ObjectName = "TutorialPointer";

    private const float HandSize = 176f;
    private const float CircleSize = 96f;
    private const float Slant = 32f;

    /// <summary>Real seconds between two choices of side, as the screen under the hand may still be settling.</summary>
    private const double ChoiceInterval = 0.5;

    /// <summary>How far, in canvas units, the fingertip may leave a button's middle so that its label can be read.</summary>
    private static readonly Vector2 MostAside = new(150f, 36f);

    /// <summary>The share of a button's width that the fingertip may rest from its middle, at most.</summary>
    private const float FarthestAside = 0.4f;

    private static readonly Vector2[] Flips = [new(1f, 1f), new(1f, -1f), new(-1f, 1f), new(-1f, -1f)];

    private readonly Widget arm = new("Arm") { Size = new Vector2(CircleSize) };
    private Vector2 side = new(1f, -1f);
    private Vector2 reachOut;
    private ITarget? chosenFor;
    private double nextChoice;

    public PointingHand()
        : base(ObjectName)
    {
        (Active, IgnoresPointer, Size) = (false, true, new Vector2(CircleSize));
        var circle = arm.AddChild(
            new Widget("Circle") { Skin = new Flat(Color.White.WithAlpha(0.42f), CircleSize / 2f) }
        );
        var glove = new Image("icons/hand", HandSize)
        {
            Name = "Glove",
            Floats = true,
            AnchoredPosition = new Vector2(0f, -0.42f * HandSize),
        };
        AddChild(arm).AddChild(glove);
        Add(new Pointer(glove, circle) { Offset = new Vector2(0f, -0.6f * HandSize), Scale = new Vector2(0.45f) });
        Add(new Tracking(this));
    }

    /// <summary>Whether the hand points down at its target, from above it.</summary>
    public bool ComesFromAbove => side.Y > 0f;

    /// <summary>Whether the hand has to come from above, for want of room below that point of the screen.</summary>
    public static bool ReachesDownTo(Vector2 point) => point.Y < Length * Canvas.ScaleFactor;

    /// <summary>Canvas units of text on the screens that the glove would cover from that side.</summary>
    private static float CoveredText(Surface? own, ScreenRect glove, Button? target)
    {
        var covered = 0f;
        foreach (var surface in Canvases.All)
        {
            if (surface == own || surface is WorldPin)
                continue;

            foreach (var label in surface.FindAll<Label>())
            {
                if (label.Text.Length == 0 || (target is not null && label.IsUnder(target)))
                    continue;

                var (rect, scale) = (label.TextRect, Canvas.ScaleFactor);
                var overlap = Vector2.Max(Vector2.Min(rect.Max, glove.Max) - Vector2.Max(rect.Min, glove.Min), default);
                covered += overlap.X * overlap.Y / (scale * scale);
            }
        }

        return covered;
    }

    /// <summary>The screen that the glove would take from that side, roughly, as it swings.</summary>
    private static ScreenRect GloveFrom(Vector2 tip, Vector2 side)
    {
        var scale = Canvas.ScaleFactor;
        // The arm leans by its slant, away from the target on both axes.
        var centre = tip + side * new Vector2(0.32f, 0.6f) * HandSize * scale;
        var half = new Vector2(0.45f, 0.5f) * HandSize * scale;
        return new ScreenRect(centre - half, centre + half);
    }

    private static void ScrollIntoView(Button button)
    {
        for (var above = button.Parent; above is not null; above = above.Parent)
        {
            if (above is ScrollView list && !list.ScreenRect.Contains(button.ScreenCenter))
                list.Reveal(button);
        }
    }

    private void Track()
    {
        var target = Manager.Current?.Target;
        if (target?.Button is { IsActiveInScene: true } button)
            ScrollIntoView(button);

        if (target?.Area is not { Center: var point } area)
        {
            Alpha = 0f;
            return;
        }

        if (target != chosenFor || Time.Real >= nextChoice)
        {
            (side, reachOut) = ChooseSide(area, target.Button);
            (chosenFor, nextChoice) = (target, Time.Real + ChoiceInterval);
        }

        (Alpha, Position, arm.AnchoredPosition) = (1f, new Vector3(point, 0f), side * reachOut);
        arm.Angle = side.Y > 0f ? 180f - side.X * Slant : side.X * Slant;
    }

    /// <summary>
    /// From below and to the right, unless that leaves the screen; and from whichever side that fits covers the
    /// least text, so that the hand never hides what it explains.
    /// </summary>
    /// <returns>The side, and how far from the target's middle the fingertip rests, in canvas units.</returns>
    private (Vector2 Side, Vector2 ReachOut) ChooseSide(ScreenRect area, Button? target)
    {
        var (point, scale) = (area.Center, Canvas.ScaleFactor);
        var reach = Length * scale;
        var usual = new Vector2(point.X > Screen.Size.X - reach ? -1f : 1f, ReachesDownTo(point) ? 1f : -1f);
        var near = target is null ? Vector2.Zero : Vector2.Min(area.Size * 0.28f / scale, MostAside);

        // A wide button may be pointed at near its end, where the text around it is often shorter.
        var far = near with
        {
            X = MathF.Min(area.Size.X * FarthestAside / scale, MostAside.X * 2f),
        };
        var (best, least) = ((side, reachOut), float.PositiveInfinity);
        foreach (var aside in (Vector2[])[near, far])
        {
            foreach (var flip in Flips)
            {
                var candidate = usual * flip;
                var glove = GloveFrom(point + candidate * aside * scale, candidate);
                if (!IsOnScreen(glove))
                    continue;

                var covered = CoveredText(Surface, glove, target);

                // Ties keep what is shown, so that the hand does not flicker, or else the first found.
                if (covered < least || (covered == least && (candidate, aside) == (side, reachOut)))
                    (best, least) = ((candidate, aside), covered);
            }
        }

        return best;
    }

    /// <summary>Most of it: the fingers may reach past the edge.</summary>
    private static bool IsOnScreen(ScreenRect glove) =>
        new ScreenRect(Vector2.Zero, Screen.Size).Contains((glove.Min + glove.Max) / 2f);

    private sealed class Tracking(PointingHand hand) : Component
    {
        protected override void OnEnable() => hand.Alpha = 0f;

        protected override void LateUpdate() => hand.Track();
    }
}
