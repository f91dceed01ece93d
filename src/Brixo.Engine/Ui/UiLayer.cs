namespace Brixo.Engine.Ui;

/// <summary>A part of the interface's surfaces, bottom first, that a window may paint on its own.</summary>
public enum UiLayer
{
    All,

    /// <summary>
    /// The surfaces of negative sort order: world pins, and the canvases among them that show what happens in the
    /// station. They follow it, and so change whenever it moves.
    /// </summary>
    Pinned,

    /// <summary>The surfaces of sort order 0 and above, which stand still on the screen.</summary>
    Fixed,
}
