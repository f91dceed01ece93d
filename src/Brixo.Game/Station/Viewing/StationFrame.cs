namespace Brixo.Station.Viewing;

/// <summary>
/// The ground that the opening view and the widest zoom show whole, between the HUD's counters and its bar: the
/// station's rooms and the buses at its platforms.
/// </summary>
/// <param name="Points">Ground points, as (x, z), whose outline is the station's.</param>
public sealed record StationFrame(Vector2[] Points)
{
    /// <summary>Metres. Far walls and standing buses rise 3 m, and lean into the top of the view.</summary>
    private static readonly float[] Heights = [0f, 3f];

    // Canvas units that the HUD covers: the counters at the top, and the navigation bar at the bottom.
    private const float CoveredAtTop = 200f;
    private const float CoveredAtBottom = 162f;

    /// <summary>The screen's share that is left on each side, so that no corner touches the window's edge.</summary>
    private const float SideMargin = 0.02f;

    /// <summary>Where the rig stands and how large the camera is when the view shows the frame whole.</summary>
    /// <param name="view">The camera's object, whose rotation alone counts.</param>
    /// <param name="zoomLimit">The camera sizes to keep within; the frame is still centred when it cannot be whole.</param>
    public (Vector3 Rig, float Zoom) Fit(SceneObject view, Vector2 screen, float canvasScale, Vector2 zoomLimit)
    {
        var (right, up, forward) = (view.Right, view.Up, view.Forward);
        var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var point in Points)
        {
            foreach (var height in Heights)
            {
                var corner = new Vector3(point.X, height, point.Y);
                var seen = new Vector2(Vector3.Dot(corner, right), Vector3.Dot(corner, up));
                (least, most) = (Vector2.Min(least, seen), Vector2.Max(most, seen));
            }
        }

        var (top, bottom) = (CoveredAtTop * canvasScale, CoveredAtBottom * canvasScale);
        var free = new Vector2(screen.X * (1f - 2f * SideMargin), Math.Max(screen.Y - top - bottom, 1f));
        var whole = MathF.Max((most.X - least.X) / free.X, (most.Y - least.Y) / free.Y);
        var metresPerPixel = Math.Clamp(whole, 2f * zoomLimit.X / screen.Y, 2f * zoomLimit.Y / screen.Y);

        // The frame's middle goes to the middle of the free band, which lies above the screen's middle by this much.
        var lift = (bottom - top) / 2f * metresPerPixel;
        var middle = (least + most) / 2f;
        var centre = right * middle.X + up * (middle.Y - lift);
        var rig = (centre - forward * (centre.Y / forward.Y)) with { Y = 0f };
        return (rig, metresPerPixel * screen.Y / 2f);
    }
}
