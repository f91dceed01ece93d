namespace Brixo.Station;

/// <summary>
/// Sends passengers round the side rooms, seats those who have nothing left to do, and on the hour shares them
/// among the platforms that have a bus.
/// </summary>
public sealed class HallZone : ZoneControllerExtended
{
    private const int RankPerStartUpPassenger = 100;

    public Sidewalk? Supermarket { get; set; }
    public Sidewalk? Restroom { get; set; }
    public Sidewalk? Cafeteria { get; set; }
    public Sidewalk? SmokingRoom { get; set; }
    public Sidewalk? PremiumLounge { get; set; }
    public Sidewalk? Gameroom { get; set; }
    public Sidewalk? Bookstore { get; set; }

    /// <summary>Where those without a seat stand.</summary>
    public Sidewalk? WaitingArea { get; set; }

    public BoardingZone? BoardingZone { get; set; }
    public Sidewalk?[] Platforms { get; set; } = new Sidewalk?[Timetable.PlatformCount];

    public override Sidewalk? OnPassengerEnter(Passenger passenger)
    {
        if (DispatchPassenger(passenger) is { } room)
            return room;

        AddPassenger(passenger);
        return AssignSlot(passenger) ?? WaitingArea;
    }

    /// <returns>The way to the passenger's next side room, or null.</returns>
    public Sidewalk? DispatchPassenger(Passenger passenger)
    {
        passenger.GenerateTasks();
        return passenger.GetCurrentTask switch
        {
            StationZone.Supermarket => Supermarket,
            StationZone.Restroom => Restroom,
            StationZone.Cafeteria => Cafeteria,
            StationZone.SmokingRoom => SmokingRoom,
            StationZone.PremiumLounge => PremiumLounge,
            StationZone.GameRoom => Gameroom,
            StationZone.Bookstore => Bookstore,
            _ => null,
        };
    }

    public override void SetupPassenger(Passenger passenger, Element element, Slot slot)
    {
        // Recorded now, not on arrival: a call to the bus must free a seat that is still being walked to.
        passenger.UpdateSlotData(slot);
        ArrangeStay(
            passenger,
            slot,
            element.Enter,
            () =>
            {
                passenger.CancelSlotStopCall();
                SendToExit(passenger);
            }
        );
    }

    /// <summary>Those who have waited longest go first; whoever finds no room waits for the next hour.</summary>
    public void NavigatePassengersToPlatforms()
    {
        var served = Enumerable.Range(0, Platforms.Length).Where(IsServedNow).ToArray();
        var shares = Timetable.Share(Passengers.Count, Array.ConvertAll(served, SeatsAt));
        var sent = 0;
        for (var i = 0; i < served.Length; i++)
        {
            for (var last = sent + shares[i]; sent < last; sent++)
                SendToPlatform(Passengers[sent], served[i]);
        }

        ReleaseFirst(sent);
    }

    public Passenger? SpawnPassengerAtWaitingArea() => WaitingArea is null ? null : Crowd.Spawn(WaitingArea);

    // Unlike the side rooms, the hall stays open while it is being rebuilt.
    protected override void OnEnable() =>
        WhileEnabled(Hub.OnPassengersPrepareForBoarding, NavigatePassengersToPlatforms);

    protected override void Start()
    {
        if (Tutorial.Manager.IsComplete)
            Run(FillAtStartUp());
    }

    private bool IsServedNow(int platform) =>
        Timetable.IsUsable(Save.Upgrade, platform) && Save.Schedule.IsAssigned(platform, ScheduleManager.GameTimeHour);

    private int SeatsAt(int platform) => Timetable.BusNow(Save.Schedule, platform)?.Card.Capacity ?? 0;

    private void SendToPlatform(Passenger passenger, int platform)
    {
        if (passenger.IsActive)
        {
            passenger.SlotStop();
        }
        else
        {
            passenger.SetPosition(passenger.Previous, isAgentActive: true);
            passenger.ForceInvokeCallback();
        }

        Hub.EmojiEvent(passenger, EmojiEvent.GoingToBus);
        passenger.SetWaypoint(Platforms[platform], null);
        BoardingZone?.Passengers.ElementAtOrDefault(platform)?.Add(passenger);
    }

    private IEnumerator<Wait> FillAtStartUp()
    {
        yield return Wait.For(0.1f);

        var count = Dice.Range(5, 10) + Save.General.GetStationRank() / RankPerStartUpPassenger;
        for (var i = 0; i < count; i++)
        {
            SpawnPassengerAtWaitingArea()?.Enter(this);
            yield return Wait.For(0.05f);
        }
    }
}
