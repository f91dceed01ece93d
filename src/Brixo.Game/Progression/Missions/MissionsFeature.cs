/*
 * Mounts the missions popup and its Notification on a station and ties both to the HUD. Mount
 * fetches the piggy bank feature at once, so that one must be mounted earlier. Link has to run
 * before a mission pays a sticker pack, because the popup's claim uses Packs without a null check.
 */
using MissionsPopup = Brixo.UI.Popups.Missions;

namespace Brixo.Missions;

/// <summary>The missions popup behind the HUD's tasks button, its banner and its marks.</summary>
public sealed class MissionsFeature : IStationFeature
{
    public MissionsPopup Popup { get; private set; } = null!;

    public Notification Notification { get; private set; } = null!;

    public void Mount(StationContext station)
    {
        var (hud, manager) = (station.Hud, station.Missions);
        var piggyBank = station.Features.Get<PiggyBankFeature>();
        Popup = station.Screens.Mount(new MissionsPopup(manager, station.Hub, station.Effects, piggyBank));
        hud.Tasks.Opens(() =>
        {
            // The popup keeps its ActiveTab after closing, so without this the button would reopen
            // the last tab, or the one a banner chose.
            Popup.SetNextOpenTab(MissionsPopup.MissionsTab);
            Popup.Open();
        });
        Notification = new Notification(manager, Popup);
        // Notification takes the popup in its constructor, so the popup can get its side of the
        // pair only afterwards.
        Popup.Marks = Notification;
        hud.Root.Add(Notification.MountOn(hud.Banner, hud.Tasks.Badge.Parent!));
        station.UpgradePopup.CheckMissionItem = manager.CheckMissionItem;
    }

    /// <summary>The album and the daily tasks mount after the missions.</summary>
    public void Link(StationContext station)
    {
        Popup.Packs = station.Features.Get<Brixo.Progression.Stickers.StickerFeature>().Flight;
        Notification.DailyTasks = station.Features.Find<DailyTasks.DailyTasksFeature>()?.Manager;
    }
}
