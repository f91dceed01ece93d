namespace Brixo.Content.Shapes;

/// <summary>What a sign says in each language the game speaks. A plain string says the same in all of them.</summary>
public sealed class SignText
{
    private const string English = "en";

    private static Dictionary<string, Dictionary<string, string>> terms = [];

    private readonly Func<string, string>? translate;
    private readonly string literal;

    private SignText(string literal, Func<string, string>? translate = null)
    {
        this.literal = literal;
        this.translate = translate;
    }

    /// <summary>The codes of the languages on offer, English first, as the game lists them.</summary>
    public static IReadOnlyList<string> Languages { get; private set; } = [English];

    /// <summary>Reads "CODE.tsv" of the game's terms: one term a line, a tab, its text.</summary>
    public static void UseTerms(string folder)
    {
        terms = Directory
            .GetFiles(folder, "*.tsv")
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path), Read, StringComparer.Ordinal);
        if (!terms.ContainsKey(English))
            throw new InvalidDataException($"There are no English terms in {folder}.");
        Languages = [.. terms.Keys.Order(StringComparer.Ordinal).Prepend(English).Distinct()];
    }

    public static implicit operator SignText(string literal) => new(literal);

    /// <summary>A term whose texts are written for signs, capitals and all.</summary>
    public static SignText Term(string term) => new(term, language => TextOf(term, language));

    /// <summary>A name that the interface writes in small letters, such as a city's, in capitals.</summary>
    public static SignText Capitals(string term) => new(term, language => TextOf(term, language).ToUpperInvariant());

    /// <summary>One text for all languages, with a null language, when they agree; else one text a language.</summary>
    public IReadOnlyList<(string? Language, string Text)> Versions()
    {
        if (translate is null)
            return [(null, literal)];

        var texts = Languages.Select(language => (Language: (string?)language, Text: translate(language))).ToList();
        return texts.All(version => version.Text == texts[0].Text) ? [(null, texts[0].Text)] : texts;
    }

    /// <summary>What a language lacks is English, as in the game; a term that English lacks is a mistake.</summary>
    private static string TextOf(string term, string language)
    {
        if (terms.GetValueOrDefault(language)?.GetValueOrDefault(term) is { } text)
            return text;

        return terms[English].GetValueOrDefault(term)
            ?? throw new InvalidDataException($"No sign text for the term '{term}' in terms/{English}.tsv.");
    }

    private static Dictionary<string, string> Read(string path)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in File.ReadLines(path))
        {
            if (line.Split('\t', 2) is [var term, var text])
                texts[term] = text;
        }

        return texts;
    }
}
