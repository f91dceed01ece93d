using System.Collections.Concurrent;
using SkiaSharp;

namespace Brixo.Content.Shapes;

/// <summary>
/// Flat letters in the game's typeface, about 20 triangles each. Characters that it lacks, such as Japanese and
/// Korean ones, come from a system font that has them, as in the interface; a character that no font has stops the
/// build rather than leave a gap on a sign.
/// </summary>
public static class Lettering
{
    private const float FontSize = 256;

    // In heights of a capital: curves longer than this get a point in the middle.
    private const float CurveStep = .24f;

    // A traced letter whose triangles cover less or more of it than this has lost a part.
    private const float AreaTolerance = .01f;

    private static readonly ConcurrentDictionary<(string? Language, int Character), Glyph> glyphs = new();
    private static SKTypeface? typeface;

    public static void UseFont(string path) => typeface = SKTypeface.FromFile(path);

    /// <summary>
    /// One line that faces the front, about its centre or from its start, in every language that the text has.
    /// Capitals are <paramref name="height"/> tall, or smaller where the line would be wider than
    /// <paramref name="maxWidth"/>.
    /// </summary>
    public static void Text(
        this Model model,
        SignText text,
        Xyz at,
        double height,
        Color color,
        double maxWidth = double.MaxValue,
        Align align = Align.Centre
    )
    {
        foreach (var (language, words) in text.Versions())
        {
            using (model.InLanguage(language))
                model.Line(words, language, at, height, color, maxWidth, align);
        }
    }

    /// <summary>The width of the widest version of the text, in heights of a capital.</summary>
    public static double Widest(SignText text) =>
        text.Versions().Max(version => Glyphs(version.Text, version.Language).Sum(glyph => glyph.Advance));

    private static void Line(
        this Model model,
        string text,
        string? language,
        Xyz at,
        double height,
        Color color,
        double maxWidth,
        Align align
    )
    {
        var line = Glyphs(text, language);
        var width = line.Sum(glyph => glyph.Advance);
        var pen = new Vector2(align == Align.Centre ? -width / 2 : 0, -.5f);
        using var _ = model.At(at, scale: Math.Min(height, maxWidth / width));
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

    private static List<Glyph> Glyphs(string text, string? language)
    {
        var line = new List<Glyph>();
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
            line.Add(glyphs.GetOrAdd((language, char.ConvertToUtf32(text, i)), Trace));
        return line;
    }

    private static Glyph Trace((string? Language, int Character) key)
    {
        var main = typeface ?? throw new InvalidOperationException("No font is loaded.");
        using var capitals = new SKFont(main, FontSize);
        using var font = new SKFont(FaceFor(capitals, key), FontSize);
        font.Hinting = SKFontHinting.None;
        var letter = char.ConvertFromUtf32(key.Character);

        // Sized by the game's own capitals, so that borrowed letters stand as tall as its own.
        var capHeight = capitals.Metrics.CapHeight;
        using var strokes = font.GetGlyphPath(font.GetGlyph(key.Character));
        using var merged = strokes?.Simplify();
        var contours = merged is null ? [] : Flatten(merged, capHeight);
        var (triangles, area) = Divide(contours);

        // Clipping ears fails in a few letters with rows of holes, as in 煙.
        if (!Covers(triangles, area))
            triangles = Outlines.Bands(contours);
        if (!Covers(triangles, area))
            throw new InvalidDataException(
                $"The letter '{letter}' (U+{key.Character:X4}) does not divide into triangles."
            );
        return new Glyph([.. triangles], font.MeasureText(letter) / capHeight);
    }

    /// <summary>The game's typeface, or the first font of the system that has the character.</summary>
    private static SKTypeface FaceFor(SKFont main, (string? Language, int Character) key)
    {
        if (main.ContainsGlyph(key.Character) || char.IsWhiteSpace((char)key.Character))
            return main.Typeface;

        // The language comes first, so that characters shared between scripts take its shapes.
        string[] hints = [.. new[] { key.Language, "ja", "ko" }.OfType<string>()];
        return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, hints, key.Character)
            ?? throw new InvalidDataException(
                $"No font has the letter '{char.ConvertFromUtf32(key.Character)}' (U+{key.Character:X4}). "
                    + "Install one that covers it, such as the Noto CJK fonts."
            );
    }

    /// <summary>
    /// Outlines nested an even number of times are solid and those nested an odd number of times are holes in the
    /// one around them, so that the island in a hole, as in 回, stays. Also gives the area that the letter covers.
    /// </summary>
    private static (List<(Vector2 A, Vector2 B, Vector2 C)> Triangles, float Area) Divide(List<List<Vector2>> contours)
    {
        var depths = contours.ConvertAll(inner =>
            contours.Count(outer => outer != inner && Outlines.Contains(outer, inner[0]))
        );
        var (triangles, area) = (new List<(Vector2, Vector2, Vector2)>(), 0f);
        foreach (var (i, outer) in contours.Index())
        {
            area += Outlines.Area(outer) * (depths[i] % 2 == 0 ? 1 : -1);
            if (depths[i] % 2 != 0)
                continue;

            List<Vector2>[] holes =
            [
                .. contours.Where((hole, j) => depths[j] == depths[i] + 1 && Outlines.Contains(outer, hole[0])),
            ];
            triangles.AddRange(Outlines.Triangulate(outer, holes));
        }

        return (triangles, area);
    }

    private static bool Covers(List<(Vector2 A, Vector2 B, Vector2 C)> triangles, float area)
    {
        var covered = triangles.Sum(t => Outlines.Area([t.A, t.B, t.C]));
        return Math.Abs(covered - area) <= AreaTolerance * area;
    }

    private static List<List<Vector2>> Flatten(SKPath path, float capHeight)
    {
        var contours = new List<List<Vector2>>();
        var points = new SKPoint[4];
        using var iterator = path.CreateRawIterator();
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    contours.Add([Point(0)]);
                    break;
                case SKPathVerb.Line:
                    contours[^1].Add(Point(1));
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    if (Vector2.Distance(Point(0), Point(2)) > CurveStep)
                        contours[^1].Add((Point(0) + 2 * Point(1) + Point(2)) / 4);
                    contours[^1].Add(Point(2));
                    break;
                case SKPathVerb.Cubic:
                    // Borrowed fonts draw in cubic curves: a point at each third of a long one.
                    if (Vector2.Distance(Point(0), Point(3)) > CurveStep)
                    {
                        contours[^1].Add(OnCubic(1 / 3f));
                        contours[^1].Add(OnCubic(2 / 3f));
                    }

                    contours[^1].Add(Point(3));
                    break;
            }
        }

        return contours.ConvertAll(contour => contour.Distinct().ToList()).FindAll(contour => contour.Count > 2);

        Vector2 Point(int index) => new Vector2(points[index].X, -points[index].Y) / capHeight;

        Vector2 OnCubic(float t)
        {
            var u = 1 - t;
            return u * u * u * Point(0) + 3 * u * u * t * Point(1) + 3 * u * t * t * Point(2) + t * t * t * Point(3);
        }
    }

    public enum Align
    {
        Centre,

        /// <summary>The line begins at the given point, as read from the front.</summary>
        Start,
    }

    private sealed record Glyph((Vector2 A, Vector2 B, Vector2 C)[] Triangles, float Advance);
}
