namespace Brixo.UI.Kit.Boxes;

/// <summary>A white card that holds a column.</summary>
public class Card : Column
{
    public Card(string name = "")
        : base(name) => (Skin, Padding, Gap) = (new CardSkin(), Theme.Gap, Theme.SmallGap);
}
