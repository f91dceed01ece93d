using Brixo.Headless;

namespace Brixo.Lab.Pace;

/// <summary>
/// Plays an event's station as the home pace plays the home one: a first sitting, then three short ones a day, no
/// money spent, each reached from home as a player would.
/// </summary>
internal sealed class EventPace(string map, int seed, int limit, bool diary)
{
    private const int SittingsPerDay = 3;

    private static readonly TimeSpan FirstSitting = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan LaterSitting = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan EarlyStretch = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan Interval = TimeSpan.FromDays(1) / SittingsPerDay;

    /// <summary>Real seconds for the HUD button's heartbeat to notice the complete station.</summary>
    private const double Heartbeat = 2;

    public bool Run()
    {
        // Every screen that opens by itself opens; the player has heard of the events already.
        var options = new HeadlessOptions { Seed = seed, Interruptions = LetThrough.All };
        using var game = HeadlessGame.StartHome(
            SaveKind.Complete,
            (Action)Caretaker.SkipIncidentTutorials + Saves.SeeEventAnnouncements,
            options
        );
        var gameEvent = EventData.ByMap(map);
        var sittings = new List<Sitting>();
        Console.WriteLine(PaceRow.Heading);
        while (gameEvent is { IsCompleted: false } && sittings.Count < limit)
        {
            if (sittings.Count > 0)
                game.RestartHome(after: options.StartTime + sittings.Count * Interval - game.Clock.UtcNow);

            SceneRouter.GoToDynamicMap(map);
            game.RunUntilEventStation(within: 60);
            var sitting = new Sitting(game);
            new Player(game, sitting).Play(sittings.Count == 0 ? FirstSitting : LaterSitting);
            game.Run(Heartbeat);
            sittings.Add(sitting);
            if (diary)
                PaceVerb.PrintDiary(sitting);
            Console.WriteLine(PaceRow.Of(sittings.Count, sitting));
        }

        var errors = game.Log.TakeErrors();
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine(error);
        if (gameEvent is null || sittings.Count == 0)
        {
            Console.Error.WriteLine($"No event plays the map '{map}'.");
            return false;
        }

        var isCompleted = gameEvent.IsCompleted;
        var days = isCompleted ? (game.Clock.UtcNow - options.StartTime).TotalDays : double.NaN;
        Verb.Figure("event_days_to_complete", days);
        Verb.Figure("event_completed", isCompleted ? 1 : 0);
        Verb.Figure("longest_early_wait_s", sittings[0].LongestWait(EarlyStretch).TotalSeconds);
        Verb.Figure(
            "fewest_upgrades_in_a_session",
            sittings.SkipLast(1).DefaultIfEmpty(sittings[0]).Min(s => s.Upgrades)
        );
        Verb.Figure("event_sittings", sittings.Count);
        return errors.Length == 0 && isCompleted && days <= gameEvent.Definition.DurationDays;
    }
}
