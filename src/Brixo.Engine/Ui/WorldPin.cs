namespace Brixo.Engine.Ui;

/// <summary>
/// A surface whose pivot follows the scene object that it is put under, beneath every canvas. It is as large as its
/// content, and scales with that object.
/// </summary>
public sealed class WorldPin(string name = "", int sortOrder = WorldPin.DefaultSortOrder) : Surface(name, sortOrder)
{
    public const int DefaultSortOrder = -100;

    /// <summary>How far outside the window, in units, a pin's point may lie before it is skipped.</summary>
    private const float CullingMargin = 400f;

    /// <summary>Metres from the parent, along the world's axes.</summary>
    public Vector3 WorldOffset { get; set; }

    /// <summary>Set it to grow and shrink with the camera's zoom; null keeps the size that a canvas would give.</summary>
    public float? UnitsPerMetre { get; set; }

    /// <summary>Bounds the zoom's effect, as factors of the size that a canvas would give.</summary>
    public (float Min, float Max) ZoomLimits { get; set; } = (0f, float.PositiveInfinity);

    public Vector3 WorldPoint => (Parent?.Position ?? Vector3.Zero) + WorldOffset;

    public override float PixelsPerUnit
    {
        get
        {
            var onCanvas = Canvas.ScaleFactor;
            if (UnitsPerMetre is not { } units || Camera.Main is not { } camera)
                return onCanvas;

            return Math.Clamp(camera.PixelsPerMetre / units, onCanvas * ZoomLimits.Min, onCanvas * ZoomLimits.Max);
        }
    }

    /// <summary>In half-octave steps, so that zooming does not rasterise everything anew in every frame.</summary>
    internal override float Density =>
        Canvas.ScaleFactor * MathF.Pow(2f, MathF.Ceiling(2f * MathF.Log2(PixelsPerUnit / Canvas.ScaleFactor)) / 2f);

    internal override bool IsOnScreen
    {
        get
        {
            var margin = new Vector2(CullingMargin * PixelsPerUnit);
            return Camera.Main is not null
                && new ScreenRect(-margin, Screen.Size + margin).Contains(Project(WorldPoint));
        }
    }

    private protected override void Place() => PlaceAlone();

    private protected override Matrix3x2 BoxToParent()
    {
        var scale = PixelsPerUnit * (Parent?.Scale.Y ?? 1f);
        var matrix = AboutPivot * Matrix3x2.CreateScale(scale, -scale);
        matrix.Translation += Project(WorldPoint) + AnchoredPosition * scale;
        return matrix;
    }

    private static Vector2 Project(Vector3 point) => Camera.Main?.WorldToScreen(point) ?? Vector2.Zero;
}
