/*
 * Assembles the small model that pictures a zone. Of lays a tiled floor in the zone's style,
 * stands the elements from the exhibits table on it, and then adds the backdrop: Terminal for
 * boarding, nothing for the entrance, and Room with its wall and sign for the rest. A plant fills
 * the corner where the zone leaves space. All parts share one frame, with the floor's middle at
 * the origin and the back toward negative z.
 */
using Brixo.Content.Elements;
using Brixo.Content.Elements.Rooms;
using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>A slice of a zone, for its picture in the interface: floor, back wall, sign and a few elements.</summary>
internal static class ZoneDiorama
{
    /// <summary>
    /// The positions in the exhibits table are chosen for this floor, which reaches 2.8 to either
    /// side and 2.1 to front and back. A change of size means going through them again.
    /// </summary>
    private const float Width = 5.6f;
    private const float Depth = 4.2f;
    private const float WallHeight = 2.3f;
    private const int ElementLevel = 4;

    /// <summary>Each element with the x and z of its middle. Seen from the front, +x is on the left.</summary>
    private static readonly Dictionary<string, (string Kind, double X, double Z)[]> exhibits = new()
    {
        [Zones.Entrance] = [("StationSign", 0, -1.3), ("BusStop", 0, .9)],
        [Zones.Tickets] = [("TicketMachine", 1.3, -.9), ("TicketMachine", -1.3, -.9)],
        [Zones.Security] = [("MetalDetector", 1.1, 0), ("RestrictedItems", -1.6, -1.1)],
        [Zones.Hall] = [("VendingMachine", 1.8, -1.2), ("ChargingPoint", -1, -1.2), ("WaitingChairsSide", 0, 1.2)],
        [Zones.Boarding] = [],
        [Zones.Generators] = [("Generator01", 1.35, .1), ("Generator03", -1.35, .1)],
        [Zones.Supermarket] = [("SnackRacks", 1.3, -1.2), ("BeverageFreezer", -1.4, -1.2), ("IcecreamFreezer", 0, 1.2)],
        [Zones.Restroom] = [("Toilet", 1.3, -.8), ("Washbasin", -1.4, -1.3)],
        [Zones.Cafeteria] = [("CafeteriaCashier", 0, -1.1), ("DiningTableA", .3, 1.1)],
        [Zones.Smoking] = [("SmokingRoomCouch", -.7, -1.1), ("AirPurifier", 1.9, -1.2), ("CigaretteLighter", -.3, 1.1)],
        [Zones.Lounge] = [("LoungeCouch", 0, -1.1), ("LoungeCarpet", 0, .5)],
        [Zones.Games] = [("ArcadeMachine", 1.3, -1.1), ("PinballMachine", -1.7, -.7), ("GameTable", .5, 1.1)],
        [Zones.Books] = [("Novels", 1.1, -1.3), ("FashionMagazines", -1.6, -1.3), ("BestSellers", 0, 1)],
    };

    public static Model Of(string zone)
    {
        var m = new Model();
        var style = RoomStyle.Of(zone);
        var floor = Area.Around(Vector2.Zero, Width, Depth);
        // The base's top comes to -.37 + .36 = -.01, just below the level of 0 on which the
        // exhibits stand.
        m.Box((0, -.37, 0), (Width + .3, .36, Depth + .3), style.Accent, .1);
        foreach (var (column, row, tile) in floor.Cells(style.Tile))
            m.Flat(tile, (column + row) % 2 == 0 ? style.Floor : style.FloorShade);

        // A zone needs an entry in the table, even an empty one as for boarding, or the lookup
        // throws.
        foreach (var (kind, x, z) in exhibits[zone])
        {
            // The kind has to be in the catalogue: the ! only silences the compiler's null
            // warning.
            using (m.At((x, 0, z)))
                m.Add(ElementModels.Build(ElementCatalogue.Find(kind)!, ElementLevel));
        }

        if (zone == Zones.Boarding)
            Terminal(m);
        else if (zone != Zones.Entrance)
            Room(m, style);

        // These fill their floor already.
        if (zone is not (Zones.Boarding or Zones.Hall or Zones.Generators or Zones.Entrance))
        {
            // The corner is at x = -2.25 and z = 1.6, which is front right as the picture is seen.
            // Exhibits of zones that get a plant should leave it free.
            using (m.At((-Width / 2 + .55, 0, Depth / 2 - .5), scale: .8))
                Greenery.Plant(m);
        }
        return m;
    }

    private static void Room(Model m, RoomStyle style)
    {
        // The middle of the wall goes to (.4 - 4.2) / 2 = -1.9, which puts its back face at -2.1,
        // flush with the floor's edge.
        using var back = m.At((0, 0, (Wall.Thickness - Depth) / 2));
        Wall.DrawSlab(m, Width, WallHeight, style);
        m.Sign(style.Title, (0, WallHeight + .1, .1), style.SignWidth, 1.05, style.Accent);
    }

    private static void Terminal(Model m)
    {
        // The road covers z from -2.1 to .1 and the line from .2 to .4. Both lie a centimetre up,
        // so that they don't flicker against the tiles.
        m.Flat((0, .01, -1), Width, 2.2, Road);
        m.Flat((0, .01, .3), Width, .2, Sun);
        using (m.At((0, 0, -1), yaw: -90, scale: .68))
            CoachPark.Bus(m, "street", White);
        using (m.At((1.1, 0, 1.3), scale: .62))
            m.Add(ElementModels.Build(ElementCatalogue.Find("Platform01")!, ElementLevel));
        using (m.At((-1.6, 0, 1.4)))
            Furnishings.Luggage(m);
    }
}
