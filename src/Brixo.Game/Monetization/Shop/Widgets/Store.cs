/*
 * Shows one bus model with one perk, filled by Setup from the player's card data; Celebrate gives
 * the card a short punch.
 */
namespace Brixo.UI.Cards;

/// <summary>A bus card on sale, with how far the player has come with it.</summary>
public sealed class Store : BusCardFrame
{
    private readonly Image perkImage = new(size: 62f)
    {
        Floats = true,
        Anchor = Anchor.TopLeft,
        Margin = new Edges(2f, 8f),
    };

    public Store()
        : base("Card", pictureHeight: 200f)
    {
        // It is bought by the button beneath it.
        IgnoresPointer = true;
        Picture.Parent!.AddChild(perkImage);
    }

    public void Setup(string model, int perk, CardsPlayerData cards)
    {
        var bus = CardsData.Cards[model];
        var (steps, level) = (cards.GetSteps(model, perk), cards.GetLevel(model, perk));
        this.ShowModel(bus, perk);
        (Title.Term, Title.Text) = (null, bus.Name);
        perkImage.Sprite = UI.Fleet.Cards.Perks.Icon(perk);
        Progress.Label.Text = $"{steps}/{level}";
        // The level is also the number of steps to collect: 3 steps at level 4 fill 0.75. Level 0
        // would divide by zero, so the bar stays empty.
        Progress.Fill = level > 0 ? (float)steps / level : 0f;
        LevelTag.Text = level > 0 ? $"{Translations.Get("LVL")} {level}" : Translations.Get("NEW");
        // A card not yet owned, at level 0, shows the bonus of level 1; a bonus of 0.15 prints as
        // 15%.
        Figures.Text =
            $"{Markup.Sprite("passenger")} {bus.Capacity}  {Markup.Sprite("ticket")} {bus.GetBonus(Math.Max(level, 1)) * 100f:F0}%";
    }

    public void Celebrate()
    {
        // Finishing the running punch first keeps quick repeats from adding up.
        this.KillTweens(complete: true);
        this.PunchScale(0.08f, 0.4f).Unscaled();
    }
}
