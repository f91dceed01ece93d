/*
 * Breaks a flawless SmallMap in one way per test and checks how the loader mends it and which
 * warning it leaves in Station.Warnings. A test edits the JSON in memory, calls Load to write and
 * build it, then looks nodes up by id. The expected numbers follow from SmallMap's coordinates, so
 * moving anything there changes results here. Later tests cover previews, saved levels, what a
 * loaded map reports to the game, and night lights.
 */
namespace Brixo.Tests;

public sealed class MapRepairTests
{
    /// <summary>
    /// The edit cuts four links, which is the 4 in the warning: the shop's exit and checkout, the
    /// till queue's exit and the door's next node. SmallMap gives no operating times, so 3 and 10
    /// are figures the map did not supply.
    /// </summary>
    [Fact]
    public void Open_ends_are_led_on_to_the_hall_or_out_of_the_station()
    {
        using var map = new SmallMap()
            .Edit("shop.controller.links=; till.navigation.queues.0.exit=; shop_nodes.waypoints.0.next=")
            .Load();
        var (shop, toHall) = (map.Station.Zone<SupermarketZone>()!, map.Node<Controller>("to_hall"));

        Assert.Equal(["flow fallback: 4 dangling exits/dispensers/checkouts linked"], map.Station.Warnings);
        Assert.Same(toHall, shop.Exit);
        Assert.Same(toHall, shop.Checkout!.Exit);
        Assert.Equal([map.Node<Sidewalk>("way_out")], map.Node<Dispenser>("door").Next);
        Assert.Equal((3, 10), (shop.MinOperatingTime, shop.MaxOperatingTime));
    }

    /// <summary>
    /// With the till's queue gone the door has nobody to dispense to. Its component is replaced by
    /// a Controller that leads into the shop, while the size and the single next node carry over.
    /// </summary>
    [Fact]
    public void A_dispenser_of_a_zone_without_queues_becomes_its_entrance()
    {
        using var map = new SmallMap()
            .Edit("till.navigation=; shop.controller.links.checkout=; shop_nodes.waypoints.0.size=[2, 3]")
            .Load();
        var door = Assert.IsType<Controller>(map.Node<Sidewalk>("door"));

        Assert.Same(map.Station.Zone<SupermarketZone>(), door.ZoneController);
        Assert.Equal(new Vector2(2, 3), door.Size);
        Assert.Single(door.Next);
    }

    /// <summary>
    /// Bench and chairs both name the node seat. Bench is listed first and keeps it; chairs gets a
    /// copy named seat#chairs, placed from its own transform.
    /// </summary>
    [Fact]
    public void An_element_that_names_anothers_nodes_gets_copies_at_its_own_place()
    {
        using var map = new SmallMap()
            .Edit(
                """
                hall.elements=[{ "file": "bench" }, { "file": "chairs" }];
                bench={ "id": "bench", "index": 2, "zone_element": "WaitingChairs", "transform": {}, "levels": [],
                  "navigation": { "groups": [{ "enter": { "id": "aisle" }, "slots": [{ "id": "seat" }] }] } };
                chairs.transform={ "position": [12, 0, 4], "rotation": [0, 90, 0], "scale": [1, 1, 2] };
                chairs.navigation.groups.0.slots.0.local_position=[0, 0, 0.25]
                """
            )
            .Load();
        var copy = map.Station.Zone<HallZone>()!.Elements[1].Slots![0];

        Assert.Equal(
            ["element 'chairs' reuses waypoints of 'bench' — cloned from local offsets"],
            map.Station.Warnings
        );
        Assert.Equal(("seat#chairs", true), (copy.Owner.Name, copy.Seated));
        // The local offset 0.25 along z is doubled to 0.5 by the scale, and the turn of 90 degrees
        // lays it along x: 12 + 0.5 = 12.5.
        Assert.Equal(12.5f, copy.Owner.Position.X, 0.001f);
        // The models come out by index, 1 then 2, although the hall lists the bench with index 2
        // first.
        Assert.Equal(
            [1, 2],
            map.Station.Models.GetStationElement(ZoneElement.WaitingChairs)!.Models.Select(model => model.Index)
        );
    }

    [Fact]
    public void A_line_faces_its_counter_and_is_moved_out_of_it()
    {
        // In the sound map p1 at (26, 14) looks along +z at the till, yaw 0, and p2 at (27, 13)
        // looks diagonally at p1, yaw -45. The block form ends this game before the next one
        // starts.
        using (var sound = new SmallMap().Load())
            Assert.Equal([0, -45], Yaws(sound));

        using var map = new SmallMap()
            .Edit(
                "till.navigation.queues.0.waypoints.0.local_position=[0, 0, 0.5]; till.navigation.queues.0.waypoints.1.local_position=[0, 0, -0.5]"
            )
            .Load();

        Assert.StartsWith(
            "queue 'till' lay inside its element 'till' — shifted 1.",
            Assert.Single(map.Station.Warnings)
        );
        // The till stands at x = 26 and its box is 2 m wide, so the line moves 1.75 m sideways,
        // clear of the box. From there the counter lies towards -x, hence -90 for both places.
        Assert.Equal(27.75f, map.Station.Queues[0].Waypoints[0].Owner.Position.X, 0.001f);
        Assert.Equal([-90, -90], Yaws(map));

        static IEnumerable<double> Yaws(SmallMap map) =>
            map.Station.Queues[0].Waypoints.Select(place => Math.Round(place.Owner.Rotation.ToEuler().Y));
    }

    /// <summary>
    /// Paving ends at x = 0. The bay at x = 1.5 with a 4 m side would reach -0.5, while halved to 2
    /// m it starts at 0.5 and fits. The way out at x = -0.5 is pulled to 0.25, and the seat,
    /// already on paving, must not move.
    /// </summary>
    [Fact]
    public void Nodes_are_snapped_onto_the_paving_and_their_areas_halved_until_they_fit()
    {
        using var map = new SmallMap()
            .Edit(
                "hall_nodes.waypoints.1.transform.position=[1.5, 0, 15]; hall_nodes.waypoints.3.transform.position=[-0.5, 0, 20]"
            )
            .Load();

        Assert.Equal(new Vector2(2, 2), map.Node<Sidewalk>("bay").Size);
        Assert.Equal(0.25f, map.Node<Sidewalk>("way_out").Owner.Position.X, 0.01f);
        Assert.Equal(new Vector3(5, 0, 5), map.Node<Slot>("seat").Owner.Position);
    }

    /// <summary>
    /// The shop becomes an entrance that links only a city bus stop. SmallMap has no roads, so the
    /// edit adds that file. The extra bus must stop at the very node the fork leads to, while the
    /// fork's other branch still ends in the Finish.
    /// </summary>
    [Fact]
    public void An_entrance_without_buses_gets_two_that_share_the_city_buses_road()
    {
        using var map = new SmallMap()
            .Edit(
                """
                shop.zone="Entrance"; shop.controller={ "type": "EntranceZone", "links": { "cityBusStopPoint": "stop" } };
                roads={ "roads": [{ "id": "fork", "type": "Intersection", "transform": {}, "next": "stop", "extra": { "alternative": "end" } },
                  { "id": "stop", "type": "Lane", "transform": {} }, { "id": "end", "type": "Finish", "transform": {} }] }
                """
            )
            .Load();
        var (entrance, fork) = (map.Station.Zone<EntranceZone>()!, map.Node<Intersection>("fork"));

        Assert.NotNull(entrance.ExtraBus!.BodyMesh);
        Assert.Same(fork.Next, entrance.ExtraBusStopPoint);
        Assert.IsType<Finish>(fork.Alternative);
        Assert.Contains("entrance: no city bus in map data — placeholder created", map.Station.Warnings);
        Assert.Contains("entrance: neither extraBusSpawnPoint nor cityBusSpawnPoint is wired", map.Station.Warnings);
    }

    /// <summary>
    /// A level without a model borrows a neighbour's, and the name tells which. A plain preview
    /// shows one level; an additive one also shows those below it. Level 9 of a single-level
    /// element shows that level, marked as missing when there is nothing to copy.
    /// </summary>
    [Theory]
    [InlineData("chairs.levels.0.model=; chairs.levels.2.model=", 3, "L3 (copy of L2)")]
    [InlineData("""chairs.levels.0.model=; chairs.level_mode="additive" """, 2, "L1 (copy of L2)", "L2")]
    [InlineData("""chairs.levels=[{}]; chairs.level_mode="Additive" """, 9, "L1 (missing model)")]
    public void A_preview_shows_its_level_with_missing_models_filled_in(string change, int level, params string[] shown)
    {
        using var map = new SmallMap(previewLevel: level).Edit(change).Load();
        var levels = map.Station.Models.GetStationElement(ZoneElement.WaitingChairs)!.Models[0].Levels;

        Assert.Equal(shown, levels.Where(model => model!.Active).Select(model => model!.Name));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_room_s_shell_and_its_unbuilt_furnishings_go_together(int level, bool shown)
    {
        using var map = new SmallMap().Edit(
            """
            shop.elements=[{ "file": "till" }, { "file": "decor" }];
            decor={ "id": "decor", "index": 0, "zone_element": "Supermarket", "transform": { "position": [36, 0, 18] },
              "levels": [{ "level": 1, "model": "box" }], "default": { "model": "box" } }
            """
        );
        PlayerData.Upgrade.SetLevel(ZoneElement.Supermarket, 0, level);
        map.Load().Game.Step();

        Assert.Equal(
            [shown, shown],
            map.Station.Root.FindAll<SceneObject>(includeInactive: true)
                .Where(part => part.Name == "default")
                .Select(part => part.IsActiveInScene)
        );
    }

    [Fact]
    public void A_loaded_map_tells_the_game_what_it_holds_until_it_is_unloaded()
    {
        using var map = new SmallMap();
        var payouts = Stage.Active.Add("Payouts", new GameManager(GameEvents.Instance, PlayerSave.Current));
        map.Loader.Host.Payouts = payouts;
        // Loading twice checks that the second load replaces the first: one camera controller is
        // left, and the payouts point at the queue of the current station.
        map.Load().Load();
        var camera = Assert.Single(Stage.FindAll<CameraController>());

        Assert.Same(map.Station.Queues[0], payouts.StoreQueue);
        Assert.Equal(7, payouts.StoreQueue!.RevenueBuffer!.BaseBufferSize);
        // The offset is the centre of both zones together: they span x 0 to 40 and z 2 to 20,
        // which gives (20, 11).
        Assert.Equal((new Vector2(20, 11), new Vector2(26, 15)), (camera.AreaOffset, camera.AreaSize));
        Assert.True(
            StationLayout.HasElement(ZoneElement.Supermarket, 0)
                && StationLayout.HasElement(ZoneElement.WaitingChairs, 1)
        );
        Assert.False(StationLayout.HasElement(ZoneElement.WaitingChairs, 2));

        map.Loader.Unload();
        // While the map is loaded the layout denies a second row of chairs; once unloaded it no
        // longer limits the answer to that map.
        Assert.True(StationLayout.HasElement(ZoneElement.WaitingChairs, 2));
        Assert.Null(Stage.Find<HallZone>());
    }

    [Fact]
    public void A_glow_faces_along_its_normal_and_a_lantern_reaches_its_head()
    {
        using var map = new SmallMap()
            .Edit(
                """map.night={ "lights": [{ "id": "a/b", "position": [3, 4.5, 7.2], "ground": [3, 0.2, 7] }], "glows": [{ "kind": "sign", "id": "g", "normal": [1, 0, 0] }] }"""
            )
            .Load();
        // The slash in the id becomes an underscore in the object's name. The lantern stands at
        // the light's ground point, sunk by 0.06, and its mesh ends at the light's height of 4.5.
        // The pane's forward axis points against the normal, hence -1.
        var (lantern, pane) = (map.Station.Root.FindNamed("Lantern a_b", true)!, map.Node<MeshRenderer>("glow sign g"));

        Assert.Equal(new Vector3(3, 0.14f, 7), lantern.Position);
        Assert.Equal(4.5f, lantern.Find<MeshRenderer>()!.Bounds.Max.Y, 0.01f);
        Assert.Equal(-1f, pane.Owner.Forward.X, 0.001f);
        Assert.Equal("#FFE27A", pane.Material.Color.ToHex());
    }
}
