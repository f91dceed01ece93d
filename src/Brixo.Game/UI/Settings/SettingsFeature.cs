using Brixo.UI.Popups;

namespace Brixo.UI;

/// <summary>Settings, with the credits and help that open from it, behind the HUD's gear.</summary>
public sealed class SettingsFeature : IStationFeature
{
    public Settings Settings { get; private set; } = null!;

    /// <summary>The player's settings, for the features that follow them (the tutorial's voice).</summary>
    public SettingsPlayerData Saved { get; private set; } = null!;

    /// <summary>What the tutorial lets the player open while it runs.</summary>
    public IReadOnlyList<Base> Screens { get; private set; } = [];

    public void Mount(StationContext station)
    {
        var (credits, help) = (new Credits(), new Help());
        var window = Runtime.Current.Host.Window;
        var support = station.Plugins.Find<SupportChatManager>();
        Saved = station.Save.Settings;
        Settings = station.Screens.Mount(
            new Settings(Saved, station.Hub, station.Plugins.Find<IAPManager>(), support, help, credits, window)
        );
        station.Hud.Settings.Opens(Settings.Open);
        station.Hud.Settings.Button.AddChild(SupportNotification.Badge(support, station.Hub));
        Screens = [Settings, station.Screens.Mount(credits), station.Screens.Mount(help)];

        // A desktop addition: there, the back key with nothing open leads to Settings, and so to Quit.
        if (window is not null)
            station.UI.NothingToClose.Add(Settings.Open);
    }
}
