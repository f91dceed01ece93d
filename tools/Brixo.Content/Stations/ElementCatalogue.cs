/*
 * Holds the table of element kinds, built once when the class is first used, and looks kinds up by
 * name. Small factories fill in what similar entries share: Browsed places people along the front,
 * Counter sets a queue head and a cashier, Numbered repeats a kind under numbered names, and
 * SeatRows lays out seats. They work in the element's own frame, in metres, with the front toward
 * +z. PlacedElement.In joins a plan's elements to these entries through Find.
 */
namespace Brixo.Content.Stations;

/// <summary>Every element that can be placed in a zone: its size and where people use it.</summary>
public static class ElementCatalogue
{
    /// <summary>
    /// Serves both as the distance between neighbouring seats and as the distance between people
    /// standing side by side at a Browsed element.
    /// </summary>
    public const float SeatPitch = 0.9f;
    /// <summary>
    /// From the middle of one row to the middle of the next. With rows 0.8 deep this leaves aisles
    /// of 1.1, and three rows take 2 * 1.9 + 0.8 = 4.6, the depth given for WaitingChairs; change
    /// these numbers together.
    /// </summary>
    public const float RowPitch = 1.9f;

    /// <summary>From a footprint's edge to a figure standing at it.</summary>
    private const float Reach = 0.6f;

    /// <summary>
    /// The numbers after the zone are width, depth and height. Spots, queue heads and staff places
    /// are offsets from the footprint's centre, so those written out by hand must be moved when a
    /// footprint changes, while Browsed derives its own from the depth. Names must be unique,
    /// because Find stops at the first match.
    /// </summary>
    public static IReadOnlyList<ElementKind> All { get; } =
    [
        new("BusStop", "Entrance", 4.4f, 2, 2.9f),
        // The stairs open toward the front; nothing reaches below the floor.
        new("Underpass", "Entrance", 3, 4, 2.8f),
        new("StationSign", "Entrance", 4.6f, 1.2f, 4.2f),
        // A lay-by with its cars; the street runs along the front.
        new("DropoffLane", "Entrance", 11, 3.2f, 2.6f),
        new("SquareLandscape", "Entrance", 5, 4, 3.5f),
        new("TicketMachine", "TicketCenter", 1.8f, 1.1f, 2.2f) { QueueHead = new(0, 1.15f), RopeOffset = 1.25f },
        new("TicketInfoDesk", "TicketCenter", 3, 2, 2.2f),
        new("TicketDisplay", "TicketCenter", 3.2f, 0.7f, 3),
        new("CurrencyExchange", "TicketCenter", 3, 2, 2.6f),
        // People walk through the gate: x from -0.1 to 1.2 stays clear up to 2.2 m. The belt lies on the -x side.
        new("MetalDetector", "SecurityCheckpoint", 3, 2.6f, 2.7f)
        {
            QueueHead = new(0.55f, 0.6f),
            QueueExit = new(0.55f, -2),
            RopeOffset = 1.55f,
        },
        new("ManualScan", "SecurityCheckpoint", 2.6f, 2, 2),
        new("RestrictedItems", "SecurityCheckpoint", 2.4f, 1, 2),
        // Rows are 0.8 deep, and the aisles between them stay clear.
        new("WaitingChairs", "StationHall", 6.6f, 4.6f, 1.2f) { Spots = SeatRows(rows: 3, seats: 7), Colourways = 4 },
        new("WaitingChairsSide", "StationHall", 5.7f, 0.8f, 1.2f) { Spots = SeatRows(rows: 1, seats: 6) },
        new("StationDisplay", "StationHall", 4.4f, 0.7f, 3.6f),
        Browsed("VendingMachine", "StationHall", 1.5f, 1, 2.2f, people: 1),
        Browsed("StationInfoDesk", "StationHall", 3.2f, 2.2f, 2.4f, people: 2),
        Browsed("ChargingPoint", "StationHall", 2.6f, 0.9f, 1.8f, people: 3),
        // A shelter with the platform's number. The crowd waits beside it and the bus stops behind it.
        .. Numbered("Platform", "BoardingArea", count: 5, 4.4f, 2, 3),
        Counter("SupermarketCashier", "Supermarket", 2.6f),
        Browsed("IcecreamFreezer", "Supermarket", 1.8f, 1, 1.2f, people: 2),
        Browsed("FrozenFoods", "Supermarket", 2.6f, 1.1f, 1.2f, people: 3),
        Browsed("BeverageFreezer", "Supermarket", 2.6f, 0.9f, 2.1f, people: 3),
        Browsed("SnackRacks", "Supermarket", 2.8f, 0.9f, 1.9f, people: 3),
        Browsed("BreadRacks", "Supermarket", 2.6f, 0.9f, 1.8f, people: 3),
        Browsed("SouvenirRacks", "Supermarket", 2, 1.2f, 1.6f, people: 2),
        // Two cubicles with low doors.
        new("Toilet", "Restroom", 2.8f, 1.7f, 1.9f)
        {
            Spots = [Seat(-0.7f, -0.2f, 0, -0.7f, 1.45f), Seat(0.7f, -0.2f, 0, 0.7f, 1.45f)],
        },
        Browsed("Washbasin", "Restroom", 2.4f, 0.8f, 1.9f, people: 2),
        Browsed("PaperTowels", "Restroom", 1.2f, 0.6f, 1.7f, people: 1),
        Counter("CafeteriaCashier", "Cafeteria", 3.6f),
        new("DiningTableA", "Cafeteria", 2.8f, 1.2f, 1.2f)
        {
            Spots = [Seat(-1, 0, 90, -1, 1.2f), Seat(1, 0, -90, 1, 1.2f)],
        },
        new("DiningTableB", "Cafeteria", 2.8f, 2.8f, 1.2f)
        {
            Spots = [Seat(-1, 0, 90, -2, 0), Seat(1, 0, -90, 2, 0), Seat(0, -1, 0, 0, -2), Seat(0, 1, 180, 0, 2)],
        },
        // A booth: two benches with the table between them.
        new("DiningTableC", "Cafeteria", 2.9f, 2, 1.3f)
        {
            Spots =
            [
                Seat(-1, -0.45f, 90, -1, 1.6f),
                Seat(-1, 0.45f, 90, -1, 1.6f),
                Seat(1, -0.45f, -90, 1, 1.6f),
                Seat(1, 0.45f, -90, 1, 1.6f),
            ],
        },
        Browsed("SelfService", "Cafeteria", 2.8f, 1, 1.7f, people: 3),
        Browsed("CafeteriaWashbasin", "Cafeteria", 1.4f, 0.7f, 1.8f, people: 1),
        Browsed("CigaretteLighter", "SmokingRoom", 1, 1, 1.4f, people: 1),
        new("SmokingRoomCouch", "SmokingRoom", 3.1f, 1, 1.2f) { Spots = SeatRows(rows: 1, seats: 3) },
        new("AirPurifier", "SmokingRoom", 1, 0.8f, 1.9f),
        Counter("LoungeCashier", "PremiumLounge", 3),
        new("LoungeCouch", "PremiumLounge", 3.1f, 1, 1.2f) { Spots = SeatRows(rows: 1, seats: 3) },
        // Walked over, so flat.
        new("LoungeCarpet", "PremiumLounge", 4, 3, 0.04f),
        Browsed("PowderRoom", "PremiumLounge", 2.4f, 1, 2, people: 2),
        .. Numbered("Generator", "GeneratorRoom", count: 6, 2.6f, 2.4f, 2.4f),
        Counter("GameRoomCashier", "GameRoom", 2.6f),
        Browsed("ArcadeMachine", "GameRoom", 2.2f, 1, 2.1f, people: 2),
        new("GameTable", "GameRoom", 2.6f, 1.5f, 1.1f) { Spots = [new(new(-1.9f, 0), 90), new(new(1.9f, 0), -90)] },
        Browsed("PinballMachine", "GameRoom", 1.1f, 1.8f, 2, people: 1),
        Browsed("BasketballArcade", "GameRoom", 1.4f, 2.6f, 2.6f, people: 1),
        Counter("BookstoreCashier", "Bookstore", 2.6f),
        Browsed("BestSellers", "Bookstore", 2, 1.4f, 1.5f, people: 2),
        Browsed("Novels", "Bookstore", 3, 0.7f, 2.2f, people: 3),
        Browsed("FashionMagazines", "Bookstore", 2.2f, 0.8f, 1.7f, people: 2),
        new("ReadingZone", "Bookstore", 3.2f, 1.2f, 1.9f)
        {
            Spots = [Seat(-1, 0, 0, -1, 1.2f), Seat(1, 0, 0, 1, 1.2f)],
        },
    ];

    /// <summary>
    /// Compares names exactly, including case, and gives null for an unknown one. PlacedElement.In
    /// takes the result as present, so the element kinds in a plan have to match entries here.
    /// </summary>
    public static ElementKind? Find(string name) => All.FirstOrDefault(kind => kind.Name == name);

    /// <summary>An element that people stand in front of, side by side.</summary>
    private static ElementKind Browsed(string name, string zone, float width, float depth, float height, int people) =>
        new(name, zone, width, depth, height)
        {
            Spots = [.. Centred(people, SeatPitch).Select(x => new UseSpot(new(x, depth / 2 + Reach), 180))],
        };

    /// <summary>
    /// Counters are 1 deep, so the line's head is at z = 0.5 + 0.6 = 1.1, in front of the
    /// footprint, and the cashier stands at -0.95, which is 0.45 behind its back edge.
    /// </summary>
    private static ElementKind Counter(string name, string zone, float width) =>
        new(name, zone, width, 1, 1.6f) { QueueHead = new(0, 0.5f + Reach), Staff = new(0, -0.95f) };

    /// <summary>
    /// Makes kinds of their own rather than instances of one: a count of 5 for "Platform" gives
    /// Platform01 to Platform05. PlacedElement.In groups by kind name, so one that is placed once
    /// gets index 0 and its Id has no suffix. These kinds go up to level 6 instead of the default
    /// 5.
    /// </summary>
    private static IEnumerable<ElementKind> Numbered(
        string name,
        string zone,
        int count,
        float width,
        float depth,
        float height
    ) =>
        Enumerable
            .Range(1, count)
            .Select(n => new ElementKind($"{name}{n:00}", zone, width, depth, height) { TopLevel = 6 });

    /// <summary>
    /// Facing is in degrees: 0 looks toward +z and 90 toward +x, so the seat at x = -1 of
    /// DiningTableA faces 90, toward the middle of the table. The last two numbers are a floor
    /// point clear of the seat, such as the one in front of a toilet's door.
    /// </summary>
    private static UseSpot Seat(float x, float z, float facing, float fromX, float fromZ) =>
        new(new(x, z), facing, new(fromX, fromZ));

    /// <summary>
    /// Lists seats row by row from the back, and from -x to +x within a row. Three rows of seven
    /// give x from -2.7 to 2.7 and z of -1.85, 0.05 and 1.95. With several rows the from point is
    /// half a pitch ahead of the row's middle, in the centre of the aisle: 0.95 for the middle row.
    /// A single row has no aisle to halve, so its point is 1.1 ahead, beyond the footprint's front
    /// edge.
    /// </summary>
    private static UseSpot[] SeatRows(int rows, int seats) =>
        [
            .. from z in Centred(rows, RowPitch)
            from x in Centred(seats, SeatPitch)
            select Seat(x, z + 0.05f, 0, x, z + (rows == 1 ? 1.1f : RowPitch / 2)),
        ];

    /// <summary>
    /// Offsets that are symmetrical about zero: three at 0.9 give -0.9, 0 and 0.9, two give -0.45
    /// and 0.45, and one gives 0. Dividing by 2f matters, since whole-number division would push
    /// even counts off centre.
    /// </summary>
    private static IEnumerable<float> Centred(int count, float pitch) =>
        Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * pitch);
}
