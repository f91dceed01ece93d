/*
 * Builds the banner that slides in from the left and the three marks on the HUD button's icon.
 * MountOn attaches them to the HUD and makes a tap on the banner open the popup, and Animate
 * starts the marks' endless pulsing when the component wakes. The fields built here are what the
 * announcing code switches, fills and moves.
 */
namespace Brixo.Missions;

public sealed partial class Notification
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string BannerButton = "Button - Banner";
        public const string RewardMark = "Mark - Reward";
    }

    /// <summary>
    /// HiddenX is derived from this width, so a wider banner also starts further out.
    /// </summary>
    private const float PanelWidth = 580f;

    /// <summary>The banner that announces a completed mission; a tap opens the missions.</summary>
    public TapArea Banner => panel;

    /// <summary>
    /// The panel starts inactive, and IsBusy reads this same flag: an active panel means that an
    /// announcement is running.
    /// </summary>
    private readonly TapArea panel = new(Names.BannerButton)
    {
        Active = false,
        Anchor = Anchor.BottomLeft,
        Width = PanelWidth,
        Skin = new PanelSkin(),
    };
    private readonly Showcase picture = new(Theme.Green) { Size = new Vector2(124f), Padding = 12f };
    private readonly Paragraph descriptionText = new() { Align = Align.Start, FontSize = 28f };
    private readonly Widget indicatorDefault = new("Mark - Open")
    {
        Skin = new PillSkin(Theme.Sky),
        Size = new Vector2(32f),
        Margin = new Edges(Top: -2f, Right: -8f),
    };
    private readonly TickMark indicatorCompleted = new(Names.RewardMark, 54f)
    {
        Margin = new Edges(Top: -10f, Right: -26f),
    };
    private readonly Image reminderImage = new("sparkle", 44f) { Name = "Mark - Reminder", Margin = -10f };

    /// <summary>Puts the banner into its place at the screen's left edge, and the marks on the button's icon.</summary>
    public Notification MountOn(Widget bannerPlace, SceneObject buttonIcon)
    {
        // Open takes no tab; it shows the one that Announce chose with SetNextOpenTab.
        panel.OnClick = popup.Open;
        panel.AddChild(
            new Row
            {
                Gap = Theme.Gap,
                Padding = new Edges(20f, 20f, 24f, 26f),
                Children =
                [
                    picture,
                    new Column
                    {
                        Grow = 1f,
                        Justify = Align.Center,
                        Children =
                        [
                            new TextLabel(TextStyle.Value with { Color = Theme.Gain }, "Task completed")
                            {
                                Align = Align.Start,
                            },
                            descriptionText,
                        ],
                    },
                ],
            }
        );
        bannerPlace.AddChild(panel);

        // The loop anchors all three marks at the top right, so the reminder's own corner has to
        // be set after it.
        foreach (var mark in new[] { indicatorDefault, indicatorCompleted, reminderImage })
            (buttonIcon.AddChild(mark).Floats, mark.Anchor) = (true, Anchor.TopRight);
        reminderImage.Anchor = Anchor.TopLeft;
        return this;
    }

    /// <summary>
    /// Each tween runs forth and back without end: the tick grows to 1.18 and shrinks again, 0.45 s
    /// each way. Unscaled keeps them moving while game time stands still.
    /// </summary>
    private void Animate()
    {
        indicatorCompleted.ScaleTo(1.18f, 0.45f).Looped(yoyo: true).Unscaled();
        reminderImage.FadeTo(0f, 1.6f).Looped(yoyo: true).Unscaled();
    }
}
