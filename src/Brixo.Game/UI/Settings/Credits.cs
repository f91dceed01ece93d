namespace Brixo.UI.Popups;

/// <summary>Who made the game, and where to find them.</summary>
public sealed partial class Credits : Popup
{
    private const float ConsoleHoldSeconds = 5f;

    private static readonly string[] Networks = ["Instagram", "Telegram", "Discord", "Twitter", "YouTube", "TikTok"];

    private Routine? hold;

    public void ActivateConsole()
    {
        DeactivateConsole();
        hold = Run(Hold());
    }

    public void DeactivateConsole() => hold?.Stop();

    /// <summary>The name of a network's link among the settings.</summary>
    private static string LinkTo(string network) => network.ToLowerInvariant();

    private static IEnumerator<Wait> Hold()
    {
        yield return Wait.Real(ConsoleHoldSeconds);
        Initializer.ActivateConsole();
    }
}
