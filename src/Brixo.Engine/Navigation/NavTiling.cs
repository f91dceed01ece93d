namespace Brixo.Engine.Navigation;

/// <summary>
/// The walkable cells merged into rectangular tiles. Any line inside a tile is walkable, so searches and sight lines
/// visit a few tiles instead of thousands of cells.
/// </summary>
internal sealed class NavTiling
{
    public const int None = -1;

    /// <summary>Cells. Larger tiles would make one cached route stand for too many different trips.</summary>
    private const int LongestSide = 32;

    /// <summary>Metres by which a point is kept inside its cell, clear of rounding.</summary>
    private const float Inset = 0.004f;

    /// <summary>Contains no point: where nothing is known yet.</summary>
    public static readonly FloorRect Unknown = new(
        new Vector2(float.PositiveInfinity),
        new Vector2(float.NegativeInfinity)
    );

    private readonly Vector2 origin;
    private readonly int width;
    private readonly int depth;
    private readonly int[] tileOfCell;
    private readonly List<(int Left, int Near, int Right, int Far)> spans = [];

    public NavTiling(Vector2 origin, int width, int depth, bool[] walkable)
    {
        (this.origin, this.width, this.depth) = (origin, width, depth);
        tileOfCell = new int[walkable.Length];
        Array.Fill(tileOfCell, None);
        for (var cell = Array.IndexOf(walkable, true); cell >= 0; cell = Array.IndexOf(walkable, true, cell))
            ClaimTile(walkable, cell % width, cell / width);
        Tiles = [.. spans.Select(span => new FloorRect(Corner(span.Left, span.Near), Corner(span.Right, span.Far)))];
    }

    public FloorRect[] Tiles { get; }

    public int TileAt(Vector2 point)
    {
        var (column, row) = CellAt(point);
        return TileAt(column, row);
    }

    /// <summary>
    /// Whether the point is on a tile. <paramref name="known"/> holds the inside of the last tile found, so a figure
    /// that keeps to one tile, as most do from step to step, needs no look into the grid.
    /// </summary>
    public bool IsWalkable(Vector2 point, ref FloorRect known)
    {
        if (known.Contains(point))
            return true;

        var tile = TileAt(point);
        if (tile == None)
            return false;

        known = Tiles[tile].Grown(-Inset);
        return true;
    }

    /// <summary>The nearest point within reach on a tile of the wanted island, or of any when islands is null.</summary>
    public int FindNearest(Vector2 point, float reach, out Vector2 nearest, int[]? islands = null, int island = 0)
    {
        var (column, row) = CellAt(point);
        var (best, bestDistance) = (None, reach);
        nearest = point;
        for (var ring = 0; (ring - 1) * NavGrid.CellSize <= bestDistance; ring++)
        {
            for (var z = -ring; z <= ring; z++)
            {
                var stride = Math.Abs(z) == ring ? 1 : 2 * ring;
                for (var x = -ring; x <= ring; x += stride)
                {
                    var tile = TileAt(column + x, row + z);
                    if (tile == None || tile == best || (islands is not null && islands[tile] != island))
                        continue;

                    var candidate = Tiles[tile].Grown(-Inset).Clamp(point);
                    var distance = Vector2.Distance(point, candidate);
                    if (distance <= bestDistance)
                        (best, bestDistance, nearest) = (tile, distance, candidate);
                    if (ring == 0)
                        return best;
                }
            }
        }

        return best;
    }

    /// <summary>Whether the whole straight line is walkable.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        var direction = (to - from) / length;
        for (var travelled = 0f; travelled < length; )
        {
            var tile = TileAt(from + direction * travelled);
            if (tile == None)
                return false;

            var rect = Tiles[tile];
            var exit = float.MinNative(
                DistanceToLeave(from.X, direction.X, rect.Min.X, rect.Max.X),
                DistanceToLeave(from.Y, direction.Y, rect.Min.Y, rect.Max.Y)
            );
            travelled = float.MaxNative(exit, travelled) + Inset;
        }

        return true;
    }

    /// <summary>The borders that a tile shares with its neighbours.</summary>
    public NavPortal[] FindPortals(int tile)
    {
        var (left, near, right, far) = spans[tile];
        var portals = new List<NavPortal>();
        for (var row = near; row < far; row++)
        {
            AddPortal(portals, tile, TileAt(left - 1, row), -Vector2.UnitX);
            AddPortal(portals, tile, TileAt(right, row), Vector2.UnitX);
        }

        for (var column = left; column < right; column++)
        {
            AddPortal(portals, tile, TileAt(column, near - 1), -Vector2.UnitY);
            AddPortal(portals, tile, TileAt(column, far), Vector2.UnitY);
        }

        return [.. portals];
    }

    private void AddPortal(List<NavPortal> portals, int tile, int neighbour, Vector2 outward)
    {
        if (neighbour == None)
            return;

        foreach (var portal in portals)
        {
            if (portal.To == neighbour)
                return;
        }

        var along = Vector2.Abs(new Vector2(outward.Y, outward.X)) * Inset;
        var low = Tiles[tile].Clamp(Tiles[neighbour].Min) + along;
        var high = Tiles[tile].Clamp(Tiles[neighbour].Max) - along;
        var highIsLeft = outward.X > 0f || outward.Y < 0f;
        portals.Add(highIsLeft ? new NavPortal(neighbour, high, low) : new NavPortal(neighbour, low, high));
    }

    private static float DistanceToLeave(float start, float direction, float min, float max) =>
        direction == 0f ? float.MaxValue : ((direction > 0f ? max : min) - start) / direction;

    /// <summary>Grows a tile from its first cell, both ways in turn so that it stays as square as it can.</summary>
    private void ClaimTile(bool[] free, int left, int near)
    {
        var (right, far) = (left + 1, near + 1);
        for (var (widens, deepens) = (true, true); widens || deepens; )
        {
            widens = widens && right < width && right - left < LongestSide && IsFree(free, right, near, right + 1, far);
            right += widens ? 1 : 0;
            deepens = deepens && far < depth && far - near < LongestSide && IsFree(free, left, far, right, far + 1);
            far += deepens ? 1 : 0;
        }

        for (var row = near; row < far; row++)
        {
            free.AsSpan(row * width + left, right - left).Clear();
            tileOfCell.AsSpan(row * width + left, right - left).Fill(spans.Count);
        }

        spans.Add((left, near, right, far));
    }

    private bool IsFree(bool[] free, int left, int near, int right, int far)
    {
        for (var row = near; row < far; row++)
        {
            for (var column = left; column < right; column++)
            {
                if (!free[row * width + column])
                    return false;
            }
        }

        return true;
    }

    private (int Column, int Row) CellAt(Vector2 point)
    {
        var cell = (point - origin) / NavGrid.CellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    private int TileAt(int column, int row) =>
        (uint)column < (uint)width && (uint)row < (uint)depth ? tileOfCell[row * width + column] : None;

    private Vector2 Corner(int column, int row) => origin + new Vector2(column, row) * NavGrid.CellSize;
}
