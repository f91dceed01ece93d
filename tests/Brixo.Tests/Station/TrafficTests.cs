/*
 * Checks the cars of the town: they exist only once a frame is prepared, keep to their lanes and
 * give way at junctions. Drawn alternates steps with prepared frames and returns each car's
 * position, which the tests compare over time. Plain steps without a frame leave the town empty,
 * so a test must call Drawn before it picks a car.
 */
namespace Brixo.Tests;

public sealed class TrafficTests
{
    [Fact]
    public void The_town_has_cars_only_where_it_is_drawn_and_they_drive_their_lanes()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        var traffic = Stage.Find<TownTraffic>()!;
        game.Step(10);
        Assert.Empty(traffic.Owner.Children);

        var before = Drawn(game, seconds: 0);
        var after = Drawn(game, seconds: 2);

        Assert.NotEmpty(before);
        foreach (var lane in traffic.Lanes)
        {
            foreach (var car in lane.Cars)
            {
                var (at, was) = (car.Body.Position, before[car]);
                var way = new Vector2(at.X - was.X, at.Z - was.Z);
                // Adding the length and taking the remainder undoes a wrap: on a lane of 100, a
                // car that goes from 98 to 3 gives (-95 + 100) % 100 = 5. A car that slid
                // backwards by 1 would give 99 and fail the range below.
                var forward = (Vector2.Dot(way, lane.Direction) + lane.Length) % lane.Length; // It may come round.
                Assert.InRange(forward, 0f, 15f);
                Assert.Equal(lane.PointAt(car.Along), new Vector2(at.X, at.Z));
            }
        }
        Assert.Contains(traffic.Lanes.SelectMany(lane => lane.Cars), car => after[car] != before[car]);
    }

    [Fact]
    public void A_car_waits_before_a_junction_that_another_car_holds_and_then_crosses_it()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        var traffic = Stage.Find<TownTraffic>()!;
        Drawn(game, seconds: 0);
        var lane = traffic.Lanes.First(lane => lane.Stops.Any(stop => !stop.Box.IsCrossing));
        var stop = lane.Stops.First(stop => !stop.Box.IsCrossing);
        var car = lane.Cars.Last(car => car.Along < stop.At);
        // A holder that belongs to no lane never drives on, so the box stays taken until the test
        // clears it.
        var other = new TrafficCar(new SceneObject("Other"), 0f);
        stop.Box.Holder = other;

        // Time to reach the stop at 5 units a second, and 3 seconds to settle: 20 units away gives
        // 7 seconds.
        Drawn(game, seconds: (stop.At - car.Along) / 5f + 3f);
        Assert.InRange(car.Along, stop.At - 0.01f - TrafficLane.HalfCar * 4f, stop.At + 0.01f);
        Assert.Equal(0f, car.Speed, 0.01f);

        stop.Box.Holder = null;
        Drawn(game, seconds: 4);
        // Lanes are loops, so a car that has crossed may already be far below the stop again.
        Assert.True(car.Along > stop.Clear || car.Along < stop.At - 10f, "It came round or drove on.");
    }

    /// <summary>Plays on with a picture after every step, and tells where each car is.</summary>
    private static Dictionary<TrafficCar, Vector3> Drawn(HeadlessGame game, double seconds)
    {
        // A frame is prepared before the first step, so that a call with 0 seconds makes the cars
        // and tells where they stand.
        game.Runtime.PrepareFrame();
        for (var step = 0; step < seconds * Time.StepsPerSecond; step++)
        {
            game.Step();
            game.Runtime.PrepareFrame();
        }

        return Stage
            .Find<TownTraffic>()!
            .Lanes.SelectMany(lane => lane.Cars)
            .ToDictionary(car => car, car => car.Body.Position);
    }
}
