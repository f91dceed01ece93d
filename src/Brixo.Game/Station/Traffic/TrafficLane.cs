namespace Brixo.Station.Traffic;

/// <summary>A straight lane that cars drive to its end and then, out of sight, join again at its start.</summary>
public sealed class TrafficLane
{
    /// <summary>Metres from a car's middle to its bumpers, and the room it leaves before a stop line.</summary>
    public const float HalfCar = 1.9f;
    private const float StopRoom = 0.5f;

    public TrafficLane(Vector2 from, Vector2 to, IReadOnlyList<TrafficBox> boxes)
    {
        (From, Length) = (from, Vector2.Distance(from, to));
        Direction = Vector2.Normalize(to - from);
        Yaw = float.RadiansToDegrees(MathF.Atan2(Direction.X, Direction.Y));
        foreach (var box in boxes)
        {
            var offset = box.Centre - from;
            var along = Vector2.Dot(offset, Direction);
            var across = MathF.Abs(Direction.X * offset.Y - Direction.Y * offset.X);
            var halfAlong = (MathF.Abs(Direction.X) * box.Size.X + MathF.Abs(Direction.Y) * box.Size.Y) / 2f;
            var halfAcross = (MathF.Abs(Direction.Y) * box.Size.X + MathF.Abs(Direction.X) * box.Size.Y) / 2f;
            if (across < halfAcross && along > halfAlong && along < Length)
                Stops.Add(new Stop(box, along - halfAlong - HalfCar - StopRoom, along + halfAlong + HalfCar));
        }

        Stops.Sort(static (a, b) => a.At.CompareTo(b.At));
    }

    public Vector2 From { get; }

    public Vector2 Direction { get; }

    public float Length { get; }

    /// <summary>Degrees, as the scene turns: 0 faces +z.</summary>
    public float Yaw { get; }

    /// <summary>In driving order.</summary>
    public List<Stop> Stops { get; } = [];

    /// <summary>Nearest the start first: cars never overtake, and one that comes round moves to the front.</summary>
    public List<TrafficCar> Cars { get; } = [];

    public Vector2 PointAt(float along) => From + Direction * along;

    /// <param name="At">Where a car's middle halts while the box is not free.</param>
    /// <param name="Clear">Where its middle has left the box again.</param>
    public readonly record struct Stop(TrafficBox Box, float At, float Clear);
}
