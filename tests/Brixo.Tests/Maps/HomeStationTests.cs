/*
 * Runs the home station in a headless game and checks it from four sides: what StationLoader
 * builds, how passengers walk on it, how its map reads without being built, and how a plan's name
 * is matched to a map folder. The game tests start a HeadlessGame of their own and reach its state
 * through statics such as Stage, StationLoader and Time, so objects may be read only after the
 * start call and before the game is disposed. The matching test needs no game.
 */
namespace Brixo.Tests;

public sealed class HomeStationTests
{
    [Fact]
    public void The_first_station_is_built_flawlessly_as_a_home()
    {
        using var game = HeadlessGame.StartHome();
        var station = StationLoader.Station!;
        var till = station.Queue(ZoneElement.SupermarketCashier)!;

        // An empty warning list means the loader had to repair nothing. The next two checks show
        // that the home takes its own route: the layout is not dynamic and no MapLoader exists.
        Assert.Empty(station.Warnings);
        Assert.False(StationLayout.IsDynamic);
        Assert.Null(MapLoader.Instance);
        Assert.Same(till, Stage.Find<GameManager>()!.StoreQueue);
        Assert.Equal((3, 20), (till.RevenueBuffer!.BaseBufferSize, till.RevenueBuffer.MaxBufferSize));
        Assert.Equal(
            [StationZone.Entrance, StationZone.StationHall, StationZone.Supermarket],
            station.Tutorial!.ClickableZones.Take(3).Select(zone => zone.StationZone)
        );

        // The cafeteria is not built yet, so its cashier's widgets are hidden.
        Assert.NotNull(QTEManager.Instance!.GetSleepPopup(ZoneElement.CafeteriaCashier, 0));

        // A zone's shell and its furnishings are switched as one.
        var cafeteria = station.Models.GetStationElement(ZoneElement.Cafeteria)!.Models[0];
        Assert.True(cafeteria.Placeholder!.Active);
        Assert.Equal([false, false, false, false, false], cafeteria.Levels.Select(level => level!.Active));
    }

    [Fact]
    public void Passengers_of_the_complete_station_keep_to_its_floor()
    {
        using var game = HeadlessGame.StartHome(SaveKind.Complete);
        var floor = Stage.Find<NavSurface>()!.Grid;
        // Counts sightings, not passengers: an agent with a path adds one in each of the 40 rounds
        // in which it is seen. The final check on this number keeps the test from passing because
        // nobody walked.
        var walks = 0;
        Time.Scale = 4;
        for (var second = 0; second < 40; second++)
        {
            game.Run(1);
            foreach (var agent in Stage.FindAll<NavAgent>().Where(agent => agent.HasPath))
            {
                walks++;
                Assert.False(agent.IsOffFloor, $"No way from {agent.Owner.Position} to {agent.Destination}.");
                Assert.True(
                    floor.Nearest(agent.Owner.Position, 1f) is not null,
                    $"Off the floor at {agent.Owner.Position}."
                );
            }
        }

        Assert.True(walks > 1000, $"Only {walks} walkers were seen.");
    }

    [Fact]
    public void A_map_can_be_listed_read_and_preloaded_without_building_it()
    {
        using var game = HeadlessGame.StartState();
        var contents = StationContentsReader.Read("GameStation1", "Maps/GameStation1", Assets.Text);
        var progress = new List<float>();
        Stage.Find<GameEvents>()!.Run(MapPreloader.Preload("GameStation1", progress.Add));
        game.RunUntil(() => MapPreloader.IsPreloaded("GameStation1"));

        Assert.Contains("GameStation1", MapCatalog.ListMaps());
        // Both sides are sorted because only the set of zones matters. StationHall is among the
        // zones yet missing from Instances, which lists numbered elements.
        Assert.Equal(EconomyData.Zones.Keys.Order(), contents.Zones.Order());
        Assert.Equal([1, 2, 3, 4], contents.Instances[ZoneElement.TicketMachine].Order());
        Assert.DoesNotContain(ZoneElement.StationHall, contents.Instances.Keys);
        // Equal to its own sorted copy means that the share never falls. The next check wants a
        // report between 0.6 and 1, so a single jump to the end fails.
        Assert.Equal(progress.Order(), progress);
        Assert.Contains(progress, share => share is > 0.6f and < 1f);
        Assert.Equal(1f, progress[^1]);
    }

    /// <summary>
    /// An exact name wins even when a sized one stands earlier, as park does over park_1x1.
    /// Otherwise the first name with a size wins, so seaside_114x141 beats seaside_2x2. The dot in
    /// sea.ide is no wildcard, and text after the size rules out dock_9x9_old.
    /// </summary>
    [Theory]
    [InlineData("seaside", "seaside_114x141")]
    [InlineData("park", "park")]
    [InlineData("sea.ide", null)]
    [InlineData("dock", null)]
    [InlineData("", null)]
    public void A_plan_finds_its_map_by_name_or_by_name_and_size(string plan, string? map) =>
        Assert.Equal(
            map,
            MapLoader.FindMapOfPlan(plan, ["dock_9x9_old", "park_1x1", "park", "seaside_114x141", "seaside_2x2"])
        );
}
