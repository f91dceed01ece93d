namespace Brixo.Station;

/// <summary>A zone with furniture: a passenger takes a free slot, stays a while and leaves through the exit.</summary>
public class ZoneControllerExtended : ZoneController
{
    /// <summary>Bounds of a stay in whole game seconds, the upper one excluded.</summary>
    public int MinOperatingTime { get; set; } = -1;
    public int MaxOperatingTime { get; set; } = -1;

    public Element[] Elements { get; set; } = [];
    public Sidewalk? Exit { get; set; }

    private readonly List<Passenger> passengers = [];
    private readonly List<Element> candidates = [];

    /// <summary>Those who were taken in and have not left, in order of arrival.</summary>
    public IReadOnlyList<Passenger> Passengers => passengers;

    /// <summary>The hall sends its first arrivals on to the platforms.</summary>
    protected void ReleaseFirst(int count) => passengers.RemoveRange(0, count);

    public override Sidewalk? OnPassengerEnter(Passenger passenger)
    {
        passenger.RemoveTask(StationZone);
        if (!StationZone.IsBuilt(Save.Upgrade) || AssignSlot(passenger) is not { } waypoint)
            return Exit;

        AddPassenger(passenger);
        return waypoint;
    }

    /// <summary>Any element with a free slot, or the empty element.</summary>
    public virtual Element GetAvailableElement()
    {
        candidates.Clear();
        foreach (var element in Elements)
        {
            if (element.TakesPassengers(Save.Upgrade))
                candidates.Add(element);
        }

        return candidates.Count == 0 ? default : Dice.Pick(candidates);
    }

    public virtual Slot? GetAvailableSlot(Element element) =>
        element.GetFreeSlotIndex() is var index and >= 0 ? element.Slots![index] : null;

    /// <summary>Arranges what happens when the passenger reaches the element.</summary>
    public virtual void SetupPassenger(Passenger passenger, Element element, Slot slot) =>
        ArrangeStay(
            passenger,
            slot,
            element.Enter,
            () =>
            {
                passenger.ReportServed(Hub, element.ZoneElement, element.ZoneIndex, slot.WasSpedUp);
                SendToExit(passenger);
            }
        );

    public virtual Sidewalk GetNextWaypoint(Element element, Slot slot) => element.Enter ?? slot;

    /// <summary>Empties the zone when building begins on its root element.</summary>
    public virtual void KickOutAllPassengers(ZoneElement zoneElement, int zoneIndex)
    {
        if (!HasRoot(zoneElement))
            return;

        foreach (var slot in Elements.SelectMany(element => element.Slots ?? []))
            slot.Stop();
        foreach (var passenger in passengers)
        {
            if (!passenger.IsActive)
                passenger.SetPosition(Exit, isAgentActive: true);
            passenger.SetWaypoint(Exit, null);
        }

        passengers.Clear();
    }

    public void AddPassenger(Passenger passenger) => passengers.Add(passenger);

    public void RemovePassenger(Passenger passenger) => passengers.Remove(passenger);

    protected override void OnEnable() => WhileEnabled(Hub.OnZoneElementBuildingBegin, KickOutAllPassengers);

    /// <returns>The node to walk to, or null when every slot is taken.</returns>
    protected Sidewalk? AssignSlot(Passenger passenger)
    {
        var element = GetAvailableElement();
        if (GetAvailableSlot(element) is not { } slot)
            return null;

        slot.Reserve();
        SetupPassenger(passenger, element, slot);
        return GetNextWaypoint(element, slot);
    }

    /// <summary>Times a stay from the passenger's next arrival.</summary>
    /// <param name="stepFrom">The passenger steps from here onto the slot and back; with null it stays put.</param>
    protected void ArrangeStay(Passenger passenger, Slot slot, Sidewalk? stepFrom, Action finished)
    {
        passenger.SetCallback(Begin, queue: false);

        void Begin()
        {
            if (stepFrom is not null)
                passenger.SetPosition(slot, isAgentActive: false);
            slot.Activate(Dice.Range(MinOperatingTime, MaxOperatingTime), End);
        }

        void End()
        {
            passenger.SetPosition(stepFrom, isAgentActive: true);
            finished();
        }
    }

    protected void SendToExit(Passenger passenger)
    {
        passenger.SetWaypoint(Exit);
        RemovePassenger(passenger);
    }
}
