namespace Brixo.UI.Shell;

/// <summary>The button that the confirm key presses on a screen: the one that its controls name as its main or its claim.</summary>
internal static class MainButton
{
    /// <returns>
    /// None when the screen names neither, or when a click could reach no button of that name or several, as in a
    /// list of offers: the key does not guess.
    /// </returns>
    public static Button? Of(Base screen)
    {
        foreach (var name in new[] { screen.Controls.Primary, screen.Controls.Claim })
        {
            if (name is not null && Reachable(screen, name) is { } button)
                return button;
        }

        return null;
    }

    /// <summary>As a click would: the button's behaviour, such as a price's check, runs before its bindings.</summary>
    public static void Press(Button button)
    {
        button.SendPointerDown();
        button.SendPointerUp();
        button.SendPointerClick();
    }

    private static Button? Reachable(Base screen, string name)
    {
        Button? found = null;
        foreach (var button in screen.Root.FindAll<Button>())
        {
            if (button.Name != name || !button.IsInteractable || !IsOnTop(button))
                continue;
            if (found is not null)
                return null;
            found = button;
        }

        return found;
    }

    private static bool IsOnTop(Widget button) => Canvases.TopAt(button.ScreenCenter)?.PointerTarget == button;
}
