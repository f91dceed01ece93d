namespace Brixo.Content.Stations.Plans;

/// <summary>The street in front of the station. Buses drive east along its north lane.</summary>
public sealed record StreetPlan
{
    /// <summary>The x at which the city bus stops.</summary>
    public required float BusStop { get; init; }

    /// <summary>The x of each zebra crossing.</summary>
    public required IReadOnlyList<float> Crossings { get; init; }

    /// <summary>Doorsteps at which people on foot appear and disappear.</summary>
    public required IReadOnlyList<Vector2> Doorsteps { get; init; }
}
