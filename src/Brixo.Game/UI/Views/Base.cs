namespace Brixo.UI.Views;

/// <summary>
/// A screen: shown by activating its widget, hidden by deactivating it. A screen is one partial class in two files:
/// its behaviour, and its layout, which declares the widgets that the behaviour touches and arranges them.
/// </summary>
public abstract class Base : Component
{
    public Signal OnOpen { get; } = new();

    public Signal OnClose { get; } = new();

    /// <summary>What drivers of the interface read instead of learning each screen.</summary>
    public virtual ScreenControls Controls => ScreenControls.Usual;

    /// <summary>The screen's top widget.</summary>
    public Widget Root => (Widget)Owner;

    /// <summary>The scene's manager, if it has one.</summary>
    private protected static UIManager? Manager => UIManager.Find();

    public virtual void Open()
    {
        // The screen opened last lies on top.
        Owner.SiblingIndex = int.MaxValue;
        Owner.Active = true;
        InvokeOpenEvent();
    }

    public virtual void Close()
    {
        Owner.Active = false;
        InvokeCloseEvent();
    }

    /// <summary>Redraws from the game's state. Only screens that are ever refreshed override it.</summary>
    public virtual void ForceUpdate() => throw new NotImplementedException($"{GetType().Name} cannot be redrawn.");

    /// <summary>By its own switch: a screen under a hidden parent still counts.</summary>
    public virtual bool IsDisplayed() => Owner.Active;

    /// <summary>Builds the layout and puts it, hidden, under <paramref name="parent"/>.</summary>
    internal void MountOn(Widget parent)
    {
        var root = Build();
        root.Active = false;
        root.Add(this);
        parent.AddChild(root);
    }

    protected void InvokeOpenEvent() => OnOpen.Raise();

    protected void InvokeCloseEvent() => OnClose.Raise();

    private protected abstract Widget Build();
}
