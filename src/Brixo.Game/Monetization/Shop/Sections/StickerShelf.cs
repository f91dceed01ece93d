using Brixo.UI.Pages;

namespace Brixo;

/// <summary>Sticker packs for diamonds. A bought pack opens at once, with the store out of the way.</summary>
internal sealed class StickerShelf(Store store) : Shelf(store.Save)
{
    private static readonly Color[] Colors = [Theme.Green, Theme.Sky, Theme.Violet];

    private readonly List<PriceButton> buttons = [];

    public override void Redraw()
    {
        // The album's prices are known once the scene has woken.
        var prices = StickerAlbumData.StorePrices;
        foreach (var (index, button) in buttons.Index())
        {
            button.Active = index < prices.Length;
            if (button.Active)
                button.SetPrice(Currency.Diamonds, prices[index]);
        }
    }

    protected override Widget Layout() =>
        new ShelfPanel("Section - Stickers", "Sticker Packs", "album", Theme.Violet)
        {
            Tiles = Store.StickerPackIds.Select(Pack),
        };

    private ShopTile Pack(string packId, int index)
    {
        var button = new PriceButton("Button - Buy", Role.Second)
        {
            OnSuccess = () => store.BuyStickerPack(index),
            OnFailure = store.OfferDiamonds,
        };
        buttons.Add(button);
        return new ShopTile($"Sticker Pack - {index}", packId, Colors[index], packId, "StickerPackHint")
        {
            Motion = ShopGemAnimator.AnimationType.ChestBreathe,
            Children = [button],
        };
    }
}
