using System.Collections.Concurrent;
using System.Reflection;

namespace Brixo.Engine.Tree;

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

    /// <summary>Entries of the frame list below which an undrawn game does not sweep it.</summary>
    private const int LeastFrameSweep = 64;

    private readonly List<Component>[] lists = [.. Repeated.Select(_ => new List<Component>())];

    /// <summary>The frame list's length at which a step sweeps it: about twice what it kept at its last sweep.</summary>
    private int frameSweepAt = LeastFrameSweep;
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

    /// <param name="step">The number of the step, which says whose turn it is among those that update less often.</param>
    public void Call(Callback callback, long step = 0)
    {
        // Drawing must not start what the steps have not started yet.
        if (callback != Callback.Frame)
            StartWaiting();

        Sweep(callback, invoke: true, step);
    }

    /// <summary>
    /// Drops from the frame list what stopped running. Only drawing calls that list, so a game that is not drawn (headless,
    /// or minimised for hours) would otherwise keep every passenger that ever walked by. Amortised over the steps.
    /// </summary>
    public void SweepUndrawn()
    {
        if (lists[(int)Callback.Frame].Count > frameSweepAt)
            Sweep(Callback.Frame, invoke: false, step: 0);
    }

    /// <summary>Drops from the frame list what stopped running, at once: for a scene that was just destroyed.</summary>
    public void SweepFrameList() => Sweep(Callback.Frame, invoke: false, step: 0);

    private void Sweep(Callback callback, bool invoke, long step)
    {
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
            if (invoke && component.HasStarted && IsItsTurn(component, callback, step))
                component.Invoke(callback);
        }

        list.RemoveRange(kept, count - kept);
        if (callback == Callback.Frame)
            frameSweepAt = Math.Max(LeastFrameSweep, 2 * kept);
    }

    /// <summary>Divides only for the few that update less often: most are called in every step.</summary>
    private static bool IsItsTurn(Component component, Callback callback, long step) =>
        callback != Callback.Update || component.StepsPerUpdate == 1 || step % component.StepsPerUpdate == 0;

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
                type.GetMethod(MethodName(callback), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
                    is { } method
                && method.DeclaringType != typeof(Component)
            )
            .Sum(Bit);

    private static string MethodName(Callback callback) => callback == Callback.Frame ? "OnFrame" : callback.ToString();
}
