/*
 * Builds the popup's widget tree once and keeps the widgets that change later as fields. Layout
 * wires the claim button, the purchaser and the tutorial bubble, then returns the dialog.
 * ForceUpdate fills in texts, bar and marker and picks the button to show, while the tutorial
 * routine switches the bubble on and off.
 */
namespace Brixo.UI.Popups;

public sealed partial class PiggyBank
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string ClaimButton = "Button - Claim";
        public const string Popup = "Popup - Piggy Bank";
    }

    /// <summary>
    /// Shared by the bar and the row of labels below it, so both labels stay flush with the ends of
    /// the bar.
    /// </summary>
    private const float BarWidth = 760f;
    private const float BarHeight = 56f;

    private readonly TextLabel amountText = new(TextStyle.Title) { Name = "Text - Amount" };
    private readonly Paragraph hintText = new() { Name = "Text - Hint" };
    private readonly ProgressBar progressFill = new(Theme.Pink, BarHeight)
    {
        Name = "Bar - Progress",
        Width = BarWidth,
    };
    /// <summary>
    /// Reaches 12 units past the bar at top and bottom, so it stands 80 high on the 56 high bar.
    /// Its horizontal place comes from the anchor that ForceUpdate sets.
    /// </summary>
    private readonly Widget thresholdMarker = new("Marker - Threshold")
    {
        Floats = true,
        Width = 10f,
        Margin = new Edges(Top: -12f, Bottom: -12f),
        Skin = new Flat(Theme.Ink, 5f),
    };
    private readonly TextLabel thresholdLabel = new(TextStyle.Caption) { Name = "Text - Threshold" };
    private readonly TextLabel capacityLabel = new(TextStyle.Caption) { Name = "Text - Capacity" };
    private readonly Paragraph accumulateHint = new("Piggy Bank Hint Tasks") { Name = "Text - Tasks" };
    private readonly PushButton claimButton = new(Names.ClaimButton, Role.Main) { Term = "Claim" };
    private readonly Purchaser purchaser = new();
    private readonly Bubble tutorialBubble = new("piggy", 56f) { Name = "Bubble - Tutorial", Active = false };
    /// <summary>
    /// Created in Layout because it needs the purchaser, and a field initializer cannot read
    /// another instance field. It is null until Layout has run.
    /// </summary>
    private PushButton purchaseButton = null!;

    protected override Widget Layout()
    {
        purchaseButton = new PushButton("Button - Buy", Role.Main, purchaser);
        // The purchaser is given the button's own label as its price text, so the button has no
        // term of its own.
        purchaser.PriceText = purchaseButton.Label;
        claimButton.OnClick = OnClaimClick;
        tutorialBubble.Label.Term = "Piggy Bank Tutorial";
        (tutorialBubble.Label.Active, tutorialBubble.Label.MaxWidth, tutorialBubble.Label.Wraps) = (true, 640f, true);
        (tutorialBubble.Floats, tutorialBubble.Anchor, tutorialBubble.Margin) = (true, Anchor.Top, new Edges(Top: 40f));
        var hero = new Showcase(Theme.Pink, "piggy") { Height = 420f, Children = [tutorialBubble] };
        amountText.Anchor = Anchor.Bottom;
        amountText.Margin = new Edges(Bottom: 18f);
        amountText.Floats = true;
        hero.AddChild(amountText);
        progressFill.AddChild(thresholdMarker);
        // Both buttons are in the body, and ForceUpdate activates at most one of them.
        return new Dialog(Names.Popup, "Piggy Bank", "piggy")
        {
            Tint = Theme.Pink,
            Body =
            [
                hero,
                hintText,
                new Column("Part - Bar")
                {
                    Gap = Theme.SmallGap,
                    Children =
                    [
                        progressFill,
                        new Row("Labels")
                        {
                            Width = BarWidth,
                            Anchor = Anchor.Top,
                            Children = [thresholdLabel, new Widget { Grow = 1f }, capacityLabel],
                        },
                    ],
                },
                accumulateHint,
                claimButton,
                purchaseButton,
            ],
        };
    }
}
