using System.Collections.Concurrent;
using System.Reflection;

namespace Brixo.Engine;

/// <summary>Starts components, calls them every step in the order they were enabled, and destroys what is doomed.</summary>
internal sealed class Lifecycle
{
    /// <summary>Those that a component is listed for, each in its own list.</summary>
    private static readonly Callback[] Repeated =
    [
        Callback.FixedStep,
        Callback.Update,
        Callback.LateUpdate,
        Callback.Frame,
    ];

    [ProcessWide]
    private static readonly ConcurrentDictionary<Type, int> OverriddenByType = new();

    private readonly List<Component>[] lists = [.. Repeated.Select(_ => new List<Component>())];
    private readonly Queue<Component> waitingToStart = new();
    private readonly Queue<IDestroyable> doomed = new();

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            waitingToStart.Enqueue(component);

        var missing = OverriddenByType.GetOrAdd(component.GetType(), FindOverridden) & ~component.ListedIn;
        component.ListedIn |= missing;
        foreach (var callback in Repeated)
        {
            if ((missing & Bit(callback)) != 0)
                lists[(int)callback].Add(component);
        }
    }

    public void StartWaiting()
    {
        while (waitingToStart.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HasStarted)
                continue;

            component.HasStarted = true;
            component.Invoke(Callback.Start);
        }
    }

    public void Call(Callback callback)
    {
        // Drawing must not start what the steps have not started yet.
        if (callback != Callback.Frame)
            StartWaiting();

        // Drops what stopped running as it goes. What is enlisted meanwhile lies beyond count and waits a step.
        var list = lists[(int)callback];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~Bit(callback);
                continue;
            }

            if (kept != i)
                list[kept] = component;
            kept++;
            if (component.HasStarted)
                component.Invoke(callback);
        }

        list.RemoveRange(kept, count - kept);
    }

    public void Doom(IDestroyable victim) => doomed.Enqueue(victim);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var victim))
        {
            if (victim is Component component)
                component.Owner.DestroyComponent(component);
            else
                ((SceneObject)victim).DestroyNow();
        }
    }

    private static int Bit(Callback callback) => 1 << (int)callback;

    private static int FindOverridden(Type type) =>
        Repeated
            .Where(callback =>
                type.GetMethod(
                    callback.ToString(),
                    BindingFlags.Instance | BindingFlags.NonPublic,
                    Type.EmptyTypes
                )?.DeclaringType != typeof(Component)
            )
            .Sum(Bit);
}
