namespace Brixo.UI.Fleet.Cards;

/// <summary>A screen's tile for each card, made on first need and kept.</summary>
internal sealed class CardTiles<TTile>(Func<BusCard, TTile> make)
    where TTile : Widget
{
    private readonly Dictionary<BusCard, TTile> cache = [];

    public TTile this[BusCard card] => cache.TryGetValue(card, out var tile) ? tile : cache[card] = make(card);

    /// <summary>A tile that is there already keeps its place in the list.</summary>
    public void Move(BusCard card, Widget parent)
    {
        var tile = this[card];
        if (tile.Parent == parent)
            return;

        tile.SetParent(parent);
        (tile.AnchoredPosition, tile.LocalScale) = (Vector2.Zero, Vector3.One);
    }
}
