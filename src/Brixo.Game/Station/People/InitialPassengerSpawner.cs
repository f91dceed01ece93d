namespace Brixo.Station.People;

/// <summary>Puts a few passengers straight into the side rooms, so that the station never opens empty.</summary>
public sealed class InitialPassengerSpawner : Component
{
    public int InitialPassengersPerZone { get; set; } = 2;

    /// <summary>Game seconds between two zones.</summary>
    public float SpawnDelay { get; set; } = 0.3f;

    public ZoneControllerExtended?[] ZoneControllers { get; set; } = [];

    /// <summary>The nodes in front of the zone's furniture, or failing those its exit.</summary>
    public static Sidewalk[] GetZoneSpawnPoints(ZoneControllerExtended zone)
    {
        Sidewalk[] entries = [.. zone.Elements.Select(element => element.Enter).OfType<Sidewalk>()];
        return entries.Length == 0 && zone.Exit is not null ? [zone.Exit] : entries;
    }

    public static Passenger? SpawnPassenger(Sidewalk? spawnPoint) =>
        spawnPoint is null ? null : Crowd.Spawn(spawnPoint);

    protected override void Start()
    {
        if (Tutorial.Manager.IsComplete)
            Run(FillZones());
    }

    private IEnumerator<Wait> FillZones()
    {
        yield return Wait.For(0.2f);

        foreach (var zone in ZoneControllers)
        {
            if (zone is not { IsActive: true })
                continue;

            Run(Fill(zone));
            yield return Wait.For(SpawnDelay);
        }
    }

    private IEnumerator<Wait> Fill(ZoneControllerExtended zone)
    {
        var points = GetZoneSpawnPoints(zone);
        for (var i = 0; i < InitialPassengersPerZone && points.Length > 0; i++)
        {
            SpawnPassenger(Dice.Pick(points))?.Enter(zone);
            yield return Wait.For(0.01f);
        }
    }
}
