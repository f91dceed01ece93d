namespace Brixo.Tutorial;

/// <summary>
/// The hand that shows what to tap. Its own position stays on the middle of the current step's target, which is where
/// the bots tap; only its parts move.
/// </summary>
public sealed class PointingHand : Widget
{
    /// <summary>Canvas units that it reaches out from its target's middle.</summary>
    public const float Length = 230f;

    /// <summary>The name that the bots look for.</summary>
    public const string ObjectName = "TutorialPointer";

    private const float HandSize = 176f;
    private const float CircleSize = 96f;
    private const float Slant = 32f;

    private readonly Widget arm = new("Arm") { Size = new Vector2(CircleSize) };

    public PointingHand()
        : base(ObjectName)
    {
        (Active, IgnoresPointer, Size) = (false, true, new Vector2(CircleSize));
        var circle = AddChild(new Widget("Circle") { Skin = new Flat(Color.White.WithAlpha(0.42f), CircleSize / 2f) });
        var glove = new Image("icons/hand", HandSize)
        {
            Name = "Glove",
            Floats = true,
            AnchoredPosition = new Vector2(0f, -0.5f * HandSize),
        };
        AddChild(arm).AddChild(glove);
        Add(new Pointer(glove, circle) { Offset = new Vector2(0f, -0.74f * HandSize), Scale = new Vector2(0.45f) });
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

        var area = target?.Area;
        Alpha = area is null ? 0f : 1f;
        if (area?.Center is not { } point)
            return;

        Position = new Vector3(point, 0f);
        var slant = point.X > Screen.Size.X - Length * Canvas.ScaleFactor ? -Slant : Slant;
        arm.Angle = ReachesDownTo(point) ? 180f - slant : slant;
    }

    private sealed class Tracking(PointingHand hand) : Component
    {
        protected override void OnEnable() => hand.Alpha = 0f;

        protected override void LateUpdate() => hand.Track();
    }
}
