/*
 * Builds the small bus tile that CitiesPopup hangs on a city's row, with colours from the model
 * and bus type and the icon of the card's perk.
 */
namespace Brixo.UI.Cards;

/// <summary>A bus on a city's strip, with an arrow that points at its hour.</summary>
public sealed class City : Widget
{
    public City(BusCard card)
        : base(card.TileName)
    {
        var previewImage = new Image { Margin = 2f };
        // A square turned by 45 degrees; the frame is added after it and covers its upper part,
        // leaving a tip that points down.
        var arrowImage = new Widget
        {
            Anchor = Anchor.Bottom,
            Size = new Vector2(22f),
            Margin = new Edges(Bottom: 4f),
            Angle = 45f,
            Skin = new Flat(CardsData.GetOutlineColor(card.Model), 4f),
        };
        var frame = new Widget
        {
            Margin = new Edges(Bottom: 13f),
            Skin = new PillSkin(Rarity.Of(card.Data.Type).Color.Lighter(0.35f), 20f),
            Children = [previewImage],
        };
        (Anchor, Size) = (Anchor.Center, new Vector2(84f, 88f));
        AddChildren(arrowImage, frame);
        SpriteLoader.SetImage(previewImage, card.Data.Icons[card.Perk]);
    }
}
