namespace Brixo.Engine.Tree;

/// <summary>
/// An event that can be handed around. Listeners are called in order, from a snapshot, and may raise it again; one
/// that throws ends the raise. Components listen through <c>WhileEnabled</c> and <c>WhileAlive</c>.
/// </summary>
public abstract class SignalOf<TListener>
    where TListener : Delegate
{
    protected TListener? Listeners { get; private set; }

    /// <summary>A listener added twice is called twice.</summary>
    public void Add(TListener listener) => Listeners = (TListener)Delegate.Combine(Listeners, listener);

    public void Remove(TListener listener) => Listeners = (TListener?)Delegate.Remove(Listeners, listener);

    /// <summary>Adds the listener last, dropping an earlier subscription of it.</summary>
    public void AddOnce(TListener listener)
    {
        Remove(listener);
        Add(listener);
    }

    public void Clear() => Listeners = null;
}

public sealed class Signal : SignalOf<Action>
{
    public void Raise() => Listeners?.Invoke();

    /// <summary>Raises it so that a listener that throws does not stop the others.</summary>
    public void RaiseEach(Action<Exception> failed)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Listeners))
        {
            try
            {
                listener();
            }
            catch (Exception failure)
            {
                failed(failure);
            }
        }
    }
}

public sealed class Signal<T> : SignalOf<Action<T>>
{
    public void Raise(T value) => Listeners?.Invoke(value);
}

public sealed class Signal<T1, T2> : SignalOf<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Listeners?.Invoke(first, second);
}

public sealed class Signal<T1, T2, T3> : SignalOf<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) => Listeners?.Invoke(first, second, third);
}

public sealed class Signal<T1, T2, T3, T4> : SignalOf<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 first, T2 second, T3 third, T4 fourth) => Listeners?.Invoke(first, second, third, fourth);
}
