using System.Runtime.InteropServices;

namespace Brixo.Engine.Navigation;

/// <summary>Finds the portals that lead from one tile to another, and remembers them for the next walker.</summary>
internal sealed class CorridorSearch(NavGrid grid)
{
    /// <summary>When this many portals are remembered, all are forgotten: the cache stops growing early on.</summary>
    private const int PortalsKept = 32_768;

    /// <summary>Overrating the rest of the way a little visits far fewer tiles; smoothing hides the difference.</summary>
    private const float Eagerness = 1.15f;

    private readonly Dictionary<(int From, int To), (int Start, int Count)> known = [];
    private readonly List<NavPortal> remembered = [];
    private readonly PriorityQueue<int, float> open = new();
    private readonly Visit[] visits = new Visit[grid.Portals.Length];
    private int search;

    /// <summary>Both tiles must be on one island. The answer is valid until the next call.</summary>
    public ReadOnlySpan<NavPortal> Find(int fromTile, Vector2 from, int toTile, Vector2 to)
    {
        if (!known.TryGetValue((fromTile, toTile), out var corridor))
        {
            Search(fromTile, from, toTile, to);
            corridor = Remember(fromTile, toTile);
        }

        return CollectionsMarshal.AsSpan(remembered).Slice(corridor.Start, corridor.Count);
    }

    private void Search(int fromTile, Vector2 from, int toTile, Vector2 to)
    {
        search++;
        open.Clear();
        visits[fromTile] = new Visit(search, from, 0f, fromTile, 0);
        open.Enqueue(fromTile, 0f);
        while (open.TryDequeue(out var tile, out _) && tile != toTile)
        {
            ref var here = ref visits[tile];
            if (here.IsClosed)
                continue;

            here.IsClosed = true;
            var portals = grid.Portals[tile];
            for (var i = 0; i < portals.Length; i++)
            {
                ref var there = ref visits[portals[i].To];
                var isSeen = there.Search == search;
                if (isSeen && there.IsClosed)
                    continue;

                var entry = portals[i].Crossing(here.Entry, to);
                var cost = here.Cost + Vector2.Distance(here.Entry, entry);
                var rest = Vector2.Distance(entry, to);
                if (isSeen && cost + rest >= there.Cost + Vector2.Distance(there.Entry, to))
                    continue;

                there = new Visit(search, entry, cost, tile, i);
                open.Enqueue(portals[i].To, cost + rest * Eagerness);
            }
        }
    }

    private (int Start, int Count) Remember(int fromTile, int toTile)
    {
        if (remembered.Count > PortalsKept)
        {
            remembered.Clear();
            known.Clear();
        }

        var start = remembered.Count;
        for (var tile = toTile; tile != fromTile; tile = visits[tile].CameFrom)
            remembered.Add(grid.Portals[visits[tile].CameFrom][visits[tile].Portal]);
        remembered.Reverse(start, remembered.Count - start);
        return known[(fromTile, toTile)] = (start, remembered.Count - start);
    }

    private record struct Visit(int Search, Vector2 Entry, float Cost, int CameFrom, int Portal, bool IsClosed = false);
}
