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

    /// <summary>How far, in canvas units, the fingertip may leave a button's middle so that its label can be read.</summary>
    private static readonly Vector2 MostAside = new(150f, 36f);

    private readonly Widget arm = new("Arm") { Size = new Vector2(CircleSize) };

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

    /// <summary>Whether the hand has to come from above, for want of room below that point of the screen.</summary>
    public static bool ReachesDownTo(Vector2 point) => point.Y < Length * Canvas.ScaleFactor;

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

        var isNearRightEdge = point.X > Screen.Size.X - Length * Canvas.ScaleFactor;
        var side = new Vector2(isNearRightEdge ? -1f : 1f, ReachesDownTo(point) ? 1f : -1f);
        var aside = target.Button is null
            ? Vector2.Zero
            : Vector2.Min(area.Size * 0.28f / Canvas.ScaleFactor, MostAside);
        (Alpha, Position, arm.AnchoredPosition) = (1f, new Vector3(point, 0f), side * aside);
        arm.Angle = side.Y > 0f ? 180f - side.X * Slant : side.X * Slant;
    }

    private sealed class Tracking(PointingHand hand) : Component
    {
        protected override void OnEnable() => hand.Alpha = 0f;

        protected override void LateUpdate() => hand.Track();
    }
}
