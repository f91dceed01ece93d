using System.CommandLine;
using Brixo.DevTools;
using Brixo.Headless;

namespace Brixo.Lab.Verbs;

/// <summary>Plays the complete station for hours, to find what only goes wrong with time.</summary>
public sealed class SoakVerb : Verb
{
    /// <summary>Seconds. The crowd settles, and every cache fills, within two of them.</summary>
    private const double GameDay = 720;

    private const int FindingsShown = 10;

    /// <summary>Of each element's top level, on an event's station: a full crowd, one that does not end the event.</summary>
    private const float EventLevelShare = .9f;

    /// <summary>Real seconds for a station to be built.</summary>
    private const double LoadWithin = 60;

    private readonly Option<double> hours = VerbOptions.Amount("--hours", 2.0);
    private readonly Option<int> seed = VerbOptions.Seed();
    private readonly Option<string?> map = VerbOptions.Map("Plays that event's station instead.");

    public SoakVerb()
        : base(
            "soak",
            "Plays the complete station, or an event's, for hours, and looks for stuck passengers, errors and leaks."
        )
    {
        Add(hours);
        Add(seed);
        Add(map);
    }

    protected override bool Run(ParseResult given)
    {
        var options = new HeadlessOptions { Seed = given.GetValue(seed) };
        using var game = HeadlessGame.StartHome(SaveKind.Complete, Caretaker.SkipIncidentTutorials, options);
        if (given.GetValue(map) is { } name && !TravelTo(game, name))
            return false;

        var caretaker = new Caretaker(game);
        var seconds = TimeSpan.FromHours(given.GetValue(hours)).TotalSeconds;
        var warmUp = Math.Min(2 * GameDay, seconds / 2);

        caretaker.Play(warmUp);
        var warmHeap = GC.GetTotalMemory(forceFullCollection: true);
        caretaker.Play(seconds - warmUp);
        var heap = GC.GetTotalMemory(forceFullCollection: true);

        var (stuck, errors) = (caretaker.Watch.Findings, game.Log.TakeErrors());
        foreach (var finding in stuck.Take(FindingsShown).Concat(errors.Distinct().Take(FindingsShown)))
            Console.Error.WriteLine(finding);
        Figure("passengers", caretaker.Watch.Passengers);
        Figure("stuck_passengers", stuck.Count);
        Figure("errors", errors.Length);
        Figure("heap_growth_percent", 100.0 * (heap - warmHeap) / warmHeap);
        return stuck.Count == 0 && errors.Length == 0;
    }

    /// <summary>Goes to the event's station from the grown home one, and builds most of it.</summary>
    private static bool TravelTo(HeadlessGame game, string name)
    {
        if (EventData.ByMap(name) is null)
        {
            Console.Error.WriteLine($"No event plays the map '{name}'.");
            return false;
        }

        SceneRouter.GoToDynamicMap(name);
        game.RunUntilEventStation(within: LoadWithin);

        // As a player this far along has it: every city open and the timetable full, or the hall fills for days.
        var save = game.Save;
        for (var city = 1; city < EconomyData.Cities.Count; city++)
            save.Cities.Unlock(city);
        Saves.FillTimetable(save, EconomyData.Cities.Count, CardsData.SpecialType - 1);
        Saves.RepeatBusesInEmptySlots(save);
        StationLevels.AllToShare(save.Upgrade, EventLevelShare);
        game.RunUntilEventStation(within: LoadWithin);
        return true;
    }
}
