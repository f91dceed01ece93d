namespace Brixo.Desktop.Rendering;

/// <summary>Arithmetic on rectangles of a lens's endless sheet of pixels.</summary>
internal static class Sheet
{
    public static bool HasPixels(this Rectangle area) => area.Width > 0 && area.Height > 0;

    /// <summary>Grown to the next lines of a grid.</summary>
    public static Rectangle RoundedOut(this Rectangle area, int grid) =>
        Rectangle.FromLTRB(
            Floor(area.Left, grid),
            Floor(area.Top, grid),
            -Floor(-area.Right, grid),
            -Floor(-area.Bottom, grid)
        );

    /// <summary>Up to four rectangles that cover what <paramref name="hole"/> leaves.</summary>
    public static IEnumerable<Rectangle> Without(this Rectangle area, Rectangle hole)
    {
        hole.Intersect(area);
        Rectangle[] rest = hole.HasPixels()
            ?
            [
                Rectangle.FromLTRB(area.Left, area.Top, area.Right, hole.Top),
                Rectangle.FromLTRB(area.Left, hole.Bottom, area.Right, area.Bottom),
                Rectangle.FromLTRB(area.Left, hole.Top, hole.Left, hole.Bottom),
                Rectangle.FromLTRB(hole.Right, hole.Top, area.Right, hole.Bottom),
            ]
            : [area];
        return rest.Where(HasPixels);
    }

    /// <summary>Cuts an area where it wraps round a store of the given size, and says where each piece is kept.</summary>
    public static IEnumerable<(Rectangle Piece, Rectangle Stored)> Wrapped(this Rectangle area, Size store)
    {
        for (var y = Floor(area.Top, store.Height); y < area.Bottom; y += store.Height)
        {
            for (var x = Floor(area.Left, store.Width); x < area.Right; x += store.Width)
            {
                var piece = Rectangle.Intersect(area, new Rectangle(x, y, store.Width, store.Height));
                if (piece.HasPixels())
                    yield return (piece, piece with { X = piece.X - x, Y = piece.Y - y });
            }
        }
    }

    private static int Floor(int value, int grid) => (int)Math.Floor((double)value / grid) * grid;
}
