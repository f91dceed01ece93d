using Brixo.UI.Items;

namespace Brixo.UI.Popups;

public partial class LocationPopup
{
    private readonly LocationStationLine[] stationLines;
    private readonly ChangeLocation move;

    /// <param name="move">The move to the second station, which a line of the first leads to.</param>
    public LocationPopup(ChangeLocation move)
    {
        this.move = move;
        stationLines = [.. LocationArt.Locations.Select((_, i) => new LocationStationLine(i, GoForward))];
    }

    protected override Widget Layout() =>
        new Dialog("Popup - Locations", "WorldMap/Stations", "city") { Body = [.. stationLines] };
}
