/*
 * Builds the widgets of the page that greets a returning player: the earnings, the ways to collect
 * them and an offer to hire managers. Layout assembles the tree and ties the buttons to their
 * handlers. The texts, the triple button and the offer panel are fields because ForceUpdate fills
 * or switches them later.
 */
namespace Brixo.UI.Pages;

public sealed partial class Offline
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string DoubleButton = "Button - Double";
        public const string TripleButton = "Button - Triple";
        public const string CollectButton = "Button - Collect";
        public const string Page = "Page - Offline";
    }

    private readonly Paragraph offlineText = new() { Name = "Text - Offline", FontSize = 38f };
    private readonly TextLabel incomeText = new(TextStyle.OnColor(104f)) { Name = "Text - Income", MinScale = 0.4f };
    private readonly TextLabel offerText = new(TextStyle.OnColor(36f)) { Name = "Text - Offer" };
    /// <summary>
    /// The price shown comes from the same constant that X3 charges. ForceUpdate sets LooksActive
    /// from the diamond balance, but X3 checks the balance itself before it takes anything.
    /// </summary>
    private readonly PushButton tripleButton = new(Names.TripleButton, Role.Second)
    {
        CaptionTerm = "Collect x3",
        Text = ButtonPurchaser.PriceText(Currency.Diamonds, TriplePrice),
        Grow = 1f,
    };
    /// <summary>
    /// ForceUpdate hides this when OpenManagers is null or the limit has reached 12 hours: the
    /// first two managers give 1 + 1 + 3 = 5 hours and keep it, the first three give 12 and drop
    /// it.
    /// </summary>
    private readonly Row offerPanel = new("Panel - Managers")
    {
        Skin = new Flat(Color.White.WithAlpha(0.1f), 36f),
        Padding = Theme.Margin,
        Gap = Theme.SmallGap,
    };

    protected override Widget Layout()
    {
        // Attached here because a field initializer cannot refer to an instance method.
        tripleButton.OnClick = X3;
        // ContinueManagers closes the page first, which pays the income once, and only then opens
        // the store.
        var hireButton = new PushButton("Button - Managers", Role.Go)
        {
            Term = "Hire",
            Width = 380f,
            OnClick = ContinueManagers,
        };
        offerPanel.AddChildren(
            new Image("manager_01", 230f),
            new Column
            {
                Grow = 1f,
                Gap = Theme.Gap,
                Children = [offerText, hireButton],
            }
        );
        AnimatedElements = [Earnings(), Choices(), offerPanel];
        return new PageFrame(Names.Page, "Welcome back!", "time")
        {
            Content =
            {
                Gap = 40f,
                Justify = Align.Center,
                Padding = Edges.Symmetric(60f, Theme.Margin),
            },
            Body = AnimatedElements,
        };
    }

    private Column Earnings() =>
        new()
        {
            Gap = Theme.Margin,
            Children =
            [
                new Widget { Height = 470f, Children = [new Sunburst(900f), new Image("money_pile", 440f)] },
                incomeText,
                new Panel { Children = [offlineText] },
            ],
        };

    /// <summary>
    /// All three buttons end in Collect and differ in the multiplier: with 1,000 owed, the plain
    /// one pays 1,000, the ad pays 2,000 once completed, and the triple pays 3,000 for 30 diamonds.
    /// </summary>
    private Column Choices() =>
        new()
        {
            Gap = Theme.Margin,
            Children =
            [
                new Row
                {
                    Gap = Theme.Margin,
                    Height = 150f,
                    Children =
                    [
                        new AdButton(Names.DoubleButton, RewardType.OfflineIncome)
                        {
                            CaptionTerm = "Collect x2",
                            Grow = 1f,
                            OnCompleted = X2,
                        },
                        tripleButton,
                    ],
                },
                new PushButton(Names.CollectButton, Role.Main)
                {
                    Term = "Collect",
                    MinHeight = 150f,
                    Label = { FontSize = 54f },
                    OnClick = Continue,
                },
            ],
        };
}
