namespace Brixo.Station.Traffic;

/// <summary>
/// Drives the town's cars: each keeps its distance from the car ahead, waits at junctions for the car or bus in them,
/// and at zebra crossings for whoever is on them. It is scenery, moved before each picture and never in a step, so a
/// host that does not draw has no cars at all, and nothing of it is saved.
/// </summary>
/// <param name="busGrounds">Where the station keeps its buses: the map, and the containers of what it spawns.</param>
public sealed class TownTraffic(TrafficLane[] lanes, SceneObject[] busGrounds) : Component
{
    /// <summary>Metres between the cars that a lane starts with.</summary>
    private const float Spacing = 46f;

    /// <summary>Metres a second, and metres a second each second.</summary>
    private const float Cruise = 7f;
    private const float Pickup = 3f;
    private const float Braking = 6f;

    /// <summary>Metres between one car's middle and the next one's, at a standstill.</summary>
    private const float Headway = 2 * TrafficLane.HalfCar + 1.6f;

    /// <summary>Seconds: a frame after a long pause should not teleport anyone.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>Metres before its stop line at which a car takes a free junction for itself.</summary>
    private const float CommitRoom = 1f;

    private const double BusLookInterval = 0.5;
    private const int CarColours = 6;

    private readonly List<(Vector3 At, bool IsMoving)> buses = [];
    private Dictionary<SceneObject, Vector3> lastSeen = [],
        seen = [];
    private double lastFrame = double.NaN;
    private double nextBusLook;

    public IReadOnlyList<TrafficLane> Lanes => lanes;

    protected override void OnFrame()
    {
        if (double.IsNaN(lastFrame))
        {
            PlaceCars();
            lastFrame = Time.Real;
        }

        var seconds = (float)Math.Clamp(Time.Real - lastFrame, 0.0, LongestFrame);
        lastFrame = Time.Real;
        if (Time.Real >= nextBusLook)
            LookForBuses();

        foreach (var lane in lanes)
            Drive(lane, seconds);
    }

    private void PlaceCars()
    {
        var colour = 0;
        foreach (var (index, lane) in lanes.Index())
        {
            // Multiples of the golden ratio spread the first cars evenly, and leave the game's dice alone.
            var start = (float)(index * 0.618034 % 1.0) * Spacing;
            for (var along = start; along < lane.Length - TrafficLane.HalfCar; along += Spacing)
            {
                var body = Assets.Require<Model>($"Models/traffic/car_{colour % CarColours}").Instantiate();
                body.Name = $"Car {++colour}";
                body.Add(new Headlamps());
                Owner.AddChild(body);
                lane.Cars.Add(new TrafficCar(body, along));
            }
        }
    }

    private void LookForBuses()
    {
        nextBusLook = Time.Real + BusLookInterval;
        buses.Clear();
        seen.Clear();
        foreach (var vehicle in busGrounds.SelectMany(ground => ground.FindAll<VehicleAI>()))
        {
            var at = vehicle.Owner.Position;
            buses.Add((at, !lastSeen.TryGetValue(vehicle.Owner, out var before) || before != at));
            seen[vehicle.Owner] = at;
        }

        // Swapped, so that a bus that has gone is forgotten.
        (lastSeen, seen) = (seen, lastSeen);
    }

    private void Drive(TrafficLane lane, float seconds)
    {
        var cars = lane.Cars;
        for (var i = cars.Count - 1; i >= 0; i--)
        {
            var car = cars[i];
            var room =
                i + 1 < cars.Count ? cars[i + 1].Along - car.Along
                : cars.Count > 1 ? cars[0].Along + lane.Length - car.Along
                : float.PositiveInfinity;
            room = MathF.Min(room - Headway, RoomBeforeStop(lane, car));

            var safe = MathF.Sqrt(2f * Braking * MathF.Max(room, 0f));
            car.Speed = MathF.Min(MathF.Min(car.Speed + Pickup * seconds, Cruise), safe);
            car.Along += MathF.Min(car.Speed * seconds, MathF.Max(room, 0f));
            LeaveJunction(car);
        }

        // The car that has reached the end comes round to the start, out of sight.
        while (cars.Count > 0 && cars[^1].Along >= lane.Length)
        {
            var last = cars[^1];
            cars.RemoveAt(cars.Count - 1);
            last.Along -= lane.Length;
            last.ClearAt = float.NegativeInfinity;
            LeaveJunction(last);
            cars.Insert(0, last);
        }

        foreach (var car in cars)
        {
            var at = lane.PointAt(car.Along);
            car.Body.Position = new Vector3(at.X, 0f, at.Y);
            car.Body.Rotation = Rotations.Euler(0f, lane.Yaw, 0f);
        }
    }

    /// <summary>Metres that the car may still go before the next stop line whose box it may not enter.</summary>
    private float RoomBeforeStop(TrafficLane lane, TrafficCar car)
    {
        foreach (var stop in lane.Stops)
        {
            if (stop.At < car.Along - 0.01f)
                continue;

            var room = stop.At - car.Along;
            if (room > Cruise * Cruise / Braking)
                return float.PositiveInfinity;
            if (!stop.Box.IsFreeFor(car, buses))
                return room;

            // Too close to stop in comfort: the junction is its own until it has driven out.
            if (!stop.Box.IsCrossing && room < car.Speed * car.Speed / (2f * Braking) + CommitRoom)
                (stop.Box.Holder, car.Crossing, car.ClearAt) = (car, stop.Box, stop.Clear);
            return float.PositiveInfinity;
        }

        return float.PositiveInfinity;
    }

    private static void LeaveJunction(TrafficCar car)
    {
        if (car.Crossing is not { } box || car.Along < car.ClearAt)
            return;

        if (box.Holder == car)
            box.Holder = null;
        car.Crossing = null;
    }
}
