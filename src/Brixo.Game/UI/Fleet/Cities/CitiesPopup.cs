/*
 * Shows one row per city and puts the scheduled buses on the rows as tiles. Layout builds the rows
 * in the order of EconomyData.Cities, so a card's City is also its index in cityItems. Every
 * refresh goes through ForceUpdate, which places the tiles before it updates the rows; buying a
 * city leads back there through Celebrate.
 */
namespace Brixo.UI.Fleet.Cities;

/// <summary>The destinations: which can be unlocked, what each earns, and when its buses leave.</summary>
public sealed class CitiesPopup(FleetLinks links) : RoutePopup<CitiesPopup>(links)
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string Popup = "Popup - Cities";
    }

    public override ScreenControls Controls { get; } =
        ScreenControls.Sheet with
        {
            Primary = UI.Items.City.Names.UnlockButton,
        };

    private readonly CardTiles<UI.Cards.City> cache = new(card => new UI.Cards.City(card));
    private readonly ScrollList list = new("Scroll - Cities") { Margin = Edges.Symmetric(-Theme.Gap, 0f) };
    private readonly Confetti confetti = new();
    private Items.City[] cityItems = [];

    public override void Open()
    {
        // IsWithinReach reads what the rows' own ForceUpdate sets, so the refresh must come before
        // the search.
        ForceUpdate();
        if (Array.Find(cityItems, item => item.IsWithinReach) is { } next)
            list.Reveal(next);
        base.Open();
        Links.Hub.StationZoneCenter(StationZone.BoardingArea);
    }

    public override void ForceUpdate()
    {
        // Tiles first: a row decides whether to show its empty panel by looking for active tiles.
        UpdateCards();
        UpdateCities();
    }

    public void UpdateCards()
    {
        // By hour, so that each tile overlaps the one before it.
        foreach (var card in BusCard.Owned.OrderBy(card => card.Hour))
        {
            var tile = cache[card];
            // Card.City is used as an index only for a card that passes this test; the tile of any
            // other card is just hidden.
            tile.Active = card.IsScheduled && card.IsAssigned;
            if (tile.Active)
                cityItems[card.City].SetChild(tile, card.Hour);
        }

        foreach (var city in cityItems)
            city.Spread();
    }

    public void UpdateCities()
    {
        foreach (var item in cityItems)
            item.ForceUpdate();
    }

    /// <summary>
    /// The tiles hold only pictures, so a new language needs only the rows refreshed.
    /// </summary>
    protected override void OnEnable() => WhileEnabled(Translations.Changed, UpdateCities);

    protected override Widget Layout()
    {
        cityItems =
        [
            .. EconomyData.Cities.Select((_, index) => new Items.City(index, Links.Save, Links.Hub, Celebrate)),
        ];
        list.Content.AddChildren(cityItems);
        list.Add(new DoubleClickGuard());
        var sheet = RouteSheet(Names.Popup, "Cities", "city", RouteStep.Cities, [list]);
        sheet.AddChild(confetti);
        return sheet;
    }

    /// <summary>
    /// Each row adds this after its own Unlock, so the refresh can already show the city as served
    /// and the next one as reachable.
    /// </summary>
    private void Celebrate()
    {
        ForceUpdate();
        confetti.Play();
    }
}
