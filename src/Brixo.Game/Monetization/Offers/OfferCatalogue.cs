namespace Brixo;

/// <summary>The offers, the products that buy in without making a payer, and the groups with a HUD icon of their own.</summary>
public sealed record OfferCatalogue(OfferDefinition[] Offers, string[] TripwireSkus, string[] PinnedGroups)
{
    public const string File = "tables/offers.json";

    public static OfferCatalogue Empty { get; } = new([], [], []);

    public static OfferCatalogue Read() => ContentFile.Read<OfferCatalogue>(File);
}
