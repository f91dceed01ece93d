using System.Collections.Concurrent;
using SkiaSharp;

namespace Brixo.Content.Shapes;

/// <summary>Flat letters in the game's typeface, about 20 triangles each.</summary>
public static class Lettering
{
    private const float FontSize = 256;

    // In heights of a capital: curves longer than this get a point in the middle.
    private const float CurveStep = .24f;

    private static readonly ConcurrentDictionary<char, Glyph> glyphs = new();
    private static SKTypeface? typeface;

    public static void UseFont(string path) => typeface = SKTypeface.FromFile(path);

    /// <summary>
    /// One line that faces the front, about its centre. Capitals are <paramref name="height"/> tall, or smaller where
    /// the line would be wider than <paramref name="maxWidth"/>.
    /// </summary>
    public static void Text(
        this Model model,
        string text,
        Xyz centre,
        double height,
        Color color,
        double maxWidth = double.MaxValue
    )
    {
        var line = text.Select(letter => glyphs.GetOrAdd(letter, Trace)).ToList();
        var width = line.Sum(glyph => glyph.Advance);
        var pen = new Vector2(-width / 2, -.5f);
        using var _ = model.At(centre, scale: Math.Min(height, maxWidth / width));
        foreach (var glyph in line)
        {
            foreach (var (a, b, c) in glyph.Triangles)
                model.Triangle(color.Material, Corner(a), Corner(b), Corner(c));
            pen.X += glyph.Advance;
        }

        // Seen from the front, +x is on the left.
        Vertex Corner(Vector2 point) =>
            new(new(-pen.X - point.X, pen.Y + point.Y, 0), Vector3.UnitZ, color.UvAt(point.Y));
    }

    private static Glyph Trace(char letter)
    {
        using var font = new SKFont(typeface ?? throw new InvalidOperationException("No font is loaded."), FontSize);
        font.Hinting = SKFontHinting.None;
        using var strokes = font.GetGlyphPath(font.GetGlyph(letter));
        using var merged = strokes?.Simplify();
        var contours = merged is null ? [] : Flatten(merged, font.Metrics.CapHeight);

        var holes = contours.FindAll(inner =>
            contours.Exists(outer => outer != inner && Outlines.Contains(outer, inner[0]))
        );
        var triangles = contours
            .Except(holes)
            .SelectMany(outer =>
                Outlines.Triangulate(outer, [.. holes.Where(hole => Outlines.Contains(outer, hole[0]))])
            );
        return new Glyph([.. triangles], font.MeasureText(letter.ToString()) / font.Metrics.CapHeight);
    }

    private static List<List<Vector2>> Flatten(SKPath path, float capHeight)
    {
        var contours = new List<List<Vector2>>();
        var points = new SKPoint[4];
        using var iterator = path.CreateRawIterator();
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            if (verb == SKPathVerb.Move)
                contours.Add([Point(0)]);
            if (verb == SKPathVerb.Line)
                contours[^1].Add(Point(1));
            if (verb != SKPathVerb.Quad)
                continue;

            if (Vector2.Distance(Point(0), Point(2)) > CurveStep)
                contours[^1].Add((Point(0) + 2 * Point(1) + Point(2)) / 4);
            contours[^1].Add(Point(2));
        }

        return contours.ConvertAll(contour => contour.Distinct().ToList());

        Vector2 Point(int index) => new Vector2(points[index].X, -points[index].Y) / capHeight;
    }

    private sealed record Glyph((Vector2 A, Vector2 B, Vector2 C)[] Triangles, float Advance);
}
