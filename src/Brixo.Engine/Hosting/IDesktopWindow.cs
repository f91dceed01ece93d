namespace Brixo.Engine.Hosting;

/// <summary>
/// The window of a desktop host, as far as the player may change it from within the game. A host that has no such
/// window (a phone, a test) hands in none.
/// </summary>
public interface IDesktopWindow
{
    bool IsFullScreen { get; }

    /// <summary>Full screen, or back to a window, at the host's next chance; the choice is kept for the next launch.</summary>
    void ToggleFullScreen();

    /// <summary>Ends the game as closing the window does.</summary>
    void Quit();
}
