/*
 * Simulates a player who sits down three times a day, prints a row for each sitting and ends with
 * figures on the balance. Run either hands over to EventPace for an event's map or starts a
 * headless game, gets it past its introduction and lets a Player play each sitting. The list of
 * sittings steers the loop: its count tells the first sitting from later ones, sets the next start
 * on the game's clock and numbers the rows. Report and MinutesTo then read the finished list.
 */
using System.CommandLine;
using Brixo.Headless;

namespace Brixo.Lab.Verbs;

/// <summary>Plays the first station from install to completion, to measure the balance of its tables.</summary>
public sealed class PaceVerb : Verb
{
    /// <summary>
    /// The figure minutes_to_rating_100 spells this number out in its name, so the two have to
    /// change together.
    /// </summary>
    private const int EarlyRank = 100;
    private const int SittingsPerDay = 3;

    private static readonly TimeSpan FirstSitting = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan LaterSitting = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan EarlyStretch = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan Interval = TimeSpan.FromDays(1) / SittingsPerDay;

    private readonly Option<int> seed = VerbOptions.Seed();
    private readonly Option<int> limit = VerbOptions.Amount("--sittings", 30 * SittingsPerDay, "Stops after so many.");
    private readonly Option<bool> diary = new("--diary") { Description = "Lists every purchase and claim." };
    private readonly Option<int> location = new("--location")
    {
        Description = "2 starts from the move to the second station, with what the first one leaves.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<string?> map = VerbOptions.Map("Plays that event's map instead, from a complete home.");

    public PaceVerb()
        : base(
            "pace",
            "Plays from install, or from the move, to the complete station without paying; one row a sitting."
        )
    {
        Add(seed);
        Add(limit);
        Add(diary);
        Add(location);
        Add(map);
    }

    protected override bool Run(ParseResult given)
    {
        // An event's map takes over the whole run: --location is not read, and the result is
        // EventPace's own.
        if (given.GetValue(map) is { } eventMap)
            return new EventPace(eventMap, given.GetValue(seed), given.GetValue(limit), given.GetValue(diary)).Run();

        // The player meets every screen that opens by itself; one who has just moved has heard of the events.
        var options = new HeadlessOptions { Seed = given.GetValue(seed), Interruptions = LetThrough.All };
        var isSecond = given.GetValue(location) == 2;
        using var game = isSecond
            ? HeadlessGame.StartHome(SaveKind.Moved, Saves.SeeEventAnnouncements, options)
            : HeadlessGame.StartHome(SaveKind.New, options: options);
        var sittings = new List<Sitting>();
        Console.WriteLine(PaceRow.Heading);
        while (!Player.IsStationComplete(game) && sittings.Count < given.GetValue(limit))
        {
            // Sittings start on a fixed grid of 8 hours from the start time, however long the one
            // before took. If the first ends 40 minutes in, the second comes after another 7 hours
            // 20 minutes.
            if (sittings.Count > 0)
                game.RestartHome(after: options.StartTime + sittings.Count * Interval - game.Clock.UtcNow);

            var sitting = new Sitting(game);
            if (sittings.Count == 0 && isSecond)
                SitThroughIntroduction(game);
            else if (sittings.Count == 0)
                new TutorialPlayer(game).PlayToEnd();
            new Player(game, sitting).Play(sittings.Count == 0 ? FirstSitting : LaterSitting);
            // Added only after play, since a count of zero marks the first sitting above; from
            // here the count is the row's number, starting at 1.
            sittings.Add(sitting);
            if (given.GetValue(diary))
                PrintDiary(sitting);
            Console.WriteLine(PaceRow.Of(sittings.Count, sitting));
        }

        var errors = game.Log.TakeErrors();
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine(error);

        var isComplete = Player.IsStationComplete(game);
        Report(sittings, isComplete ? (game.Clock.UtcNow - options.StartTime).TotalDays : double.NaN);
        // Implicit is false only when --sittings was typed. A run that the default of 90 sittings,
        // or 30 days, stops before the station is complete fails, while one stopped by a typed
        // limit passes if no errors were logged.
        var wasCutShort = given.GetResult(limit) is { Implicit: false };
        return errors.Length == 0 && (isComplete || wasCutShort);
    }

    /// <summary>Each speech: a tap finishes its typing, the next goes on.</summary>
    private static void SitThroughIntroduction(HeadlessGame game)
    {
        for (var speech = 1; speech <= Introduction.Terms.Length; speech++)
        {
            game.Tap(Introduction.SpeechPath(speech));
            game.Tap(Introduction.SpeechPath(speech));
        }
    }

    internal static void PrintDiary(Sitting sitting)
    {
        foreach (var deed in sitting.Deeds)
            Console.WriteLine($"    {deed.At:mm\\:ss} {deed.Rank, 4}  {deed.What}");
        Console.WriteLine($"    crowd {string.Join(' ', sitting.Crowds)}");
    }

    private static void Report(List<Sitting> sittings, double days)
    {
        var first = sittings[0];
        Figure("minutes_to_rating_100", MinutesTo(EarlyRank, sittings));
        Figure("longest_early_wait_s", first.LongestWait(EarlyStretch).TotalSeconds);
        // The last sitting is left out of this minimum, unless it is the only one.
        Figure(
            "fewest_upgrades_in_a_session",
            sittings.SkipLast(1).DefaultIfEmpty(first).Min(sitting => sitting.Upgrades)
        );
        Figure("days_to_complete", days);
        Figure("missions_left", sittings[^1].MissionsLeft);

        var top = GameManager.MaxStationRank;
        // Takes the sittings whose rank lies in the middle third, ends included: a top of 100
        // would give 33 to 66. With none, Percent divides 0.0 by 0, which yields NaN and does not
        // throw.
        var middle = sittings
            .Where(sitting => sitting.Rank >= top / 3 && sitting.Rank <= top * 2 / 3)
            .Select(sitting => sitting.Earnings)
            .ToList();
        double Percent(Func<IncomeBook, long> part) => 100.0 * middle.Sum(part) / middle.Sum(earned => earned.Total);
        Figure("mid_game_subsidy_percent", Percent(earned => earned.Subsidy));
        Figure("mid_game_tickets_percent", Percent(earned => earned.Tickets));
        Figure("mid_game_shops_percent", Percent(earned => earned.Shops));
        Figure("generators_forced_by_power", sittings.Sum(sitting => sitting.ForcedGenerators));
        Figure("smallest_early_crowd", first.Crowds.Min());
        Figure("largest_crowd", sittings.Max(sitting => sitting.Crowds.Max()));
        Figure("fewest_seats_per_arrival", sittings.Min(sitting => sitting.SeatsPerArrival));
    }

    /// <summary>Minutes of play.</summary>
    private static double MinutesTo(int rank, List<Sitting> sittings)
    {
        // Adds the nominal lengths of the earlier sittings to the moment of the first deed at that
        // rank. Reached 4 minutes into the third sitting, it gives 30 + 10 + 4 = 44. The hours
        // between sittings do not count, and NaN means that no sitting got there.
        var before = TimeSpan.Zero;
        foreach (var sitting in sittings)
        {
            if (sitting.Rank >= rank)
                return (before + sitting.Deeds.First(deed => deed.Rank >= rank).At).TotalMinutes;
            before += before == TimeSpan.Zero ? FirstSitting : LaterSitting;
        }

        return double.NaN;
    }
}
