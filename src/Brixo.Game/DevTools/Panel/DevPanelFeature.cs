using Brixo.UI.Popups;

namespace Brixo.DevTools;

/// <summary>The developer panel of every station scene, and the gesture on the settings popup that unlocks it.</summary>
public sealed class DevPanelFeature : IStationFeature
{
    public void Mount(StationContext station)
    {
        var settings = station.Features.Get<SettingsFeature>().Settings;
        settings.HeaderTitle.Add(new DevPanelUnlocker(DevPanelUnlocker.Target.Header));
        settings.UserIdLabel.Add(new DevPanelUnlocker(DevPanelUnlocker.Target.UserId));

        var layout = new DevPanelLayout();
        var adTest = layout.Root.Add(new AdTest());
        var bots = station.Features.Get<BotsFeature>().Bots;
        layout.Root.Add(new DevPanelManager(layout, station.OfflinePage.Open, adTest, bots));
        layout.Root.Add(new TrailerHelper(station.Save.General));
        layout.Root.Add(new MapMenu(settings, station.Screens.Mount(new MapsPopup())));
        station.Scene.Add(layout.Root);
    }
}
