namespace Brixo.Station;

/// <summary>The platforms' hour: buses change at minute 0, riders step off at 30, passengers board at 50.</summary>
public sealed class BoardingZone : ZoneController
{
    // Game seconds.
    private const float DepartureGap = 0.5f;
    private const float ArrivalGap = 1.5f;
    private const float RiderGap = 0.25f;

    public Sidewalk?[] PlatformExits { get; set; } = new Sidewalk?[Timetable.PlatformCount];
    public Road? BusSpawnPoint { get; set; }
    public Road?[] BusExitPoints { get; set; } = new Road?[Timetable.PlatformCount];
    public SceneObject? PassengersContainer { get; set; }
    public SceneObject? BusesContainer { get; set; }

    private readonly BusAI?[] activeBuses = new BusAI?[Timetable.PlatformCount];

    /// <summary>How many were sent to each platform's bus at the latest boarding; the next hour change pays them.</summary>
    public static int[] BoardedPassengers => Shared<Tally>.Value.Boarded;

    /// <summary>Who waits on each platform. The hall fills these.</summary>
    public List<Passenger>[] Passengers { get; } =
    [.. Enumerable.Range(0, Timetable.PlatformCount).Select(_ => new List<Passenger>())];

    public IReadOnlyList<BusAI?> ActiveBuses => activeBuses;

    public void ChangeBuses()
    {
        BusAI?[] leaving = [.. activeBuses];
        Array.Clear(activeBuses);
        Run(Depart(leaving));
        Run(Arrive());
    }

    public void DeboardPassengers()
    {
        for (var platform = 0; platform < Timetable.PlatformCount; platform++)
        {
            if (activeBuses[platform] is { } bus && Timetable.BusNow(Save.Schedule, platform) is { } scheduled)
                Run(LetRidersOff(bus, scheduled.Card.Capacity, PlatformExits.ElementAtOrDefault(platform)));
        }
    }

    public void BoardPassengers()
    {
        Array.Clear(BoardedPassengers);
        for (var platform = 0; platform < Timetable.PlatformCount; platform++)
        {
            // A bus taken off the timetable just before it was due never came: its passengers wait for the next.
            if (activeBuses[platform] is not { } bus)
                continue;

            foreach (var passenger in Passengers[platform])
                passenger.SetWaypoint(bus.DoorPoint);
            BoardedPassengers[platform] = Passengers[platform].Count;
            Passengers[platform].Clear();
        }
    }

    // This station's buses must not be paid for those who boarded at the last one.
    protected override void Wake() => Array.Clear(BoardedPassengers);

    protected override void OnEnable()
    {
        WhileEnabled(Hub.OnDepartureBuses, ChangeBuses);
        WhileEnabled(Hub.OnPassengersBeginDeboarding, DeboardPassengers);
        WhileEnabled(Hub.OnPassengersBeginBoarding, BoardPassengers);
    }

    private IEnumerator<Wait> Depart(BusAI?[] buses)
    {
        for (var platform = buses.Length - 1; platform >= 0; platform--)
        {
            if (buses[platform] is not { } bus)
                continue;

            bus.Leave(BusExitPoints.ElementAtOrDefault(platform), others: buses[(platform + 1)..]);
            yield return Wait.For(DepartureGap);
        }
    }

    private IEnumerator<Wait> Arrive()
    {
        for (var platform = 0; platform < Timetable.PlatformCount; platform++)
        {
            if (BusSpawnPoint is null || Timetable.BusNow(Save.Schedule, platform) is not var (card, perk))
                continue;

            var bus = BusTemplates.Bus(card).Spawn(BusSpawnPoint.GetPosition(), Quaternion.Identity, BusesContainer);
            bus.SetColor(BusTemplates.Paint(bus, card.Colors[perk]));
            bus.SetWaypoint(BusSpawnPoint, null);
            bus.SetArgument($"platform_0{platform + 1}");
            activeBuses[platform] = bus;
            Hub.BusArrives(card.Previews[perk]);
            yield return Wait.For(ArrivalGap);
        }
    }

    private IEnumerator<Wait> LetRidersOff(BusAI bus, int capacity, Sidewalk? platformExit)
    {
        // The bound is drawn anew for every rider, so buses tend to come in well under full.
        for (var riders = 0; riders < Dice.Range(capacity / 4, capacity + 1); riders++)
        {
            Crowd.Spawn(bus.DoorPoint, PassengersContainer).SetWaypoint(platformExit);
            yield return Wait.For(RiderGap);
        }
    }

    private sealed class Tally
    {
        public readonly int[] Boarded = new int[Timetable.PlatformCount];
    }
}
