using Brixo.UI.Pages;
using Brixo.UI.Popups;

namespace Brixo.Scenes;

/// <summary>Assembles a station scene's interface. A new screen is one more line here.</summary>
public static class StationInterface
{
    public static void Build(Scene scene, Missions.Manager missionsManager)
    {
        var hud = GameplayHUD.Create();
        scene.Add(hud.Root);
        StationLinks.Join(hud);
        var screens = scene.Add(new Canvas("Screens", SortOrders.Screens));

        // Settings
        hud.Settings.Opens(screens.Mount(new Settings()).Open);
        hud.Settings.Button.AddChild(SupportNotification.Badge());
        screens.Mount(new Credits());
        screens.Mount(new Help());

        // Building and upgrading
        var build = screens.Mount(new Build(hud));
        var upgrade = screens.Mount(new Upgrade(hud));
        StationLinks.Join(build, upgrade);

        // Coming back
        var offline = screens.Mount(new Offline());
        var ui = new UIManager
        {
            GameplayHUD = hud,
            BuildPopup = build,
            UpgradePopup = upgrade,
            OfflinePage = offline,
        };

        // The fleet
        hud.Depot.Opens(screens.Mount(new DepotPopup()).Open);
        hud.Cities.Opens(screens.Mount(new CitiesPopup()).Open);
        hud.Timetable.Opens(screens.Mount(new SchedulePopup()).Open);
        hud.Ticker.AddChild(new Ticker());
        screens.Mount(new AssignPopup());
        screens.Mount(new InformationPopup());
        screens.Mount(new ModifyPopup());
        screens.Mount(new CasePage());

        // Purchases, boosts and ad breaks
        screens.Mount(new PurchaseCompleted());
        StationLinks.Join(hud.Monetization, screens.Mount(new BoostsPopup()));
        var adBanner = new AdBreakBanner();
        var adBreaks = new InterstitialManager(adBanner);
        scene.Add(new Canvas("Ad Breaks", SortOrders.Effects) { Components = [adBreaks], Children = [adBanner] });

        // The store and offers
        StoreSetup.Add(screens, hud, ui, adBreaks);

        // Missions and the tutorial
        var missions = screens.Mount(new UI.Popups.Missions(missionsManager));
        hud.Tasks.Opens(missions.Open);
        hud.Root.Add(new Missions.Notification(missionsManager, missions).MountOn(hud.Banner, hud.Tasks.Badge.Parent!));
        upgrade.CheckMissionItem = missionsManager.CheckMissionItem;

        // Locations
        LocationsSetup.Add(scene, screens);

        // Last, since it opens screens when it starts.
        scene.Add(new SceneObject("UI Manager") { Components = [ui, new InputManager(), new Presence()] });
    }
}
