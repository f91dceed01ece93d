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

    public RushHour(Vector2 screenSize)
    {
        var options = new HeadlessOptions { ScreenSize = screenSize };
        Game = HeadlessGame.StartHome(SaveKind.Complete, options: options);
        caretaker = new Caretaker(Game);
        hall = Stage.Find<HallZone>()!;
    }

    public HeadlessGame Game { get; }

    /// <summary>Only the game's own steps are timed and weighed, not the upkeep between them.</summary>
    /// <param name="crowd">Whenever fewer passengers are about, more walk into the hall.</param>
    public Cost Play(double seconds, int crowd)
    {
        var rounds = (int)(seconds * Time.StepsPerSecond / StepsPerRound);
        var (passengers, bytes, clock) = (0L, 0L, new Stopwatch());
        for (var round = 0; round < rounds; round++)
        {
            if (Time.Scale != 1f)
                throw new HeadlessGameException("Something has stopped the station's time, so it cannot be measured.");

            caretaker.Tend();
            passengers += TopUp(crowd);

            bytes -= GC.GetAllocatedBytesForCurrentThread();
            clock.Start();
            Game.Step(StepsPerRound);
            clock.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread();
        }

        double steps = rounds * StepsPerRound;
        return new Cost((int)(passengers / rounds), clock.Elapsed.TotalSeconds / steps, bytes / steps);
    }

    public void Dispose() => Game.Dispose();

    /// <returns>The size of the crowd afterwards.</returns>
    private int TopUp(int crowd)
    {
        var present = Stage.FindAll<Passenger>().Count;
        var newcomers = Math.Clamp(crowd - present, 0, MostNewcomersPerRound);
        for (var i = 0; i < newcomers; i++)
            hall.SpawnPassengerAtWaitingArea()?.Enter(hall);
        return present + newcomers;
    }

    /// <summary>Means over a stretch of play.</summary>
    public readonly record struct Cost(int Passengers, double SecondsPerStep, double BytesPerStep);
}
