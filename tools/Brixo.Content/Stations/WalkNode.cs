namespace Brixo.Content.Stations;

/// <summary>A node of the passengers' walk graph.</summary>
/// <param name="Type">The game's node class.</param>
public sealed record WalkNode(string Zone, string Name, Pose Pose, string Type = "Sidewalk")
{
    public string Id => $"Zones/{Zone}/Waypoints/{Name}";

    /// <summary>People spread over this much floor around the node.</summary>
    public Vector2 Size { get; init; }

    public IReadOnlyList<WalkNode> Next { get; init; } = [];

    public string? Role { get; init; }

    public bool? Seated { get; init; }

    public object? Extra { get; init; }

    public object ToJson() =>
        new
        {
            Id,
            Type,
            Role,
            Seated,
            Transform = MapJson.Placement(Pose),
            Size = MapJson.Xz(Size),
            Next = Next.Select(node => node.Id),
            Extra,
        };
}
