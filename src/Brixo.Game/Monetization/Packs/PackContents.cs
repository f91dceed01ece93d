/*
 * Builds a grid with one tile per item that a product grants, each an icon and a label. Currency
 * labels get their text once, during construction, and are kept so that a caller can reach them
 * through AmountOf. The other labels compose their text through Describe. When ProductContents.Of
 * gives null, the grid stays empty.
 */
using Brixo.UI.Popups;

namespace Brixo;

/// <summary>Everything that a product grants, as small tiles.</summary>
internal sealed class PackContents : Grid
{
    /// <summary>
    /// Holds currency tiles only; if two items share a currency, the later label replaces the
    /// earlier one here.
    /// </summary>
    private readonly Dictionary<Currency, Label> amounts = [];

    public PackContents(string productId, int columns, float tileHeight)
        : base("Contents")
    {
        (Columns, Gap) = (columns, new Vector2(tileHeight * 0.08f));
        foreach (var item in ProductContents.Of(productId)?.Items ?? [])
            AddChild(Tile(item, tileHeight));
    }

    /// <summary>
    /// Throws KeyNotFoundException when the product has no tile for that currency.
    /// </summary>
    public Label AmountOf(Currency currency) => amounts[currency];

    private static string Describe(PurchaseRewardItem item) =>
        item.RewardType switch
        {
            PurchaseRewardType.Currency => item.Amount.Format(),
            PurchaseRewardType.Manager => ManagerShelf.BenefitOf(NumberOf(item)),
            PurchaseRewardType.Architecture => ArchitectureShelf.BenefitOf(NumberOf(item)),
            _ => Translations.Get("No ad breaks"),
        };

    /// <summary>
    /// Reads the last character alone as a digit: an id ending in 3 gives '3' - '0' = 3, so numbers
    /// must stay within 0 to 9.
    /// </summary>
    private static int NumberOf(PurchaseRewardItem item) => item.ItemId[^1] - '0';

    private Column Tile(PurchaseRewardItem item, float height)
    {
        // The text grows with the tile up to 43: a height of 100 gives 24, while 180 gives 43.2
        // and is capped.
        var label = new TextLabel(TextStyle.Body with { Size = Math.Min(height * 0.24f, 43f) });
        if (item.RewardType == PurchaseRewardType.Currency)
            (label.Text, amounts[item.Currency]) = (Describe(item), label);
        else
            label.Compose = () => Describe(item);

        return new Column(item.ItemId)
        {
            Skin = new WellSkin(height * 0.17f),
            Height = height,
            Justify = Align.Center,
            Padding = new Edges(8f, 4f, 8f),
            Children = [new Image(PurchaseCompleted.GetIcon(item), height * 0.62f), label],
        };
    }
}
