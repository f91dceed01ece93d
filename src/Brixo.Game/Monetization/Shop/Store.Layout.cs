namespace Brixo.UI.Pages;

public sealed partial class Store
{
    /// <summary>The names of the widgets that bots and the lab look up.</summary>
    public static class Names
    {
        public const string StoreScroll = "Scroll - Store";

        /// <summary>On each chest's tile.</summary>
        public const string OpenButton = "Button - Open";

        /// <summary>A chest's tile, by the chest's name: "Basic", "Advanced" or "Expert".</summary>
        public static string Chest(string name) => $"Chest - {name}";
    }

    private const float SideMargin = 26f;

    /// <summary>
    /// The column in a landscape window, in units: a wide window's canvas (2,667 units at 16:9) has room for two bundles
    /// side by side at about their upright width, and a narrower window narrows the column to itself.
    /// </summary>
    private const float LandscapeColumnWidth = 2200f;

    private readonly TextLabel moneyText = Balance("Text - Money", grow: 1.35f);
    private readonly TextLabel energyText = Balance("Text - Energy");
    private readonly TextLabel diamondsText = Balance("Text - Diamonds");
    private readonly ScrollList scrollRect = new(Names.StoreScroll, new Column("Content") { Gap = Theme.Margin });
    private readonly ChestShelf chests;
    private readonly CurrencyShelf packs;
    private readonly CardShelf cards;
    private readonly Shelf[] sections;

    public Store(ShopTable table, GameEvents hub, PlayerSave save, IAPPlayerData purchases, CasePage casePage)
    {
        (Hub, Save, Purchases, Chests) = (hub, save, purchases, casePage);
        sections =
        [
            chests = new ChestShelf(this),
            packs = new CurrencyShelf(this),
            cards = new CardShelf(this, table.CardPrices),
            new ArchitectureShelf(this),
            new ManagerShelf(this),
            new BundleShelf(save, table.Bundles),
            new ConverterShelf(this, table.Conversions),
            new SocialShelf(this, table.Social),
            new StickerShelf(this),
        ];
    }

    protected override Widget Layout()
    {
        scrollRect.Add(new DoubleClickGuard());

        // The list spans a wide window, so that the wheel works anywhere; its sections keep to the column.
        scrollRect.Padding = Edges.Symmetric(SideMargin, Theme.Gap);
        foreach (var section in sections)
            scrollRect.Content.AddChild(section.Build());
        AnimatedElements = [.. sections.Take(3).Select(section => section.Root)];
        Duration = 0.25f;

        var balances = new Row("Panel - Balances")
        {
            Gap = Theme.SmallGap,
            Padding = new Edges(SideMargin, Theme.Gap, SideMargin, Theme.SmallGap),
            Children = [moneyText, diamondsText, energyText],
        };
        var footer = new Row("Panel - Footer")
        {
            Skin = new NavigationSkin(),
            Gap = Theme.Gap,
            Margin = new Edges(Bottom: -40f),
            Padding = new Edges(Theme.Margin, 24f, Theme.Margin, 58f),
            Children =
            [
                new TestPurchaseNote { Color = Theme.Cream, Grow = 1f },
                .. packs.Promotions.Select(promotion => promotion.Shortcut),
            ],
        };
        var page = new PageFrame("Page - Store", "Store", "store")
        {
            Content =
            {
                Padding = 0f,
                Gap = 0f,
                MaxWidth = float.PositiveInfinity,
            },
            Body = [balances, scrollRect, footer],
            Children = [.. packs.Promotions.Select(promotion => promotion.Tip.Owner)],
        };
        page.Add(new WindowShape(isLandscape => FitTo(isLandscape, page.Header, balances, footer)));
        return page;
    }

    /// <summary>
    /// A landscape window's canvas is wide and low, and its units smaller on the screen: the sections spread out, so
    /// that their tiles have room for their words at full size, and the bundles go two to a row.
    /// </summary>
    private void FitTo(bool isLandscape, params ReadOnlySpan<Widget> bands)
    {
        var width = isLandscape ? LandscapeColumnWidth : Theme.ColumnWidth;
        foreach (var band in bands)
            band.MaxWidth = width;
        scrollRect.Content.MaxWidth = width - 2f * SideMargin;
        foreach (var section in sections)
            section.FitTo(isLandscape);
    }

    private static TextLabel Balance(string name, float grow = 1f) =>
        new(TextStyle.Value)
        {
            Name = name,
            Skin = new PanelSkin(40f, Lip: 4.5f),
            Grow = grow,
            Height = 80f,
            Padding = new Edges(20f, 0f, 20f, 3f),
        };
}
