using Brixo.Headless;

namespace Brixo.Lab.Pace;

/// <summary>Presses the game's buttons at a person's speed, and deals with whatever interrupts.</summary>
internal sealed class Hands(HeadlessGame game, Action watch)
{
    /// <summary>Real seconds from one press to the next.</summary>
    private const double Beat = 0.8;
    private const int MostScreens = 8;

    private readonly List<Tutorial.Popup> speeches = Stage.FindAll<Tutorial.Popup>(includeInactive: true);

    public void Pause()
    {
        Rest();
        if (
            InterstitialManager.Instance?.AdBreakScreen is { Active: true } screen
            && OpenScreens.Of(screen) is { } adBreak
        )
            SitThroughAdBreak(adBreak);
        while (speeches.Find(speech => speech.IsRunning) is { } speech)
        {
            speech.Continue();
            Rest();
        }
    }

    /// <returns>False for a button that is hidden or disabled.</returns>
    public bool Press(Widget? button)
    {
        if (button is not { IsActiveInScene: true, IsInteractable: true })
            return false;

        button.SendPointerDown();
        button.SendPointerUp();
        button.SendPointerClick();
        Pause();
        return true;
    }

    public bool Press(string path) => Press(Find(path));

    /// <summary>For a button that is about to appear.</summary>
    public void Await(string path) => game.RunUntil(() => game.IsShown(path), description: path);

    public Widget? Find(string path) => game.FindAll(path).FirstOrDefault();

    public void TapZone(StationZone zone)
    {
        game.Station.Hub.StationZoneClicked(zone);
        Pause();
    }

    public void CloseEverything()
    {
        for (var closed = 0; UIManager.Find() is { HasActiveUI: true } ui; closed++)
        {
            if (closed == MostScreens)
                throw new HeadlessGameException($"Back does not close {ui.GetActiveUIDebugInfo()}");

            game.PressBack();
            Pause();
        }
    }

    /// <summary>Takes the break's main button, the free one, and waits out what that brings.</summary>
    private void SitThroughAdBreak(Base adBreak)
    {
        game.Tap(OpenScreens.Named(adBreak, adBreak.Controls.Primary).First());
        do Rest();
        while (OpenScreens.Top is { Controls.IsWaitedOut: true });
    }

    /// <summary>Presses the button that the screen declares for taking what it holds.</summary>
    /// <returns>False when it is not on show, or shows no such button.</returns>
    public bool Claim(Base screen) =>
        screen.IsDisplayed() && Press(OpenScreens.Named(screen, screen.Controls.Claim).FirstOrDefault());

    private void Rest()
    {
        game.Run(Beat);
        watch();
    }
}
