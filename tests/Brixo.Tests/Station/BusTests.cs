/*
 * Runs buses and passengers in a bare yard or a full station and checks where they end up. Most
 * tests place a few waypoints, let game time pass until a bus is gone or the passengers have left,
 * and then compare positions or head counts with the economy's figures. The terminal test checks
 * each simulation step instead, and the last theory only works out fares.
 */
namespace Brixo.Tests;

public sealed class BusTests
{
    /// <summary>
    /// The fork's argument is "platform_02". A bus with the same one takes Next and stops in the
    /// bay at Z 10; "platform_03" takes Alternative to the finish at Z 30, where the bus is
    /// destroyed.
    /// </summary>
    [Theory]
    [InlineData("platform_02", true)]
    [InlineData("platform_03", false)]
    public void A_bus_turns_off_only_at_its_own_fork(string argument, bool stops)
    {
        using var yard = new Yard();
        var bay = Yard.At(5, 10, new Road());
        var fork = Yard.At(
            0,
            10,
            new Intersection
            {
                Argument = "platform_02",
                Next = bay,
                Alternative = Yard.At(0, 30, new Finish()),
            }
        );
        var bus = BusTemplates.Bus(CardsData.Cards["decker"]).Spawn();
        var arrivals = 0;
        bus.SetArgument(argument);
        bus.SetWaypoint(fork, () => arrivals++);
        yard.Game.Run(4);

        // The arrival is reported once on either way, also by the bus that drives on and is
        // destroyed.
        Assert.Equal((1, !stops), (arrivals, bus.IsDestroyed));
        Assert.Equal(stops ? 10 : 30, bus.Owner.Position.Z, 0.1);
    }

    [Fact]
    public void The_longest_buses_change_over_in_a_full_terminal_without_touching()
    {
        using var game = HeadlessGame.StartHome(SaveKind.Complete);
        // Books the same model on each platform for the coming hour, so that all of them change
        // over at once.
        for (var platform = 0; platform < Timetable.PlatformCount; platform++)
            PlayerData.Schedule.Set(platform, ScheduleManager.GameTimeHour + 1, "regent", 0);
        game.RunUntil(() => ScheduleManager.GameTimeMinute == 30, within: 30);
        var boarding = Stage.Find<BoardingZone>()!;
        BusAI[] buses = [.. boarding.ActiveBuses.Select(bus => bus!)];

        boarding.ChangeBuses();
        // Checks after each step for 14 seconds, as a brief overlap would be missed by looking
        // only at the end.
        for (var step = 0; step < 14 * Time.StepsPerSecond; step++)
        {
            game.Step();
            var all = Stage.FindAll<BusAI>().ToArray();
            // Touch is not symmetric, so each pair is tested both ways round.
            Assert.All(all, bus => Assert.DoesNotContain(all, other => other != bus && Touch(bus, other)));
        }

        Assert.All(boarding.ActiveBuses, bus => Assert.False(bus!.IsDriving));
        game.RunUntil(() => buses.All(bus => bus.IsDestroyed), within: 20);

        // Takes the middle of one bus's front into the other's local space and asks whether it
        // lies within that body. The length of the first is used for both, which relies on equal
        // models. The sides are drawn in by 0.25, so a nose 0.1 inside the edge does not count.
        static bool Touch(BusAI ahead, BusAI behind)
        {
            const float Mirror = 0.25f;
            var half = ahead.BodyMesh!.Mesh.Bounds.Extents;
            var nose = ahead.Owner.ToLocal(behind.Owner.ToWorld(Vector3.UnitZ * half.Z));
            return Math.Abs(nose.X) < half.X - Mirror && Math.Abs(nose.Z) < half.Z;
        }
    }

    [Fact]
    public void A_passenger_whose_bus_has_gone_still_leaves_at_its_door()
    {
        using var yard = new Yard();
        var bus = BusTemplates.Bus(CardsData.Cards["minnow"]).Spawn();
        Crowd.Spawn(Yard.At(9, 0, new Sidewalk())).SetWaypoint(bus.DoorPoint);
        // The bus goes while the passenger is still walking to its door; the wait below ends only
        // if the passenger leaves all the same.
        bus.Owner.Destroy();

        yard.Game.RunUntil(() => Yard.Headcount == 0);
    }

    [Fact]
    public void The_city_bus_runs_after_a_tutorial_that_never_sent_it()
    {
        using var yard = new Yard(SaveKind.New);
        var entrance = Entrance();
        PlayerData.Upgrade.SetLevel(ZoneElement.BusStop, 0, 1);
        // With the tutorial unfinished, the stop brings nobody even after a long wait.
        yard.Game.Run(100);
        Assert.Equal(0, Yard.Headcount);

        Tutorial.Manager.IsComplete = true;
        // The bus turns inactive at the end of its run, and by then its passengers have been
        // dropped off.
        yard.Game.RunUntil(() => !entrance.CityBus!.Owner.Active, within: 70);
        Assert.Equal(
            EconomyData.GetTrafficCurrent(StationZone.Entrance, ZoneElement.BusStop, 0),
            entrance.CityBusPassengers.Count
        );
    }

    [Fact]
    public void An_empty_city_bus_drives_on()
    {
        using var yard = new Yard(SaveKind.New);
        var entrance = Entrance();
        // Sent by hand with no level set for the bus stop, so it carries nobody and must still
        // finish its route.
        entrance.ForceSpawnCityBus();

        yard.Game.RunUntil(() => !entrance.CityBus!.Owner.Active);
        Assert.Empty(entrance.CityBusPassengers);
    }

    [Fact]
    public void The_extra_bus_borrows_the_city_route_and_brings_a_double_wave()
    {
        using var yard = new Yard(SaveKind.New);
        var entrance = Entrance();
        GameEvents.Instance.ExtraPassengersActivated();

        yard.Game.RunUntil(() => !entrance.ExtraBus!.Owner.Active, within: 30);
        // The wave is twice the traffic of the entrance itself, not of the bus stop.
        Assert.Equal(2 * EconomyData.GetTrafficCurrent(StationZone.Entrance, ZoneElement.Entrance, 0), Yard.Headcount);
    }

    /// <summary>
    /// 200 tickets bring 580, or 2.9 each; 117 tickets bring 269, just under 2.3 each, as a whole
    /// amount.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 20 * 10, 5, 580)]
    [InlineData(4, 2, 13 * 9, 2, 269)]
    public void Fares_follow_type_level_and_favoured_city(int type, int level, int tickets, int city, int fares) =>
        Assert.Equal(fares, new CardData("bus", type, "Bus", 40, "", []).Fares(tickets, level, perk: 1, city));

    /// <summary>
    /// Lays a straight route from X -20 to X 20 for both buses; the extra bus has no points of its
    /// own.
    /// </summary>
    private static EntranceZone Entrance() =>
        Yard.Add(
            new EntranceZone
            {
                CityBus = Yard.Add(new VehicleAI()),
                ExtraBus = Yard.Add(new VehicleAI()),
                CityBusStartPoint = Yard.At(-20, 0, new Road()),
                CityBusStopPoint = Yard.Add(new Road()),
                CityBusFinishPoint = Yard.At(20, 0, new Road()),
                CityBusSpawnPoint = Yard.Add(new Sidewalk()),
            }
        );
}
