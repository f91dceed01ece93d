using Brixo.UI.Popups;

namespace Brixo.DevTools.AutoPlay;

// Finding the interface by object names, and pressing it as a finger would or by calling its handlers.
public sealed partial class AutoPlayBot
{
    private const string StoreButton = GameplayHUD.Names.StoreButton;
    private const string CitiesButton = GameplayHUD.Names.CitiesButton;
    private const string TasksButton = GameplayHUD.Names.TasksButton;
    private const string OpenButton = UI.Pages.Store.Names.OpenButton;
    private const string AssignButton = CasePage.Names.AssignButton;
    private const string ContinueButton = CasePage.Names.ContinueButton;
    private const string UnlockButton = "Button - Unlock";
    private const string ActionButton = "Button - Action";
    private const string BuildButton = "Button - Build";
    private const string GoButton = "Button - Go";
    private const string UpgradeButton = "Button - Upgrade";
    private const string AdBreakPopup = BestDeal.Names.AdBreakPopup;
    private const string WatchButton = BestDeal.Names.WatchButton;

    /// <summary>Real seconds: longer than a popup's animation and a button's guard.</summary>
    private const double LongestSettle = 1.5;

    private double? settlingSince;

    /// <summary>Successive scroll positions of <see cref="FocusButtonInScrollArea"/>, shared by all bots.</summary>
    private static int Iter
    {
        get => Shared<ScrollStep>.Value.Iter;
        set => Shared<ScrollStep>.Value.Iter = value;
    }

    public static bool IsCloseButton(Button button)
    {
        var name = button.Name.ToLowerInvariant();
        return name.Contains("close", StringComparison.Ordinal)
            || name.Contains("exit", StringComparison.Ordinal)
            || name.Contains("cancel", StringComparison.Ordinal)
            || name.Contains('x', StringComparison.Ordinal);
    }

    public static bool IsGemButton(Button button) => button.Get<ButtonPurchaser>() is { Currency: Currency.Diamonds };

    public static bool CanAffordUnlock(Button button) =>
        button.Get<ButtonPurchaser>() is { } price && PlayerData.General.GetMoney(price.Currency) >= price.Amount;

    /// <summary>
    /// Active and interactable, and not just turned up under the pointer: such a button lets the pointer pass for a
    /// moment, and the bot, whose waits are short in fast mode, looks again on its next step.
    /// </summary>
    private static bool IsUsable(Button? button) =>
        button is { IsActiveInScene: true, IsInteractable: true } && !IgnoresPointer(button);

    private static bool IgnoresPointer(Widget widget)
    {
        for (SceneObject? above = widget; above is not null; above = above.Parent)
        {
            if (above is Widget { IgnoresPointer: true })
                return true;
        }

        return false;
    }

    /// <summary>Active buttons of every loaded scene, in the engine's order of search.</summary>
    private static List<Button> SceneButtons() => Stage.FindAll<Button>();

    private static Button? FirstUsable(string name) =>
        SceneButtons().Find(button => button.Name == name && IsUsable(button));

    private static List<Button> Under(SceneObject? root) =>
        root is null ? [] : root.FindAll<Button>().FindAll(static button => button.IsActiveInScene);

    private static bool IsDisplayed(Base? view) => view is not null && view.IsDisplayed();

    /// <summary>
    /// True while a popup still pops in or its buttons still let the pointer pass after turning up: the bot presses on
    /// a later step, and the state's clock waits, since in fast mode a state's time-out is shorter than either. A
    /// screen that keeps renewing its guard is waited for no longer than <see cref="LongestSettle"/>.
    /// </summary>
    private bool IsSettling(Base? view, Base? other = null)
    {
        if (!IsUnsettled(view) && !IsUnsettled(other))
        {
            settlingSince = null;
            return false;
        }

        settlingSince ??= Time.Real;
        if (Time.Real - settlingSince > LongestSettle)
            return false;
        stateStartTime = Now;
        return true;
    }

    private static bool IsUnsettled(Base? view) =>
        view is Popup { IsAnimating: true }
        || (view is not null && view.Owner.FindAll<DoubleClickGuard>().Exists(static guard => guard.IsGuarding));

    private Button? FindHUDButton(string name) =>
        SceneButtons().Find(button => button.Name == name && button.IsActiveInScene);

    private Button? FindMissionButton()
    {
        if (FirstUsable(TasksButton) is { } tasks)
            return tasks;
        if (notification?.Banner is { } banner && IsUsable(banner))
            return banner;
        return SceneButtons()
            .Find(button => IsUsable(button) && button.Name.Contains("task", StringComparison.OrdinalIgnoreCase));
    }

    private Button? FindTaskButton(int slot)
    {
        var rows = Under(missionsPopup?.Owner).FindAll(button => button.Name == ActionButton && IsUsable(button));
        return rows.Count == 0 ? null : rows[slot % rows.Count];
    }

    private Button? FindIn(Base? view, string name, bool usable) =>
        Under(view?.Owner).Find(button => button.Name == name && (!usable || IsUsable(button)));

    private bool FindAndClickCloseButton(SceneObject? root)
    {
        if (Under(root).Find(IsCloseButton) is not { } close)
            return false;
        SimulateButtonClick(close);
        return true;
    }

    private bool CloseStore()
    {
        if (SceneButtons().Find(button => IsCloseButton(button) && IsUsable(button)) is not { } close)
            return false;
        SimulateButtonClick(close);
        return true;
    }

    /// <summary>The scroll area of the top popup, or else of the open page.</summary>
    private ScrollView? FindStoreScroll()
    {
        if (ui is null)
            return null;
        if (ui.HasActivePopups && ui.GetTopPopup()?.Owner is { } popup)
            return ListIn(popup);
        return ui.HasActivePages ? Stage.FindAll<ScrollView>().Find(IsList) : null;
    }

    /// <summary>A list of the screen's own, not the frame's view that scrolls only in a window too low for it.</summary>
    private static ScrollView? ListIn(SceneObject screen) => screen.FindAll<ScrollView>().Find(IsList);

    private static bool IsList(ScrollView view) => !view.ScrollsOverflowOnly;

    /// <summary>Presses the topmost control at the button's middle, as a finger would.</summary>
    private void SimulateButtonClick(Button button)
    {
        var point = button.ScreenCenter;
        if (Canvases.HitTest(point).Find(static hit => hit is Button) is not Button hit)
            return;

        LogDebug($"Simulating click on UI element: {hit.Name}");
        hit.SendPointerDown();
        hit.SendPointerUp();
        hit.SendPointerClick();
    }

    /// <summary>Runs the button's handlers, whatever covers it.</summary>
    private void DirectButtonClick(Button button)
    {
        LogDebug($"Direct click on button: {button.Name}");
        button.Click();
    }

    /// <summary>Steps the list to a third, two thirds or its top, in turn, whatever the button's place.</summary>
    private static void FocusButtonInScrollArea(Button button)
    {
        if (button.GetInParents<ScrollView>() is not { } scroll)
            return;
        Iter = (Iter + 1) % 3;
        scroll.VerticalPosition = Iter / 3f;
    }

    private sealed class ScrollStep
    {
        public int Iter;
    }
}
