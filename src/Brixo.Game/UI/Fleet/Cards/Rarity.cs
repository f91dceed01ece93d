namespace Brixo.UI.Fleet.Cards;

/// <summary>The name and the frame colour of a bus type.</summary>
public sealed record Rarity(string Term, Color Color)
{
    private static readonly Rarity[] ByType =
    [
        new("Common", Color.Hex(0x6FC43C)),
        new("Rare", Theme.Sky),
        new("Epic", Color.Hex(0xB45FEE)),
        new("Legendary", Color.Hex(0xFFA928)),
        new("Special", Color.Hex(0x7560E6)),
    ];

    public static Rarity Of(int type) => ByType[type];
}
