namespace Brixo.Core;

/// <summary>What the player is given on arriving at a location.</summary>
/// <param name="Built">The instance of each element that starts at level 1.</param>
/// <param name="BusHours">One random bus of the lowest type leaves the first platform at each of these hours.</param>
internal sealed record StartingContent(
    OrderedDictionary<Currency, int> Balances,
    OrderedDictionary<ZoneElement, int> Built,
    int[] BusHours
)
{
    private const int FirstCity = 0;
    private const int FirstPlatform = 0;
    private const int BusType = 0;

    public static StartingContent Read(int location) =>
        ContentFile.Read<StartingContent[]>("tables/starting_content.json")[location - 1];

    /// <param name="save">The save that the content is written into.</param>
    public void Grant(PlayerSave save)
    {
        foreach (var (currency, amount) in Balances)
            save.General.SetMoney(currency, amount);
        foreach (var (element, index) in Built)
            save.Upgrade.SetLevel(element, index, 1);
        save.Cities.Unlock(FirstCity);

        foreach (var hour in BusHours)
        {
            if (DrawUnownedBus(save.Cards) is not var (model, perk))
            {
                Log.Warning($"[SAVES]: No bus of type {BusType} is left to leave at {hour}:00");
                continue;
            }

            save.Cards.Grant(model, perk);
            save.Cards.Assign(model, perk, FirstCity);
            save.Cards.Schedule(model, perk, FirstPlatform, hour);
            save.Schedule.Set(FirstPlatform, hour, model, perk);
        }
    }

    /// <summary>
    /// A card that the player does not own yet: one card knows only one place in the timetable, so a second draw of the
    /// same card would leave an hour holding a bus that leaves at another.
    /// </summary>
    private static (string Model, int Perk)? DrawUnownedBus(CardsPlayerData cards)
    {
        var drawn = cards.Generate(BusType);
        if (!cards.IsUnlocked(drawn.Model, drawn.Perk))
            return drawn;

        var free = CardsData
            .Cards.Values.Where(card => card.Type == BusType)
            .SelectMany(card => Enumerable.Range(0, CardData.PerkCount).Select(perk => (card.Id, perk)))
            .Where(card => !cards.IsUnlocked(card.Id, card.perk))
            .ToList();
        return free.Count == 0 ? null : Dice.Pick(free);
    }
}
