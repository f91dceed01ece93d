namespace Brixo.Headless;

/// <summary>Finds passengers who make no headway, or who wait for something that will never come.</summary>
public sealed class StuckWatch
{
    // Game seconds. The longest honest wait outside the hall is a three-minute meal.
    private const double LongestHalt = 2;
    private const double LongestWait = 240;

    private readonly HashSet<Passenger> reported = [];
    private readonly List<string> findings = [];
    private Dictionary<Passenger, (Whereabouts Where, double Since)> seen = [];

    /// <summary>One line for each passenger that was ever found stuck.</summary>
    public IReadOnlyList<string> Findings => findings;

    public int Passengers => seen.Count;

    /// <summary>Call every few game seconds.</summary>
    public void Look()
    {
        var patience = PatienceOfTheListed();
        var before = seen;
        seen = [];
        foreach (var passenger in Stage.FindAll<Passenger>())
        {
            var where = new Whereabouts(passenger.Owner.Position, passenger.Waypoint);
            var since = before.TryGetValue(passenger, out var last) && last.Where == where ? last.Since : Time.Game;
            seen[passenger] = (where, since);

            var allowed = where.Target is null ? patience.GetValueOrDefault(passenger, LongestHalt) : LongestHalt;
            var isLost = passenger.Agent is { HasPath: true, IsOffFloor: true };
            if ((isLost || Time.Game - since > allowed) && reported.Add(passenger))
            {
                findings.Add(
                    $"{(isLost ? "No floor leads" : "No headway")} from {where.Position:F1}, "
                        + $"after '{passenger.Previous?.Owner}', to '{where.Target?.Owner}'"
                );
            }
        }
    }

    /// <summary>Whoever stands still and is on nobody's list will never be called.</summary>
    private static Dictionary<Passenger, double> PatienceOfTheListed()
    {
        var listed = Stage
            .FindAll<QueueController>()
            .SelectMany(queue => queue.Passengers)
            .Concat(Stage.FindAll<ZoneControllerExtended>().SelectMany(zone => zone.Passengers))
            .Concat(Stage.FindAll<BoardingZone>().SelectMany(zone => zone.Passengers).SelectMany(waiting => waiting));
        var patience = listed.Distinct().ToDictionary(passenger => passenger, _ => LongestWait);

        // With a thin timetable the hall waits for days, but its turn comes.
        foreach (var passenger in Stage.FindAll<HallZone>().SelectMany(hall => hall.Passengers))
            patience[passenger] = double.PositiveInfinity;
        return patience;
    }

    private readonly record struct Whereabouts(Vector3 Position, Sidewalk? Target);
}
