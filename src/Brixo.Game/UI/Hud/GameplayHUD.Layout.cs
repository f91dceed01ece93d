/*
 * Builds the HUD's widget tree and holds the counters, entries and containers that the rest of the
 * class updates. Create constructs the component, has Layout assemble the canvas, then adds the
 * component to it. Layout makes the four slot containers first, binds them to the table of names
 * and fills them, and then hangs them in the tree, the figures through TopBar and the others
 * through ButtonsToHide. Window shape callbacks set the sizes that differ between portrait and
 * landscape.
 */
namespace Brixo.UI.Hud;

public sealed partial class GameplayHUD
{
    /// <summary>The names of the widgets that bots and the lab look up.</summary>
    public static class Names
    {
        public const string MoneyCounter = "Counter - Money";
        public const string NavigationGroup = "Group - Navigation";
        public const string TasksButton = "Button - Tasks";
        public const string StoreButton = "Button - Store";
        public const string DepotButton = "Button - Depot";
        public const string CitiesButton = "Button - Cities";
        public const string TimetableButton = "Button - Timetable";
        public const string SettingsButton = "Button - Settings";
    }

    public const float Inset = 22f;
    /// <summary>
    /// The notices and the footer are placed from this height too, so they move along when it
    /// changes: the footer's bottom margin is 162 + 44 = 206.
    /// </summary>
    private const float BarHeight = 162f;

    private const float MoneyWidth = 356f;

    /// <summary>A landscape window's top bar has room for a billion at full size.</summary>
    private const float WideMoneyWidth = 420f;

    private const float EnergyWidth = 250f;

    /// <summary>An event station's "2489/2929" needs a little more in a landscape window's smaller units.</summary>
    private const float WideEnergyWidth = 270f;

    private const float TickerWidth = 680f;
    private const float WideTickerWidth = 860f;

    private readonly Counter money = new(Names.MoneyCounter, "money") { Width = MoneyWidth };
    private readonly Counter diamonds = new("Counter - Diamonds", "diamond") { Width = 298f };
    private readonly Counter energy = new("Counter - Power", "energy", 60f) { Width = 250f };
    private readonly Counter clock = new("Counter - Clock", "sun", 60f) { Width = 196f, Label = { Text = "09:55" } };
    private readonly TextLabel rankText = new(TextStyle.OnColor(50f)) { Name = "Text - Rating" };
    private readonly HourlyPanels hourlyPanels = new();

    private readonly QTEManager incidents;

    /// <summary>
    /// Private, since an instance is of use only once Layout has filled Slots and ButtonsToHide;
    /// Create does both steps.
    /// </summary>
    private GameplayHUD(GameEvents hub, PlayerSave save, QTEManager incidents) =>
        (this.hub, this.save, this.incidents) = (hub, save, incidents);

    /// <summary>
    /// Relies on the component having been added to its canvas, which Create does before it hands
    /// the HUD out.
    /// </summary>
    public Widget Root => (Widget)Owner;

    /// <summary>
    /// Like every HudEntry, these start inactive and appear once Opens gives them an action.
    /// </summary>
    public HudEntry Settings { get; } = new(new IconButton(Names.SettingsButton, "gear", Role.Second, 92f));
    public HudEntry AddMoney { get; } = Plus("Button - Add Money");
    public HudEntry AddDiamonds { get; } = Plus("Button - Add Diamonds");

    public HudEntry Store { get; } = new(new NavigationButton(Names.StoreButton, "store", "Store"));
    public HudEntry Depot { get; } = new(new NavigationButton(Names.DepotButton, "bus", "Depot"));
    public HudEntry Timetable { get; } =
        new(new NavigationButton(Names.TimetableButton, "timetable", "Timetable", isMain: true));
    public HudEntry Cities { get; } = new(new NavigationButton(Names.CitiesButton, "city", "Cities"));
    public HudEntry Tasks { get; } = new(new NavigationButton(Names.TasksButton, "tasks", "Tasks"));

    /// <summary>Where features put their own buttons, in the order of "tables/hud.json".</summary>
    public HudSlots Slots { get; private set; } = null!;

    /// <summary>Room for the current mission, above the bar's left end.</summary>
    public Widget Banner { get; } = new("Part - Banner") { Anchor = Anchor.BottomLeft, MaxWidth = 580f };

    /// <summary>Room for the departures, between the side columns.</summary>
    public Widget Ticker { get; } =
        new("Part - Ticker")
        {
            Anchor = Anchor.Top,
            Width = TickerWidth,
            Margin = new Edges(Top: 214f),
        };

    /// <summary>What gives way to the build and upgrade sheets. Nothing else may switch these.</summary>
    public IReadOnlyList<Widget> ButtonsToHide { get; private set; } = [];

    /// <summary>What the tutorial keeps out of the way until it has shown the basics. Features add their buttons.</summary>
    public List<Widget> HeldBackByTutorial { get; } = [];

    /// <summary>Raised with false when a sheet wants the station clear, and with true when it has gone.</summary>
    public Signal<bool> OnButtonsShown { get; } = new();

    /// <summary>Where collected money flies to.</summary>
    public Widget MoneyIcon => money.Icon;

    public Widget DiamondsIcon => diamonds.Icon;

    /// <param name="hub">The scene's, which the HUD listens to and tells where the player looks.</param>
    /// <param name="save">The shared sections that the HUD shows: money, rating, cities and the clock's freeze.</param>
    /// <param name="incidents">The scene's, whose sleepers and broken items the footer counts.</param>
    public static GameplayHUD Create(GameEvents hub, PlayerSave save, QTEManager incidents)
    {
        var hud = new GameplayHUD(hub, save, incidents);
        // Layout runs to its end before Add is called, so the slots and the groups to hide exist
        // by the time the component joins the canvas.
        hud.Layout().Add(hud);
        return hud;
    }

    /// <summary>
    /// Floats at the right end of a counter. With keeps the space for it free.
    /// </summary>
    private static HudEntry Plus(string name) =>
        new(new IconButton(name, "plus", Role.Main, 67f) { Radius = 30f, Icon = { Size = new Vector2(39f) } })
        {
            Floats = true,
            Anchor = Anchor.Right,
            Margin = new Edges(Right: 3f),
        };

    private static Counter With(Counter counter, HudEntry plus)
    {
        // The button takes 67 units and its margin 3, so a padding of 76 leaves 6 units between it
        // and the figure. The other sides keep their padding.
        counter.Padding = counter.Padding with { Right = 76f };
        counter.AddChild(plus);
        return counter;
    }

    private Canvas Layout()
    {
        // Needed twice below: its panel goes among the notices, and the component itself goes on
        // the canvas, where it listens for arrivals.
        var arrivingBus = new ArrivingBus(hub);
        var (left, right, bottom, top) = (Offers(), Features(), NavigationBar(), Figures());
        // All four containers are plain widgets to the constructor, so swapping two of them would
        // compile and put buttons in the wrong place.
        Slots = new HudSlots(HudSlots.ReadTable(), left, right, bottom, top);
        // The order here does not matter, because Slots sorts by the table. A name that the table
        // lacks throws a ContentException, and then no HUD is created.
        foreach (var entry in new[] { Store, Depot, Timetable, Cities, Tasks })
            Slots.Add(HudSlot.Bottom, entry);
        // The table has to list this widget as "Button - Power", the name of the tap area, and not
        // by the name of the counter inside it.
        Slots.Add(HudSlot.Top, new TapArea("Button - Power") { OnClick = OpenEnergyPopup, Children = [energy] });
        Slots.Add(HudSlot.Top, clock);
        // The ticker gets a group of its own, so that ShowButtons switches the group and leaves
        // the ticker's own Active alone; the footer does the same for the banner. The top bar is
        // not in the list and stays visible while a sheet is open.
        ButtonsToHide = [new Widget("Group - Ticker") { Children = [Ticker] }, left, right, Footer(), bottom];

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
                TopBar(top),
                .. ButtonsToHide,
            ],
            Components =
            [
                new RollingMoney(money.Label),
                arrivingBus,
                new DepotHUD(Depot.Badge, hub),
                new WindowShape(isLandscape =>
                    (money.Width, energy.Width, Ticker.Width) = isLandscape
                        ? (WideMoneyWidth, WideEnergyWidth, WideTickerWidth)
                        : (MoneyWidth, EnergyWidth, TickerWidth)
                ),
            ],
        };
    }

    /// <summary>
    /// Takes the row of figures ready made, since Slots has to know it before the bar is built. The
    /// settings button is placed here directly and needs no line in the table.
    /// </summary>
    private Row TopBar(Row figures)
    {
        Settings.Anchor = Anchor.TopRight;
        // Lets a tap on the counter reach the "Button - Power" area around it, which opens the
        // energy popup.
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
                    Gap = Theme.Gap,
                    Margin = new Edges(Top: 8f),
                    Children =
                    [
                        new Row { Gap = 18f, Children = [With(money, AddMoney), With(diamonds, AddDiamonds)] },
                        figures,
                    ],
                },
                Settings,
            ],
        };
    }

    /// <summary>
    /// The number in rankText is written by UpdateRankPart, on waking and whenever a zone element
    /// is upgraded or begins to be built.
    /// </summary>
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

    /// <summary>
    /// Starts empty and is filled through the left slot. It stands 22 + 24 = 46 units from the left
    /// edge.
    /// </summary>
    private static Column Offers() =>
        new("Group - Offers")
        {
            Anchor = Anchor.TopLeft,
            Margin = new Edges(Inset + 24f, 232f),
            Gap = Theme.Gap,
        };

    private static Row Figures() => new("Group - Figures") { Gap = Theme.Gap, Margin = new Edges(Left: 8f) };

    private static Column Features()
    {
        // The margin is set only in the callback below. In portrait its right side is 22 + 4 = 26;
        // landscape adds the difference between the two tag overhangs.
        var column = new Column("Group - Side") { Anchor = Anchor.TopRight, Gap = Theme.Gap };

        // A landscape window's wider tags would otherwise reach past its edge.
        column.Add(
            new WindowShape(isLandscape =>
                column.Margin = new Edges(
                    Top: 160f,
                    Right: Inset + 4f + (isLandscape ? SideButton.WideTagOverhang - SideButton.TagOverhang : 0f)
                )
            )
        );
        return column;
    }

    private Widget Footer()
    {
        // The badge holds the right end and Banner the left; both have a maximum width, and both
        // vanish with this group when a sheet opens.
        var badge = SleepingStuffNotification.Create(hub, incidents);
        (badge.Anchor, badge.MaxWidth) = (Anchor.BottomRight, 440f);
        return new Widget("Group - Footer")
        {
            Anchor = Anchor.BottomEdge,
            Margin = new Edges(Inset, 0f, Inset, BarHeight + 44f),
            Children = [Banner, badge],
        };
    }

    private static Row NavigationBar()
    {
        // The bar is 162 + 60 = 222 units tall and pushed down by 60, so its lower end lies
        // outside the window. The equal bottom padding keeps the buttons within the visible 162;
        // change all three together.
        const float BelowWindow = 60f;
        return new Row(Names.NavigationGroup)
        {
            Anchor = Anchor.Bottom,
            Size = new Vector2(Theme.ColumnWidth + 2f * Theme.Outline, BarHeight + BelowWindow),
            Margin = new Edges(Bottom: -BelowWindow),
            Padding = new Edges(Top: 8f, Bottom: BelowWindow),
            Skin = new NavigationSkin(),
            CatchesPointer = true,
            Justify = Align.Center,
            Gap = 6f,
        };
    }
}
