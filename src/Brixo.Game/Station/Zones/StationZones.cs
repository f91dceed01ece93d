namespace Brixo.Station;

public static class StationZones
{
    /// <summary>The zone's root element stands and is not under construction.</summary>
    public static bool IsBuilt(this StationZone zone, UpgradePlayerData upgrade) =>
        upgrade.IsBuilt(EconomyData.FindZoneElement(zone), 0);

    /// <inheritdoc cref="IsBuilt(StationZone, UpgradePlayerData)"/>
    public static bool IsBuilt(this StationZone zone) => zone.IsBuilt(PlayerSave.Current.Upgrade);
}
