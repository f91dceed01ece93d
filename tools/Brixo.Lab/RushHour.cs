using System.Diagnostics;
using Brixo.Headless;

namespace Brixo.Lab;

/// <summary>The complete station, looked after and kept at a crowd of a chosen size.</summary>
public sealed class RushHour : IDisposable
{
    private const int StepsPerRound = 2 * Time.StepsPerSecond;
    private const int MostNewcomersPerRound = 40;

    private readonly Caretaker caretaker;
    private readonly HallZone hall;
    private readonly Sidewalk[] platformExits;

    public RushHour(Vector2 screenSize)
    {
        var options = new HeadlessOptions { ScreenSize = screenSize };

        // An ad break would cover the HUD from the fifth minute on, and the running event's opening offer at once.
        Game = HeadlessGame.StartHome(
            SaveKind.Complete,
            () =>
            {
                PrefWrapper.SetInt(PurchaseKeys.NoAds, 1);
                Saves.SpendEventOffers();
            },
            options
        );
        caretaker = new Caretaker(Game);
        hall = Game.HomeStation.Zone<HallZone>()!;
        platformExits = [.. Game.HomeStation.Zone<BoardingZone>()!.PlatformExits.OfType<Sidewalk>()];
    }

    public HeadlessGame Game { get; }

    /// <summary>Only the game's own steps are timed and weighed, not the upkeep between them.</summary>
    /// <param name="least">Whenever fewer passengers are about, or fewer are walking, more arrive.</param>
    public Cost Play(double seconds, Headcount least)
    {
        var rounds = (int)(seconds * Time.StepsPerSecond / StepsPerRound);
        var (passengers, walking, bytes, clock) = (0, 0, 0L, new Stopwatch());
        for (var round = 0; round < rounds; round++)
        {
            if (Time.Scale != 1f || UIManager.Find() is { HasActiveUI: true })
                throw new HeadlessGameException(
                    "Something has stopped or covered the station, so it cannot be measured."
                );

            caretaker.Tend();
            TopUp(least);
            var present = Count();
            (passengers, walking) = (passengers + present.Passengers, walking + present.Walking);

            bytes -= GC.GetAllocatedBytesForCurrentThread();
            clock.Start();
            Game.Step(StepsPerRound);
            clock.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread();
        }

        double steps = rounds * StepsPerRound;
        return new Cost(
            new Headcount(passengers / rounds, walking / rounds),
            clock.Elapsed.TotalSeconds / steps,
            bytes / steps
        );
    }

    public void Dispose() => Game.Dispose();

    private static Headcount Count()
    {
        var all = Stage.FindAll<Passenger>();
        return new Headcount(all.Count, all.Count(passenger => passenger.Agent.HasPath));
    }

    /// <summary>Most who enter a full hall just stand there, so the walkers are riders on their way out.</summary>
    private void TopUp(Headcount least)
    {
        var present = Count();
        var riders = Math.Max(least.Walking - present.Walking, 0);
        for (var i = 0; i < riders; i++)
        {
            var exit = platformExits[i % platformExits.Length];
            Crowd.Spawn(exit).SetWaypoint(exit);
        }

        var newcomers = Math.Clamp(least.Passengers - present.Passengers - riders, 0, MostNewcomersPerRound);
        for (var i = 0; i < newcomers; i++)
            hall.SpawnPassengerAtWaitingArea()?.Enter(hall);
    }

    public readonly record struct Headcount(int Passengers, int Walking);

    /// <summary>Means over a stretch of play.</summary>
    public readonly record struct Cost(Headcount Crowd, double SecondsPerStep, double BytesPerStep);
}
