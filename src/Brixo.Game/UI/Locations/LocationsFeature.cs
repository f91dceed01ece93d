/*
 * Wires the location screens into a station when it is mounted. The move screen comes first,
 * because the map, the forward interruption and the list of locations all lead to it. The map and
 * its HUD button exist in every station, while the list and the introduction are added only in the
 * second location.
 */
namespace Brixo.UI.Popups;

/// <summary>
/// The world map behind the HUD's locations button, the move to the second station, and in that station the list of
/// locations and the introduction.
/// </summary>
public sealed class LocationsFeature : IStationFeature
{
    public WorldMapPopup WorldMap { get; private set; } = null!;

    public ChangeLocation ChangeLocation { get; private set; } = null!;

    public void Mount(StationContext station)
    {
        ChangeLocation = station.Screens.Mount(new ChangeLocation(station.Save.General));
        WorldMap = station.Screens.Mount(new WorldMapPopup(ChangeLocation, station.Save.General));
        var button = new SideButton("Button - Locations", "map", Theme.Teal, "WorldMap/Hud");
        station.Hud.Slots.Add(HudSlot.Right, new HudEntry(button)).Opens(WorldMap.Open);
        var forward = station.Interruptions.Join(
            ForwardResume.Offer,
            ForwardResume.Patience,
            ForwardResume.IsDue,
            ChangeLocation.Open
        );
        // The component gets the interruption joined above, so the join has to come first.
        if (ForwardResume.TakePending())
            station.Scene.Add(new SceneObject("Forward Resume") { Components = [new ForwardResume(forward)] });
        // The count is tested first so that indexing the second location cannot go out of range.
        if (Location.All.Count < 2 || station.Location != Location.All[1])
            return;

        // Mounted even when the introduction is already finished; IntroductionHUD checks that
        // itself in Start and then opens nothing.
        var locations = station.Screens.Mount(new LocationPopup(ChangeLocation));
        var introduction = new Introduction();
        station.Scene.Add(introduction.Canvas);
        station.Scene.Add(
            new SceneObject("Introduction HUD")
            {
                Components = [new IntroductionHUD(locations, introduction, station.Hub)],
            }
        );
    }
}
