/*
 * Builds the popup's widgets as fields and wires them together in Layout, while the other half of
 * the class decides what they show. The weekly cells and the claim buttons share one column, and
 * the lost-streak panel takes its place when a streak must be settled, so SetFailedOverlayActive
 * switches both together. The ad buttons call the claim and save handlers on completion, the
 * diamond buttons through their purchaser's success event. The markers get their places along the
 * bar later, in ForceUpdate.
 */
using static Brixo.Progression.DailyBonus.DayCell;

namespace Brixo.Progression.DailyBonus;

public sealed partial class DailyBonusPopup
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string GiveUpButton = "Button - Give Up";
        public const string DoubleButton = "Button - Double";
        public const string ClaimButton = "Button - Claim";
        public const string Popup = "Popup - Daily Bonus";
        public const string SaveStreakButton = "Button - Save Streak";
    }

    /// <summary>Canvas units: the bar's length, along which the markers stand by their day.</summary>
    private const float TrackWidth = 800f;

    /// <summary>
    /// Half a marker, taken off its left margin so that its middle, not its edge, stands on the
    /// day's point of the bar.
    /// </summary>
    private const float MarkerOffset = MilestoneMarker.Diameter / 2f;

    /// <summary>As many as the table has milestones; a longer list would leave the extra ones unmarked.</summary>
    private const int MarkerCount = 8;

    private readonly Dialog dialog = new(Names.Popup, "Daily Bonus", "gift");
    private readonly ProgressBar bar = new(Theme.Sun, 46f)
    {
        Name = "Progress - Track",
        Width = TrackWidth,
        Floats = true,
        Anchor = Anchor.Bottom,
    };
    /// <summary>
    /// ForceUpdate fills these by slot in the table's order and hides the slots past the last
    /// milestone.
    /// </summary>
    private readonly MilestoneMarker[] markers =
    [
        .. Enumerable.Range(0, MarkerCount).Select(slot => new MilestoneMarker(slot)),
    ];
    /// <summary>
    /// The array index is the streak day, 0 to 6, which GetCellForDay relies on. The seventh cell
    /// is the large one.
    /// </summary>
    private readonly DayCell[] cells =
    [
        .. Enumerable.Range(0, DailyBonusData.WeekLength).Select(day => new DayCell(day, isLarge: day == 6)),
    ];
    private readonly Column week = new("Part - Week") { Gap = 34f };
    private readonly Column buttons = new("Panel - Buttons") { Gap = Theme.Gap };
    private readonly Row doubleButtons = new() { Gap = Theme.Gap, Height = 140f };
    private readonly Column failedOverlay = new("Panel - Streak Lost")
    {
        Gap = Theme.Gap,
        Skin = new CardSkin(),
        Padding = Theme.Margin,
    };
    private readonly PriceButton doubleDiamondsButton = new("Button - Double Diamonds", Role.Second)
    {
        CaptionTerm = "Claim x2",
        Grow = 1f,
    };
    private readonly PriceButton saveDiamondsButton = new(Names.SaveStreakButton, Role.Second) { Grow = 1f };
    private readonly PushButton claimButton = new(Names.ClaimButton, Role.Main)
    {
        Term = "Claim",
        MinHeight = 130f,
        Label = { FontSize = 50f },
    };
    private readonly Image sparkle = new("sparkle", 80f) { Floats = true, IgnoresPointer = true };
    private readonly Confetti confetti = new();

    /// <summary>What pops in at the end of the entrance.</summary>
    private Widget[] Appearing => [dialog.Header.CloseButton, buttons];

    /// <summary>
    /// Hiding the week also hides the claim buttons, its last child, so they cannot be pressed
    /// while the streak is unsettled.
    /// </summary>
    public void SetFailedOverlayActive(bool active) => (failedOverlay.Active, week.Active) = (active, !active);

    /// <summary>
    /// The scale goes back to one because a claim shrinks the buttons to zero and the entrance
    /// starts them from there.
    /// </summary>
    private void ShowButtons(bool shown) =>
        (buttons.Active, buttons.Interactable, buttons.LocalScale) = (shown, shown, Vector3.One);

    protected override Widget Layout()
    {
        dialog.Header.CloseButton.OnClick = OnCloseButtonClicked;
        // OnCloseButtonClicked plays the closing sound itself, and only when it goes on to close
        // the popup.
        dialog.Header.CloseButton.Mute();
        claimButton.OnClick = OnClaimButtonClicked;
        // The claim hangs on the purchaser's success, not on the tap, so a purchase that does not
        // go through doubles nothing.
        doubleDiamondsButton.Purchaser.OnSuccess.Add(OnDiamondX2Clicked);
        doubleDiamondsButton.SetPrice(Currency.Diamonds, Data.DiamondPrices.Double);
        saveDiamondsButton.Purchaser.OnSuccess.Add(OnFailedDiamondClicked);
        saveDiamondsButton.SetPrice(Currency.Diamonds, Data.DiamondPrices.SaveStreak);
        // A tap on today's cell claims like the plain button. SetState leaves only a Current cell
        // tappable, so the other days do not answer.
        foreach (var cell in cells)
            cell.OnClick = OnClaimButtonClicked;
        sparkle.Active = false;

        doubleButtons.AddChildren(
            new AdButton(Names.DoubleButton, RewardType.DailyBonus)
            {
                CaptionTerm = "Claim x2",
                Grow = 1f,
                OnCompleted = X2,
            },
            doubleDiamondsButton
        );
        buttons.AddChildren(doubleButtons, claimButton);
        week.AddChildren(
            new Row { Gap = Theme.SmallGap, Children = [.. cells[..4]] },
            new Row { Gap = Theme.SmallGap, Children = [cells[4], cells[5], cells[6]] },
            buttons
        );
        // Replaces the share of 1 set by DayCell, so the last day has 2.2 of the 4.2 shares in its
        // row.
        cells[6].Grow = 2.2f;

        failedOverlay.AddChildren(
            new TextLabel(TextStyle.Heading, "Streak lost!") { Name = "Text - Streak Lost" },
            new Paragraph { Term = "DailyBonusStreakLost", FontSize = 34f },
            new Row
            {
                Gap = Theme.Gap,
                Height = 140f,
                Children =
                [
                    new AdButton("Button - Save Streak Ad", RewardType.DailyBonusSave)
                    {
                        CaptionTerm = "Save streak",
                        Grow = 1f,
                        OnCompleted = OnFailedAdWatched,
                    },
                    saveDiamondsButton,
                ],
            },
            new PushButton(Names.GiveUpButton, Role.Dismiss) { Term = "Start over", OnClick = OnFailedSkip }
        );
        saveDiamondsButton.CaptionTerm = "Save streak";

        dialog.Content.Gap = 30f;
        dialog.Content.AddChildren(
            new Paragraph
            {
                Term = "DailyBonusHint",
                FontSize = 32f,
                Color = Theme.Muted,
            },
            Track(),
            week,
            failedOverlay
        );
        dialog.AddChildren(sparkle, confetti);
        return dialog;
    }

    /// <summary>
    /// Bar and markers share one parent of the bar's width, so a marker's left margin, progress
    /// times TrackWidth, is measured from the same edge as the fill.
    /// </summary>
    private Widget Track()
    {
        var track = new Widget("Part - Track")
        {
            Width = TrackWidth,
            Height = 190f,
            Anchor = Anchor.Center,
        };
        track.AddChild(bar);
        track.AddChildren([.. markers]);
        foreach (var marker in markers)
            marker.Margin = new Edges(Bottom: 40f);
        return track;
    }
}
