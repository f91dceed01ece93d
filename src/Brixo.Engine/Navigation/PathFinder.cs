namespace Brixo.Engine.Navigation;

/// <summary>Plans smooth paths over one grid. It holds scratch space, so each game has its own.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    /// <summary>Metres searched for floor around an end that lies off it, such as a seat or a bus door.</summary>
    private const float Reach = 3f;

    private readonly CorridorSearch corridors = new(grid);
    private readonly List<(Vector2 Left, Vector2 Right)> gates = [];
    private readonly List<Vector2> taut = [];

    public NavTiling Tiling => grid.Tiling;

    /// <summary>
    /// Appends the corners between two points, rounding obstacles <paramref name="berth"/> metres wide where there is
    /// room. False, and no corners, when no way exists.
    /// </summary>
    public bool AddCorners(Vector2 from, Vector2 to, float berth, List<Vector2> corners)
    {
        if (Tiling.IsClear(from, to))
            return true;

        var fromTile = Tiling.FindNearest(from, Reach, out var start);
        var toTile = Tiling.FindNearest(to, Reach, out var end);
        if (fromTile == NavTiling.None || toTile == NavTiling.None)
            return false;

        // One end may lie in a pocket that furniture cuts off: then step across from the floor beside it.
        var islands = grid.Islands;
        if (islands[fromTile] != islands[toTile])
        {
            if (Tiling.FindNearest(to, Reach, out var nearEnd, islands, islands[fromTile]) is var last and >= 0)
                (toTile, end) = (last, nearEnd);
            else if (Tiling.FindNearest(from, Reach, out start, islands, islands[toTile]) is var first and >= 0)
                fromTile = first;
            else
                return false;
        }

        PullTaut(start, end, corridors.Find(fromTile, start, toTile, end));
        DropNeedlessCorners();
        Widen(berth);
        corners.AddRange(taut);
        return true;
    }

    /// <summary>The shortest line through the corridor: a funnel narrows gate by gate until its sides cross.</summary>
    private void PullTaut(Vector2 start, Vector2 end, ReadOnlySpan<NavPortal> corridor)
    {
        ListGates(corridor, end);
        taut.Clear();
        taut.Add(start);
        var (apex, left, right) = (start, start, start);
        var (leftGate, rightGate) = (-1, -1);
        for (var i = 0; i < gates.Count; i++)
        {
            var gate = gates[i];
            var passesLeft = Vector2.Cross(left - apex, gate.Right - apex) > 0f;
            var passesRight = Vector2.Cross(right - apex, gate.Left - apex) < 0f;
            if (passesLeft || passesRight)
            {
                (apex, i) = passesLeft ? (left, leftGate) : (right, rightGate);
                (left, right, leftGate, rightGate) = (apex, apex, i, i);
                taut.Add(apex);
                continue;
            }

            if (Vector2.Cross(right - apex, gate.Right - apex) >= 0f)
                (right, rightGate) = (gate.Right, i);
            if (Vector2.Cross(left - apex, gate.Left - apex) <= 0f)
                (left, leftGate) = (gate.Left, i);
        }

        taut.Add(end);
    }

    private void ListGates(ReadOnlySpan<NavPortal> corridor, Vector2 end)
    {
        gates.Clear();
        foreach (var portal in corridor)
        {
            if (portal.IsLink)
                gates.Add((portal.Left, portal.Left));
            gates.Add((portal.IsLink ? portal.Right : portal.Left, portal.Right));
        }

        gates.Add((end, end));
    }

    /// <summary>Tile borders in open floor leave corners that no obstacle calls for.</summary>
    private void DropNeedlessCorners()
    {
        for (var i = 1; i < taut.Count - 1; )
        {
            if (Tiling.IsClear(taut[i - 1], taut[i + 1]))
                taut.RemoveAt(i);
            else
                i++;
        }
    }

    private void Widen(float berth)
    {
        for (var i = 1; i < taut.Count - 1; i++)
        {
            var (before, corner, after) = (taut[i - 1], taut[i], taut[i + 1]);
            var outward = Vector2.Normalize(Vector2.Normalize(corner - before) + Vector2.Normalize(corner - after));
            if (!float.IsFinite(outward.X))
                continue;

            // Beside a short leg, a wide berth would be a visible detour.
            var shorterLeg = MathF.Min(Vector2.Distance(before, corner), Vector2.Distance(corner, after));
            for (var distance = MathF.Min(berth, shorterLeg / 4f); distance > NavGrid.CellSize; distance /= 2f)
            {
                var wide = corner + outward * distance;
                if (!Tiling.IsClear(wide, before) || !Tiling.IsClear(wide, after))
                    continue;

                taut[i] = wide;
                break;
            }
        }
    }
}
