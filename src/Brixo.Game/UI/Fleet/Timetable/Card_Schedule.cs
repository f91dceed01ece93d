using Brixo.UI.Cards;

namespace Brixo.UI;

/// <summary>A bus in the timetable or waiting for a place in it. It cannot be moved while it boards or is away.</summary>
public sealed class Card_Schedule : SmallCard
{
    private readonly Widget boardingPart;
    private readonly Widget departedPart;
    private readonly Image selectedPart = new("check", 66f)
    {
        Floats = true,
        Anchor = Anchor.TopRight,
        Margin = -10f,
        Active = false,
    };

    public Card_Schedule(BusCard card, Action onClick)
        : base(card, onClick)
    {
        boardingPart = AddVeil("Part - Boarding", "passenger", () => Translations.Get("Boarding"));
        departedPart = AddVeil("Part - Departed", "route", () => Translations.Get("Departed"));
        Line.Label.Compose = () => Card.CityName;
        Line.Label.Outline = Theme.Ink;
        AddChild(selectedPart);
    }

    public bool IsSelected
    {
        set => selectedPart.Active = value;
    }

    public void ForceUpdate()
    {
        if (Card.IsScheduled)
        {
            (boardingPart.Active, departedPart.Active) = (Card.IsBoarding, Card.IsAway);
            Interactable = !Card.IsBoarding && !Card.IsAway;
        }

        (Line.Tint, Line.Label.Text) = (GameData.GetCityColor(Card.City), Card.CityName);
    }
}
