/*
 * Compares the term table of each language with the English one and checks that its texts can be
 * shown. Problems runs Of for all languages; English goes through it too, where the comparison
 * finds nothing but the checks of texts, fonts and sprites still count. InlineSprites finds
 * pictures within a text and also serves the scan of the game's source.
 */
using System.Text.RegularExpressions;

namespace Brixo.Lab.Checks;

/// <summary>Every language has the same terms as English, each with one text and the same placeholders.</summary>
internal sealed partial class TermCheck : IContentCheck
{
    /// <summary>
    /// Stops after the number, so {0} and {0:N2} both give "{0" and a language may choose its own
    /// format.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// Takes the name with or without quotes: both &lt;sprite=coin&gt; and &lt;sprite="coin"&gt;
    /// give coin.
    /// </summary>
    [GeneratedRegex("""<sprite="?(\w+)["> ]""")]
    private static partial Regex InlineSprite { get; }

    public static IEnumerable<string> Problems() =>
        Translations.Languages.SelectMany(language => Of(language, $"terms/{language}.tsv"));

    public static IEnumerable<Reference> InlineSprites(string place, string text) =>
        InlineSprite.Matches(text).Select(match => new Reference(place, ReferenceKind.Picture, match.Groups[1].Value));

    private static IEnumerable<string> Of(string language, string file)
    {
        var (terms, english) = (Translations.TermsOf(language), Translations.TermsOf(Translations.English));
        foreach (var term in english.Keys.Except(terms.Keys))
            yield return $"{file}: the term '{term}' is missing";
        // Goes back to the raw file, as the loaded terms hold one text per key. Identical lines
        // are merged first: a term listed twice with the same text passes, with two texts it is
        // reported.
        foreach (var term in WithSeveralTexts(file))
            yield return $"{file}: the term '{term}' is listed with different texts";

        foreach (var (term, text) in terms)
        {
            // A term unknown to English has no original to compare placeholders with, so it gets
            // the first line alone.
            if (!english.TryGetValue(term, out var original))
                yield return $"{file}: the term '{term}' is not in English";
            else if (!Placeholders(text).SetEquals(Placeholders(original)))
                yield return $"{file}: the term '{term}' has other placeholders than in English";
            // A blank text is reported as such and not tried against the fonts.
            if (string.IsNullOrWhiteSpace(text))
                yield return $"{file}: the term '{term}' has no text";
            else if (!Label.CanDraw(text))
                yield return $"{file}: no font here draws all of the term '{term}' (on Debian: fonts-noto-cjk)";
            foreach (var problem in InlineSprites($"{file}: {term}", text).SelectMany(sprite => sprite.Problems()))
                yield return problem;
        }
    }

    /// <summary>
    /// As a set, order and repetition do not count: "{1} of {0}" matches "{0}: {1}", but "{0}"
    /// alone does not.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder.Matches(text).Select(match => match.Value)];

    /// <summary>The game would take the last one in silence.</summary>
    private static IEnumerable<string> WithSeveralTexts(string file) =>
        ContentFile
            .ReadText(file)
            .ReplaceLineEndings("\n")
            .Split('\n')
            .Where(line => line.Contains('\t'))
            .Distinct()
            .CountBy(line => line.Split('\t')[0])
            .Where(term => term.Value > 1)
            .Select(term => term.Key);
}
