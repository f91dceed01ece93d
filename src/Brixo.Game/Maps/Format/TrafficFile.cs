namespace Brixo.Maps.Format;

/// <summary>"traffic.json": the town's lanes, the junctions where they meet, and the zebra crossings.</summary>
internal sealed record TrafficFile(
    TrafficFile.Lane[]? Lanes = null,
    Vector2[]? Junctions = null,
    float JunctionSize = 0f,
    TrafficFile.Crossing[]? Crossings = null
)
{
    internal sealed record Lane(Vector2 From, Vector2 To);

    internal sealed record Crossing(Vector2 Centre, Vector2 Size);
}
