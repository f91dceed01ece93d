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
            var (model, perk) = PlayerData.Cards.Create(BusType);
            PlayerData.Cards.Assign(model, perk, FirstCity);
            PlayerData.Cards.Schedule(model, perk, FirstPlatform, hour);
            PlayerData.Schedule.Set(FirstPlatform, hour, model, perk);
        }
    }
}
