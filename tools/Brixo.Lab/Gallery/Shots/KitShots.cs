/*
 * Lays out the kit's widgets on three sample screens: controls, cards and icons. Showing wraps a
 * layout function in a shot that adds a canvas to the active stage and puts the finished widget
 * tree on it. The layouts use fixed sample values and read nothing from the save. The short
 * helpers at the end each make one widget with its sample content, so that a layout reads as a
 * list of rows.
 */
using Brixo.Headless;

namespace Brixo.Lab.Gallery.Shots;

/// <summary>Every widget of the kit, to choose from when laying out a screen.</summary>
public sealed class KitShots : IShotList
{
    /// <summary>
    /// Layouts are passed as functions, so no widget is built until its shot is reached.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [Showing("kit-controls", Controls), Showing("kit-cards", Cards), Showing("kit-icons", Icons)];

    /// <summary>
    /// The layout runs inside the reach, when the game has started and there is an active stage to
    /// add the canvas to.
    /// </summary>
    private static Shot Showing(string name, Func<Widget> layout) =>
        new(name, SaveKind.Rich, _ => Stage.Active.Add(new Canvas("Kit", SortOrders.Screens) { Children = [layout()] }))
        {
            // The kind of save is named here as well as in the constructor call above; change both
            // together.
            Start = options => HeadlessGame.StartState(SaveKind.Rich, options),
        };

    /// <summary>
    /// Widgets that need a method call or a change to an inner part after construction are made as
    /// locals first; the rest are written in place within the body.
    /// </summary>
    private static Widget Controls()
    {
        var price = new PriceButton("Price", Role.Main) { CaptionTerm = "Settings", Grow = 2f };
        // The price goes in through a call, which an object initializer cannot make, so the button
        // needs a local.
        price.SetPrice(Currency.Money, 2400);
        var counter = new Counter("Money", "money", addButtonName: "Add") { Grow = 1f };
        // Plain text, already grouped with a comma; no amount is formatted or read from the save.
        counter.Label.Text = "128,450";
        var side = new SideButton("Side", "chest", Theme.Violet);
        (side.Tag.Text, side.Badge.Active) = ("47h 12m", true);
        return new Dialog("Kit", "Settings", "ticket")
        {
            Body =
            [
                new Tabs(("First", "Sounds"), ("Second", "Music"), ("Third", "Language")),
                RowOf(
                    new PushButton("Gems", Role.Second)
                    {
                        Text = ButtonPurchaser.PriceText(Currency.Diamonds, 15),
                        Grow = 1f,
                    },
                    new PushButton("Go", Role.Go) { Term = "Go", Grow = 1f },
                    new PushButton("Off", Role.Main)
                    {
                        Term = "Locked",
                        LooksActive = false,
                        Grow = 1f,
                    }
                ),
                RowOf(new PushButton("Free", Role.Ad) { Text = $"{Markup.Sprite("ads")} Free", Grow = 1f }, price),
                RowOf(counter, side, new IconButton("Gear", "gear", Role.Second), new SwitchButton("Switch")),
                RowOf(Stat("money", "1,860/h"), Stat("passenger", "24"), Stat("energy", "12")),
                Bar(Theme.Sun, 7),
                RowOf(
                    new Bubble("money") { Text = "860" },
                    new Bubble("up"),
                    new ProgressRing(Theme.Green, 96f, "ticket") { Fill = 0.7f },
                    new Spinner(),
                    new Tag(Theme.Sky) { Text = "Level 7" },
                    new StarRow { Lit = 3 }
                ),
                new Card
                {
                    Children =
                    [
                        new Paragraph
                        {
                            // One paragraph mixes sprites, colour, bold and a smaller size with
                            // Cyrillic, Korean and Japanese words, so it shows both how markup
                            // wraps and whether the font has glyphs for those scripts.
                            Text =
                                $"Earn {Markup.Sprite("money")} <color=#2E9A32>120</color> for each {Markup.Sprite("passenger")} "
                                + "on board, <b>twice</b> at night <size=75%>(22:00 to 06:00)</size>. Автовокзал 정류장 バス停",
                        },
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// The frame is filled in two places: the sheet goes in as one of its Children, and the row of
    /// buses and the chest go into its Body.
    /// </summary>
    private static Widget Cards() =>
        new PageFrame("Kit", "Settings", "bus")
        {
            Children =
            [
                new Sheet("Sheet", "Ticket Office", "ticket")
                {
                    Body =
                    [
                        new CardRow
                        {
                            // The row holds a picture of fixed size and a column with Grow, so the
                            // column is the part that takes up spare width.
                            Padding = Theme.Gap,
                            Children =
                            [
                                new Showcase(Color.Hex(0x7CCBFA), "thumb/Maps/models/TicketMachine_3")
                                {
                                    // A single number sets both sides, giving a square of 300.
                                    Size = new Vector2(300f),
                                },
                                new Column
                                {
                                    Grow = 1f,
                                    Gap = Theme.Gap,
                                    Children =
                                    [
                                        new TextLabel(TextStyle.Heading, "Ticket Machine") { Align = Align.Start },
                                        RowOf(Box("money", "45"), Box("time", "3.2s"), Box("energy", "4")),
                                        Bar(Theme.Green, 4),
                                    ],
                                },
                            ],
                        },
                        RowOf([.. Enumerable.Range(1, 5).Select(Tile)]),
                    ],
                },
            ],
            Body =
            [
                RowOf(Bus("minnow", Theme.Green), Bus("coaster", Theme.Sky), Bus("decker", Theme.Violet)),
                new Widget { Height = 300f, Children = [new Sunburst(520f), new Image("chest_2_open", 240f)] },
            ],
        };

    /// <summary>
    /// The list comes from the asset folder, so a new icon appears without a change here. Each key
    /// is cut down to its bare file name, as icons/gear.png becomes gear, so two files differing
    /// only in extension would ask for the same image. Rows hold eleven: 24 icons make rows of 11,
    /// 11 and 2.
    /// </summary>
    private static Widget Icons() =>
        new Dialog("Kit", "Settings", "ticket")
        {
            Body =
            [
                .. Assets
                    .List("icons")
                    .Select(key => new Image(Path.GetFileNameWithoutExtension(key), 78f))
                    .Chunk(11)
                    .Select(icons => new Row { Justify = Align.Center, Children = icons }),
            ],
        };

    /// <summary>
    /// Takes widgets one by one or as a ready array, which is how the five tiles are passed.
    /// </summary>
    private static Row RowOf(params Widget[] widgets) =>
        new()
        {
            Gap = Theme.Gap,
            Justify = Align.Center,
            Children = widgets,
        };

    /// <summary>
    /// The nested braces set Text on the Value that the widget already has, rather than replacing
    /// it. The second argument is the same for every icon, so the samples differ only in picture
    /// and figure.
    /// </summary>
    private static Stat Stat(string icon, string value) => new(icon, "Seats") { Value = { Text = value } };

    /// <summary>
    /// Differs from Stat only in the widget it makes, which is the boxed form used on the cards
    /// page.
    /// </summary>
    private static StatBox Box(string icon, string value) => new(icon, "Seats") { Value = { Text = value } };

    /// <summary>
    /// Takes the fill in tenths, so 7 shows seven out of ten. Show is a method, which is why the
    /// bar is built in steps and not in one expression.
    /// </summary>
    private static ProgressBar Bar(Color color, int tenths)
    {
        var bar = new ProgressBar(color);
        bar.Show(tenths, 10);
        return bar;
    }

    /// <summary>
    /// The level decides the state, so the row made from 1 to 5 covers them: 2 is selected, 3 has
    /// the up mark, 5 is locked, and 1 and 4 are plain. The level also picks the picture, which
    /// must exist for each number used.
    /// </summary>
    private static Tile Tile(int level) =>
        new($"Tile {level}")
        {
            Picture = { Sprite = $"thumb/Maps/models/VendingMachine_{level}" },
            Tag = { Text = $"Lv {level}" },
            UpMark = { Active = level == 3 },
            IsSelected = level == 2,
            IsLocked = level == 5,
        };

    /// <summary>
    /// Only the id, which picks the picture, and the colour vary; the texts are the same on each
    /// card. The fill and its label are set separately and must be kept in step by hand: 12 of 20
    /// is 0.6.
    /// </summary>
    private static BusCardFrame Bus(string id, Color rarity) =>
        new(id)
        {
            Grow = 1f,
            Tint = rarity,
            Picture = { Sprite = $"thumb/Models/buses/{id}#FFC533" },
            RarityTag = { Text = "RARE" },
            LevelTag = { Text = "Lv 4" },
            Title = { Text = "Coast Cruiser" },
            Figures = { Text = $"{Markup.Sprite("passenger")} 48   {Markup.Sprite("ticket")} ×1.4" },
            Progress = { Fill = 0.6f, Label = { Text = "12/20" } },
        };
}
