namespace Brixo.Desktop.Rendering;

/// <summary>
/// An orthographic view onto an endless sheet of pixels, y up. It has no position: moving a camera only moves the
/// rectangle of the sheet that is looked at, so what was drawn on the sheet stays true.
/// </summary>
/// <param name="ToPixels">World to pixels in x and y, and to depth from -1 to 1.</param>
internal readonly record struct Lens(Matrix4x4 ToPixels)
{
    // Metres: heights from -4 to 28 are seen.
    private const float MiddleHeight = 12f;
    private const float HeightReach = 16f;

    /// <summary>
    /// For a view that looks down. Of two points on a pixel the higher is then the nearer, so height serves as depth,
    /// and 16 bits tell half a millimetre apart anywhere in the town.
    /// </summary>
    public static Lens Facing(Quaternion rotation, float pixelsPerMetre)
    {
        var toPixels =
            Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * Matrix4x4.CreateScale(pixelsPerMetre, pixelsPerMetre, 0f);
        return new Lens(toPixels with { M23 = -1f / HeightReach, M43 = MiddleHeight / HeightReach });
    }

    /// <summary>A view in which <paramref name="area"/> just fills a square of pixels that starts at 0.</summary>
    public static Lens Fitted(Quaternion rotation, Bounds area, int pixels)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var seen = area.Transformed(turn);
        return new Lens(
            turn
                * Matrix4x4.CreateTranslation(-seen.Min with { Z = -seen.Center.Z })
                * Matrix4x4.CreateScale(pixels / seen.Size.X, pixels / seen.Size.Y, 1f / seen.Size.Z)
        );
    }

    public static bool Shows(in Matrix4x4 projection, Bounds bounds) =>
        bounds.Transformed(projection).Intersects(new Bounds(-Vector3.One, Vector3.One));

    public Vector2 PixelOf(Vector3 point) => Vector3.Transform(point, ToPixels).AsVector4().AsVector2();

    /// <summary>The pixels that a box may touch.</summary>
    public Rectangle Cover(Bounds bounds)
    {
        var (min, max) = bounds.Transformed(ToPixels);
        return Rectangle.FromLTRB((int)min.X - 1, (int)min.Y - 1, (int)max.X + 1, (int)max.Y + 1);
    }

    /// <summary>World to clip space, for drawing one rectangle of the sheet.</summary>
    public Matrix4x4 Projection(Rectangle area) =>
        ToPixels
        * Matrix4x4.CreateTranslation(-area.X - area.Width / 2f, -area.Y - area.Height / 2f, 0f)
        * Matrix4x4.CreateScale(2f / area.Width, 2f / area.Height, 1f);
}
