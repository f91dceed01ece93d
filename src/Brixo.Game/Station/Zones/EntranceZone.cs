/*
 * Feeds the station with passengers through coroutines: SpawnCycle alternates between waves on
 * foot and the city bus, and Wave does the actual spawning for each source. A bus visit is a chain
 * in which the trip's callback starts an unloading routine, and the bus is sent off only when that
 * routine's wave has ended. The extra bus goes through the same chain when the hub asks for it.
 * The city bus's steps share one flag and one passenger list. Hub must be set before the zone is
 * enabled, because OnEnable subscribes to it.
 */
namespace Brixo.Station;

/// <summary>
/// Where passengers come from: by turns a wave from the street and the underpasses, and the city bus. Both wait for
/// the end of the tutorial, which sends the city bus itself.
/// </summary>
public sealed class EntranceZone : ZoneController
{
    // Game seconds.
    private const float HalfCycle = 30f;
    private const float StartUpWaveDelay = 1f;
    /// <summary>
    /// Waited after every turn of a wave, the last one included, so ten passengers take five
    /// seconds and a bus leaves half a second after its last rider.
    /// </summary>
    private const float PassengerGap = 0.5f;

    /// <summary>
    /// Applied to the sum of entrance and sign traffic: a sum of 0 or 1 still brings two
    /// passengers, a sum of 7 brings seven.
    /// </summary>
    private const int SmallestStreetWave = 2;
    private const int LeftUnderpass = 1;
    private const int RightUnderpass = 2;

    public Sidewalk?[] StreetSpawnPoints { get; set; } = [];
    public Sidewalk?[] UnderpassLeftSpawnPoints { get; set; } = [];
    public Sidewalk?[] UnderpassRightSpawnPoints { get; set; } = [];
    public Sidewalk? CityBusSpawnPoint { get; set; }
    public Sidewalk? ExtraBusSpawnPoint { get; set; }
    public VehicleAI? CityBus { get; set; }
    public VehicleAI? ExtraBus { get; set; }
    public Road? CityBusStartPoint { get; set; }
    public Road? CityBusStopPoint { get; set; }
    public Road? CityBusFinishPoint { get; set; }
    public Road? ExtraBusStartPoint { get; set; }
    public Road? ExtraBusStopPoint { get; set; }
    public Road? ExtraBusFinishPoint { get; set; }
    public SceneObject? PassengersContainer { get; set; }

    /// <summary>
    /// Emptied when the bus unloads and refilled one rider at a time, so it is complete only once
    /// that wave has ended.
    /// </summary>
    private readonly List<Passenger> cityBusPassengers = [];

    // Not the bus object's own switch: during the tutorial it stands ready, active but idle.
    private bool isCityBusUnderWay;

    /// <summary>
    /// These four are static, so listeners can subscribe without holding a zone.
    /// </summary>
    public static Signal OnCityBusSpawned => Shared<CityBusEvents>.Value.Spawned;
    public static Signal OnCityBusArrived => Shared<CityBusEvents>.Value.Arrived;
    public static Signal OnCityBusDeparted => Shared<CityBusEvents>.Value.Departed;
    public static Signal OnCityBusDestroyed => Shared<CityBusEvents>.Value.Destroyed;

    /// <summary>The riders of the city bus's latest stop.</summary>
    public IReadOnlyList<Passenger> CityBusPassengers => cityBusPassengers;

    public Passenger SpawnPassenger(Sidewalk spawnPoint)
    {
        var passenger = Crowd.Spawn(spawnPoint, PassengersContainer);
        passenger.SetWaypoint(spawnPoint);
        return passenger;
    }

    /// <summary>
    /// Does nothing and raises nothing without a bus or a start point. With force, a trip already
    /// under way begins again.
    /// </summary>
    public void ArriveCityBus(bool force)
    {
        if ((isCityBusUnderWay && !force) || CityBus is null || CityBusStartPoint is null)
            return;

        // Stays set until the bus reaches its finish in DepartCityBus, so the cycle cannot restart
        // a bus that is still driving or unloading.
        isCityBusUnderWay = true;
        CityBus.StartTrip(CityBusStartPoint, CityBusStopPoint, () => Run(UnloadCityBus()));
        OnCityBusSpawned.Raise();
    }

    public void DepartCityBus()
    {
        CityBus?.SetWaypoint(
            CityBusFinishPoint,
            () =>
            {
                CityBus.Owner.Active = isCityBusUnderWay = false;
                OnCityBusDestroyed.Raise();
            }
        );
        // Raised as soon as the bus is sent off, whereas the destroyed signal waits for the
        // callback at the finish point.
        OnCityBusDeparted.Raise();
    }

    /// <summary>Sends the city bus from halfway down its road, so that the tutorial waits less.</summary>
    public void ForceSpawnCityBus()
    {
        ArriveCityBus(force: true);
        // Done after the trip has begun, so that this position is the one that stands. A start at
        // x = 0 and a stop at x = 40 put the bus at 20.
        if (CityBus is not null && CityBusStartPoint is not null && CityBusStopPoint is not null)
            CityBus.Owner.Position = (CityBusStartPoint.GetPosition() + CityBusStopPoint.GetPosition()) / 2f;
    }

    public void ArriveExtraCityBus()
    {
        if (ExtraBus is null)
        {
            Log.Warning("[EntranceZone] no extra bus in this station — extra passengers reward skipped");
            return;
        }

        // Each point that is missing is borrowed from the city bus on its own, so a route may be
        // partly its own. The assignment is kept for later trips.
        ExtraBusStartPoint ??= CityBusStartPoint;
        ExtraBusStopPoint ??= CityBusStopPoint;
        ExtraBusFinishPoint ??= CityBusFinishPoint;
        ExtraBusSpawnPoint ??= CityBusSpawnPoint;
        if (ExtraBusStartPoint is null || ExtraBusStopPoint is null || ExtraBusFinishPoint is null)
        {
            Log.Warning("[EntranceZone] extra bus route is not wired — extra passengers reward skipped");
            return;
        }

        ExtraBus.StartTrip(ExtraBusStartPoint, ExtraBusStopPoint, () => Run(UnloadExtraBus()));
    }

    public void DepartExtraCityBus() =>
        ExtraBus?.Leave(ExtraBusFinishPoint, others: [CityBus], () => ExtraBus.Owner.Active = false);

    protected override void Wake()
    {
        CityBus?.Owner.Active = !Tutorial.Manager.IsComplete;
        ExtraBus?.Owner.Active = false;
    }

    protected override void OnEnable()
    {
        WhileEnabled(Hub.OnExtraPassengersActivated, ArriveExtraCityBus);
        // The tutorial's passengers have all left by bus, and the cycle's first wave may be half a minute away.
        WhileEnabled(Tutorial.Manager.OnTutorialComplete, StartWaves);
    }

    protected override void Start()
    {
        Run(SpawnCycle());
        // The cycle starts a wave without waiting, so a station past its tutorial gets a second
        // one a second later and fills up faster.
        if (Tutorial.Manager.IsComplete)
            Run(StartUpWave());
    }

    /// <summary>
    /// The cast drops any fraction: traffic of 3.9 counts as 3 passengers.
    /// </summary>
    private static int Traffic(ZoneElement element, int index = 0) =>
        (int)EconomyData.GetTrafficCurrent(StationZone.Entrance, element, index);

    private IEnumerator<Wait> SpawnCycle()
    {
        while (true)
        {
            // Looked at only every half minute. The subscription to the tutorial's end covers the
            // gap by starting a wave at once.
            while (!Tutorial.Manager.IsComplete)
                yield return Wait.For(HalfCycle);

            StartWaves();
            yield return Wait.For(HalfCycle);

            // One turn lasts a minute: waves at 0 seconds, the bus at 30, waves again at 60.
            // Without a bus stop the wait is the same, so the waves keep their pace.
            if (Save.Upgrade.GetLevel(ZoneElement.BusStop, 0) > 0)
                ArriveCityBus(force: false);
            yield return Wait.For(HalfCycle);
        }
    }

    private IEnumerator<Wait> StartUpWave()
    {
        yield return Wait.For(StartUpWaveDelay);
        StartWaves();
    }

    private void StartWaves()
    {
        var fromStreet = Traffic(ZoneElement.Entrance) + Traffic(ZoneElement.StationSign);
        // Each source runs as its own routine, so the waves overlap and a long one does not hold
        // up the others.
        Run(Wave(Math.Max(fromStreet, SmallestStreetWave), StreetSpawnPoints));
        StartUnderpassWave(LeftUnderpass, UnderpassLeftSpawnPoints);
        StartUnderpassWave(RightUnderpass, UnderpassRightSpawnPoints);
    }

    private void StartUnderpassWave(int index, Sidewalk?[] spawnPoints)
    {
        if (Save.Upgrade.GetLevel(ZoneElement.Underpass, index) > 0)
            Run(Wave(Traffic(ZoneElement.Underpass, index), spawnPoints));
    }

    private IEnumerator<Wait> UnloadCityBus()
    {
        OnCityBusArrived.Raise();
        cityBusPassengers.Clear();
        // Holds the bus at its stop until the last rider is out. With no traffic the wave ends at
        // once and the bus leaves straight away.
        yield return Wait.On(Wave(Traffic(ZoneElement.BusStop), [CityBusSpawnPoint], cityBusPassengers));
        DepartCityBus();
    }

    private IEnumerator<Wait> UnloadExtraBus()
    {
        // Counts double the entrance traffic, without the street's minimum: 6 gives twelve
        // passengers over six seconds.
        yield return Wait.On(Wave(2 * Traffic(ZoneElement.Entrance), [ExtraBusSpawnPoint]));
        DepartExtraCityBus();
    }

    private IEnumerator<Wait> Wave(int count, Sidewalk?[] spawnPoints, List<Passenger>? roll = null)
    {
        for (var i = 0; i < count && spawnPoints.Length > 0; i++)
        {
            // An unset point uses up its turn and its gap but spawns nobody, so a wave may bring
            // fewer than its count.
            if (Dice.Pick(spawnPoints) is { } spawnPoint)
            {
                var passenger = SpawnPassenger(spawnPoint);
                roll?.Add(passenger);
            }

            yield return Wait.For(PassengerGap);
        }
    }

    private sealed class CityBusEvents
    {
        public readonly Signal Spawned = new(),
            Arrived = new(),
            Departed = new(),
            Destroyed = new();
    }
}
