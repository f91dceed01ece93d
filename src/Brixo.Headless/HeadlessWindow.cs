namespace Brixo.Headless;

/// <summary>Stands in for a desktop's window: it takes each change at once and notes a quit.</summary>
public sealed class HeadlessWindow : IDesktopWindow
{
    public bool IsFullScreen { get; private set; }

    public bool IsQuitAsked { get; private set; }

    public void ToggleFullScreen() => IsFullScreen = !IsFullScreen;

    public void Quit() => IsQuitAsked = true;
}
