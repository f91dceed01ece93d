/*
 * Runs the checks of a Playthrough in order and stops at the first that fails. Run counts those
 * that pass, while Passes times each one and turns its failure into a line on the error output and
 * a false. After a failure the end of the game's log is printed too, and the verb fails.
 */
using System.CommandLine;
using System.Diagnostics;
using Brixo.Headless;

namespace Brixo.Lab.Verbs;

/// <summary>Needs an X display and xdotool and ImageMagick; for Japanese or Korean, a font with their glyphs.</summary>
public sealed class PlaythroughVerb : Verb
{
    private const int LogLinesShown = 25;

    private readonly Option<string> language = new("--language")
    {
        HelpName = "CODE",
        Description = "The system language that the game first starts in.",
        DefaultValueFactory = _ => Translations.English,
    };

    public PlaythroughVerb()
        : base(
            "playthrough",
            "Plays the tutorial in the real game's window, restarts it and finds the progress kept."
        ) => Add(language);

    protected override bool Run(ParseResult given)
    {
        using var playthrough = new Playthrough(given.GetRequiredValue(language));
        // TakeWhile is lazy, so Count is what runs the checks. If the third of five fails, passed
        // is 2, failed is 1 and the last two never start.
        var passed = playthrough.Checks.TakeWhile(check => Passes(check.Name, check.Run)).Count();
        var hasFailed = passed < playthrough.Checks.Count();
        if (hasFailed)
        {
            Console.Error.WriteLine("The game's log ends:");
            Console.Error.WriteLine(string.Join('\n', playthrough.Log.Split('\n').TakeLast(LogLinesShown)));
        }

        Figure("passed", passed);
        Figure("failed", hasFailed ? 1 : 0);
        return !hasFailed;
    }

    private static bool Passes(string name, Action check)
    {
        var clock = Stopwatch.StartNew();
        // Only a HeadlessGameException counts as a failed check; any other exception leaves Run
        // before the figures are printed.
        try
        {
            check();
            Console.Error.WriteLine($"ok: {name} ({clock.Elapsed.TotalSeconds:0} s)");
            return true;
        }
        catch (HeadlessGameException failure)
        {
            Console.Error.WriteLine($"FAILED: {name}. {failure.Message}");
            return false;
        }
    }
}
