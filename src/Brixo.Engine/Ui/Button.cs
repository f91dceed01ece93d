namespace Brixo.Engine.Ui;

/// <summary>A box that can be clicked. It has no look of its own.</summary>
public class Button : Widget
{
    public Button(string name)
        : base(name) => CatchesPointer = true;

    /// <summary>What the layout binds. It runs before <see cref="Clicked"/>, and outlives clearing that.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Listeners added later, by behaviour.</summary>
    public Signal Clicked { get; } = new();

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>Runs the bindings and listeners, whether or not the button is interactable.</summary>
    public void Click()
    {
        OnClick?.Invoke();
        Clicked.Raise();
    }
}
