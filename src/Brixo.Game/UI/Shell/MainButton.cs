namespace Brixo.UI;

/// <summary>The button that the confirm key presses on a screen: its one button in the main colour that a click reaches.</summary>
internal static class MainButton
{
    /// <returns>None when there is no such button, or more than one, as on a list of offers: the key does not guess.</returns>
    public static PushButton? Of(Base screen)
    {
        PushButton? found = null;
        foreach (var button in screen.Root.FindAll<PushButton>())
        {
            if (button.Tint != Role.Main || !button.IsInteractable || !IsOnTop(button))
                continue;
            if (found is not null)
                return null;
            found = button;
        }

        return found;
    }

    /// <summary>As a click would: the button's behaviour, such as a price's check, runs before its bindings.</summary>
    public static void Press(Button button)
    {
        button.SendPointerDown();
        button.SendPointerUp();
        button.SendPointerClick();
    }

    private static bool IsOnTop(Widget button) => Canvases.TopAt(button.ScreenCenter)?.PointerTarget == button;
}
