namespace Brixo.Station;

public static class StationZones
{
    /// <summary>The zone's root element stands and is not under construction.</summary>
    public static bool IsBuilt(this StationZone zone) =>
        PlayerData.Upgrade.IsBuilt(EconomyData.FindZoneElement(zone), 0);
}
