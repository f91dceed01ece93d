/*
 * Loads the authored bus models and turns each into a CardData. Read parses the file, throws on
 * the first entry that Problems yields, and converts only when there is none. The cards keep the
 * file's order and share one PerkColors array.
 */
namespace Brixo.Core;

/// <summary>The bus models as authored.</summary>
public sealed record CardCatalogue(Color[] PerkColors, CardCatalogue.Bus[] Buses)
{
    private const string Key = "tables/cards.json";

    /// <exception cref="ContentException">The catalogue cannot be played with; the message says why.</exception>
    public static CardData[] Read()
    {
        var file = ContentFile.Read<CardCatalogue>(Key);
        if (file.Problems().FirstOrDefault() is { } problem)
            throw new ContentException(Key, problem);

        return Array.ConvertAll(
            file.Buses,
            bus => new CardData(bus.Id, bus.Type, bus.Name, bus.Capacity, "Models/buses/" + bus.Id, file.PerkColors)
        );
    }

    private IEnumerable<string> Problems()
    {
        if (PerkColors.Length != CardData.PerkCount)
            yield return $"perkColors needs {CardData.PerkCount} colours.";

        // CardsData keys its dictionary by id, and a second equal key would throw there.
        foreach (var (id, _) in Buses.CountBy(bus => bus.Id).Where(id => id.Value > 1))
            yield return $"the id '{id}' is listed twice.";

        // The range covers types 0 to 3, so a catalogue without special buses passes.
        foreach (var type in Enumerable.Range(0, CardsData.SpecialType).Except(Buses.Select(bus => bus.Type)))
            yield return $"there is no bus of type {type} for a chest to draw.";
    }

    public sealed record Bus(string Id, int Type, string Name, int Capacity);
}
