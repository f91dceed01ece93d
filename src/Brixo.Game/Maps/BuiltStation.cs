namespace Brixo.Maps;

/// <summary>What a map was built into, for the screens and the tutorial to take hold of.</summary>
/// <param name="Zones">In the map's order.</param>
/// <param name="Warnings">The flaws of the map that were repaired or passed over.</param>
public sealed record BuiltStation(
    SceneObject Root,
    StationController Models,
    IReadOnlyList<ZoneController> Zones,
    IReadOnlyList<QueueController> Queues,
    IReadOnlyList<string> Warnings
)
{
    /// <summary>Only a home station has one.</summary>
    public TutorialSet? Tutorial { get; init; }

    /// <summary>Points above the four bus bays, platform 1 first. Only a home station has them.</summary>
    public IReadOnlyList<SceneObject> PlatformBubbles { get; init; } = [];

    public ZoneController? Zone(StationZone zone) => Zones.FirstOrDefault(controller => controller.StationZone == zone);

    /// <summary>The first zone of that class, such as the entrance or the hall.</summary>
    public T? Zone<T>()
        where T : ZoneController => Zones.OfType<T>().FirstOrDefault();

    public QueueController? Queue(ZoneElement element, int index = 0) =>
        Queues.FirstOrDefault(queue => queue.ZoneElement == element && queue.ElementIndex == index);

    internal static BuiltStation From(MapBuild build) =>
        new(
            build.Root,
            build.StationRoot.Get<StationController>()!,
            [.. build.Zones.Select(zone => zone.Controller).OfType<ZoneController>()],
            [.. build.Queues.Select(queue => queue.Controller)],
            build.Warnings
        );
}
