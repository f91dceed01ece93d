/*
 * Collects the content that the game's tables refer to and lets each reference report whether it
 * exists. Written walks the raw JSON of the files under "tables" through Parse and In, and
 * recognises keys by their folder or field name. Derived goes through Of instead, over the loaded
 * locations, for names that do not look like keys and for paths that are put together from a row.
 */
using System.Text.Json;

namespace Brixo.Lab.Checks;

/// <summary>The content that the tables name.</summary>
internal sealed class TableReferences : IContentCheck
{
    /// <summary>
    /// The parser refuses comments and trailing commas unless told otherwise.
    /// </summary>
    private static readonly JsonDocumentOptions Authored = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static IEnumerable<string> Problems() =>
        Written().Concat(Derived()).SelectMany(reference => reference.Problems());

    /// <summary>Keys written out in any table, recognised as in the source.</summary>
    public static IEnumerable<Reference> Written() =>
        Assets.List("tables").SelectMany(file => In(file, Parse(file), ""));

    /// <summary>Names that are terms, and the models and pictures that follow from a table's rows.</summary>
    public static IEnumerable<Reference> Derived() => Location.All.SelectMany(Of);

    private static IEnumerable<Reference> Of(Location location)
    {
        foreach (var card in location.Cards)
        {
            yield return new($"tables/cards.json: {card.Id}", ReferenceKind.Term, card.Name);
            yield return new($"tables/cards.json: {card.Id}", ReferenceKind.Model, card.Model);
        }

        var table = TableCheck.FileOf(location);
        // The picture follows from the position, counted from 0: the first city needs
        // icons/city_0. Moving a city in the table therefore changes its picture.
        foreach (var (number, city) in location.Economy.Cities.Index())
        {
            yield return new($"{table}: city {number}", ReferenceKind.Term, city.Name);
            yield return new($"{table}: city {number}", ReferenceKind.Picture, $"icons/city_{number}");
        }

        foreach (var zone in location.Economy.Zones)
        {
            // No table spells this path out, so Written cannot find it: the zone GeneratorRoom
            // needs Maps/models/Zone_GeneratorRoom.
            yield return new($"{table}: {zone.Zone}", ReferenceKind.Model, $"Maps/models/Zone_{zone.Zone}");
            foreach (var element in zone.Elements)
                yield return new($"{table}: {element.Element}", ReferenceKind.Term, element.Name);
        }
    }

    private static JsonElement Parse(string file)
    {
        try
        {
            return JsonElement.Parse(ContentFile.ReadText(file), Authored);
        }
        catch (JsonException failure)
        {
            // Wrapped so that the error names the file, which the parser does not know. It ends
            // the check instead of becoming one of its lines.
            throw new ContentException(file, failure.Message, failure);
        }
    }

    /// <summary>
    /// Goes down through objects and arrays, carrying the name of the nearest member. Items of an
    /// array keep the array's name, so in "icons": ["a", "b"] both texts are judged as taken by
    /// "icons" and count as pictures. Numbers, booleans and nulls name nothing.
    /// </summary>
    private static IEnumerable<Reference> In(string file, JsonElement value, string field) =>
        value.ValueKind switch
        {
            JsonValueKind.Object => value.EnumerateObject().SelectMany(member => In(file, member.Value, member.Name)),
            JsonValueKind.Array => value.EnumerateArray().SelectMany(item => In(file, item, field)),
            JsonValueKind.String when Reference.Of($"{file}: {field}", value.GetString()!, field) is { } found =>
            [
                found,
            ],
            _ => [],
        };
}
