namespace Brixo.Content.Stations;

/// <summary>What the game's camera can show of a station: it looks north-west and down at 45 degrees.</summary>
/// <param name="maxZoom">Half the widest view's height in metres.</param>
public sealed class StationView(Area panArea, float maxZoom)
{
    public const float MinZoom = 7;

    /// <summary>Enough for a home station of about 70 by 50 m.</summary>
    public const float UsualWidest = 38;

    private const float Yaw = -40;
    private const float WidestWindow = 21f / 9;

    /// <summary>The camera may be led a little past its area, and tall houses lean into the view.</summary>
    private const float Margin = 12;

    public static Vector2 Forward { get; } = Pose.Heading(Yaw);

    public static Vector2 Right { get; } = Pose.Heading(Yaw + 90);

    public Area PanArea => panArea;

    public float MaxZoom => maxZoom;

    /// <summary>No ground farther than this from the pan area is ever on screen.</summary>
    public float Range => new Vector2(HalfWidth, HalfDepth).Length();

    private float HalfWidth => MaxZoom * WidestWindow + Margin;

    private float HalfDepth => MaxZoom * MathF.Sqrt(2) + Margin;

    public bool CanSee(Area area) => Gap(area, Right) < HalfWidth && Gap(area, Forward) < HalfDepth;

    private float Gap(Area area, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(area.Centre - panArea.Centre, axis))
        - Vector2.Dot((area.Size + panArea.Size) / 2, Vector2.Abs(axis));
}
