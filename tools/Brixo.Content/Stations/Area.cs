/*
 * Does the rectangle arithmetic for floor layouts. Within is the base of much of it: Overlaps,
 * Cells and Cut intersect first and then ask IsEmpty whether anything is left. Without folds Cut
 * over the holes, so a hole is cut from the pieces that the holes before it left.
 */
namespace Brixo.Content.Stations;

/// <summary>A rectangle on the ground. East is +x and north is +z; a <see cref="Vector2"/> holds (x, z).</summary>
public readonly record struct Area(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    public Vector2 Size => new(Width, Depth);

    public Vector2 Centre => new((West + East) / 2, (South + North) / 2);

    public Vector2[] Corners => [new(West, South), new(East, South), new(East, North), new(West, North)];

    /// <summary>
    /// Areas that do not meet give Within a negative width or depth, which counts as empty here, as
    /// does a sliver under a millimetre. Rectangles that only share an edge therefore do not
    /// overlap.
    /// </summary>
    public bool IsEmpty => Width < 0.001f || Depth < 0.001f;

    public static Area Around(Vector2 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Y - depth / 2, centre.X + width / 2, centre.Y + depth / 2);

    public Area Grown(float by) => new(West - by, South - by, East + by, North + by);

    public bool Contains(Vector2 point) => point.X >= West && point.X <= East && point.Y >= South && point.Y <= North;

    public bool Overlaps(Area other) => !Within(other).IsEmpty;

    public Area Within(Area other) =>
        new(
            Math.Max(West, other.West),
            Math.Max(South, other.South),
            Math.Min(East, other.East),
            Math.Min(North, other.North)
        );

    public Area Joined(Area other) =>
        new(
            Math.Min(West, other.West),
            Math.Min(South, other.South),
            Math.Max(East, other.East),
            Math.Max(North, other.North)
        );

    /// <summary>What is left once the holes are cut out, as rectangles that do not overlap.</summary>
    public IEnumerable<Area> Without(params IEnumerable<Area> holes) =>
        holes.Aggregate<Area, IEnumerable<Area>>(
            [this],
            (parts, hole) => [.. parts.SelectMany(part => part.Cut(hole))]
        );

    /// <summary>The pieces into which a square grid through the origin divides the area.</summary>
    public IEnumerable<(int Column, int Row, Area Piece)> Cells(float size)
    {
        // Floor, unlike a plain cast, rounds down below zero too: from -1.5 to 3 with size 2, the
        // columns are -1, 0 and 1. The size must be positive.
        for (var row = (int)MathF.Floor(South / size); row * size < North; row++)
        for (var column = (int)MathF.Floor(West / size); column * size < East; column++)
        {
            var piece = Within(new(column * size, row * size, (column + 1) * size, (row + 1) * size));
            if (!piece.IsEmpty)
                yield return (column, row, piece);
        }
    }

    private IEnumerable<Area> Cut(Area hole)
    {
        var cut = Within(hole);
        if (cut.IsEmpty)
            return [this];

        // West and east strips take the full depth, the other two only the cut's width, so they do
        // not overlap. Cutting 4 to 6 both ways from a 10 by 10 area leaves two strips of 4 by 10
        // and two of 2 by 4.
        Area[] strips =
        [
            this with
            {
                East = cut.West,
            },
            this with
            {
                West = cut.East,
            },
            new(cut.West, South, cut.East, cut.South),
            new(cut.West, cut.North, cut.East, North),
        ];
        return strips.Where(strip => !strip.IsEmpty);
    }
}
