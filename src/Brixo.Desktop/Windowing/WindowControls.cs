namespace Brixo.Desktop.Windowing;

/// <summary>What the game asks of the window. The window's events carry it out before the next step.</summary>
internal sealed class WindowControls(bool isFullScreen) : IDesktopWindow
{
    public bool IsFullScreen { get; set; } = isFullScreen;

    public bool IsQuitAsked { get; private set; }

    private bool isToggleAsked;

    public void ToggleFullScreen() => isToggleAsked = true;

    public void Quit() => IsQuitAsked = true;

    /// <summary>Whether a change was asked since the last call.</summary>
    public bool TakeToggle()
    {
        var asked = isToggleAsked;
        isToggleAsked = false;
        return asked;
    }
}
