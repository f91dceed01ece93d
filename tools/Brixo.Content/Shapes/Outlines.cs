namespace Brixo.Content.Shapes;

/// <summary>Closed outlines in a plane, and their division into triangles.</summary>
public static class Outlines
{
    public static (double X, double Y)[] Circle(double radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar(radius, (i + .5) / sides))];

    public static (double X, double Y)[] Star(double radius, int points = 5) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? radius : radius * .48, i * .5 / points))];

    /// <summary>A rectangle with rounded corners, standing on the origin.</summary>
    public static (double X, double Y)[] Rounded(double width, double height, double radius, int steps = 2) =>
        [
            .. from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, steps + 1)
            let arc = Polar(radius, (corner + (double)step / steps) / 4)
            select (
                arc.X + (corner < 2 ? 1 : -1) * (width / 2 - radius),
                arc.Y + (corner is 0 or 3 ? height - radius : radius)
            ),
        ];

    internal static List<Vector2> Points((double X, double Y)[] outline) =>
        [.. outline.Select(p => new Vector2((float)p.X, (float)p.Y))];

    internal static List<Vector2> Anticlockwise(List<Vector2> outline)
    {
        var area = Edges(outline).Sum(edge => Turn(Vector2.Zero, edge.From, edge.To));
        return area < 0 ? [.. Enumerable.Reverse(outline)] : [.. outline];
    }

    /// <summary>The area inside, whichever way the outline winds.</summary>
    internal static float Area(List<Vector2> outline) =>
        Math.Abs(Edges(outline).Sum(edge => Turn(Vector2.Zero, edge.From, edge.To))) / 2;

    internal static bool Contains(List<Vector2> outline, Vector2 point) =>
        Edges(outline)
            .Count(e => e.From.Y > point.Y != e.To.Y > point.Y && Turn(e.From, e.To, point) > 0 == e.To.Y > e.From.Y)
            % 2
        == 1;

    /// <summary>Clips ears, after joining each hole to the outline by a cut.</summary>
    internal static List<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(
        List<Vector2> outline,
        params List<Vector2>[] holes
    )
    {
        var rest = Anticlockwise(outline);
        var pending = holes.Select(hole => Enumerable.Reverse(Anticlockwise(hole)).ToList()).ToList();

        // Nearest first: a cut to a farther hole could otherwise cross a nearer one, as in the grid of 田.
        while (pending.Count > 0)
        {
            var nearest = pending.MinBy(hole => Gap(rest, hole))!;
            pending.Remove(nearest);
            Join(rest, nearest, pending);
        }

        var triangles = new List<(Vector2, Vector2, Vector2)>();
        for (int i = 0, misses = 0; rest.Count > 2 && misses < rest.Count; i = (i + 1) % rest.Count)
        {
            var (a, b, c) = (rest[(i + rest.Count - 1) % rest.Count], rest[i], rest[(i + 1) % rest.Count]);
            var turn = Turn(a, b, c);
            if (turn < 0 || turn > 0 && Blocks(rest, a, b, c))
            {
                misses++;
                continue;
            }

            // A corner on a straight line, as where cuts to holes in a row meet, goes without a triangle.
            if (turn > 0)
                triangles.Add((a, b, c));
            rest.RemoveAt(i);
            misses = 0;
        }

        return triangles;
    }

    /// <summary>
    /// Divides outlines that neither cross nor touch, filled even-odd, into a trapezium between each pair of edges
    /// in each band between the heights of two corners. Sure, but with more triangles than clipping ears.
    /// </summary>
    internal static List<(Vector2 A, Vector2 B, Vector2 C)> Bands(List<List<Vector2>> outlines)
    {
        var edges = outlines.SelectMany(Edges).Where(edge => edge.From.Y != edge.To.Y).ToList();
        var heights = outlines.SelectMany(outline => outline).Select(point => point.Y).Distinct().Order().ToList();
        var triangles = new List<(Vector2, Vector2, Vector2)>();
        foreach (var (low, high) in heights.Zip(heights.Skip(1)))
        {
            var middle = (low + high) / 2;
            var across = edges
                .Where(edge => Math.Min(edge.From.Y, edge.To.Y) <= low && Math.Max(edge.From.Y, edge.To.Y) >= high)
                .OrderBy(edge => XAt(edge, middle))
                .ToList();
            for (var i = 0; i + 1 < across.Count; i += 2)
            {
                Vector2 a = new(XAt(across[i], low), low),
                    b = new(XAt(across[i + 1], low), low),
                    c = new(XAt(across[i + 1], high), high),
                    d = new(XAt(across[i], high), high);
                if (b.X > a.X)
                    triangles.Add((a, b, c));
                if (c.X > d.X)
                    triangles.Add((a, c, d));
            }
        }

        return triangles;

        static float XAt((Vector2 From, Vector2 To) edge, float y) =>
            float.Lerp(edge.From.X, edge.To.X, (y - edge.From.Y) / (edge.To.Y - edge.From.Y));
    }

    /// <summary>Cuts from the outline to the hole along the shortest line that crosses no edge of either or of a hole still to come.</summary>
    private static void Join(List<Vector2> outline, List<Vector2> hole, List<List<Vector2>> pending)
    {
        var cuts =
            from o in outline.Index()
            from h in hole.Index()
            orderby Vector2.DistanceSquared(o.Item, h.Item)
            select (Outer: o, Inner: h);
        var (outer, inner) = cuts.FirstOrDefault(
            cut =>
                !Crosses(cut.Outer.Item, cut.Inner.Item, outline)
                && !Crosses(cut.Outer.Item, cut.Inner.Item, hole)
                && !pending.Exists(other => Crosses(cut.Outer.Item, cut.Inner.Item, other)),
            cuts.First()
        );
        outline.InsertRange(outer.Index, [outer.Item, .. hole[inner.Index..], .. hole[..(inner.Index + 1)]]);
    }

    /// <summary>Whether the line from a to b passes through an edge that does not end where it does.</summary>
    private static bool Crosses(Vector2 a, Vector2 b, List<Vector2> outline) =>
        Edges(outline)
            .Any(e =>
                e.From != a
                && e.From != b
                && e.To != a
                && e.To != b
                && Turn(a, b, e.From) * Turn(a, b, e.To) < 0
                && Turn(e.From, e.To, a) * Turn(e.From, e.To, b) < 0
            );

    private static float Gap(List<Vector2> outline, List<Vector2> hole) =>
        outline.Min(o => hole.Min(h => Vector2.DistanceSquared(o, h)));

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(List<Vector2> outline) =>
        outline.Select((point, i) => (point, outline[(i + 1) % outline.Count]));

    /// <summary>
    /// Whether a corner that bends inward lies in the ear. Only those can: and so the two ends of a cut to a hole, which
    /// lie on the edges of many ears, do not hold every one of them back.
    /// </summary>
    private static bool Blocks(List<Vector2> outline, Vector2 a, Vector2 b, Vector2 c)
    {
        for (var i = 0; i < outline.Count; i++)
        {
            var p = outline[i];
            if (p == a || p == b || p == c)
                continue;

            var (before, after) = (outline[(i + outline.Count - 1) % outline.Count], outline[(i + 1) % outline.Count]);
            if (Turn(before, p, after) <= 0 && Inside(a, b, c, p))
                return true;
        }

        return false;
    }

    private static bool Inside(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static (double X, double Y) Polar(double radius, double turns) =>
        (radius * double.SinPi(2 * turns), radius * double.CosPi(2 * turns));
}
