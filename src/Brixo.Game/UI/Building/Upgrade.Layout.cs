/*
 * Builds the upgrade sheet and ties its buttons to the methods that act on them. Layout fills the
 * notice and button rows, stacks the zone's totals over the card of the selected element, and puts
 * the element list below. FitTo, given to WindowShape, then moves that list and resizes the notice
 * buttons to suit the window. The widgets are fields because the update methods write to them
 * again whenever the selection or its level changes.
 */
namespace Brixo.UI.Popups;

public sealed partial class Upgrade
{
    private const float NoticeButtonWidth = 200f;
    private const float WideNoticeButtonWidth = 260f;

    private readonly Sheet sheet = ZoneSheet(Names.Popup);
    private readonly ZoneFigures zoneFigures = new();
    private readonly ElementFigures elementFigures = new();
    private readonly ElementList list = new(hub);
    /// <summary>
    /// The deep padding at the bottom makes room for levelBar, which floats over that edge.
    /// </summary>
    private readonly Showcase iconImage = new(Theme.Sky) { Width = 264f, Padding = new Edges(12f, 10f, 12f, 58f) };
    private readonly ProgressBar levelBar = new(Theme.Green, 46f)
    {
        Floats = true,
        Anchor = Anchor.BottomEdge,
        Margin = 18f,
    };
    private readonly TextLabel headerText = new(TextStyle.Heading)
    {
        Name = Names.ElementText,
        Align = Align.Start,
        Height = 56f,
    };

    // One of these four fills the card's last row.
    private readonly Row buttons = new("Panel - Buttons") { Gap = Theme.SmallGap };
    /// <summary>
    /// UpdateAlert, UpdateFixPanel and UpdateButtons switch the four on and off. A broken element
    /// shows fixPanel and hides the other three.
    /// </summary>
    private readonly Row alertPanel = Notice("Panel - Alert", Theme.Coral);
    private readonly Row fixPanel = Notice("Panel - Fix", Theme.Coral);
    private readonly Row limitPanel = Notice("Panel - Limit", Theme.Sun);

    private readonly AdButton rewardedButton = new(Names.FreeButton, RewardType.Upgrade)
    {
        Grow = 2f,
        Padding = new Edges(14f, 6f, 14f, 16f),
    };
    private readonly Paragraph alertText = NoticeText();
    private readonly Paragraph fixText = NoticeText();
    private readonly Image fixIcon = new(size: 68f);
    /// <summary>
    /// Gets its caption in UpdateFixPanel, since the wording depends on whether the element is a
    /// cashier.
    /// </summary>
    private readonly PushButton fixButton = NoticeButton("Button - Repair");
    private readonly PushButton goButton = NoticeButton("Button - Go");

    public PriceButton UpgradeButton { get; } = new(Names.UpgradeButton, Role.Main) { Grow = 3f, RepeatsOnHold = true };

    public CloseButton CloseButton => sheet.Header.CloseButton;

    protected override Widget Layout()
    {
        // Both ways of paying end in the same method, which therefore charges nothing itself.
        UpgradeButton.Purchaser.OnSuccess.Add(UpgradeZone);
        rewardedButton.Rewarded.OnCompleted.Add(UpgradeZone);
        buttons.AddChildren(rewardedButton, UpgradeButton);

        (goButton.Term, goButton.OnClick, fixButton.OnClick) = ("Go", OnGo, OnFix);
        alertPanel.AddChildren(new Image("caution", 68f), alertText, goButton);
        fixPanel.AddChildren(fixIcon, fixText, fixButton);
        limitPanel.AddChildren(new Image("trophy", 88f), new TextLabel(TextStyle.Heading, "Max level"));

        // These take each other's place under the pointer.
        buttons.Add(new DoubleClickGuard());
        alertPanel.Add(new DoubleClickGuard());
        list.Add(new DoubleClickGuard());

        iconImage.AddChild(levelBar);
        (sheet.Content.Padding, sheet.Content.Gap) = (new Edges(26f, 16f, 26f, 18f), 14f);
        sheet.Content.AddChildren(zoneFigures, SelectedElement());
        list.Skin = new GradientSkin(Color.Hex(0xEBD3A4), Color.Hex(0xF6E5C2));
        // The list starts out in the panel, which is its place in a portrait window; FitTo moves
        // it when needed.
        sheet.Panel.AddChild(list);
        sheet.Add(new WindowShape(FitTo));
        return sheet;
    }

    /// <summary>
    /// A landscape window is too low for the card and both rows of elements: the list then joins the content that
    /// scrolls, under the card, so that the selected element and its button stay in view and the wheel reaches the
    /// second row. It reaches to the panel's edges, as it does below the content.
    /// </summary>
    private void FitTo(bool isLandscape)
    {
        var padding = sheet.Content.Padding;
        Widget home = isLandscape ? sheet.Content : sheet.Panel;
        // Negative margins cancel the content's padding: with 26 at the sides and 18 below, the
        // list gets -26, 0, -26 and -18. In the panel there is no such padding to undo, so the
        // margin returns to zero.
        list.Margin = isLandscape ? new Edges(-padding.Left, 0f, -padding.Right, -padding.Bottom) : default;
        // Skips the move when the list already has the right parent, as FitTo may be called with
        // the shape it was last given.
        if (list.Parent != home)
            home.AddChild(list);

        // The wider sheet has room for "Разбудить" at full size in a landscape window's smaller units.
        goButton.Width = fixButton.Width = isLandscape ? WideNoticeButtonWidth : NoticeButtonWidth;
    }

    /// <summary>
    /// Static because field initialisers call it, and C# does not let those use instance members.
    /// The same holds for NoticeText and NoticeButton.
    /// </summary>
    private static Row Notice(string name, Color color) =>
        new(name)
        {
            Skin = new Flat(color.Lighter(0.8f), 28f),
            Padding = Edges.Symmetric(16f, 6f),
            Gap = 12f,
            Justify = Align.Center,
        };

    private static Paragraph NoticeText() =>
        new()
        {
            Name = "Text",
            Align = Align.Start,
            FontSize = 29f,
            Grow = 1f,
        };

    /// <summary>
    /// The width is only a starting value, as FitTo sets it for both notice buttons.
    /// </summary>
    private static PushButton NoticeButton(string name) =>
        new(name, Role.Go)
        {
            Width = NoticeButtonWidth,
            Height = 100f,
            MinHeight = 0f,
        };

    /// <summary>
    /// The four rows that replace each other lie in one widget of fixed height, 132, so the card
    /// does not change size when another of them is shown.
    /// </summary>
    private CardRow SelectedElement() =>
        new()
        {
            Padding = 18f,
            Gap = 20f,
            Children =
            [
                iconImage,
                new Column
                {
                    Grow = 1f,
                    Gap = 12f,
                    Children =
                    [
                        headerText,
                        elementFigures,
                        new Widget { Height = 132f, Children = [buttons, alertPanel, fixPanel, limitPanel] },
                    ],
                },
            ],
        };
}
