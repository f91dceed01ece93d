namespace Brixo.Engine.Navigation;

/// <summary>Collects floors and obstacles over an area around height 0, and bakes them into a <see cref="NavGrid"/>.</summary>
public sealed class NavBaker
{
    /// <summary>Metres. What is lower is stepped on; what is higher, up to head height, is in the way.</summary>
    private const float StepHeight = 0.25f;
    private const float HeadHeight = 1.8f;
    private const float SteepestFloor = 0.7f;

    /// <summary>Cells kept clear along every wall and floor edge: a figure's radius.</summary>
    private const int Clearance = 2;

    /// <summary>In cells, so that an edge lying on a cell border does not claim the neighbour.</summary>
    private const float Hair = 1e-3f;

    private readonly Vector2 origin;
    private readonly int width;
    private readonly int depth;
    private readonly bool[] floor;
    private readonly bool[] blocked;

    public NavBaker(FloorRect area)
    {
        origin = Vector2.Round(area.Min, MidpointRounding.ToNegativeInfinity);
        width = Math.Max(1, (int)MathF.Ceiling((area.Max.X - origin.X) / NavGrid.CellSize));
        depth = Math.Max(1, (int)MathF.Ceiling((area.Max.Y - origin.Y) / NavGrid.CellSize));
        floor = new bool[width * depth];
        blocked = new bool[width * depth];
    }

    /// <summary>Takes a world-space triangle as floor or as an obstacle, by its height and slope.</summary>
    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var low = Vector3.MinNative(a, Vector3.MinNative(b, c));
        var high = Vector3.MaxNative(a, Vector3.MaxNative(b, c));
        if (low.Y > HeadHeight || high.Y < -StepHeight)
            return;

        if (high.Y > StepHeight)
        {
            AddObstacle([a, b, c]);
            return;
        }

        var normal = Vector3.Cross(b - a, c - a);
        if (MathF.Abs(normal.Y) > SteepestFloor * normal.Length())
            Fill(floor, [ToCells(a.OnFloor()), ToCells(b.OnFloor()), ToCells(c.OnFloor())]);
    }

    public void Block(FloorRect rect)
    {
        var (min, max) = (ToCells(rect.Min), ToCells(rect.Max));
        Fill(blocked, [min, new(max.X, min.Y), max, new(min.X, max.Y)]);
    }

    public NavGrid Bake() => new(new NavTiling(origin, width, depth, FindWalkable()));

    /// <summary>Only the part of the triangle between step and head height blocks.</summary>
    private void AddObstacle(ReadOnlySpan<Vector3> triangle)
    {
        Span<Vector2> outline = stackalloc Vector2[6];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            if (!TryClip(from.Y, to.Y, StepHeight, HeadHeight, out var enter, out var leave))
                continue;

            outline[count++] = ToCells(Vector3.Lerp(from, to, enter).OnFloor());
            outline[count++] = ToCells(Vector3.Lerp(from, to, leave).OnFloor());
        }

        Fill(blocked, outline[..count]);
    }

    /// <summary>Marks every cell that a convex outline touches, however thin it is.</summary>
    private void Fill(bool[] cells, ReadOnlySpan<Vector2> outline)
    {
        var (near, far) = (float.MaxValue, float.MinValue);
        foreach (var corner in outline)
            (near, far) = (float.MinNative(near, corner.Y), float.MaxNative(far, corner.Y));

        var (firstRow, lastRow) = Covered(near, far, depth);
        for (var row = firstRow; row <= lastRow; row++)
        {
            var (left, right) = (float.MaxValue, float.MinValue);
            var from = outline[^1];
            foreach (var to in outline)
            {
                if (TryClip(from.Y, to.Y, row - Hair, row + 1 + Hair, out var enter, out var leave))
                {
                    var (x0, x1) = (float.Lerp(from.X, to.X, enter), float.Lerp(from.X, to.X, leave));
                    left = float.MinNative(left, float.MinNative(x0, x1));
                    right = float.MaxNative(right, float.MaxNative(x0, x1));
                }

                from = to;
            }

            var (first, last) = Covered(left, right, width);
            if (first <= last)
                cells.AsSpan(row * width + first, last - first + 1).Fill(true);
        }
    }

    private static (int First, int Last) Covered(float from, float to, int count)
    {
        if (from > to || to < 0f || from > count)
            return (0, -1);

        var first = (int)MathF.Floor(from + Hair);
        return (Math.Max(first, 0), Math.Min(Math.Max(first, (int)MathF.Floor(to - Hair)), count - 1));
    }

    /// <summary>The stretch, as fractions, over which a value running from one end to the other lies in a band.</summary>
    private static bool TryClip(float from, float to, float bottom, float top, out float enter, out float leave)
    {
        (enter, leave) = (0f, 1f);
        if (from == to)
            return from >= bottom && from <= top;

        var (atBottom, atTop) = ((bottom - from) / (to - from), (top - from) / (to - from));
        enter = float.MaxNative(0f, float.MinNative(atBottom, atTop));
        leave = float.MinNative(1f, float.MaxNative(atBottom, atTop));
        return enter <= leave;
    }

    /// <summary>A cell is walkable when the square of <see cref="Clearance"/> around it is all free floor.</summary>
    private bool[] FindWalkable()
    {
        const int side = 2 * Clearance + 1;
        var walkable = new bool[floor.Length];
        var wideRowsAbove = new int[width];
        for (var row = 0; row < depth; row++)
        {
            var run = 0;
            for (var column = 0; column < width; column++)
            {
                var cell = row * width + column;
                run = floor[cell] && !blocked[cell] ? run + 1 : 0;
                wideRowsAbove[column] = run >= side ? wideRowsAbove[column] + 1 : 0;
                if (wideRowsAbove[column] >= side)
                    walkable[cell - Clearance * width - Clearance] = true;
            }
        }

        return walkable;
    }

    private Vector2 ToCells(Vector2 point) => (point - origin) / NavGrid.CellSize;
}
