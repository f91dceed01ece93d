namespace Brixo;

/// <summary>What the store page puts on its shelves.</summary>
public sealed record ShopTable(
    int[] CardPrices,
    ShopTable.Conversion[] Conversions,
    ShopTable.Bundle[] Bundles,
    ShopTable.SocialLink[] Social
)
{
    public static ShopTable Read() => ContentFile.Read<ShopTable>("tables/store.json");

    /// <summary>So many minutes of the station's income, for a price in diamonds.</summary>
    public sealed record Conversion(int Minutes, int Price, string Icon);

    public sealed record Bundle(string ProductId, string NameTerm, Color Color);

    public sealed record SocialLink(string Id, string NameTerm, string Icon);
}
