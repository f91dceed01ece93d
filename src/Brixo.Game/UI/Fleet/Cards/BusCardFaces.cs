namespace Brixo.UI.Fleet.Cards;

public static class BusCardFaces
{
    /// <summary>Gives a card the colour, rarity, picture and name of that model, owned or not.</summary>
    public static void ShowModel(this BusCardFrame frame, CardData model, int perk)
    {
        var rarity = Rarity.Of(model.Type);
        frame.Tint = rarity.Color;
        frame.RarityTag.Label.Compose = () => Translations.Get(rarity.Term).ToUpperInvariant();
        frame.Title.Term = model.Name;
        SpriteLoader.SetImage(frame.Picture, model.Icons[perk]);
    }
}
