/*
 * Numbers the elements so that arithmetic links them to their zones: EconomyData.FindZoneElement
 * multiplies a StationZone by ten, and GameData.IsZone tests for a remainder of 0. Members without
 * a number count on from the one above, so inserting or reordering them shifts saved values; a new
 * part belongs at the end of its group. A group holds nine parts before it meets the next root.
 */
namespace Brixo.Core;

/// <summary>What can be built. A zone's root is its number times ten, and its parts follow. The values are saved.</summary>
public enum ZoneElement
{
    Entrance = 0,
    BusStop,
    Underpass,
    StationSign,
    DropoffLane,
    SquareLandscape,

    TicketCenter = 10,
    TicketMachine,
    TicketInfoDesk,
    TicketDisplay,
    CurrencyExchange,

    SecurityCheckpoint = 20,
    MetalDetector,
    ManualScan,
    RestrictedItems,

    StationHall = 30,
    WaitingChairs,
    WaitingChairsSide,
    StationDisplay,
    VendingMachine,
    StationInfoDesk,
    ChargingPoint,

    BoardingArea = 40,
    Platform01,
    Platform02,
    Platform03,
    Platform04,
    Platform05,

    Supermarket = 50,
    /// <summary>
    /// GameData.IsCashier names each cashier, so a new one must be added there too.
    /// </summary>
    SupermarketCashier,
    IcecreamFreezer,
    FrozenFoods,
    BeverageFreezer,
    SnackRacks,
    BreadRacks,
    SouvenirRacks,

    Restroom = 60,
    Toilet,
    Washbasin,
    PaperTowels,

    Cafeteria = 70,
    CafeteriaCashier,
    DiningTableA,
    DiningTableB,
    DiningTableC,
    SelfService,
    CafeteriaWashbasin,

    SmokingRoom = 80,
    CigaretteLighter,
    SmokingRoomCouch,
    AirPurifier,

    PremiumLounge = 90,
    LoungeCashier,
    LoungeCouch,
    LoungeCarpet,
    PowderRoom,

    GeneratorRoom = 100,
    Generator01,
    Generator02,
    Generator03,
    Generator04,
    Generator05,
    Generator06,

    GameRoom = 110,
    ArcadeMachine,
    GameTable,
    PinballMachine,
    BasketballArcade,
    GameRoomCashier,

    Bookstore = 120,
    BookstoreCashier,
    BestSellers,
    Novels,
    FashionMagazines,
    ReadingZone,
}
