namespace Brixo.Content.Stations;

/// <summary>
/// The contract between an element's models and the station generator. Metres, in the element's frame: origin on the
/// floor at the footprint's centre, front toward +z. Every level stays inside the footprint.
/// </summary>
public sealed record ElementKind(string Name, string Zone, float Width, float Depth, float Height)
{
    public int TopLevel { get; init; } = 5;

    /// <summary>How many colours it comes in. The interface pictures the first.</summary>
    public int Colourways { get; init; } = 1;

    /// <summary>From the middle of its line to the rope on its left; none without a rope.</summary>
    public float? RopeOffset { get; init; }

    public IReadOnlyList<UseSpot> Spots { get; init; } = [];

    /// <summary>Where the first passenger of the element's line is served.</summary>
    public Vector2? QueueHead { get; init; }

    /// <summary>Where a served passenger steps to, when the line leads through the element.</summary>
    public Vector2? QueueExit { get; init; }

    /// <summary>Where the game stands the cashier: behind the footprint, facing the line.</summary>
    public Vector2? Staff { get; init; }

    public string ModelName(int level, int colourway = 0) =>
        colourway == 0 ? $"{Name}_{level}" : $"{Name}_{level}{(char)('a' + colourway)}";
}
