namespace Brixo.Rewards;

/// <summary>Playtime rewards: the counting manager, always awake, the ladder's popup and the HUD button that opens it.</summary>
public sealed class RewardsFeature : IStationFeature
{
    public Manager Manager { get; private set; } = null!;

    public RewardsPopup Popup { get; private set; } = null!;

    public void Mount(StationContext station)
    {
        Manager = station.Scene.Add("Rewards Manager", new Manager(PlaytimeLadder.Read()));
        var popup = Popup = station.Screens.Mount(new RewardsPopup(Manager, station.Hub));
        var button = new RewardHUD(Manager, station.Hub);
        station.Hud.Root.Add(button);
        station.Hud.Slots.Add(HudSlot.Right, button.Entry).Opens(popup.Open);
        station.Hud.HeldBackByTutorial.Add(button.Entry);
    }
}
