namespace Brixo.UI;

/// <summary>The depot, the cities and the timetable, with the screens that open from them.</summary>
public sealed class FleetFeature : IStationFeature
{
    public AssignPopup Assign { get; private set; } = null!;

    public SchedulePopup Timetable { get; private set; } = null!;

    public void Mount(StationContext station)
    {
        var (hud, screens) = (station.Hud, station.Screens);
        hud.Depot.Opens(screens.Mount(new DepotPopup()).Open);
        hud.Cities.Opens(screens.Mount(new CitiesPopup()).Open);
        Timetable = screens.Mount(new SchedulePopup());
        hud.Timetable.Opens(Timetable.Open);
        hud.Ticker.AddChild(new Ticker());
        Assign = screens.Mount(new AssignPopup());
        screens.Mount(new InformationPopup());
        screens.Mount(new ModifyPopup());
        screens.Mount(new CasePage());
        station.Effects.HudKeys = hud.Depot.Button;
    }
}
