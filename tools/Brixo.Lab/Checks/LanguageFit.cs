using Brixo.Headless;

namespace Brixo.Lab.Checks;

/// <summary>
/// Plays every shot of the gallery in English at each of its sizes, then switches the running game to each other
/// language in turn, as the settings do, and checks the layout again. So one run of a shot stands for every language,
/// and whatever does not follow a change of language shows up as English among the others.
/// </summary>
public static class LanguageFit
{
    /// <summary>The narrowest and the widest window that the gallery is looked at in, in pixels.</summary>
    public static readonly (int Width, int Height)[] Sizes = [(540, 960), (1920, 1080)];

    /// <summary>Each language names itself, whatever the language in use.</summary>
    private const string LanguageNameTerm = "LanguageName";

    /// <param name="contentFolder">Other content than what lies beside the program.</param>
    public static List<string> Problems(IEnumerable<Shot>? shots = null, string? contentFolder = null)
    {
        var runs = (shots ?? Shot.All).SelectMany(shot => Sizes.Select(size => (shot, size))).ToList();
        var found = new List<string>[runs.Count];
        var done = 0;
        Progress.Follow(() => $"{Volatile.Read(ref done)} of {runs.Count} screens in every language");
        Parallel.For(
            0,
            runs.Count,
            index =>
            {
                found[index] = Play(runs[index].shot, runs[index].size, contentFolder);
                Interlocked.Increment(ref done);
            }
        );
        return [.. found.SelectMany(problems => problems).Distinct()];
    }

    private static List<string> Play(Shot shot, (int Width, int Height) size, string? contentFolder)
    {
        var options = new HeadlessOptions { ScreenSize = new(size.Width, size.Height), ContentFolder = contentFolder };
        using var game = shot.Launch(options);
        var place = $"{shot.Name} at {size.Width}x{size.Height}";
        var problems = shot.Play(game).Select(problem => $"{place}: {problem}").ToList();
        foreach (var language in Translations.Languages.Where(code => code != Translations.English))
        {
            // No time passes, so that nothing but the language moves.
            Translations.Language = language;
            var found = LayoutCheck.FindProblems().Concat(StillEnglish(language)).Concat(game.Log.TakeErrors());
            problems.AddRange(found.Select(problem => $"{place} in '{language}': {problem}"));
        }

        return problems;
    }

    /// <summary>Labels that show a term's English text, which the language has otherwise: they missed the change.</summary>
    private static IEnumerable<string> StillEnglish(string language)
    {
        var (english, translated) = (Translations.TermsOf(Translations.English), Translations.TermsOf(language));
        var untranslated = english
            .Where(term => term.Key != LanguageNameTerm)
            .Where(term => translated.GetValueOrDefault(term.Key) is { } text && text != term.Value)
            .Select(term => term.Value)
            .Except(translated.Values, StringComparer.Ordinal)
            .ToHashSet(StringComparer.Ordinal);
        return Canvases
            .All.SelectMany(surface => surface.FindAll<Label>())
            .Where(label => untranslated.Contains(label.Text))
            .Select(label => $"'{label.Path}' stays in English: \"{label.Text}\"");
    }
}
