namespace Brixo.Engine.Navigation;

/// <summary>
/// The way into a neighbouring tile: a shared border, with its ends as seen when walking through, or a link, which
/// starts at <paramref name="Left"/> and ends at <paramref name="Right"/>.
/// </summary>
internal readonly record struct NavPortal(int To, Vector2 Left, Vector2 Right, bool IsLink = false)
{
    /// <summary>Where someone heading straight for a goal would come out, or the nearest end of the border.</summary>
    public Vector2 Crossing(Vector2 from, Vector2 goal)
    {
        if (IsLink)
            return Right;

        var (border, heading) = (Right - Left, goal - from);
        var turn = Vector2.Cross(border, heading);
        var share =
            turn > 0f
                ? Vector2.Cross(from - Left, heading) / turn
                : Vector2.Dot(from - Left, border) / border.LengthSquared();
        return Left + border * Math.Clamp(share, 0f, 1f);
    }
}
