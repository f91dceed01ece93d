/*
 * Creates the fleet's screens around one shared FleetLinks, mounts them and connects the HUD's
 * depot, cities and timetable buttons to their Open methods. The screens reach one another through
 * the links, so these are filled in before the first screen is mounted.
 */
namespace Brixo.UI.Fleet;

/// <summary>The depot, the cities and the timetable, with the screens that open from them.</summary>
public sealed class FleetFeature : IStationFeature
{
    public AssignPopup Assign { get; private set; } = null!;

    public SchedulePopup Timetable { get; private set; } = null!;

    public CasePage Chests { get; private set; } = null!;

    public CitiesPopup Cities { get; private set; } = null!;

    public void Mount(StationContext station)
    {
        var (hud, screens, features) = (station.Hud, station.Screens, station.Features);
        // The screens receive this object while its screen properties are still null. Their
        // constructors may keep it but must not follow those properties yet.
        var links = new FleetLinks
        {
            Hub = station.Hub,
            Save = station.Save,
            Store = () => features.Get<StoreFeature>().Page,
        };
        (links.Depot, links.Cities, links.Timetable, links.Assign) = (
            new DepotPopup(links),
            new CitiesPopup(links),
            new SchedulePopup(links),
            new AssignPopup(links)
        );
        (links.Information, links.Modify) = (new InformationPopup(links), new ModifyPopup(links));

        hud.Depot.Opens(screens.Mount(links.Depot).Open);
        Cities = screens.Mount(links.Cities);
        hud.Cities.Opens(Cities.Open);
        Timetable = screens.Mount(links.Timetable);
        hud.Timetable.Opens(Timetable.Open);
        hud.Ticker.AddChild(new Ticker(station.Save));
        Assign = screens.Mount(links.Assign);
        // This popup and the next get no HUD button; other screens open them through the links.
        screens.Mount(links.Information);
        screens.Mount(links.Modify);
        Chests = screens.Mount(new CasePage(links));
        station.Effects.HudKeys = hud.Depot.Button;
    }
}
