namespace Brixo.Engine.Content;

/// <summary>
/// Texts by term, from "terms/CODE.tsv". What a language lacks is English; what English lacks is the term. The
/// language <see cref="Keys"/> shows the terms themselves.
/// </summary>
public static class Translations
{
    public const string English = "en";

    /// <summary>Not on offer: a language for tests, in which every term is its own text.</summary>
    public const string Keys = "keys";

    private const string Folder = "terms";

    /// <summary>The codes of the languages on offer, English first.</summary>
    public static IReadOnlyList<string> Languages => Current.Languages;

    /// <summary>The current language's code. Setting a code that is not on offer selects English.</summary>
    public static string Language
    {
        get => Current.Language;
        set
        {
            var code = Languages.Contains(value) || value == Keys ? value : English;
            if (code == Language)
                return;

            Current.Language = code;
            Changed.RaiseEach(failure =>
                Log.Error("[LocalizationHelper] Error in language change callback: " + failure.Message)
            );
        }
    }

    /// <summary>A screen that fails to redraw is logged, and does not stop the others.</summary>
    public static Signal Changed => Current.Changed;

    /// <summary>The terms that were asked for and not found, each as "CODE: term".</summary>
    public static IReadOnlyCollection<string> Missing => Current.Missing;

    private static State Current => Shared<State>.Value;

    public static string Get(string term) => Get(term, Language);

    public static string Get(string term, string language)
    {
        if (TermsOf(language).TryGetValue(term, out var text))
            return text;

        if (term.Length > 0 && Current.Missing.Add($"{language}: {term}"))
            Log.Warning($"[Translations] No text in '{language}' for the term '{term}'");
        return TermsOf(English).GetValueOrDefault(term, term);
    }

    public static bool Has(string term) => TermsOf(Language).ContainsKey(term) || TermsOf(English).ContainsKey(term);

    public static IReadOnlyDictionary<string, string> TermsOf(string language)
    {
        if (!Current.Terms.TryGetValue(language, out var terms))
            Current.Terms[language] = terms =
                language == Keys
                    ? TermsOf(English).Keys.ToDictionary(term => term, StringComparer.Ordinal)
                    : Read($"{Folder}/{language}.tsv");
        return terms;
    }

    /// <summary>For what must be said with no game running, such as why it cannot start.</summary>
    /// <exception cref="ContentException">The file is missing, cannot be read, or is not a file of terms.</exception>
    public static IReadOnlyDictionary<string, string> ReadTerms(string contentFolder, string language)
    {
        var file = $"{Folder}/{language}.tsv";
        try
        {
            return Parse(File.ReadAllText(Path.Combine(contentFolder, file)), file);
        }
        catch (Exception failure) when (Files.IsFault(failure))
        {
            throw new ContentException(file, "the file is missing or cannot be read.", failure);
        }
    }

    private static Dictionary<string, string> Read(string file) => Parse(ContentFile.ReadText(file), file);

    private static Dictionary<string, string> Parse(string tsv, string file)
    {
        var terms = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (index, line) in tsv.ReplaceLineEndings("\n").Split('\n').Index())
        {
            if (line.Split('\t', 2) is [var term, var text])
                terms[term] = text.Replace(@"\n", "\n", StringComparison.Ordinal);
            else if (!line.StartsWith('#') && !string.IsNullOrWhiteSpace(line))
                throw new ContentException(file, $"line {index + 1} has no tab between term and text.");
        }

        return terms;
    }

    private sealed class State
    {
        public State()
        {
            var host = Runtime.Current.Host;
            var folder = new DirectoryInfo(Path.Combine(host.ContentFolder, Folder));
            var files = folder.Exists ? folder.GetFiles("*.tsv") : [];
            var codes = files.Select(file => Path.GetFileNameWithoutExtension(file.Name));
            Languages = [.. codes.Order(StringComparer.Ordinal).Prepend(English).Distinct()];
            Language = Languages.Contains(host.Language) || host.Language == Keys ? host.Language : English;
        }

        public string[] Languages { get; }
        public string Language { get; set; }
        public Signal Changed { get; } = new();
        public Dictionary<string, Dictionary<string, string>> Terms { get; } = new(StringComparer.Ordinal);
        public HashSet<string> Missing { get; } = new(StringComparer.Ordinal);
    }
}
