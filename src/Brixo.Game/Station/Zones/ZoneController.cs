namespace Brixo.Station;

/// <summary>A zone of the station: what a tap on its floor means, and what happens to passengers who enter it.</summary>
public class ZoneController : Component
{
    public StationZone StationZone { get; set; }

    /// <summary>An inactive zone takes no taps and gets no passengers at start-up.</summary>
    public bool IsActive { get; set; } = true;

    public void SetActivity(bool isActive) => IsActive = isActive;

    /// <returns>The node that the passenger walks to next.</returns>
    public virtual Sidewalk? OnPassengerEnter(Passenger passenger) => null;

    internal bool HasRoot(ZoneElement element) => element == EconomyData.FindZoneElement(StationZone);
}
