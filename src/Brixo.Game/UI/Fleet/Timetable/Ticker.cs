namespace Brixo.UI.Fleet;

/// <summary>The HUD's departure board: a dark strip through which the next departures run.</summary>
public sealed class Ticker : Widget
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string TickerText = "Text - Ticker";
    }

    /// <summary>More room than any announcement needs, so that its text is never shrunk to fit.</summary>
    private const float TrackLength = 8000f;

    private const float SignWidth = 262f;

    /// <summary>A landscape window has room for a sign that long words fit at full size.</summary>
    private const float WideSignWidth = 340f;

    public Ticker(PlayerSave save)
        : base("Panel - Ticker")
    {
        var text = new TextLabel(new TextStyle(30f, Theme.Sun)) { Name = Names.TickerText, Anchor = Anchor.Left };

        // The track begins at the window's right edge.
        var track = new Widget
        {
            Floats = true,
            Anchor = Anchor.Right,
            Width = TrackLength,
            Margin = new Edges(Right: -TrackLength),
            Children = [text],
        };

        (Height, Skin, Padding) = (56f, new PillSkin(Theme.Ink.Lighter(0.04f)), Edges.Symmetric(18f, 0f));
        var strip = new Widget
        {
            Clips = true,
            Margin = new Edges(Left: SignWidth - 10f),
            Children = [track],
        };
        var sign = new TextLabel(TextStyle.Small, "Departures")
        {
            Floats = true,
            Anchor = Anchor.Left,
            Size = new Vector2(SignWidth, 56f),
            Padding = new Edges(64f, 0f, 18f, 2f),
            Skin = new PillSkin(Theme.Teal),
        };
        AddChildren(
            strip,
            sign,
            new Image("bus", 72f)
            {
                Floats = true,
                Anchor = Anchor.Left,
                Margin = new Edges(Left: -12f),
            }
        );
        Add(
            new WindowShape(isLandscape =>
            {
                var width = isLandscape ? WideSignWidth : SignWidth;
                (sign.Size, strip.Margin) = (new Vector2(width, 56f), new Edges(Left: width - 10f));
            })
        );
        Add(new ScheduleHUD(strip, text, save));
    }
}
