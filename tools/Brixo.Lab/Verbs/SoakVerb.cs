using System.CommandLine;
using Brixo.Headless;

namespace Brixo.Lab;

/// <summary>Plays the complete station for hours, to find what only goes wrong with time.</summary>
public sealed class SoakVerb : Verb
{
    /// <summary>Seconds. The crowd settles, and every cache fills, within two of them.</summary>
    private const double GameDay = 720;

    private const int FindingsShown = 10;

    private readonly Option<double> hours = new("--hours") { DefaultValueFactory = _ => 2 };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public SoakVerb()
        : base("soak", "Plays the complete station for hours, and looks for stuck passengers, errors and leaks.")
    {
        Add(hours);
        Add(seed);
    }

    protected override bool Run(ParseResult given)
    {
        var options = new HeadlessOptions { Seed = given.GetValue(seed) };
        using var game = HeadlessGame.StartHome(SaveKind.Complete, Caretaker.SkipIncidentTutorials, options);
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
}
