/*
 * Damages a small map with an edit string and checks how far MapLoader gets with it. Damage that
 * stops the build must end in an error with no station on the stage, while a lesser flaw must give
 * an exact list of warnings and let the game go on stepping. The edit comes before Load, since the
 * loader has to meet the damage, and each case has a SmallMap of its own.
 */
namespace Brixo.Tests;

public sealed class BrokenMapTests
{
    /// <summary>
    /// In the damage, the first part of the path names a piece of the map, the rest its properties,
    /// and a number a position in an array counted from 0. Nothing after the equals sign takes the
    /// piece or property away: "map=" leaves no map.json to find. The two texts after it must both
    /// occur in the same error, so that it tells what is wrong as well as where.
    /// </summary>
    [Theory]
    [InlineData("map=", "Map file not found: ", "/small/map.json")]
    [InlineData("till=", "Map file not found: ", "/small/till")]
    [InlineData("""hall.elements.0.file="../../secret.glb" """, "Map file not found: ", "secret.glb")]
    [InlineData("""hall.elements.0.file="..\\..\\..\\..\\tables\\cards.json" """, "Map file not found: ", "cards.json")]
    [InlineData("""shop="{ not json" """, "/small/shop", "LineNumber")]
    [InlineData("chairs.index=", "/small/chairs", "index")]
    [InlineData("chairs.transform.position=[1, 2]", "/small/chairs", "3 finite numbers")]
    [InlineData("hall_nodes.waypoints.0.transform=", "wait", "transform")]
    [InlineData("""shop.id="store" """, "map.json", "store")]
    [InlineData("hall_nodes.waypoints.4.transform.position=[1e7, 0, 0]", "waypoints", "apart")]
    public void A_map_that_cannot_be_built_is_reported_and_leaves_no_station(
        string damage,
        string told,
        string alsoTold
    )
    {
        using var map = new SmallMap().Edit(damage);
        // Added before Load, so that not even an early announcement is missed.
        map.Loader.OnMapLoaded.Add(() => Assert.Fail("It was announced."));
        map.Load().Game.Step(5);

        // Several errors may be logged on the way down; the last has to be the loader's own
        // summary.
        var error = map.Game.Log.TakeErrors()[^1];
        Assert.StartsWith("[MapLoader] failed to load map 'small': ", error);
        Assert.Contains(told, error);
        Assert.Contains(alsoTold, error);
        Assert.False(map.Loader.IsLoaded);
        // Inactive objects are searched too, so a half-built station that was merely hidden would
        // also fail the test.
        Assert.Null(Stage.Find<ZoneController>(includeInactive: true));
    }

    [Fact]
    public void A_map_name_must_be_one_folder()
    {
        // The path leads back to a folder of the right name, yet the error must be about the form
        // of the name and not about a missing file.
        using var map = new SmallMap().Load("../Maps/small");

        map.Game.Log.ExpectError("is not a plain map name");
        Assert.False(map.Loader.IsLoaded);
    }

    /// <summary>
    /// The texts after the damage are the complete list of warnings; where there are none, as in
    /// the first two cases, the map must load in silence. Levels are counted from 0 in the damage
    /// but from 1 in a warning, so a bad model in levels.0 is told of as level 1. Links keep their
    /// position from 0: in ["bay", "x", null] only "x" is warned of, as platforms[1], and the null
    /// passes without a word.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(
        """chairs.levels.0.model="box__location_2"; map.night={ "lights": 3 }; chairs.transform.rotation=null"""
    )]
    [InlineData(
        """chairs.levels.0.model="box__location_b" """,
        "element 'chairs': model 'box__location_b' for level 1 not found"
    )]
    [InlineData(
        """chairs.levels.1.model="../../secret" """,
        "element 'chairs': model '../../secret' for level 2 not found"
    )]
    [InlineData(
        """chairs.zone_element="31"; chairs.levels= """,
        "element 'chairs': unknown zone_element '31' — skipped"
    )]
    [InlineData(
        """shop.zone="supermarket" """,
        "zone 'shop' has non-game zone type 'supermarket' — no controller, collider only"
    )]
    [InlineData("""shop.room.default.model="tent" """, "zone 'shop': unbuilt shell model 'tent' not found")]
    [InlineData(
        """shop.controller.type="Kill" """,
        "zone 'shop': unknown controller type 'Kill', using ZoneController",
        "zone 'shop': controller type 'ZoneController' replaced by the game's SupermarketZone (the base type strands passengers at the room's Controller node)"
    )]
    [InlineData(
        """hall_nodes.waypoints.0.type="System.IO.File" """,
        "waypoint wait: unknown type 'System.IO.File', using Sidewalk"
    )]
    [InlineData("""hall_nodes.waypoints.3.next=["nowhere", "gone"]""", "way_out: next 'nowhere' not found")]
    [InlineData(
        """hall_nodes.waypoints.2.extra.zone_controller="wait" """,
        "to_hall: zone_controller 'wait' not found"
    )]
    [InlineData(
        """hall.controller.links.WaitingArea="wait" """,
        "zone 'hall': link field 'WaitingArea' not found on HallZone"
    )]
    [InlineData(
        """hall.controller.links.boardingZone=["wait"]""",
        "zone 'hall': link boardingZone 'wait' has no BoardingZone"
    )]
    [InlineData(
        """hall.controller.links.platforms=["bay", "x", null]""",
        "zone 'hall': link platforms[1] 'x' has no Sidewalk"
    )]
    [InlineData(
        "shop_nodes.waypoints.0.extra.queue_controllers=",
        "door: queue_controllers empty, inferred 1 queue(s) of zone Supermarket"
    )]
    [InlineData(
        "shop_nodes.waypoints.0.extra=",
        "door: Dispenser without queues and no zone controller to hand over to"
    )]
    [InlineData(
        """shop_nodes.waypoints.0.next=; hall_nodes.waypoints.3.next=["way_out", "way_out", "way_out", "to_hall"]; hall_nodes.waypoints.2.next=["gone"]""",
        "door: Dispenser has no bypass and no station exit path was found"
    )]
    [InlineData(
        """hall_nodes.waypoints.2.type="Sidewalk"; shop.controller.links.exit=; till.navigation.queues.0.exit="x" """,
        "queue 'Queues/till': exit 'x' missing and no following zone found",
        "zone 'shop': no exit node — passengers finishing there have nowhere to go"
    )]
    [InlineData("hall_nodes.waypoints.1.size=[2, 9]", "platform node 'bay' widened from (2, 9) to (25, 4)")]
    [InlineData(
        "hall_nodes.waypoints.0.size=[3, 2.9]",
        "hall waiting area widened from (3, 2.9) to (17, 13) (offset (0, -2))"
    )]
    [InlineData("map.palette=", "map.json has no ground.color palette entry — grass stays walkable")]
    [InlineData(
        "hall.generated.front.crossing=",
        "zone 'hall': street road has no crossings — passengers cannot cross it",
        "NavMesh: 1 nodes still unreachable from the hall: gone"
    )]
    [InlineData(
        "hall_nodes.waypoints.4.transform.position=[-5, 0, 5]",
        "NavMesh: 1 nodes still unreachable from the hall: gone",
        "1 waypoints are more than 1.5 m away from the NavMesh (passengers cannot reach them)",
        "1 node rectangles shrunk to stay on the NavMesh (spawn / random-point areas)"
    )]
    [InlineData(
        "hall_nodes.waypoints.5.transform.position=[5, 0, 5.5]",
        "NavMesh: 1 element(s) made pass-through because their action points were unreachable: chairs"
    )]
    [InlineData(
        "hall_nodes.waypoints.3.transform.position=[35, 0, 5]",
        "NavMesh: 1 NavMesh link(s) added to bridge disconnected nodes along their next links"
    )]
    public void A_flaw_is_warned_of_and_the_station_runs(string damage, params string[] warnings)
    {
        using var map = new SmallMap().Edit(damage).Load();
        map.Game.Step(5);

        // Number, order and wording must all match, so a new or reworded warning in the loader has
        // to be carried over to the cases above. An empty list is checked here alone, as the next
        // assertion then has nothing to go through.
        Assert.Equal(warnings, map.Station.Warnings);
        Assert.All(warnings, warning => Assert.Contains($"[MapLoader] {warning}", map.Game.Log.Warnings));
    }
}
