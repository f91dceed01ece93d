/*
 * Lets the player choose a city and move bus cards between it and the free ones. SelectCity stores
 * the city, slides the strip and calls ForceUpdate, which refreshes city buttons, tiles and arrows
 * from the save. A click on a tile goes to Assign, which writes the save, refreshes the tiles and
 * then announces the change. UpdateCards recounts assigned for the selected city, and both Assign
 * and the shelf titles rely on that count.
 */
using System.Globalization;
using Brixo.UI.Cards;

namespace Brixo.UI.Fleet.Assignment;

/// <summary>Gives buses to an unlocked city, and takes them back.</summary>
public sealed partial class AssignPopup : RoutePopup<AssignPopup>
{
    private const float SlideSeconds = 0.25f;

    private readonly CardTiles<Assign> cache;
    private int city;
    private int assigned;

    /// <summary>
    /// A tile is kept, so its click passes only the card's identity; Assign looks up the current
    /// state itself.
    /// </summary>
    public AssignPopup(FleetLinks links)
        : base(links) => cache = new(card => new Assign(card, () => Assign(card.Model, card.Perk)));

    /// <summary>With the model, the perk slot and the selected city, on a release too.</summary>
    public static Signal<string, int, int> OnAssign => Shared<Signals>.Value.Assigned;

    /// <summary>Holds the tiles of the free cards, and nothing else.</summary>
    public Widget UnassignedContent => freeShelf.Cards;

    public override void Open()
    {
        // Each opening starts at the first city, whichever was selected before.
        SelectCity(0);
        base.Open();
    }

    public override void ForceUpdate()
    {
        UpdateCities();
        UpdateCards();
        UpdateNavigation();
    }

    public void SelectCity(int index)
    {
        city = index;
        // Ends a slide still under way, so that quick presses do not leave two tweens pulling at
        // the strip.
        cityStrip.Content.KillTweens();
        // The target is absolute: city 2 puts the content at -608 from wherever it was.
        cityStrip.Content.SlideXTo(-index * CityPitch, SlideSeconds).Unscaled();
        ForceUpdate();
    }

    /// <summary>
    /// Has no bounds check of its own: UpdateNavigation shows the arrow only if the next city
    /// exists and is unlocked.
    /// </summary>
    public void CityNext() => SelectCity(city + 1);

    public void CityPrevious() => SelectCity(city - 1);

    public void UpdateCities()
    {
        foreach (var (index, button) in cityButtons.Index())
            (button.Active, button.Alpha) = (Links.Save.Cities.IsUnlocked(index), index == city ? 1f : 0.5f);
    }

    public void UpdateCards()
    {
        assigned = 0;
        foreach (var card in BusCard.Owned)
        {
            var tile = cache[card];
            tile.ForceUpdate(city);
            // Buses of other cities go to the city shelf as well, where the next line hides them.
            cache.Move(card, card.IsAssigned ? cityShelf.Cards : freeShelf.Cards);
            tile.Active = !card.IsAssigned || card.City == city;
            assigned += card.City == city ? 1 : 0;
        }

        UpdateShelves();
    }

    public void UpdateNavigation()
    {
        leftButton.Active = city > 0;
        // The length is tested first, so the save is not asked about a city past the last.
        rightButton.Active = city + 1 < cityButtons.Length && Links.Save.Cities.IsUnlocked(city + 1);
    }

    public void Assign(string model, int perk)
    {
        // A scheduled card's tile is disabled, but the tutorial enables every button between its steps.
        var card = new BusCard(model, perk);
        // The limit holds back only a new assignment; a release is refused only for a scheduled
        // card.
        if (card.IsAssigned ? card.IsScheduled : assigned >= CitiesPlayerData.MaxBuses)
            return;

        Links.Save.Cards.Assign(model, perk, card.IsAssigned ? CardsPlayerData.None : city);
        // Comes before the signal, so that listeners find the tiles and the count up to date.
        UpdateCards();
        SoundManager.Play("ui_use");
        OnAssign.Raise(model, perk, city);
        Links.Hub.BusAssignmentChanged();
    }

    protected override void OnEnable()
    {
        // The hour decides which buses are boarding or away, and so which tiles are veiled.
        WhileEnabled(ScheduleManager.OnHourChanged, UpdateCards);
        WhileEnabled(Translations.Changed, ForceUpdate);
    }

    private void UpdateShelves()
    {
        var perk = Perks.Favouring(city);
        var serving = string.Format(
            CultureInfo.InvariantCulture,
            Translations.Get("Buses to {0}"),
            Translations.Get(EconomyData.Cities[city].Name)
        );
        cityShelf.Show($"{serving} ({assigned}/{CitiesPlayerData.MaxBuses})", Translations.Get("Tap to release"));
        freeShelf.Show(
            Translations.Get("Free buses"),
            $"{Perks.InlineIcon(perk)} {Translations.Get(Perks.Term(perk))}: {Translations.Get("Double fares")}"
        );
    }

    private sealed class Signals
    {
        public Signal<string, int, int> Assigned { get; } = new();
    }
}
