namespace Brixo.Core;

/// <summary>A service on the boot object. Loading waits until every one of them says that it is ready.</summary>
public abstract class Plugin : Component
{
    /// <summary>Set also when the service failed to start, or loading would never end.</summary>
    public bool IsInitialized { get; protected set; }

    /// <summary>The boot object that starts it, to which it reports its start; set just before it is started.</summary>
    public Initializer? Boot { get; internal set; }

    /// <summary>Called once, in the boot list's order, one plugin a step.</summary>
    public virtual void Initialize() { }
}
