using System.Diagnostics.CodeAnalysis;

namespace Brixo.Engine.Tree;

/// <summary>Something that a reference can outlive: a scene object or a component.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyables
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>Turns a destroyed thing into null, for <c>?.</c> and patterns.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class, IDestroyable => thing.Exists() ? thing : null;
}
