/*
 * Checks when a layer of the interface counts as changed since it was last painted. Painted first
 * paints the fixed layer to a real bitmap, which becomes the picture to compare with, and returns
 * a canvas that draws nothing. Canvases.HasChanged is then asked with that canvas after a test has
 * altered something. The game must be started before Painted, since Canvases is static and paints
 * what the running scene holds.
 */
using SkiaSharp;
using static Brixo.Tests.OnCanvas;

namespace Brixo.Tests;

public sealed class RepaintTests
{
    /// <summary>
    /// Each case makes one change and asks without stepping a frame, so the change has to show up
    /// from the widgets' present state.
    /// </summary>
    [Theory]
    [InlineData("tint")]
    [InlineData("move")]
    [InlineData("turn")]
    [InlineData("fade")]
    [InlineData("hide")]
    [InlineData("reword")]
    [InlineData("reskin")]
    [InlineData("unclip")]
    public void Whatever_shows_a_change_has_the_interface_painted_again(string change)
    {
        var (square, label, frame) = Fixture();
        using var game = Start(frame);
        using var probe = Painted();

        switch (change)
        {
            case "tint":
                square.Color = Color.Hex(0xFF0000);
                break;
            case "move":
                square.Position += new Vector3(1, 0, 0);
                break;
            case "turn":
                frame.Angle = 1;
                break;
            case "fade":
                frame.Alpha = 0.9f;
                break;
            case "hide":
                label.Active = false;
                break;
            case "reword":
                label.Text = "Bye";
                break;
            case "reskin":
                square.Skin = new Flat(Color.White, 8);
                break;
            // Square and label both lie within the frame, so dropping the clip counts as a change
            // even where no pixel need differ.
            case "unclip":
                frame.Clips = false;
                break;
        }

        Assert.True(Canvases.HasChanged(UiLayer.Fixed, probe));
    }

    [Fact]
    public void An_equal_picture_is_not_painted_again_even_from_new_skins()
    {
        var (square, _, frame) = Fixture();
        using var game = Start(frame);
        using var probe = Painted();
        // Asked straight after painting, the answer must be no. Without this the test could not
        // tell an equal skin from a layer that always reports a change.
        Assert.False(Canvases.HasChanged(UiLayer.Fixed, probe));

        // A new object with the same colour and radius argument: skins have to be compared by what
        // they draw and not by reference.
        square.Skin = new Flat(Color.White, 4);
        game.Step();

        Assert.False(Canvases.HasChanged(UiLayer.Fixed, probe));
    }

    [Fact]
    public void A_pin_that_follows_the_station_changes_only_the_lower_layer()
    {
        var figure = new SceneObject
        {
            Children = [new WorldPin { Children = [new Widget { Skin = new Flat(Color.White), Size = new(50, 50) }] }],
        };
        var (_, _, frame) = Fixture();
        using var game = Start(frame);
        Stage.Active.Add("Camera", new Camera { Size = 9.6f });
        Stage.Active.Add(figure).Position = new(1, 2, 5);
        using var probe = Painted();
        // The pinned layer needs an earlier picture of its own, as Painted only paints the fixed
        // one. Otherwise its change could come from never having been painted.
        Paint(UiLayer.Pinned);

        figure.Position += new Vector3(0.5f, 0, 0);

        Assert.True(Canvases.HasChanged(UiLayer.Pinned, probe));
        Assert.False(Canvases.HasChanged(UiLayer.Fixed, probe));
    }

    /// <summary>
    /// The widgets are not yet in a scene; the caller passes the frame to Start and keeps the
    /// others to change them.
    /// </summary>
    private static (Widget Square, Label Label, Widget Frame) Fixture()
    {
        var square = new Widget
        {
            Skin = new Flat(Color.White, 4),
            Size = new(100, 100),
            Anchor = Anchor.BottomLeft,
        };
        var label = new Label("Hello") { Size = new(300, 60) };
        var frame = new Widget
        {
            Size = new(400, 400),
            Clips = true,
            Children = [square, label],
        };
        return (square, label, frame);
    }

    /// <summary>Paints the upper layer, as a window would, and answers a canvas to ask about the next one with.</summary>
    private static SKNoDrawCanvas Painted()
    {
        Paint(UiLayer.Fixed);
        return new SKNoDrawCanvas(1080, 1920);
    }

    /// <summary>
    /// The bitmap is thrown away, since only the record that the layer was painted matters. Its
    /// size is that of the window and of the probe.
    /// </summary>
    private static void Paint(UiLayer layer)
    {
        using var bitmap = new SKBitmap(1080, 1920);
        using var canvas = new SKCanvas(bitmap);
        Canvases.Paint(canvas, layer: layer);
    }
}
