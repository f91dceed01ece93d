/*
 * Lays out a perk's icon beside a column with its name and its cities, all of which Show fills for
 * a given perk.
 */
namespace Brixo.UI.Fleet.Cards;

/// <summary>A perk's picture and name, and where it pays.</summary>
public sealed class PerkLine : CardRow
{
    private readonly Image icon = new(size: 96f);
    private readonly TextLabel title = new(TextStyle.Value) { Name = "Text - Perk", Align = Align.Start };
    private readonly TextLabel cities = new(TextStyle.Caption) { Align = Align.Start };

    public PerkLine()
        : base("Part - Perk")
    {
        Height = 128f;
        AddChildren(
            icon,
            new Column
            {
                Grow = 1f,
                Justify = Align.Center,
                Children = [title, cities],
            }
        );
    }

    public void Show(int perk)
    {
        (icon.Sprite, title.Term) = (Perks.Icon(perk), Perks.Term(perk));
        // Given as a function because Perks.Describe translates when it runs. It captures this
        // perk, so each Show has to replace it.
        cities.Compose = () => Perks.Describe(perk);
    }
}
