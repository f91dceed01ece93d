namespace Brixo.AI;

/// <summary>A figure that follows the walk graph. It decides nothing: nodes, zones and queues steer it.</summary>
public sealed class Passenger(MeshRenderer bodyMesh, NavAgent agent) : Dummy(bodyMesh)
{
    /// <summary>Arrival and visibility are tested only this often, which keeps a large crowd cheap.</summary>
    private const int StepsPerLook = 5;

    private const float ArrivalDistance = 0.1f;

    private readonly List<StationZone> tasks = [];
    private readonly Gait gait = new(bodyMesh);
    private Vector3 targetPosition;
    private bool isTasksGenerated;
    private bool isSeen;
    private Action? onTargetReached;
    private Action? queuedCallback;
    private Slot? slot;

    public NavAgent Agent { get; } = agent;

    /// <summary>False while the passenger is placed on a slot.</summary>
    public bool IsActive => Agent.Enabled;

    /// <summary>The node being walked to; null while standing or sitting.</summary>
    public Sidewalk? Waypoint { get; private set; }

    public Sidewalk? Previous { get; private set; }

    /// <summary>The next side room to visit, or the hall when none is left.</summary>
    public StationZone GetCurrentTask => tasks.Count > 0 ? tasks[0] : StationZone.StationHall;

    private static ReadOnlySpan<StationZone> SideRooms =>
        [
            StationZone.Supermarket,
            StationZone.Restroom,
            StationZone.Cafeteria,
            StationZone.SmokingRoom,
            StationZone.PremiumLounge,
            StationZone.GameRoom,
            StationZone.Bookstore,
        ];

    /// <summary>Replaces the arrival callback too.</summary>
    public void SetWaypoint(Sidewalk? waypoint, Action? callback)
    {
        onTargetReached = callback;
        SetWaypoint(waypoint);
    }

    /// <summary>Keeps the arrival callback.</summary>
    public void SetWaypoint(Sidewalk? waypoint)
    {
        (Previous, Waypoint) = (Waypoint, waypoint);
        if (waypoint is null)
            return;

        targetPosition = waypoint.GetPosition();
        NavigateToWaypoint();
    }

    public void NavigateToWaypoint() => Agent.SetDestination(targetPosition);

    /// <param name="queue">False for the next arrival, true for the one after it.</param>
    public void SetCallback(Action? callback, bool queue)
    {
        if (queue)
            queuedCallback = callback;
        else
            onTargetReached = callback;
    }

    /// <summary>Puts the figure on the node at once, facing as the node does.</summary>
    public void SetPosition(Sidewalk? waypoint, bool isAgentActive)
    {
        if (waypoint is null)
            return;

        Place(waypoint.GetPosition(), waypoint.Owner.Rotation);
        Agent.Enabled = isAgentActive;
        BodyMesh.IsSeated = !isAgentActive && waypoint is Slot { Seated: true };
    }

    /// <summary>Gives up the hall seat, and runs the arrival callback without arriving.</summary>
    public void ForceInvokeCallback()
    {
        SlotStop();
        onTargetReached?.Invoke();
        onTargetReached = null;
    }

    /// <summary>Records the hall seat that this passenger holds.</summary>
    public void UpdateSlotData(Slot slot) => this.slot = slot;

    /// <summary>Frees the hall seat.</summary>
    public void SlotStop()
    {
        slot?.Stop();
        slot = null;
    }

    /// <summary>Forgets the hall seat, which is about to free itself.</summary>
    public void CancelSlotStopCall() => slot = null;

    /// <summary>Picks, once, about half of the open side rooms in any order.</summary>
    public void GenerateTasks()
    {
        if (isTasksGenerated)
            return;

        foreach (var room in SideRooms)
        {
            if (room.IsBuilt() && Extensions.RandomBoolean())
                tasks.Add(room);
        }

        tasks.Shuffle();
        isTasksGenerated = true;
    }

    public void RemoveTask(StationZone zone) => tasks.Remove(zone);

    /// <summary>Joins a zone from where it stands, as if it had come through the door.</summary>
    public void Enter(ZoneController zone)
    {
        if (zone.OnPassengerEnter(this) is { } waypoint)
            SetWaypoint(waypoint);
    }

    /// <param name="hub">The serving zone's or queue's.</param>
    internal void ReportServed(GameEvents hub, ZoneElement element, int index, bool wasSpedUp)
    {
        hub.EmojiEvent(this, wasSpedUp ? EmojiEvent.GotThroughSpeedup : EmojiEvent.GotThrough);
        if (wasSpedUp)
            hub.PassengerSpeedUp(element, index);
    }

    protected override void Wake()
    {
        StepsPerUpdate = StepsPerLook;
        gait.Phase = Dice.Range(0, 4);
        base.Wake();
    }

    protected override void Update()
    {
        if (Waypoint is not null && Vector3.Distance(Owner.Position, targetPosition) < ArrivalDistance)
            Arrive();
    }

    protected override void OnFrame()
    {
        isSeen = BodyMesh.IsVisible;
        if (isSeen)
            UpdateAnimation();
    }

    protected override void UpdateAnimation() => gait.Animate(isWalking: Waypoint is not null, Agent.HasPath);

    private void Arrive()
    {
        onTargetReached?.Invoke();
        (onTargetReached, queuedCallback) = (queuedCallback, null);

        var next = Waypoint?.GetNextWaypoint(this);
        if (next is null && Waypoint is not null && IsActive)
        {
            Agent.ResetPath();
            Place(targetPosition, Waypoint.Owner.Rotation);
        }

        SetWaypoint(next);
    }

    private void Place(Vector3 position, Quaternion rotation)
    {
        if (isSeen)
            gait.EaseTo(position, rotation);
        (Owner.Position, Owner.Rotation) = (position, rotation);
    }
}
