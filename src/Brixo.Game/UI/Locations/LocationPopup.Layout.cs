using Brixo.UI.Items;

namespace Brixo.UI.Popups;

public partial class LocationPopup
{
    private readonly LocationStationLine[] stationLines;

    public LocationPopup() =>
        stationLines = [.. LocationArt.Locations.Select((_, i) => new LocationStationLine(i, GoForward))];

    protected override Widget Layout() =>
        new Dialog("Popup - Locations", "WorldMap/Stations", "city") { Body = [.. stationLines] };
}
