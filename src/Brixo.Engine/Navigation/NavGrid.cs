namespace Brixo.Engine.Navigation;

/// <summary>A baked, flat, walkable floor. It never changes, so games may share one. Heights pass through untouched.</summary>
public sealed class NavGrid
{
    /// <summary>Metres.</summary>
    public const float CellSize = 0.125f;

    /// <summary>Metres within which a point counts as lying on the floor.</summary>
    private const float Touching = 0.02f;

    internal NavGrid(NavTiling tiling)
        : this(tiling, [.. Enumerable.Range(0, tiling.Tiles.Length).Select(tiling.FindPortals)]) { }

    private NavGrid(NavTiling tiling, NavPortal[][] portals)
    {
        Tiling = tiling;
        Portals = portals;
        Islands = FindIslands(portals);
    }

    internal NavTiling Tiling { get; }

    /// <summary>By tile.</summary>
    internal NavPortal[][] Portals { get; }

    /// <summary>By tile: a number shared by all tiles that can be reached from one another.</summary>
    internal int[] Islands { get; }

    public bool IsWalkable(Vector3 point) => Tiling.TileAt(point.OnFloor()) != NavTiling.None;

    /// <summary>The nearest walkable point, if there is one within <paramref name="reach"/> metres.</summary>
    public Vector3? Nearest(Vector3 point, float reach) =>
        IsWalkable(point) ? point
        : Tiling.FindNearest(point.OnFloor(), reach, out var nearest) == NavTiling.None ? null
        : nearest.AtHeight(point.Y);

    /// <summary>Whether both points are walkable and a way leads from one to the other.</summary>
    public bool Connects(Vector3 from, Vector3 to) =>
        TileUnder(from) is var first and not NavTiling.None
        && TileUnder(to) is var second and not NavTiling.None
        && Islands[first] == Islands[second];

    /// <summary>A copy in which two walkable points are joined, both ways, whatever lies between them.</summary>
    public NavGrid WithLink(Vector3 from, Vector3 to)
    {
        var (first, second) = (TileUnder(from), TileUnder(to));
        if (first == NavTiling.None || second == NavTiling.None)
            throw new ArgumentException($"A link needs walkable ends, unlike {from} to {to}.");

        NavPortal[][] portals = [.. Portals];
        portals[first] = [.. portals[first], new NavPortal(second, from.OnFloor(), to.OnFloor(), IsLink: true)];
        portals[second] = [.. portals[second], new NavPortal(first, to.OnFloor(), from.OnFloor(), IsLink: true)];
        return new NavGrid(Tiling, portals);
    }

    private int TileUnder(Vector3 point) => Tiling.FindNearest(point.OnFloor(), Touching, out _);

    private static int[] FindIslands(NavPortal[][] portals)
    {
        var islands = new int[portals.Length];
        var open = new Stack<int>();
        for (var seed = 0; seed < portals.Length; seed++)
        {
            open.Push(seed);
            while (open.TryPop(out var tile))
            {
                if (islands[tile] != 0)
                    continue;

                islands[tile] = seed + 1;
                foreach (var portal in portals[tile])
                    open.Push(portal.To);
            }
        }

        return islands;
    }
}
