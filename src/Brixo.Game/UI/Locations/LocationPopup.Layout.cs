using Brixo.UI.Items;

namespace Brixo.UI.Popups;

public partial class LocationPopup
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string Popup = "Popup - Locations";
    }

    private readonly LocationStationLine[] stationLines;
    private readonly ChangeLocation move;

    /// <param name="move">The move to the second station, which a line of the first leads to.</param>
    public LocationPopup(ChangeLocation move)
    {
        this.move = move;
        stationLines = [.. LocationArt.Locations.Select((_, i) => new LocationStationLine(i, GoForward))];
    }

    protected override Widget Layout() =>
        new Dialog(Names.Popup, "WorldMap/Stations", "city") { Body = [.. stationLines] };
}
