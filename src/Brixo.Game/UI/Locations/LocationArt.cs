namespace Brixo.UI.Locations;

/// <summary>The painted pictures of the home locations and the world map.</summary>
public static class LocationArt
{
    public const string First = "pictures/station_1";
    public const string Second = "pictures/station_2";
    public const string Event = "pictures/event_station";
    public const string ComingSoon = "pictures/coming_soon";
    public const string Story = "pictures/story";
    public const string Landscape = "pictures/world_map";

    /// <summary>More of the same land, for either side of the map in a wide window.</summary>
    public const string LandscapeSide = "pictures/world_map_side";
    public const string Cloud = "pictures/cloud";

    /// <summary>The picture and name of each home location, location 1 first.</summary>
    public static IReadOnlyList<(string Picture, string Term)> Locations { get; } =
    [(First, "WorldMap/Location1"), (Second, "WorldMap/Location2")];
}
