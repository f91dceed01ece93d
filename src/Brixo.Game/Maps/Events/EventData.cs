namespace Brixo.Maps;

/// <summary>The timed events, read once per run from "tables/events.json" and shared by every scene.</summary>
public static class EventData
{
    public const string TableKey = "tables/events.json";

    public static IReadOnlyList<GameEvent> Events => Shared<Registry>.Value.Events;

    /// <summary>The first with the id; ids are compared exactly.</summary>
    public static GameEvent? Get(string? id) => Events.FirstOrDefault(e => e.Id == id);

    public static GameEvent? ByMap(string? map) =>
        string.IsNullOrEmpty(map) ? null : Events.FirstOrDefault(e => e.Map == map);

    /// <summary>The event whose station is open; null at home.</summary>
    public static GameEvent? Current => PrefWrapper.IsDynamicProfile ? Events.FirstOrDefault(e => e.InEvent) : null;

    /// <summary>What the world map points at: the current event, else the first visible one, else the first.</summary>
    public static GameEvent? Featured =>
        Current ?? Events.FirstOrDefault(e => e.IsVisible) ?? (Events.Count > 0 ? Events[0] : null);

    /// <summary>The loading page's picture while an event takes players; null when none does.</summary>
    public static string? Splash =>
        Events.FirstOrDefault(e => e.Definition.Splash.Length > 0 && e.CanEnroll)?.Definition.Splash;

    /// <summary>The scene that plays a map, as the map's event asks.</summary>
    public static string ResolveScene(string? map, out bool dynamic) =>
        BakedStation.ResolveScene(map, ByMap(map)?.Definition.Scene, out dynamic);

    private sealed class Registry
    {
        public Registry()
        {
            var definitions = ContentFile.Read<EventDefinition?[]>(TableKey);
            Events =
            [
                .. definitions.OfType<EventDefinition>().Where(d => d.Id.Length > 0).Select(d => new GameEvent(d)),
            ];
        }

        public GameEvent[] Events { get; }
    }
}
