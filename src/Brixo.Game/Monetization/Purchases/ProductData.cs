namespace Brixo;

/// <summary>An entry of the product catalogue.</summary>
public sealed record ProductData(string Id, ProductType Type)
{
    /// <summary>The products whose prices add up to this one's crossed-out old price.</summary>
    public IReadOnlyList<string> Parents { get; init; } = [];

    public static IReadOnlyList<ProductData> ReadCatalogue() => ContentFile.Read<ProductData[]>("tables/products.json");
}

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
