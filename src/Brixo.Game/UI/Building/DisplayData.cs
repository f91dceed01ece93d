/*
 * Holds the texts and pictures by which the interface presents each station zone. Of looks a zone
 * up in a fixed table, and the entry it returns titles a header through ShowOn or gives an
 * element's picture through PictureOf. Entries are shared by their callers and hold no state of
 * their own that changes.
 */
namespace Brixo.UI.Building;

/// <summary>How the build and upgrade sheets present a zone.</summary>
/// <param name="NameTerm">Its title.</param>
/// <param name="HeaderIcon">Stands beside the title.</param>
public sealed record DisplayData(StationZone StationZone, string NameTerm, string DescriptionTerm, string HeaderIcon)
{
    /// <summary>
    /// Searched by StationZone and not by position, so rows may be reordered. Of two rows for the
    /// same zone, the first would win.
    /// </summary>
    private static readonly DisplayData[] All =
    [
        new(StationZone.Entrance, "Entrance", "AboutEntrance", "city_bus"),
        new(StationZone.TicketCenter, "Ticket Office", "AboutTicketCenter", "ticket"),
        new(StationZone.SecurityCheckpoint, "Security Check", "AboutSecurityCheckpoint", "shield"),
        new(StationZone.StationHall, "Waiting Hall", "AboutStationHall", "seat"),
        new(StationZone.BoardingArea, "Boarding Area", "AboutBoardingArea", "platform"),
        new(StationZone.Supermarket, "Supermarket", "AboutSupermarket", "store"),
        new(StationZone.Restroom, "Restroom", "AboutRestroom", "restroom"),
        new(StationZone.Cafeteria, "Cafeteria", "AboutCafeteria", "coffee"),
        new(StationZone.SmokingRoom, "Smoking Room", "AboutSmokingRoom", "smoking"),
        new(StationZone.PremiumLounge, "Premium Lounge", "AboutPremiumLounge", "armchair"),
        new(StationZone.GeneratorRoom, "Generator Room", "AboutGeneratorRoom", "energy"),
        new(StationZone.GameRoom, "Game Room", "AboutGameRoom", "joystick"),
        new(StationZone.Bookstore, "Bookstore", "AboutBookstore", "book"),
    ];

    /// <summary>The zone in miniature.</summary>
    public string Picture => $"thumb/Maps/models/Zone_{StationZone}";

    /// <summary>
    /// Array.Find gives null when no row matches, since a record is a reference type, and the null
    /// becomes the exception. A new zone therefore needs a row before anything asks for its data.
    /// </summary>
    public static DisplayData Of(StationZone zone) =>
        Array.Find(All, data => data.StationZone == zone)
        ?? throw new InvalidOperationException($"Station zone \"{zone}\" is not found");

    /// <summary>The element as it stands at that level, or as it will once it is built.</summary>
    public string PictureOf(ZoneElement element, int level) =>
        StationLayout.ElementIcon?.Invoke(element)
        ?? (GameData.IsZone(element) ? Picture : $"thumb/Maps/models/{element}_{Math.Max(1, level)}");

    public void ShowOn(Header header)
    {
        header.Title.Term = NameTerm;
        header.ShowIcon(HeaderIcon);
    }
}
