/*
 * Spreads a number of random actions over several rounds and turns what they turn up into figures
 * and a pass or fail. The constructor registers the options, and Run plays the rounds through
 * MonkeyRound.Play, handing each the same report, so that errors, dead ends and reached screens
 * add up over the whole run. The run passes only when that report ends with no errors and no dead
 * ends.
 */
using System.CommandLine;

namespace Brixo.Lab.Verbs;

/// <summary>Lets the monkey loose on one save after another.</summary>
public sealed class MonkeyVerb : Verb
{
    private const int ActionsPerRound = 2500;

    private readonly Option<int> seed = VerbOptions.Seed();
    private readonly Option<int> actions = VerbOptions.Amount("--actions", 5000);
    private readonly Option<int?> onlyRound = new("--round") { Description = "Replays one round of that run." };
    private readonly Option<bool> trace = VerbOptions.Trace("Prints every action.");

    public MonkeyVerb()
        : base("monkey", "Taps, drags, minimises, moves the clock and restarts at random, from new and grown saves.")
    {
        Add(seed);
        Add(actions);
        Add(onlyRound);
        Add(trace);
    }

    protected override bool Run(ParseResult given)
    {
        var report = new MonkeyReport
        {
            Found = Console.Error.WriteLine,
            Traced = given.GetValue(trace) ? Console.Error.WriteLine : null,
        };
        var total = given.GetValue(actions);

        // However short the run, it meets a new save and a grown one.
        var rounds = Math.Max(2, (total + ActionsPerRound - 1) / ActionsPerRound);
        for (var round = 0; round < rounds; round++)
        {
            // Without --round, the fallback makes the comparison true for each round. The shares
            // add up to the total: 5003 actions make 3 rounds of 1667, 1668 and 1668. To replay a
            // round, --actions must therefore match the earlier run as well as --seed.
            if ((given.GetValue(onlyRound) ?? round) == round)
                MonkeyRound.Play(given.GetValue(seed), round, (total + round) / rounds, report);
        }

        Console.Error.WriteLine($"Reached: {string.Join(", ", report.ScreensReached)}");
        Console.Error.WriteLine($"Not reached: {string.Join(", ", report.ScreensMissed.DefaultIfEmpty("none"))}");
        Figure("actions", report.Actions);
        Figure("screens", report.ScreensReached.Count);
        Figure("launches", report.Launches);
        Figure("levels_bought", report.LevelsBought);
        Figure("tutorials_finished", report.TutorialsFinished);
        Figure("save_checksum", report.SaveChecksum);
        Figure("errors", report.Errors);
        Figure("dead_ends", report.DeadEnds);
        return report is { Errors: 0, DeadEnds: 0 };
    }
}
