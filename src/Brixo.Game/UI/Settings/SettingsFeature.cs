using Brixo.UI.Popups;

namespace Brixo.UI;

/// <summary>Settings, with the credits and help that open from it, behind the HUD's gear.</summary>
public sealed class SettingsFeature : IStationFeature
{
    public Settings Settings { get; private set; } = null!;

    /// <summary>What the tutorial lets the player open while it runs.</summary>
    public IReadOnlyList<Base> Screens { get; private set; } = [];

    public void Mount(StationContext station)
    {
        Settings = station.Screens.Mount(new Settings());
        station.Hud.Settings.Opens(Settings.Open);
        station.Hud.Settings.Button.AddChild(SupportNotification.Badge());
        Screens = [Settings, station.Screens.Mount(new Credits()), station.Screens.Mount(new Help())];

        // A desktop addition: there, the back key with nothing open leads to Settings, and so to Quit.
        if (Runtime.Current.Host.Window is not null)
            station.UI.NothingToClose.Add(Settings.Open);
    }
}
