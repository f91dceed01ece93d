namespace Brixo.Station;

/// <summary>
/// The station's clock: a minute in half a game second, so a day in twelve minutes. The time of day outlives the
/// scene; the component only makes it tick.
/// </summary>
/// <param name="hub">The scene's, which hears of the buses' hour: departures, riders off, boarding.</param>
/// <param name="save">The timetable that may freeze the clock, and the cities' daily takings.</param>
public sealed class ScheduleManager(GameEvents hub, PlayerSave save) : Component
{
    public const int HoursPerDay = SchedulePlayerData.Hours;
    public const int MinutesPerHour = 60;
    public const float SecondsPerMinute = 0.5f;

    private const int DeboardingMinute = 30;
    private const int BoardingMinute = 50;
    private const int FirstNightHour = 22;

    public static int GameTimeHour => Now.gameTimeHour;

    public static int GameTimeMinute => Now.gameTimeMinute;

    /// <summary>Every minute, with hour and minute.</summary>
    public static Signal<int, int> OnClockTick => Now.ClockTick;

    /// <summary>Right after <see cref="OnClockTick"/>.</summary>
    public static Signal OnMinuteChanged => Now.MinuteChanged;

    /// <summary>Before the minute events of the new hour.</summary>
    public static Signal OnHourChanged => Now.HourChanged;

    private static FlagKey FirstNight => new(SaveScope.Home, "first_night");

    private static State Now => Shared<State>.Value;

    private readonly GameEvents hub = hub;
    private readonly PlayerSave save = save;

    /// <summary>Made once, as the clock ticks twice a game second.</summary>
    private Action? tick;

    /// <summary>Gives a newly won bus a city and the next free slot of the timetable.</summary>
    /// <param name="hub">The scene's, which hears that the timetable changed.</param>
    /// <returns>Both <see cref="int.MinValue"/> when there is no room; nothing has changed then.</returns>
    public static (int Platform, int Hour) AutoSchedule(PlayerSave save, GameEvents hub, string model, int perk) =>
        AutoScheduler.Place(save, hub, model, perk);

    /// <inheritdoc cref="AutoSchedule(PlayerSave, GameEvents, string, int)"/>
    public static (int Platform, int Hour) AutoSchedule(string model, int perk) =>
        AutoSchedule(PlayerSave.Current, GameEvents.Instance, model, perk);

    /// <summary>A developer's shortcut: pays the hour, but moves no bus and starts no new day.</summary>
    public static void NextHour()
    {
        BeginNextHour();
        OnClockTick.Raise(GameTimeHour, 0);
        OnHourChanged.Raise();
    }

    /// <summary>For tests and developer tools: moves the clock without paying or raising anything.</summary>
    public static void SetTime(int hour, int minute)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(hour);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(hour, HoursPerDay);
        ArgumentOutOfRangeException.ThrowIfNegative(minute);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(minute, MinutesPerHour);
        (Now.clockInitialized, Now.gameTimeHour, Now.gameTimeMinute) = (true, hour, minute);
    }

    protected override void Wake()
    {
        if (Now.clockInitialized)
            return;

        Now.clockInitialized = true;
        if (Tutorial.Manager.IsComplete)
            Now.gameTimeHour = FirstNight.TrySet() ? FirstNightHour : Dice.Range(1, FirstNightHour);
    }

    protected override void Start() => Run(KeepTime());

    protected override void OnDestroy() => Log.Info("Disabled");

    private IEnumerator<Wait> KeepTime()
    {
        tick ??= Tick;
        while (true)
        {
            yield return Wait.For(SecondsPerMinute);

            // Guarded, so that one failing listener cannot stop the clock for good.
            if (!save.Schedule.Freeze)
                Log.Guard(tick);
        }
    }

    private void Tick()
    {
        if (++Now.gameTimeMinute >= MinutesPerHour)
        {
            BeginNextHour();
            OnHourChanged.Raise();
            if (GameTimeHour == 0)
                save.Cities.ResetDailyRevenue();
        }

        OnClockTick.Raise(GameTimeHour, GameTimeMinute);
        OnMinuteChanged.Raise();
        switch (GameTimeMinute)
        {
            case 0:
                hub.DepartureBuses();
                hub.PassengersPrepareForBoarding();
                break;
            case DeboardingMinute:
                hub.PassengersBeginDeboarding();
                break;
            case BoardingMinute:
                hub.PassengersBeginBoarding();
                break;
        }
    }

    private static void BeginNextHour()
    {
        Now.gameTimeHour = (GameTimeHour + 1) % HoursPerDay;
        Now.gameTimeMinute = 0;
    }

    private sealed class State
    {
        public readonly Signal<int, int> ClockTick = new();
        public readonly Signal MinuteChanged = new();
        public readonly Signal HourChanged = new();
        public int gameTimeHour = 9;
        public int gameTimeMinute = 55;
        public bool clockInitialized;
    }
}
