namespace Brixo.Headless;

/// <summary>
/// The screens on show and the buttons that they declare, for drivers that know no screen: a screen added to the game
/// is driven as soon as it says how it is used.
/// </summary>
public static class OpenScreens
{
    /// <summary>In the order of the tree, so that of two screens under one parent the one opened last comes last.</summary>
    public static List<Base> All => Stage.FindAll<Base>().FindAll(screen => screen.IsDisplayed());

    /// <summary>Whether one of them keeps the player from the station.</summary>
    public static bool IsStationBlocked => All.Exists(screen => screen.Controls.BlocksStation);

    /// <summary>The popup on top, else the page on top, else the last screen on show.</summary>
    public static Base? Top =>
        UIManager.Find() is { } ui
            ? (Base?)ui.GetTopPopup() ?? ui.GetTopPage() ?? All.LastOrDefault()
            : All.LastOrDefault();

    /// <summary>The screen that the widget belongs to, if any.</summary>
    public static Base? Of(SceneObject widget) => widget.GetInParents<Base>();

    /// <summary>A button that its screen declares as the way to leave it unanswered.</summary>
    public static bool IsClose(Button button) =>
        button.IsInteractable && Of(button) is { Controls.Close: { } close } && close == button.Name;

    /// <summary>The active and interactable buttons of that name on the screen, in the order of the tree.</summary>
    public static IEnumerable<Button> Named(Base screen, string? name) =>
        name is null
            ? []
            : screen
                .Root.FindAll<Button>()
                .Where(button => button is { IsInteractable: true } && button.Name == name && Of(button) == screen);

    /// <summary>The buttons that would give the station back, declared by each screen on show, the top one's first.</summary>
    public static IEnumerable<Button> WaysOut()
    {
        var screens = All;
        if (Top is { } top && screens.Remove(top))
            screens.Add(top);
        for (var i = screens.Count - 1; i >= 0; i--)
        {
            foreach (var name in screens[i].Controls.WaysOut())
            {
                foreach (var button in Named(screens[i], name))
                    yield return button;
            }
        }
    }
}
