/*
 * Builds the widget tree of a card's popup and names its buttons, while the class's other part
 * fills the widgets in. The widgets are fields with initial values, so they exist from
 * construction on and can be written to before the dialog is shown. Layout joins them into one
 * dialog and ties the two buttons to Upgrade and Modify. Later refreshes change texts, looks and
 * Active flags and leave the tree as it is.
 */
namespace Brixo.UI.Fleet;

public sealed partial class InformationPopup
{
    /// <summary>The names of the widgets that bots and the lab look up.</summary>
    public static class Names
    {
        public const string ModifyButton = "Button - Modify";
        /// <summary>
        /// Controls names this same constant as the popup's primary button, so the widget has to
        /// carry it as its name.
        /// </summary>
        public const string UpgradeCardButton = "Button - Upgrade Card";
    }

    /// <summary>
    /// Shared by cityPart and pausedPart. ShowRoute has one of them active at a time, and equal
    /// heights keep the rows below in place when they swap.
    /// </summary>
    private const float RouteHeight = 124f;

    /// <summary>Of the button that changes the perk, in units.</summary>
    private const float ModifyWidth = 230f;
    private const float WideModifyWidth = 280f;

    private readonly Dialog dialog = new("Popup - Information", icon: "bus");
    private readonly Widget showcase = new() { Height = 440f };
    private readonly Image previewImage = new() { Margin = new Edges(Top: -14f, Bottom: 4f) };
    private readonly Tag rarityTag = new(Theme.Sky)
    {
        MinWidth = 180f,
        Anchor = Anchor.TopLeft,
        Margin = Theme.Gap,
    };
    private readonly StarRow stars = new(76f)
    {
        Floats = true,
        Anchor = Anchor.Bottom,
        Margin = new Edges(Bottom: -26f),
    };
    private readonly StatBox bonus = new("up", "Bonus") { Name = "Bonus" };
    private readonly StatBox ticketPrice = new("ticket", "Ticket") { Name = "Ticket" };
    private readonly StatBox capacity = new("passenger", "Bus seats") { Name = "Seats" };
    private readonly StatBox perkBonus = new("sparkle", "Perk") { Name = "Perk" };
    private readonly TextLabel profitText = new(TextStyle.Heading) { Name = "Text - Profit", Height = 64f };
    private readonly PerkLine perkLine = new();
    private readonly CardRow cityPart = new("Part - City") { Height = RouteHeight };
    private readonly CardRow pausedPart = new("Part - Paused") { Height = RouteHeight };
    private readonly Image cityImage = new(size: 96f);
    private readonly TextLabel cityNameText = new(TextStyle.Value) { Align = Align.Start, Grow = 1f };
    private readonly TextLabel cityTimeText = new(TextStyle.Value) { Name = "Text - Time" };
    private readonly PushButton upgradeButton = new(Names.UpgradeCardButton, Role.Main) { Width = 620f };
    /// <summary>
    /// The term is fixed; ForceUpdate hides the whole hint at the top level, where no upgrade is
    /// left.
    /// </summary>
    private readonly TextLabel upgradeHint = new(TextStyle.Caption, "UpgradeCardHint");
    private readonly Confetti confetti = new();

    protected override Widget Layout()
    {
        upgradeButton.OnClick = Upgrade;
        // An upgrade refreshes the button within the same click, and it may stay usable for the
        // next level. The guard keeps the second half of a double click from buying that level
        // too.
        upgradeButton.Add(new DoubleClickGuard());
        showcase.AddChildren(previewImage, rarityTag, stars);
        cityPart.AddChildren(cityImage, cityNameText, new Image("time", 56f), cityTimeText);
        pausedPart.AddChildren(
            new Image("sleep", 96f),
            new Paragraph("BusPaused")
            {
                Align = Align.Start,
                Color = Theme.Muted,
                Grow = 1f,
            }
        );
        // AddChild hands the button back, and the local keeps it for the window callback that sets
        // its width later.
        var modifyButton = perkLine.AddChild(
            new PushButton(Names.ModifyButton, Role.Second)
            {
                IsSmall = true,
                Width = ModifyWidth,
                IconAndTerm = ("swap", "Change"),
                OnClick = Modify,
            }
        );

        // The wider dialog of a landscape window has room for "Сменить" at full size in its smaller units.
        modifyButton.Add(
            new WindowShape(isLandscape => modifyButton.Width = isLandscape ? WideModifyWidth : ModifyWidth)
        );
        dialog.Content.AddChildren(
            showcase,
            new Card
            {
                Margin = new Edges(Top: Theme.SmallGap),
                Children =
                [
                    new Row { Gap = Theme.SmallGap, Children = [capacity, ticketPrice, bonus, perkBonus] },
                    profitText,
                ],
            },
            perkLine,
            cityPart,
            pausedPart,
            upgradeHint,
            upgradeButton
        );
        // Added to the dialog and not to its content, so the confetti is not one of the stacked
        // rows.
        dialog.AddChild(confetti);
        return dialog;
    }
}
