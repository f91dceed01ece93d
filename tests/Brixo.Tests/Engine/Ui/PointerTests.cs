/*
 * Plays presses, drags and wheel turns against buttons and lists, and checks who receives them.
 * The Button helper makes buttons that add their name to the shared clicks list, which the tests
 * compare with what they expect. Input is handled when a frame is stepped, so a test that calls
 * Input.Down or Input.Up itself must step before it looks. Scrolling goes on after the input, so
 * those tests also run the game for a second or two.
 */
using static Brixo.Tests.OnCanvas;

namespace Brixo.Tests;

public class PointerTests
{
    private const double Settled = 0.5; // Seconds a new button waits under a still pointer, and one look.

    /// <summary>
    /// xUnit creates the class anew for each test case, so this starts empty.
    /// </summary>
    private readonly List<string> clicks = [];

    [Fact]
    public void The_top_button_takes_the_click_and_swallows_it_when_disabled()
    {
        Button below = Button("Below"),
            above = Button("Above");
        above.Clicked.Add(() => clicks.Add("listener"));
        var group = new Widget { Children = [above] };
        using var game = Start(below, group);

        // OnClick runs before the Clicked listeners, and clearing those leaves OnClick in place.
        // That gives "Above", "listener" and then "Above" alone; the tap on the disabled button
        // adds nothing.
        game.Tap("Above");
        above.Clicked.Clear();
        game.Tap("Above");
        group.Interactable = false;
        game.Tap("Above");
        Assert.Contains("covered by", Assert.Throws<HeadlessGameException>(() => game.Tap("Below")).Message);
        // Disabling the group still blocks what is below, whereas ignoring the pointer lets the
        // tap through.
        group.IgnoresPointer = true;
        game.Tap("Below");

        Assert.Equal(["Above", "listener", "Above", "Below"], clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_in_minimising_is_no_click()
    {
        var button = Button("Buy");
        using var game = Start(button);

        game.Drag(button.ScreenCenter, Vector2.Zero);
        game.Runtime.Input.Down(button.ScreenCenter);
        game.Step();
        Assert.True(button.IsPressed);
        game.Minimise(TimeSpan.FromSeconds(1));

        Assert.False(button.IsPressed);
        Assert.Empty(clicks);
    }

    [Theory]
    [InlineData("shrinks", 1)]
    [InlineData("is covered", 0)]
    [InlineData("is closing", 0)]
    public void While_its_rim_is_held_a_button(string change, int expectedClicks)
    {
        var button = Button("Buy");
        var shade = new Widget { CatchesPointer = true, Active = false };
        using var game = Start(button, shade);
        // One pixel inside the upper right corner. At a scale of 0.9 the 200 unit button draws in
        // by 10 on each side, so the pointer is then outside it, and the release must still count
        // as a click.
        var rim = button.ScreenRect.Max - Vector2.One;
        game.Runtime.Input.Down(rim);
        game.Step();

        button.LocalScale = new Vector3(change == "shrinks" ? 0.9f : 1f);
        shade.Active = change == "is covered";
        button.IgnoresPointer = change == "is closing";
        game.Runtime.Input.Up(rim);
        game.Step();

        Assert.Equal(expectedClicks, clicks.Count);
    }

    [Fact]
    public void Dragging_a_list_cancels_the_click_and_flings_it_no_further_than_its_end()
    {
        var list = List();
        using var game = Start(list);

        game.Drag(list.ScreenCenter, list.ScreenCenter + new Vector2(0, 80));
        var atRelease = list.Content.AnchoredPosition.Y;
        game.Run(2);
        // The content follows the pointer by 80 and then coasts for at least 30 more.
        Assert.InRange(atRelease, 80, 90);
        Assert.InRange(list.Content.AnchoredPosition.Y, atRelease + 30, 400);

        // The list has 1500 units to scroll and at most 400 are used, so 900 more cannot reach the
        // end. The fling has to cover the rest and stop there.
        game.Drag(list.ScreenCenter, list.ScreenCenter + new Vector2(0, 900), steps: 3);
        game.Run(2);
        Assert.Equal(0f, list.VerticalPosition);
        Assert.Empty(clicks);
    }

    [Fact]
    public void What_is_scrolled_out_cannot_be_hit_until_it_is_revealed()
    {
        var list = List();
        using var game = Start(list);
        // Row 3 begins 600 units down a list that shows 500. Its centre is still within the
        // window, so only the list's clipping keeps it from being hit.
        Assert.Empty(Canvases.HitTest(game.Find("Row 3").ScreenCenter));

        game.Tap("List/Row 9");

        Assert.Equal(["Row 9"], clicks);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_it_and_is_otherwise_left_to_the_camera()
    {
        var list = List();
        using var game = Start(new Widget("Bubble") { CatchesPointer = true }, list);

        // The bubble catches the pointer but does not scroll, so the turn stays readable in Input.
        // Over the list it is used up and reads 0.
        game.TurnWheel(Vector2.One, -1);
        Assert.Equal(-1, Input.Pointer.Wheel);
        game.TurnWheel(list.ScreenCenter, -1);
        Assert.Equal(0, Input.Pointer.Wheel);
        game.Run(1);

        // One notch is 180 units. The turn outside the list must not have added to it.
        Assert.Equal(180, list.Content.AnchoredPosition.Y, 2f);
    }

    [Fact]
    public void A_drag_across_a_sideways_strip_scrolls_the_list_around_it()
    {
        var strip = new ScrollView("Strip", new Widget { Width = 3000 })
        {
            Horizontal = true,
            Vertical = false,
            Height = 4000,
        };
        var list = new ScrollView("List", new Column { Children = [strip] });
        using var game = Start(list);

        // The drag is mostly upwards, so the strip, which only scrolls sideways, must leave it to
        // the list, even though the press began on the strip.
        game.Drag(list.ScreenCenter, list.ScreenCenter + new Vector2(-20, 200));

        Assert.Equal(0f, strip.Content.AnchoredPosition.X);
        Assert.True(list.VerticalPosition < 1f);
    }

    [Theory]
    [InlineData("appears", "waits", 1)]
    [InlineData("appears", "moves a pixel", 1)]
    [InlineData("appears", "clicks at once", 0)]
    [InlineData("slides in", "clicks at once", 0)]
    [InlineData("stood there", "clicks at once", 1)]
    public void A_button_that_comes_under_a_still_pointer_ignores_it_for_a_moment(
        string button,
        string pointer,
        int expectedClicks
    )
    {
        var free = Button("Free");
        free.Active = button == "stood there";
        using var game = Start(free);
        var point = free.ScreenCenter;
        // Here the button is active from the start but 400 units aside, so what brings it under
        // the pointer is a move and not its appearance.
        if (button == "slides in")
        {
            free.Active = true;
            free.AnchoredPosition += new Vector2(400, 0);
        }

        game.MovePointer(point);
        // The pointer has to be at rest before the button arrives; otherwise its own movement
        // would count as the player's aim.
        game.Step(2);
        free.Active = true;
        free.AnchoredPosition = Vector2.Zero;
        game.Step(); // Drawn under the pointer.

        if (pointer == "waits")
            game.Run(Settled);
        // The new point is kept, so that the click lands where the pointer now is. Any movement
        // over the button ends the wait.
        if (pointer == "moves a pixel")
            game.MovePointer(point += Vector2.One);
        game.ClickInPlace(point);

        Assert.Equal(expectedClicks, clicks.Count);
    }

    private Button Button(string name) => new(name) { Size = new(200, 200), OnClick = () => clicks.Add(name) };

    /// <summary>
    /// Ten rows of 200 units in a height of 500 leave 1500 to scroll.
    /// </summary>
    private ScrollView List() =>
        new("List", new Column { Children = [.. Enumerable.Range(0, 10).Select(row => Button($"Row {row}"))] })
        {
            Size = new(200, 500),
        };
}
