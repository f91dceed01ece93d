/*
 * Checks where widgets end up on screen, from anchors, rows and grids to scrolling, pins and
 * painted pixels. Tests start a game of 1080 by 1920 pixels through Start, in which a unit is a
 * pixel until the window is resized. They change a property and read ScreenRect, Size or Range
 * with no frame stepped in between, so the layout has to be current whenever it is read.
 * Rectangles are left, bottom, width and height, with y running upwards.
 */
using SkiaSharp;
using static Brixo.Tests.OnCanvas;

namespace Brixo.Tests;

public class LayoutTests
{
    /// <summary>
    /// The centre lies 10 + 50 = 60 units from the right edge and 10 + 20 = 30 from the top. At 540
    /// by 960 a unit is half a pixel, which makes that 30 and 15 pixels.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(600, 1000, 600f / 1080f)]
    [InlineData(1080, 1080, 1080f / 1920f)]
    public void A_corner_widget_keeps_to_its_corner_when_the_window_is_resized(float width, float height, float scale)
    {
        var widget = new Widget
        {
            Anchor = Anchor.TopRight,
            Size = new(100, 40),
            Margin = 10,
        };
        using var game = Start(widget);
        Assert.Equal(Rect(970, 1870, 100, 40), widget.ScreenRect);

        game.Runtime.ScreenSize = new(width, height);

        Assert.Equal(width - 60 * scale, widget.Position.X, 0.01f);
        Assert.Equal(height - 30 * scale, widget.Position.Y, 0.01f);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_at_once_when_a_child_is_hidden()
    {
        Widget fixedOne = new() { Width = 200 },
            single = new() { Grow = 1 },
            twice = new() { Grow = 2 };
        var badge = new Widget
        {
            Floats = true,
            Anchor = Anchor.TopLeft,
            Size = new(20, 20),
        };
        using var game = Start(
            new Row
            {
                Anchor = Anchor.BottomEdge,
                Height = 100,
                Padding = 10,
                Gap = 10,
                Children = [fixedOne, badge, single, twice],
            }
        );
        // Padding leaves 1060 units. Less 200 and two gaps, 840 are shared as 280 and 560, so the
        // last child starts at 10 + 200 + 10 + 280 + 10 = 510. The floating badge takes no share,
        // gap or padding.
        Assert.Equal(Rect(510, 10, 560, 80), twice.ScreenRect);
        Assert.Equal(Rect(0, 80, 20, 20), badge.ScreenRect);

        fixedOne.Active = false;

        // With one gap left, a share is (1060 - 10) / 3 = 350.
        Assert.Equal(Rect(10, 10, 350, 80), single.ScreenRect);
    }

    [Fact]
    public void A_fitted_column_grows_with_its_list_until_the_window_is_full_and_then_the_list_scrolls()
    {
        var list = new ScrollView("List", new Column()) { Grow = 1 };
        var panel = new Column
        {
            Anchor = Anchor.Center,
            Width = 500,
            Children = [new Widget { Height = 120 }, list],
        };
        using var game = Start(panel);

        list.Content.AddChild(new Widget { Height = 300 });
        Assert.Equal((420f, 0f), (panel.Size.Y, list.Range.Y));

        var tall = list.Content.AddChild(new Widget { Height = 2000 });
        // The panel stops at the window's 1920, which leaves the list 1800 for 2300 units of
        // content, so 500 remain to scroll.
        Assert.Equal((1920f, 500f), (panel.Size.Y, list.Range.Y));

        // 0 is the lower end. The list must stay there when its content shrinks to 1900, with the
        // last child on the window's bottom edge.
        list.VerticalPosition = 0;
        tall.Height = 1600;
        Assert.Equal(0f, tall.ScreenRect.Min.Y);
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_can_centre_its_last_row()
    {
        Widget[] cells = [new() { Height = 50 }, new() { Height = 80 }, new()];
        using var game = Start(
            new Grid
            {
                Anchor = Anchor.BottomLeft,
                Width = 210,
                Columns = 2,
                Gap = new(10, 20),
                Justify = Align.Center,
                Children = cells,
            }
        );

        // Columns are (210 - 10) / 2 = 100 wide and the tallest cell makes both rows 80 high. The
        // lone last cell is centred at (210 - 100) / 2 = 55.
        Assert.Equal(Rect(110, 100, 100, 80), cells[1].ScreenRect);
        Assert.Equal(Rect(55, 0, 100, 80), cells[2].ScreenRect);
    }

    /// <summary>
    /// A z scale of 0 leaves the parent's matrix without an inverse, so a setter that relied on one
    /// would fail here.
    /// </summary>
    [Fact]
    public void A_screen_position_can_be_set_under_a_scaled_and_turned_parent()
    {
        var child = new Widget { Size = new(10, 10) };
        using var game = Start(
            new Widget
            {
                LocalScale = new(2, 2, 0),
                Angle = 30,
                Children = [child],
            }
        );

        child.Position = new Vector3(100, 200, 0);

        Assert.True(Vector2.Distance(new(100, 200), child.ScreenCenter) < 0.01f);
    }

    [Fact]
    public void A_pin_follows_its_object_and_the_zoom_and_lies_under_the_canvases()
    {
        var bubble = new Button("Bubble") { Size = new(100, 100) };
        var cover = new Widget { CatchesPointer = true };
        var figure = new SceneObject { Children = [new WorldPin { UnitsPerMetre = 100, Children = [bubble] }] };
        var camera = new Camera { Size = 9.6f };
        using var game = Start(cover);
        Stage.Active.Add("Camera", camera);
        Stage.Active.Add(figure).Position = new(1, 2, 5);
        // The camera shows 2 * 9.6 m over 1920 pixels, 100 to the metre, so the pin is at (540 +
        // 100, 960 + 200). Doubling the camera's size halves both that offset and the bubble.
        Assert.Equal(Rect(590, 1110, 100, 100), bubble.ScreenRect);

        camera.Size *= 2;

        Assert.Equal(Rect(565, 1035, 50, 50), bubble.ScreenRect);
        Assert.Equal([cover, bubble], Canvases.HitTest(bubble.ScreenCenter));
    }

    [Fact]
    public void Painting_puts_a_widget_where_hit_tests_find_it_clipped_and_faded()
    {
        var square = new Widget
        {
            Skin = new Flat(Color.White, 4),
            Size = new(400, 400),
            Alpha = 0.5f,
        };
        using var game = Start(
            new Widget
            {
                Anchor = Anchor.BottomLeft,
                Size = new(100, 100),
                Clips = true,
                Alpha = 0.5f,
                Children = [square],
            }
        );
        using var bitmap = new SKBitmap(1080, 1920);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        Canvases.Paint(canvas);

        // Both alphas multiply: 0.5 * 0.5 * 255 is about 64. Bitmap rows count from the top, so
        // row 1870 is 50 above the bottom; column 150 is within the square but outside its
        // clipping parent.
        Assert.InRange(bitmap.GetPixel(50, 1870).Alpha, 62, 66);
        Assert.Equal(0, bitmap.GetPixel(150, 1870).Alpha);
    }
}
