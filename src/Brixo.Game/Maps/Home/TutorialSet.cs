namespace Brixo.Maps.Home;

/// <summary>The things in a home station that the tutorial watches, switches and moves the camera to.</summary>
/// <param name="ClickableZones">Every zone that takes taps; those that the tutorial's steps open come first.</param>
public sealed record TutorialSet(
    CameraController Camera,
    EntranceZone EntranceZone,
    QueueController TicketBox,
    QueueController SecurityCheckpoint,
    IReadOnlyList<ZoneController> ClickableZones,
    SceneObject BusStopPoint,
    SceneObject WaitingChairsPoint,
    SceneObject SupermarketPoint,
    SceneObject PlatformPoint,
    SceneObject DefaultPoint
);
