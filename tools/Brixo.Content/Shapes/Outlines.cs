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
        foreach (var hole in holes)
            Join(rest, [.. Enumerable.Reverse(Anticlockwise(hole))]);

        var triangles = new List<(Vector2, Vector2, Vector2)>();
        for (int i = 0, misses = 0; rest.Count > 2 && misses < rest.Count; i = (i + 1) % rest.Count)
        {
            var (a, b, c) = (rest[(i + rest.Count - 1) % rest.Count], rest[i], rest[(i + 1) % rest.Count]);
            if (Turn(a, b, c) < 0 || rest.Exists(p => p != a && p != b && p != c && Inside(a, b, c, p)))
            {
                misses++;
                continue;
            }

            triangles.Add((a, b, c));
            rest.RemoveAt(i);
            misses = 0;
        }

        return triangles;
    }

    private static void Join(List<Vector2> outline, List<Vector2> hole)
    {
        // No edge can cross the shortest cut between outlines as evenly spaced as a letter's.
        var (outer, inner) = (from o in outline.Index() from h in hole.Index() select (o, h)).MinBy(pair =>
            Vector2.DistanceSquared(pair.o.Item, pair.h.Item)
        );
        outline.InsertRange(outer.Index, [outer.Item, .. hole[inner.Index..], .. hole[..(inner.Index + 1)]]);
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(List<Vector2> outline) =>
        outline.Select((point, i) => (point, outline[(i + 1) % outline.Count]));

    private static bool Inside(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static (double X, double Y) Polar(double radius, double turns) =>
        (radius * double.SinPi(2 * turns), radius * double.CosPi(2 * turns));
}
