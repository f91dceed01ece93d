namespace Brixo.Station.Viewing;

/// <summary>The part of the screen above a popup's panel, as the camera will see it at a given zoom.</summary>
internal readonly struct FreeArea
{
    /// <summary>A higher panel counts as reaching this share of the screen.</summary>
    private const float HighestPanel = 0.8f;

    /// <summary>How far from the middle a target is still well in view, as a share of the area's size.</summary>
    private const float Leeway = 0.06f;

    private readonly Camera camera;
    private readonly float metresPerPixel;
    private readonly float bottom;
    private readonly float top;

    /// <param name="top">Pixels at the top of the screen that are covered too.</param>
    public FreeArea(Camera camera, Widget? panel, float zoom, float top = 0f)
    {
        (this.camera, this.top) = (camera, top);
        metresPerPixel = 2f * (zoom > 0f ? zoom : camera.Size) / Screen.Size.Y;
        bottom = panel is null ? 0f : Math.Clamp(RestingTop(panel), 0f, HighestPanel * Screen.Size.Y);
    }

    /// <summary>The rig position that puts the target in the area's middle.</summary>
    public Vector3 RigCentring(Vector3 target)
    {
        var view = camera.Owner;
        var middle = new Ray(view.Position + view.Up * ((bottom - top) / 2f * metresPerPixel), view.Forward).OnGround();
        var centre = new Ray(view.Position, view.Forward).OnGround();
        return (target - (middle - centre ?? Vector3.Zero)) with { Y = 0f };
    }

    /// <summary>Whether a rig at that position has the target near the area's middle.</summary>
    public bool ShowsWell(Vector3 target, Vector3 rig)
    {
        var away = (RigCentring(target) - rig) with { Y = 0f };
        var pixels =
            new Vector2(Vector3.Dot(away, camera.Owner.Right), Vector3.Dot(away, camera.Owner.Up)) / metresPerPixel;
        return Vector2.LessThanOrEqualAll(Vector2.Abs(pixels), Leeway * (Screen.Size - new Vector2(0f, bottom)));
    }

    /// <summary>In pixels, once the panel has slid in.</summary>
    private static float RestingTop(Widget panel) =>
        panel.ScreenRect.Max.Y - panel.AnchoredPosition.Y * Canvas.ScaleFactor;
}
