namespace Brixo.Headless;

// The station on screen, reached through what its scene was assembled from rather than by searching the scene.
public sealed partial class HeadlessGame
{
    /// <summary>What the station scene on screen was assembled from: its hub, interface, view and features.</summary>
    public StationContext Station =>
        StationOnScreen ?? throw new HeadlessGameException($"No station is on screen.{Log.DescribeErrors()}");

    /// <summary>Null while no station is on screen, as while one is being built.</summary>
    public StationContext? StationOnScreen => UIManager.Find()?.Station;

    /// <summary>The home station's zones and elements, as its map was built.</summary>
    public BuiltStation HomeStation =>
        StationLoader.Station ?? throw new HeadlessGameException($"No home station is built.{Log.DescribeErrors()}");

    /// <summary>The station's feature of that type.</summary>
    public T Feature<T>()
        where T : class, IStationFeature =>
        Station.Features.Find<T>()
        ?? throw new HeadlessGameException($"The station has no {typeof(T).Name}.{Log.DescribeErrors()}");

    /// <summary>The rig that the main camera hangs from, which pans and zooms it.</summary>
    public CameraController CameraRig =>
        Camera.Main?.Owner.GetInParents<CameraController>()
        ?? throw new HeadlessGameException($"No camera rig is on screen.{Log.DescribeErrors()}");

    /// <summary>What the camera may be sent to look at; null while no station is on screen.</summary>
    public CameraTargetController? CameraTargets => Camera.Main?.Owner.GetInParents<CameraTargetController>();

    /// <summary>An event's station has been built and is played.</summary>
    public bool IsOnEventStation => MapLoader.Instance is { IsLoaded: true };

    /// <summary>Real seconds: until the event's station that the game was sent to is built.</summary>
    public void RunUntilEventStation(double within) => RunUntil(() => IsOnEventStation, within);
}
