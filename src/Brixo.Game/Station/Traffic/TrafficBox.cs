namespace Brixo.Station.Traffic;

/// <summary>A junction, which one car at a time may cross, or a zebra crossing, which waits for no one on it.</summary>
public sealed record TrafficBox(Vector2 Centre, Vector2 Size, bool IsCrossing)
{
    /// <summary>
    /// Metres around a junction in which a bus on the move makes cars wait, since buses do not wait for cars; and in
    /// which one that stands does.
    /// </summary>
    private const float MovingBusBerth = 9f;
    private const float StandingBusBerth = 1.5f;

    /// <summary>Metres inside a crossing's paint: a walker on the pavement at its end is not yet on it.</summary>
    private const float KerbInset = 0.5f;

    /// <summary>The car inside, if this is a junction.</summary>
    public TrafficCar? Holder { get; set; }

    public Vector2 Min => Centre - Size / 2f;

    public Vector2 Max => Centre + Size / 2f;

    public bool IsFreeFor(TrafficCar car, IReadOnlyList<(Vector3 At, bool IsMoving)> buses)
    {
        if (IsCrossing)
            return !NavAgent.AnyWithin(Min + new Vector2(KerbInset), Max - new Vector2(KerbInset));
        if (Holder is not null && Holder != car)
            return false;

        foreach (var (at, isMoving) in buses)
        {
            var berth = new Vector2(isMoving ? MovingBusBerth : StandingBusBerth);
            var (min, max) = (Min - berth, Max + berth);
            if (at.X >= min.X && at.X <= max.X && at.Z >= min.Y && at.Z <= max.Y)
                return false;
        }

        return true;
    }
}
