namespace Brixo.Station.Queues;

/// <summary>
/// The line in front of one counter or machine. Its head is served while the ring fills; nobody is while the cashier
/// sleeps or the revenue pool is full.
/// </summary>
/// <param name="hub">The scene's, which hears of sleeps and opens the queue again after building.</param>
/// <param name="save">Where the counter's level and sleep are kept.</param>
public sealed class QueueController(GameEvents hub, PlayerSave save) : Component
{
    private readonly GameEvents hub = hub;
    private readonly UpgradePlayerData upgrade = save.Upgrade;
    private readonly PlayerSave save = save;

    public StationZone StationZone { get; set; }
    public ZoneElement ZoneElement { get; set; }
    public int ElementIndex { get; set; }
    public ProgressCanvas ProgressCanvas { get; set; } = null!;
    public PopupSleep? PopupSleep { get; set; }
    public RevenueBuffer? RevenueBuffer { get; set; }
    public SceneObject? CashierUIRoot { get; set; }

    /// <summary>The places of the line. The head is served on the first.</summary>
    public Sidewalk[] Waypoints { get; set; } = [];

    public Sidewalk? Exit { get; set; }

    /// <summary>The zone whose rebuilding closes this queue.</summary>
    public ZoneController? Controller { get; set; }

    public int BuffTimeSeconds { get; set; } = 30;
    public SceneObject? BuffParticles { get; set; }

    /// <summary>Decides whether the cashier nods off after a customer; without it, the cashier never does.</summary>
    public QTEManager? Incidents { get; set; }

    private readonly List<Passenger> passengers = [];
    private bool isBuffed;
    private DateTime buffEndTime;

    public Signal<Passenger> OnStart { get; } = new();

    /// <summary>A customer was served and has been released.</summary>
    public Signal OnFinish { get; } = new();

    /// <summary>Head first.</summary>
    public IReadOnlyList<Passenger> Passengers => passengers;

    /// <summary>The line stands still until the player wakes the cashier or collects the pool.</summary>
    public bool WaitsForPlayer => IsAsleep || RevenueBuffer is { IsFull: true };

    private bool IsAsleep => PopupSleep is { IsSleeping: true };

    public bool IsBuiltZone() => StationZone.IsBuilt(upgrade);

    public bool IsBuilt() => upgrade.IsBuilt(ZoneElement, ElementIndex);

    public bool IsAvailable() => passengers.Count < Waypoints.Length;

    public int GetQueueLength() => passengers.Count;

    public Sidewalk GetFirstPoint() => Waypoints[0];

    public Sidewalk GetLastPoint() => Waypoints[^1];

    /// <summary>The place of the newest passenger.</summary>
    public Sidewalk GetFreePoint() => IsAvailable() ? Waypoints[passengers.Count - 1] : GetLastPoint();

    public RevenueBuffer? GetRevenueBuffer() => RevenueBuffer;

    /// <summary>Only while <see cref="IsAvailable"/>.</summary>
    public void AddPassenger(Passenger passenger)
    {
        passengers.Add(passenger);
        if (!ProgressCanvas.IsBusy)
            MovePassengers();
    }

    /// <summary>Sends everyone to their place; the head is served when it gets there.</summary>
    public void MovePassengers()
    {
        passengers[0].SetCallback(ServeHead, queue: false);
        for (var place = 0; place < passengers.Count; place++)
            passengers[place].SetWaypoint(Waypoints[place]);
    }

    public void MoveQueueNext()
    {
        if (passengers.Count > 0)
            MovePassengers();
    }

    public void ReleasePassenger(Passenger passenger, bool speededUp)
    {
        if (passengers.Count == 0)
            return;

        passenger.ReportServed(hub, ZoneElement, ElementIndex, speededUp);
        passenger.SetWaypoint(Exit, null);
        passengers.RemoveAt(0);
        MoveQueueNext();
    }

    /// <summary>Closes the queue when building begins on its zone's root element. A sleeper wakes unpaid.</summary>
    public void KickOutAllPassengers(ZoneElement element, int index)
    {
        if (Controller is null || !Controller.HasRoot(element))
            return;

        ProgressCanvas.Stop();
        foreach (var passenger in passengers)
            passenger.SetWaypoint(Exit, null);
        passengers.Clear();
        if (PopupSleep is not null)
        {
            PopupSleep.Stop();
            upgrade.SetBroken(ZoneElement, ElementIndex, false);
        }

        RefreshCashierUI();
    }

    public void RefreshCashierUI()
    {
        var isOpen = IsBuiltZone();
        CashierUIRoot?.Active = isOpen;
        if (isOpen)
            SetCashierUIVisible(!IsAsleep);
    }

    public void SetCashierUIVisible(bool visible)
    {
        ProgressCanvas.SetVisible(visible);
        RevenueBuffer?.SetVisible(visible);
    }

    protected override void OnEnable()
    {
        WhileEnabled(hub.OnZoneElementBuildingBegin, KickOutAllPassengers);
        WhileEnabled(hub.OnZoneElementBuildingFinish, (_, _) => RefreshCashierUI());

        RevenueBuffer ??= Owner.Find<RevenueBuffer>(includeInactive: true);
        if (RevenueBuffer is not null)
        {
            WhileEnabled(RevenueBuffer.OnBufferFull, FinishRunningService);
            WhileEnabled(RevenueBuffer.OnBufferCollected, MoveQueueNext);
        }

        if (PopupSleep is not null)
            WatchSleep(PopupSleep);
        RefreshCashierUI();
    }

    protected override void Start() => RefreshCashierUI();

    private void WatchSleep(PopupSleep sleep)
    {
        (sleep.ZoneElement, sleep.ElementIndex) = (ZoneElement, ElementIndex);
        WhileEnabled(sleep.OnSleepStarted, OnSleepStarted);
        WhileEnabled(sleep.OnSleepFinished, OnSleepEnded);
        WhileEnabled(sleep.OnSleepStopped, OnSleepStopped);
        WhileEnabled(sleep.OnSleepBuff, OnSleepBuff);
        if (upgrade.IsBroken(ZoneElement, ElementIndex))
            sleep.StartSleep(ZoneElement, ElementIndex);
    }

    private void ServeHead()
    {
        // Tested on arrival: the pool may have filled, or the cashier nodded off, while the head walked up.
        if (WaitsForPlayer || ProgressCanvas.IsBusy)
            return;

        var seconds = EconomyData.GetTimeCurrent(StationZone, ZoneElement, ElementIndex);
        if (isBuffed)
        {
            seconds /= 2f;
            SetBuff(save.Now <= buffEndTime);
        }

        ProgressCanvas.Activate(seconds, FinishService);
        OnStart.Raise(passengers[0]);
    }

    private void FinishService(bool wasTapped)
    {
        if (PopupSleep is not null && !isBuffed && Incidents?.ShouldSleep() == true)
            PopupSleep.StartSleep(ZoneElement, ElementIndex);
        ReleasePassenger(passengers[0], wasTapped);
        OnFinish.Raise();
    }

    private void FinishRunningService()
    {
        if (ProgressCanvas.IsBusy)
            ProgressCanvas.Finish();
    }

    private void OnSleepStarted()
    {
        FinishRunningService();
        upgrade.SetBroken(ZoneElement, ElementIndex, true);
        hub.ZoneElementBroken(ZoneElement, ElementIndex);
        SetCashierUIVisible(false);
    }

    private void OnSleepEnded()
    {
        upgrade.SetBroken(ZoneElement, ElementIndex, false);
        hub.ZoneElementRepaired(ZoneElement, ElementIndex);
        if (EconomyData.GetZoneRevenue(StationZone) is var reward and > 0)
            EffectsManager.PlayMoneyFrom(PopupSleep!.Owner, reward);
        SetCashierUIVisible(true);
        MoveQueueNext();
    }

    /// <summary>Building work ended the sleep, so nobody is paid.</summary>
    private void OnSleepStopped()
    {
        RefreshCashierUI();
        MoveQueueNext();
    }

    private void OnSleepBuff()
    {
        buffEndTime = save.Now.AddSeconds(BuffTimeSeconds);
        SetBuff(true);
    }

    private void SetBuff(bool isOn)
    {
        isBuffed = isOn;
        BuffParticles?.Active = isOn;
    }
}
