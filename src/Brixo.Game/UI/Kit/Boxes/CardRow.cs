namespace Brixo.UI.Kit.Boxes;

/// <summary>A white card that holds a row: one entry of a list.</summary>
public class CardRow : Row
{
    public CardRow(string name = "")
        : base(name) => (Skin, Padding, Gap) = (new CardSkin(), Edges.Symmetric(24f, 16f), Theme.Gap);
}
