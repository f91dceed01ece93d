/*
 * Builds the popup's widgets: a strip of city buttons between two arrows, and below it one shelf
 * for the selected city's buses and one for the free ones. Layout makes a button for each city and
 * binds buttons and arrows to the selection methods. The shelves start without tiles: UpdateCards
 * moves them into each shelf's Cards, and Show must follow to bring the headings and the empty
 * state up to date.
 */
namespace Brixo.UI.Fleet.Assignment;

public sealed partial class AssignPopup
{
    /// <summary>The names of the widgets that bots and the lab look up.</summary>
    public static class Names
    {
        public const string RightButton = "Button - Right";
    }

    private const float StripWidth = 880f;
    /// <summary>
    /// With StripWidth it sets the side padding of (880 - 256) / 2 = 312, which puts city 0 in the
    /// middle when the strip has not slid.
    /// </summary>
    private const float CityWidth = 256f;
    /// <summary>
    /// From one city's left edge to the next, which leaves a gap of 304 - 256 = 48. SelectCity
    /// slides by the same pitch, so the two must stay in step.
    /// </summary>
    private const float CityPitch = 304f;

    private readonly Shelf cityShelf = new("Assigned", "route", "NoBusesToCity");
    private readonly Shelf freeShelf = new("Unassigned", "depot", "NoFreeBuses");
    private readonly IconButton leftButton = new("Button - Left", "arrow_left", Role.Second, 84f)
    {
        Anchor = Anchor.Left,
    };
    private readonly IconButton rightButton = new(Names.RightButton, "arrow_right", Role.Second, 84f)
    {
        Anchor = Anchor.Right,
    };

    // Padded so that the first and the last city can reach the middle.
    private readonly ScrollView cityStrip = new(
        "Strip - Cities",
        new Row("Content")
        {
            Gap = CityPitch - CityWidth,
            Padding = Edges.Symmetric((StripWidth - CityWidth) / 2f, 10f),
        }
    )
    {
        // Scrolling is off because SelectCity places the content; a drag would part the city in
        // the middle from the selected one.
        Width = StripWidth,
        Horizontal = true,
        Vertical = false,
        Scrollable = false,
    };

    /// <summary>
    /// Empty until Layout has run. A button's place in the array is its city's index.
    /// </summary>
    private Widget[] cityButtons = [];

    protected override Widget Layout()
    {
        (leftButton.OnClick, rightButton.OnClick) = (CityPrevious, CityNext);
        // Locked cities get a button too, which keeps indexes and slide positions aligned;
        // UpdateCities hides it.
        cityButtons = [.. EconomyData.Cities.Select(CityButton)];
        cityStrip.Content.AddChildren(cityButtons);
        return RouteSheet(
            "Popup - Assign",
            "Assign buses",
            "bus",
            RouteStep.Buses,
            [new Widget { Height = 226f, Children = [cityStrip, leftButton, rightButton] }, cityShelf, freeShelf]
        );
    }

    private TapArea CityButton(EconomyCity record, int index) =>
        new($"Button - City {index}")
        {
            Width = CityWidth,
            Skin = new ShowcaseSkin(GameData.GetCityColor(index).Lighter(0.45f), 34f),
            Padding = new Edges(12f, 8f, 12f, 10f),
            OnClick = () => SelectCity(index),
            Children =
            [
                new Image(Items.City.IconOf(index), 150f) { Anchor = Anchor.Top },
                new TextLabel(TextStyle.Button, record.Name) { Anchor = Anchor.BottomEdge },
            ],
        };

    /// <summary>A titled, scrolling list of tiles that says so when it is empty.</summary>
    private sealed class Shelf : Column
    {
        private const float LeastHeight = 380f;

        private readonly TextLabel title = new(TextStyle.Value) { Align = Align.Start, Grow = 1f };
        private readonly TextLabel hint = new(TextStyle.Caption);
        private readonly EmptyState empty;

        public Shelf(string name, string icon, string emptyTerm)
            : base(name)
        {
            // In a low window the sheet scrolls before a shelf gets too low for a row of cards or its hint.
            (Grow, MinHeight, Gap, empty) = (1f, LeastHeight, 6f, new EmptyState(icon, emptyTerm));
            // Cards is set by its initializer, which runs before this constructor's body.
            var list = new ScrollList("Scroll", Cards)
            {
                Skin = new WellSkin(30f),
                Padding = new Edges(22f, 22f, 22f, 14f),
            };
            AddChildren(
                new Row
                {
                    Height = 56f,
                    Padding = Edges.Symmetric(8f, 0f),
                    Children = [title, hint],
                },
                new Widget { Grow = 1f, Children = [list, empty] }
            );
        }

        public Grid Cards { get; } = new("Content") { Columns = 5, Gap = new Vector2(10f, 18f) };

        /// <summary>
        /// Reads the tiles' Active and Interactable once, so it must be called after they are set.
        /// </summary>
        public void Show(string titleText, string hintText)
        {
            (title.Text, hint.Text) = (titleText, hintText);
            // A count of children would not do, as the city shelf also holds the hidden tiles of
            // other cities' buses.
            empty.Active = !Cards.Children.Any(tile => tile.Active);
            // The hint tells what a tap does, so it goes when no visible tile can be tapped.
            hint.Active = Cards.Children.Any(tile => tile is Button { Active: true, Interactable: true });
        }
    }
}
