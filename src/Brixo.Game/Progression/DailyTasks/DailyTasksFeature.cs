/*
 * Wires the daily tasks into a station. Mount builds the tracker and manager, adds them to the
 * scene, gives the missions popup its daily tab, and joins the unlock presentation to the
 * station's queue of interruptions. When its turn comes, the manager calls back into Present,
 * which opens the popup with the guide and reports the dismissal to the manager.
 */
using Brixo.Missions;
using MissionsPopup = Brixo.UI.Popups.Missions;

namespace Brixo.DailyTasks;

/// <summary>
/// Daily tasks: the statistics and the manager on an object that is always awake, the missions popup's daily tab, and
/// the guide who presents the feature once it unlocks on a new install.
/// </summary>
public sealed class DailyTasksFeature : IStationFeature
{
    public DailyTasksManager Manager { get; private set; } = null!;

    public DailyTasksTab Tab { get; private set; } = null!;

    public void Mount(StationContext station)
    {
        var tracker = new DailyTaskStatsTracker(station.Hub, station.Save.General);
        // Reading throws on missing tuning, so a bad table stops the mount before anything is
        // added to the scene.
        Manager = new DailyTasksManager(DailyTasksData.Read(), tracker, station.Hub, station.Save);
        station.Scene.Add(new SceneObject("Daily Tasks") { Components = [tracker, Manager] });
        var debug = DailyTaskDebugWindow.Mount(station.Scene, Manager, station.Save.DailyTasks, station.Save.General);
        station.Cheats.Add(new DevTools.DailyTaskCheats(Manager, station.Save.DailyTasks, debug).Rows);

        // The missions and sticker features are looked up here, so they must be available before
        // this one mounts.
        var (hud, popup) = (station.Hud, station.Features.Get<MissionsFeature>().Popup);
        Tab = new DailyTasksTab(
            Manager,
            station.Features.Get<Brixo.Progression.Stickers.StickerFeature>().Flight,
            station.Hub,
            station.View.Incidents
        )
        {
            OpenDepot = hud.Depot.Button.OnClick,
            OpenCities = hud.Cities.Button.OnClick,
        };
        popup.AddDailyTasks(Manager, Tab);

        var guide = Tutorial.GuideSpeech.Create("Tip - Daily Tasks", "DailyTasksUnlocked");
        station.Scene.Add(new Canvas("Daily Tasks Guide", SortOrders.Tutorial) { Children = [guide.Owner] });
        // Until this and UnlockTurn are both set, the manager's attempts to show the unlock do
        // nothing.
        Manager.PresentUnlock = dismissed => Present(popup, guide, dismissed);
        Manager.UnlockTurn = station.Interruptions.Join(
            DailyTasksManager.UnlockPresentation,
            DailyTasksManager.UnlockPatience,
            () => Manager.IsUnlockPresentationDue,
            Manager.PresentUnlockNow
        );
    }

    private static void Present(MissionsPopup popup, Tutorial.Popup guide, Action dismissed)
    {
        popup.Open();
        popup.SwitchTab(MissionsPopup.DailyTasksTab);
        guide.OnDismiss = () =>
        {
            guide.Owner.Active = false;
            // The handler clears itself before reporting, so one presentation unlocks the feature
            // once.
            guide.OnDismiss = null;
            // This marks the tutorial as seen and checks for new tasks, so the tab is selected
            // again only after the unlock has taken effect.
            dismissed();
            popup.SwitchTab(MissionsPopup.DailyTasksTab);
        };
        guide.Owner.Active = true;
    }
}
