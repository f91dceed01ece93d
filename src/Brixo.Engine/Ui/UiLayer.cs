namespace Brixo.Engine.Ui;

/// <summary>A part of the interface's surfaces, bottom first, that a window may paint on its own.</summary>
public enum UiLayer
{
    All,

    /// <summary>Up to the highest world pin: what follows the station, and so changes whenever it moves.</summary>
    Pinned,

    /// <summary>Everything above the highest world pin, which stands still on the screen.</summary>
    Fixed,
}
