namespace Brixo.UI.Fleet.Cards;

/// <summary>How the four perks are named and pictured.</summary>
public static class Perks
{
    public static string Term(int perk) =>
        perk switch
        {
            0 => "Sightseeing",
            1 => "Business",
            2 => "Long-distance",
            _ => "Intercity",
        };

    /// <param name="isLit">False for the grey picture of a perk that does nothing on this route.</param>
    public static string Icon(int perk, bool isLit = true) =>
        GameData.Instance.Perks[isLit ? perk : perk + CardData.PerkCount];

    public static string InlineIcon(int perk) => Markup.Sprite($"perk_{perk}");

    /// <summary>The perk that doubles the fares to that city.</summary>
    public static int Favouring(int city) => city % CardData.PerkCount;

    public static string MultiplierText(int perk, int city) =>
        $"X{(CardData.Favours(perk, city) ? CardData.FavourMultiplier : 1)}";

    /// <summary>Names the cities in which the perk pays.</summary>
    public static string Describe(int perk)
    {
        var cities = EconomyData.Cities.Where((_, city) => CardData.Favours(perk, city));
        var names = string.Join(", ", cities.Select(city => Translations.Get(city.Name)));
        return $"{Translations.Get("Double fares")}: {names}";
    }
}
