/*
 * Reads the station plans that ship with the tests and checks the reader's error messages, the
 * placing of elements and the choice of free corners. The tests for mistakes and for corners edit
 * the first station's text before reading it, so they depend on its exact wording and spacing.
 */
using Brixo.Content;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;

namespace Brixo.Tests;

public sealed class StationPlanTests
{
    private static readonly string firstStation = PlanText("GameStation1");

    /// <summary>
    /// Each row gives a piece of the plan, what replaces it, and a part of the message to expect,
    /// mostly the JSON path of the mistake.
    /// </summary>
    [Theory]
    [InlineData("\"aisle\":", "\"isle\":", "$.rooms[1].isle")]
    [InlineData("\"grounds\": [", "\"grounds\": [1, ", "$.grounds")]
    [InlineData("\"kind\": \"Depot\"", "\"kind\": \"Castle\"", "$.props[0].kind")]
    [InlineData("\"kind\": \"BusStop\"", "\"kind\": \"Toilet\"", "$.rooms[0].elements[0]")]
    [InlineData("\"kind\": \"TicketInfoDesk\"", "\"kind\": \"TicketMachine\"", "needs a 'line'")]
    [InlineData("\"into\": \"Restroom\"", "\"into\": \"SmokingRoom\"", "No door leads into Restroom")]
    [InlineData("\"width\": 3.2", "\"width\": 1.2", "$.doors[0]")]
    [InlineData("\"bays\": [", "\"bays\": [32, ", "$.terminal.bays")]
    [InlineData("\"at\": [-5.2, 25.3]", "\"at\": [-5.2, 25.3], \"widest\": 5", "$.opening")]
    public void A_mistake_is_reported_with_its_file_and_place(string good, string bad, string expected)
    {
        // Replace changes every occurrence, and does nothing if the piece is absent. The plan then
        // reads without error and Throws fails, so a reworded plan needs its rows reworded too.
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
        // Elements no higher than 0.1 are left out, so flat ones may lie under others.
        var footprints = PlanReader
            .Read(plan, PlanText(plan))
            .Rooms.SelectMany(PlacedElement.In)
            .Where(element => element.Kind.Height > 0.1f)
            .Select(element => (element.Id, Area: element.Footprint))
            .ToArray();

        // Every pair is met in both orders, so one clash is listed twice. Elements are told apart
        // by Id alone: two that share an Id are not compared.
        Assert.Empty(
            from a in footprints
            from b in footprints
            where a.Id != b.Id && a.Area.Overlaps(b.Area)
            select $"{a.Id} and {b.Id}"
        );
    }

    [Fact]
    public void A_room_s_first_plants_take_only_bare_corners()
    {
        // The café's two pot plants stand in its east corners; the northern one is also by the door.
        const string pots = "{ \"kind\": \"Plant\", \"at\": [[-10.9, 31.1], [-10.9, 22.9]], \"level\": 1 },";
        var furnished = PlanReader.Read("first.json", firstStation);
        // If the plan's plant entry no longer matches this text, nothing is removed and the check
        // for a single corner fails.
        var bare = PlanReader.Read("first.json", firstStation.Replace(pots, ""));

        Assert.Empty(Corners(furnished));
        // Removing the plants frees two corners, yet only the southern one may be offered. It lies
        // 0.25 further east and 0.25 further south than the plant that stood there, at (-10.9,
        // 22.9).
        var corner = Assert.Single(Corners(bare));
        Assert.Equal(-10.65f, corner.X, .001f);
        Assert.Equal(22.65f, corner.Y, .001f);

        static IReadOnlyList<Vector2> Corners(StationPlan plan) =>
            BareCorners.Of(plan, plan.Room(Zones.Cafeteria), new WalkGraph(plan));
    }

    private static string PlanText(string plan) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "plans", plan + ".json"));
}
