/*
 * Names the zones and derives from a name the other strings that map files need: controller class,
 * hall field and object id. The values end up in paths, ids and model names, so changing one
 * changes the files generated from it.
 */
namespace Brixo.Content.Stations;

/// <summary>The game's zones, by the names that map files use.</summary>
public static class Zones
{
    public const string Entrance = "Entrance";
    public const string Tickets = "TicketCenter";
    public const string Security = "SecurityCheckpoint";
    public const string Hall = "StationHall";
    public const string Boarding = "BoardingArea";
    public const string Generators = "GeneratorRoom";
    public const string Supermarket = "Supermarket";
    public const string Restroom = "Restroom";
    public const string Cafeteria = "Cafeteria";
    public const string Smoking = "SmokingRoom";
    public const string Lounge = "PremiumLounge";
    public const string Games = "GameRoom";
    public const string Books = "Bookstore";

    public const int TopLevel = 5;

    /// <summary>
    /// All is built from this list and SideRooms. Static initialisers run in textual order, so both
    /// must stay above it.
    /// </summary>
    public static IReadOnlyList<string> Required { get; } = [Entrance, Tickets, Security, Hall, Boarding, Generators];

    public static IReadOnlyList<string> SideRooms { get; } =
    [Supermarket, Restroom, Cafeteria, Smoking, Lounge, Games, Books];

    public static IReadOnlyList<string> All { get; } = [.. Required, .. SideRooms];

    /// <summary>
    /// Zones without a case get their name plus "Zone", so Entrance gives "EntranceZone"; an
    /// unknown name does too, without an error.
    /// </summary>
    public static string ControllerClass(string zone) =>
        zone switch
        {
            Tickets => "TicketZone",
            Security => "SecurityZone",
            Hall => "HallZone",
            Boarding => "BoardingZone",
            Generators => "ZoneController",
            Smoking => "SmokingZone",
            Lounge => "LoungeZone",
            _ => zone + "Zone",
        };

    /// <summary>The hall's field for the way to a side room.</summary>
    public static string HallLink(string sideRoom) =>
        sideRoom == Games ? "gameroom" : char.ToLowerInvariant(sideRoom[0]) + sideRoom[1..];

    /// <summary>
    /// StationHall gives "Zones/StationHall/Zone - StationHall", which ZoneFiles writes as the
    /// controller of a queue.
    /// </summary>
    public static string ObjectId(string zone) => $"Zones/{zone}/Zone - {zone}";
}
