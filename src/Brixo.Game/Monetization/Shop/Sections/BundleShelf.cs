using Brixo.UI.Pages;

namespace Brixo;

/// <summary>The packs that hold several things for less than they cost apart.</summary>
internal sealed class BundleShelf(PlayerSave save, ShopTable.Bundle[] bundles) : Shelf(save)
{
    /// <summary>
    /// Two to a row in a landscape window, whose wide column would leave a lone card half empty. Each row is a grid
    /// of its own, so that a row is only as tall as its taller card. Upright, the cards stand one under another in the
    /// shelf itself, each as tall as it needs.
    /// </summary>
    private readonly Column pairs = new() { Gap = Theme.Gap, Active = false };

    private readonly List<Card> cards = [];
    private Widget list = null!;

    /// <summary>Moves the cards, in their order, to the arrangement for the window's shape.</summary>
    public override void FitTo(bool isLandscape)
    {
        foreach (var (index, card) in cards.Index())
            (isLandscape ? (Widget)pairs.Children[index / 2] : list).AddChild(card);
        list.AddChild(pairs).Active = isLandscape;
    }

    protected override Widget Layout()
    {
        cards.AddRange(bundles.Select(BundleCard));
        for (var row = 0; row < (cards.Count + 1) / 2; row++)
            pairs.AddChild(new Grid { Columns = 2, Gap = new Vector2(Theme.Gap, 0f) });
        var shelf = new ShelfPanel("Section - Bundles", "Bundles", "gift", Theme.Pink) { Body = [.. cards, pairs] };
        list = (Widget)pairs.Parent!;
        return shelf;
    }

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
