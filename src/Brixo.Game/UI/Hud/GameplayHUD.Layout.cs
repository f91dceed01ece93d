namespace Brixo.UI;

public sealed partial class GameplayHUD
{
    public const float Inset = 22f;
    private const float BarHeight = 162f;

    private readonly Counter money = new("Counter - Money", "money") { Width = 356f };
    private readonly Counter diamonds = new("Counter - Diamonds", "diamond") { Width = 298f };
    private readonly Counter energy = new("Counter - Power", "energy", 60f) { Width = 250f };
    private readonly Counter clock = new("Counter - Clock", "sun", 60f) { Width = 196f, Label = { Text = "09:55" } };
    private readonly TextLabel rankText = new(TextStyle.OnColor(50f)) { Name = "Text - Rating" };
    private readonly HourlyPanels hourlyPanels = new();
    private readonly SideButton x3PromoPanel = new("Button - Promotion", "ruby", Theme.Pink) { Active = false };
    private readonly ProgressRing specialOfferFiller = new(Theme.Sun, 52f, "gift");

    private GameplayHUD() { }

    public Widget Root => (Widget)Owner;

    public HudEntry Settings { get; } = new(new IconButton("Button - Settings", "gear", Role.Second, 92f));
    public HudEntry AddMoney { get; } = Plus("Button - Add Money");
    public HudEntry AddDiamonds { get; } = Plus("Button - Add Diamonds");

    public HudEntry Store { get; } = new(new NavigationButton("Button - Store", "store", "Store"));
    public HudEntry Depot { get; } = new(new NavigationButton("Button - Depot", "bus", "Depot"));
    public HudEntry Timetable { get; } =
        new(new NavigationButton("Button - Timetable", "timetable", "Timetable", isMain: true));
    public HudEntry Cities { get; } = new(new NavigationButton("Button - Cities", "city", "Cities"));
    public HudEntry Tasks { get; } = new(new NavigationButton("Button - Tasks", "tasks", "Tasks"));

    public HudEntry SpecialOffer { get; } = new(new SideButton("Button - Special Offer", "pack_special", Theme.Coral));
    public HudEntry BestDeal { get; } = new(new SideButton("Button - Best Deal", "pack_deal", Theme.Sun, "HudDeal"));
    public HudEntry StarterPack { get; } =
        new(new SideButton("Button - Starter Pack", "pack_starter", Theme.Teal, "HudStarter"));

    public MonetizationHUD Monetization { get; } = new();

    /// <summary>Side buttons added here stand above the rewards for ads.</summary>
    public Column RightColumn { get; } = new("Group - Features") { Gap = Theme.Gap };

    /// <summary>Room for the current mission, above the bar's left end.</summary>
    public Widget Banner { get; } = new("Part - Banner") { Anchor = Anchor.BottomLeft, MaxWidth = 580f };

    /// <summary>Room for the departures, between the side columns.</summary>
    public Widget Ticker { get; } =
        new("Part - Ticker")
        {
            Anchor = Anchor.Top,
            Width = 680f,
            Margin = new Edges(Top: 214f),
        };

    /// <summary>What gives way to the build and upgrade sheets. Nothing else may switch these.</summary>
    public IReadOnlyList<Widget> ButtonsToHide { get; private set; } = [];

    /// <summary>Where collected money flies to.</summary>
    public Widget MoneyIcon => money.Icon;

    public Widget DiamondsIcon => diamonds.Icon;

    public static GameplayHUD Create()
    {
        var hud = new GameplayHUD();
        hud.Layout().Add(hud);
        return hud;
    }

    private static HudEntry Plus(string name) =>
        new(new IconButton(name, "plus", Role.Main, 67f) { Radius = 30f, Icon = { Size = new Vector2(39f) } })
        {
            Floats = true,
            Anchor = Anchor.Right,
            Margin = new Edges(Right: 3f),
        };

    private static Counter With(Counter counter, HudEntry plus)
    {
        counter.Padding = counter.Padding with { Right = 76f };
        counter.AddChild(plus);
        return counter;
    }

    private Canvas Layout()
    {
        var arrivingBus = new ArrivingBus();
        ButtonsToHide =
        [
            new Widget("Group - Ticker") { Children = [Ticker] },
            Offers(),
            Features(),
            Footer(),
            NavigationBar(),
        ];
        return new Canvas("HUD", SortOrders.Hud)
        {
            Children =
            [
                new Widget("Scrim")
                {
                    Anchor = Anchor.TopEdge,
                    Height = 260f,
                    Skin = GradientSkin.Scrim,
                },
                new Column("Part - Notices")
                {
                    Anchor = Anchor.BottomLeft,
                    Margin = new Edges(Bottom: BarHeight + 240f),
                    Gap = Theme.SmallGap,
                    Children = [arrivingBus.Panel, hourlyPanels],
                },
                TopBar(),
                .. ButtonsToHide,
            ],
            Components = [new RollingMoney(money.Label), arrivingBus, Monetization, new DepotHUD(Depot.Badge)],
        };
    }

    private Row TopBar()
    {
        Settings.Anchor = Anchor.TopRight;
        energy.CatchesPointer = false;
        return new Row("Part - Top")
        {
            Anchor = Anchor.TopEdge,
            Margin = Inset,
            Gap = 20f,
            Children =
            [
                Rating(),
                new Column
                {
                    Grow = 1f,
                    Gap = 22f,
                    Margin = new Edges(Top: 8f),
                    Children =
                    [
                        new Row { Gap = 18f, Children = [With(money, AddMoney), With(diamonds, AddDiamonds)] },
                        new Row
                        {
                            Gap = 22f,
                            Margin = new Edges(Left: 8f),
                            Children =
                            [
                                new TapArea("Button - Power") { OnClick = OpenEnergyPopup, Children = [energy] },
                                clock,
                            ],
                        },
                    ],
                },
                Settings,
            ],
        };
    }

    private Column Rating() =>
        new("Panel - Rating")
        {
            Anchor = Anchor.Top,
            Size = new Vector2(162f, 158f),
            Skin = new ButtonSkin(Theme.Teal, 46f),
            CatchesPointer = true,
            Padding = new Edges(10f, 6f, 10f, 0f),
            Gap = -6f,
            Children =
            [
                new Image("rank", 76f),
                rankText,
                new Tag(Theme.Slate, "RATING") { MinWidth = 138f }.HangFromBottom(),
            ],
        };

    private Column Offers()
    {
        x3PromoPanel.OnClick = OnClickX3PromoButton;
        x3PromoPanel.AddChild(
            new TextLabel(TextStyle.Button)
            {
                Text = "×3",
                Floats = true,
                Anchor = Anchor.TopRight,
                Margin = -14f,
            }
        );
        (specialOfferFiller.Floats, specialOfferFiller.Anchor, specialOfferFiller.Margin) = (
            true,
            Anchor.TopRight,
            -14f
        );
        SpecialOffer.Button.AddChild(specialOfferFiller);
        foreach (var timed in new[] { x3PromoPanel, (SideButton)SpecialOffer.Button })
        {
            timed.Tag.HangFromBottom(overhang: 36f);
            (timed.Tag.Padding, timed.Tag.Label.FontSize) = (Edges.Symmetric(11f, 0f), 23f);
        }

        return new Column("Group - Offers")
        {
            Anchor = Anchor.TopLeft,
            Margin = new Edges(Inset + 24f, 232f),
            Gap = Theme.Gap,
            Children = [BestDeal, StarterPack, SpecialOffer, x3PromoPanel],
        };
    }

    private Column Features() =>
        new("Group - Side")
        {
            Anchor = Anchor.TopRight,
            Margin = new Edges(Top: 138f, Right: Inset + 4f),
            Gap = Theme.Gap,
            Children = [RightColumn, Monetization.Loan, Monetization.FastLine, Monetization.CityBus],
        };

    private Widget Footer()
    {
        var incidents = SleepingStuffNotification.Create();
        (incidents.Anchor, incidents.MaxWidth) = (Anchor.BottomRight, 440f);
        return new Widget("Group - Footer")
        {
            Anchor = Anchor.BottomEdge,
            Margin = new Edges(Inset, 0f, Inset, BarHeight + 44f),
            Children = [Banner, incidents],
        };
    }

    private Row NavigationBar()
    {
        const float BelowWindow = 60f;
        return new Row("Group - Navigation")
        {
            Anchor = Anchor.Bottom,
            Size = new Vector2(Theme.ColumnWidth + 2f * Theme.Outline, BarHeight + BelowWindow),
            Margin = new Edges(Bottom: -BelowWindow),
            Padding = new Edges(Top: 8f, Bottom: BelowWindow),
            Skin = new NavigationSkin(),
            CatchesPointer = true,
            Justify = Align.Center,
            Gap = 6f,
            Children = [Store, Depot, Timetable, Cities, Tasks],
        };
    }
}
