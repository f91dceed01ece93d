using Brixo.UI.Popups;

namespace Brixo.DevTools;

/// <summary>
/// The developer panel of every station scene, its own cheats, and the gesture on the settings popup that unlocks it.
/// The board lists the cheats of every feature once all have mounted.
/// </summary>
public sealed class DevPanelFeature : IStationFeature
{
    private DevPanelManager panel = null!;

    public void Mount(StationContext station)
    {
        var settings = station.Features.Get<SettingsFeature>().Settings;
        settings.HeaderTitle.Add(new DevPanelUnlocker(DevPanelUnlocker.Target.Header));
        settings.UserIdLabel.Add(new DevPanelUnlocker(DevPanelUnlocker.Target.UserId));

        var layout = new DevPanelLayout();
        var adTest = layout.Root.Add(new AdTest());
        panel = layout.Root.Add(new DevPanelManager(layout));
        var bots = station.Features.Get<BotsFeature>().Bots;
        station.Cheats.Add(
            new PanelCheats(station.Save, station.View, station.OfflinePage.Open, adTest, panel, bots).Rows
        );
        layout.Root.Add(new TrailerHelper(station.Save));
        layout.Root.Add(new MapMenu(settings, station.Screens.Mount(new MapsPopup())));
        station.Scene.Add(layout.Root);
    }

    public void Link(StationContext station) => panel.List(station.Cheats);
}
