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

    public void Grant()
    {
        foreach (var (currency, amount) in Balances)
            PlayerData.General.SetMoney(currency, amount);
        foreach (var (element, index) in Built)
            PlayerData.Upgrade.SetLevel(element, index, 1);
        PlayerData.Cities.Unlock(FirstCity);

        foreach (var hour in BusHours)
        {
            if (DrawUnownedBus() is not var (model, perk))
            {
                Log.Warning($"[SAVES]: No bus of type {BusType} is left to leave at {hour}:00");
                continue;
            }

            PlayerData.Cards.Grant(model, perk);
            PlayerData.Cards.Assign(model, perk, FirstCity);
            PlayerData.Cards.Schedule(model, perk, FirstPlatform, hour);
            PlayerData.Schedule.Set(FirstPlatform, hour, model, perk);
        }
    }

    /// <summary>
    /// A card that the player does not own yet: one card knows only one place in the timetable, so a second draw of the
    /// same card would leave an hour holding a bus that leaves at another.
    /// </summary>
    private static (string Model, int Perk)? DrawUnownedBus()
    {
        var drawn = PlayerData.Cards.Generate(BusType);
        if (!PlayerData.Cards.IsUnlocked(drawn.Model, drawn.Perk))
            return drawn;

        var free = CardsData
            .Cards.Values.Where(card => card.Type == BusType)
            .SelectMany(card => Enumerable.Range(0, CardData.PerkCount).Select(perk => (card.Id, perk)))
            .Where(card => !PlayerData.Cards.IsUnlocked(card.Id, card.perk))
            .ToList();
        return free.Count == 0 ? null : Dice.Pick(free);
    }
}
