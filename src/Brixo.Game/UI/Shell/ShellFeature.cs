namespace Brixo.UI.Shell;

/// <summary>The UI manager and the taps on the station. Listed after the screens, since it opens them when it starts.</summary>
public sealed class ShellFeature : IStationFeature
{
    public void Mount(StationContext station)
    {
        station.UI.Receipt = station.Features.Get<StoreFeature>().Receipt;
        station.Scene.Add(
            new SceneObject("UI Manager") { Components = [station.UI, new InputManager(), new Presence()] }
        );
    }
}
