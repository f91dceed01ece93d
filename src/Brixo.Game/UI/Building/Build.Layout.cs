/*
 * Composes the sheet's widgets and wires its buttons to the methods that build, boost or lead
 * elsewhere. The offer row and the construction row are both added to the sheet, and ForceUpdate
 * shows one of them at a time through their Active flags. Texts, prices and the bar's fill are
 * left to ShowOffer, ShowConstruction and Countdown.
 */
namespace Brixo.UI.Popups;

public sealed partial class Build
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string RequirementText = "Text - Requirement";
        public const string ShortenButton = "Button - Shorten";
        public const string FinishButton = "Button - Finish";
        public const string BuildButton = "Button - Build";
    }

    /// <summary>Of the part that changes when building begins, so that the sheet keeps its height.</summary>
    private const float ActionsHeight = 132f;

    private readonly Sheet sheet = ZoneSheet("Popup - Build");
    private readonly Showcase iconImage = new(Theme.Sky) { Size = new Vector2(400f, 340f), Padding = 4f };
    private readonly Paragraph descriptionText = new()
    {
        Align = Align.Start,
        FontSize = 35f,
        Grow = 1f,
    };
    /// <summary>
    /// Shared by both states: it lists the conditions of an offer, or says that construction is in
    /// progress.
    /// </summary>
    private readonly TextLabel requirementText = new(TextStyle.Body) { Name = Names.RequirementText, FontSize = 34f };
    private readonly TextLabel timeText = new(TextStyle.Heading) { Name = "Text - Time" };
    private readonly ProgressBar countdownFiller = new(Theme.Sun, 60f) { Name = "Bar - Countdown" };
    private readonly AdButton adBoostButton = new(Names.ShortenButton, RewardType.BuildBoost) { Grow = 1f };
    /// <summary>
    /// Takes the build button's place while something keeps the zone from being built. ShowOffer
    /// activates exactly one of the two.
    /// </summary>
    private readonly Widget alertPanel = new("Panel - Alert") { Grow = 1f };
    private readonly Row buildRow = new("Panel - Build") { Gap = Theme.Gap, Height = ActionsHeight };
    private readonly Row boostPanel = new("Panel - Boost") { Gap = Theme.Gap, Height = ActionsHeight };
    /// <summary>
    /// Kept in a field because BoostZoneWithAd restarts it when an ad has shortened the build and
    /// the row stays in use.
    /// </summary>
    private readonly DoubleClickGuard boostGuard = new();

    public PriceButton BuildButton { get; } = new(Names.BuildButton, Role.Main) { CaptionTerm = "Build", Grow = 1f };

    /// <summary>
    /// The purchaser's own label is off because ShowConstruction writes a text that already
    /// contains the price.
    /// </summary>
    public PriceButton BoostButton { get; } =
        new(Names.FinishButton, Role.Second) { Purchaser = { LabelRendering = false }, Grow = 1f };

    protected override Widget Layout()
    {
        // Subscribed to success, not to the click, so BuildZone and BoostZone can rely on the
        // payment and do not check it again.
        BuildButton.Purchaser.OnSuccess.Add(BuildZone);
        BoostButton.Purchaser.OnSuccess.Add(BoostZone);
        // An ad has its own handler because it takes off a fixed time and may leave some of the
        // build to run.
        adBoostButton.Rewarded.OnCompleted.Add(BoostZoneWithAd);
        alertPanel.AddChild(
            new PushButton("Button - Go", Role.Go)
            {
                Term = "Go",
                Label = { FontSize = 48f },
                OnClick = OnGo,
            }
        );

        buildRow.AddChild(
            new Well
            {
                Width = 300f,
                Padding = 8f,
                Gap = 0f,
                Justify = Align.Center,
                Children = [new TextLabel(TextStyle.Caption, "Build time"), timeText],
            }
        );
        buildRow.AddChildren(alertPanel, BuildButton);
        BuildButton.Add(new DoubleClickGuard());

        boostPanel.AddChildren(adBoostButton, BoostButton);
        boostPanel.Add(boostGuard);

        // The bar shows only during construction. The description grows, so it takes up the space
        // that is left in the column.
        sheet.Content.AddChild(
            new CardRow
            {
                Padding = Theme.Gap,
                Gap = Theme.Margin,
                Children = [iconImage, new Column { Grow = 1f, Children = [descriptionText, countdownFiller] }],
            }
        );
        sheet.Content.AddChild(
            new Well
            {
                Height = 92f,
                Padding = Edges.Symmetric(Theme.Gap, 0f),
                Justify = Align.Center,
                Children = [requirementText],
            }
        );
        sheet.Content.AddChildren(buildRow, boostPanel);
        return sheet;
    }
}
