namespace Brixo.Content.Stations;

/// <summary>An element instance of a plan, joined with its kind and numbered as the game numbers it.</summary>
/// <param name="Index">0 for the only instance of a kind, otherwise from 1.</param>
public sealed record PlacedElement(ElementKind Kind, int Index, Pose Pose, IReadOnlyList<Vector2> Line)
{
    private const float QueueSpacing = 0.8f;

    public IReadOnlyList<PropPlan> StopGap { get; init; } = [];

    public string Id => Index == 0 ? Kind.Name : $"{Kind.Name}_{Index}";

    public string QueueId => $"Zones/{Kind.Zone}/Queues/{Id}";

    public bool HasQueue => Kind.QueueHead.HasValue;

    /// <summary>Straight lines get a carpet.</summary>
    public bool HasLane => Line.Count == 1;

    /// <summary>The floor that it stands on; plans turn elements in quarter turns only.</summary>
    public Area Footprint =>
        Pose.Yaw % 180 == 0
            ? Area.Around(Pose.At, Kind.Width, Kind.Depth)
            : Area.Around(Pose.At, Kind.Depth, Kind.Width);

    /// <summary>Instances take the kind's colourways in turn.</summary>
    public int Colourway => Math.Max(0, Index - 1) % Kind.Colourways;

    public static IReadOnlyList<PlacedElement> In(RoomPlan room) =>
        [
            .. room
                .Elements.GroupBy(element => element.Kind)
                .SelectMany(alike =>
                    alike.Select(
                        (element, i) =>
                            new PlacedElement(
                                ElementCatalogue.Find(element.Kind)!,
                                alike.Count() == 1 ? 0 : i + 1,
                                new(element.At, element.Yaw),
                                element.Line
                            )
                            {
                                StopGap = element.StopGap,
                            }
                    )
                ),
        ];

    /// <summary>Evenly spaced places along the line, head first.</summary>
    public IEnumerable<Vector2> QueuePlaces()
    {
        var from = Pose.ToWorld(Kind.QueueHead!.Value);
        var along = 0f;
        foreach (var to in Line)
        {
            var length = Vector2.Distance(from, to);
            for (; along <= length; along += QueueSpacing)
                yield return Vector2.Lerp(from, to, along / length);
            along -= length;
            from = to;
        }
    }
}
