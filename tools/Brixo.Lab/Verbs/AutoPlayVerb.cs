/*
 * Hands the minutes, the seed and, with --trace, a log writer to AutoPlayRun, which plays the
 * whole run before anything is reported. The findings go to standard error, which keeps them apart
 * from the figures on standard output. Verb turns the returned bool into the exit code.
 */
using System.CommandLine;

namespace Brixo.Lab.Verbs;

/// <summary>Lets the game's own autoplay bot play a new save, in its fast mode.</summary>
public sealed class AutoPlayVerb : Verb
{
    private readonly Option<double> minutes = VerbOptions.Amount(
        "--minutes",
        10.0,
        "Minutes of play, counted in the game's steps of 1/60 s rather than on the wall's clock, which a game with "
            + "no window outruns; the bot's fast mode passes up to three minutes of the station's day in each."
    );
    private readonly Option<int> seed = VerbOptions.Seed();
    private readonly Option<bool> trace = VerbOptions.Trace("Prints what the game logs.");

    public AutoPlayVerb()
        : base("autoplay", "Starts the autoplay bot from the developer panel and lets it play.")
    {
        Add(minutes);
        Add(seed);
        Add(trace);
    }

    protected override bool Run(ParseResult given)
    {
        var run = AutoPlayRun.Play(
            given.GetValue(minutes),
            given.GetValue(seed),
            given.GetValue(trace) ? Console.Error.WriteLine : null
        );
        run.Findings.ForEach(Console.Error.WriteLine);
        Figure("errors", run.Errors);
        Figure("dead_ends", run.DeadEnds);
        Figure("rank_gained", run.RankGained);
        Figure("missions_claimed", run.MissionsClaimed);
        Figure("time_skips", run.TimeSkips);
        Figure("hud_buttons_pressed", run.HudButtonsPressed);
        Figure("diamonds_spent", run.DiamondsSpent);
        // Rank, missions, time skips and button presses are told but not judged: a bot that gained
        // no rank still passes, while a single error, dead end or spent diamond fails the run.
        return run is { Errors: 0, DeadEnds: 0, DiamondsSpent: 0 };
    }
}
