using System.Runtime.CompilerServices;

namespace Brixo.Core;

/// <summary>
/// The station scene's event hub; its listeners go with the scene. Listen to <c>OnSomething</c>, raise with
/// <c>Something()</c>. A listener that throws ends the raise, and the failure reaches the raiser.
/// </summary>
public sealed partial class GameEvents : Component
{
    public static GameEvents Instance => Current ?? throw new InvalidOperationException("The scene has no event hub.");

    /// <summary>Null outside a station scene.</summary>
    public static GameEvents? Current => Singleton<GameEvents>.Instance;

    /// <summary>For a listener that outlives scenes: calls <paramref name="bind"/> with this hub and every later one.</summary>
    public static void BindToEach(Action<GameEvents> bind)
    {
        Shared<Signal<GameEvents>>.Value.Add(bind);
        if (Current is { } hub)
            bind(hub);
    }

    /// <summary>Fakes a change of focus.</summary>
    public void OnApplicationDebugFocus(bool focus) => OnApplicationFocusEvent.Raise(focus);

    protected override void Wake()
    {
        if (Current is not null)
        {
            Owner.Destroy();
            return;
        }

        Singleton<GameEvents>.Instance = this;
        Shared<Signal<GameEvents>>.Value.Raise(this);
    }

    protected override void OnFocus(bool hasFocus)
    {
        OnApplicationFocusEvent.Raise(hasFocus);
        Log.Info(hasFocus ? "Application focused" : "Application unfocused");
    }

    private static void Raise(Signal signal, [CallerArgumentExpression(nameof(signal))] string name = "")
    {
        signal.Raise();
        Log.Debug($"Handle event {name}");
    }

    private static void Raise<T>(
        Signal<T> signal,
        T value,
        [CallerArgumentExpression(nameof(signal))] string name = "",
        [CallerArgumentExpression(nameof(value))] string valueName = ""
    )
    {
        signal.Raise(value);
        Log.Debug($"Handle event {name} ({valueName}: {value})");
    }

    private static void Raise<T1, T2>(
        Signal<T1, T2> signal,
        T1 first,
        T2 second,
        [CallerArgumentExpression(nameof(signal))] string name = "",
        [CallerArgumentExpression(nameof(first))] string firstName = "",
        [CallerArgumentExpression(nameof(second))] string secondName = ""
    )
    {
        signal.Raise(first, second);
        Log.Debug($"Handle event {name} ({firstName}: {first}, {secondName}: {second})");
    }

    /// <summary>Keeps the payload out of the log.</summary>
    private static void RaiseUnquoted<T>(
        Signal<T> signal,
        T value,
        [CallerArgumentExpression(nameof(signal))] string name = ""
    )
    {
        signal.Raise(value);
        Log.Debug($"Handle event {name}");
    }
}
