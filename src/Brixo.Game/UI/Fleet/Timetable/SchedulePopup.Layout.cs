/*
 * Lays out the timetable: platform tags on top, a scrolling grid with one row per hour, and a tray
 * of buses without a slot. A clock hand floats over the grid and moves with its content, at
 * MinuteHeight units a minute. Layout builds the rows through HourRow, which takes its slots from
 * SlotAt, so the constructor must have made them first. MakeRoomForHand then shifts the hour
 * labels out of the hand's way as time passes.
 */
namespace Brixo.UI.Fleet;

public sealed partial class SchedulePopup
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string ClockText = "Text - Clock";
        public const string Popup = "Popup - Schedule";
    }

    /// <summary>
    /// Derived from MinuteHeight so that the rows and HandY use one scale; 60 minutes at 3.75 units
    /// make a row of 225.
    /// </summary>
    private const float HourHeight = ScheduleManager.MinutesPerHour * MinuteHeight;
    private const float HourColumnWidth = 128f;
    /// <summary>
    /// Kept free on the right of both the hour rows and the row of platform tags, so that the tags
    /// stay in line with their columns of slots.
    /// </summary>
    private const float BarRoom = 16f;
    private const float HandHeight = 44f;
    private const float HourLabelTop = 14f;
    private const float HourLabelHeight = 34f;

    private readonly Tag clockText = new(Theme.Coral)
    {
        Name = Names.ClockText,
        Anchor = Anchor.Left,
        Width = 112f,
    };
    /// <summary>
    /// The top margin of minus half its height puts the hand's middle, not its upper edge, at the
    /// present minute. It ignores the pointer so that taps reach the slots beneath.
    /// </summary>
    private readonly Widget clockHand = new("Clock Line")
    {
        Floats = true,
        IgnoresPointer = true,
        Anchor = Anchor.TopEdge,
        Height = HandHeight,
        Margin = new Edges(Left: 8f, Top: -HandHeight / 2f),
    };
    /// <summary>
    /// Holds nulls until Layout has run HourRow for every hour, so MakeRoomForHand must not be
    /// called earlier.
    /// </summary>
    private readonly Column[] hourColumns = new Column[Hours];
    private readonly Tag[] platformTags = [.. Enumerable.Range(0, Timetable.PlatformCount).Select(_ => PlatformTag())];
    private readonly TextLabel hintText = new(TextStyle.Body) { Height = 44f };
    private readonly Paragraph emptyTray = new("NoBusesToSchedule") { Color = Theme.Muted, Padding = Theme.Margin };

    /// <summary>The grid of hours.</summary>
    public ScrollList Scroll { get; } =
        new("Scroll - Timetable", new Column("Content")) { Skin = new WellSkin(), Padding = 0f };

    /// <summary>Holds the tiles of the cards without a slot, and nothing else.</summary>
    public Widget CardsContent { get; } = new Row("Cards") { Gap = Theme.Gap };

    protected override Widget Layout()
    {
        clockHand.AddChildren(new Widget { Height = 7f, Skin = new Flat(Theme.Coral, 4f) }, clockText);
        // The hand comes last so that it is drawn over the rows, and it floats, so it takes no
        // place among them.
        Scroll.Content.AddChildren([.. Enumerable.Range(0, Hours).Select(HourRow), clockHand]);
        var platforms = new Row { Padding = new Edges(Left: HourColumnWidth, Right: BarRoom), Children = platformTags };
        var tray = new ScrollList("Scroll - Cards", CardsContent)
        {
            Skin = new WellSkin(30f),
            Horizontal = true,
            Vertical = false,
        };
        // The tray and the text for an empty tray share one box of fixed height, so the sheet
        // keeps its shape whichever is seen.
        return RouteSheet(
            Names.Popup,
            "Timetable",
            "timetable",
            RouteStep.Timetable,
            [platforms, Scroll, hintText, new Widget { Height = 236f, Children = [tray, emptyTray] }]
        );
    }

    private static Tag PlatformTag() =>
        new(Theme.Teal)
        {
            Anchor = Anchor.Fill,
            Grow = 1f,
            Height = 54f,
            Margin = Edges.Symmetric(6f, 0f),
        };

    /// <summary>
    /// Platforms count from 0 in the code and from 1 on the screen: platform 0 reads "1".
    /// </summary>
    private void ShowPlatform(int platform, bool isUsable)
    {
        var name = $"{Translations.Get("Platform")} {platform + 1}";
        platformTags[platform].Tint = isUsable ? Theme.Navy : Theme.Disabled.Darker(0.2f);
        platformTags[platform].Text = isUsable ? name : $"{Markup.Sprite("lock")} {name}";
    }

    private Row HourRow(int hour) =>
        new()
        {
            Height = HourHeight,
            Padding = new Edges(Right: BarRoom),
            Children =
            [
                hourColumns[hour] = new Column
                {
                    Width = HourColumnWidth,
                    Gap = 4f,
                    Padding = new Edges(Top: HourLabelTop),
                    Children =
                    [
                        new TextLabel(TextStyle.Body) { Text = $"{hour:D2}:00", Height = HourLabelHeight },
                        new Image(NightController.IsDark(hour) ? "moon" : "sun", 48f),
                    ],
                },
                .. Enumerable.Range(0, Timetable.PlatformCount).Select(platform => SlotAt(platform, hour)),
            ],
        };

    /// <summary>Moves the hour's label below the clock's tag while the tag would cover it.</summary>
    private void MakeRoomForHand(int hour, int minute)
    {
        // Measured from the top of the hour's row. At minute 18 the tag reaches from 45.5 to 89.5
        // and still meets the label, which ends at 48, so the label moves to 93.5. At minute 19
        // the tag starts at 49.25 and the label returns to 14.
        var tagBottom = minute * MinuteHeight + HandHeight / 2f;
        var covers = tagBottom - HandHeight < HourLabelTop + HourLabelHeight;
        for (var row = 0; row < hourColumns.Length; row++)
        {
            // Late in the hour the tag reaches into the next row and pushes that label too: with
            // rows of 225, from minute 57 on, and to 22.25 at minute 59. In the last hour no row
            // matches hour + 1.
            var top =
                row == hour && covers ? tagBottom + 4f
                : row == hour + 1 ? MathF.Max(HourLabelTop, tagBottom - HourHeight + 4f)
                : HourLabelTop;
            // The clock ticks often and most labels stay put, so the padding is set just where it
            // changes.
            if (hourColumns[row].Padding.Top != top)
                hourColumns[row].Padding = new Edges(Top: top);
        }
    }
}
