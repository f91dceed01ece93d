namespace Brixo.Core;

/// <summary>The rooms and areas of a station.</summary>
public enum StationZone
{
    Entrance,
    TicketCenter,
    SecurityCheckpoint,
    StationHall,
    BoardingArea,
    Supermarket,
    Restroom,
    Cafeteria,
    SmokingRoom,
    PremiumLounge,
    GeneratorRoom,
    GameRoom,
    Bookstore,
}
