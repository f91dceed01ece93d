using System.Collections.Frozen;

namespace Brixo.Maps.Building;

/// <summary>The classes that map files may name: all zone controllers, walk nodes and road nodes, and nothing else.</summary>
internal static class MapTypes
{
    private static readonly FrozenDictionary<string, Type> ByName = typeof(MapTypes)
        .Assembly.GetExportedTypes()
        .Where(type =>
            type.IsAssignableTo(typeof(ZoneController))
            || type.IsAssignableTo(typeof(Sidewalk))
            || type.IsAssignableTo(typeof(Road))
        )
        .ToFrozenDictionary(type => type.Name, StringComparer.Ordinal);

    /// <summary>A new component of the named class; null when there is no such kind of <typeparamref name="T"/>.</summary>
    public static T? Create<T>(string? name)
        where T : Component =>
        ByName.TryGetValue(name ?? "", out var type) ? Activator.CreateInstance(type) as T : null;
}
