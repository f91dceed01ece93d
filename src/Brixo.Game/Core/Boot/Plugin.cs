namespace Brixo.Core;

/// <summary>A service on the boot object. Loading waits until every one of them says that it is ready.</summary>
public abstract class Plugin : Component
{
    /// <summary>Set also when the service failed to start, or loading would never end.</summary>
    public bool IsInitialized { get; protected set; }

    /// <summary>The boot object that started this service; none when a test starts it by itself.</summary>
    protected Initializer? Boot { get; private set; }

    /// <summary>Called once, in the boot list's order, one plugin a step.</summary>
    public virtual void Initialize() { }

    /// <summary>Starts the service on behalf of the boot object, which it reports its steps to.</summary>
    internal void StartFor(Initializer boot)
    {
        Boot = boot;
        Initialize();
    }
}
