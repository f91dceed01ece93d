using Brixo.Tutorial;

namespace Brixo.DevTools;

/// <summary>
/// What the bots are handed: the station's interface and save, for the tutorial bot that a home station sets up and
/// for the autoplay bot that the developer panel starts. Listed after the features whose screens it hands on, and just
/// before the tutorial, so that the tutorial bot's setup wakes where it always has.
/// </summary>
public sealed class BotsFeature : IStationFeature
{
    public BotContext Bots { get; private set; } = null!;

    public void Mount(StationContext station)
    {
        var missions = station.Features.Get<Missions.MissionsFeature>();
        Bots = new BotContext
        {
            UI = station.UI,
            Hud = station.Hud,
            Screens = station.Screens,
            Save = station.Save,
            MissionSlots = station.Save.Missions,
            Hub = station.Hub,
            Missions = station.Missions,
            MissionsPopup = missions.Popup,
            MissionsBanner = missions.Notification,
            BuildPopup = station.BuildPopup,
            UpgradePopup = station.UpgradePopup,
            CitiesPopup = station.Features.Get<FleetFeature>().Cities,
            Lessons = station.View.IncidentTutorials.Owner,
            Station = StationLoader.Station,
        };
        if (station.Location == Location.Home)
            station.Scene.Add("Tutorial Bot Setup", new TutorialBotSetup(Bots));
    }

    /// <summary>The tutorial, listed later, puts up its guide only while it has steps to show.</summary>
    public void Link(StationContext station) => Bots.Guide = station.Features.Get<TutorialFeature>().Guide?.Canvas;
}
