using System.Globalization;

namespace Brixo.Desktop;

/// <summary>
/// What the launch tells the player, from the game's terms in the system's language. It reads them itself, since the
/// game may never have started; where even English cannot be read, the sentence meant for the log is said instead.
/// </summary>
internal sealed class PlayerWords
{
    private readonly IReadOnlyDictionary<string, string>[] terms;

    public PlayerWords(string language, string contentFolder) =>
        terms = [.. new[] { language, Translations.English }.Distinct().Select(code => TermsOf(code, contentFolder))];

    /// <param name="fallback">The sentence for the log, said when the terms cannot be read.</param>
    public string Get(string term, string fallback, params object[] gaps)
    {
        foreach (var language in terms)
        {
            if (language.TryGetValue(term, out var text))
                return string.Format(CultureInfo.CurrentCulture, text, gaps);
        }

        return fallback;
    }

    private static IReadOnlyDictionary<string, string> TermsOf(string language, string contentFolder)
    {
        try
        {
            return Translations.ReadTerms(contentFolder, language);
        }
        catch (ContentException)
        {
            return new Dictionary<string, string>();
        }
    }
}
