using System.Reflection;

namespace Brixo.Maps.Wiring;

/// <summary>
/// A component's settings by the names that map files use. "waitingArea" is the public, settable property WaitingArea;
/// no other spelling finds it.
/// </summary>
public static class RuntimeFields
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    public static PropertyInfo? Find(Type type, string field) =>
        All(type).FirstOrDefault(property => field == char.ToLowerInvariant(property.Name[0]) + property.Name[1..]);

    /// <summary>Null, too, when there is no such field.</summary>
    public static object? Get(object target, string field) => Find(target.GetType(), field)?.GetValue(target);

    public static bool Set(object target, string field, object? value)
    {
        var type = target.GetType();
        if (Find(type, field) is not { } property)
        {
            Log.Warning($"[RuntimeFields] {type.Name} has no field '{field}'");
            return false;
        }

        try
        {
            property.SetValue(target, value);
            return true;
        }
        catch (ArgumentException error)
        {
            Log.Warning($"[RuntimeFields] cannot set {type.Name}.{field}: {error.Message}");
            return false;
        }
    }

    /// <summary>A new component of the same class and settings, on no object yet.</summary>
    internal static T Copy<T>(T original)
        where T : Component
    {
        var copy = (T)Activator.CreateInstance(original.GetType())!;
        foreach (var property in All(original.GetType()))
            property.SetValue(copy, property.GetValue(original));
        return copy;
    }

    /// <summary>Those of a derived class come first, and so hide those of its base.</summary>
    private static IEnumerable<PropertyInfo> All(Type? type) =>
        type is null || type == typeof(Component)
            ? []
            : type.GetProperties(Flags)
                .Where(property => property.SetMethod is { IsPublic: true })
                .Concat(All(type.BaseType));
}
