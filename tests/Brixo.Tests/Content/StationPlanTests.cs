using Brixo.Content.Stations;

namespace Brixo.Tests;

public sealed class StationPlanTests
{
    private static readonly string firstStation = PlanText("GameStation1");

    [Theory]
    [InlineData("\"aisle\":", "\"isle\":", "$.rooms[1].isle")]
    [InlineData("\"grounds\": [", "\"grounds\": [1, ", "$.grounds")]
    [InlineData("\"kind\": \"Depot\"", "\"kind\": \"Castle\"", "$.props[0].kind")]
    [InlineData("\"kind\": \"BusStop\"", "\"kind\": \"Toilet\"", "$.rooms[0].elements[0]")]
    [InlineData("\"kind\": \"TicketInfoDesk\"", "\"kind\": \"TicketMachine\"", "needs a 'line'")]
    [InlineData("\"into\": \"Restroom\"", "\"into\": \"SmokingRoom\"", "No door leads into Restroom")]
    [InlineData("\"width\": 3.2", "\"width\": 1.2", "$.doors[0]")]
    [InlineData("\"bays\": [", "\"bays\": [32, ", "$.terminal.bays")]
    [InlineData("\"zoom\": 26", "\"zoom\": 26, \"widest\": 20", "$.opening")]
    public void A_mistake_is_reported_with_its_file_and_place(string good, string bad, string expected)
    {
        var error = Assert.Throws<PlanException>(() => PlanReader.Read("first.json", firstStation.Replace(good, bad)));

        Assert.StartsWith("first.json: ", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Theory]
    [InlineData("GameStation1")]
    [InlineData("GameStation2")]
    [InlineData("halloween")]
    public void No_two_standing_elements_of_a_station_share_floor(string plan)
    {
        var footprints = PlanReader
            .Read(plan, PlanText(plan))
            .Rooms.SelectMany(PlacedElement.In)
            .Where(element => element.Kind.Height > 0.1f)
            .Select(element => (element.Id, Area: Footprint(element)))
            .ToArray();

        Assert.Empty(
            from a in footprints
            from b in footprints
            where a.Id != b.Id && a.Area.Overlaps(b.Area)
            select $"{a.Id} and {b.Id}"
        );

        static Area Footprint(PlacedElement element) =>
            element.Pose.Yaw % 180 == 0
                ? Area.Around(element.Pose.At, element.Kind.Width, element.Kind.Depth)
                : Area.Around(element.Pose.At, element.Kind.Depth, element.Kind.Width);
    }

    private static string PlanText(string plan) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "plans", plan + ".json"));
}
