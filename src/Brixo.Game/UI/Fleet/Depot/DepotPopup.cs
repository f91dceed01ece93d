/*
 * Lists the owned cards, each as a tile made once and then refreshed. Open and a change of
 * language both run ForceUpdate, which updates the tiles, the count in the title and the key
 * badge. A click on a tile or on the button closes this popup before the next screen opens.
 */
using Brixo.UI.Cards;

namespace Brixo.UI.Fleet;

/// <summary>The player's collection of bus cards.</summary>
public sealed partial class DepotPopup : FleetPopup<DepotPopup>
{
    private readonly CardTiles<Depot> cache;
    private readonly FleetLinks links;
    private int unlockedCount;

    public DepotPopup(FleetLinks links)
    {
        this.links = links;
        cache = new(card => content.AddChild(new Depot().Setup(card, () => Inspect(card))));
    }

    public override void Open()
    {
        ForceUpdate();
        base.Open();
        links.Hub.StationZoneCenter(StationZone.BoardingArea);
    }

    public override void ForceUpdate()
    {
        // Comes first because it counts unlockedCount, which the title shows.
        UpdateCards();
        // A special model counts as one card, any other as one per perk: two ordinary models and
        // one special make 2 * PerkCount + 1.
        var total = CardsData.Cards.Keys.Sum(model => CardsData.IsSpecial(model) ? 1 : CardData.PerkCount);
        sheet.Header.Title.Text = $"{Translations.Get("Depot")} ({unlockedCount}/{total})";
        busUnlockable.Active = Chest.All.Any(chest => chest.HasKey);
    }

    public void UpdateCards()
    {
        unlockedCount = 0;
        foreach (var card in BusCard.Owned)
        {
            cache[card].ForceUpdate();
            unlockedCount++;
        }
    }

    protected override void OnEnable() => WhileEnabled(Translations.Changed, ForceUpdate);

    private void Inspect(BusCard card)
    {
        Close();
        links.Information.Open(card.Model, card.Perk);
        SoundManager.Play("ui_use");
    }

    private void GetBuses()
    {
        Close();
        links.Store().Open();
    }
}
