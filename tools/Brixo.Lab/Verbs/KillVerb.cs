/*
 * Starts the real game on the spree's data folder, lets clicks buy for a random while, kills it
 * and audits the save it left, as often as --times says. One ShoppingSpree and one seeded Random
 * serve all rounds. A bad save fails the verb at the end, but the rounds go on after it; missed
 * starts fail it only when they come in a row.
 */
using System.CommandLine;
using Brixo.Headless;

namespace Brixo.Lab.Verbs;

/// <summary>Kills the real game in the middle of a shopping spree, again and again. Needs an X display and xdotool.</summary>
public sealed class KillVerb : Verb
{
    private const int LongestSpreeMilliseconds = 1200;
    private const int MostMissesInARow = 3;

    private readonly Option<int> times = VerbOptions.Amount("--times", 50);
    private readonly Option<int> seed = VerbOptions.Seed();
    private readonly Option<string?> map = VerbOptions.Map(
        "An event's map: the game is sent there and killed while it buys on that station."
    );

    public KillVerb()
        : base(
            "kill",
            "Kills the real game while it is buying, and checks that money and levels agree in the save; with --map, "
                + "also that the map's profile and the home save stay one state."
        )
    {
        Add(times);
        Add(seed);
        Add(map);
    }

    protected override bool Run(ParseResult given)
    {
        // The seed repeats the draws, but not the point in the game's work where a kill lands, as
        // the game runs in its own process and in real time.
        var dice = new Random(given.GetValue(seed));
        using var spree = new ShoppingSpree(given.GetValue(map));
        var (purchases, badSaves, missedStarts, missedInARow) = (0, 0, 0, 0);
        for (var kill = 1; kill <= given.GetValue(times); kill++)
        {
            var missed = false;
            try
            {
                KillOnce(spree, dice);
                missedInARow = 0;
            }
            catch (HeadlessGameException failure)
            {
                // The game was killed all the same, so its save is audited; but clicks that miss again and again
                // mean that something stands in their way.
                Console.Error.WriteLine($"Kill {kill}: {failure.Message} The data folder is kept in {spree.Keep()}");
                (missed, missedStarts, missedInARow) = (true, missedStarts + 1, missedInARow + 1);
                // Ends the run before this round's audit and without figures. A round that
                // succeeds sets the count back, so miss, miss, success, miss leaves it at 1.
                if (missedInARow == MostMissesInARow)
                    return false;
            }

            var (bought, fault) = spree.Audit(restocks: missed);
            var kept = fault is null ? "" : $"; the data folder is kept in {spree.KeptFolder}";
            Console.Error.WriteLine($"Kill {kill}, after {bought} purchases: {fault ?? "sound"}{kept}");
            purchases += bought;
            badSaves += fault is null ? 0 : 1;
        }

        Figure("kills", given.GetValue(times));
        Figure("purchases", purchases);
        Figure("missed_starts", missedStarts);
        Figure("bad_saves", badSaves);
        return badSaves == 0;
    }

    private static void KillOnce(ShoppingSpree spree, Random dice)
    {
        // If Begin throws, the Kill below is not reached, and the using alone disposes of the
        // process.
        using var game = new GameProcess(spree.DataFolder, ShoppingSpree.WindowSize, holdsInterruptions: true);
        spree.Begin(game);
        using var clicks = game.ClickInTurn(spree.Clicks(dice));
        // The bound is exclusive, so the wait is 0 to 1199 ms.
        Thread.Sleep(dice.Next(LongestSpreeMilliseconds));
        // The game goes first, while the clicks still come; stopping them earlier would give it
        // time to finish a purchase.
        game.Kill();
        clicks.Kill();
    }
}
