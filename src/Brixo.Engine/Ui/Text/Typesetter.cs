using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brixo.Engine.Ui.Text;

/// <summary>Glyphs of one typeface, placed in ems from the start of their word.</summary>
internal sealed record GlyphRun(SKTypeface Face, ushort[] Glyphs, SKPoint[] Places);

/// <param name="Width">In ems.</param>
internal sealed record ShapedWord(GlyphRun[] Runs, float Width, int GlyphCount);

/// <summary>Shapes words in the game's typeface, borrowing the system's for scripts that it lacks.</summary>
internal sealed class Typesetter
{
    private const string FontKey = "fonts/Inter-700.ttf";
    private const float ShapingSize = 512f;

    /// <summary>Running counters make new words for ever, so the cache starts afresh at this size.</summary>
    private const int WordsKept = 8192;

    [ProcessWide]
    private static readonly ConcurrentDictionary<string, Typesetter> ByFolder = new();

    private readonly Dictionary<string, ShapedWord> words = [];
    private readonly List<(SKFont Font, SKShaper Shaper)> faces = [];
    private readonly Lock gate = new();

    private Typesetter(string folder) =>
        AddFace(SKTypeface.FromFile(Path.Combine(folder, FontKey)) ?? SKTypeface.Default);

    public static Typesetter Current =>
        ByFolder.GetOrAdd(Runtime.Current.Host.ContentFolder, static folder => new Typesetter(folder));

    public ShapedWord Shape(string word)
    {
        lock (gate)
        {
            if (words.Count >= WordsKept)
                words.Clear();
            return words.TryGetValue(word, out var known) ? known : words[word] = ShapeAnew(word);
        }
    }

    /// <summary>Some typeface, the game's or the system's, has a glyph for every character.</summary>
    public bool Draws(string text)
    {
        lock (gate)
        {
            for (var index = 0; index < text.Length; index += char.IsSurrogatePair(text, index) ? 2 : 1)
            {
                if (char.IsControl(text[index]) || char.IsWhiteSpace(text[index]))
                    continue;
                if (!faces[FaceFor(text, index)].Font.ContainsGlyph(CharacterAt(text, index)))
                    return false;
            }

            return true;
        }
    }

    private static int CharacterAt(string word, int index) =>
        char.IsSurrogatePair(word, index) ? char.ConvertToUtf32(word, index) : word[index];

    private ShapedWord ShapeAnew(string word)
    {
        var runs = new List<GlyphRun>();
        var (width, start) = (0f, 0);
        while (start < word.Length)
        {
            var (face, end) = (FaceFor(word, start), start + 1);
            while (end < word.Length && (char.IsLowSurrogate(word[end]) || FaceFor(word, end) == face))
                end++;

            var (font, shaper) = faces[face];
            var shaped = shaper.Shape(word[start..end], width * ShapingSize, 0f, font);
            runs.Add(
                new GlyphRun(
                    shaper.Typeface,
                    Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
                    Array.ConvertAll(shaped.Points, place => new SKPoint(place.X / ShapingSize, place.Y / ShapingSize))
                )
            );
            (width, start) = (width + shaped.Width / ShapingSize, end);
        }

        return new ShapedWord([.. runs], width, runs.Sum(run => run.Glyphs.Length));
    }

    private int FaceFor(string word, int index)
    {
        var character = CharacterAt(word, index);
        if (faces.FindIndex(face => face.Font.ContainsGlyph(character)) is >= 0 and var known)
            return known;

        // The language in use comes first, so that characters shared between scripts take its shapes.
        string[] hints = [Translations.Language, "ja", "ko"];
        return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, hints, character) is { } borrowed
            ? AddFace(borrowed)
            : 0;
    }

    private int AddFace(SKTypeface face)
    {
        faces.Add((new SKFont(face, ShapingSize), new SKShaper(face)));
        return faces.Count - 1;
    }
}
