namespace Brixo.Content.Stations.Plans;

/// <summary>The platforms behind the station. Buses drive east along the kerb and stop nose to tail.</summary>
public sealed record TerminalPlan
{
    /// <summary>Under the roof from which buses set out, northward.</summary>
    public required Vector2 Depot { get; init; }

    /// <summary>The x at which each platform's bus stops, west to east: the last platform's bus leaves first.</summary>
    public required IReadOnlyList<float> Bays { get; init; }

    /// <summary>Where people who got off a bus disappear; each platform uses the nearest.</summary>
    public required IReadOnlyList<Vector2> WaysOut { get; init; }
}
