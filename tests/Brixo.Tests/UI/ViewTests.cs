/*
 * Checks how popups and pages open, close and animate, and how UIManager ranks them, using two
 * minimal views on a stage without a station. The constructor adds the canvas and the manager, and
 * Opened mounts a view, opens it and records its events. xUnit makes a new instance for each test,
 * so the game, the manager and the event list start fresh every time.
 */
namespace Brixo.Tests;

public sealed class ViewTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.StartState(SaveKind.TutorialComplete);
    private readonly List<string> events = [];
    private readonly Canvas screens;
    private readonly UIManager manager;

    public ViewTests()
    {
        screens = Stage.Active.Add(new Canvas("Screens"));
        manager = Stage.Active.Add("UI Manager", new UIManager());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_closing_popup_is_announced_once_and_takes_no_more_clicks_even_at_time_scale_zero()
    {
        // The popup must still be gone after 0.25 seconds, so its animation may not depend on the
        // time scale.
        Time.Scale = 0;
        var popup = Opened(new TestPopup("A", () => events.Add("claim")));
        popup.Open();

        game.Tap("Button - Claim");
        game.Tap("Button - Claim");
        popup.Close();
        // While it closes, a popup is still displayed but no longer counts as active.
        Assert.True(popup.IsClosing && popup.IsDisplayed() && !manager.HasActiveUI);
        game.Run(0.25);

        Assert.False(popup.IsDisplayed());
        Assert.Equal(["open", "claim", "close"], events);
    }

    [Fact]
    public void Opening_a_closing_popup_starts_it_afresh_and_closing_an_opening_one_hides_it_at_once()
    {
        var popup = Opened(new TestPopup("A"));
        popup.Close();
        game.Run(0.1);

        popup.Open();
        game.Run(1);
        Assert.True(popup.IsDisplayed() && popup.Root.Interactable && manager.HasActivePopups);
        Assert.Equal((1f, 1f), (popup.Panel!.LocalScale.X, popup.Panel.Alpha));

        // No time runs between these calls, so the last Close meets a popup that is still opening
        // and must hide it without an animation.
        popup.Close();
        popup.Open();
        popup.Close();
        Assert.False(popup.IsDisplayed());
    }

    [Fact]
    public void A_popup_on_its_way_in_or_out_when_every_tween_is_killed_ends_where_it_was_going()
    {
        // As leaving a station does: a popup that outlives the scene must not stay half-closed and deaf.
        var closing = Opened(new TestPopup("A"));
        closing.Close();
        var opening = screens.Mount(new TestPopup("B"));
        opening.Open();
        game.Run(0.05);

        // Must come before KillAll: a killed tween moves nothing any more, so each popup has to be
        // brought to its end state first.
        foreach (var popup in new[] { closing, opening })
            popup.FinishAnimation();
        Tween.KillAll();
        game.Run(1);

        Assert.False(closing.IsDisplayed() || closing.IsClosing);
        Assert.True(opening.IsDisplayed() && opening.Root.Interactable && !opening.IsAnimating);
        Assert.Equal((1f, 1f), (opening.Panel!.LocalScale.X, opening.Panel.Alpha));
        closing.Open();
        Assert.True(closing.IsAnimating);
    }

    [Fact]
    public void The_backdrop_closes_a_popup_but_not_in_a_double_click_nor_while_the_close_button_is_locked()
    {
        // Not through Opened, whose 0.6 seconds would outlast the double-click guard that the
        // first tap is meant to meet.
        var popup = screens.Mount(new TestPopup("A"));
        popup.Open();
        // A point at the very corner of the screen, outside the dialog, so the backdrop takes the
        // tap.
        game.Tap(Vector2.One);
        game.Run(1);
        game.Find(CloseButton.ButtonName).Interactable = false;
        game.Tap(Vector2.One);
        Assert.True(manager.HasActivePopups);

        game.Find(CloseButton.ButtonName).Interactable = true;
        game.Tap(Vector2.One);

        Assert.False(manager.HasActivePopups);
    }

    [Fact]
    public void A_page_fades_its_groups_in_one_after_another_and_closing_leaves_them_whole()
    {
        var page = screens.Mount(new TestPage("P"));
        page.Open();
        game.Run(0.2);
        // At 0.2 seconds the first group is partly faded in and the second has not begun.
        Assert.InRange(page.Groups[0].Alpha, 0.5f, 0.99f);
        Assert.Equal(0f, page.Groups[1].Alpha);

        page.Close();
        game.Run(0.2);

        Assert.All(page.Groups, group => Assert.Equal(1f, group.Alpha));
    }

    [Fact]
    public void Back_closes_the_top_popup_before_any_page_and_nothing_during_the_tutorial()
    {
        Opened(new TestPopup("A"));
        Opened(new TestPopup("B"));
        Opened(new TestPage("P"));
        Tutorial.Manager.IsComplete = false;
        game.PressBack();
        // The newest view is listed first, so B is the one that Back closes next.
        Assert.Equal("Popups(2):[B,A,] Pages(1):[P,]", manager.GetActiveUIDebugInfo());

        Tutorial.Manager.IsComplete = true;
        game.PressBack();

        Assert.Equal("Popups(1):[A,] Pages(1):[P,]", manager.GetActiveUIDebugInfo());
    }

    [Fact]
    public void Closing_all_takes_one_displayed_popup_or_else_every_page()
    {
        Opened(new TestPage("P"));
        Opened(new TestPage("Q"));
        Opened(new TestPopup("A")).OnClose.Add(() => Assert.True(UIManager.IsClosingAll));
        // Opened last but with its owner inactive, so the manager must pass over it and close A.
        Opened(new TestPopup("Hidden")).Owner.Active = false;

        manager.CloseAllUIs();
        Assert.Equal("Popups(0):[] Pages(2):[Q,P,]", manager.GetActiveUIDebugInfo());
        // With no displayed popup left, the second call takes both pages together.
        manager.CloseAllUIs();

        Assert.False(manager.HasActiveUI || UIManager.IsClosingAll);
    }

    /// <summary>
    /// The handlers are added before Open so that the opening itself is recorded. The 0.6 seconds
    /// let the animation end, and tests that need a view in motion act after that or mount it
    /// themselves.
    /// </summary>
    private T Opened<T>(T view)
        where T : Base
    {
        view.OnOpen.Add(() => events.Add("open"));
        view.OnClose.Add(() => events.Add("close"));
        screens.Mount(view).Open();
        game.Run(0.6);
        return view;
    }

    private sealed class TestPopup(string name, Action? claim = null) : Popup
    {
        /// <summary>
        /// The delegates are joined, so claim runs before Close; when claim is null, only Close is
        /// left.
        /// </summary>
        protected override Widget Layout() =>
            new Dialog(name) { Body = [new PushButton("Button - Claim", Role.Main) { OnClick = claim + Close }] };
    }

    private sealed class TestPage(string name) : Page
    {
        public Widget[] Groups { get; } = [new(), new()];

        protected override Widget Layout()
        {
            // The page fades the same widgets that it lays out, which lets a test read their alpha
            // through Groups.
            AnimatedElements = Groups;
            return new PageFrame(name) { Body = Groups };
        }
    }
}
