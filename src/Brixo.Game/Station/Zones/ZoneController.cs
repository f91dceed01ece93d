namespace Brixo.Station;

/// <summary>A zone of the station: what a tap on its floor means, and what happens to passengers who enter it.</summary>
public class ZoneController : Component
{
    public StationZone StationZone { get; set; }

    /// <summary>The scene's hub, handed over by the step that makes the zone.</summary>
    public GameEvents Hub { get; set; } = null!;

    /// <summary>What the zone reads of the station, handed over with the hub.</summary>
    public PlayerSave Save { get; set; } = null!;

    /// <summary>An inactive zone takes no taps and gets no passengers at start-up.</summary>
    public bool IsActive { get; set; } = true;

    public void SetActivity(bool isActive) => IsActive = isActive;

    /// <returns>The node that the passenger walks to next.</returns>
    public virtual Sidewalk? OnPassengerEnter(Passenger passenger) => null;

    internal bool HasRoot(ZoneElement element) => element == EconomyData.FindZoneElement(StationZone);
}
