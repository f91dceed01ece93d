namespace Brixo.UI.Cards;

/// <summary>A bus to give to a city or take from it. One that is on the timetable stays where it is.</summary>
public sealed class Assign : SmallCard
{
    private readonly Image perkImage = new(size: 62f)
    {
        Floats = true,
        Anchor = Anchor.TopLeft,
        Margin = -8f,
    };
    private readonly Widget servicePart;
    private readonly Tag scheduledPart = new(Theme.Cream)
    {
        Name = "Part - Scheduled",
        Floats = true,
        Anchor = Anchor.TopRight,
        Margin = -6f,
        Padding = Edges.Symmetric(10f, 0f),
    };

    public Assign(BusCard card, Action onClick)
        : base(card, onClick)
    {
        Line.Tint = CardsData.GetOutlineColor(card.Model);
        servicePart = AddVeil("Part - Service", "route", () => Translations.Get("In service"));
        AddChildren(perkImage, scheduledPart);
    }

    /// <param name="city">The city being looked at.</param>
    public void ForceUpdate(int city)
    {
        Line.Text = $"{Markup.Sprite("ticket")} {Card.BonusText}";
        servicePart.Active = Card.IsBoarding || Card.IsAway;
        scheduledPart.Active = Card.IsScheduled && !servicePart.Active;
        scheduledPart.Text = $"{Markup.Sprite("lock")}{Card.Hour:D2}:00";
        perkImage.Sprite = Perks.Icon(Card.CurrentPerk, isLit: CardData.Favours(Card.CurrentPerk, city));
        Interactable = !Card.IsScheduled;
    }
}
