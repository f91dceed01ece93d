using Brixo.UI.Pages;

namespace Brixo;

/// <summary>The packs that hold several things for less than they cost apart.</summary>
internal sealed class BundleShelf(PlayerSave save, ShopTable.Bundle[] bundles) : Shelf(save)
{
    protected override Widget Layout() =>
        new ShelfPanel("Section - Bundles", "Bundles", "gift", Theme.Pink) { Body = bundles.Select(BundleCard) };

    private static Card BundleCard(ShopTable.Bundle bundle)
    {
        var price = new PackPrice(bundle.ProductId);
        price.Discount.Anchor = Anchor.TopLeft;
        price.Discount.Angle = 8f;
        return new Card($"Bundle - {bundle.ProductId}")
        {
            Padding = 16f,
            Children =
            [
                new Row
                {
                    Gap = Theme.Gap,
                    Children =
                    [
                        new Showcase(bundle.Color, bundle.ProductId)
                        {
                            Width = 283f,
                            MinHeight = 283f,
                            Children = [price.Discount],
                        },
                        new Column
                        {
                            Grow = 1f,
                            Gap = Theme.SmallGap,
                            Children =
                            [
                                new TextLabel(TextStyle.Heading, bundle.NameTerm) { Align = Align.Start },
                                new PackContents(bundle.ProductId, columns: 5, tileHeight: 116f),
                                price,
                            ],
                        },
                    ],
                },
            ],
        };
    }
}
