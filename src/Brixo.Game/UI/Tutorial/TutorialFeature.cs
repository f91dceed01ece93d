namespace Brixo.Tutorial;

/// <summary>
/// The tutorial of a home station whose interface has been built. Listed after the UI manager, which wakes first.
/// </summary>
public sealed class TutorialFeature : IStationFeature
{
    /// <summary>What the steps show, with the hand that points where to tap; null if the tutorial was already done.</summary>
    public GuideCanvas? Guide { get; private set; }

    public void Mount(StationContext station)
    {
        if (station.Location != Location.Home)
            return;

        var scene = station.Scene;
        if (Manager.IsComplete || StationLoader.Station?.Tutorial is not { } layout)
            return;

        var (hud, features) = (station.Hud, station.Features);
        var store = features.Get<StoreFeature>();
        var fleet = features.Get<FleetFeature>();
        var screens = new TutorialScreens(
            station.UpgradePopup,
            station.BuildPopup,
            store.Page,
            fleet.Assign,
            fleet.Timetable,
            features.Get<Missions.MissionsFeature>().Popup
        );
        Base[] settingsScreens = [.. features.Get<SettingsFeature>().Screens, store.Receipt];
        var guide = Guide = new GuideCanvas(hud.Settings.Button, settingsScreens, screens.UpgradePopup);
        scene.Add(guide.Canvas);

        var voice = new AudioSource();
        var manager = new Manager([.. StepEntry.ReadAll().Select(guide.CreateStep)], voice)
        {
            // What outlives the scene, such as a notice, is none of the tutorial's business.
            AllowedButtons =
            [
                hud.Settings,
                .. settingsScreens.Select(screen => screen.Owner),
                .. Stage.Persistent.Roots,
            ],
        };
        var logic = new Logic(layout, screens)
        {
            ButtonsToDisable = [.. hud.HeldBackByTutorial, hud.Ticker, hud.Banner],
        };
        scene.Add(new SceneObject("Tutorial") { Components = [voice, manager, logic] });
    }
}
