namespace Brixo.Core;

/// <summary>The bus models as authored.</summary>
public sealed record CardCatalogue(Color[] PerkColors, CardCatalogue.Bus[] Buses)
{
    private const string Key = "tables/cards.json";

    public static CardData[] Read()
    {
        var (colors, buses) = ContentFile.Read<CardCatalogue>(Key);
        if (colors.Length != CardData.PerkCount)
            throw new ContentException(Key, $"perkColors needs {CardData.PerkCount} colours.");
        if (buses.CountBy(bus => bus.Id).FirstOrDefault(id => id.Value > 1).Key is { } repeated)
            throw new ContentException(Key, $"the id '{repeated}' is listed twice.");

        return
        [
            .. buses.Select(bus => new CardData(
                bus.Id,
                bus.Type,
                bus.Name,
                bus.Capacity,
                "Models/buses/" + bus.Id,
                colors
            )),
        ];
    }

    public sealed record Bus(string Id, int Type, string Name, int Capacity);
}
