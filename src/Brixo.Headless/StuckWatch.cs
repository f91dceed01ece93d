namespace Brixo.Headless;

/// <summary>Finds passengers who make no headway, or who wait for something that will never come.</summary>
public sealed class StuckWatch
{
    // Game seconds. The longest honest wait is a five-minute seat in the hall.
    private const double LongestHaltOnTheWay = 5;
    private const double LongestWait = 600;

    private readonly HashSet<Passenger> reported = [];
    private readonly List<string> findings = [];
    private Dictionary<Passenger, (Vector3 Position, double Since)> seen = [];

    /// <summary>One line for each passenger that was ever found stuck.</summary>
    public IReadOnlyList<string> Findings => findings;

    public int Passengers => seen.Count;

    /// <summary>Call every few game seconds.</summary>
    public void Look()
    {
        HashSet<Passenger> expected =
        [
            .. Stage.FindAll<QueueController>().SelectMany(queue => queue.Passengers),
            .. Stage.FindAll<ZoneControllerExtended>().SelectMany(zone => zone.Passengers),
            .. Stage.FindAll<BoardingZone>().SelectMany(zone => zone.Passengers).SelectMany(platform => platform),
        ];
        var before = seen;
        seen = [];
        foreach (var passenger in Stage.FindAll<Passenger>())
        {
            var position = passenger.Owner.Position;
            var since =
                before.TryGetValue(passenger, out var last) && last.Position == position ? last.Since : Time.Game;
            seen[passenger] = (position, since);
            if (
                Trouble(passenger, Time.Game - since, expected.Contains(passenger)) is { } trouble
                && reported.Add(passenger)
            )
                findings.Add(
                    $"{trouble} at {position:F1}, from '{passenger.Previous?.Owner}' to '{passenger.Waypoint?.Owner}'"
                );
        }
    }

    private static string? Trouble(Passenger passenger, double stillFor, bool isExpected) =>
        passenger switch
        {
            { Agent: { HasPath: true, IsOffFloor: true } } => "No floor leads there",
            _ when stillFor > LongestWait => "Waited too long",
            _ when stillFor <= LongestHaltOnTheWay || isExpected && passenger.Waypoint is null => null,
            { Waypoint: null } => "Forgotten by every zone and queue",
            { Agent.HasPath: true } or { IsActive: false } => "Makes no headway",
            _ => isExpected ? null : "Never arrives",
        };
}
