namespace Brixo.Maps.Building;

/// <summary>The rooms that passengers visit from the hall. Each needs a controller of its own class.</summary>
internal static class SideRooms
{
    [ProcessWide]
    private static readonly Dictionary<StationZone, Func<ZoneController>> Controllers = new()
    {
        [StationZone.Supermarket] = () => new SupermarketZone(),
        [StationZone.Restroom] = () => new RestroomZone(),
        [StationZone.Cafeteria] = () => new CafeteriaZone(),
        [StationZone.SmokingRoom] = () => new SmokingZone(),
        [StationZone.PremiumLounge] = () => new LoungeZone(),
        [StationZone.GameRoom] = () => new GameRoomZone(),
        [StationZone.Bookstore] = () => new BookstoreZone(),
    };

    public static bool Contains(StationZone zone) => Controllers.ContainsKey(zone);

    /// <summary>Null for a zone that is no side room.</summary>
    public static ZoneController? CreateController(StationZone zone) => Controllers.GetValueOrDefault(zone)?.Invoke();
}
