/*
 * Puts the interface over a station whose view is ready, which StationScene asks for once the
 * loader has run. Build makes the shared pieces first, gathers them in one StationContext, then
 * hands that context to the features. They take it in two passes: the whole list mounts, then the
 * set links.
 */
using Brixo.UI.Pages;
using Brixo.UI.Popups;

namespace Brixo.Scenes;

/// <summary>
/// Assembles a station scene's interface: the HUD and the zone sheets, then each feature from its own folder. A new
/// feature is one more line in <see cref="Features"/>.
/// </summary>
public static class StationInterface
{
    /// <summary>In the order they mount; a feature that links to another comes after it.</summary>
    public static IReadOnlyList<IStationFeature> Features() =>
        [
            new PurchasesFeature(),
            new SettingsFeature(),
            new FleetFeature(),
            new BoostsFeature(),
            new StoreFeature(),
            new PacksFeature(),
            new AdBreaksFeature(),
            new OffersFeature(),
            new PiggyBankFeature(),
            new PromotionsFeature(),
            new NotificationsFeature(),
            new Missions.MissionsFeature(),
            new Brixo.Progression.Stickers.StickerFeature(),
            new DailyTasks.DailyTasksFeature(),
            new Brixo.Progression.DailyBonus.DailyBonusFeature(),
            new Rewards.RewardsFeature(),
            new ShellFeature(),
            new DevTools.BotsFeature(),
            new Tutorial.TutorialFeature(),
            new EventsFeature(),
            new DevTools.DevPanelFeature(),
            new LocationsFeature(),
        ];

    /// <summary>
    /// Needs the player's save awake and view.Camera already set: the save is read here, and
    /// StationLinks hands the two sheets to the camera, or skips that step when it is null.
    /// </summary>
    public static void Build(
        Scene scene,
        GameEvents hub,
        Location location,
        Missions.Manager missions,
        StationView view
    )
    {
        var save = PlayerSave.Current;
        var hud = GameplayHUD.Create(hub, save, view.Incidents);
        scene.Add(hud.Root);
        var screens = scene.Add(new Canvas("Screens", SortOrders.Screens));
        var (build, upgrade, offline) = (
            screens.Mount(new Build(hud, hub, save.Upgrade)),
            screens.Mount(new Upgrade(hud, hub, view.Incidents, save.Upgrade)),
            screens.Mount(new Offline(hub, save))
        );
        var ui = new UIManager
        {
            GameplayHUD = hud,
            BuildPopup = build,
            UpgradePopup = upgrade,
            OfflinePage = offline,
        };
        // The two refer to each other: Interruptions takes the manager in its constructor, so the
        // manager gets its side afterwards.
        var interruptions = scene.Add("Interruptions", new Interruptions(ui, InterruptionTable.Read()));
        ui.Interruptions = interruptions;
        // With no Initializer the plugin set is made from an empty list, not from null.
        var station = new StationContext
        {
            Scene = scene,
            Location = location,
            Hud = hud,
            Screens = screens,
            UI = ui,
            Interruptions = interruptions,
            Hub = hub,
            Save = save,
            Plugins = new PluginSet(Initializer.Instance?.Plugins ?? []),
            Effects = view.Effects,
            Missions = missions,
            View = view,
            BuildPopup = build,
            UpgradePopup = upgrade,
            OfflinePage = offline,
            Features = new FeatureSet(),
            Cheats = new DevTools.DevCheats(),
        };
        // Closes the loop between manager and context before any feature mounts and might follow
        // it.
        ui.Station = station;
        StationLinks.Join(station);
        // Features() makes new objects on each call, so each scene that is built gets its own set.
        foreach (var feature in Features())
            station.Features.Mount(feature, station);
        // Waits for the last mount, so that a link can count on what the whole list has put on the
        // station.
        station.Features.Link(station);
    }
}
