namespace Brixo.UI.Fleet;

/// <summary>The static events of one type of screen.</summary>
internal sealed class ScreenSignals<TScreen>
    where TScreen : Base
{
    public Signal Opened { get; } = new();

    public Signal Closed { get; } = new();
}
