/*
 * Checks a ScrollView with ScrollsOverflowOnly set, which scrolls and clips only while its content
 * is taller than itself. View builds it around a column and Panel gives it a fixed height to grow
 * into; the tests then change a child's height and read the result at once.
 */
using static Brixo.Tests.OnCanvas;

namespace Brixo.Tests;

/// <summary>A popup's content in a window that may be too low for it: a panel of 1000 units, on a canvas of 1920.</summary>
public class OverflowScrollTests
{
    [Fact]
    public void Content_that_fits_neither_scrolls_nor_clips_and_taller_content_does_both_and_takes_the_wheel()
    {
        var body = new Widget { Height = 300 };
        var view = View(body);
        using var game = Start(Panel(view));

        Assert.Equal((0f, false), (view.Range.Y, view.Clips));

        body.Height = 1500;

        Assert.Equal((500f, true), (view.Range.Y, view.Clips));
        // Three notches are more than the 500 units there are to scroll, so the view ends at 0,
        // its lower end. The scrolling takes time, hence the second of play.
        game.TurnWheel(view.ScreenCenter, -3);
        game.Run(1.0);
        Assert.Equal(0f, view.VerticalPosition, 0.01f);
    }

    [Fact]
    public void A_list_in_the_content_gives_way_first_down_to_its_least_height_and_then_the_content_scrolls()
    {
        var list = new ScrollView("List", new Column { Children = [new Widget { Height = 2000 }] })
        {
            Grow = 1,
            MinHeight = 400,
        };
        var head = new Widget { Height = 200 };
        var view = View(head, list);
        using var game = Start(Panel(view));

        Assert.Equal((0f, 800f), (view.Range.Y, list.Size.Y));

        head.Height = 800;

        // Beside a head of 800 the list would get only 200. It stops at its least height of 400,
        // so the content is 1200 high and 200 of it overflow.
        Assert.Equal((400f, 200f), (list.Size.Y, view.Range.Y));
    }

    private static ScrollView View(params Widget[] children) =>
        new("Panel", new Column { Children = children }) { ScrollsOverflowOnly = true, Grow = 1 };

    private static Column Panel(ScrollView view) =>
        new()
        {
            Anchor = Anchor.Center,
            Size = new(600, 1000),
            Children = [view],
        };
}
