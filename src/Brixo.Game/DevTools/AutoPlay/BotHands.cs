using Brixo.UI.Popups;

namespace Brixo.DevTools.AutoPlay;

/// <summary>
/// How the autoplay bot finds the interface, by object names on the surfaces that it is handed, and presses it: as a
/// finger would, or by calling its handlers.
/// </summary>
internal sealed class BotHands(AutoPlayBot bot, BotContext bots)
{
    public const string StoreButton = GameplayHUD.Names.StoreButton;
    public const string CitiesButton = GameplayHUD.Names.CitiesButton;

    private const string TasksButton = GameplayHUD.Names.TasksButton;
    private const string ActionButton = "Button - Action";

    /// <summary>Real seconds: longer than a popup's animation and a button's guard.</summary>
    private const double LongestSettle = 1.5;

    private double? settlingSince;

    /// <summary>Successive scroll positions of <see cref="FocusButtonInScrollArea"/>, shared by all bots.</summary>
    private static int Iter
    {
        get => Shared<ScrollStep>.Value.Iter;
        set => Shared<ScrollStep>.Value.Iter = value;
    }

    /// <summary>
    /// Active and interactable, and not just turned up under the pointer: such a button lets the pointer pass for a
    /// moment, and the bot, whose waits are short in fast mode, looks again on its next step.
    /// </summary>
    public static bool IsUsable(Button? button) =>
        button is { IsActiveInScene: true, IsInteractable: true } && !IgnoresPointer(button);

    public static List<Button> Under(SceneObject? root) =>
        root is null ? [] : root.FindAll<Button>().FindAll(static button => button.IsActiveInScene);

    public static bool IsDisplayed(Base? view) => view is not null && view.IsDisplayed();

    /// <summary>Active buttons on every surface, in the scene's order.</summary>
    public List<Button> SceneButtons() => bots.FindAll<Button>();

    public Button? FirstUsable(string name) => SceneButtons().Find(button => button.Name == name && IsUsable(button));

    /// <summary>
    /// True while a popup still pops in or its buttons still let the pointer pass after turning up: the bot presses on
    /// a later step, and the state's clock waits, since in fast mode a state's time-out is shorter than either. A
    /// screen that keeps renewing its guard is waited for no longer than <see cref="LongestSettle"/>.
    /// </summary>
    public bool IsSettling(Base? view, Base? other = null)
    {
        if (!IsUnsettled(view) && !IsUnsettled(other))
        {
            settlingSince = null;
            return false;
        }

        settlingSince ??= Time.Real;
        if (Time.Real - settlingSince > LongestSettle)
            return false;
        bot.Course.Since = AutoPlayBot.Now;
        return true;
    }

    public Button? FindHUDButton(string name) =>
        SceneButtons().Find(button => button.Name == name && button.IsActiveInScene);

    public Button? FindMissionButton()
    {
        if (FirstUsable(TasksButton) is { } tasks)
            return tasks;
        if (bots.MissionsBanner.Banner is { } banner && IsUsable(banner))
            return banner;
        return SceneButtons()
            .Find(button => IsUsable(button) && button.Name.Contains("task", StringComparison.OrdinalIgnoreCase));
    }

    public Button? FindTaskButton(int slot)
    {
        var rows = Under(bots.MissionsPopup.Owner).FindAll(button => button.Name == ActionButton && IsUsable(button));
        return rows.Count == 0 ? null : rows[slot % rows.Count];
    }

    public static Button? FindIn(Base view, string name, bool usable) =>
        Under(view.Owner).Find(button => button.Name == name && (!usable || IsUsable(button)));

    public bool FindAndClickCloseButton(SceneObject? root)
    {
        if (Under(root).Find(AutoPlayBot.IsCloseButton) is not { } close)
            return false;
        SimulateButtonClick(close);
        return true;
    }

    public bool CloseStore()
    {
        if (SceneButtons().Find(button => AutoPlayBot.IsCloseButton(button) && IsUsable(button)) is not { } close)
            return false;
        SimulateButtonClick(close);
        return true;
    }

    /// <summary>The scroll area of the top popup, or else of the open page.</summary>
    public ScrollView? FindStoreScroll()
    {
        var ui = bots.UI;
        if (ui.HasActivePopups && ui.GetTopPopup()?.Owner is { } popup)
            return ListIn(popup);
        return ui.HasActivePages ? bots.FindAll<ScrollView>().Find(IsList) : null;
    }

    /// <summary>Presses the topmost control at the button's middle, as a finger would.</summary>
    public void SimulateButtonClick(Button button)
    {
        var point = button.ScreenCenter;
        if (Canvases.HitTest(point).Find(static hit => hit is Button) is not Button hit)
            return;

        bot.LogDebug($"Simulating click on UI element: {hit.Name}");
        hit.SendPointerDown();
        hit.SendPointerUp();
        hit.SendPointerClick();
    }

    /// <summary>Runs the button's handlers, whatever covers it.</summary>
    public void DirectButtonClick(Button button)
    {
        bot.LogDebug($"Direct click on button: {button.Name}");
        button.Click();
    }

    /// <summary>Steps the list to a third, two thirds or its top, in turn, whatever the button's place.</summary>
    public static void FocusButtonInScrollArea(Button button)
    {
        if (button.GetInParents<ScrollView>() is not { } scroll)
            return;
        Iter = (Iter + 1) % 3;
        scroll.VerticalPosition = Iter / 3f;
    }

    private static bool IgnoresPointer(Widget widget)
    {
        for (SceneObject? above = widget; above is not null; above = above.Parent)
        {
            if (above is Widget { IgnoresPointer: true })
                return true;
        }

        return false;
    }

    private static bool IsUnsettled(Base? view) =>
        view is Popup { IsAnimating: true }
        || (view is not null && view.Owner.FindAll<DoubleClickGuard>().Exists(static guard => guard.IsGuarding));

    /// <summary>A list of the screen's own, not the frame's view that scrolls only in a window too low for it.</summary>
    private static ScrollView? ListIn(SceneObject screen) => screen.FindAll<ScrollView>().Find(IsList);

    private static bool IsList(ScrollView view) => !view.ScrollsOverflowOnly;

    private sealed class ScrollStep
    {
        public int Iter;
    }
}
